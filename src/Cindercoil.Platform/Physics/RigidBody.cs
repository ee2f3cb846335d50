namespace Cindercoil.Platform;

/// <summary>
/// Moves its object by velocity, spin and gravity. With a collider that is not a trigger it lands on and bounces off the
/// solid and one-way layers; bodies do not push each other, and contact adds no spin.
/// </summary>
public sealed class RigidBody : Component
{
    private const float ForceDuration = 0.02f;
    private const float SlowestBounce = 1;
    private const float OneWaySlack = 0.02f;
    private const int MostSubsteps = 8;

    private PhysicsSystem? system;
    private Collider? solid;
    private Collider? touching;
    private Vector2 pendingForce;
    private float pendingTorque;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    public float Inertia { get; set; } = 1;

    public float GravityScale { get; set; } = 1;

    /// <summary>The share of its speed that a bounce keeps.</summary>
    public float Bounciness { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>A kinematic body keeps its velocity: gravity, forces and walls leave it alone.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Pushes once, for 0.02 s. The velocity changes at the next physics step.</summary>
    public void AddForce(Vector2 force)
    {
        if (!IsKinematic)
            pendingForce += force;
    }

    public void AddTorque(float torque)
    {
        if (!IsKinematic)
            pendingTorque += torque;
    }

    internal void Simulate(float seconds)
    {
        if (!IsKinematic)
        {
            Velocity += pendingForce * (ForceDuration / Mass) + new Vector2(0, Physics.Gravity * GravityScale * seconds);
            AngularVelocity += float.RadiansToDegrees(pendingTorque * ForceDuration / Inertia);
        }
        (pendingForce, pendingTorque) = (Vector2.Zero, 0);

        if (AngularVelocity != 0)
            Node.Rotation += AngularVelocity * seconds;
        if (Velocity == Vector2.Zero)
            return;

        if (!IsKinematic && system is not null && solid is { System: not null })
            MoveAgainstSolids(system, solid, seconds);
        else
            Node.Position += Velocity * seconds;
    }

    protected override void Start() => solid = Node.Components.OfType<Collider>().FirstOrDefault(collider => !collider.IsTrigger);

    protected override void OnEnable()
    {
        system = World.Current.Get<PhysicsSystem>();
        system.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        system?.Bodies.Remove(this);
        (system, touching) = (null, null);
        (Velocity, AngularVelocity, pendingForce, pendingTorque) = (Vector2.Zero, 0, Vector2.Zero, 0);
    }

    private void MoveAgainstSolids(PhysicsSystem physics, Collider own, float seconds)
    {
        var layers = physics.Layers;
        var reach = Velocity.Length() * seconds;
        var mask = (layers.Solid | layers.OneWay) & layers.PartnersOf(Node.Layer);
        var obstacles = physics.Index.Near(own.Bounds.Grow(reach), mask);
        var substeps = (int)Math.Clamp(MathF.Ceiling(2 * reach / own.Shape.Thickness), 1, MostSubsteps);

        var shift = Vector2.Zero;
        RayHit struck = default;
        for (var i = 0; i < substeps; i++)
        {
            var stride = Velocity * (seconds / substeps);
            shift += stride;
            foreach (var obstacle in obstacles)
            {
                if (obstacle.IsTrigger || obstacle.Node == Node
                    || !ShapeContact.Penetrates(own.Shape, shift, obstacle.Shape, out var normal, out var depth))
                    continue;

                var cameFromAbove = normal.Y > 0.5f && stride.Y <= 0 && depth <= stride.Length() + OneWaySlack;
                if (layers.OneWay.Has(obstacle.ProxyLayer) && !cameFromAbove)
                    continue;

                shift += normal * depth;
                Rebound(normal);
                struck = new RayHit(obstacle, own.Shape.Bounds.Center + shift, normal, depth);
            }
        }

        // A body at rest is pushed back exactly as far as it sank; leaving it alone spares its triggers a new search.
        if (shift.LengthSquared() > 1e-9f)
            Node.Position += shift;

        var isNew = struck.Collider is not null && struck.Collider != touching;
        touching = struck.Collider;
        if (isNew)
            Node.Send<ICollisionEnter, RayHit>(struck, static (receiver, hit) => receiver.OnCollisionEnter(hit));
    }

    private void Rebound(Vector2 normal)
    {
        var impact = -Vector2.Dot(Velocity, normal);
        if (impact <= 0)
            return;

        var slide = Velocity + normal * impact;
        var slideSpeed = slide.Length();
        var grip = Friction * impact;
        slide = slideSpeed > grip ? slide * (1 - grip / slideSpeed) : Vector2.Zero;
        Velocity = slide + normal * (impact > SlowestBounce ? impact * Bounciness : 0);
    }
}
