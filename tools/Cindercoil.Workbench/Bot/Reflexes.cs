namespace Cindercoil.Workbench;

/// <summary>How well the bot sees danger coming.</summary>
/// <param name="ReactionSeconds">How long a threat goes unnoticed after it appears.</param>
/// <param name="Lapses">The share of the time for which it notices no threat at all.</param>
public sealed record Reflexes(float ReactionSeconds, float Lapses)
{
    public static readonly Reflexes Sharp = new(0.15f, 0);

    /// <summary>Stands in for an ordinary person when the difficulty is judged.</summary>
    public static readonly Reflexes Clumsy = new(0.4f, 0.45f);
}
