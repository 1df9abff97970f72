namespace Skyvantor.Game.Services;

public sealed record DatabaseSettings(string? Url, string? KeyFileName, string? AccountEmail, string? KeyPassword);

/// <param name="Key">The node's name; empty for the root.</param>
/// <param name="Value">Null, a bool, a long, a double, a string, or a dictionary of these by child name.</param>
public sealed record Snapshot(string Key, object? Value);

public enum ChildEvent
{
    Added,
    Removed,
    Changed,
}

/// <summary>A place in the database's tree, which need not hold anything yet.</summary>
public interface IDatabaseNode
{
    /// <summary>Null if the name is not allowed.</summary>
    IDatabaseNode? Child(string name);

    Task<Snapshot> Get();

    /// <summary>Null removes the node.</summary>
    Task Set(object? value);

    Task Update(IReadOnlyDictionary<string, object?> children);

    /// <summary>Replaces the value with what the function makes of it, with no other write in between.</summary>
    Task Transact(Func<object?, object?> change);

    void Attach(ChildEvent kind, Action<Snapshot> handler);

    void Detach(ChildEvent kind, Action<Snapshot> handler);
}
