/*
 * Queues key and text reports as they come in, and once a frame TakeReports moves them into the
 * held and changed sets that the queries read. Both kinds share one queue, so they keep their
 * order. A report shows in no query until TakeReports has run.
 */
namespace Skyvantor.Engine.Input;

/// <summary>The keys as they stand in this frame. A key changes once a frame at most, so no tap is lost.</summary>
public static class Keyboard
{
    private static readonly Queue<(Key Key, bool IsDown, string? Text)> reports = [];
    private static readonly HashSet<Key> held = [];
    private static readonly HashSet<Key> changed = [];

    /// <summary>The text that was typed since the last frame.</summary>
    public static string Typed { get; private set; } = "";

    public static void Report(Key key, bool isDown) => reports.Enqueue((key, isDown, null));

    public static void ReportText(string text) => reports.Enqueue((Key.None, false, text));

    public static bool IsDown(Key key) => held.Contains(key);

    public static bool WentDown(Key key) => changed.Contains(key) && held.Contains(key);

    public static bool WentUp(Key key) => changed.Contains(key) && !held.Contains(key);

    internal static void TakeReports()
    {
        changed.Clear();
        Typed = "";
        // A second change of one key waits for the next frame, and so do all reports behind it:
        // down, up, down takes three frames. Text comes with Key.None, which never enters the
        // changed set.
        while (reports.TryPeek(out var report) && !changed.Contains(report.Key))
        {
            reports.Dequeue();
            Typed += report.Text;
            // Add and Remove return false when nothing changes, so a repeated down is no new
            // press.
            if (report.Key != Key.None && (report.IsDown ? held.Add(report.Key) : held.Remove(report.Key)))
            {
                changed.Add(report.Key);
            }
        }
    }

    internal static void ReleaseAll()
    {
        foreach (Key key in Enum.GetValues<Key>())
        {
            Report(key, isDown: false);
        }
    }

    internal static void Reset()
    {
        reports.Clear();
        held.Clear();
        changed.Clear();
        Typed = "";
    }
}
