/*
 * Formats names, labels and text values, then passes them to Backend.Analytics or
 * Backend.CrashLog. The LogEvent overloads meet in Send, which formats the event name and goes
 * through UnlessReserved; that waits for the backend with WhenReady and only then checks the name.
 * LogError and LogException pass their input on as it is. Calls made too early wait in the queue
 * of FirebaseManager, and OnReady sets the user id and logs the app start ahead of them.
 */
namespace Skyvantor.Game.Services;

/// <summary>The game's one way to the analytics and the crash log.</summary>
public sealed class FirebaseAnalyticsManager : BackendWrapper
{
    public const string AppOpenEvent = "app_open";
    public const string SignUpEvent = "sign_up";
    public const string LoginEvent = "login";
    public const string ValueParameter = "value";

    private static readonly string[] reservedNames =
    [
        "app_clear_data", "app_uninstall", "app_update", "error", "first_open", "first_visit", "in_app_purchase",
        "notification_dismiss", "notification_foreground", "notification_open", "notification_receive", "os_update",
        "session_start", "user_engagement",
    ];

    public enum FormatType
    {
        EventName,
        EventParameterName,
        EventParameterValue,
        UserPropertyName,
        UserPropertyValue,
    }

    public static void LogEvent(string eventName) => Send(eventName, null);

    public static void LogEvent(string eventCategory, string eventValue) =>
        LogEvent(eventCategory, ValueParameter, eventValue);

    public static void LogEvent(string eventCategory, string eventLabel, string eventValue) =>
        Send(eventCategory, Parameter(eventLabel, FixFormatting(eventValue, FormatType.EventParameterValue)));

    /// <summary>
    /// Widened to long, so that int and long values reach the backend as one type.
    /// </summary>
    public static void LogEvent(string eventCategory, string eventLabel, int eventValue) =>
        LogEvent(eventCategory, eventLabel, (long)eventValue);

    public static void LogEvent(string eventCategory, string eventLabel, float eventValue) =>
        Send(eventCategory, Parameter(eventLabel, (double)eventValue));

    public static void LogEvent(string eventCategory, string eventLabel, long eventValue) =>
        Send(eventCategory, Parameter(eventLabel, eventValue));

    public static void LogScreen(string screenName) =>
        WhenReady(() => Backend.Analytics.SetScreen(FixFormatting(screenName, FormatType.EventName)));

    public static void LogError(string errorMessage) => WhenReady(() => Backend.CrashLog.Write(errorMessage));

    public static void LogException(Exception exceptionMessage) =>
        WhenReady(() => Backend.CrashLog.Record(exceptionMessage));

    public static void SetUserProperty(string propertyName, string propertyValue)
    {
        string name = FixFormatting(propertyName, FormatType.UserPropertyName);
        string value = FixFormatting(propertyValue, FormatType.UserPropertyValue);
        // Only the name is checked. The analytics and the crash log both get the pair or, if the
        // name is refused, neither does.
        UnlessReserved(name, () =>
        {
            Backend.Analytics.SetUserProperty(name, value);
            Backend.CrashLog.SetKey(name, value);
        });
    }

    public static void SetAnalyticsEnabled(bool wantEnabled) =>
        WhenReady(() => Backend.Analytics.IsCollecting = wantEnabled);

    public static void SetCrashlyticsEnabled(bool wantEnabled) =>
        WhenReady(() => Backend.CrashLog.IsCollecting = wantEnabled);

    protected override void OnReady()
    {
        // Runs before the queue is replayed, so events that were queued early are sent after the
        // user id is set.
        SetUserId(Manager.persistantUserId);
        LogEvent(AppOpenEvent);
    }

    /// <summary>
    /// The id is not formatted: the GUID from FirebaseManager goes out unchanged, with its 36
    /// characters.
    /// </summary>
    private static void SetUserId(string userId) => UnlessReserved(userId, () =>
    {
        Backend.Analytics.SetUserId(userId);
        Backend.CrashLog.SetUserId(userId);
    });

    private static (string, object) Parameter(string label, object value) =>
        (FixFormatting(label, FormatType.EventParameterName), value);

    private static void Send(string eventName, (string, object)? parameter)
    {
        string name = FixFormatting(eventName, FormatType.EventName);
        UnlessReserved(name, () => Backend.Analytics.LogEvent(name, parameter));
    }

    /// <summary>
    /// The check sits inside the wait, so debugMode is read when the call runs and not when it was
    /// queued.
    /// </summary>
    private static void UnlessReserved(string name, Action operation) => WhenReady(() =>
    {
        if (!IsReserved(name))
        {
            operation();
        }
    });

    /// <summary>
    /// Spaces become underscores, letters become lower case and the end is cut off: the event name
    /// "Level Up" becomes "level_up". Neither replacement changes the length, so the input's own
    /// length is a valid bound, and an empty input stays empty.
    /// </summary>
    private static string FixFormatting(string input, FormatType type)
    {
        // The last arm, 24, is the one that UserPropertyName takes.
        int longest = type switch
        {
            FormatType.EventName or FormatType.EventParameterName => 40,
            FormatType.EventParameterValue => 100,
            FormatType.UserPropertyValue => 36,
            _ => 24,
        };
        return input.Replace(' ', '_').ToLowerInvariant()[..Math.Min(input.Length, longest)];
    }

    /// <summary>
    /// A name is refused if it contains a listed one anywhere, so "load_error" is caught by
    /// "error". Outside debug mode nothing is looked up and the name passes.
    /// </summary>
    private static bool IsReserved(string inPropertyName)
    {
        if (!IsDebugging || reservedNames.FirstOrDefault(inPropertyName.Contains) is not { } reserved)
        {
            return false;
        }

        Log.Error($"{reserved} is reserved for internal use and cannot be used as an event name!");
        return true;
    }
}
