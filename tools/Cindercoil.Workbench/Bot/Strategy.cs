/*
 * Turns what the senses hold into one Goal per call, for the forecast to weigh moves against. A
 * stall starts a random wander that overrides everything else until its time is up. Otherwise loot
 * comes first unless a foe is near, then the nearest foe, then the way onward. Choose sets Target
 * before it tests for a stall, because having a boss as target counts as progress. Progress,
 * wander and time spent on loot carry over from call to call.
 */
namespace Cindercoil.Workbench;

/// <summary>Chooses where the bot wants to be: at a firing distance, at loot, in the middle of an arena, or farther on.</summary>
internal sealed class Strategy(Senses senses, int seed)
{
    private const float FiringDistance = 4.6f;
    private const float ArenaHalfWidth = 8.2f;
    private const float LootRange = 7, LootHeight = 5.5f, LootPatience = 3;
    private const float StallSeconds = 9, WanderSeconds = 3;

    private readonly Chance whim = new(seed);
    private readonly Dictionary<Collider, float> timeSpentOn = [];
    /// <summary>
    /// X and Y hold the farthest right and the highest point reached; starting at the lowest float
    /// makes the first call count as progress.
    /// </summary>
    private (float X, float Y, int Kills, float At, int Stalls) progress = (float.MinValue, float.MinValue, 0, Time.Now, 0);
    private (Goal Goal, float Until) wander;

    public Sighting? Target { get; private set; }

    public Goal Choose(Vector2 feet, float elapsed)
    {
        Target = Nearest(senses.Foes, feet);
        // Stuck a second time with the way on shown as clear, the bot also tries the drops whose bottom it cannot see.
        if (IsStalled(feet))
            wander = progress.Stalls < 2 || !IsWayOnShown
                ? (new Goal(feet + new Vector2(whim.Range(-7f, 9f), whim.Range(-3f, 8f)), HeightWeight: 1.5f), Time.Now + WanderSeconds)
                : (new Goal(feet + new Vector2(whim.Range(-6f, 9f), -8), HeightWeight: 1.5f, Leaps: true), Time.Now + WanderSeconds);
        if (Time.Now < wander.Until)
            return wander.Goal;

        var threatened = Target is { } near && Vector2.Distance(near.Box.Center, feet) < 2 * FiringDistance;
        if (!threatened && ChooseLoot(feet, elapsed) is { } loot)
            return loot;
        return Target is { } foe ? Engage(foe, feet) : Advance(feet);
    }

    private static bool IsWayOnShown =>
        UIGameScreenManager.current is { } hud && (hud.objGoLeft.IsActive || hud.objGoRight.IsActive);

    /// <summary>
    /// The cast to a nullable lets MinBy return null for an empty sequence, where the plain struct
    /// would make it throw.
    /// </summary>
    private static Sighting? Nearest(IEnumerable<Sighting> all, Vector2 to) =>
        all.Cast<Sighting?>().MinBy(seen => Vector2.Distance(seen!.Value.Collider.Node.Position, to));

    private static Goal Engage(Sighting foe, Vector2 feet)
    {
        var at = foe.Collider.Node.Position;
        var above = Math.Abs(at.Y - feet.Y - 1);
        // Height uses up part of the range: with above at 0 the root is about 5, later cut to 4.6,
        // and with above at 4 it is about 3. The floor of 1 keeps the root real for a foe far
        // overhead.
        var reach = MathF.Sqrt(Math.Max(FiringDistance * FiringDistance + 4 - above * above, 1));
        var isHidden = Physics.LineCast(feet + Vector2.UnitY, at, Layers.GroundMask).IsHit;
        if (isHidden)
            return new Goal(at with { Y = foe.Box.Min.Y }, 2, HeightWeight: 0.5f);

        // Backed against the edge of the view, the better place is on the enemy's other side.
        var side = feet.X < at.X ? -1 : 1;
        var view = Senses.View.Grow(-1.2f);
        var x = at.X + side * Math.Min(reach, FiringDistance);
        if (x < view.Min.X - 2 || x > view.Max.X + 2)
            x = 2 * at.X - x;
        return new Goal(new(Math.Clamp(x, view.Min.X, view.Max.X), feet.Y), Urge: 0.6f);
    }

    private Goal Advance(Vector2 feet)
    {
        var exit = UIGameScreenManager.current.objDoorMissionComplete;
        if (exit.IsActive && Senses.View.Contains(exit.Position))
            return new Goal(exit.Position, HeightWeight: Math.Abs(exit.X - feet.X) < 4 ? 0.5f : 0);

        var gates = senses.Walls.Where(wall => wall.Collider.Node.Name == "BoundaryRight" && wall.Box.Min.X > feet.X);
        // Min over nullable floats gives null when no gate lies ahead, and the goal is then 20 to
        // the right. A nearest gate at x 30 gives 21.8.
        return new Goal(feet with { X = gates.Min(gate => (float?)gate.Box.Min.X - ArenaHalfWidth) ?? feet.X + 20 });
    }

    private Goal? ChooseLoot(Vector2 feet, float elapsed)
    {
        var worthIt = senses.Loot.Where(item => item.Box.Center - feet is var to
            && Math.Abs(to.X) < LootRange && Math.Abs(to.Y) < LootHeight
            && timeSpentOn.GetValueOrDefault(item.Collider) < LootPatience);
        if (Nearest(worthIt, feet) is not { } loot)
        {
            // Coins are pooled, so one that was given up on may be back somewhere else.
            if (senses.Loot.Count == 0)
                timeSpentOn.Clear();
            return null;
        }

        // Everything within 2 of the chosen item is charged too, so a pile out of reach is given
        // up together, not piece by piece.
        foreach (var item in senses.Loot.Where(item => Vector2.Distance(item.Box.Center, loot.Box.Center) < 2))
            timeSpentOn[item.Collider] = timeSpentOn.GetValueOrDefault(item.Collider) + elapsed;
        return new Goal(loot.Box.Center - new Vector2(0, 0.4f), HeightWeight: 1);
    }

    private bool IsStalled(Vector2 feet)
    {
        var isFightingBoss = Target?.Collider.Node.Layer == Layers.Boss;
        if (isFightingBoss || feet.X > progress.X + 1 || feet.Y > progress.Y + 1
            || GameContext.totalEnemyDieInStage != progress.Kills)
            progress = (Math.Max(feet.X, progress.X), Math.Max(feet.Y, progress.Y), GameContext.totalEnemyDieInStage, Time.Now, 0);
        // A stall restarts the clock but keeps the count, so a second one without progress between
        // them reaches 2, the number at which Choose considers a blind drop.
        if (Time.Now - progress.At < StallSeconds)
            return false;
        (progress.At, progress.Stalls) = (Time.Now, progress.Stalls + 1);
        return true;
    }
}
