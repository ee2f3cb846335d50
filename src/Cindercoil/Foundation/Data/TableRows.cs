namespace Cindercoil.Foundation;

/// <param name="FireRate">Seconds between shots; for the flamethrower, between ticks of damage.</param>
public sealed record Gun(int GunID = 0, string GunName = "", float FireRate = 0, float SpeedBullet = 0, int DamageBullet = 0);

/// <param name="CurrentAmmo">The capacity after upgrades.</param>
public sealed record AmmoData(int GunID = 0, int BaseAmmo = 0, int CurrentAmmo = 0);

/// <summary>A character's numbers after upgrades.</summary>
public sealed record PlayerData(
    int PlayerID = 0, string Name = "", float Health = 0, float Speed = 0,
    int DamageSkill = 0, float SkillRadius = 0, float SkillDuration = 0, float CoolDownSkill = 0);

/// <summary>A character's numbers before upgrades.</summary>
public sealed record BasePlayerData(
    int PlayerID = 0, float BaseHealth = 0, float BaseSpeed = 0,
    int BaseDamageSkill = 0, float BaseSkillRadius = 0, float BaseSkillDuration = 0, float BaseCoolDownSkill = 0);

/// <summary>An enemy kind's numbers before the mode scales them.</summary>
public sealed record EnemyData(
    int EnemyID = 0, string NameEnemy = "", float HealthEnemy = 0, float SpeedEnemy = 0,
    int DamageEnemy = 0, int DamageBullet = 0, float SpeedBullet = 0);

/// <summary>A rung of any upgrade ladder: what it costs in coins, and the line that advertises it.</summary>
public interface IUpgradeRow
{
    int Price { get; }
    string UpgradeInfo { get; }
}

/// <summary>A rung of a gun's ladder. The numbers are absolute, and a row's place in its list is its level.</summary>
public sealed record GunUpgrade(
    int NoUpgrade = 0, int Price = 0, string UpgradeInfo = "", int DamageBullet = 0, float SpeedBullet = 0, float FireRate = 0)
    : IUpgradeRow;

/// <param name="PercentIncrease">Counted from the base capacity, not from the level before.</param>
public sealed record Ammo(int NoUpgrade = 0, int Price = 0, string UpgradeInfo = "", int PercentIncrease = 0)
    : IUpgradeRow;

/// <param name="PercentIncrease">Counted from the base health, not from the level before.</param>
public sealed record HPPlayerUpgradeData(int NoUpgrade = 0, int Price = 0, string UpgradeInfo = "", int PercentIncrease = 0)
    : IUpgradeRow;

/// <param name="NoUgrade">The level. Stored tables spell it so.</param>
public sealed record SkillCharacterData(int NoUgrade = 0, int Price = 0, string UpgradeInfo = "", int PercentIncrease = 0)
    : IUpgradeRow;
