namespace Skyvantor.Content.Screens;

/// <summary>A small drawing on a grid of 24, white unless it says otherwise.</summary>
public sealed class Icon(Action<Pen> draw)
{
    public const float Grid = 24f;

    private const float LineWidth = 2.1f;

    /// <summary>From path data: the filled shapes, the lines, then the holes and slits cut from them.</summary>
    public Icon(string fill = "", string lines = "", string holes = "", string slits = "")
        : this(pen =>
        {
            DrawAny(pen, fill, Colour.White);
            DrawAny(pen, fill, new Ink(Colour.White, 0.6f));
            DrawAny(pen, lines, new Ink(Colour.White, LineWidth));
            DrawAny(pen, holes, new Ink(Colour.White) { Erases = true });
            DrawAny(pen, slits, new Ink(Colour.White, 1.5f) { Erases = true });
        })
    {
    }

    public Sprite Sprite { get; } = new(Grid, Grid, draw);

    public static implicit operator Sprite(Icon icon) => icon.Sprite;

    /// <summary>The path data of a circle.</summary>
    public static string Circle(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y}a{radius} {radius} 0 1 1 {2f * radius} 0a{radius} {radius} 0 1 1 {-2f * radius} 0z");

    /// <summary>Draws it as part of a larger sprite, centred on a point.</summary>
    public void Stamp(Pen pen, float x, float y, float size, Colour colour) =>
        pen.Layer(colour, layer => layer.At(x - size / 2f, y - size / 2f, draw, size / Grid));

    /// <summary>A sprite of its own in that colour, for where the sprite is swapped and the tint is not.</summary>
    public Sprite In(Colour colour) => new(Grid, Grid, pen => pen.Layer(colour, draw));

    private static void DrawAny(Pen pen, string path, Ink ink)
    {
        if (path.Length > 0)
        {
            pen.Path(path, ink);
        }
    }
}
