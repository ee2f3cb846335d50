namespace Cindercoil.Content;

/// <summary>The first scene: it brings in what lasts the whole run, and on a first run tells the story.</summary>
public static class StoryScene
{
    private const float CaptionY = -308;

    public static void Build(Node scene)
    {
        Residents.AddTo(scene);

        var (first, second) = (Page(scene, 1, ComicPanels.FirstPage), Page(scene, 2, ComicPanels.SecondPage));
        second.AnimationStarted += _ => first.Node.Parent?.SetActive(false);
        var narration = scene.Canvas("Narration", 3);
        var caption = narration.Heading("", -600, CaptionY, 32, align: Align.Left, width: 1020);
        caption.Node.Animate(StoryManager.CaptionTween, 0.4f, Motion.FadeIn, Motion.SlideFrom(-24, 0));
        var skip = narration.Button(
            "Skip", "SKIP", 540, CaptionY, () => StoryManager.current.Skip(), width: 140, height: 46).Hidden();
        skip.Shortcut = Key.Escape | Key.Space | Key.Enter;

        var story = scene.Child("Story").Add(new StoryManager
        {
            btnSkip = skip.Node,
            skeletonComic = first,
            skeletonComic2 = second,
            textDisplay = caption,
            arrText = [.. ComicPanels.FirstPage.Concat(ComicPanels.SecondPage).Select(panel => panel.Caption)],
        });
        StartUpScreen.AddTo(scene, story);
    }

    /// <summary>The page is a figure with windows in it. Its animation uncovers them in turn and names each as it does.</summary>
    private static Skeleton Page(Node scene, int number, ComicPanel[] panels)
    {
        var sheet = scene.Canvas($"Page{number}", number);
        var behind = sheet.Child("Panels");
        var page = sheet.Figure($"story/page-{number}").Hidden();

        // The panels are seconds of drawing, which would hold up the title screen at every later launch.
        if (StoryManager.HasBeenTold)
            return page;

        foreach (var (index, panel) in panels.Index())
        {
            var window = behind.Child($"panel{index + 1}", panel.Area.Center.X, panel.Area.Center.Y).Hidden();
            panel.Draw(window.With(new ClipArea(Rect.Around(Vector2.Zero, panel.Area.Size))).Child("Picture"));
        }
        page.EventRaised += panel => behind.FindChild(panel)?.SetActive(true);
        return page;
    }
}
