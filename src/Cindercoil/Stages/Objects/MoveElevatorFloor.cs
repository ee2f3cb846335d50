namespace Cindercoil.Stages;

/// <summary>One segment of the shaft. As it comes into view it stacks the next one on top of itself.</summary>
public sealed class MoveElevatorFloor : Component, IViewListener
{
    public const float SegmentHeight = 10.6f;

    public float speed = 2;
    public Vector2 direction = Vector2.UnitX;
    public required Node floor2Active;
    public required Node elevator;

    /// <summary>Below this mark the segment counts as passed.</summary>
    public required Node posMain;

    /// <summary>Below this mark it is switched off.</summary>
    public required Node posOff;

    /// <summary>It has been counted on this pass.</summary>
    public bool checkFloor;

    private Elevator ele => field ??= elevator.Get<Elevator>();

    public void OnBecameVisible()
    {
        floor2Active.Position = Node.Position + new Vector2(0, SegmentHeight);
        floor2Active.SetActive(true);
        floor2Active.Get<MoveElevatorFloor>().checkFloor = false;
        if (ele.stMove)
            Elevator.CloseGates();
    }

    protected override void Step()
    {
        if (ele.stMove)
        {
            Node.Position += speed * direction * Time.Delta;
            if (!checkFloor && Node.Y < posMain.Y)
            {
                checkFloor = true;
                ele.demFloor++;
            }
        }
        if (Node.Y < posOff.Y)
            Node.SetActive(false);
    }
}
