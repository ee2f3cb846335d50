/*
 * Keeps the pool's lookup keys in one place and wraps spawning so that callers get a component
 * instead of a node. Both Spawn overloads end in the same pool call. The strings have to match the
 * pool's own entries, and some differ from their constant's name, as Rocket does with "Bullet C".
 */
namespace Cindercoil.Players;

/// <summary>The names under which "ObjectPool" holds what the character fires and throws.</summary>
public static class PlayerPool
{
    public const string BulletM = "Bullet M";
    public const string BulletH = "Bullet H";
    public const string BulletHPlus = "Bullet H Plus";
    public const string BulletS = "Bullet S";
    public const string BulletSPlus = "Bullet S Plus";
    public const string BulletL = "Bullet L";
    public const string BulletLPlus = "Bullet L Plus";
    public const string Rocket = "Bullet C";
    public const string RocketPlus = "Bullet C Plus";
    public const string SmallMissile = "SmallMissile";
    public const string Grenade = "Grenade";
    public const string SuperShot = "BulletSkillMeii";
    public const string SuperShotBurst = "EffectSkillMeii";
    public const string FrostField = "EnergyOb";
    public const string Impact = "Effect 1";
    public const string AirBlast = "Explosion1";
    public const string GroundBlast = "Explosion3";

    /// <summary>
    /// T is looked up on the spawned node, so it must be a component that the named entry carries.
    /// </summary>
    internal static T Spawn<T>(string name, Vector2 position, float rotation = 0) where T : class =>
        GameUtil.objectPoolSpawn(name, position, rotation).Get<T>();

    /// <summary>
    /// Takes position and rotation from a marker node, so a shot leaves the way its muzzle points.
    /// </summary>
    internal static T Spawn<T>(string name, Node point) where T : class => Spawn<T>(name, point.Position, point.Rotation);
}
