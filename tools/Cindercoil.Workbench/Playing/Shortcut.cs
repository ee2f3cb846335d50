namespace Cindercoil.Workbench;

/// <summary>Takes a freshly launched game to a scene, leaving things as the screens on the way would have left them.</summary>
public static class Shortcut
{
    private static readonly (string Key, object Value)[] ReturningPlayer =
    [
        .. NewProfile.Defaults,
        ("StoryGame", "story"),
        (NewProfile.IntroKey, "intro"),
        (TimedOffer.StarterPack1.AnswerKey, 1),
        (TimedOffer.StarterPack2.AnswerKey, 1),
        (DailyGift.stringStReceived, 1),
        (DailyGift.stringNumberDayReceived, 1),
    ];

    /// <summary>
    /// Preferences that are set stay; the rest are those of a player who has seen the story and the intro, has turned the
    /// starter packs down and has collected today's gift.
    /// </summary>
    public static void To(string scene, int mode = GameContext.NORMAL)
    {
        if (scene == ScenesIndex.Story)
            return;

        foreach (var (key, value) in ReturningPlayer)
            World.Current.Profile[key] ??= value;
        if (World.Current.Profile[DailyGift.stringDayEnd] is null)
            RewardWindows.DailyGiftDay.Begin();
        HomeScreenManager.InitFirstGame();
        HomeScreenManager.GetMaxLevel();
        HomeScreenManager.GetStateGunPlus();
        LoadDataManager.InitData();
        LoadDataManager.ApplyData();

        GameContext.numHard = mode;
        GameContext.isSceneIntro = scene == ScenesIndex.IntroStage;
        GameContext.isTryRoom = scene == ScenesIndex.TryRoom;
        GameContext.currentLevel = Enumerable.Range(1, GameContext.MAX_LEVEL)
            .FirstOrDefault(n => ScenesIndex.StageName(n) == scene, 1);
        ScenesIndex.sceneIndex = scene == ScenesIndex.Loading ? ScenesIndex.HOME : ScenesIndex.OfStage(GameContext.currentLevel);
        Scenes.Open(scene);
    }
}
