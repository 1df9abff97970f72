namespace Skyvantor.Desktop.Services;

/// <summary>
/// The backend of this machine: analytics and crash lines in the log file, and accounts, a database, messages and
/// remote values of its own, in the data folder. Nothing leaves the machine.
/// </summary>
public sealed class DesktopBackend : IBackend
{
    private readonly LocalBackend log = new();
    private LocalDatabase? database;

    public bool IsVerbose { get; set; }

    public IAnalytics Analytics => log.Analytics;

    public ICrashLog CrashLog => log.CrashLog;

    public IAccounts Accounts { get; } = new LocalAccounts();

    public LocalMessaging LocalMessaging { get; } = new();

    public IMessaging Messaging => LocalMessaging;

    public IRemoteValues RemoteValues { get; } = new LocalRemoteValues();

    public Task<BackendStatus> CheckDependencies() => Task.Run(static () => BackendStatus.Available);

    public Task<string> GetInstallationId() => Task.Run(() => LocalMessaging.Token);

    /// <summary>The settings name a server's database; here there is only the machine's own.</summary>
    public IDatabaseNode OpenDatabase(DatabaseSettings settings) => (database ??= new LocalDatabase()).Root;
}
