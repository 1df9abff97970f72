namespace Skyvantor.Engine.Scene;

/// <summary>
/// Data records known by a path, such as a tuning table, for rules that hold no reference to them. The game says how
/// each is made; the first request makes it, and every later one gets the same copy until the engine is reset.
/// </summary>
public static class Records
{
    private static readonly Dictionary<string, Func<object>> makers = [];
    private static readonly Dictionary<string, object> made = [];

    public static void Register<T>(string path, Func<T> make)
        where T : class
    {
        makers[path] = make;
        made.Remove(path);
    }

    /// <summary>The record, or none when nothing of that kind is known by the path.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        if (!made.TryGetValue(path, out object? record) && makers.TryGetValue(path, out Func<object>? make))
        {
            record = made[path] = make();
        }

        return record as T;
    }

    internal static void Reset()
    {
        makers.Clear();
        made.Clear();
    }
}
