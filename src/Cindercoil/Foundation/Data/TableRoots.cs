/*
 * Gives each kind of data table a root type with one public list field, whose name is the table's
 * JSON key and whose element type is its row. TableRules finds that field by reflection and
 * expects a single one, so a second public field would make it throw. A new root also needs its
 * entry in TableRules.Lists.
 */
namespace Cindercoil.Foundation;

/// <summary>A data table: a JSON object whose one key holds a list of rows.</summary>
public interface ITable<out TRow>
{
    IReadOnlyList<TRow> Rows { get; }
}

public sealed class GunsContainer : ITable<Gun>
{
    public List<Gun> guns = [];

    /// <summary>
    /// Hands out the list itself, so rows added later show through it.
    /// </summary>
    IReadOnlyList<Gun> ITable<Gun>.Rows => guns;
}

public sealed class AmmoContainer : ITable<AmmoData>
{
    public List<AmmoData> ammos = [];

    IReadOnlyList<AmmoData> ITable<AmmoData>.Rows => ammos;
}

public sealed class PlayersContainer : ITable<PlayerData>
{
    public List<PlayerData> players = [];

    IReadOnlyList<PlayerData> ITable<PlayerData>.Rows => players;
}

public sealed class EnemyContainer : ITable<EnemyData>
{
    /// <summary>
    /// The spelling is part of the format: the text must read {"enemys": [...]}.
    /// </summary>
    public List<EnemyData> enemys = [];

    IReadOnlyList<EnemyData> ITable<EnemyData>.Rows => enemys;
}

/// <summary>
/// Shared by the ladders of all gun lines and the design tool's copy.
/// </summary>
public sealed class GunUpgradeContainer : ITable<GunUpgrade>
{
    public List<GunUpgrade> listGunUpgrade = [];

    IReadOnlyList<GunUpgrade> ITable<GunUpgrade>.Rows => listGunUpgrade;
}

public sealed class AmmoUpgradeContainer : ITable<Ammo>
{
    public List<Ammo> listAmmoUpgrade = [];

    IReadOnlyList<Ammo> ITable<Ammo>.Rows => listAmmoUpgrade;
}

public sealed class HPPlayerUpgradeContainer : ITable<HPPlayerUpgradeData>
{
    public List<HPPlayerUpgradeData> hpCharacterUpgrade = [];

    IReadOnlyList<HPPlayerUpgradeData> ITable<HPPlayerUpgradeData>.Rows => hpCharacterUpgrade;
}

public sealed class DataSkillUpgradeCharacter : ITable<SkillCharacterData>
{
    public List<SkillCharacterData> listDataSkill = [];

    IReadOnlyList<SkillCharacterData> ITable<SkillCharacterData>.Rows => listDataSkill;
}

/// <summary>
/// Its rows must stand in the same order as those of PlayersContainer.
/// </summary>
public sealed class DataBaseCharacter : ITable<BasePlayerData>
{
    public List<BasePlayerData> basePlayers = [];

    IReadOnlyList<BasePlayerData> ITable<BasePlayerData>.Rows => basePlayers;
}
