namespace Cindercoil.Players;

/// <summary>The burst of the super shot, which leaves the frost field behind.</summary>
public sealed class EffectSkill : Component
{
    private const float Seconds = 1;

    public void DelayActiveObjOb()
    {
        PlayerPool.Spawn<SkillMeii>(PlayerPool.FrostField, Node.Position).DestroyEnergyOb();
        After(Seconds, () => GameUtil.ObjectPoolDespawn(Node));
    }
}
