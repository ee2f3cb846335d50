/*
 * Moves single rows between the shipped tables and the entry records that the design tool shows. A
 * Select method reloads the table, finds the row, notes its key with Pick and returns an entry; a
 * Save method turns an entry back into a row inside Edit. There Before checks the key and name
 * against the picked row, Put replaces or adds the row, and CarryInto copies the changed numbers
 * to the tables that play reads. Once the edit is committed, the store is reloaded, so it holds
 * what is on disk.
 */
namespace Cindercoil.Workbench;

public sealed partial class GameDesig
{
    /// <summary>
    /// A gun without a row gives an entry of default numbers under the id asked for, and saving
    /// that entry adds the row.
    /// </summary>
    public Gun2 Select(Gun2.Guns typeGun)
    {
        var row = Select(SaveDataGun.Store, SaveDataGun.ResourcePath, "data gun is null",
            gun => gun.GunID == (int)typeGun) ?? new();
        Pick<Gun2>((int)typeGun);
        return new Gun2((int)typeGun, row.GunName, row.FireRate, row.SpeedBullet, row.DamageBullet);
    }

    public Enemy Select(Enemy.NameEnemy enemyName)
    {
        // Rows are matched by the member's name as text, not by its number, so the key comes from
        // the row that is found.
        var name = enemyName.ToString();
        var row = Select(SaveDataEnemy.Store, SaveDataEnemy.ResourcePath, "data is null",
            enemy => enemy.NameEnemy == name) ?? new(NameEnemy: name);
        Pick<Enemy>(row.EnemyID);
        return Enemy.Of(row);
    }

    /// <summary>The row of that name, whichever enemy it is.</summary>
    /// <exception cref="WorkbenchException">The table has no row of that name.</exception>
    public Enemy SelectEnemy(string nameEnemy)
    {
        // Named throws before Pick runs, so a wrong name leaves the earlier pick in force.
        var row = Named(SaveDataEnemy.Store, SaveDataEnemy.ResourcePath, nameEnemy, enemy => enemy.NameEnemy);
        Pick<Enemy>(row.EnemyID);
        return Enemy.Of(row);
    }

    public Player Select(Player.NamePlayer playerName)
    {
        var name = playerName.ToString();
        var row = Select(SaveDataPlayer.Store, SaveDataPlayer.ResourcePath, "data is null",
            player => player.Name == name) ?? new(Name: name);
        Pick<Player>(row.PlayerID);
        return Player.Of(row);
    }

    /// <inheritdoc cref="SelectEnemy"/>
    public Player SelectPlayer(string name)
    {
        var row = Named(SaveDataPlayer.Store, SaveDataPlayer.ResourcePath, name, player => player.Name);
        Pick<Player>(row.PlayerID);
        return Player.Of(row);
    }

    public GunUpgradeClass Select(GunUpgradeClass.NumberUpgrade numberUpgrade)
    {
        // The member's number is the rung's NoUpgrade, and it stays the key even when the rung is
        // missing and the other fields are defaults.
        var level = (int)numberUpgrade;
        Log.Write($"{SaveDataGunUpgrade.ResourcePath}.json is the design tool's own copy of the M gun's ladder, which play "
            + $"never reads. Play reads {PlayedLadder}.json: a save here writes both, and an edit by hand must go there.");
        var row = Select(SaveDataGunUpgrade.Store, SaveDataGunUpgrade.ResourcePath, "data gun is null",
            rung => rung.NoUpgrade == level) ?? new();
        Pick<GunUpgradeClass>(level);
        return new GunUpgradeClass(level, row.Price, row.UpgradeInfo, row.DamageBullet, row.SpeedBullet, row.FireRate);
    }

    private static string PlayedLadder => GunLine.M.LadderPath(GameContext.GUN_M);

    /// <summary>The gun's numbers that an edit changes reach the first rung of its ladder, and of the tool's own copy.</summary>
    public void SaveGun(Gun2 entry)
    {
        var (id, name, fireRate, speed, damage) = entry;
        // Set inside the edit and read after it, to tell an added row from a saved one in the log.
        Gun? old = null;
        Edit(edit =>
        {
            // Comes before any Put, since it throws when the key or the name belongs to another
            // row.
            old = Before<Gun2, GunsContainer, Gun>(
                edit, SaveDataGun.ResourcePath, id, gun => gun.GunID, gun => gun.GunName, name);
            var row = new Gun(id, name, fireRate, speed, damage);
            edit.Put<GunsContainer, Gun>(SaveDataGun.ResourcePath, old, row);
            // Only numbers that differ are carried: a fire rate going from 0.2 to 0.25 leaves the
            // ladder's speed and damage alone. For a new gun all three count as changed. The name
            // is not carried.
            var numbers = Changed(old, row, nameof(Gun.FireRate), nameof(Gun.SpeedBullet), nameof(Gun.DamageBullet));
            // The M gun has two ladders to update, the one that play reads and the tool's copy;
            // other guns have at most one. OfType drops the nulls.
            string?[] ladders =
                [GunLine.Find(id)?.LadderPath(id), id == GameContext.GUN_M ? SaveDataGunUpgrade.ResourcePath : null];
            foreach (var ladder in ladders.OfType<string>())
                CarryInto<GunUpgradeContainer, GunUpgrade>(edit, ladder, rung => rung.NoUpgrade == 0, numbers);
        });
        // Reached only after the commit: if Edit throws, the store is not reloaded and no success
        // is logged.
        Reload(SaveDataGun.Store, SaveDataGun.ResourcePath);
        Log.Write($"{(old is null ? "add" : "save")} gun success");
    }

    /// <summary>What an edit of a rung changes reaches the same rung of the ladder that play reads, and nothing else.</summary>
    public void SaveGun(GunUpgradeClass entry)
    {
        var rung = new GunUpgrade(
            entry.noUpgrade, entry.price, entry.upgradeInfo, entry.damageBullet, entry.speedBullet, entry.fireRate);
        GunUpgrade? old = null;
        Edit(edit =>
        {
            // No name is passed, so only the key is checked here.
            old = Before<GunUpgradeClass, GunUpgradeContainer, GunUpgrade>(
                edit, SaveDataGunUpgrade.ResourcePath, rung.NoUpgrade, row => row.NoUpgrade);
            edit.Put<GunUpgradeContainer, GunUpgrade>(SaveDataGunUpgrade.ResourcePath, old, rung);
            // All fields are candidates, unlike in the save of a gun: a price going from 100 to
            // 120 carries the price alone, and a new rung carries every field.
            var changed = Changed(old, rung, [.. Fields.Of(rung).Select(field => field.Name)]);
            CarryInto<GunUpgradeContainer, GunUpgrade>(edit, PlayedLadder, row => row.NoUpgrade == rung.NoUpgrade, changed);
        });
        Reload(SaveDataGunUpgrade.Store, SaveDataGunUpgrade.ResourcePath);
        Log.Write($"{(old is null ? "add" : "save")} gun success");
    }

    public void SaveEnemy(Enemy entry)
    {
        // The arguments go by position, and the two damages are both ints, so swapping them would
        // still compile.
        var row = new EnemyData(entry.enemyID, entry.nameEnemy, entry.healthEnemy, entry.speedEnemy,
            entry.damageEnemy, entry.damageBullet, entry.speedBullet);
        EnemyData? old = null;
        Edit(edit =>
        {
            old = Before<Enemy, EnemyContainer, EnemyData>(
                edit, SaveDataEnemy.ResourcePath, row.EnemyID, enemy => enemy.EnemyID, enemy => enemy.NameEnemy, row.NameEnemy);
            edit.Put<EnemyContainer, EnemyData>(SaveDataEnemy.ResourcePath, old, row);
        });
        Reload(SaveDataEnemy.Store, SaveDataEnemy.ResourcePath);
        Log.Write($"{(old is null ? "add" : "save")} enemy success");
        // Posted after the reload, so a listener that reads the store finds the saved numbers.
        EventDispatcher.Instance.PostEvent(EventID.ChangeData, new EventManager());
    }

    /// <summary>
    /// The entry has no cooldown, so the row keeps the one it had. The base numbers are those that the skill and health
    /// ladders raise, so an edit that they would raise out of range is refused.
    /// </summary>
    public void SavePlayer(Player entry)
    {
        var (id, name, health, speed, damage, radius, duration) = entry;
        PlayerData? old = null;
        Edit(edit =>
        {
            old = Before<Player, PlayersContainer, PlayerData>(
                edit, SaveDataPlayer.ResourcePath, id, player => player.PlayerID, player => player.Name, name);
            // A new player has no earlier row to keep a cooldown from and gets 0.
            var row = new PlayerData(id, name, health, speed, damage, radius, duration, old?.CoolDownSkill ?? 0);
            edit.Put<PlayersContainer, PlayerData>(SaveDataPlayer.ResourcePath, old, row);
            var numbers = Changed(old, row, nameof(PlayerData.Health), nameof(PlayerData.Speed), nameof(PlayerData.DamageSkill),
                nameof(PlayerData.SkillRadius), nameof(PlayerData.SkillDuration));
            // The base table puts "Base" before the field names, so Health is written to
            // BaseHealth in the row with the same PlayerID.
            CarryInto<DataBaseCharacter, BasePlayerData>(
                edit, UpgradeManager.BasePath, basis => basis.PlayerID == id, numbers, field => "Base" + field);
        });
        Reload(SaveDataPlayer.Store, SaveDataPlayer.ResourcePath);
        Log.Write($"{(old is null ? "add" : "save")} player success");
    }

    public sealed record Gun2(int gunID, string gunName, float fireRate, float speedBullet, int damageBullet)
    {
        public enum Guns
        {
            /// <summary>
            /// These numbers are cast to gun ids, from 1 for GUN_M to 11 for GUN_C_PLUS, so a
            /// member inserted or moved would select other rows.
            /// </summary>
            GUN_M = 1, GUN_S, GUN_S_Plus, GUN_F, GUN_F_Plus, GUN_C, GUN_L, GUN_L_Plus, GUN_H, GUN_H_Plus, GUN_C_PLUS,
        }

        /// <summary>Tries the numbers in the running stage.</summary>
        public void ApplyToPlayer()
        {
            // Ids outside this range are ignored without a message.
            if (gunID is < GameContext.GUN_M or > GameContext.GUN_L_PLUS)
                return;
            // Changes only the numbers in memory, no table; the player in the stage is then sent
            // the new fire rate directly.
            GunConfig.SetGun(gunID, fireRate, speedBullet, damageBullet);
            GameScreenManager.current.playerTransform.SendSetFireRate(fireRate);
        }
    }

    public sealed record Enemy(
        int enemyID, string nameEnemy, float healthEnemy, float speedEnemy, int damageEnemy, int damageBullet, float speedBullet)
    {
        /// <summary>
        /// Select compares these names with the table's text, so renaming a member breaks the match
        /// while reordering does not.
        /// </summary>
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
            /// <summary>
            /// Starts at 1 because rung 0 is the one that a save of the gun itself writes to.
            /// </summary>
            Upgrade_1 = 1, Upgrade_2, Upgrade_3, Upgrade_4, Upgrade_5, Upgrade_6, Upgrade_7, Upgrade_8, Upgrade_9, Upgrade_10,
        }
    }
}
