using System.Text;

namespace Skyvantor.Engine.Ui;

/// <summary>All the canvases together, as the frame loop and a check of the screen see them.</summary>
public static class Canvases
{
    private static readonly QuadWriter writer = new();

    /// <summary>Every widget that is switched on and not faded out. Not for use in every frame.</summary>
    public static IEnumerable<Widget> Shown =>
        Stage.FindAll<Widget>().Where(static widget => widget.IsLive && IsOpaqueUpToCanvas(widget));

    /// <summary>
    /// One line for each shown text that is too long for its widget or has a letter that no font has.
    /// </summary>
    public static IEnumerable<string> TextFlaws()
    {
        foreach (TextWidget text in Shown.OfType<TextWidget>())
        {
            if (text.Overflows)
            {
                yield return $"{text.Owner.Path} is too small for \"{text.Text}\"";
            }

            foreach (Rune letter in text.Text.EnumerateRunes().Where(static r => !Rune.IsControl(r) && !Fonts.Has(r)))
            {
                yield return $"{text.Owner.Path} has no glyph for U+{letter.Value:X4}";
            }
        }
    }

    internal static void BeginFrame()
    {
        Canvas.FitAll();
        Hotkey.BeginFrame();
        Pointing.FollowPointer();
    }

    internal static void Reset()
    {
        Canvas.Reset();
        Pointing.Reset();
        DeveloperOverlay.Reset();
        Overlay.Source = Draw;
    }

    private static bool IsOpaqueUpToCanvas(Widget? widget) =>
        widget is { Opacity: > 0f } && (widget is Canvas || IsOpaqueUpToCanvas(widget.Parent));

    private static void Draw(Overlay overlay)
    {
        int edition = Atlas.Edition;
        Canvas.FitAll();
        writer.Write(overlay);
        if (edition != Atlas.Edition)
        {
            // The atlas started over under the quads that were already written.
            overlay.Back.Clear();
            overlay.Front.Clear();
            writer.Write(overlay);
        }
    }
}
