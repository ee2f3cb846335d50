/*
 * Loads the upgrade and base tables and holds the arithmetic that applies a percentage to a base
 * number. The Load methods ask Tables.WorkingCopy for a table by preference key, resource path and
 * row count. Ladders have one row more than their top level, since row 0 stands for no upgrade
 * bought. LevelRules calls ReplaceWorkingCopies when the copies together give numbers out of
 * range.
 */
namespace Cindercoil.Meta;

public sealed partial class UpgradeManager
{
    public const string AmmoPath = "Data/Upgrade/Guns/ammo";
    public const string HealthPath = "Data/Upgrade/Characters/HPCharacterUpgradeData";
    public const string BasePath = "Data/Base/BasePlayers";
    private const string BaseKey = "BaseDataPlayer";

    public static GunUpgradeContainer LoadDataGunUprade(string key, string path) =>
        Tables.WorkingCopy<GunUpgradeContainer>(key, path, Upgrades.MaxLevel + 1);

    public static AmmoUpgradeContainer LoadDataAmmoGunUprade(string path) =>
        Tables.WorkingCopy<AmmoUpgradeContainer>(PrefKeyContext.AMMO_UPGRADE, path, Upgrades.MaxLevel + 1);

    public static AmmoUpgradeContainer LoadAmmoUpgrade() => LoadDataAmmoGunUprade(AmmoPath);

    public static HPPlayerUpgradeContainer LoadDataHPCharacterUprade(string path = HealthPath) =>
        Tables.WorkingCopy<HPPlayerUpgradeContainer>(PrefKeyContext.HP_CHARACTER_UPGRADE, path, Upgrades.MaxLevel + 1);

    public static DataSkillUpgradeCharacter LoadDataSkillCharacterUpgrade(string path, string key) =>
        Tables.WorkingCopy<DataSkillUpgradeCharacter>(key, path, Upgrades.MaxSkillLevel + 1);

    public static DataSkillUpgradeCharacter? LoadDataSkillCharacter(int characterID) =>
        CharacterLine.Find(characterID)?.LoadSkillTable();

    /// <summary>
    /// The count follows CharacterLine.All, so a character added there needs a base row too.
    /// </summary>
    public static DataBaseCharacter LoadDataBaseCharacter(string path = BasePath) =>
        Tables.WorkingCopy<DataBaseCharacter>(BaseKey, path, CharacterLine.All.Count);

    /// <summary>Puts the shipped tables from which the characters' and magazines' numbers come over their copies.</summary>
    public static void ReplaceWorkingCopies()
    {
        Tables.Replace<DataBaseCharacter>(BaseKey, BasePath);
        Tables.Replace<HPPlayerUpgradeContainer>(PrefKeyContext.HP_CHARACTER_UPGRADE, HealthPath);
        Tables.Replace<AmmoUpgradeContainer>(PrefKeyContext.AMMO_UPGRADE, AmmoPath);
        foreach (var line in CharacterLine.All)
            Tables.Replace<DataSkillUpgradeCharacter>(line.SkillKey, line.SkillPath);
        // The ammo and player stores are reloaded from their own resources as well, so that no row
        // derived from the replaced copies stays in play.
        SaveDataAmmo.Store.Load(SaveDataAmmo.ResourcePath);
        SaveDataPlayer.Store.Load(SaveDataPlayer.ResourcePath);
    }

    public static void SaveGunUpgrade(GunUpgradeContainer table, string key, string file)
    {
        // The preference and the file get the same JSON, the file with a final newline. The
        // preference is set first, so it keeps the new table even if writing the file throws.
        var json = Json.Write(table);
        Prefs.SetString(key, json);
        File.WriteAllText(file, json + "\n");
    }

    public static int NumberUpgraded(string levelKey) => Prefs.GetInt(levelKey);

    /// <summary>Follows a wipe of the preferences, which has put every level back to 0.</summary>
    public void SetDefaulData() => Upgrades.Apply();

    /// <summary>
    /// Puts the skills' radius, duration and cooldown back to their base values, until the tables are next derived.
    /// </summary>
    public static void SetDataPlayerAgain()
    {
        var bases = LoadDataBaseCharacter().basePlayers;
        // Players and bases are paired by position, so both tables must list the characters in the
        // same order. Fields not named here, such as health and skill damage, keep their upgraded
        // values.
        SaveDataPlayer.Store.Rewrite((player, place) => player with
        {
            SkillRadius = bases[place].BaseSkillRadius,
            SkillDuration = bases[place].BaseSkillDuration,
            CoolDownSkill = bases[place].BaseCoolDownSkill,
        });
    }

    /// <summary>
    /// The cast drops the fraction of the increase: 25 percent of 30 is 7.5, which adds 7 and gives
    /// 37.
    /// </summary>
    public static int NumberAmmoIncreased(int basis, int percent) => basis + (int)(percent / 100f * basis);

    public static float NumberHPIncreased(float basis, int percent) => NumberIncreased(basis, percent);

    /// <summary>
    /// Keeps the fraction, unlike the ammo sum: 25 percent on 30 gives 37.5.
    /// </summary>
    public static float NumberIncreased(float basis, int percent) => percent / 100f * basis + basis;

    /// <summary>
    /// 25 percent off 8 gives 6; 100 percent gives 0, and more than that turns a positive base
    /// negative.
    /// </summary>
    public static float NumberDecrease(float basis, int percent) => basis + percent / -100f * basis;
}
