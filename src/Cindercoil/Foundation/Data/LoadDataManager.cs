namespace Cindercoil.Foundation;

/// <summary>Brings the four game tables into their stores, and the guns' numbers into <see cref="GunConfig"/>.</summary>
public sealed class LoadDataManager : Component
{
    /// <summary>Fills the working copies that need it, and brings them into line with the upgrades bought.</summary>
    public static void InitData()
    {
        SaveDataPlayer.Store.LoadUnlessStored(SaveDataPlayer.ResourcePath);
        SaveDataGun.Store.LoadUnlessStored(SaveDataGun.ResourcePath);
        SaveDataEnemy.Load(SaveDataEnemy.ResourcePath);
        SaveDataAmmo.Store.LoadUnlessStored(SaveDataAmmo.ResourcePath);
        Upgrades.WriteTables();
    }

    public static void ApplyData()
    {
        SaveDataEnemy.LoadDataEnemys();
        SaveDataGun.LoadDataGuns();
        InitGuns();
        SaveDataPlayer.LoadDataPlayers();
        SaveDataAmmo.LoadDataAmmo();
        InitAmmo();
    }

    protected override void Wake() => InitData();

    protected override void OnEnable() => ApplyData();

    private static void InitGuns()
    {
        if (SaveDataGun.gunContainer.guns.Count == 0)
            Log.Write("arr gun is null");
        foreach (var gun in SaveDataGun.gunContainer.guns)
            GunConfig.Find(gun.GunID)?.Set(gun.FireRate, gun.SpeedBullet, gun.DamageBullet);
    }

    private static void InitAmmo()
    {
        foreach (var ammo in SaveDataAmmo.ammoDataContainer.ammos)
        {
            if (ammo.GunID != GameContext.GUN_M)
                GunConfig.Find(ammo.GunID)?.Ammo = ammo.CurrentAmmo;
        }
    }
}
