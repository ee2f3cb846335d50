/*
 * Builds the campaign map as a row of swiped pages, one for each chapter, with arrows and pips to
 * show and change the page. AddTo creates the pages and calls Map for each, which adds the
 * picture, the drifting motes, the stage buttons and the lock sign, and gives them to a
 * LevelManager on that page. Stages are numbered in one run across the chapters, and a click
 * passes that number to LevelManager.SelectLevel. Buttons, signs and motes start closed or hidden
 * and are left for LevelManager to open.
 */
namespace Cindercoil.Content;

/// <summary>The three painted maps, a page each, with a button on every stage's landmark.</summary>
public static class ChapterMaps
{
    /// <summary>
    /// X and Y are measured on the chapter's page. Each chapter needs as many stages as
    /// LevelManager.StagesPerChapter, because Map numbers the first stage from that constant and
    /// the others by their place in this list.
    /// </summary>
    private sealed record Chapter(string Title, string Art, Color Light, (string Name, float X, float Y)[] Stages);

    // The places are those of the pads on the route in the map's picture.
    private static readonly Chapter[] Chapters =
    [
        new("ASHFALL", "home/ashfall", Effects.Ember,
        [
            ("Main Street", -384, -144), ("Overpass", -192, 16), ("Rooftops", 0, -112),
            ("Barricade", 192, 16), ("The Plaza", 384, -80),
        ]),
        new("THE FOUNDRY", "home/foundry", Color.Rgb(0xff8a3d),
        [
            ("Docks", -384, -48), ("Lift Shaft", -192, -144), ("Gantries", 0, 16),
            ("Tank Yard", 192, -144), ("Rail Tunnel", 384, -16),
        ]),
        new("THE HOLLOW", "home/hollow", Color.Rgb(0x7dffc8),
        [
            ("Cave Mouth", -384, 16), ("Nursery", -224, -144), ("The Chasm", -16, 0),
            ("The Descent", 160, -152), ("The Root", 368, -40),
        ]),
    ];

    public static (PageView Pages, LevelManager[] Maps) AddTo(Node canvas)
    {
        var pages = canvas.Pages("Maps", 0, 0, Canvas.Width, Canvas.Height, Chapters.Length);
        var maps = Chapters.Select((chapter, i) => Map(pages.Content.Children[i], chapter, i + 1)).ToArray();

        Turner("PreviousMap", Icons.Left, -1);
        Turner("NextMap", Icons.Right, 1);
        for (var i = 0; i < Chapters.Length; i++)
        {
            // The copy is needed because a for loop has a single i. Without it every pip would
            // compare the current page with the final value, 3, and none would light.
            var page = i;
            canvas.Image(Theme.Pip, Kit.Spread(i, Chapters.Length, 26), 196).Node
                .Image(Theme.PipLit).Node.ShownWhile(() => pages.CurrentPage == page);
        }
        pages.DragEnded += () => SoundManager.current.PlaySound(AudioClips.current.btnMapSwipe);
        return (pages, maps);

        // The cast checks both ends at once: from page 0 a step of -1 becomes 4294967295, which is
        // not below 3, and from page 2 a step of 1 gives 3. The arrow is hidden in both cases, so
        // GoTo is not asked for a page that does not exist.
        void Turner(string name, Picture icon, int step) =>
            canvas.RoundButton(name, icon, step * 190, 236, () => pages.GoTo(pages.CurrentPage + step), 48).Node
                .ShownWhile(() => (uint)(pages.CurrentPage + step) < Chapters.Length);
    }

    private static LevelManager Map(Node page, Chapter chapter, int number)
    {
        var art = ArtFile.Load(chapter.Art);
        // With five stages to a chapter, chapter 2 begins at (2 - 1) * 5 + 1 = 6.
        var first = (number - 1) * LevelManager.StagesPerChapter + 1;

        // Authored in the look that it will open with, so that this is the one made ready while the scene loads.
        var look = GameContext.numHard switch { GameContext.HARD => "hard", GameContext.HELL => "hell", _ => "normal" };
        // A chapter looks locked while its first stage lies beyond the highest level reached: at 5
        // chapter 2 is locked, at 6 it is open. Math.Max keeps chapter 1 open even when the saved
        // level is 0.
        var picture = page.Image(art[first > Math.Max(CacheGame.GetMaxLevel3Difficult(), 1) ? "locked" : look]);
        var motes = Motes(page, chapter.Light);
        // This query is lazy and runs once, when the initializer below spreads it into an array.
        // Going through it a second time would add the buttons to the page again.
        var buttons = chapter.Stages
            .Select((stage, i) => StageButton(page.Child($"Stage{first + i}", stage.X, stage.Y), stage.Name, first + i));

        var map = page.Add(new LevelManager
        {
            mapIndex = number,
            imgMap = picture,
            sprMapActive = art["normal"],
            sprMapHard = art["hard"],
            sprMapHell = art["hell"],
            sprMapDisable = art["locked"],
            sprBtnSelectLevelActive = HomeArt.Sign("stage"),
            sprBtnSelectLevelDisable = HomeArt.Sign("stage-closed"),
            sprBtnSelectLevelBossActive = HomeArt.Sign("boss"),
            sprBtnSelectLevelBossDisable = HomeArt.Sign("boss-closed"),
            buttons = [.. buttons],
            objLock = Lock(page, first),
            decors = [motes],
        });
        page.Heading($"CHAPTER {number}", 0, 264, Theme.BodySize, Theme.Cyan);
        page.Heading(chapter.Title, 0, 232, 44);
        return map;
    }

    private static Button StageButton(Node place, string title, int level)
    {
        // The last stage of each chapter is its boss, such as 5 or 10 with five to a chapter, and
        // gets a different sign and a larger offset.
        var (name, isBoss) = (ScenesIndex.StageName(level), level % LevelManager.StagesPerChapter == 0);
        var closed = HomeArt.Sign(isBoss ? "boss-closed" : "stage-closed");
        var button = place.Child(name, 0, isBoss ? 30 : 20).Add(new Image(closed))
            .Clickable(() => LevelManager.SelectLevel(level));
        (button.Interactable, button.DisabledLook, button.Face) = (false, closed, button.Node.Child("Face"));
        button.Face.Heading(name, -1, isBoss ? -27 : 3, isBoss ? 20 : 27);
        // The strip is measured from the title, with 36 to spare, so long names fit without a
        // width of their own.
        place.Strip(0, -34, FontFace.Heading.Width(title, 17) + 36, 26).Heading(title, size: 17);
        return button;
    }

    private static Node Lock(Node page, int firstStage)
    {
        var sign = page.Child("Lock", 0, 128).Hidden();
        // Names the stage just before this chapter, so a first stage of 6 shows the name of stage
        // 5.
        sign.Strip(0, 0, 400, 48).Heading($"Win stage {ScenesIndex.StageName(firstStage - 1)} to open the way", 22, 0, 22);
        sign.Icon(Icons.Padlock, -176, 6, 72);
        return sign;
    }

    private static Node Motes(Node page, Color light)
    {
        var motes = page.Child("Motes", 0, -100).Hidden();
        // The area, speeds and sizes below are in small units, and this scale brings them up to
        // the size of the canvas.
        motes.LocalScale = new(Theme.PixelsPerUnit);
        return motes.With(new Particles(new ParticleStyle("effects/particles#glow")
        {
            Rate = 12,
            Prewarm = true,
            Local = true,
            Additive = true,
            Area = new(12, 5),
            Life = (3, 6),
            Speed = (0.15f, 0.5f),
            Direction = (70, 120),
            Sway = 0.12f,
            Size = (0.05f, 0.17f),
            FadeIn = 0.25f,
            Color = light,
        }));
    }
}
