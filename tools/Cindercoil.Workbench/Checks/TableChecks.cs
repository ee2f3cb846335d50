namespace Cindercoil.Workbench;

/// <summary>
/// The shipped tables, by the rules that the game itself reads them with, and the numbers in them that play never takes.
/// </summary>
public static class TableChecks
{
    // The tables that the game reads are checked even where a folder hides them from the listing, as the game names them.
    // What play never reads cannot stop the game, so its lines are notes.
    internal static IEnumerable<Check> All() =>
    [
        .. ShippedTables.All.Select(table => table.Path["Data/".Length..]).Union(Resources.Names("Data", ".json")).Order()
            .Select(name => new Check($"table {name}", () => Problems($"Data/{name}"), IsNote: !IsPlayed($"Data/{name}"))),
        new Check("upgrade levels", Levels),
        new Check("tables played", Unplayed, IsNote: true),
        new Check("rows read", Unread, IsNote: true),
    ];

    /// <summary>A line for each rule that the table breaks, naming the file, the line, the row and the field.</summary>
    /// <param name="path">Without its extension, as the game reads it.</param>
    public static List<string> Problems(string path)
    {
        var file = $"{path}.json";
        if (ShippedTables.All.FirstOrDefault(table => table.Path == path).Root is not { } root)
            return [$"Resources/{file}: the game reads no such table, so it has no effect"];
        if (ShippedTables.IsPlayed(path))
            return [.. TableRules.Problems(root, Resources.ReadText(file)).Select(problem => $"Resources/{file}: {problem}")];
        try
        {
            return [.. TableRules.Problems(root, Resources.ReadText(file))
                .Select(problem => $"Resources/{file}: {problem}; {NeverPlayed}")];
        }
        catch (ResourceException unreadable)
        {
            return [$"{unreadable.Message}; {NeverPlayed}"];
        }
    }

    private const string NeverPlayed = "it is the design tool's own copy, which play never reads";

    private static bool IsPlayed(string path) =>
        ShippedTables.IsPlayed(path) && ShippedTables.All.Any(table => table.Path == path);

    /// <summary>A line for each rung of a ladder that gives a number that would be refused in the table it ends up in.</summary>
    public static IEnumerable<string> Levels() =>
        LevelRules.Problems().Select(found => $"Resources/{found.File}: {found.Problem}");

    /// <summary>
    /// The guns, ammunition and players tables are rebuilt from the ladders at every start, so a number in them that is not
    /// what the ladders give at level 0 is never played, and the design tool's own copy of the M gun's ladder never is. That
    /// is no fault, but whoever edited it should learn where play takes the number from.
    /// </summary>
    public static IEnumerable<string> Unplayed()
    {
        using var world = CindercoilGame.Start(new WorldOptions { Strict = true });
        LoadDataManager.InitData();
        var ladder = GunLine.M.LadderPath(GameContext.GUN_M);
        var rungs = Tables.ReadResource<GunUpgradeContainer>(ladder).listGunUpgrade;
        return [
            .. Unplayed<GunsContainer, Gun>(SaveDataGun.ResourcePath, SaveDataGun.Store.Find, gun => gun.GunID,
                gun => $"{GunLine.Find(gun.GunID)?.LadderPath(gun.GunID)}.json, row 1"),
            .. Unplayed<AmmoContainer, AmmoData>(SaveDataAmmo.ResourcePath, SaveDataAmmo.Store.Find, ammo => ammo.GunID,
                _ => $"BaseAmmo and {UpgradeManager.AmmoPath}.json, row 1"),
            .. Unplayed<PlayersContainer, PlayerData>(SaveDataPlayer.ResourcePath, SaveDataPlayer.Store.Find,
                player => player.PlayerID, _ => $"{UpgradeManager.BasePath}.json"),
            .. DesignCopyIsSound()
                ? Unplayed<GunUpgradeContainer, GunUpgrade>(SaveDataGunUpgrade.ResourcePath, level => rungs.ElementAtOrDefault(level),
                    rung => rung.NoUpgrade, rung => $"{ladder}.json, row {rung.NoUpgrade + 1}")
                : [],
        ];
    }

    /// <summary>Where the design tool's copy breaks a rule, the check of that table says so, and nothing more is said.</summary>
    private static bool DesignCopyIsSound() => Problems(SaveDataGunUpgrade.ResourcePath).Count == 0;

    /// <summary>A row of an id that no reader looks up has no effect: whoever added it should learn which rows are read.</summary>
    public static IEnumerable<string> Unread() =>
    [
        .. Unread<GunsContainer, Gun>(SaveDataGun.ResourcePath, gun => gun.GunID),
        .. Unread<AmmoContainer, AmmoData>(SaveDataAmmo.ResourcePath, ammo => ammo.GunID),
        .. Unread<EnemyContainer, EnemyData>(SaveDataEnemy.ResourcePath, enemy => enemy.EnemyID),
    ];

    private static IEnumerable<string> Unread<TRoot, TRow>(string path, Func<TRow, int> idOf)
        where TRoot : class, ITable<TRow>
        where TRow : class
    {
        foreach (var (i, row) in Tables.ReadResource<TRoot>(path).Rows.Index())
        {
            if (TableRules.Unread(typeof(TRoot), idOf(row)) is { } unread)
                yield return $"Resources/{path}.json: row {i + 1} has no effect: {unread}";
        }
    }

    private static IEnumerable<string> Unplayed<TRoot, TRow>(
        string path, Func<int, TRow?> playedRow, Func<TRow, int> idOf, Func<TRow, string> source)
        where TRoot : class, ITable<TRow>
        where TRow : class
    {
        var key = TableRules.KeyOf(typeof(TRow));
        foreach (var (i, row) in Tables.ReadResource<TRoot>(path).Rows.Index())
        {
            if (playedRow(idOf(row)) is not { } played)
                continue;
            foreach (var field in typeof(TRow).GetProperties())
            {
                var (written, taken) = (field.GetValue(row), field.GetValue(played));
                if (!Equals(written, taken))
                {
                    yield return $"Resources/{path}.json: row {i + 1} ({key} {idOf(row)}): {field.Name} {written} is not "
                        + $"played; play takes {taken} from {source(row)}";
                }
            }
        }
    }
}
