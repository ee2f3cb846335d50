/*
 * Runs the comic as three things started together: a timer that reveals the skip button, a timer
 * that leaves for the splash scene, and a routine that shows the captions. Each keeps its own
 * time, so a change to one length does not move the others.
 */
namespace Cindercoil.Foundation;

/// <summary>Plays the story comic on a profile's first run, and then, or at once on later runs, goes on to the title.</summary>
public sealed class StoryManager : Manager<StoryManager>
{
    public const string CaptionTween = "STORY";

    private const string StoryGame = "StoryGame";
    private const string ComicAnimation = "animation";
    private const float SkipShowsAfter = 3;
    private const float ComicSeconds = 40;
    private const int SecondPageCaption = 5;

    /// <summary>
    /// Seconds each caption stays, by its index in arrText, which may therefore hold at most nine.
    /// They add up to 35, so the last caption stands for about five seconds until ComicSeconds ends
    /// the comic.
    /// </summary>
    private static readonly float[] CaptionSeconds = [5, 5, 5, 6.7f, 2.5f, 2.5f, 3.3f, 5, 0];

    public required Node btnSkip;
    public required Skeleton skeletonComic;
    public required Skeleton skeletonComic2;
    public required Text textDisplay;
    public required string[] arrText;

    public static bool HasBeenTold => Prefs.GetString(StoryGame) != "";

    public void LoadSceen()
    {
        if (HasBeenTold)
        {
            Skip();
            return;
        }

        // Marked first, so that quitting during the comic counts as having seen it.
        Prefs.SetString(StoryGame, "story");
        After(SkipShowsAfter, () => btnSkip.SetActive(true));
        After(ComicSeconds, Skip);
        TurnTo(skeletonComic);
        MusicManager.current.SetClip(AudioClips.current.musicIntro, isLoop: false);
        SoundManager.current.SoundConfig();
        MusicManager.current.SetMusic();
        Run(Narrate());
    }

    public void Skip() => Scenes.Load(ScenesIndex.Splash);

    public void ShowText(string text)
    {
        Tweens.Restart(CaptionTween);
        textDisplay.Value = text;
        Log.Write(text);
    }

    private static void TurnTo(Skeleton page)
    {
        page.Node.SetActive(true);
        page.Play(0, ComicAnimation, loop: false);
    }

    private IEnumerator<Wait> Narrate()
    {
        for (var i = 0; i < arrText.Length; i++)
        {
            // Counted from zero, so the second page opens with the sixth caption, after 5 + 5 + 5
            // + 6.7 + 2.5 = 24.2 seconds.
            if (i == SecondPageCaption)
                TurnTo(skeletonComic2);
            ShowText(arrText[i]);
            yield return Wait.Seconds(CaptionSeconds[i]);
        }
    }
}
