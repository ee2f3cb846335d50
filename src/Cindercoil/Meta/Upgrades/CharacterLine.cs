/*
 * Ties a character's id and name to its health and skill upgrade tracks. All characters share one
 * health table, but each has its own health level, skill level and skill table. Name goes into the
 * preference keys and the resource path, so renaming a character would lose its saved levels and
 * its table.
 */
namespace Cindercoil.Meta;

/// <summary>The two upgrade tracks of a character.</summary>
/// <param name="SkillSteps">What each skill level improves, from level 1 on.</param>
public sealed record CharacterLine(int ID, string Name, params IReadOnlyList<CharacterLine.SkillValue> SkillSteps)
{
    public static readonly CharacterLine Meii = new(GameContext.ID_CHARACTER_MEII, "Meii",
        SkillValue.Damage, SkillValue.Radius, SkillValue.Duration, SkillValue.Damage, SkillValue.Duration);

    // The fifth level changes no number: the shield itself looks at the level, and heals.
    public static readonly CharacterLine Gordon = new(GameContext.ID_CHARACTER_GORDON, "Gordon",
        SkillValue.CoolDown, SkillValue.Duration, SkillValue.CoolDown, SkillValue.Duration);

    /// <summary>
    /// With no skill steps, LevelRules has no skill rung to check for this character.
    /// </summary>
    public static readonly CharacterLine Sia = new(GameContext.ID_CHARACTER_SIA, "Sia");

    public static readonly IReadOnlyList<CharacterLine> All = [Meii, Gordon, Sia];

    public enum SkillValue { Damage, Radius, Duration, CoolDown }

    /// <summary>
    /// Built anew on each read; for Meii the level key is "NumberHPCharacterMeiiUpgrade".
    /// </summary>
    public UpgradeTrack<HPPlayerUpgradeData> Health => new($"NumberHPCharacter{Name}Upgrade", Upgrades.MaxLevel,
        () => UpgradeManager.LoadDataHPCharacterUprade().hpCharacterUpgrade);

    public UpgradeTrack<SkillCharacterData> Skill =>
        new($"NumberSkillCharacter{Name}Upgrade", Upgrades.MaxSkillLevel, () => LoadSkillTable().listDataSkill);

    /// <summary>
    /// Gives null for an id that is not in All, so callers must allow for it.
    /// </summary>
    public static CharacterLine? Find(int characterID) => All.FirstOrDefault(line => line.ID == characterID);

    public string SkillPath => $"Data/Upgrade/Characters/{Name}";

    public string SkillKey => $"DataSkillUpgradeCharacter{Name}";

    public DataSkillUpgradeCharacter LoadSkillTable() => UpgradeManager.LoadDataSkillCharacterUpgrade(SkillPath, SkillKey);
}
