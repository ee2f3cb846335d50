using Kind = Cindercoil.Stages.SpawEnemy.EnemySpaw.NameEnemy;

namespace Cindercoil.Content;

/// <summary>A fight that has to be won before the stage goes on.</summary>
public sealed record WayPlan
{
    public required Arena Arena { get; init; }

    /// <summary>Waves that begin as the character walks in, before the arena closes.</summary>
    public Wave[] Opening { get; init; } = [];

    public required Wave[] Waves { get; init; }

    /// <summary>Makes the way a floor of an elevator, this many shaft segments up. Its floors share one arena.</summary>
    public int Lift { get; init; }

    /// <summary>Where the arrow points when the way is won.</summary>
    public StateControl.Way.Direction Then { get; init; }

    public float BeginsAt => Opening.Length > 0 ? Arena.Left : Arena.LockAt;

    /// <summary>The wave that finishes last, and so carries the way's end turn.</summary>
    public Wave? Finale => Waves.MaxBy(wave => wave.EndsAfter);
}

/// <summary>Waves on the open road, set off when the character passes an x. Nothing waits for their defeat.</summary>
public sealed record Skirmish(float At, Wave[] Waves);

/// <summary>Enemies that come one after another from one place.</summary>
public sealed record Wave
{
    /// <summary>Seconds between the warning and the first enemy.</summary>
    public const float Warning = 0.7f;

    /// <summary>Seconds from the start of the fight to this wave's warning.</summary>
    public float After { get; init; }

    public required Entrance From { get; init; }
    public required Squad[] Send { get; init; }

    /// <summary>Seconds from one enemy to the next.</summary>
    public float Every { get; init; } = 0.9f;

    /// <summary>Above the entrance, for fliers.</summary>
    public float Height { get; init; }

    public float Health { get; init; } = 1;

    /// <summary>Gunners and bombers hold their place.</summary>
    public bool Stand { get; init; }

    public IEnumerable<Kind> Enemies => Send.SelectMany(squad => Enumerable.Repeat(squad.Kind, squad.Count));
    public float EndsAfter => After + Warning + Every * (Enemies.Count() - 1);
}

/// <summary>Some enemies of a kind. A list of them is written "3 EnemySpider, EnemyShooter1".</summary>
public readonly record struct Squad(int Count, Kind Kind)
{
    internal static Squad[] ReadList(string text) => [.. text.Split(',', StringSplitOptions.TrimEntries).Select(Read)];

    private static Squad Read(string text) => text.Split(' ') switch
    {
        [var name] => new(1, KindOf(name)),
        [var number, var name] when int.TryParse(number, out var count) && count > 0 => new(count, KindOf(name)),
        _ => throw new FormatException($"expected a number and a kind of enemy, not \"{text}\""),
    };

    private static Kind KindOf(string name) => Enum.GetNames<Kind>().Contains(name)
        ? Enum.Parse<Kind>(name)
        : throw new FormatException($"there is no enemy \"{name}\"; there are {string.Join(", ", Enum.GetNames<Kind>())}");
}
