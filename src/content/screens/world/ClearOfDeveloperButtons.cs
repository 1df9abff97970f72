namespace Skyvantor.Content.Screens;

/// <summary>
/// Keeps a widget out from under a developer's buttons, which stand where they must: one that would lie under those
/// in the top half of the window moves down below them, one under those in the bottom half moves up above them.
/// </summary>
internal sealed class ClearOfDeveloperButtons(Widget widget) : Component
{
    /// <summary>Between the buttons and the widget, in layout units.</summary>
    private const float Gap = 8f;

    private float moved;

    protected override void OnLateFrame()
    {
        Rect area = widget.ScreenArea;
        if (area.Height <= 0f)
        {
            return;
        }

        float pixelsPerUnit = area.Height / widget.Area.Height;
        float gap = Gap * pixelsPerUnit;
        Rect home = area with { Y = area.Y - moved * pixelsPerUnit };
        Rect clear = home;
        IReadOnlyList<Rect> buttons = DeveloperOverlay.Shown;

        // Stepping past one button may bring the widget under the next of a column.
        for (int pass = 0; pass <= buttons.Count && Over(buttons, clear) is { } button; pass++)
        {
            bool isAtTheTop = button.Centre.Y > Display.Size.Y / 2f;
            clear = clear with { Y = isAtTheTop ? button.Y - gap - clear.Height : button.Max.Y + gap };
        }

        float wanted = (clear.Y - home.Y) / pixelsPerUnit;
        if (wanted != moved)
        {
            widget.Offset += new Vector2(0f, wanted - moved);
            moved = wanted;
        }
    }

    private static Rect? Over(IReadOnlyList<Rect> buttons, Rect area)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            if (buttons[i].Overlaps(area))
            {
                return buttons[i];
            }
        }

        return null;
    }
}
