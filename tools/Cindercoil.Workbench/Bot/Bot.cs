/*
 * Turns what the senses see into one input snapshot per frame. Play must be called once for each
 * frame, since it counts them: every sixth call decides on a move and may press action buttons,
 * and the calls between only play that move on by its age. The move, the time of the last jump and
 * the time spent out of range carry over from one decision to the next.
 */
namespace Cindercoil.Workbench;

/// <summary>
/// Fights through a stage. It reads the scene to decide, ten times a second, and acts only through the keys and the pointer.
/// </summary>
public sealed class Bot(int seed, Reflexes? reflexes = null)
{
    private const int FramesPerDecision = 6;
    private const float DecisionSeconds = FramesPerDecision * Time.FrameSeconds;
    private const float Stubbornness = 0.15f;
    private const float AimByHandAfter = 1.5f;
    private const float DrinkBelow = 0.4f;
    private const int Crowd = 3;

    private readonly Senses senses = new(reflexes ?? Reflexes.Sharp, seed);
    private readonly PlayerController player = GameScreenManager.current.playerController;
    private Move move;
    private int frame;
    private float outOfRangeFor;
    private (float At, bool SecondLeft) jump = (-1, false);

    private Strategy Strategy => field ??= new Strategy(senses, seed);
    private Forecast Forecast => field ??= new Forecast(senses, Legs.Node.Get<BoxCollider>().Size);
    private CharacterController Legs => field ??= player.Node.Get<CharacterController>();
    private float AutoAimRange => player.autoFire.rangeAttack;

    /// <summary>The hands for the next frame.</summary>
    public InputSnapshot Play()
    {
        var sinceDecision = frame++ % FramesPerDecision;
        var keys = Key.None;
        if (sinceDecision == 0)
        {
            Decide();
            keys |= Buttons();
        }

        var time = sinceDecision * Time.FrameSeconds;
        keys |= move.Down ? Key.S : move.DirectionAt(time) switch { < 0 => Key.A, > 0 => Key.D, _ => Key.None };
        // The window reaches half a frame to either side of this frame's time, so windows of
        // successive frames adjoin and a jump planned between two frames is still pressed.
        if (move.JumpsWithin(time - Time.FrameSeconds / 2, Time.FrameSeconds))
        {
            keys |= Key.Space;
            // A press in the air before the second jump is ready is lost, and leaves it ready.
            var isTooSoon = Time.Now - jump.At < PlayerMovement.DoubleJumpDelay;
            // A press on the ground starts a new jump with the second one in hand. One in the air
            // keeps the time of the first, and uses up the second unless it came too soon.
            jump = Legs.IsGrounded ? (Time.Now, true) : (jump.At, jump.SecondLeft && isTooSoon);
        }

        // Without a target to aim at by hand, the pointer rests at negative coordinates, outside
        // the canvas.
        return outOfRangeFor > AimByHandAfter && Strategy.Target is { } target
            ? new InputSnapshot(keys, PointerToward(target.Collider.Node.Position), PointerHeld: true)
            : new InputSnapshot(keys, -Canvas.Size);
    }

    private void Decide()
    {
        var (feet, movement) = (player.Node.Position, player.playerMovement);
        senses.Look();
        var goal = Strategy.Choose(feet, DecisionSeconds);
        var facing = !GameContext.isShooting ? 0 : movement.faceIsLeft ? -1 : 1;
        var body = new Body(feet, Legs.Velocity, Legs.IsGrounded, jump.SecondLeft, Time.Now - jump.At, movement.runSpeed, facing);

        // The current move is aged by one decision, so that it competes as what is left of it and
        // not as a fresh start.
        move = move.After(DecisionSeconds);
        // The head start prevents dithering: if going on costs 2.0, another move must cost less
        // than 1.85 to replace it.
        var best = Forecast.Cost(body, move, goal, movement.saveRunSpeed) - Stubbornness;
        foreach (var other in Move.Repertoire)
        {
            var cost = Forecast.Cost(body, other, goal, movement.saveRunSpeed);
            if (cost < best)
                (move, best) = (other, cost);
        }

        // The half unit of slack keeps a target at the edge of the range from starting the clock.
        // Lying down or a target back in range resets it to zero, and it grows by a tenth of a
        // second per decision.
        var isFar = Strategy.Target is { } target && Vector2.Distance(target.Box.Center, feet) > AutoAimRange + 0.5f;
        outOfRangeFor = isFar && !movement.isLay ? outOfRangeFor + DecisionSeconds : 0;
    }

    private Key Buttons()
    {
        var keys = Key.None;
        if (!player.isAutoFire && outOfRangeFor == 0 && !player.playerMovement.isLay && !GameContext.isBomb)
            keys |= Key.J;
        if (player.healManager.healPlayer < DrinkBelow * player.healManager.totalHeal)
            keys |= Key.H;

        var close = senses.Foes.Where(foe => Vector2.Distance(foe.Box.Center, player.Node.Position) < AutoAimRange).ToList();
        var isWorthIt = close.Count >= Crowd || close.Exists(foe => foe.Collider.Node.Layer == Layers.Boss);
        // The frame count has already moved on, so it leaves 1 when divided by 6 at each decision.
        // A remainder of 1 by 120 thus comes at one decision in twenty, which spaces out G while E
        // cools down.
        if (isWorthIt && Legs.IsGrounded && move is { JumpAt: < 0 or > 1, Down: false })
            keys |= !GameContext.isCooldownSkill2 ? Key.E : frame % (20 * FramesPerDecision) == 1 ? Key.G : Key.None;
        return keys;
    }

    // Close to the character, where no button of the HUD lies under the pointer.
    private Vector2 PointerToward(Vector2 target)
    {
        var from = player.positionPlayer.Position;
        return Camera.current.ToCanvas(from + (target - from).Normalized() * 0.7f);
    }
}
