/*
 * Composes the fire effects by stacking particle emitters on a node and returning that node, so
 * that calls can be chained. GroundExplosion adds dust, rubble and an upward jet, then runs
 * Explosion for the rest, while ChainExplosions emits at a steady rate instead of in bursts. The
 * longest particles in an Explosion are embers of 1.2 seconds, which fits within the 1.4 of
 * Effects.Seconds; a longer life would be cut short wherever a caller ends the node after that
 * time. The two trails default to one step below Depth.Shots, so they draw behind the shot.
 */
namespace Cindercoil.Content;

public static partial class Effects
{
    /// <summary>A fireball with smoke, shockwave and embers: 0.6 for a drone, 1 for a rocket, 2 for a boss.</summary>
    public static Node Explosion(this Node node, float size = 1) => node
        .Smoke(size)
        .Emit(Fireballs(size))
        .Emit(Fireballs(0.7f * size) with
        {
            Picture = Style("puff").Picture,
            Burst = 4,
            Life = (0.14f, 0.26f),
            Color = Color.Rgb(0xfff3c4),
        })
        .Flash(Ember, 1.3f * size)
        .Shockwave(Ember.Fade(0.6f), 1.4f * size)
        .Sparks(Ember, 1.3f * size, count: 12)
        .Emit(Style("dot") with
        {
            Burst = 9,
            Life = (0.6f, 1.2f),
            Speed = (2 * size, 6 * size),
            Drag = 2.5f,
            Gravity = -2.5f,
            Size = (0.1f, 0.22f),
            Growth = 0.4f,
            Color = Ember,
            EndColor = Flame,
            Additive = true,
        });

    /// <summary>An explosion on the floor, which throws its fire upward with rubble and dust.</summary>
    public static Node GroundExplosion(this Node node, float size = 1) => node
        .Dust(1.4f * size)
        .Debris(Rock, size)
        .Emit(Fireballs(size) with { Burst = 7, Direction = (70, 110), Speed = (4 * size, 11 * size) })
        .Explosion(size);

    /// <summary>Explosions going off one after another all over an area, for as long as the node is active.</summary>
    public static Node ChainExplosions(this Node node, Vector2 area, float size = 1) => node
        .Emit(Style("puff") with
        {
            Rate = 14,
            Life = (0.7f, 1.2f),
            Area = area,
            Gravity = 3,
            Size = (0.7f * size, 1.2f * size),
            Growth = 1.6f,
            Spin = (-40, 40),
            Color = Soot,
            FadeIn = 0.15f,
        })
        .Emit(Fireballs(size) with { Burst = 0, Rate = 22, Area = area, Size = (0.5f * size, 0.9f * size), Growth = 2.2f })
        .Emit(Style("glow") with { Rate = 9, Life = 0.2f, Area = area, Size = 4 * size, Color = Ember, Additive = true })
        .Emit(Style("spark") with
        {
            Rate = 40,
            Life = (0.3f, 0.6f),
            Area = area,
            Speed = (5, 12),
            Drag = 2,
            Gravity = -9,
            Size = (0.3f, 0.6f),
            FacesMotion = true,
            Color = Ember,
            Additive = true,
        });

    /// <summary>The smoke that a rocket leaves behind.</summary>
    public static Node SmokeTrail(this Node node, float size = 0.2f, int order = Depth.Shots - 1) => node.Emit(Style("puff") with
    {
        Rate = 50,
        Life = (0.25f, 0.45f),
        Speed = (0.1f, 0.6f),
        Size = (0.7f * size, size),
        Growth = 2.2f,
        Rotation = AnyAngle,
        Color = Color.Rgb(0xffe2b0, 0.8f),
        EndColor = Ash.Fade(0.4f),
        FadeOut = 0.8f,
    }, order);

    /// <summary>Glowing motes left behind by a moving node.</summary>
    public static Node GlowTrail(this Node node, Color color, float size = 0.2f, int order = Depth.Shots - 1) =>
        node.Emit(Style("dot") with
        {
            Rate = 40,
            Life = (0.2f, 0.4f),
            Speed = (0.1f, 0.8f),
            Size = (0.6f * size, 1.4f * size),
            Growth = 0.2f,
            Color = color,
            Additive = true,
        }, order);

    /// <summary>
    /// The base style that the explosions adjust using "with". Area, speed and particle size scale
    /// with the argument but life, drag and gravity do not, so a larger blast spreads farther in
    /// the same time: size 1 gives speeds of 1.5 to 5.5, size 2 gives 3 to 11. A caller that wants
    /// a steady stream must set Burst to 0 as well as a Rate, as ChainExplosions does, or the 9 set
    /// here would still go off at the start. Changes made here reach Explosion twice, because its
    /// pale inner puffs start from the same style at 0.7 of the size.
    /// </summary>
    private static ParticleStyle Fireballs(float size) => Style("fireball") with
    {
        Burst = 9,
        Life = (0.28f, 0.48f),
        Area = new(0.3f * size),
        Speed = (1.5f * size, 5.5f * size),
        Drag = 7,
        Gravity = 3,
        Size = (0.7f * size, 1.15f * size),
        Growth = 0.8f,
        Rotation = (-50, 50),
        Spin = (-90, 90),
        EndColor = Color.Rgb(0xb8483f),
        FadeOut = 0.3f,
    };
}
