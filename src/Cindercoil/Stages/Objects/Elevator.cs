namespace Cindercoil.Stages;

/// <summary>Carries the player up a scrolling shaft, and starts a way at every floor.</summary>
public sealed class Elevator : Component
{
    public const string GearTween = "GEAR";

    // Played forwards, these two open the gates.
    public const string LeftGateTween = "CLOSE_LEFT_ELEVATOR";
    public const string RightGateTween = "CLOSE_RIGHT_ELEVATOR";

    public const int LeftGate = 1, RightGate = 2, BothGates = 3;

    public int numberFloor;

    /// <summary>For each floor, the shaft segments to pass before it.</summary>
    public int[] numberFloorMove = [];

    /// <summary>For each floor, the gates that open.</summary>
    public int[] stDirectionEnemy = [];

    public required Node boundaryLeft, boundaryRight;

    /// <summary>Activated when the last floor is cleared.</summary>
    public required Node endWayCamera;

    /// <summary>Seconds from a way's end to the next departure.</summary>
    public float timeMove = 5;

    /// <summary>The player has stepped in.</summary>
    public bool startElevator;

    /// <summary>The shaft is scrolling.</summary>
    public bool stMove;

    /// <summary>Segments passed since the last departure.</summary>
    public int demFloor;

    /// <summary>Floors reached.</summary>
    public int numFloorNow;

    private bool checkEndWay;

    public static void OpenGates(int gates)
    {
        if (gates is LeftGate or BothGates)
            Tweens.Restart(LeftGateTween);
        if (gates is RightGate or BothGates)
            Tweens.Restart(RightGateTween);
    }

    public static void CloseGates()
    {
        Tweens.PlayBackwards(LeftGateTween);
        Tweens.PlayBackwards(RightGateTween);
    }

    public void SetMove()
    {
        Tweens.Play(GearTween);
        StateControl.current.isEndFloor = false;
        (demFloor, checkEndWay, stMove) = (0, false, true);
    }

    protected override void Start()
    {
        demFloor = 0;
        Tweens.Pause(GearTween);
    }

    protected override void Step()
    {
        if (!startElevator)
            return;

        if (stMove && numFloorNow < numberFloor && demFloor >= numberFloorMove[numFloorNow])
            Arrive();
        if (StateControl.current.isEndFloor && !stMove && !checkEndWay)
            LeaveFloor();
    }

    private void Arrive()
    {
        Tweens.Pause(GearTween);
        stMove = false;
        OpenGates(stDirectionEnemy[numFloorNow++]);
        After(numFloorNow, StartWay);
    }

    private static void StartWay()
    {
        StateControl.current.isEndFloor = false;
        CheckPoint.current.ActiveWay();
    }

    private void LeaveFloor()
    {
        checkEndWay = true;
        if (numFloorNow < numberFloor)
        {
            CloseGates();
            After(timeMove, SetMove);
            return;
        }
        boundaryRight.SetActive(false);
        boundaryLeft.SetActive(false);
        endWayCamera.SetActive(true);
    }
}
