using static System.FormattableString;
using static Cindercoil.Meta.CharacterLine;

namespace Cindercoil.Meta;

/// <summary>
/// The numbers that play works out from the ladders, at every level, held to the rules of the tables they end up in. A skill
/// ladder whose rung takes a whole cooldown away breaks no rule of its own, yet gives a skill that never cools down.
/// </summary>
public static class LevelRules
{
    private static readonly Dictionary<SkillValue, string> Fields = new()
    {
        [SkillValue.Damage] = nameof(PlayerData.DamageSkill),
        [SkillValue.Radius] = nameof(PlayerData.SkillRadius),
        [SkillValue.Duration] = nameof(PlayerData.SkillDuration),
        [SkillValue.CoolDown] = nameof(PlayerData.CoolDownSkill),
    };

    /// <summary>A line for each rung of the shipped ladders that gives a number out of its range, with its file.</summary>
    /// <param name="resources">Another folder than the game's Resources to read them from.</param>
    /// <exception cref="ResourceException">A table that these are worked out from breaks a rule of its own.</exception>
    public static IEnumerable<(string File, string Problem)> Problems(string? resources = null) => Problems(Shipped(resources));

    /// <summary>
    /// A profile keeps its own copies of the ladders and of the base numbers, and each may look sound alone. Copies that
    /// together give a number out of its range, as a profile edited by hand can, are put back to the shipped tables.
    /// </summary>
    public static void MendPlayedCopies()
    {
        if (!Problems(Played()).Any())
            return;
        Log.Write("The profile's copies of the upgrade tables gave numbers out of their range; the shipped tables are played.");
        UpgradeManager.ReplaceWorkingCopies();
    }

    private static IEnumerable<(string File, string Problem)> Problems(Source tables)
    {
        var healthLadder = tables.Health();
        foreach (var (player, basis) in tables.Players().Zip(tables.Bases()))
        {
            if (Find(basis.PlayerID) is not { } line)
                continue;
            foreach (var (rung, at) in healthLadder)
            {
                var health = Upgrades.Upgraded(line, player, basis, rung, []).Health;
                if (TableRules.Breaks(typeof(PlayerData), "Health", health) is { } rule)
                    yield return (Of(UpgradeManager.HealthPath),
                        Gives(at, rung.PercentIncrease, line.Name, "Health", health, rule));
            }
            var skill = tables.Skill(line);
            foreach (var (level, value) in line.SkillSteps.Index().Select(step => (step.Index + 1, step.Item)))
            {
                var (rung, at) = skill[level];
                var bought = skill.Skip(1).Take(level).Select(step => step.Rung);
                var upgraded = Upgrades.Upgraded(line, player, basis, healthLadder[0].Rung, bought);
                var number = Convert.ToDouble(typeof(PlayerData).GetProperty(Fields[value])!.GetValue(upgraded));
                if (TableRules.Breaks(typeof(PlayerData), Fields[value], number) is { } rule)
                    yield return (Of(line.SkillPath), Gives(at, rung.PercentIncrease, line.Name, Fields[value], number, rule));
            }
        }

        var magazines = tables.Magazines();
        foreach (var gun in tables.Guns())
        {
            foreach (var (rung, at) in magazines)
            {
                var ammo = UpgradeManager.NumberAmmoIncreased(gun.BaseAmmo, rung.PercentIncrease);
                if (TableRules.Breaks(typeof(AmmoData), nameof(AmmoData.CurrentAmmo), ammo) is { } rule)
                {
                    var gives = Gives(at, rung.PercentIncrease, $"GunID {gun.GunID}", "CurrentAmmo", ammo, rule);
                    yield return (Of(UpgradeManager.AmmoPath), gives);
                }
            }
        }
    }

    private static string Of(string table) => table + ".json";

    private static string Gives(string at, int percent, string who, string field, double value, string rule) =>
        Invariant($"{at}: PercentIncrease {percent} gives {who} a {field} of {value}, which {rule}");

    private static Source Shipped(string? resources)
    {
        string In(string path) => resources is null ? path : Path.GetFullPath(path, resources);
        return new(
            () => Tables.ReadResource<PlayersContainer>(In(SaveDataPlayer.ResourcePath)).players,
            () => Tables.ReadResource<DataBaseCharacter>(In(UpgradeManager.BasePath)).basePlayers,
            () => Ladder<HPPlayerUpgradeContainer, HPPlayerUpgradeData>(In(UpgradeManager.HealthPath)),
            line => Ladder<DataSkillUpgradeCharacter, SkillCharacterData>(In(line.SkillPath)),
            () => Tables.ReadResource<AmmoContainer>(In(SaveDataAmmo.ResourcePath)).ammos,
            () => Ladder<AmmoUpgradeContainer, Ammo>(In(UpgradeManager.AmmoPath)));
    }

    private static Source Played() => new(
        () => SaveDataPlayer.Store.Rows,
        () => UpgradeManager.LoadDataBaseCharacter().basePlayers,
        () => Rungs(UpgradeManager.LoadDataHPCharacterUprade().hpCharacterUpgrade),
        line => Rungs(line.LoadSkillTable().listDataSkill),
        () => SaveDataAmmo.Store.Rows,
        () => Rungs(UpgradeManager.LoadAmmoUpgrade().listAmmoUpgrade));

    /// <summary>Each rung of a shipped ladder, with where it is written: "line 4, row 2 (NoUpgrade 1)".</summary>
    private static List<(TRow Rung, string At)> Ladder<TRoot, TRow>(string path)
        where TRoot : class, ITable<TRow>
        where TRow : class
    {
        var lines = TableRules.LinesOfRows(typeof(TRoot), Resources.ReadText(path + ".json"));
        return [.. Rungs(Tables.ReadResource<TRoot>(path).Rows).Select((rung, i) => (rung.Rung, $"line {lines[i]}, {rung.At}"))];
    }

    private static List<(TRow Rung, string At)> Rungs<TRow>(IReadOnlyList<TRow> rungs) =>
        [.. rungs.Select((rung, i) => (rung, $"row {i + 1} ({typeof(TRow).GetProperties()[0].Name} {i})"))];

    /// <summary>The tables that the numbers are worked out from.</summary>
    private sealed record Source(
        Func<IReadOnlyList<PlayerData>> Players, Func<IReadOnlyList<BasePlayerData>> Bases,
        Func<List<(HPPlayerUpgradeData Rung, string At)>> Health,
        Func<CharacterLine, List<(SkillCharacterData Rung, string At)>> Skill,
        Func<IReadOnlyList<AmmoData>> Guns, Func<List<(Ammo Rung, string At)>> Magazines);
}
