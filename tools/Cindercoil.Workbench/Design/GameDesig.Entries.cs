namespace Cindercoil.Workbench;

public sealed partial class GameDesig
{
    public Gun2 Select(Gun2.Guns typeGun)
    {
        var row = Select(SaveDataGun.Store, SaveDataGun.ResourcePath, "data gun is null",
            gun => gun.GunID == (int)typeGun) ?? new();
        return new Gun2((int)typeGun, row.GunName, row.FireRate, row.SpeedBullet, row.DamageBullet);
    }

    public Enemy Select(Enemy.NameEnemy enemyName)
    {
        var name = enemyName.ToString();
        var row = Select(SaveDataEnemy.Store, SaveDataEnemy.ResourcePath, "data is null",
            enemy => enemy.NameEnemy == name) ?? new(NameEnemy: name);
        return Enemy.Of(row);
    }

    /// <summary>The row of that name, whichever enemy it is.</summary>
    /// <exception cref="WorkbenchException">The table has no row of that name.</exception>
    public Enemy SelectEnemy(string nameEnemy) =>
        Enemy.Of(Named(SaveDataEnemy.Store, SaveDataEnemy.ResourcePath, nameEnemy, enemy => enemy.NameEnemy));

    public Player Select(Player.NamePlayer playerName)
    {
        var name = playerName.ToString();
        var row = Select(SaveDataPlayer.Store, SaveDataPlayer.ResourcePath, "data is null",
            player => player.Name == name) ?? new(Name: name);
        return Player.Of(row);
    }

    /// <inheritdoc cref="SelectEnemy"/>
    public Player SelectPlayer(string name) =>
        Player.Of(Named(SaveDataPlayer.Store, SaveDataPlayer.ResourcePath, name, player => player.Name));

    public GunUpgradeClass Select(GunUpgradeClass.NumberUpgrade numberUpgrade)
    {
        var level = (int)numberUpgrade;
        Log.Write($"{SaveDataGunUpgrade.ResourcePath}.json is the design tool's own copy of the M gun's ladder, which play "
            + $"never reads. Play reads {PlayedLadder}.json: a save here writes both, and an edit by hand must go there.");
        var row = Select(SaveDataGunUpgrade.Store, SaveDataGunUpgrade.ResourcePath, "data gun is null",
            rung => rung.NoUpgrade == level) ?? new();
        return new GunUpgradeClass(level, row.Price, row.UpgradeInfo, row.DamageBullet, row.SpeedBullet, row.FireRate);
    }

    private static string PlayedLadder => GunLine.M.LadderPath(GameContext.GUN_M);

    public void SaveGun(Gun2 entry)
    {
        var (id, name, fireRate, speed, damage) = entry;
        var saved = Save(SaveDataGun.Store, SaveDataGun.ResourcePath, "gun", id, _ => new Gun(id, name, fireRate, speed, damage));

        GunUpgrade Unupgraded(GunUpgrade rung) =>
            rung.NoUpgrade == 0 ? rung with { FireRate = fireRate, SpeedBullet = speed, DamageBullet = damage } : rung;
        if (GunLine.Find(id) is { } line)
            CarryInto<GunUpgradeContainer, GunUpgrade>(line.LadderPath(id), Unupgraded);
        if (id == GameContext.GUN_M)
            CarryInto<GunUpgradeContainer, GunUpgrade>(SaveDataGunUpgrade.ResourcePath, Unupgraded);
        Log.Write(saved);
    }

    public void SaveGun(GunUpgradeClass entry)
    {
        var rung = new GunUpgrade(
            entry.noUpgrade, entry.price, entry.upgradeInfo, entry.damageBullet, entry.speedBullet, entry.fireRate);
        var saved = Save(SaveDataGunUpgrade.Store, SaveDataGunUpgrade.ResourcePath, "gun", rung.NoUpgrade, _ => rung);
        CarryInto<GunUpgradeContainer, GunUpgrade>(PlayedLadder, old => old.NoUpgrade == rung.NoUpgrade ? rung : old);
        Log.Write(saved);
    }

    public void SaveEnemy(Enemy entry)
    {
        Log.Write(Save(SaveDataEnemy.Store, SaveDataEnemy.ResourcePath, "enemy", entry.enemyID, _ => new EnemyData(
            entry.enemyID, entry.nameEnemy, entry.healthEnemy, entry.speedEnemy,
            entry.damageEnemy, entry.damageBullet, entry.speedBullet)));
        EventDispatcher.Instance.PostEvent(EventID.ChangeData, new EventManager());
    }

    /// <summary>
    /// The entry has no cooldown, so the row keeps the one it had. The base numbers are those that the skill and health
    /// ladders raise, so an edit that they would raise out of range is undone.
    /// </summary>
    public void SavePlayer(Player entry)
    {
        var (id, name, health, speed, damage, radius, duration) = entry;
        string[] files = [FileOf(SaveDataPlayer.ResourcePath), FileOf(UpgradeManager.BasePath)];
        var before = files.Select(File.ReadAllText).ToList();
        var saved = Save(SaveDataPlayer.Store, SaveDataPlayer.ResourcePath, "player", id,
            old => new PlayerData(id, name, health, speed, damage, radius, duration, old?.CoolDownSkill ?? 0));
        CarryInto<DataBaseCharacter, BasePlayerData>(UpgradeManager.BasePath,
            old => old.PlayerID == id ? new(id, health, speed, damage, radius, duration, old.BaseCoolDownSkill) : old);

        if (LevelRules.Problems(resources).FirstOrDefault() is not { File: not null } found)
        {
            Log.Write(saved);
            return;
        }
        foreach (var (file, text) in files.Zip(before))
            File.WriteAllText(file, text);
        throw new WorkbenchException($"{found.File} would break: {found.Problem}. Nothing was written.");
    }

    private string FileOf(string path) => Path.GetFullPath(path + ".json", resources);

    public sealed record Gun2(int gunID, string gunName, float fireRate, float speedBullet, int damageBullet)
    {
        public enum Guns
        {
            GUN_M = 1, GUN_S, GUN_S_Plus, GUN_F, GUN_F_Plus, GUN_C, GUN_L, GUN_L_Plus, GUN_H, GUN_H_Plus, GUN_C_PLUS,
        }

        /// <summary>Tries the numbers in the running stage.</summary>
        public void ApplyToPlayer()
        {
            if (gunID is < GameContext.GUN_M or > GameContext.GUN_L_PLUS)
                return;
            GunConfig.SetGun(gunID, fireRate, speedBullet, damageBullet);
            GameScreenManager.current.playerTransform.SendSetFireRate(fireRate);
        }
    }

    public sealed record Enemy(
        int enemyID, string nameEnemy, float healthEnemy, float speedEnemy, int damageEnemy, int damageBullet, float speedBullet)
    {
        public enum NameEnemy { Spider, Shooter1, Death, Bomber, FeralGirl, FlyShooterRocket, FlyBomber }

        public static Enemy Of(EnemyData row) => new(
            row.EnemyID, row.NameEnemy, row.HealthEnemy, row.SpeedEnemy, row.DamageEnemy, row.DamageBullet, row.SpeedBullet);
    }

    public sealed record Player(
        int playerID, string namePlayer, float healthPlayer, float speedPlayer,
        int damageSkill, float skillRadius, float skillDuration)
    {
        public enum NamePlayer { Meii, Lucas, Rachel }

        public static Player Of(PlayerData row) =>
            new(row.PlayerID, row.Name, row.Health, row.Speed, row.DamageSkill, row.SkillRadius, row.SkillDuration);
    }

    public sealed record GunUpgradeClass(
        int noUpgrade, int price, string upgradeInfo, int damageBullet, float speedBullet, float fireRate)
    {
        public enum NumberUpgrade
        {
            Upgrade_1 = 1, Upgrade_2, Upgrade_3, Upgrade_4, Upgrade_5, Upgrade_6, Upgrade_7, Upgrade_8, Upgrade_9, Upgrade_10,
        }
    }
}
