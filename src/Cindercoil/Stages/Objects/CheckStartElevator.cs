namespace Cindercoil.Stages;

/// <summary>The sensor on the elevator's deck: opens the gates as it comes into view, and shuts them behind the player.</summary>
public sealed class CheckStartElevator : Component, IViewListener, ITriggerEnter
{
    private const float DepartureDelay = 2;

    public required Node elevator;
    public required Node boundaryLeft, boundaryRight;

    /// <summary>It has fired.</summary>
    public bool checkElevator;

    private Elevator ele => field ??= elevator.Get<Elevator>();

    public void OnBecameVisible() => Elevator.OpenGates(Elevator.BothGates);

    public void OnTriggerEnter(Collider other)
    {
        if (checkElevator || other.Node.Tag != Tags.HealPlayer)
            return;

        checkElevator = true;
        StateControl.current.isEndFloor = false;
        ele.startElevator = true;
        Elevator.CloseGates();
        boundaryRight.SetActive(true);
        boundaryLeft.SetActive(true);
        After(DepartureDelay, SetMove);
    }

    private void SetMove()
    {
        ele.stMove = true;
        Tweens.Play(Elevator.GearTween);
    }
}
