namespace Cindercoil.Platform;

/// <summary>A number drawn afresh for each particle: <c>0.5f</c>, or <c>(0.2f, 0.8f)</c>.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw() => Min == Max ? Min : Chance.Looks.Range(Min, Max);
}

/// <summary>How one kind of particle is emitted, moves and fades. Distances are world units, angles degrees.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    public ParticleStyle(string picture) : this(Picture.Load(picture)) { }

    /// <summary>Particles emitted at once when play begins.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }

    /// <summary>Begins as if it had been emitting for a whole lifetime.</summary>
    public bool Prewarm { get; init; }

    /// <summary>The size of the box, round the node, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public Spread Life { get; init; } = 0.5f;
    public Spread Speed { get; init; }

    /// <summary>From the node's x axis.</summary>
    public Spread Direction { get; init; } = (0, 360);

    /// <summary>Vertical acceleration: negative falls, positive rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the first speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far particles sway from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>The picture's scale at birth.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at death, over that at birth.</summary>
    public float Growth { get; init; } = 1;

    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>Turns the picture, which points right, the way the particle flies.</summary>
    public bool FacesMotion { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>The colour at death, if it changes.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The shares of its life over which a particle appears and disappears.</summary>
    public float FadeIn { get; init; }

    /// <inheritdoc cref="FadeIn"/>
    public float FadeOut { get; init; } = 0.5f;

    public bool Additive { get; init; }

    /// <summary>Particles move with the node instead of being left behind in the world.</summary>
    public bool Local { get; init; }
}
