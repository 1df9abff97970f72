/*
 * Puts analytics, crash lines, accounts, messaging, remote values and a database behind one
 * contract, so a caller needs to know no particular provider. The services are reached through the
 * properties of IBackend, and the database through OpenDatabase, which hands out its root node.
 * Remote values follow an order: set the defaults, fetch, activate, then read.
 */
namespace Skyvantor.Game.Services;

/// <summary>The online services. Their tasks may end, and their events arrive, on any thread.</summary>
public interface IBackend
{
    bool IsVerbose { get; set; }

    IAnalytics Analytics { get; }

    ICrashLog CrashLog { get; }

    IAccounts Accounts { get; }

    IMessaging Messaging { get; }

    IRemoteValues RemoteValues { get; }

    Task<BackendStatus> CheckDependencies();

    Task<string> GetInstallationId();

    /// <summary>Returns the root.</summary>
    IDatabaseNode OpenDatabase(DatabaseSettings settings);
}

public enum BackendStatus
{
    Available,
    Unavailable,
}

public interface IAnalytics
{
    bool IsCollecting { get; set; }

    /// <summary>
    /// A null parameter means an event that carries no name and value pair.
    /// </summary>
    void LogEvent(string name, (string Name, object Value)? parameter);

    void SetScreen(string name);

    void SetUserProperty(string name, string value);

    void SetUserId(string id);
}

public interface ICrashLog
{
    bool IsCollecting { get; set; }

    void Write(string line);

    void Record(Exception exception);

    void SetKey(string name, string value);

    void SetUserId(string id);
}

public sealed record Account(string Id, string Email);

public interface IAccounts
{
    event Action? SignInChanged;

    /// <summary>
    /// Null while nobody is signed in, so callers test it before using the account.
    /// </summary>
    Account? Current { get; }

    Task<Account> Register(string email, string password);

    Task<Account> SignIn(string email, string password);
}

public sealed record CloudMessage(string From, string To, IReadOnlyDictionary<string, string> Data);

public interface IMessaging
{
    event Action<string>? TokenReceived;

    event Action<CloudMessage>? MessageReceived;

    Task Subscribe(string topic);

    Task Unsubscribe(string topic);

    void Send(CloudMessage message);
}

public interface IRemoteValues
{
    /// <summary>
    /// Takes text for every kind of value, and Read returns text as well, so the reader converts.
    /// </summary>
    void SetDefaults(IReadOnlyDictionary<string, string> values);

    /// <summary>What it brings is not read until it is activated.</summary>
    Task Fetch();

    void Activate();

    string Read(string key);
}
