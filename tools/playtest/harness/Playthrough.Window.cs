namespace Skyvantor.Playtest;

// PENDING: the window.
internal sealed partial class Playthrough
{
    private int stepNumber;

    /// <summary>Writes the screen to NAME.png, if pictures were asked for.</summary>
    public void Picture(string pictureName)
    {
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
    }

    private void CloseWindow()
    {
    }
}
