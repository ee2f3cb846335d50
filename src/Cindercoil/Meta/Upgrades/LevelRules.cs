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

    /// <summary>
    /// A line for each rung of the shipped ladders that gives a number out of its range, or a shot that does not fly, with
    /// its file.
    /// </summary>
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
        var characters = tables.Players().Zip(tables.Bases())
            .Select(pair => (Line: Find(pair.Second.Row.PlayerID), Player: pair.First, Basis: pair.Second))
            .Where(character => character.Line is not null).ToList();
        var healths = Shared(characters, healthLadder, UpgradeManager.HealthPath, nameof(PlayerData.Health),
            (character, rung) => Upgrades.Upgraded(character.Line!, character.Player, character.Basis.Row, rung, []).Health);
        foreach (var found in healths)
        {
            var (line, _, (basis, at)) = found.Row;
            yield return found.Rung is var (rung, rungAt)
                ? (Of(UpgradeManager.HealthPath),
                    Gives(rungAt, rung.PercentIncrease, line!.Name, "Health", found.Value, found.Rule))
                : (Of(UpgradeManager.BasePath), Grows(at, "BaseHealth", basis.BaseHealth, found));
        }

        foreach (var (line, player, (basis, _)) in characters)
        {
            var skill = tables.Skill(line!);
            foreach (var (level, value) in line!.SkillSteps.Index().Select(step => (step.Index + 1, step.Item)))
            {
                var (rung, at) = skill[level];
                var bought = skill.Skip(1).Take(level).Select(step => step.Rung);
                var upgraded = Upgrades.Upgraded(line, player, basis, healthLadder[0].Rung, bought);
                var number = Convert.ToDouble(typeof(PlayerData).GetProperty(Fields[value])!.GetValue(upgraded));
                if (TableRules.Breaks(typeof(PlayerData), Fields[value], number) is { } rule)
                    yield return (Of(line.SkillPath), Gives(at, rung.PercentIncrease, line.Name, Fields[value], number, rule));
            }
        }

        var guns = GunLine.All.SelectMany(line => new[] { line.BaseID, line.PlusID }.Distinct().Select(gun => (line, gun)));
        foreach (var (line, gun) in guns)
        {
            foreach (var (rung, at) in tables.Ladder(line, gun))
            {
                if (TableRules.BreaksFlight(gun, rung.SpeedBullet) is { } rule)
                    yield return (Of(line.LadderPath(gun)), Invariant($"{at}: SpeedBullet is {rung.SpeedBullet}, and {rule}"));
            }
        }

        var magazines = Shared(tables.Guns(), tables.Magazines(), UpgradeManager.AmmoPath, nameof(AmmoData.CurrentAmmo),
            (gun, rung) => UpgradeManager.NumberAmmoIncreased(gun.Row.BaseAmmo, rung.PercentIncrease));
        foreach (var found in magazines)
        {
            var (gun, at) = found.Row;
            yield return found.Rung is var (rung, rungAt)
                ? (Of(UpgradeManager.AmmoPath),
                    Gives(rungAt, rung.PercentIncrease, $"GunID {gun.GunID}", "CurrentAmmo", found.Value, found.Rule))
                : (Of(SaveDataAmmo.ResourcePath), Grows(at, "BaseAmmo", gun.BaseAmmo, found));
        }
    }

    /// <summary>A number out of its range that a ladder shared by several rows gives one of them.</summary>
    /// <param name="Rung">The rung, where the fault is the rung's; null where it is the row's own base number.</param>
    /// <param name="Level">The rung that first takes the row out of range.</param>
    private sealed record Excess<TRow, TRung>(
        TRow Row, (TRung Rung, string At)? Rung, int Level, string Ladder, string Field, double Value, string Rule);

    /// <summary>
    /// Where a rung gives a number out of range to every row, the fault is the rung's, and it is named for each. Where the
    /// other rows keep their range, it is the base number of the row that does not, which is named once.
    /// </summary>
    private static IEnumerable<Excess<TRow, TRung>> Shared<TRow, TRung>(
        List<TRow> rows, List<(TRung Rung, string At)> ladder, string path, string field, Func<TRow, TRung, double> give)
    {
        var named = new HashSet<int>();
        foreach (var (level, rung) in ladder.Index())
        {
            var broken = rows.Index()
                .Select(row => (row.Index, Row: row.Item, Value: give(row.Item, rung.Rung)))
                .Select(found => (found.Index, found.Row, found.Value, Rule: TableRules.Breaks(RowOf(field), field, found.Value)))
                .Where(found => found.Rule is not null).ToList();
            var isTheRungs = broken.Count == rows.Count;
            foreach (var (i, row, value, rule) in broken.Where(found => isTheRungs || named.Add(found.Index)))
                yield return new(row, isTheRungs ? rung : null, level, path, field, value, rule!);
        }
    }

    private static Type RowOf(string field) => field == nameof(AmmoData.CurrentAmmo) ? typeof(AmmoData) : typeof(PlayerData);

    private static string Grows<TRow, TRung>(string at, string field, double value, Excess<TRow, TRung> found) =>
        Invariant($"{at}: {field} {value} grows to a {found.Field} of {found.Value} at ")
        + Invariant($"{TableRules.KeyOf(typeof(TRung))} {found.Level} of {Of(found.Ladder)}, which {found.Rule}");

    private static string Of(string table) => table + ".json";

    private static string Gives(string at, int percent, string who, string field, double value, string rule) =>
        Invariant($"{at}: PercentIncrease {percent} gives {who} a {field} of {value}, which {rule}");

    private static Source Shipped(string? resources)
    {
        string In(string path) => resources is null ? path : Path.GetFullPath(path, resources);
        return new(
            () => Tables.ReadResource<PlayersContainer>(In(SaveDataPlayer.ResourcePath)).players,
            () => Written<DataBaseCharacter, BasePlayerData>(In(UpgradeManager.BasePath), (basis, _) => basis.PlayerID),
            () => Written<HPPlayerUpgradeContainer, HPPlayerUpgradeData>(In(UpgradeManager.HealthPath), Level),
            line => Written<DataSkillUpgradeCharacter, SkillCharacterData>(In(line.SkillPath), Level),
            () => Written<AmmoContainer, AmmoData>(In(SaveDataAmmo.ResourcePath), (ammo, _) => ammo.GunID),
            () => Written<AmmoUpgradeContainer, Ammo>(In(UpgradeManager.AmmoPath), Level),
            (line, gun) => Written<GunUpgradeContainer, GunUpgrade>(In(line.LadderPath(gun)), Level));
    }

    private static Source Played() => new(
        () => SaveDataPlayer.Store.Rows,
        () => Labelled(UpgradeManager.LoadDataBaseCharacter().basePlayers, (basis, _) => basis.PlayerID),
        () => Labelled(UpgradeManager.LoadDataHPCharacterUprade().hpCharacterUpgrade, Level),
        line => Labelled(line.LoadSkillTable().listDataSkill, Level),
        () => Labelled(SaveDataAmmo.Store.Rows, (ammo, _) => ammo.GunID),
        () => Labelled(UpgradeManager.LoadAmmoUpgrade().listAmmoUpgrade, Level),
        (line, gun) => Labelled(line.Damage(gun).Ladder, Level));

    /// <summary>A ladder's rows are named by their level, which is their place.</summary>
    private static int Level<TRow>(TRow rung, int place) => place;

    /// <summary>Each row of a shipped table, with where it is written: "line 4, row 2 (NoUpgrade 1)".</summary>
    private static List<(TRow Row, string At)> Written<TRoot, TRow>(string path, Func<TRow, int, int> key)
        where TRoot : class, ITable<TRow>
        where TRow : class
    {
        // Read first, so that a table that breaks a rule of its own is named by that rule.
        var rows = Labelled(Tables.ReadResource<TRoot>(path).Rows, key);
        var lines = TableRules.LinesOfRows(typeof(TRoot), Resources.ReadText(path + ".json"));
        return [.. rows.Select((row, i) => (row.Row, $"line {lines[i]}, {row.At}"))];
    }

    private static List<(TRow Row, string At)> Labelled<TRow>(IReadOnlyList<TRow> rows, Func<TRow, int, int> key) =>
        [.. rows.Select((row, i) => (row, $"row {i + 1} ({TableRules.KeyOf(typeof(TRow))} {key(row, i)})"))];

    /// <summary>The tables that the numbers are worked out from, each row with where it is.</summary>
    private sealed record Source(
        Func<IReadOnlyList<PlayerData>> Players, Func<List<(BasePlayerData Row, string At)>> Bases,
        Func<List<(HPPlayerUpgradeData Rung, string At)>> Health,
        Func<CharacterLine, List<(SkillCharacterData Rung, string At)>> Skill,
        Func<List<(AmmoData Row, string At)>> Guns, Func<List<(Ammo Rung, string At)>> Magazines,
        Func<GunLine, int, List<(GunUpgrade Rung, string At)>> Ladder);
}
