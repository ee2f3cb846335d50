/*
 * Wraps a row of each upgrade table in a common Offer, so that the purchase code can announce any
 * of them by upgradeInfo without knowing the table. Number, price and text are handed to the base
 * constructor; the gun's own figures are read through Row.
 */
namespace Cindercoil.Meta;

public sealed partial class UpgradeManager
{
    /// <summary>The rung of a ladder that is on sale next.</summary>
    public abstract record Offer(int noUpgrade, int price, string upgradeInfo);

    public sealed record DataGunUpGrade(GunUpgrade Row) : Offer(Row.NoUpgrade, Row.Price, Row.UpgradeInfo)
    {
        public int damageBullet => Row.DamageBullet;
        public float speedBullet => Row.SpeedBullet;
        public float fireRate => Row.FireRate;
    }

    /// <summary>
    /// percentIncrease is in whole percent: 25 on a base of 40 adds 10.
    /// </summary>
    public abstract record PercentOffer(int noUpgrade, int price, string upgradeInfo, int percentIncrease)
        : Offer(noUpgrade, price, upgradeInfo);

    public sealed record DataAmmoUprade(Ammo Row) : PercentOffer(Row.NoUpgrade, Row.Price, Row.UpgradeInfo, Row.PercentIncrease);

    public sealed record DataHPCharacterUprade(HPPlayerUpgradeData Row)
        : PercentOffer(Row.NoUpgrade, Row.Price, Row.UpgradeInfo, Row.PercentIncrease);

    public sealed record SkillCharacterUprade(SkillCharacterData Row)
        : PercentOffer(Row.NoUgrade, Row.Price, Row.UpgradeInfo, Row.PercentIncrease);
}
