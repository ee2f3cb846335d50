namespace Cindercoil.Workbench;

/// <summary>Opens each scene on a new profile, and lets it run and draw for a moment.</summary>
internal static class SceneChecks
{
    private const int Frames = 2 * Time.FramesPerSecond;

    public static IEnumerable<Check> All()
    {
        using var world = CindercoilGame.Start(new WorldOptions { Strict = true });
        return [.. world.Options.Scenes.Select(scene => new Check($"scene {scene.Name}", () => Problems(scene.Name)))];
    }

    private static IEnumerable<string> Problems(string scene)
    {
        using var world = GameSetup.Start(new WorldOptions { Strict = true }, scene);
        var list = new DrawList();
        var missing = new HashSet<string>();
        for (int frame = 0; frame < Frames; frame++)
        {
            world.Step(default);
            world.Draw(list);
            foreach (var (glyph, _) in list.Glyphs)
            {
                if (!glyph.Face.Has(glyph.Rune))
                    missing.Add($"the {glyph.Face.Name} face has no \"{glyph.Rune}\"");
            }
        }

        // A figure asked for an animation that its rig lacks plays on, so only the check tells.
        foreach (var animation in world.Get<AnimationSystem>().Missing)
            missing.Add($"a figure plays the missing animation {animation}");
        return missing;
    }
}
