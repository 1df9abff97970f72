/*
 * Attaches and detaches listeners for children that are added, removed or changed under a path.
 * The public methods differ only in the ChildEvent they give to Subscribe or Unsubscribe.
 * Subscribe returns the handler it attached, and the caller must keep it together with the path,
 * because Unsubscribe needs both.
 */
namespace Skyvantor.Game.Services;

// A subscription never waits: it returns null until some other operation has opened the connection.
public sealed partial class FirebaseDatabaseManager
{
    public delegate void ChildCallback(string referenceKey, string[] dbPath, Snapshot child);

    public static Action<Snapshot>? SubscribeToChildAdded(string referenceKey, string[] dbPath, ChildCallback callback) =>
        Subscribe(ChildEvent.Added, referenceKey, dbPath, callback);

    public static Action<Snapshot>? SubscribeToChildRemoved(string referenceKey, string[] dbPath, ChildCallback callback) =>
        Subscribe(ChildEvent.Removed, referenceKey, dbPath, callback);

    public static Action<Snapshot>? SubscribeToChildChanged(string referenceKey, string[] dbPath, ChildCallback callback) =>
        Subscribe(ChildEvent.Changed, referenceKey, dbPath, callback);

    public static void UnsubscribeFromChildAdded(string referenceKey, string[] dbPath, Action<Snapshot> handler) =>
        Unsubscribe(ChildEvent.Added, referenceKey, dbPath, handler);

    public static void UnsubscribeFromChildRemoved(string referenceKey, string[] dbPath, Action<Snapshot> handler) =>
        Unsubscribe(ChildEvent.Removed, referenceKey, dbPath, handler);

    public static void UnsubscribeFromChildChanged(string referenceKey, string[] dbPath, Action<Snapshot> handler) =>
        Unsubscribe(ChildEvent.Changed, referenceKey, dbPath, handler);

    private static Action<Snapshot>? Subscribe(ChildEvent kind, string label, string[] dbPath, ChildCallback callback)
    {
        bool isOpen = FirebaseManager.IsInitialised() && isDatabaseConnectionInitialised;
        // The order matters: GetDatabaseRef needs a live manager, so it is called only when isOpen
        // is true. A path that cannot be resolved also ends in null.
        if (!Traced(isOpen) || GetDatabaseRef(dbPath) is not { } node)
        {
            return null;
        }

        Trace($"Sending database subscribe to child {NameOf(kind)} event for ref {label}");
        // Brings the callback to the main thread with the caller's own label and path. The wrapper
        // is a new delegate, so the callback itself cannot be used to detach.
        Action<Snapshot> handler = child => MainThread.Post(() => callback(label, dbPath, child));
        node.Attach(kind, handler);
        return handler;
    }

    /// <summary>
    /// Goes through At, so unlike Subscribe it waits for the backend and may open the connection. A
    /// path that leads nowhere is passed over.
    /// </summary>
    private static void Unsubscribe(ChildEvent kind, string label, string[] dbPath, Action<Snapshot> handler) =>
        At(dbPath, node =>
        {
            Trace($"Sending database unsubscribe from child {NameOf(kind)} event for ref {label}");
            node?.Detach(kind, handler);
        });

    private static string NameOf(ChildEvent kind) => kind.ToString().ToLowerInvariant();
}
