namespace Cindercoil.Stages;

/// <summary>
/// The playfield as a control: while it is held, the fire stick is pushed to its square edge toward the pointer.
/// </summary>
public sealed class PointerAim(Stick fireStick) : Control
{
    protected override void OnPointerHeld()
    {
        var from = Camera.current.ToCanvas(GameScreenManager.current.playerController.positionPlayer.Position);
        var toPointer = Input.Now.Pointer - from;
        if (Math.Max(MathF.Abs(toPointer.X), MathF.Abs(toPointer.Y)) is > 0 and var longer)
            fireStick.Push(toPointer / longer);
    }
}
