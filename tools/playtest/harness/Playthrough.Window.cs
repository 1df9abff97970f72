using Skyvantor.Desktop;

namespace Skyvantor.Playtest;

internal sealed partial class Playthrough
{
    private readonly FramePacer pacer = new();
    private GameWindow? window;
    private Vector2 windowSize;
    private int stepNumber;

    /// <summary>The real window, opened when first asked for, at the size that the game assumes.</summary>
    public GameWindow Window
    {
        get
        {
            if (window is null)
            {
                (window, windowSize) = (GameWindow.Open(), Display.Size);
                window.ReportsInput = false;
            }

            if (windowSize != Display.Size)
            {
                windowSize = Display.Size;
                window.Resize((int)windowSize.X, (int)windowSize.Y);
            }

            return window;
        }
    }

    /// <summary>Writes the screen to NAME.png, if pictures were asked for.</summary>
    public void Picture(string pictureName)
    {
        if (options.PictureFolder is { } folder)
        {
            Directory.CreateDirectory(folder);
            Window.PumpEvents();
            Window.SavePicture(Path.Combine(folder, $"{pictureName}.png"));
        }
    }

    private void PictureStep(string step)
    {
        if (options.PicturesEachStep)
        {
            string words = string.Concat(step.Select(static letter => char.IsLetterOrDigit(letter) ? letter : '-'));
            Picture($"{name}-{++stepNumber:00}-{words}");
        }
    }

    private void ShowFrame()
    {
        if (options.Watch || Meter is not null)
        {
            Check(Window.PumpEvents(), "the window was closed");
            Window.Draw();
            pacer.EndFrame(Meter is null ? 1f / FrameSeconds : 0f);
        }
    }

    private void CloseWindow() => window?.Dispose();
}
