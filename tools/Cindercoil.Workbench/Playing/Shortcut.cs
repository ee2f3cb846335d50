namespace Cindercoil.Workbench;

/// <summary>Takes a freshly launched game to a scene, leaving things as the screens on the way would have left them.</summary>
public static class Shortcut
{
    private static readonly (string Key, object Value)[] ReturningPlayer =
    [
        ("StoryGame", "story"), ("FirstGame", "InGame"), ("IntroGame", "intro"),
        (PrefKeyContext.TOTAL_GRENADE, GameContext.NUMBER_GRENADE), (PrefKeyContext.TOTAL_HP, GameContext.NUMBER_HP),
        (PrefKeyContext.NORMAL_MAX_LEVEL, 1), (PrefKeyContext.HARD_MAX_LEVEL, 1), (PrefKeyContext.HELL_MAX_LEVEL, 1),
        (PrefKeyContext.STATE_MUSIC, PrefKeyContext.MUSIC_SOUND_ON), (PrefKeyContext.STATE_SOUND, PrefKeyContext.MUSIC_SOUND_ON),
        (PrefKeyContext.VOLUME_MUSIC, 1), (PrefKeyContext.VOLUME_SOUND, 1),
        (PrefKeyContext.CURRENT_CHAR_EQUIPED, GameContext.ID_CHARACTER_MEII), (PrefKeyContext.GUN_EQIPED, GameContext.GUN_M),
    ];

    /// <summary>Preferences that are set stay; the rest are those of a player who has seen the story and the intro.</summary>
    public static void To(string scene, int mode = GameContext.NORMAL)
    {
        if (scene == ScenesIndex.Story)
            return;

        foreach (var (key, value) in ReturningPlayer)
            World.Current.Profile[key] ??= value;
        LoadDataManager.InitData();
        LoadDataManager.ApplyData();

        GameContext.numHard = mode;
        GameContext.isUnlockGunSPlus = Prefs.GetInt(PrefKeyContext.GUN_S_PLUS_UNLOCK) == 1;
        GameContext.isUnlockGunFPlus = Prefs.GetInt(PrefKeyContext.GUN_F_PLUS_UNLOCK) == 1;
        GameContext.isUnlockGunCPlus = Prefs.GetInt(PrefKeyContext.GUN_C_PLUS_UNLOCK) == 1;
        GameContext.isUnlockGunLPlus = Prefs.GetInt(PrefKeyContext.GUN_L_PLUS_UNLOCK) == 1;
        GameContext.isUnlockGunHPlus = Prefs.GetInt(PrefKeyContext.GUN_H_PLUS_UNLOCK) == 1;
        GameContext.isSceneIntro = scene == ScenesIndex.IntroStage;
        GameContext.isTryRoom = scene == ScenesIndex.TryRoom;
        GameContext.currentLevel = Enumerable.Range(1, GameContext.MAX_LEVEL).FirstOrDefault(n => ScenesIndex.StageName(n) == scene, 1);
        ScenesIndex.sceneIndex = scene == ScenesIndex.Loading ? ScenesIndex.HOME : ScenesIndex.OfStage(GameContext.currentLevel);
        Scenes.Open(scene);
    }
}
