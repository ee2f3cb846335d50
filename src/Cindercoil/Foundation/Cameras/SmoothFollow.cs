namespace Cindercoil.Foundation;

/// <summary>Keeps the horizontal range of a locked screen. It moves nothing: following is the camera controller's work.</summary>
public sealed class SmoothFollow : Component
{
    private const float OpenEnd = 999;

    public required Node target;

    public CharacterController? TargetController { get; private set; }

    public float MinX { get; private set; }

    public float MaxX { get; private set; }

    public void SetLockCamera(float minX, float maxX) => (MinX, MaxX) = (minX, maxX);

    public void SetUnlockCamera() => (MinX, MaxX) = (MaxX + 2 * GameContext.sizeBoundCam, OpenEnd);

    protected override void Wake() => TargetController = target.Find<CharacterController>();
}
