namespace Cindercoil.Content;

/// <summary>How one stage looks, as written in Resources/Looks: its sky, backdrops, ground, props, air and light.</summary>
public sealed partial record Look
{
    public required string Sky { get; init; }

    /// <summary>From far to near.</summary>
    public required BackdropLayer[] Layers { get; init; }

    public required string Terrain { get; init; }
    public required string Props { get; init; }
    public required Air Motes { get; init; }

    /// <summary>Tints the ground and the props.</summary>
    public required Color Light { get; init; }

    public required Palette Palette { get; init; }

    public static IEnumerable<string> Names => Resources.Names("Looks", ".json");

    public static Look Load(string name) => Resources.ReadJson<Look>($"Looks/{name}.json");

    /// <summary>A file under Art/scenery, repainted in this look's colours.</summary>
    public ArtFile Art(string name) => ArtFile.Load($"scenery/{name}").Recolor(Palette.Swaps);
}

/// <param name="Speed">How fast it slides past, from 0 for the sky to 1 for the ground.</param>
/// <param name="At">Makes it a landmark, which stands once: this far right of the view's middle, in mid-stage.</param>
public sealed record BackdropLayer(string Picture, float Speed, float? At = null);

public enum Air { Embers, Ash, Dust, Sparks, Rain, Spores }

/// <summary>All scenery is painted in the ten colours of Ashfall's dusk, and a look swaps them for its own.</summary>
public sealed record Palette(
    string Zenith, string Sky, string Low, string Horizon,
    string Far, string Haze, string Mid, string Near, string Rim, string Lamp)
{
    internal Dictionary<string, string> Swaps => new()
    {
        ["#1b1233"] = Zenith,
        ["#4d2050"] = Sky,
        ["#c2483f"] = Low,
        ["#ffab5c"] = Horizon,
        ["#8a3552"] = Far,
        ["#b8484c"] = Haze,
        ["#43204a"] = Mid,
        ["#26173a"] = Near,
        ["#ff9a62"] = Rim,
        ["#ffbe6b"] = Lamp,
    };
}
