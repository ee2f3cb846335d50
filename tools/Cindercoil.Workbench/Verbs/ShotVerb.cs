/*
 * Steps a scene frame by frame with scripted input and saves pictures of it. Run turns clicks and
 * holds into an InputScript, whose last click also decides how long to play. Each pass of the loop
 * feeds the world one frame of input, then saves if an interval is due. Save writes the picture
 * and reports it, both for the series and for the closing shot.
 */
namespace Cindercoil.Workbench;

/// <summary>Plays a scene for a while and saves what is on screen.</summary>
internal sealed class ShotVerb : Command
{
    private readonly Argument<string> scene = new("SCENE") { Description = "Such as Home, Splash, \"Try Room\" or 1-1." };
    private readonly Option<string> output = new("--out") { HelpName = "F.png", Required = true };

    private readonly Option<double> seconds = new("--seconds")
    {
        HelpName = "S",
        Description = "How long to play, after the last click if there is one.",
        DefaultValueFactory = _ => 1,
    };

    private readonly Option<string[]> clicks = new("--click")
    {
        HelpName = "NAME[@S]",
        Description = "Click a widget (NAME, PARENT/NAME, or X,Y from the top left), a second after the one before or at S.",
    };

    private readonly Option<string[]> holds = new("--hold")
    {
        HelpName = "KEY:FROM-TO",
        Description = "Hold a key between two times, or tap it with KEY:AT.",
    };

    private readonly Option<double> every = new("--every")
    {
        HelpName = "S",
        Description = "Also save F-001.png and so on, this far apart.",
    };

    private readonly Option<int> width = new("--width") { HelpName = "PIXELS", DefaultValueFactory = _ => (int)Canvas.Width };
    private readonly GameSetup setup;

    public ShotVerb() : base("shot", "Save a frame of a scene, drawn by the game's renderer.")
    {
        Add(scene);
        Array.ForEach<Option>([output, seconds, clicks, holds, every, width], Add);
        setup = new GameSetup(this);
        SetAction(Run);
    }

    private void Run(ParseResult given)
    {
        var script = new InputScript(given.GetValue(clicks) ?? [], given.GetValue(holds) ?? []);
        int frames = script.LastClickFrame + InputScript.Frames(given.GetValue(seconds));
        int interval = InputScript.Frames(given.GetValue(every));
        string path = given.GetRequiredValue(output);

        using var capture = FrameCapture.Open();
        using var world = GameSetup.Start(setup.Options(given), given.GetRequiredValue(scene));
        // The script is asked for frames from 0 while played starts at 1, hence the minus one.
        // With no frames to play, the scene is saved as it started.
        for (int played = 1; played <= frames; played++)
        {
            world.Step(script.At(played - 1));
            // An interval of 30 over 75 frames saves F-001.png at 30 and F-002.png at 60; F.png
            // follows at 75. Zero must be caught before the modulo.
            if (interval > 0 && played % interval == 0)
                Save($"{Path.ChangeExtension(path, null)}-{played / interval:000}.png");
        }
        Save(path);

        void Save(string file)
        {
            capture.Save(world, file, given.GetValue(width));
            Report.Result(new { file, scene = Scenes.Name, drawCalls = capture.Painter.DrawCalls });
        }
    }
}
