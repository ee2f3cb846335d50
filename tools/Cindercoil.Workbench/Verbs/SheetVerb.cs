/*
 * Draws a rig's chosen animations into one picture and saves it. Run loads the rig, checks the
 * frame count and width before opening anything to draw with, has RigSheet build the drawing and
 * its height, and passes both to the capture. The height is known only after drawing, so its limit
 * is checked later, but still before the save.
 */
namespace Cindercoil.Workbench;

/// <summary>Saves a rig's animations as strips of frames.</summary>
internal sealed class SheetVerb : Command
{
    private readonly Argument<string> rig = new("RIG") { Description = "A name under Resources/Rigs." };
    private readonly Option<string> output = new("--out") { HelpName = "F.png", Required = true };

    private readonly Option<string[]> animations = new("--animation", "-a")
    {
        HelpName = "NAME",
        Description = "Only these, in this order.",
        AllowMultipleArgumentsPerToken = true,
    };

    private readonly Option<string> baseTrack = new("--base")
    {
        HelpName = "NAME",
        Description = "Loop this on track 0, under each animation.",
    };

    private readonly Option<int> frames = new("--frames") { HelpName = "N", DefaultValueFactory = _ => 8 };

    private readonly Option<int> size = new("--size")
    {
        HelpName = "PIXELS",
        Description = "The width of a frame.",
        DefaultValueFactory = _ => 200,
    };

    public SheetVerb() : base("sheet", "Save every animation of a rig as a labelled strip of frames.")
    {
        Add(rig);
        Array.ForEach<Option>([output, animations, baseTrack, frames, size], Add);
        SetAction(Run);
    }

    private void Run(ParseResult given)
    {
        const int LongestSide = 16000;

        var figure = Rig.Load(given.GetRequiredValue(rig));
        // A missing or empty list falls through to all the rig's animations; otherwise the given
        // order is kept, repeats included.
        var chosen = given.GetValue(animations) is [_, ..] names ? [.. names.Select(name => figure[name])] : figure.Animations;
        int count = given.GetValue(frames), width = count * given.GetValue(size);
        // The default 8 frames of 200 pixels make 1600. The count needs its own check, since -2
        // frames of -200 pixels would give an acceptable 400.
        if (count < 1 || width is < 1 or > LongestSide || chosen.Count == 0)
            throw new WorkbenchException($"A sheet needs an animation, a frame, and a width of {LongestSide} pixels at most.");

        using var capture = FrameCapture.Open();
        using var world = new World(new WorldOptions { Strict = true });
        // The scale compares the whole strip, not one frame, with the canvas width.
        var sheet = new RigSheet(figure, given.GetValue(baseTrack), count, width / Canvas.Width, capture.Painter.Renderer);
        var (list, height) = sheet.Draw(chosen);
        if (height > LongestSide)
            throw new WorkbenchException("The sheet would be too tall; choose fewer animations or a smaller size.");

        string file = given.GetRequiredValue(output);
        capture.Save(list, file, width, height);
        Report.Result(new { file, width, height, animations = chosen.Select(animation => animation.Name) });
    }
}
