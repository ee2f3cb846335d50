namespace Cindercoil.Workbench;

/// <summary>One thing to look at. It gives a line for each rule that is broken, or throws if it cannot even be loaded.</summary>
/// <param name="IsNote">Its lines are worth knowing but break no rule, so they fail nothing.</param>
internal sealed record Check(string Subject, Func<IEnumerable<string>> FindProblems, bool IsNote = false)
{
    public static Check Loads(string subject, Action load) => new(subject, () =>
    {
        load();
        return [];
    });
}

/// <summary>Loads all content, with no window, and reports what is wrong with it.</summary>
internal sealed class CheckVerb : Command
{
    /// <summary>A new kind of content adds its checks here. Tables come first: no scene starts without them.</summary>
    private static readonly Func<IEnumerable<Check>>[] Kinds =
    [
        TableChecks.All,
        ResourceChecks.Pictures,
        ResourceChecks.Rigs,
        ResourceChecks.Clips,
        StageChecks.Looks,
        StageChecks.Stages,
        SceneChecks.All,
    ];

    private readonly Argument<string> filter = new("SUBJECT")
    {
        Description = "Only what has this in its name, such as \"rig\" or \"scene 1-1\".",
        DefaultValueFactory = _ => "",
    };

    public CheckVerb() : base("check", "Load every scene, rig, picture and clip, and apply the content rules.")
    {
        Add(filter);
        SetAction(Run);
    }

    private int Run(ParseResult given)
    {
        string wanted = given.GetRequiredValue(filter);
        var checks = Kinds.SelectMany(Listed).Where(check => check.Subject.Contains(wanted)).ToList();
        if (checks.Count == 0)
            throw new WorkbenchException($"Nothing has \"{wanted}\" in its name.");

        // A broken table stops every scene from starting: it is said once, by the check of the table. A rule that two stages
        // break in the same words is said for each of them.
        var said = new HashSet<string>();
        var found = checks.SelectMany(check => Problems(check).Select(line => (check.Subject, line.Problem, line.IsError, line.Thrown)))
            .Where(line => said.Add(line.Problem) || !line.Thrown).ToList();
        found.ForEach(line => Report.Progress($"{line.Subject}: {line.Problem}"));
        var errors = found.Count(line => line.IsError);
        Report.Result(new { @checked = checks.Count, errors, notes = found.Count - errors });
        return errors == 0 ? 0 : 1;
    }

    /// <summary>The checks of a kind; if they cannot even be listed, one check that says why.</summary>
    private static IEnumerable<Check> Listed(Func<IEnumerable<Check>> kind)
    {
        try
        {
            return [.. kind()];
        }
        catch (Exception error)
        {
            return [new($"{kind.Method.DeclaringType?.Name} {kind.Method.Name}".ToLowerInvariant(), () => throw error)];
        }
    }

    /// <summary>What a check found; one that could not finish fails, even if its lines are notes.</summary>
    private static List<(string Problem, bool IsError, bool Thrown)> Problems(Check check)
    {
        try
        {
            return [.. check.FindProblems().Select(problem => (problem, !check.IsNote, false))];
        }
        catch (Exception error)
        {
            var plain = error is IOException or UnauthorizedAccessException ? error.Message : null;
            return [(Broken(error)?.Message ?? plain ?? error.ToString(), true, true)];
        }
    }

    /// <summary>A table that a static initialiser reads arrives wrapped in the type's failure.</summary>
    private static ResourceException? Broken(Exception error) => error switch
    {
        ResourceException broken => broken,
        TypeInitializationException { InnerException: { } inner } => Broken(inner),
        _ => null,
    };
}
