/*
 * Takes screen and event names and drops them.
 */
namespace Skyvantor.Game.Services;

// PENDING
public static class FirebaseAnalyticsManager
{
    public static void LogScreen(string name) { }
    public static void LogEvent(string name, string value) { }
}
