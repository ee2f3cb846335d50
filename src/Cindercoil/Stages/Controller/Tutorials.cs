namespace Cindercoil.Stages;

/// <summary>The first two stages teach the controls. Each is marked once it has been won.</summary>
internal static class Tutorials
{
    private const int Done = 2;

    public static bool IsDone(int level) => Prefs.GetInt(Key(level)) != 0;

    public static void MarkWon(int level)
    {
        if (level is not (1 or 2))
            return;
        Prefs.SetInt(Key(level), Done);
        AppsFlyerEventManager.current.PassTutorialEvent(level.ToString(), Key(level));
    }

    private static string Key(int level) => $"TutorialLevel{level}";
}
