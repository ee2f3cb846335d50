/*
 * Gives a derived test its own strict world, helpers to fill it and a way to step it.
 */
namespace Cindercoil.Platform.Tests;

/// <summary>An empty world with a solid and a one-way layer, and short ways to put things in it.</summary>
public abstract class Playground : IDisposable
{
    protected const int Solid = 1;
    protected const int OneWay = 2;
    protected const int Shots = 3;

    /// <summary>
    /// A derived class's field initializers run before this one, so code that needs the world, such
    /// as Scenes.Root, belongs in the constructor body.
    /// </summary>
    protected World World { get; } = new(new WorldOptions
    {
        Strict = true,
        Layers = new LayerMatrix { Solid = LayerMask.Of(Solid), OneWay = LayerMask.Of(OneWay) }.Ignore(Shots, Shots),
    });

    public void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static BoxCollider Box(string name, Rect area, int layer = 0, bool trigger = false)
    {
        var node = Scenes.Root.Add(new Node(name) { LocalPosition = area.Center, Layer = layer });
        return node.Add(new BoxCollider { Size = area.Size, IsTrigger = trigger });
    }

    protected void Frames(int count, Action? beforeEach = null)
    {
        for (var i = 0; i < count; i++)
        {
            // Runs before the step, so what it changes is seen by that same frame.
            beforeEach?.Invoke();
            World.Step(default);
        }
    }
}
