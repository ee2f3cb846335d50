namespace Cindercoil.Content;

public sealed partial class StageRules
{
    /// <summary>A double jump that a player can count on: this far on the level, this high, and shorter as it climbs.</summary>
    private const float LongestLeap = 5, HighestLeap = 5.3f, LengthPerRise = 0.4f;

    /// <summary>Crumbling platforms and crates do not come back, so the exit has to be within reach without them.</summary>
    private IEnumerable<string> FootingProblems()
    {
        if (file.Endless)
            return [];

        var rides = file.MovingPlatforms.Select(ride => new[] { DeckAt(ride.At), DeckAt(ride.At + ride.Travel) });
        var cutOff = terrain.Surfaces.Select(surface => new[] { surface }).Concat(rides).ToList();
        var exit = terrain.Locate(file.Exit);
        var leadOut = new Queue<Stretch>([new(exit.X, exit.X, exit.Y)]);
        while (leadOut.TryDequeue(out var landing))
        {
            foreach (var footing in cutOff.FindAll(stops => stops.Any(stop => CanLeap(stop, landing))))
            {
                cutOff.Remove(footing);
                Array.ForEach(footing, leadOut.Enqueue);
            }
        }

        // All that lies before an obstacle is cut off by it, so only the last is worth naming.
        return terrain.Ground
            .Where(ground => ground.From < exit.X && cutOff.Exists(stops => stops[0] == ground))
            .TakeLast(1)
            .Select(ground => $"no lasting footing leads on from the ground that ends at {ground.To}");
    }

    private static Stretch DeckAt(Vector2 middle) =>
        new(middle.X - ObjectTemplates.MovingPlatformWidth / 2, middle.X + ObjectTemplates.MovingPlatformWidth / 2, middle.Y);

    private static bool CanLeap(Stretch from, Stretch to)
    {
        var (gap, rise) = (Math.Max(to.From - from.To, from.From - to.To), to.Top - from.Top);
        return rise <= HighestLeap && gap <= LongestLeap - LengthPerRise * Math.Max(rise, 0);
    }
}
