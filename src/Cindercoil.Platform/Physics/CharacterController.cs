namespace Cindercoil.Platform;

/// <summary>
/// Walks the object's box along the solid and one-way layers. It follows slopes, low steps and moving floors, and needs
/// only the box's measures, so the box may be disabled.
/// </summary>
public sealed class CharacterController : Component
{
    private const float Skin = 0.02f;
    internal const float StepHeight = 0.25f;
    internal const float OneWayStepHeight = 0.12f;
    internal const float GroundSnap = 0.15f;
    private const float SteepestFloorNormal = 0.6f;
    private const float SteepestFloorRise = 1.34f;
    private const float RaySpacing = 0.3f;

    private List<Collider> obstacles = [];
    private LayerMask oneWayLayers;

    /// <summary>The body's shape; the object's first box unless another is given.</summary>
    public BoxCollider Box
    {
        get => field ??= Node.Get<BoxCollider>();
        set;
    }

    public bool IsGrounded => Ground is not null;

    /// <summary>What the last move ended standing on.</summary>
    public Collider? Ground { get; private set; }

    /// <summary>What the last move achieved, in units a second. On the ground, slopes too, it has no vertical part.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>Lets the next move fall through one-way platforms.</summary>
    public bool IgnoreOneWayPlatformsThisFrame { get; set; }

    /// <summary>Raised after a move for the wall and for the floor or ceiling that it met.</summary>
    public event Action<RayHit>? Collided;

    public void Move(Vector2 displacement)
    {
        // While time stands still nothing moves, and the speed of a jump must outlast the pause.
        if (Time.Delta <= 0)
            return;

        var body = Box.Bounds;
        Gather(body.Swept(displacement).Grow(GroundSnap + MathF.Abs(displacement.X) * SteepestFloorRise));
        var wall = FindWall(body, displacement.X);
        var dx = wall.IsHit ? MathF.CopySign(MathF.Max(0, wall.Distance - 0.5f * body.Width), displacement.X) : displacement.X;
        body = body.Shift(new Vector2(dx, 0));

        var isRising = displacement.Y > 0;
        var ceiling = isRising ? FindCeiling(body, displacement.Y) : default;
        var dy = ceiling.IsHit ? MathF.Max(0, ceiling.Point.Y - body.Max.Y) : displacement.Y;
        var verticalSpeed = dy / Time.Delta;

        var slope = MathF.Abs(dx) * SteepestFloorRise;
        var drop = IsGrounded && !isRising ? GroundSnap + slope - dy : -dy;
        var floor = FindFloor(body, slope, drop, withOneWay: !isRising && !IgnoreOneWayPlatformsThisFrame);
        if (floor.IsHit)
            dy = floor.Point.Y - body.Min.Y;

        Ground = isRising ? null : floor.Collider;
        Velocity = new Vector2(dx / Time.Delta, IsGrounded ? 0 : verticalSpeed);
        IgnoreOneWayPlatformsThisFrame = false;
        if (dx != 0 || MathF.Abs(dy) > 1e-5f)
            Node.Position += new Vector2(dx, dy);

        Report(wall);
        Report(ceiling.IsHit ? ceiling : floor);
    }

    /// <summary>Whether the character, with its feet at the point, stands on nothing but a one-way platform.</summary>
    public bool moveCustmVertically(Vector2 point)
    {
        var body = Box.Bounds.Shift(point - Node.Position);
        Gather(body.Grow(GroundSnap));
        var floor = FindFloor(body, 0, GroundSnap, withOneWay: true);
        return IsGrounded && floor.IsHit && IsOneWay(floor.Collider);
    }

    protected override void OnDisable() => (Ground, Velocity) = (null, Vector2.Zero);

    private void Gather(in Rect area)
    {
        var physics = World.Current.Get<PhysicsSystem>();
        oneWayLayers = physics.Layers.OneWay;
        obstacles = physics.Index.Near(area, (physics.Layers.Solid | oneWayLayers) & physics.Layers.PartnersOf(Node.Layer));
    }

    private RayHit FindWall(in Rect body, float dx)
    {
        if (dx == 0)
            return default;

        var low = body.Min.Y + MathF.Min(StepHeight, 0.5f * body.Height);
        var reach = new Vector2(MathF.CopySign(0.5f * body.Width, dx) + dx, 0);
        return Comb(new Vector2(body.Center.X, low), new Vector2(body.Center.X, body.Max.Y - Skin), reach, oneWay: false);
    }

    private RayHit FindCeiling(in Rect body, float dy) => CombAcross(body, body.Center.Y, 0.5f * body.Height + dy, oneWay: false);

    /// <summary>The highest floor between a step above the feet and the given drop below them. Solid ground wins a tie.</summary>
    private RayHit FindFloor(in Rect body, float slope, float drop, bool withOneWay)
    {
        // Some walkers also shift themselves by transform, so solid ground lifts them from as deep as their middle.
        var solid = CombDown(body, MathF.Max(0.5f * body.Height, Skin), drop, oneWay: false);
        var ledge = withOneWay ? CombDown(body, IsGrounded ? OneWayStepHeight + slope : Skin, drop, oneWay: true) : default;
        return ledge.IsHit && (!solid.IsHit || ledge.Point.Y > solid.Point.Y + Skin) ? ledge : solid;
    }

    private RayHit CombDown(in Rect body, float above, float below, bool oneWay) =>
        above + below > 0 ? CombAcross(body, body.Min.Y + above, -(above + below), oneWay) : default;

    private RayHit CombAcross(in Rect body, float y, float reach, bool oneWay) =>
        Comb(new Vector2(body.Min.X + Skin, y), new Vector2(body.Max.X - Skin, y), new Vector2(0, reach), oneWay);

    /// <summary>The nearest hit of a row of parallel rays. Sideways rays pass through floors that can be walked up.</summary>
    private RayHit Comb(Vector2 first, Vector2 last, Vector2 reach, bool oneWay)
    {
        var area = Rect.Between(first, last).Swept(reach);
        var gaps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(first, last) / RaySpacing));
        RayHit nearest = default;
        foreach (var obstacle in obstacles)
        {
            if (obstacle.IsTrigger || obstacle.Node == Node || IsOneWay(obstacle) != oneWay
                || !area.Overlaps(obstacle.Shape.Bounds))
                continue;

            for (var i = 0; i <= gaps; i++)
            {
                var from = Vector2.Lerp(first, last, (float)i / gaps);
                var hit = Physics.Cast(obstacle, from, from + reach, hitInside: false);
                var isWalkedUp = reach.Y == 0 && hit.Normal.Y >= SteepestFloorNormal;
                if (hit.IsHit && !isWalkedUp && (!nearest.IsHit || hit.Distance < nearest.Distance))
                    nearest = hit;
            }
        }
        return nearest;
    }

    private bool IsOneWay(Collider collider) => oneWayLayers.Has(collider.ProxyLayer);

    private void Report(RayHit hit)
    {
        if (hit.IsHit)
            Collided?.Invoke(hit);
    }
}
