/*
 * Holds the tree as nested dictionaries in memory, loads it once when constructed and writes it
 * all back after each change. Nodes call in with a path of names; Plain turns what they pass into
 * the few types the tree keeps. Set, Update and Transact all go through Change, which compares the
 * tree before and after, saves it and then calls the handlers of the children that differ. The
 * tree and the listeners are shared and are used under the one lock.
 */
using System.Text.Json;

namespace Skyvantor.Desktop.Services;

/// <summary>
/// A tree of values by child names, kept whole in one file of the data folder, so that no name ever becomes a
/// path. Reads, writes and transactions end on other threads; one lock keeps each of them whole.
/// </summary>
public sealed class LocalDatabase
{
    public const string FileName = "database.json";

    /// <summary>The characters that a child's name may not hold.</summary>
    private const string Forbidden = ".#$[]/";

    private const int LongestName = 768;

    private readonly Lock keeping = new();
    /// <summary>
    /// Keyed by the parent whose children are watched, its names joined by slashes: ["a", "b"]
    /// becomes "a/b", and the root is the empty string.
    /// </summary>
    private readonly Dictionary<(string Path, ChildEvent Kind), List<Action<Snapshot>>> listeners = [];
    private Dictionary<string, object?> root;

    public LocalDatabase() => root = Load();

    public IDatabaseNode Root => new LocalDatabaseNode(this, []);

    /// <summary>
    /// Since a slash is refused, joined paths stay unambiguous: no single child named "a/b" can be
    /// confused with b under a.
    /// </summary>
    public static bool IsAllowed(string name) => name.Length is > 0 and <= LongestName
        && name.IndexOfAny(Forbidden.ToCharArray()) < 0 && !name.Any(char.IsControl);

    /// <summary>What the tree holds: null, bool, long, double, string, or a dictionary of these by name.</summary>
    public static object? Plain(object? value) => value switch
    {
        null or bool or long or double or string => value,
        int or short or byte or uint => Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture),
        float single => (double)single,
        decimal number => (double)number,
        JsonElement element => FromJson(element),
        IReadOnlyDictionary<string, object?> children => Children(children),
        IDictionary<string, object?> children => Children(children.AsReadOnly()),
        _ => throw new ArgumentException($"A {value.GetType().Name} cannot be kept in the database."),
    };

    internal Task<Snapshot> Get(string[] path) => Task.Run(() =>
    {
        lock (keeping)
        {
            // Copied under the lock, because later writes alter the tree's dictionaries in place
            // and would show through the snapshot.
            return new Snapshot(path.LastOrDefault() ?? "", Copy(At(path)));
        }
    });

    internal Task Set(string[] path, object? value) => Task.Run(() => Change(path, _ => Plain(value)));

    internal Task Update(string[] path, IReadOnlyDictionary<string, object?> children) => Task.Run(() =>
    {
        // Converts and checks every child before the first is written, so that a forbidden name
        // leaves the tree as it was.
        Dictionary<string, object?> plain = Children(children);
        lock (keeping)
        {
            // The lock is held around the whole loop, so no other write falls between two
            // children. Change takes it again, which the same thread may do.
            foreach ((string name, object? value) in plain)
            {
                Change([.. path, name], _ => value);
            }
        }
    });

    /// <summary>
    /// The function runs under the lock, so nothing else can change the value between its reading
    /// and its writing. It gets a copy, which it may alter freely; only what it returns is kept.
    /// </summary>
    internal Task Transact(string[] path, Func<object?, object?> change) =>
        Task.Run(() => Change(path, old => Plain(change(Copy(old)))));

    internal void Attach(string[] path, ChildEvent kind, Action<Snapshot> handler)
    {
        lock (keeping)
        {
            string key = string.Join('/', path);
            if (!listeners.TryGetValue((key, kind), out List<Action<Snapshot>>? list))
            {
                listeners[(key, kind)] = list = [];
            }

            list.Add(handler);
        }
    }

    internal void Detach(string[] path, ChildEvent kind, Action<Snapshot> handler)
    {
        lock (keeping)
        {
            listeners.GetValueOrDefault((string.Join('/', path), kind))?.Remove(handler);
        }
    }

    private static Dictionary<string, object?> Children(IReadOnlyDictionary<string, object?> children)
    {
        var plain = new Dictionary<string, object?>();
        foreach ((string name, object? value) in children)
        {
            plain[IsAllowed(name) ? name : throw new ArgumentException($"\"{name}\" is not a child's name.")] =
                Plain(value);
        }

        return plain;
    }

    private static object? FromJson(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.Number => element.TryGetInt64(out long whole) ? whole : element.GetDouble(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Object => element.EnumerateObject()
            .ToDictionary(static property => property.Name, static property => FromJson(property.Value)),
        _ => null,
    };

    private static object? Copy(object? value) => value is Dictionary<string, object?> children
        ? children.ToDictionary(static pair => pair.Key, static pair => Copy(pair.Value))
        : value;

    private static Dictionary<string, object?> Load()
    {
        try
        {
            return DataFolder.Read(FileName) is { } bytes && FromJson(JsonDocument.Parse(bytes).RootElement)
                is Dictionary<string, object?> tree ? tree : [];
        }
        catch (JsonException exception)
        {
            Log.Error($"The database could not be read, and starts empty: {exception.Message}");
            return [];
        }
    }

    /// <summary>
    /// Gives null when a name is missing or when a plain value stands on the way. The result is the
    /// live node, not a copy, so callers hold the lock and copy what outlives it.
    /// </summary>
    private object? At(string[] path)
    {
        object? node = root;
        foreach (string name in path)
        {
            node = node is Dictionary<string, object?> children ? children.GetValueOrDefault(name) : null;
        }

        return node;
    }

    /// <summary>Writes the node's new value and tells each level above which of its children changed.</summary>
    private void Change(string[] path, Func<object?, object?> change)
    {
        var told = new List<(Action<Snapshot> Handler, Snapshot Child)>();
        lock (keeping)
        {
            // Copies the value at each level, from the first name down to the node. Without
            // copies, Put would alter these very dictionaries and before would equal after.
            object?[] before = [.. Enumerable.Range(1, path.Length).Select(depth => Copy(At(path[..depth])))];
            var childrenBefore = At(path) as Dictionary<string, object?> ?? [];
            childrenBefore = (Dictionary<string, object?>)Copy(childrenBefore)!;
            object? value = change(At(path));
            if (path.Length == 0)
            {
                // The root has no parent to be removed from and must stay a dictionary, so null or
                // a plain value leaves an empty tree.
                root = value as Dictionary<string, object?> ?? [];
            }
            else
            {
                Put(path, value);
            }

            // Setting a/b tells listeners at the root about a, then listeners at a about b. The
            // loop further down tells listeners at a/b about each child that came, went or
            // changed.
            for (int depth = 1; depth <= path.Length; depth++)
            {
                Tell(path[..depth], before[depth - 1], Copy(At(path[..depth])), told);
            }

            var childrenAfter = At(path) as Dictionary<string, object?> ?? [];
            // The union takes in names found on only one side, which are the removed and the added
            // children.
            foreach (string name in childrenBefore.Keys.Union(childrenAfter.Keys))
            {
                Tell([.. path, name], childrenBefore.GetValueOrDefault(name), Copy(childrenAfter.GetValueOrDefault(name)), told);
            }

            if (!DataFolder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(root)))
            {
                throw new IOException("The database could not be written.");
            }
        }

        // Reached only once the file is written, so a failed save calls no handler.
        told.ForEach(static each => each.Handler(each.Child));
    }

    /// <summary>
    /// Makes the missing levels on the way, and replaces a plain value found there with a
    /// dictionary. Null and an empty dictionary both mean absence, so they remove the name instead
    /// of being stored.
    /// </summary>
    private void Put(string[] path, object? value)
    {
        Dictionary<string, object?> parent = root;
        foreach (string name in path[..^1])
        {
            if (parent.GetValueOrDefault(name) is not Dictionary<string, object?> children)
            {
                parent[name] = children = [];
            }

            parent = children;
        }

        if (value is null or Dictionary<string, object?> { Count: 0 })
        {
            parent.Remove(path[^1]);
        }
        else
        {
            parent[path[^1]] = value;
        }
    }

    private void Tell(string[] child, object? before, object? after, List<(Action<Snapshot>, Snapshot)> told)
    {
        // Null stands for a child that is not there. Dictionaries compare by reference, so their
        // JSON texts are compared to see whether the content differs.
        ChildEvent? kind = (before, after) switch
        {
            (null, null) => null,
            (null, _) => ChildEvent.Added,
            (_, null) => ChildEvent.Removed,
            _ when JsonSerializer.Serialize(before) == JsonSerializer.Serialize(after) => null,
            _ => ChildEvent.Changed,
        };
        string parent = string.Join('/', child[..^1]);
        if (kind is { } happened && listeners.GetValueOrDefault((parent, happened)) is { } list)
        {
            // A removed child has no value left, so its handlers get the last one it had.
            var snapshot = new Snapshot(child[^1], happened == ChildEvent.Removed ? before : after);
            told.AddRange(list.Select(handler => (handler, snapshot)));
        }
    }
}
