/*
 * Accepts reports of failed levels and deaths and drops them.
 */
namespace Cindercoil.Services;

// PENDING
public static class FirebaseLogCindercoil
{
    public static void LogLevelFail() { }
    public static void LogUserDead(string waveName) { }
}
