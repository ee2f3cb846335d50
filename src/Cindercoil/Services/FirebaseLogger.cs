namespace Cindercoil.Services;

// PENDING
public static class FirebaseLogger
{
    public static void LogLevelFail(int level, int modeLevel, string currentPosition) { }
}
