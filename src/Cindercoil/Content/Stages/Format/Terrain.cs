namespace Cindercoil.Content;

/// <summary>The lie of a stage's solid ground, and what follows from it.</summary>
public sealed class Terrain
{
    /// <summary>The ground runs on this far past the stage's ends, for enemies to come in on and cinematics to look at.</summary>
    private const float Apron = 14;

    /// <summary>The camera comes down for lower ground within this distance of the character.</summary>
    private const float CameraReach = 4;

    private readonly Stretch[] ground;

    public Terrain(StageFile file)
    {
        ground = [.. file.Ground];
        if (ground.Length == 0 || Joints.Any(joint => joint.Left.To > joint.Right.From))
            throw new FormatException("the ground must be listed from left to right, without overlaps");

        (Left, Right) = (ground[0].From, ground[^1].To);
        ground[0] = ground[0] with { From = Left - Apron };
        if (!file.Endless)
            ground[^1] = ground[^1] with { To = Right + Apron };
        var blockTops = file.Blocks.Select(block => new Stretch(block.Min.X, block.Max.X, block.Max.Y));
        Surfaces = [.. ground, .. file.Platforms, .. blockTops];
    }

    public float Left { get; }
    public float Right { get; }
    public float Lowest => ground.Min(stretch => stretch.Top);
    public float Highest => ground.Max(stretch => stretch.Top);

    public IReadOnlyList<Stretch> Ground => ground;

    /// <summary>Everything fixed that can be stood on.</summary>
    public IReadOnlyList<Stretch> Surfaces { get; }

    /// <summary>Each pair of neighbours, whether a step or a pit lies between them.</summary>
    public IEnumerable<Joint> Joints => ground.Zip(ground.Skip(1), (left, right) => new Joint(left, right));

    /// <summary>Null over a pit.</summary>
    public float? GroundAt(float x) => ground.Where(stretch => stretch.Covers(x)).Max(stretch => (float?)stretch.Top);

    public Vector2 Locate(Place place) =>
        new(place.X, place.Y ?? GroundAt(place.X) ?? throw new FormatException($"no ground at x = {place.X}; write [x, y]"));

    /// <summary>The lowest ground near an x. Over a pit that is its lower bank.</summary>
    public float FloorNear(float x)
    {
        var floor = float.PositiveInfinity;
        for (var i = 0; i < ground.Length; i++)
        {
            var from = i == 0 ? float.NegativeInfinity : Math.Min(ground[i - 1].To, ground[i].From - CameraReach);
            var to = i == ground.Length - 1 ? float.PositiveInfinity : Math.Max(ground[i + 1].From, ground[i].To + CameraReach);
            if (x >= from && x <= to)
                floor = Math.Min(floor, ground[i].Top);
        }
        return floor;
    }
}

/// <summary>Where two stretches of ground meet, or fail to.</summary>
public readonly record struct Joint(Stretch Left, Stretch Right)
{
    /// <summary>The tallest step that walking enemies hop onto.</summary>
    private const float HighestHop = 2.5f;

    public bool IsPit => Left.To < Right.From;
    public float Low => Math.Min(Left.Top, Right.Top);
    public float Rise => Math.Abs(Right.Top - Left.Top);
    public bool StopsWalkers => IsPit || Rise > HighestHop;
}
