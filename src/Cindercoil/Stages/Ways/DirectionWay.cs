namespace Cindercoil.Stages;

/// <summary>A marker that shows the go-arrow.</summary>
public sealed class DirectionWay : Component
{
    public enum Direction { Right, RightUp, RightDown, Left, LeftUp, LeftDown }

    public Direction wayDirection;
}
