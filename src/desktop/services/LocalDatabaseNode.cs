namespace Skyvantor.Desktop.Services;

/// <summary>A place in the local database's tree, by the names of the children on the way to it.</summary>
internal sealed class LocalDatabaseNode(LocalDatabase database, string[] path) : IDatabaseNode
{
    public IDatabaseNode? Child(string name) =>
        LocalDatabase.IsAllowed(name) ? new LocalDatabaseNode(database, [.. path, name]) : null;

    public Task<Snapshot> Get() => database.Get(path);

    public Task Set(object? value) => database.Set(path, value);

    public Task Update(IReadOnlyDictionary<string, object?> children) => database.Update(path, children);

    public Task Transact(Func<object?, object?> change) => database.Transact(path, change);

    public void Attach(ChildEvent kind, Action<Snapshot> handler) => database.Attach(path, kind, handler);

    public void Detach(ChildEvent kind, Action<Snapshot> handler) => database.Detach(path, kind, handler);
}
