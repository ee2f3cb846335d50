/*
 * Plays the opening from launch to the splash screen, and checks how long a toast stays.
 */
namespace Cindercoil.Tests;

public sealed class OpeningTests
{
    [Fact]
    public void TheFirstRunTellsTheWholeStoryAndTheSecondSkipsIt()
    {
        using var game = new HeadlessGame();
        // The captions are fetched while the story is still on screen, before its scene gives way
        // to Splash.
        game.Until(() => Prefs.GetString("StoryGame") == "story");
        var captions = StoryManager.current.arrText;

        Assert.Equal(40, game.UntilScene("Splash", within: 41), 0.05);
        Assert.Equal(9, captions.Length);
        // Intersect keeps the order of the log and drops other lines, so this holds only if every
        // caption was logged, in order.
        Assert.Equal(captions, game.LogLines.Intersect(captions));

        game.Restart();
        game.UntilScene("Splash", within: 0.2f);
    }

    [Fact]
    public void TheComicCanBeSkippedFromItsThirdSecond()
    {
        using var game = new HeadlessGame();
        // Escape at 2.8 seconds is too early; the further 0.4 carries the comic past its third
        // second.
        game.Wait(2.8);
        game.Tap(Key.Escape);
        Assert.Equal("Story", Scenes.Name);

        game.Wait(0.4);
        game.Click("Skip");
        Assert.Equal("Splash", Scenes.Name);
    }

    [Fact]
    public void ASecondToastStartsTheWaitAgainAndNeitherAPauseNorASceneChangeHoldsIt()
    {
        using var game = HeadlessGame.At("Splash");
        var toast = Notification.Instance;
        Time.Scale = 0;
        toast.ShowMessenger("first");
        game.Wait(2.5);
        toast.ShowMessenger("second");
        Scenes.Load("Splash");

        // 2.5 seconds of the first toast had already passed, so without a new start only about 0.5
        // would be left.
        Assert.Equal(3, game.Until(() => !toast.imgFade.Node.IsActive), 0.05);
        Assert.Equal("second", toast.lblNotification.Value);
    }
}
