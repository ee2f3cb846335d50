namespace Cindercoil.Platform;

/// <summary>Once a frame, unless time stands still: moves the rigid bodies, then raises the trigger messages.</summary>
internal sealed class PhysicsSystem : WorldSystem
{
    private readonly List<RigidBody> simulated = [];
    private readonly TriggerTracker triggers;

    public PhysicsSystem() => triggers = new TriggerTracker(Index);

    public LayerMatrix Layers { get; } = World.Current.Options.Layers;

    public ColliderIndex Index { get; } = new();

    public List<RigidBody> Bodies { get; } = [];

    /// <summary>The circle that overlap queries are made with.</summary>
    public WorldShape Probe { get; } = WorldShape.Circle();

    protected internal override Phase Phase => Phase.Physics;

    public void Add(Collider collider)
    {
        collider.SettledAt = null;
        Index.Invalidate(collider);
    }

    public void Remove(Collider collider)
    {
        Index.Remove(collider);
        TriggerTracker.EndAll(collider);
    }

    protected internal override void Step()
    {
        var seconds = Time.Delta;
        if (seconds <= 0)
            return;

        // A collision handler may add and remove bodies.
        simulated.AddRange(Bodies);
        foreach (var body in simulated)
        {
            if (body.IsRunning)
                body.Simulate(seconds);
        }
        simulated.Clear();
        // What a collision handler has spawned must start before its first contact.
        World.Current.RunStarts();
        triggers.Step(Layers);
    }
}
