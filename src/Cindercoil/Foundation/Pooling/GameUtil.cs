/*
 * Gives short static calls for spawning from and returning to named pools, for measuring the angle
 * between two points, and for asking a node for a component. The spawning forms all end in the one
 * objectPoolSpawn that takes a pool name, and the despawning forms in the matching
 * ObjectPoolDespawn. Without a pool name they use PoolNames.Objects, or PoolNames.EnemyBullets in
 * the BulletEnemy forms; the other pools must be named by the caller.
 */
namespace Cindercoil.Foundation;

/// <summary>The pools that every play scene holds.</summary>
public static class PoolNames
{
    public const string Objects = "ObjectPool";
    public const string Effects = "EffectPool";
    public const string Enemies = "EnemyPool";
    public const string EnemyBullets = "BulletEnemyPool";
    public const string Coins = "Coin";
}

/// <summary>Spawning by name, and aiming angles. The forms that begin with a small letter return what they spawned.</summary>
public static partial class GameUtil
{
    /// <summary>
    /// The pool is looked up by name on each call, so no reference to a pool is held here.
    /// </summary>
    public static Node objectPoolSpawn(string poolName, string nameObj, Vector2 position, float rotation = 0) =>
        Pool.Named(poolName).Spawn(nameObj, position, rotation);

    public static Node objectPoolSpawn(string nameObj, Vector2 position, float rotation = 0) =>
        objectPoolSpawn(PoolNames.Objects, nameObj, position, rotation);

    public static Node objectPoolSpawnBulletEnemy(string nameObj, Vector2 position, float rotation = 0) =>
        objectPoolSpawn(PoolNames.EnemyBullets, nameObj, position, rotation);

    public static void ObjectPoolSpawn(string poolName, string nameObj, Vector2 position, float rotation = 0) =>
        objectPoolSpawn(poolName, nameObj, position, rotation);

    public static void ObjectPoolSpawn(string nameObj, Vector2 position, float rotation = 0) =>
        objectPoolSpawn(nameObj, position, rotation);

    public static void ObjectPoolSpawnBulletEnemy(string nameObj, Vector2 position, float rotation = 0) =>
        objectPoolSpawnBulletEnemy(nameObj, position, rotation);

    public static void ObjectPoolDespawn(string poolName, Node obj) => Pool.Named(poolName).Despawn(obj);

    public static void ObjectPoolDespawn(Node obj) => ObjectPoolDespawn(PoolNames.Objects, obj);

    public static void ObjectPoolDespawnBulletEnemy(Node obj) => ObjectPoolDespawn(PoolNames.EnemyBullets, obj);

    /// <summary>
    /// Direction from vec1 to vec2, from -π to π, with zero along positive x: (0, 0) to (0, 1)
    /// gives π/2. Equal points give 0.
    /// </summary>
    public static float AngleInRad(Vector2 vec1, Vector2 vec2) => MathF.Atan2(vec2.Y - vec1.Y, vec2.X - vec1.X);

    /// <summary>
    /// Ranges from -180 to 180. getAngleBetweenTwoVector drops this sign and sets its own by side:
    /// from the origin, (1, 1) and (1, -1) both give 45, while (-1, 1) gives -135.
    /// </summary>
    public static float AngleInDeg(Vector2 vec1, Vector2 vec2) => AngleInRad(vec1, vec2) * 180 / MathF.PI;

    /// <summary>The unsigned angle from the x axis, negated unless the second point lies to the right.</summary>
    public static float getAngleBetweenTwoVector(Vector2 point1, Vector2 point2) =>
        MathF.Abs(AngleInDeg(point1, point2)) * (point2.X > point1.X ? 1 : -1);

    public static bool HasComponent<T>(this Node obj) where T : class => obj.Find<T>() is not null;

    /// <summary>
    /// Returns the body itself, or null if none is found, so callers test for null instead of a
    /// bool.
    /// </summary>
    public static RigidBody? HasRigidbody2D(this Node obj) => obj.Find<RigidBody>();
}
