using Skyvantor.Desktop;

namespace Skyvantor.Playtest;

internal sealed partial class Playthrough
{
    private readonly FramePacer pacer = new();
    private GameWindow? window;
    private Vector2 windowSize;
    private int stepNumber;
    private bool keepsRealTime;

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

    /// <summary>
    /// From now on the keys go through the system and the real window, as a player's do, and each frame lasts as
    /// long as it really took, as in the program itself, so that steps and frames fall unevenly.
    /// </summary>
    public void PlayThroughWindow()
    {
        Check(options.Watch, "only a watched play has the window in front");
        Window.ReportsInput = true;
        systemKeyboard ??= new SystemKeyboard();
        systemKeyboard.FocusWindow();
        keepsRealTime = true;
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
            float rate = Meter is not null ? 0f : keepsRealTime ? Application.TargetFrameRate : 1f / FrameSeconds;
            float lasted = pacer.EndFrame(rate);
            FrameSeconds = keepsRealTime ? lasted : FrameSeconds;
        }
    }

    private void CloseWindow()
    {
        systemKeyboard?.Dispose();
        window?.Dispose();
    }
}
