namespace Skyvantor.Engine.Input;

/// <summary>
/// The mouse as one finger. A frame shows either a movement or a change of the button, so that a press, a drag and
/// a release are each seen, in their order and at their place, however fast they came.
/// </summary>
public static class Pointer
{
    private static readonly Queue<(Vector2? Position, bool IsDown)> reports = [];
    private static float reportedWheel;

    /// <summary>Pixels from the bottom left corner of the window.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Pixels moved since the last frame.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>Notches turned away from the player since the last frame.</summary>
    public static float Wheel { get; private set; }

    /// <summary>False until the pointer has first been seen.</summary>
    public static bool IsPresent { get; private set; }

    public static bool IsDown { get; private set; }

    public static bool WentDown { get; private set; }

    public static bool WentUp { get; private set; }

    public static void ReportMove(Vector2 pixelsFromBottomLeft) => reports.Enqueue((pixelsFromBottomLeft, false));

    public static void ReportButton(bool isDown) => reports.Enqueue((null, isDown));

    public static void ReportWheel(float notches) => reportedWheel += notches;

    internal static void TakeReports()
    {
        (Movement, WentDown, WentUp, Wheel, reportedWheel) = (default, false, false, reportedWheel, 0f);
        while (!WentDown && !WentUp && reports.TryPeek(out var report))
        {
            if (report.Position is { } position)
            {
                Movement += IsPresent ? position - Position : default;
                (Position, IsPresent) = (position, true);
            }
            else if (IsDown && Movement != default)
            {
                return;
            }
            else
            {
                (WentDown, WentUp, IsDown) = (report.IsDown && !IsDown, !report.IsDown && IsDown, report.IsDown);
            }

            reports.Dequeue();
        }
    }

    internal static void Reset()
    {
        reports.Clear();
        (Position, Movement, Wheel, reportedWheel) = (default, default, 0f, 0f);
        (IsPresent, IsDown, WentDown, WentUp) = (false, false, false, false);
    }
}
