/*
 * Runs reads, writes and increments through At, which queues itself until the backend is ready,
 * opens the connection on first use and resolves the path to a node. The operation then hands its
 * task to Report, which raises the matching static event on the main thread with the caller's
 * label. An unresolved path arrives as a null node: Get and the writes turn it into a failed task
 * with Refused, so it takes the same route as a backend failure. The connection belongs to the
 * instance held by FirebaseManager, while the flag that marks it open is static.
 */
namespace Skyvantor.Game.Services;

/// <summary>Reads and writes the database by paths of child names. The caller's label comes back in the results.</summary>
public sealed partial class FirebaseDatabaseManager : BackendWrapper
{
    private const string InvalidPath = "dbRef was null! Possible invalid dbPath!";

    private IDatabaseNode? database;

    public static event Action<string, Snapshot>? OnDatabaseGetActionComplete;

    public static event Action<string, string>? OnDatabaseGetActionFailed;

    /// <summary>
    /// Raised by Set and by both forms of SetMultiple, so only the label tells them apart.
    /// </summary>
    public static event Action<string>? OnDatabaseSetActionComplete;

    public static event Action<string, string>? OnDatabaseSetActionFailed;

    public static event Action<string>? OnDatabaseIncrementActionComplete;

    /// <summary>
    /// Stays false while FirebaseManager has no databaseManager, as only
    /// InitialiseDatabaseConnection sets it to true.
    /// </summary>
    public static bool isDatabaseConnectionInitialised { get; private set; }

    public static void Get(string referenceKey, string[] dbPath) => At(dbPath, node =>
    {
        Trace($"Sending database GET request for ref {referenceKey}");
        Task<Snapshot> task = node?.Get() ?? Refused();
        Report(task, "Get database data", "Get", Done, reason => OnDatabaseGetActionFailed?.Invoke(referenceKey, reason));

        void Done()
        {
            Trace($"Database GET for ref {referenceKey} was successful");
            OnDatabaseGetActionComplete?.Invoke(referenceKey, task.Result);
        }
    });

    public static void Set(string referenceKey, string[] dbPath, object? newValue) =>
        At(dbPath, node => ReportWrite(node?.Set(newValue), "Set", referenceKey));

    public static void SetMultiple(string referenceKey, string[] dbPath, Dictionary<string, object?> childUpdates) =>
        At(dbPath, node => ReportWrite(node?.Update(childUpdates), "Set multiple", referenceKey));

    /// <summary>
    /// Pairs by position and stops at the shorter array: three keys and two values write two
    /// children. A duplicate key throws here, before anything is queued or sent.
    /// </summary>
    public static void SetMultiple(string referenceKey, string[] dbPath, string[] keys, object?[] values) =>
        SetMultiple(referenceKey, dbPath, keys.Zip(values).ToDictionary());

    /// <summary>The event is raised once the transaction has succeeded; a failure is only logged.</summary>
    public static void IncrementValues(string referenceKey, string[] dbPath, Dictionary<string, int> childIncrements) =>
        At(dbPath, node =>
        {
            if (node is null)
            {
                Log.Error(InvalidPath);
                return;
            }

            Report(
                node.Transact(value => Incremented(referenceKey, value, childIncrements)),
                "Increment database data",
                "Increment",
                () => OnDatabaseIncrementActionComplete?.Invoke(referenceKey),
                failed: null);
        });

    /// <summary>
    /// Clearing the flag makes the next game's first operation open a connection of its own.
    /// </summary>
    internal static void Reset()
    {
        (OnDatabaseGetActionComplete, OnDatabaseGetActionFailed) = (null, null);
        (OnDatabaseSetActionComplete, OnDatabaseSetActionFailed) = (null, null);
        (OnDatabaseIncrementActionComplete, isDatabaseConnectionInitialised) = (null, false);
    }

    /// <summary>Waits for the backend, opens the connection and walks the path.</summary>
    private static void At(string[] dbPath, Action<IDatabaseNode?> operation)
    {
        // The retry is the whole call, so a queued operation opens the connection and walks the
        // path only when it is replayed.
        if (Traced(IsFirebaseInitialised(() => At(dbPath, operation))))
        {
            if (!isDatabaseConnectionInitialised)
            {
                // With the database switched off there is no databaseManager: nothing is opened,
                // and GetDatabaseRef logs an error and gives null.
                Manager.databaseManager?.InitialiseDatabaseConnection();
            }

            operation(GetDatabaseRef(dbPath));
        }
    }

    private static bool Traced(bool isReady)
    {
        Trace($"isInitialised returned {isReady}");
        return isReady;
    }

    private static Task<Snapshot> Refused() => Task.FromException<Snapshot>(new ArgumentException(InvalidPath));

    /// <summary>
    /// The label serves twice: "Set" becomes "Set database data" in the log and is itself the crash
    /// label.
    /// </summary>
    private static void ReportWrite(Task? write, string label, string referenceKey) => Report(
        write ?? Refused(),
        $"{label} database data",
        label,
        () => OnDatabaseSetActionComplete?.Invoke(referenceKey),
        reason => OnDatabaseSetActionFailed?.Invoke(referenceKey, reason));

    /// <summary>
    /// Starts at the node the connection opened and goes down one name at a time: "users" then "42"
    /// ends at child 42 of users, and an empty path gives the starting node itself. Null means that
    /// there is no connection or that a step had no child.
    /// </summary>
    private static IDatabaseNode? GetDatabaseRef(string[] dbPath)
    {
        if (Manager.databaseManager?.database is not { } node)
        {
            Log.Error("Unable to get database path as database reference is currently null!");
            return null;
        }

        foreach (string name in dbPath)
        {
            Trace($"Getting child with name: {name}");
            if (node.Child(name) is not { } child)
            {
                if (IsDebugging)
                {
                    Log.Error($"curPath is null after going into {name}");
                }

                return null;
            }

            Trace("curPath is fine, keep going..");
            node = child;
        }

        return node;
    }

    /// <summary>
    /// Runs inside the transaction, on the value it is given. A dictionary is changed in place and
    /// returned, so children without an increment are kept; null or another kind of value starts an
    /// empty dictionary.
    /// </summary>
    private static Dictionary<string, object?> Incremented(string label, object? value, Dictionary<string, int> increments)
    {
        Trace($"Running transaction for {label}");
        Dictionary<string, object?> children = value as Dictionary<string, object?> ?? [];
        Trace($"Requested {increments.Count} childIncrements");
        foreach ((string name, int increment) in increments)
        {
            Increment(children, name, increment);
        }

        Trace($"Transaction {label} was sent! (This does not necessarily mean the value was successfully updated, "
            + "check for transaction warning logs)");
        return children;
    }

    /// <summary>
    /// Adds to one child, or creates it with the increment as its first value: with 7 stored, an
    /// increment of 3 gives 10; with no child it gives 3. The increment is a long, so adding two
    /// ints cannot overflow.
    /// </summary>
    private static void Increment(Dictionary<string, object?> children, string name, long increment)
    {
        if (children.TryAdd(name, increment))
        {
            Trace($"childData key not found, adding new key: {name} with value: {increment}");
            return;
        }

        Trace($"childValue key is {name}");
        // Goes through text, so a stored value of whatever type counts if its text is a whole
        // number in the range of int. Others, such as null or "abc", stay as they are.
        if (int.TryParse(children[name]?.ToString(), out int number))
        {
            children[name] = number + increment;
            Trace($"serversideValue: {number}");
            Trace($"clientsideValue: {increment}");
            Trace($"Setting key {name} to value {children[name]}");
        }
    }

    private void InitialiseDatabaseConnection()
    {
        Log.Info("Initialising database connection..");
        database = Backend.OpenDatabase(new DatabaseSettings(
            Manager.databaseURL,
            Manager.databaseP12FileName,
            Manager.databaseServiceAccountEmail,
            Manager.databaseP12Password));
        // Set last, so that if OpenDatabase throws, the next operation tries again.
        isDatabaseConnectionInitialised = true;
    }
}
