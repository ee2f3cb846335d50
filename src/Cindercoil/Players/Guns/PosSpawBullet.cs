namespace Cindercoil.Players;

/// <summary>Aim snaps to buckets 15 degrees wide. Each has a pose, and each gun a table of muzzle angles for them.</summary>
public static class PosSpawBullet
{
    /// <summary>The bucket for straight ahead. It comes last and has no entry in the guns' tables.</summary>
    public const int Level = 12;

    private const int FirstDownward = 6;
    private const float deltaAngle = 7.5f;

    /// <summary>The buckets' middles, facing right.</summary>
    public static readonly IReadOnlyList<int> Buckets = [15, 30, 45, 60, 75, 90, 345, 330, 315, 300, 285, 270, 0];

    public static readonly IReadOnlyList<float> posGunM = [15, 30, 45, 60, 75, 90, 345, 330, 315, 300, 288.76f, 270];
    public static readonly IReadOnlyList<float> posGunL = posGunM;
    public static readonly IReadOnlyList<float> posGunLPlus = posGunM;
    public static readonly IReadOnlyList<float> posGunS = posGunM;
    public static readonly IReadOnlyList<float> posGunF = posGunM;
    public static readonly IReadOnlyList<float> posGunFPlus = posGunM;
    public static readonly IReadOnlyList<float> posGunC = posGunM;

    public static float Positive(float angle) => angle < 0 ? angle + 360 : angle;

    /// <summary>An angle behind the character counts as level facing right, and as no bucket facing left.</summary>
    public static int? BucketOf(float angle, bool facingLeft)
    {
        angle = Positive(angle);
        if (facingLeft && Holds(180, angle, isDownward: false))
            return Level;
        for (var i = 0; i < Level; i++)
        {
            if (Holds(facingLeft ? Positive(180 - Buckets[i]) : Buckets[i], angle, i >= FirstDownward))
                return i;
        }
        return facingLeft ? null : Level;
    }

    private static bool Holds(float middle, float angle, bool isDownward) => isDownward
        ? angle >= middle - deltaAngle && angle < middle + deltaAngle
        : angle > middle - deltaAngle && angle <= middle + deltaAngle;
}
