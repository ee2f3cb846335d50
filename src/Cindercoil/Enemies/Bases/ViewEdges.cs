namespace Cindercoil.Enemies;

/// <summary>Where the stage camera's edge markers stand now.</summary>
public static class ViewEdges
{
    public static float Left => SetPositionObjectFollowSizeCamera.current.arrObjectLeft[1].X;

    public static float Right => SetPositionObjectFollowSizeCamera.current.arrObjectRight[1].X;
}
