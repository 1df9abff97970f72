/*
 * Calls static methods of the maker's library through ServiceHost.Native and keeps what those
 * calls need, the activity, its context and five classes, in static properties. A public method
 * asks With whether its call can be made; With runs GetInstance, which on the first call puts a
 * JarLoader on the stage if none is ready and looks up the handles. The method then calls through
 * Bridge or takes its fallback. Reset forgets the handles and both flags, so the next call sets up
 * again.
 */
namespace Skyvantor.Game.Services;

/// <summary>
/// The maker's library on the device. Whatever is missing, the library, the activity or its context, every call
/// takes its fallback, and some write a line to the crash log.
/// </summary>
public sealed partial class JarLoader : Component
{
    public const string Package = "com.vostra.vostracore.";

    /// <summary>How long a toast stays, in the library's own unit.</summary>
    private const int ToastLength = 5;

    private const string ObjectName = "JarLoaderObj";

    public static bool LoggingEnabled;

    /// <summary>
    /// Set by the first component that wakes. GetInstance reads it to see whether it must add one,
    /// and a later component to see that it is surplus.
    /// </summary>
    public static bool ScriptReady { get; private set; }

    /// <summary>
    /// Turns true at the end of the first setup, whatever was found, so handles that were missing
    /// are not looked up again until Reset.
    /// </summary>
    public static bool ScriptInitialised { get; private set; }

    public static object? Activity { get; private set; }

    public static object? ActivityContext { get; private set; }

    public static object? AppInfoClass { get; private set; }

    public static object? LocalNotificationsClass { get; private set; }

    public static object? SystemInfoClass { get; private set; }

    public static object? ToastsClass { get; private set; }

    public static object? VibrationClass { get; private set; }

    /// <summary>
    /// Activity is left out, since the context is only ever obtained from an activity.
    /// </summary>
    private static bool HasAllHandles => ActivityContext is not null && AppInfoClass is not null
        && LocalNotificationsClass is not null && SystemInfoClass is not null && ToastsClass is not null
        && VibrationClass is not null;

    public static string GetPackageList(string searchString) => With(() => AppInfoClass, needsContext: true)
        ? Bridge.Call<string>(AppInfoClass!, "GetPackageList", ActivityContext, searchString) ?? ""
        : "";

    public static long GetAppInstallTimestamp() => With(() => AppInfoClass, needsContext: true)
        ? Bridge.Call<long>(AppInfoClass!, "GetInstallTimestamp", ActivityContext)
        : Fallback(-1L, "Install timestamp failure");

    public static string GetSelfPackageName() => With(() => AppInfoClass, needsContext: true)
        ? Bridge.Call<string>(AppInfoClass!, "GetSelfPackageName", ActivityContext) ?? "Unknown"
        : "Unknown";

    public static void DisplayToastMessage(string inString)
    {
        if (With(() => ToastsClass, needsContext: false))
        {
            Bridge.Call(ToastsClass!, "Show", ActivityContext, inString, ToastLength);
        }
    }

    public static void CancelToastMessage()
    {
        if (With(() => ToastsClass, needsContext: false))
        {
            Bridge.Call(ToastsClass!, "Hide");
        }
    }

    public static void DoHapticFeedback(int Type)
    {
        // Activity is tested after With, which is what fills it on the first call.
        if (With(() => VibrationClass, needsContext: true) && Activity is not null)
        {
            Bridge.Call(VibrationClass!, "DoHapticFeedback", Activity, ActivityContext, Type);
        }
        else
        {
            FirebaseAnalyticsManager.LogError("Haptic feedback error");
        }
    }

    public static void DoVibration(float Miliseconds, float Strength)
    {
        if (With(() => VibrationClass, needsContext: true))
        {
            // The cast drops the fraction, so 49.9 milliseconds become 49. A strength of 0.5 gives
            // 127.5, rounded to 128, while 0 gives 1 and anything above 1 gives 255.
            Bridge.Call(VibrationClass!, "DoVibrate", ActivityContext, (long)Miliseconds, Amplitude(Strength));
        }
        else
        {
            FirebaseAnalyticsManager.LogError("Vibration error");
        }
    }

    public static void StopVibration()
    {
        Log.Info("Stopping vibration..");
        if (With(() => VibrationClass, needsContext: true))
        {
            Bridge.Call(VibrationClass!, "StopVibrate");
        }
        else
        {
            FirebaseAnalyticsManager.LogError("Stop vibration error");
        }
    }

    /// <summary>A strength of 0 to 1 as the library's amplitude, 1 to 255.</summary>
    public static int Amplitude(float strength) => Math.Clamp((int)MathF.Round(strength * 255f), 1, 255);

    internal static void Reset()
    {
        (ScriptReady, ScriptInitialised, Activity, ActivityContext) = (false, false, null, null);
        (AppInfoClass, LocalNotificationsClass, SystemInfoClass) = (null, null, null);
        (ToastsClass, VibrationClass) = (null, null);
    }

    protected override void OnWake()
    {
        if (ScriptReady)
        {
            Destroy();
            return;
        }

        ScriptReady = true;
    }

    /// <summary>
    /// Only to be used after With has returned true, which has checked that Native is not null.
    /// </summary>
    private static INativeBridge Bridge => ServiceHost.Native!;

    /// <summary>Whether the call can be made: the bridge is set up, and what the call needs is there.</summary>
    private static bool With(Func<object?> type, bool needsContext)
    {
        // Must come first: the type function reads a property that GetInstance fills.
        GetInstance();
        return ServiceHost.Native is not null && type() is not null && (!needsContext || ActivityContext is not null);
    }

    private static T Fallback<T>(T value, string crashLine)
    {
        FirebaseAnalyticsManager.LogError(crashLine);
        return value;
    }

    private static void GetInstance()
    {
        if (ScriptInitialised)
        {
            return;
        }

        if (!ScriptReady)
        {
            Stage.Add(new SceneObject(ObjectName)).Add(new JarLoader());
        }

        // A thread that could not attach leaves the handles null, so the calls take their
        // fallbacks.
        if (!HasAllHandles && ServiceHost.Native is { } bridge && bridge.AttachCurrentThread() >= 0)
        {
            Activity = bridge.CurrentActivity();
            ActivityContext = Activity is null ? null : bridge.ApplicationContext(Activity);
            // The classes are looked up one by one, so one that is missing disables only the calls
            // that need it.
            AppInfoClass = bridge.FindClass(Package + "AppInfo");
            LocalNotificationsClass = bridge.FindClass(Package + "LocalNotifications");
            SystemInfoClass = bridge.FindClass(Package + "SystemInfo");
            ToastsClass = bridge.FindClass(Package + "Toasts");
            VibrationClass = bridge.FindClass(Package + "Vibration");
        }

        ScriptInitialised = true;
    }
}
