namespace Cindercoil.Foundation;

/// <summary>The game's physics layers, the masks that its casts use, and which layers never meet.</summary>
public static class Layers
{
    /// <summary>Meets everything: the abyss, the exit, sensors, stage markers.</summary>
    public const int Default = 0;

    /// <summary>Solid from every side: terrain, crates, barriers.</summary>
    public const int Ground = 1;

    public const int OneWay = 2;

    /// <summary>Walls that stop the player alone, so that enemies can walk in from beyond them.</summary>
    public const int Boundary = 3;

    /// <summary>The character's root and walking box.</summary>
    public const int Player = 4;

    /// <summary>The character's hurt box.</summary>
    public const int PlayerHurt = 5;

    /// <summary>Whatever the player hurts with: bullets, rockets, grenades, skills.</summary>
    public const int PlayerShot = 6;

    /// <summary>Hit boxes that auto-aim looks for.</summary>
    public const int Enemy = 7;

    public const int Boss = 8;

    /// <summary>A walking box that is not also the hit box.</summary>
    public const int EnemyBody = 9;

    /// <summary>Whatever hurts the player and cannot be shot: shots, contact boxes, beams.</summary>
    public const int EnemyShot = 10;

    /// <summary>Markers that enemies probe for, to hop or to turn round.</summary>
    public const int EnemyMarker = 11;

    public const int Shop = 12;

    public const int Pickup = 13;

    /// <summary>Things that can be shot but that auto-aim passes over: barrels, mines, a crate's hit box.</summary>
    public const int Destructible = 14;

    public static readonly LayerMask GroundMask = LayerMask.Of(Ground);

    /// <summary>Everything that can be stood on.</summary>
    public static readonly LayerMask FloorMask = LayerMask.Of(Ground, OneWay);

    public static readonly LayerMask BoundaryMask = LayerMask.Of(Boundary);
    public static readonly LayerMask EnemyMask = LayerMask.Of(Enemy);
    public static readonly LayerMask BossMask = LayerMask.Of(Boss);
    public static readonly LayerMask ShopMask = LayerMask.Of(Shop);
    public static readonly LayerMask EnemyMarkerMask = LayerMask.Of(EnemyMarker);

    public static LayerMatrix Matrix { get; } =
        new LayerMatrix { Solid = LayerMask.Of(Ground, Boundary), OneWay = LayerMask.Of(OneWay) }
        .Ignore(Boundary, PlayerShot, Enemy, Boss, EnemyBody, EnemyShot, Destructible)
        .Ignore(PlayerShot, PlayerShot, Player, PlayerHurt, EnemyShot, EnemyBody, EnemyMarker, OneWay, Pickup)
        .Ignore(EnemyShot, EnemyShot, Player, Enemy, Boss, EnemyBody, EnemyMarker, Shop, Pickup, Destructible)
        .Ignore(Enemy, Enemy, Boss, EnemyBody, Pickup, Destructible)
        .Ignore(EnemyBody, EnemyBody, Boss, Pickup, Destructible)
        .Ignore(Pickup, Pickup, Player, Boss, EnemyMarker, Shop, Destructible)
        .Ignore(Player, PlayerHurt);
}
