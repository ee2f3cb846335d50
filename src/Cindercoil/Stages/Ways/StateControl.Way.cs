namespace Cindercoil.Stages;

public sealed partial class StateControl
{
    public sealed class Way
    {
        public enum Direction { Right, RightUp, RightDown, Left, LeftUp, LeftDown }

        /// <summary>Started with the way. The last way needs at least one.</summary>
        public SpawEnemy[] ArrFirstEnemy = [];

        /// <summary>Started at the way's "LockCamera" marker.</summary>
        public SpawEnemy[] ArrTurnEnemy = [];

        /// <summary>Activated when the way ends.</summary>
        public Node? TriggerBoundary;

        public bool LastWay;

        /// <summary>Where the go-arrow points when the way ends.</summary>
        public Direction wayDirection;
    }
}
