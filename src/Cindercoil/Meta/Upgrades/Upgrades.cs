using static Cindercoil.Meta.CharacterLine;

namespace Cindercoil.Meta;

/// <summary>
/// Derives the numbers in effect from the stored levels, which are the only record of what was bought. Both forms of a gun
/// are kept up to date, so a Plus gun is at the shared level from the moment it is granted.
/// </summary>
public static class Upgrades
{
    public const int MaxLevel = 10;
    public const int MaxSkillLevel = 5;

    /// <summary>Brings the working tables and <see cref="GunConfig"/> into line with the levels.</summary>
    public static void Apply()
    {
        WriteTables();
        LoadDataManager.ApplyData();
    }

    public static void WriteTables()
    {
        LevelRules.MendPlayedCopies();
        var bases = UpgradeManager.LoadDataBaseCharacter().basePlayers;
        SaveDataGun.Store.Rewrite((gun, _) => Upgraded(gun));
        SaveDataAmmo.Store.Rewrite((ammo, _) => Upgraded(ammo));
        SaveDataPlayer.Store.Rewrite((player, place) =>
            Find(player.PlayerID) is { } line ? Upgraded(line, player, bases[place]) : player);
    }

    private static Gun Upgraded(Gun gun) => GunLine.Find(gun.GunID)?.Damage(gun.GunID).Current is { } rung
        ? gun with { DamageBullet = rung.DamageBullet, SpeedBullet = rung.SpeedBullet, FireRate = rung.FireRate }
        : gun;

    private static AmmoData Upgraded(AmmoData ammo) => GunLine.Find(ammo.GunID)?.Magazine.Current is { } rung
        ? ammo with { CurrentAmmo = UpgradeManager.NumberAmmoIncreased(ammo.BaseAmmo, rung.PercentIncrease) }
        : ammo;

    private static PlayerData Upgraded(CharacterLine line, PlayerData player, BasePlayerData basis) =>
        Upgraded(line, player, basis, line.Health.Current, line.Skill.Ladder.Skip(1).Take(line.Skill.Level));

    /// <summary>A character's numbers at a rung of the health ladder, with these rungs of its skill ladder bought.</summary>
    public static PlayerData Upgraded(
        CharacterLine line, PlayerData player, BasePlayerData basis, HPPlayerUpgradeData health,
        IEnumerable<SkillCharacterData> skillBought)
    {
        player = new(basis.PlayerID, player.Name, UpgradeManager.NumberHPIncreased(basis.BaseHealth, health.PercentIncrease),
            basis.BaseSpeed, basis.BaseDamageSkill, basis.BaseSkillRadius, basis.BaseSkillDuration, basis.BaseCoolDownSkill);

        foreach (var (value, rung) in line.SkillSteps.Zip(skillBought))
            player = Improved(player, basis, value, rung.PercentIncrease);
        return player;
    }

    private static PlayerData Improved(PlayerData player, BasePlayerData basis, SkillValue value, int percent) => value switch
    {
        SkillValue.Damage => player with { DamageSkill = (int)UpgradeManager.NumberIncreased(basis.BaseDamageSkill, percent) },
        SkillValue.Radius => player with { SkillRadius = basis.BaseSkillRadius + basis.BaseSkillRadius * percent / 100 },
        SkillValue.Duration => player with { SkillDuration = basis.BaseSkillDuration + basis.BaseSkillDuration * percent / 100 },
        _ => player with { CoolDownSkill = (int)UpgradeManager.NumberDecrease(basis.BaseCoolDownSkill, percent) },
    };
}
