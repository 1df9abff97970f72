namespace Skyvantor.Game.Core;

// Rectangles on the screen, and the outlined text of the developer overlay.
public static partial class Utils
{
    /// <summary>A pixel toward each corner.</summary>
    private static readonly Vector2[] cornerOffsets = [new(-1f, -1f), new(1f, -1f), new(1f, 1f), new(-1f, 1f)];

    /// <summary>Toward each side, as far as the outline is wide.</summary>
    private static readonly Vector2[] sideDirections = [-Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];

    /// <summary>In pixels from the bottom left, from its first corner to its third.</summary>
    public static Rect GetScreenCoordinates(Widget uiElement) => uiElement.ScreenArea;

    /// <summary>
    /// Writes on the developer overlay, in pixels from the top left: the text in one colour over eight copies in the
    /// other, unless the frame rate is too low to afford them.
    /// </summary>
    public static void drawOutline(
        string msg, Rect position, Colour colorIn, Colour colorOut, int outlineSize, bool lowFps)
    {
        if (!lowFps)
        {
            IEnumerable<Vector2> offsets = cornerOffsets.Concat(sideDirections.Select(side => side * outlineSize));
            foreach (Vector2 offset in offsets)
            {
                Rect copy = position with { X = position.X + offset.X, Y = position.Y + offset.Y };
                DeveloperOverlay.Label(copy, msg, colorOut);
            }
        }

        DeveloperOverlay.Label(position, msg, colorIn);
    }
}
