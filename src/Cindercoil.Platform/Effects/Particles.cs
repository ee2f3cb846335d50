/*
 * Emission and drawing share only the ring of birth records and the clock. OnEnable empties the
 * ring and zeroes the clock, Play sets the moment emission counts from, and Advance, called by
 * LateStep or from outside, moves the clock and has Emit write the particles that fell due. Draw
 * changes nothing: it works out each live particle's place, size and colour from its record and
 * the clock.
 */
namespace Cindercoil.Platform;

/// <summary>
/// Emits and draws particles of one style, from the start each time it is enabled. A particle's path is a formula of its
/// age, so one that is never drawn costs nothing after its birth.
/// </summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    /// <summary>
    /// A cleared slot has a Life of 0, so Draw takes it for dead.
    /// </summary>
    private Particle[] ring = [];
    /// <summary>
    /// The slot written next, which holds the oldest particle once the ring has gone round.
    /// </summary>
    private int next;
    private float clock;
    /// <summary>
    /// Ahead of the clock during a delay, and behind it after a prewarm.
    /// </summary>
    private float playedAt;
    private int emitted;
    private bool burstDue;

    /// <summary>A new style clears the particles in the air.</summary>
    public ParticleStyle Style
    {
        get => style;
        set => (style, ring, next) = (value, new Particle[Capacity(value)], 0);
    }

    public bool PlaysOnEnable { get; init; } = true;

    /// <summary>When false, only <see cref="Advance"/> moves it on.</summary>
    public bool StepsItself { get; set; } = true;

    public bool IgnoresTimeScale { get; set; }
    public bool IsEmitting { get; private set; }

    public override IEnumerable<Picture> Pictures => [style.Picture];

    /// <summary>Begins emitting from the start. Particles already in the air stay.</summary>
    public void Play()
    {
        (IsEmitting, burstDue, emitted) = (true, true, 0);
        playedAt = clock + style.Delay - (style.Prewarm ? style.Life.Max : 0);
    }

    /// <summary>Stops emitting and lets the particles in the air live out their lives.</summary>
    public void Stop() => IsEmitting = false;

    public void Advance(float seconds)
    {
        var from = clock;
        clock += seconds;
        var playing = clock - playedAt;
        if (!IsEmitting || playing < 0)
            return;

        // The burst is born no earlier than this step, so a prewarm does not age it.
        for (var i = 0; burstDue && i < style.Burst; i++)
            Emit(Math.Max(from, playedAt));
        burstDue = false;
        // Births are spaced by the rate, not by frames: at Rate 10, a first step of 0.25 s emits
        // three, born at 0, 0.1 and 0.2 s.
        while (emitted < style.Rate * Math.Min(playing, style.Duration))
            Emit(playedAt + emitted++ / style.Rate);
        IsEmitting = style.Rate > 0 && playing < style.Duration;
    }

    protected override void OnEnable()
    {
        if (ring.Length == 0)
            ring = new Particle[Capacity(style)];
        Array.Clear(ring);
        (clock, IsEmitting) = (0, false);
        if (PlaysOnEnable)
            Play();
    }

    // Late, so that particles are born where the node ends the frame.
    protected override void LateStep()
    {
        if (StepsItself)
            Advance(IgnoresTimeScale ? Time.FrameSeconds : Time.Delta);
    }

    protected internal override void Draw(DrawList list, in DrawContext context)
    {
        var toUnits = style.Picture.ToUnits;
        var toView = style.Local ? context.Matrix : context.WorldToView;
        for (var i = 0; i < ring.Length; i++)
        {
            // Starting at the slot written next paints older particles first and newer ones over
            // them.
            ref readonly var particle = ref ring[(next + i) % ring.Length];
            var age = clock - particle.Born;
            if (age >= particle.Life)
                continue;

            var share = age / particle.Life;
            var slowed = MathF.Exp(-style.Drag * age);
            var fall = new Vector2(0, style.Gravity * particle.Unit * age);
            // Speed that decays exponentially adds up to (1 - e^(-drag * age)) / drag; without
            // drag that would divide by zero, so plain age is used.
            var position = particle.Origin + particle.Velocity * (style.Drag > 0 ? (1 - slowed) / style.Drag : age)
                + fall * (age / 2);
            position.X += style.Sway * particle.Unit * MathF.Sin(1.7f * age + 40 * particle.Life);
            var angle = style.FacesMotion
                ? Maths.Angle(particle.Velocity * slowed + fall)
                : particle.Rotation + particle.Spin * age;
            // Growth is quick at first and then eases off: halfway through life, 0.75 of the
            // change is done.
            var size = particle.Size * float.Lerp(1, style.Growth, share * (2 - share));
            var fade = Math.Min(style.FadeIn > 0 ? share / style.FadeIn : 1, style.FadeOut > 0 ? (1 - share) / style.FadeOut : 1);
            var color = Color.Lerp(style.Color, style.EndColor ?? style.Color, share).Fade(Math.Min(fade, 1));
            list.Add(style.Picture, toUnits * Maths.Compose(position, angle, new(size)) * toView,
                context with { Tint = context.Tint * color, Additive = context.Additive || style.Additive });
        }
    }

    /// <summary>
    /// Room for two bursts and one longest lifetime of the stream: Burst 10, Rate 20 and Life 0.5
    /// give 20 + 10 + 2 = 32. Beyond that, Emit overwrites the oldest.
    /// </summary>
    private static int Capacity(ParticleStyle style) => 2 * style.Burst + (int)(style.Rate * style.Life.Max) + 2;

    private void Emit(float born)
    {
        if (ring.Length == 0)
            return;
        var frame = style.Local ? Matrix3x2.Identity : Node.Matrix;
        // The node's vertical scale at birth, kept so that size, gravity and sway match it later.
        var unit = new Vector2(frame.M21, frame.M22).Length();
        var origin = style.Area * new Vector2(Chance.Looks.Value - 0.5f, Chance.Looks.Value - 0.5f);
        var velocity = Maths.Direction(style.Direction.Draw()) * style.Speed.Draw();
        ring[next] = new Particle(
            born, style.Life.Draw(), Vector2.Transform(origin, frame), Vector2.TransformNormal(velocity, frame),
            style.Size.Draw() * unit,
            style.Rotation.Draw() + Maths.Angle(new(frame.M11, frame.M12)), style.Spin.Draw(), unit);
        next = (next + 1) % ring.Length;
    }

    private readonly record struct Particle(
        float Born, float Life, Vector2 Origin, Vector2 Velocity, float Size, float Rotation, float Spin, float Unit);
}
