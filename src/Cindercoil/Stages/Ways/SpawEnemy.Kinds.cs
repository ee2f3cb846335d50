/*
 * Names the enemy kinds and prepares a spawned one according to its name. SetUp sends walkers
 * through SendIn, while several other kinds get their health from WithHealth and then a starting
 * side or the spawner's node. IsCounted keeps its own list of names, so a new kind has to be
 * considered in both places: FlyBomber, for one, is set up but not counted.
 */
namespace Cindercoil.Stages;

public sealed partial class SpawEnemy
{
    public const string POOL_ENEMY_NAME = PoolNames.Enemies;
    public const string ENEMY_SPIDER = "EnemySpider";
    public const string ENEMY_SPIDERCAVE = "EnemySpiderCave";
    public const string ENEMY_SHOOTER1 = "EnemyShooter1";
    public const string ENEMY_SHOOTER2 = "EnemyShooter2";
    public const string ENEMY_DEATH = "Death";
    public const string ENEMY_BOMBER1 = "Bomber";
    public const string ENEMY_BOMBER1_HARD = "BomberHard";
    public const string ENEMY_FERAL_GIRL = "FeralGirl";
    public const string ENEMY_FLY_SHOTTER_ROCKET = "FlyShooterRocket";
    public const string ENEMY_FLY_BOMBER = "FlyBomber";
    public const string ENEMY_FLY_WORM = "FlyWorm";
    public const string ENEMY_FLY_SMALL_WORM = "SmallWorm";
    public const string ENEMY_FLY_SMALL_WORM2 = "SmallWorm2";
    public const string ENEMY_WORMFLYFOLLOW = "WormFlyFollow";
    public const string ENEMY_BLADE = "BladeEnemy";
    public const string ENEMY_BLADE_HARD = "BladeEnemyHard";
    public const string ENEMY_BERSEKER = "Berseker";
    public const string ENEMY_DRONEONE = "DroneOne";
    public const string ENEMY_TANK = "Tank";

    /// <summary>Whether a way waits for this kind to die.</summary>
    public static bool IsCounted(string enemyName) => enemyName
        is ENEMY_SPIDER or ENEMY_SPIDERCAVE or ENEMY_SHOOTER1 or ENEMY_SHOOTER2 or ENEMY_DEATH
        or ENEMY_BOMBER1 or ENEMY_BOMBER1_HARD or ENEMY_BLADE or ENEMY_BLADE_HARD or ENEMY_BERSEKER or ENEMY_TANK
        or ENEMY_FLY_SHOTTER_ROCKET or ENEMY_FLY_WORM or ENEMY_WORMFLYFOLLOW or ENEMY_DRONEONE;

    /// <summary>
    /// The name must match the component on the node, since each case fetches a particular type. A
    /// name without a case, such as DroneOne, passes through untouched, and canMove matters to
    /// shooters and bombers alone.
    /// </summary>
    private void SetUp(Node enemy, string enemyName, float percentHP, bool canMove)
    {
        switch (enemyName)
        {
            case ENEMY_SPIDER or ENEMY_SPIDERCAVE:
                // Spiders walk whatever canMove says.
                SendIn(enemy.Get<Enemy1>(), percentHP, walks: true);
                break;
            case ENEMY_SHOOTER1 or ENEMY_SHOOTER2:
                SendIn(enemy.Get<EnemyShooter1>(), percentHP, canMove);
                break;
            case ENEMY_DEATH:
                enemy.Get<Death>().percentHP = percentHP;
                break;
            case ENEMY_FLY_SHOTTER_ROCKET or ENEMY_FLY_BOMBER:
                WithHealth<FlyFrameGeneral>(enemy, percentHP).SetObj(Node, isLeft);
                break;
            case ENEMY_FLY_WORM:
                WithHealth<BatEnemy>(enemy, percentHP).SetObjSpawn(Node, isLeft);
                break;
            case ENEMY_WORMFLYFOLLOW:
                WithHealth<BatFollowEnemy>(enemy, percentHP);
                break;
            case ENEMY_BOMBER1 or ENEMY_BOMBER1_HARD:
                var bomber = WithHealth<Bomber>(enemy, percentHP);
                bomber.SetDirStart(isLeft);
                // The sense is turned round: a bomber that may not move gets true.
                bomber.SetIns(!canMove);
                bomber.SetActiveBomber();
                break;
            case ENEMY_BLADE or ENEMY_BLADE_HARD:
                WithHealth<BladeEnemy>(enemy, percentHP).SetDirStart(isLeft);
                break;
            case ENEMY_TANK:
                // The side goes in as a number, 1 for left and 0 for right, and percentHP is not
                // used for this kind.
                enemy.Get<TankEnemy>().SetStart(isLeft ? 1 : 0);
                break;
        }
    }

    private void SendIn(Enemys walker, float percentHP, bool walks)
    {
        // Passes the opposite of isLeft, unlike SetDirStart and SetObj, which take isLeft itself.
        walker.SetDirectionEnemy(!isLeft);
        walker.percentHP = percentHP;
        walker.isActive = walks;
        // Clearing isActive does not touch the speed here, so a walker that is to stand still has
        // it zeroed too. One that walks keeps the speed it came with.
        if (!walks)
            walker.normalizedHorizontalSpeed = 0;
    }

    /// <summary>
    /// Sets the health and hands back the component as its own type, so that a case can go on to
    /// calls that Combatant need not have, such as SetObjSpawn.
    /// </summary>
    private static T WithHealth<T>(Node enemy, float percentHP) where T : Combatant
    {
        var kind = enemy.Get<T>();
        kind.SetStartHealth(percentHP);
        return kind;
    }
}
