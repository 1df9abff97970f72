namespace Skyvantor.Game.Services;

/// <summary>What the host offers the services. Each may be missing; the game then goes on without it.</summary>
public static class ServiceHost
{
    /// <summary>The game's own package name, by which the maker's catalogue knows it.</summary>
    public const string ApplicationId = "com.vostra.skyvantor";

    public static IBackend? Backend { get; set; }

    /// <summary>Only a phone has one. Without it adverts are simulated.</summary>
    public static IAdvertProvider? Adverts { get; set; }

    /// <summary>Without it nothing is sent, as on a device that is offline.</summary>
    public static IWebClient? Web { get; set; }

    /// <summary>The maker's library on the device; without it every call takes its fallback.</summary>
    public static INativeBridge? Native { get; set; }

    /// <summary>Where scheduled notifications wait; without it they are dropped.</summary>
    public static ILocalNotifications? Notifications { get; set; }

    internal static void Reset()
    {
        (Backend, Adverts, Web, Native, Notifications) = (null, null, null, null, null);
        FirebaseManager.Reset();
        VXA_Manager.Reset();
        JarLoader.Reset();
    }
}
