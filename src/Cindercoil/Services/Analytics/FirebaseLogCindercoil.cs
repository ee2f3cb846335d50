namespace Cindercoil.Services;

/// <summary>The player's progress as an analytics service would follow it. None is attached, so nothing is recorded.</summary>
public static class FirebaseLogCindercoil
{
    public const string PROPERTY_CURRENT_USER_STATUS = "PropertyCurrentUserStatus";
    public const string PROPERTY_MAX_LEVEL_STATUS = "PropertyMaxLevelStatus";

    public static string FormatModePlaying() => GameContext.numHard switch
    {
        GameContext.NORMAL => "Normal",
        GameContext.HARD => "Hard",
        GameContext.HELL => "Hell",
        _ => "",
    };

    public static void LogLevelStart() { }
    public static void LogLevelComplete() { }
    public static void LogLevelFail(string? waveName) { }
    public static void LogUserDead(string? waveName) { }
}
