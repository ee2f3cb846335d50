namespace Cindercoil.Foundation;

/// <summary>Keeps the particles on this node and below it moving while the game is paused.</summary>
public sealed class SimulateDeltatTime : Component
{
    protected override void Wake()
    {
        foreach (var particles in Node.All<Particles>())
            particles.IgnoresTimeScale = true;
    }
}
