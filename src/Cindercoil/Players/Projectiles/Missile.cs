/*
 * Turns a missile toward its target by a limited amount each step and then moves it on. Without a
 * live target Step returns early, so the missile neither turns nor moves. Start sets its end 11
 * seconds ahead, whatever happens to the target.
 */
namespace Cindercoil.Players;

/// <summary>Flies forward, turning toward its target at a limited rate, until its time is up.</summary>
public sealed class Missile : Component
{
    private const float rocketTurnSpeed = 300;
    private const float rocketSpeed = 5;
    private const float objectLifeTimerValue = 10;
    private const float LingerSeconds = 1;

    public Node? target;

    protected override void Start() => After(objectLifeTimerValue + LingerSeconds, Node.Destroy);

    protected override void Step()
    {
        if (target is not { IsDestroyed: false })
            return;
        var turn = Maths.DeltaAngle(Node.Rotation, Maths.Angle(target.Position - Node.Position));
        // Caps the turn without overshooting: at a Time.Delta of 0.02 the limit is 6, so a turn of
        // 90 takes 15 steps and one of 4 is done at once.
        Node.Rotation += Maths.MoveTowards(0, turn, rocketTurnSpeed * Time.Delta);
        Node.Translate(new(rocketSpeed * Time.Delta, 0));
    }
}
