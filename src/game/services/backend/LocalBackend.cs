/*
 * Implements the backend and its services in one object, which the service properties all return.
 * Analytics, crash and outgoing message calls are turned into one line of text and meet in Append,
 * which adds it to the log file under a lock and lets Trimmed shorten the result. Remote values
 * answer from the defaults held in memory. Sign-in and the database fail through their tasks,
 * while subscribing and fetching succeed without doing anything.
 */
using System.Text;

namespace Skyvantor.Game.Services;

/// <summary>
/// The backend of a machine that is connected to none: analytics and crash lines go to a file of the data folder
/// that is cut to its newer half when it grows too large, and nothing leaves the machine.
/// </summary>
public sealed class LocalBackend : IBackend, IAnalytics, ICrashLog, IAccounts, IMessaging, IRemoteValues
{
    public const string FileName = "services.log";

    /// <summary>The file is cut to half of this whenever a line would take it beyond.</summary>
    public const int MostBytes = 256 * 1024;

    private const string NoService = "There is no such service on this machine.";

    private readonly Dictionary<string, string> defaults = [];
    /// <summary>
    /// Append reads the whole file, adds a line and writes it all back. Two threads doing so at
    /// once could lose a line, so the lock spans all three steps.
    /// </summary>
    private readonly Lock writing = new();

    /// <summary>
    /// The empty accessors drop every handler, as sign-in never changes here and nothing would
    /// raise the event.
    /// </summary>
    public event Action? SignInChanged
    {
        add { }
        remove { }
    }

    public event Action<string>? TokenReceived
    {
        add { }
        remove { }
    }

    public event Action<CloudMessage>? MessageReceived
    {
        add { }
        remove { }
    }

    public bool IsVerbose { get; set; }

    /// <summary>
    /// Serves IAnalytics and ICrashLog at once, so switching either off silences both, including
    /// the line that Send leaves.
    /// </summary>
    public bool IsCollecting { get; set; } = true;

    public IAnalytics Analytics => this;

    public ICrashLog CrashLog => this;

    public IAccounts Accounts => this;

    public IMessaging Messaging => this;

    public IRemoteValues RemoteValues => this;

    public Account? Current => null;

    public Task<BackendStatus> CheckDependencies() => Task.FromResult(BackendStatus.Available);

    public Task<string> GetInstallationId() => Task.FromResult("local");

    public IDatabaseNode OpenDatabase(DatabaseSettings settings) => new NoDatabase();

    public void LogEvent(string name, (string Name, object Value)? parameter) =>
        Append(parameter is { } given ? $"event {name} {given.Name}={given.Value}" : $"event {name}");

    public void SetScreen(string name) => Append($"screen {name}");

    public void SetUserProperty(string name, string value) => Append($"property {name}={value}");

    public void SetUserId(string id) => Append($"user {id}");

    public void Write(string line) => Append($"error {line}");

    public void Record(Exception exception) => Append($"exception {exception}");

    public void SetKey(string name, string value) => Append($"key {name}={value}");

    /// <summary>
    /// The failure sits in the returned task, so it surfaces when the caller awaits it and not at
    /// the call.
    /// </summary>
    public Task<Account> Register(string email, string password) => Task.FromException<Account>(new(NoService));

    public Task<Account> SignIn(string email, string password) => Task.FromException<Account>(new(NoService));

    public Task Subscribe(string topic) => Task.CompletedTask;

    public Task Unsubscribe(string topic) => Task.CompletedTask;

    public void Send(CloudMessage message) => Append($"message to {message.To} kept on this machine");

    public void SetDefaults(IReadOnlyDictionary<string, string> values)
    {
        foreach ((string key, string value) in values)
        {
            defaults[key] = value;
        }
    }

    public Task Fetch() => Task.CompletedTask;

    public void Activate()
    {
    }

    /// <summary>
    /// Nothing is ever fetched, so a key without a default reads as an empty text.
    /// </summary>
    public string Read(string key) => defaults.GetValueOrDefault(key, "");

    /// <summary>Keeps the newer lines, whole, in at most half the cap.</summary>
    public static string Trimmed(string log)
    {
        if (Encoding.UTF8.GetByteCount(log) <= MostBytes)
        {
            return log;
        }

        string[] lines = log.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var kept = new List<string>();
        int bytes = 0;
        // Walks back from the newest line and stops at the first that no longer fits, so the kept
        // lines are an unbroken run up to the end of the log. The extra 1 is the line break that
        // Split removed.
        for (int i = lines.Length - 1; i >= 0 && bytes + lines[i].Length + 1 <= MostBytes / 2; i--)
        {
            kept.Add(lines[i]);
            bytes += Encoding.UTF8.GetByteCount(lines[i]) + 1;
        }

        kept.Reverse();
        return string.Concat(kept.Select(static line => line + "\n"));
    }

    private void Append(string line)
    {
        if (!IsCollecting)
        {
            return;
        }

        lock (writing)
        {
            string before = DataFolder.Read(FileName) is { } old ? Encoding.UTF8.GetString(old) : "";
            // An exception's text spans several lines; joining them with spaces keeps one entry to
            // one line, so Trimmed drops entries whole.
            string stamped = $"{Clock.UtcNow:yyyy-MM-ddTHH:mm:ssZ} {line.ReplaceLineEndings(" ")}\n";
            DataFolder.Write(FileName, Encoding.UTF8.GetBytes(Trimmed(before + stamped)));
        }
    }

    /// <summary>Every read and write fails: there is no database here.</summary>
    private sealed class NoDatabase : IDatabaseNode
    {
        /// <summary>
        /// Gives itself for any name, so a path of any depth can be built and fails only at the
        /// first read or write.
        /// </summary>
        public IDatabaseNode? Child(string name) => this;

        public Task<Snapshot> Get() => Task.FromException<Snapshot>(new InvalidOperationException(NoService));

        public Task Set(object? value) => Task.FromException(new InvalidOperationException(NoService));

        public Task Update(IReadOnlyDictionary<string, object?> children) =>
            Task.FromException(new InvalidOperationException(NoService));

        public Task Transact(Func<object?, object?> change) =>
            Task.FromException(new InvalidOperationException(NoService));

        public void Attach(ChildEvent kind, Action<Snapshot> handler)
        {
        }

        public void Detach(ChildEvent kind, Action<Snapshot> handler)
        {
        }
    }
}
