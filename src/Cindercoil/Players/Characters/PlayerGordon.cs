namespace Cindercoil.Players;

/// <summary>Tougher than the others. His skill is a shield, which also heals once it is well upgraded.</summary>
public sealed class PlayerGordon : Player
{
    private const float ExtraHealth = 20;
    private const int UpgradesToHeal = 5;
    private const float HealShare = 0.2f;

    private int maxSkillCharacterUpgrade;

    public void ActiveSkill() => ActiveSkillNow();

    public void ActiveSkillNow()
    {
        playerController.SetImmortal(skillDuration);
        if (maxSkillCharacterUpgrade >= UpgradesToHeal)
            GameScreenManager.current.AddHealth((int)(health * HealShare));
    }

    protected override void Start()
    {
        LoadData();
        BonusHealth(ExtraHealth);
        maxSkillCharacterUpgrade = Prefs.GetInt(PrefKeyContext.NUMBER_SKILL_CHARACTER_GORDON_UPGRADE);
    }
}
