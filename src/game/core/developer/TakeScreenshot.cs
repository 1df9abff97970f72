namespace Skyvantor.Game.Core;

/// <summary>A developer's key that keeps a picture of the screen, numbered after those already in the data folder.</summary>
public sealed class TakeScreenshot : Component
{
    public int screenshotCount;

    public static string NameOf(int count) =>
        $"screenshot{count.ToString(System.Globalization.CultureInfo.InvariantCulture)}.png";

    protected override void OnFrame()
    {
        if (!Keyboard.WentDown(Key.F9))
        {
            return;
        }

        do
        {
            screenshotCount++;
        }
        while (DataFolder.Exists(NameOf(screenshotCount)));

        if (Drawing.Device?.CaptureScreen() is { } picture)
        {
            DataFolder.Write(NameOf(screenshotCount), picture.EncodePng());
        }
    }
}
