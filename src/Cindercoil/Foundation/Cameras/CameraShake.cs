/*
 * Saves the node's position, adds a random offset every 0.01 seconds, and after the given time
 * cancels the jolts and restores the saved position.
 */
namespace Cindercoil.Foundation;

/// <summary>Jolts its own object about and puts it back, for a camera that has no controller.</summary>
public sealed class CameraShake : Component
{
    private const float JoltPeriod = 0.01f;

    private Vector2 restPosition;
    private float amount;

    public void Shake(float atm, float lenght) => Begin(atm, lenght, DoShake, StopShake);

    public void ShakeY(float atm, float lenght) => Begin(atm, lenght, DoShakeY, StopShakeY);

    /// <summary>
    /// Offsets accumulate from wherever the last jolt left the node, so it can stray further than
    /// amount before the stop.
    /// </summary>
    private void DoShake() => Node.Position += new Vector2(Jolt(), Jolt());

    private void DoShakeY() => Node.Y += Jolt();

    private void StopShake() => End(DoShake);

    private void StopShakeY() => End(DoShakeY);

    /// <summary>
    /// A zero or negative strength gives no movement, which also keeps the range's bounds in order.
    /// </summary>
    private float Jolt() => amount > 0 ? Chance.Looks.Range(-amount, amount) : 0;

    private void Begin(float strength, float seconds, Action jolt, Action stop)
    {
        (restPosition, amount) = (Node.Position, strength);
        Every(0, JoltPeriod, jolt);
        After(seconds, stop);
    }

    private void End(Action jolt)
    {
        CancelCalls(jolt);
        Node.Position = restPosition;
    }
}
