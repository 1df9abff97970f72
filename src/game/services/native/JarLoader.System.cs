/*
 * Asks the library's system information class for boot time, screen density and memory, and its
 * notification class to create, send and cancel notifications. The methods first go through With,
 * which sets up the bridge on the first call and tells whether the class, and where asked the
 * context, is there. If not, figures come from the engine or a constant, notification calls do
 * nothing, and the launch extras are empty.
 */
namespace Skyvantor.Game.Services;

// Device figures and local notifications through the maker's library.
public sealed partial class JarLoader
{
    /// <summary>The desktop's logical density, where the screen reports none.</summary>
    private const int ScreenDotsPerInch = 96;

    private const long KilobytesPerMegabyte = 1000;

    /// <summary>
    /// In kilobytes: 2048 megabytes give 2,048,000.
    /// </summary>
    private static long DeviceMemory => Application.MemoryMegabytes * KilobytesPerMegabyte;

    private static long ManagedHeap => GC.GetTotalMemory(forceFullCollection: false);

    /// <summary>
    /// The class goes in as a function because With fills the property; its value taken beforehand
    /// would still be null on the first call. A failure gives -1 and a crash line.
    /// </summary>
    public static long GetMillisecondsSinceBoot() => With(() => SystemInfoClass, needsContext: true)
        ? Bridge.Call<long>(SystemInfoClass!, "GetMillisecondsSinceBoot")
        : Fallback(-1L, "Miliseconds since boot failure");

    public static int GetDensity() => With(() => SystemInfoClass, needsContext: true)
        ? Bridge.Call<int>(SystemInfoClass!, "GetDensity", ActivityContext)
        : Fallback(ScreenDotsPerInch, "Java DPI error");

    /// <summary>
    /// The fallback is the whole number 96, which the conditional widens to a float.
    /// </summary>
    public static float GetXDPI() => With(() => SystemInfoClass, needsContext: true)
        ? Bridge.Call<float>(SystemInfoClass!, "GetXDPI", ActivityContext)
        : Fallback(ScreenDotsPerInch, "Java XDPI error");

    public static float GetYDPI() => With(() => SystemInfoClass, needsContext: true)
        ? Bridge.Call<float>(SystemInfoClass!, "GetYDPI", ActivityContext)
        : Fallback(ScreenDotsPerInch, "Java YDPI error");

    /// <summary>
    /// Unlike the density calls, the memory calls leave no crash line when they fall back. The
    /// fallback is worked out before the library is asked, even when it then answers.
    /// </summary>
    public static long GetAvailableMemory() => Memory("GetAvailableMemory", DeviceMemory);

    public static long GetUsedMemory() => Memory("GetUsedMemory", ManagedHeap);

    public static long GetTotalMemory() => Memory("GetTotalMemory", DeviceMemory);

    public static long GetMaxMemory() => Memory("GetMaxMemory", DeviceMemory);

    /// <summary>Without the library: what the device has that the heap does not use.</summary>
    public static long GetFreeMemory() => Memory("GetFreeMemory", Math.Max(DeviceMemory - ManagedHeap, 0));

    public static void CreateNotificationGroup(string groupId, string groupName) =>
        Notify("CreateNotificationGroup", () => [ActivityContext, groupId, groupName]);

    public static void CreateNotificationChannel(
        string channelId, string groupId, string channelName, string channelDescription, bool showOnStatusBar,
        bool playSound, bool showHeadsUp) => Notify(
        "CreateNotificationChannel",
        () => [ActivityContext, channelId, groupId, channelName, channelDescription, showOnStatusBar, playSound,
            showHeadsUp]);

    /// <summary>
    /// The array must keep the order of the library's parameters, since the bridge is given bare
    /// values without names.
    /// </summary>
    public static void SendNotification(
        int notificationId, string channelId, string msgTitle, string msgBody, int sendAfterSeconds,
        string smallIconName, string largeIconName, bool dismissAfterTapped) => Notify(
        "SendNotification",
        () => [ActivityContext, Activity, notificationId, channelId, msgTitle, msgBody, sendAfterSeconds,
            smallIconName, largeIconName, dismissAfterTapped]);

    public static void CancelNotification(int notificationId) =>
        Notify("CancelNotification", () => [ActivityContext, Activity, notificationId]);

    public static string GetLaunchIntentExtras() => With(() => LocalNotificationsClass, needsContext: false)
        ? Bridge.Call<string>(LocalNotificationsClass!, "GetLaunchIntentExtras", Activity) ?? ""
        : "";

    private static long Memory(string method, long fallback) => With(() => SystemInfoClass, needsContext: false)
        ? Bridge.Call<long>(SystemInfoClass!, method)
        : fallback;

    /// <summary>The arguments are read once the bridge is set up, since they hold its context.</summary>
    private static void Notify(string method, Func<object?[]> arguments)
    {
        if (With(() => LocalNotificationsClass, needsContext: false))
        {
            // The array is spread as the call's arguments and not passed as a single one, because
            // its type matches the params parameter.
            Bridge.Call(LocalNotificationsClass!, method, arguments());
        }
    }
}
