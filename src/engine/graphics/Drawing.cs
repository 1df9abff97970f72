namespace Skyvantor.Engine.Graphics;

/// <summary>What a window offers to the engine.</summary>
public interface IDrawingDevice
{
    /// <summary>Draws a list whose camera has a target.</summary>
    void Render(DrawList list);

    /// <summary>Overwrites the pixels with what has been drawn into the texture, if anything has.</summary>
    void ReadBack(Texture texture, uint[] pixels);

    /// <summary>Draws the frame and gives its picture.</summary>
    Texture CaptureScreen();

    /// <summary>Does ahead, on any thread, the device's own work for the first drawing of these views.</summary>
    void Prepare(IReadOnlyList<View> views)
    {
    }
}

/// <summary>The settings of drawing as a whole, and the way to the window if there is one.</summary>
public static class Drawing
{
    /// <summary>Set by the host; null with no window.</summary>
    public static IDrawingDevice? Device { get; set; }

    public static bool HasShadows { get; set; }

    public static bool HasMultisampling { get; set; }

    /// <summary>
    /// Makes ahead, on every core, what the first drawing of the live views would otherwise make one by one on the
    /// main thread; with no window, nothing.
    /// </summary>
    public static void PrepareLiveViews()
    {
        if (Device is not { } device)
        {
            return;
        }

        View[] views = [.. View.Live];
        Parallel.Invoke(
            () => device.Prepare(views),
            () => Parallel.ForEach(views, static view => view.Prepare()));
    }

    internal static void Reset()
    {
        (HasShadows, HasMultisampling) = (false, false);
        Atmosphere.Current = new Atmosphere();
        View.Live.Clear();
        Camera.Reset();
    }
}
