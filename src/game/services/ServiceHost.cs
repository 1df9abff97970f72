namespace Skyvantor.Game.Services;

/// <summary>What the host offers the services. Each may be missing; the game then goes on without it.</summary>
public static class ServiceHost
{
    public static IBackend? Backend { get; set; }

    /// <summary>Only a phone has one. Without it adverts are simulated.</summary>
    public static IAdvertProvider? Adverts { get; set; }

    internal static void Reset()
    {
        (Backend, Adverts) = (null, null);
        FirebaseManager.Reset();
    }
}
