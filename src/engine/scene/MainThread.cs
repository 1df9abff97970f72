using System.Collections.Concurrent;

namespace Skyvantor.Engine.Scene;

/// <summary>The way back from other threads: what they post runs, in order, in the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> posted = [];

    public static void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? action); left--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                Log.Fault("A call posted to the main thread", exception);
            }
        }
    }

    internal static void Reset() => posted.Clear();
}
