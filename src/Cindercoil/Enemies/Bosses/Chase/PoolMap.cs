namespace Cindercoil.Enemies;

/// <summary>The tiles of the endless map.</summary>
public sealed class PoolMap : PoolRegistry<PoolMap>
{
    public const int Background = 1, Ground1 = 2, CenterGround1 = 3, Ground2 = 4, CenterGround3 = 6, BoxItem = 7;

    public required NewObjectPoolerScript bg, ground1, ground2, centerground1, centerground3, posBoxItem;

    /// <summary>Null for any other kind, which ends the map.</summary>
    public NewObjectPoolerScript? OfKind(int kind) => kind switch
    {
        Background => bg,
        Ground1 => ground1,
        CenterGround1 => centerground1,
        Ground2 => ground2,
        CenterGround3 => centerground3,
        BoxItem => posBoxItem,
        _ => null,
    };
}
