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

    /// <summary>A line for each rung that gives a number out of its range, with the file that the rung is in.</summary>
    /// <exception cref="ResourceException">A table that these are worked out from breaks a rule of its own.</exception>
    public static IEnumerable<(string File, string Problem)> Problems()
    {
        var players = Tables.ReadResource<PlayersContainer>(SaveDataPlayer.ResourcePath).players;
        var bases = Tables.ReadResource<DataBaseCharacter>(UpgradeManager.BasePath).basePlayers;
        var healthLadder = Ladder<HPPlayerUpgradeContainer, HPPlayerUpgradeData>(UpgradeManager.HealthPath);
        foreach (var (player, basis) in players.Zip(bases))
        {
            if (Find(basis.PlayerID) is not { } line)
                continue;
            foreach (var (rung, at) in healthLadder)
            {
                var health = Upgrades.Upgraded(line, player, basis, rung, []).Health;
                if (TableRules.Breaks(typeof(PlayerData), nameof(PlayerData.Health), health) is { } rule)
                    yield return (UpgradeManager.HealthPath + ".json", Gives(at, rung.PercentIncrease, line.Name, nameof(PlayerData.Health), health, rule));
            }
            var skill = Ladder<DataSkillUpgradeCharacter, SkillCharacterData>(line.SkillPath);
            foreach (var (level, value) in line.SkillSteps.Index().Select(step => (step.Index + 1, step.Item)))
            {
                var (rung, at) = skill[level];
                var bought = skill.Skip(1).Take(level).Select(step => step.Rung);
                var upgraded = Upgrades.Upgraded(line, player, basis, healthLadder[0].Rung, bought);
                var number = Convert.ToDouble(typeof(PlayerData).GetProperty(Fields[value])!.GetValue(upgraded));
                if (TableRules.Breaks(typeof(PlayerData), Fields[value], number) is { } rule)
                    yield return (line.SkillPath + ".json", Gives(at, rung.PercentIncrease, line.Name, Fields[value], number, rule));
            }
        }

        var magazines = Ladder<AmmoUpgradeContainer, Ammo>(UpgradeManager.AmmoPath);
        foreach (var gun in Tables.ReadResource<AmmoContainer>(SaveDataAmmo.ResourcePath).ammos)
        {
            foreach (var (rung, at) in magazines)
            {
                var ammo = UpgradeManager.NumberAmmoIncreased(gun.BaseAmmo, rung.PercentIncrease);
                if (TableRules.Breaks(typeof(AmmoData), nameof(AmmoData.CurrentAmmo), ammo) is { } rule)
                    yield return (UpgradeManager.AmmoPath + ".json", Gives(at, rung.PercentIncrease, $"GunID {gun.GunID}", nameof(AmmoData.CurrentAmmo), ammo, rule));
            }
        }
    }

    private static string Gives(string at, int percent, string who, string field, double value, string rule) =>
        Invariant($"{at}: PercentIncrease {percent} gives {who} a {field} of {value}, which {rule}");

    /// <summary>Each rung, with where it is written: "line 4, row 2 (NoUpgrade 1)".</summary>
    private static List<(TRow Rung, string At)> Ladder<TRoot, TRow>(string path) where TRoot : class, ITable<TRow>
        where TRow : class
    {
        var rungs = Tables.ReadResource<TRoot>(path).Rows;
        var lines = TableRules.LinesOfRows(typeof(TRoot), Resources.ReadText(path + ".json"));
        var key = typeof(TRow).GetProperties()[0].Name;
        return [.. rungs.Select((rung, i) => (rung, $"line {lines[i]}, row {i + 1} ({key} {i})"))];
    }
}
