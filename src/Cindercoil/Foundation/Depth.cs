namespace Cindercoil.Foundation;

/// <summary>Drawing orders in the world, back to front. Add a little to one to stack within it.</summary>
public static class Depth
{
    public const int Sky = -1000;
    public const int Backdrop = -900;
    public const int Props = -300;
    public const int Objects = -100;
    public const int Terrain = 0;
    public const int Bosses = 100;
    public const int Enemies = 200;
    public const int Player = 300;
    public const int Pickups = 400;
    public const int Shots = 500;
    public const int Effects = 600;
    public const int EnemyShots = 700;

    /// <summary>Health bars and the aim marker.</summary>
    public const int Markers = 900;
}
