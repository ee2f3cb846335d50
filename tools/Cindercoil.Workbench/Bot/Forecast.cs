namespace Cindercoil.Workbench;

/// <summary>The character as the bot imagines it.</summary>
/// <param name="Facing">The side it keeps facing while it fires, which makes the other way slow; 0 when it is not firing.</param>
internal record struct Body(
    Vector2 Feet, Vector2 Velocity, bool Grounded, bool HasSecondJump, float Airtime, float Speed, int Facing);

/// <summary>Where the bot wants to be.</summary>
/// <param name="Distance">How far from <paramref name="Point"/> is best.</param>
/// <param name="HeightWeight">How much being at the point's height matters, beside being at its x.</param>
/// <param name="Leaps">Whether a drop to a floor out of sight is worth the risk, as it is to a player who has long been stuck.</param>
internal readonly record struct Goal(Vector2 Point, float Distance = 0, float HeightWeight = 0, float Urge = 1, bool Leaps = false);

/// <summary>
/// Plays a move out in the bot's head, with a rough copy of the character's physics, and says how bad it looks.
/// </summary>
/// <param name="size">Of the character's body, which meets walls and floors.</param>
internal sealed class Forecast(Senses senses, Vector2 size)
{
    private const float Tick = 1 / 30f;
    private const float Horizon = 1.2f;
    private const float LongestFlight = 2.6f;
    private const float SafetyMargin = 0.18f;

    // The character's own numbers. A jump takes off from the falling gravity, which the first jump of a stage has not yet set.
    private const float BackwardSpeed = PlayerMovement.walkSpeed, LightSeconds = PlayerMovement.DoubleJumpDelay;
    private const float LightGravity = PlayerMovement.TakeOffGravity, FallGravity = PlayerMovement.FallGravity;
    private static readonly float JumpSpeed = MathF.Sqrt(-2 * FallGravity * PlayerMovement.jumpHeight);
    private static readonly float SecondJumpSpeed =
        MathF.Sqrt(-2 * FallGravity * PlayerMovement.jumpHeight * PlayerMovement.DoubleJumpShare);
    private static readonly float GroundGrip = Grip(PlayerMovement.groundDamping), AirGrip = Grip(PlayerMovement.inAirDamping);
    private static readonly Vector2 LyingSize = PlayerMovement.sizeBoxHealthLay with
    {
        Y = PlayerMovement.offsetBoxHealthLay.Y + PlayerMovement.sizeBoxHealthLay.Y / 2,
    };

    private readonly float halfWidth = size.X / 2, height = size.Y;

    private const float HitCost = 9, CrowdingCost = 0.35f, FallCost = 200, JumpCost = 0.35f, CrumblingCost = 2.5f, BrinkCost = 1;

    public float Cost(Body body, Move move, Goal goal, float runSpeed)
    {
        var (cost, distance, time) = (0f, 0f, 0f);
        Sighting? footing = null;
        for (; time < Horizon || !body.Grounded && time < LongestFlight; time += Tick)
        {
            var direction = move.DirectionAt(time);
            if (move.JumpsWithin(time - Tick / 2, Tick))
                cost += Jump(ref body) + (footing is { } takeOff && IsAtBrink(body, takeOff, time) ? BrinkCost : 0);
            if (body.Grounded || direction == 0)
                body.Speed = direction * body.Facing < 0 ? BackwardSpeed : runSpeed;
            footing = Advance(ref body, direction, move.Down, time);

            if (time >= Horizon)
                continue;
            cost += Danger(body, move.Down && body.Grounded, time) * (1 - 0.6f * time / Horizon);
            distance += Distance(body.Feet, goal) * Tick / Horizon;
        }

        if (footing is not { } floor)
            return cost + (goal.Leaps ? Distance(body.Feet, goal) : FallCost - body.Feet.Y);
        if (floor.Collider.Node.Find<PlatformBreak>() is not null)
            cost += Math.Min(CrumblingCost, CrumblingCost * (LongestFlight - time) / Horizon)
                * (move.JumpAt == Move.Never ? 1 : 0.2f);
        if (IsAtBrink(body, floor, time))
            cost += BrinkCost;
        return cost + (move.Down ? JumpCost : 0) + goal.Urge * (distance + Distance(body.Feet, goal)) / 2;
    }

    // The forecast is too rough to be trusted with the last inch of a floor.
    private static bool IsAtBrink(Body body, Sighting floor, float time) =>
        floor.BoxIn(time) is var box && (body.Feet.X < box.Min.X || body.Feet.X > box.Max.X);

    private static float Distance(Vector2 feet, Goal goal) =>
        Math.Abs(Math.Abs(goal.Point.X - feet.X) - goal.Distance) + goal.HeightWeight * Math.Abs(goal.Point.Y - feet.Y);

    private static float Jump(ref Body body)
    {
        if (body.Grounded)
        {
            var takeOff = body.Velocity with { Y = JumpSpeed };
            body = body with { Velocity = takeOff, Grounded = false, HasSecondJump = true, Airtime = 0 };
        }
        else if (body.HasSecondJump && body.Airtime > LightSeconds)
            body = body with { Velocity = body.Velocity with { Y = SecondJumpSpeed }, HasSecondJump = false };
        return JumpCost;
    }

    /// <summary>Returns what the body stands on afterwards.</summary>
    private Sighting? Advance(ref Body body, int direction, bool drops, float time)
    {
        var (from, velocity) = (body.Feet, body.Velocity);
        velocity.X = Maths.Lerp(velocity.X, direction * body.Speed, body.Grounded ? GroundGrip : AirGrip);
        var fall = (body.Airtime < LightSeconds ? LightGravity : FallGravity) * Tick;
        var to = from + (velocity + new Vector2(0, 0.75f * fall)) * Tick;
        velocity.Y += fall;

        Sighting? footing = null;
        foreach (var wall in senses.Walls)
        {
            var box = wall.BoxIn(time);
            if (!Spans(box, to.X) || Math.Min(from.Y, to.Y) > box.Max.Y || to.Y + height < box.Min.Y)
                continue;
            if (from.Y >= box.Max.Y - CharacterController.StepHeight)
                Land(wall, box);
            else if (from.Y + height <= box.Min.Y + 0.05f)
                (to.Y, velocity.Y) = (from.Y, 0);
            else
                (to.X, velocity.X) = (from.X, 0);
        }
        for (var i = 0; !drops && i < senses.Ledges.Count; i++)
        {
            var box = senses.Ledges[i].BoxIn(time);
            var snap = body.Grounded ? CharacterController.GroundSnap : 0;
            if (Spans(box, to.X) && from.Y >= box.Max.Y - CharacterController.OneWayStepHeight && to.Y <= box.Max.Y + snap)
                Land(senses.Ledges[i], box);
        }

        body = body with { Feet = to, Velocity = velocity, Grounded = footing is not null, Airtime = body.Airtime + Tick };
        return footing;

        void Land(Sighting floor, Rect box)
        {
            if (velocity.Y <= 0)
                (footing, to, velocity.Y) = (floor, new(to.X + floor.Velocity.X * Tick, box.Max.Y), 0);
        }

        bool Spans(Rect box, float x) => x + halfWidth > box.Min.X && x - halfWidth < box.Max.X;
    }

    /// <summary>How far the running speed closes on the wanted one in a tick: the character's damping, frame by frame.</summary>
    private static float Grip(float damping) => 1 - MathF.Pow(1 - damping * Time.FrameSeconds, Tick / Time.FrameSeconds);

    private float Danger(Body body, bool lying, float time)
    {
        var size = lying ? LyingSize : new Vector2(2 * halfWidth, height);
        var hurtBox = Rect.Around(body.Feet + new Vector2(0, size.Y / 2), size).Grow(lying ? 0.05f : SafetyMargin);
        var danger = 0f;
        foreach (var threat in senses.Threats)
        {
            if (time < threat.From || time > threat.Until)
                continue;
            if (threat.BoxIn(time).Overlaps(hurtBox) && Touches(threat, hurtBox.Shift(-threat.Travel(time))))
                danger += HitCost / 4;
        }
        foreach (var foe in senses.Foes)
        {
            if (foe.BoxIn(time).Grow(0.7f).Overlaps(hurtBox))
                danger += CrowdingCost;
        }
        return danger;
    }

    // The upright box round a long slanted beam is mostly empty.
    private static bool Touches(Sighting threat, Rect box) =>
        threat.Box.Width * threat.Box.Height < 6 || threat.Collider.Node.Rotation % 90 == 0
        || threat.Collider.Contains(box.Center) || threat.Collider.Contains(box.Min) || threat.Collider.Contains(box.Max)
        || threat.Collider.Contains(new(box.Min.X, box.Max.Y)) || threat.Collider.Contains(new(box.Max.X, box.Min.Y));
}
