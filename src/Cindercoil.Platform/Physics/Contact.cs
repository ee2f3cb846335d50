namespace Cindercoil.Platform;

/// <summary>A running overlap of two colliders. Instances are recycled.</summary>
internal sealed class Contact(Collider a, Collider b)
{
    public Collider A { get; set; } = a;

    public Collider B { get; set; } = b;

    /// <summary>The last physics step that found the two overlapping.</summary>
    public int SeenAt { get; set; }

    /// <summary>Orders the contacts that begin in one step, so that a shot meets the nearer of two targets first.</summary>
    public float Order { get; set; }

    public bool HasEntered { get; set; }

    public bool HasEnded { get; set; }

    public Collider Other(Collider one) => one == A ? B : A;
}
