namespace Cindercoil.Players;

/// <summary>The super shot's frost field. Its damage, radius and lifetime are those of the character's skill.</summary>
public sealed class SkillMeii() : DamageArea(takeDamageRate: 1)
{
    private const float FadeSeconds = 0.25f;

    /// <summary>What shows the field, drawn for a radius of 1.</summary>
    public required Node look;

    private float lifeTime;
    private float bornAt;

    public void DestroyEnergyOb() => After(lifeTime, () => GameUtil.ObjectPoolDespawn(Node));

    protected override void OnEnable()
    {
        (damage, lifeTime, bornAt) = (GameContext.DamageSkill, GameContext.SkillDuration, Time.Now);
        Node.Get<CircleCollider>().Radius = GameContext.SkillRadius;
        look.LocalScale = new(GameContext.SkillRadius);
        look.Opacity = 0;
    }

    protected override void LateStep()
    {
        var age = Time.Now - bornAt;
        look.Opacity = Maths.Clamp01(MathF.Min(age, lifeTime - age) / FadeSeconds);
    }
}
