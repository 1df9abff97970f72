namespace Skyvantor.Engine.Scene;

/// <summary>The process as the game sees it: focus, quitting, and what the host offers of the world outside.</summary>
public static class Application
{
    /// <summary>The value of <see cref="TargetFrameRate"/> that sets no cap.</summary>
    public const int Uncapped = 0;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static int MemoryMegabytes => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>Frames a second that the host aims for.</summary>
    public static int TargetFrameRate { get; set; }

    public static bool KeepsScreenAwake { get; set; }

    public static bool HasFocus { get; private set; } = true;

    /// <summary>The host ends its loop once this is set, and then calls <see cref="Shutdown"/>.</summary>
    public static bool IsQuitting { get; private set; }

    /// <summary>Set by the host: opens a link outside the game, and tells whether it could.</summary>
    public static Func<string, bool>? LinkOpener { get; set; }

    /// <summary>Set by the host: looks up a setting such as "SKYVANTOR_DATA" by its full name.</summary>
    public static Func<string, string?>? SettingSource { get; set; }

    /// <summary>Empty when it is not set.</summary>
    public static string Setting(string name) => SettingSource?.Invoke(name) ?? "";

    public static bool OpenLink(string link) => LinkOpener?.Invoke(link) ?? false;

    public static void Quit() => IsQuitting = true;

    /// <summary>Called by the host between frames. Losing the focus is the application's pause.</summary>
    public static void ReportFocus(bool hasFocus)
    {
        if (hasFocus != HasFocus)
        {
            HasFocus = hasFocus;
            Devices.ReleaseAll();
            Stage.FindAll<Component>().ForEach(component => component.NotifyPaused(!hasFocus));
        }
    }

    /// <summary>Runs the quit callbacks, then saves what they and the game have left unsaved.</summary>
    public static void Shutdown()
    {
        Stage.FindAll<Component>().ForEach(static component => component.NotifyQuit());
        Preferences.Save();
    }

    internal static void Reset()
    {
        (TargetFrameRate, KeepsScreenAwake, HasFocus, IsQuitting) = (Uncapped, false, true, false);
        (LinkOpener, SettingSource) = (null, null);
    }
}
