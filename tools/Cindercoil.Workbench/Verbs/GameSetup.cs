namespace Cindercoil.Workbench;

/// <summary>The options of every verb that runs the game: its profile and its seed.</summary>
internal sealed class GameSetup
{
    private readonly Option<DirectoryInfo> profile = new Option<DirectoryInfo>("--profile")
    {
        HelpName = "DIR",
        Description = "Start from a copy of this profile.",
    }.AcceptExistingOnly();

    private readonly Option<string[]> preferences = new("--set")
    {
        HelpName = "KEY=VALUE",
        Description = "Store a preference first. A value that reads as a number is one, unless it is in single quotes.",
    };

    private readonly Option<int> seed = SeedOption();

    public GameSetup(Command verb)
    {
        verb.Add(profile);
        verb.Add(preferences);
        verb.Add(seed);
    }

    public static Option<int> SeedOption() => new("--seed") { HelpName = "N", Description = "The seed of all chance." };

    /// <summary>Options for a strict world on a profile of its own, which is never written anywhere.</summary>
    public WorldOptions Options(ParseResult given)
    {
        var copy = given.GetValue(profile) is { } folder ? Profile.CopyOf(folder.FullName) : Profile.InMemory();
        foreach (string setting in given.GetValue(preferences) ?? [])
        {
            if (setting.Split('=', 2) is not [var key, var value])
                throw new WorkbenchException($"--set takes KEY=VALUE, not \"{setting}\".");
            copy[key] = double.TryParse(value, out double number) ? number : value.Trim('\'');
        }

        return new WorldOptions { Profile = copy, Seed = given.GetValue(seed), Strict = true };
    }

    /// <summary>Starts the game and goes straight to a scene.</summary>
    public static World Start(WorldOptions options, string scene)
    {
        var world = CindercoilGame.Start(options);
        var names = world.Options.Scenes.Select(known => known.Name);
        if (!names.Contains(scene))
            throw new WorkbenchException($"There is no scene \"{scene}\". There are: {string.Join(", ", names)}.");
        Shortcut.To(scene);
        return world;
    }
}
