namespace Skyvantor.Engine.Input;

/// <summary>All the input devices, as the frame loop handles them.</summary>
internal static class Devices
{
    public static void BeginFrame()
    {
        Keyboard.TakeReports();
        Pointer.TakeReports();
        Tilt.FollowPointer();
        Axes.FollowKeys(MathF.Min(Clock.RealFrameTime, Clock.LongestFrame));
    }

    /// <summary>A window without the focus would never hear of these releases.</summary>
    public static void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Pointer.ReportButton(isDown: false);
    }

    public static void Reset()
    {
        Keyboard.Reset();
        Pointer.Reset();
        Axes.Reset();
        Display.Reset();
    }
}
