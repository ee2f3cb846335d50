namespace Cindercoil.Foundation;

/// <summary>Every table under Resources/Data, by the kind that the game reads it as.</summary>
public static class ShippedTables
{
    /// <summary>Paths without their extension.</summary>
    public static IReadOnlyList<(string Path, Type Root)> All { get; } =
    [
        (SaveDataGun.ResourcePath, typeof(GunsContainer)),
        (SaveDataAmmo.ResourcePath, typeof(AmmoContainer)),
        (SaveDataPlayer.ResourcePath, typeof(PlayersContainer)),
        (SaveDataEnemy.ResourcePath, typeof(EnemyContainer)),
        (SaveDataGunUpgrade.ResourcePath, typeof(GunUpgradeContainer)),
        (UpgradeManager.BasePath, typeof(DataBaseCharacter)),
        (UpgradeManager.AmmoPath, typeof(AmmoUpgradeContainer)),
        (UpgradeManager.HealthPath, typeof(HPPlayerUpgradeContainer)),
        .. GunLine.All.SelectMany(line => new[] { line.BaseID, line.PlusID }.Distinct()
            .Select(gun => (line.LadderPath(gun), typeof(GunUpgradeContainer)))),
        .. CharacterLine.All.Select(character => (character.SkillPath, typeof(DataSkillUpgradeCharacter))),
    ];

    /// <summary>The design tool's own copy of the M gun's ladder, which play never reads.</summary>
    public static bool IsPlayed(string path) => path != SaveDataGunUpgrade.ResourcePath;

    /// <summary>
    /// Most tables are first read deep in play, so all that play reads are looked at before it starts, and so are the
    /// numbers that play works out from the ladders.
    /// </summary>
    /// <exception cref="ResourceException">The first table that breaks a rule, in one line.</exception>
    public static void Vet()
    {
        foreach (var (path, root) in All.Where(table => IsPlayed(table.Path)))
            Tables.ReadSound(path, root);
        if (LevelRules.Problems().FirstOrDefault() is { File: not null } found)
            throw new ResourceException(found.File, found.Problem);
    }
}
