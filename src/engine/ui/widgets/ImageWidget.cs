/*
 * Draws a sprite, or part of it, over a widget's area. Draw works out the area and the fill, then
 * takes one of three ways: nine pieces for a sprite with a border, wedges for an unfinished
 * clockwise fill, and a single part of the patch for the rest. Points within a patch run from 0 to
 * 1 on both axes.
 */
namespace Skyvantor.Engine.Ui;

/// <summary>The way in which an image is uncovered as its fill goes from 0 to 1.</summary>
public enum FillWay
{
    Rightward,
    Upward,

    /// <summary>From twelve o'clock.</summary>
    Clockwise,
}

/// <summary>A sprite stretched over the widget, or with no sprite a plain rectangle.</summary>
public sealed class ImageWidget : Widget
{
    public Sprite? Sprite { get; set; }

    /// <summary>How much of it shows, 0..1.</summary>
    public float Fill { get; set; } = 1f;

    public FillWay FillWay { get; init; }

    /// <summary>Fits the sprite inside the widget rather than stretching it.</summary>
    public bool KeepsShape { get; init; }

    internal override void Draw(QuadWriter quads)
    {
        Sprite sprite = Sprite ?? Sprite.Plain;
        Rect area = KeepsShape ? Fitted(sprite.Size) : Area;
        float fill = Scalar.Clamp01(Fill);
        if (fill <= 0f || Colour.A <= 0f || area.Width <= 0f || area.Height <= 0f)
        {
            return;
        }

        Vector2 shown = FillWay == FillWay.Upward ? new Vector2(1f, fill) : new Vector2(fill, 1f);
        // The border is tested before the fill way, so a bordered sprite is shortened, keeping its
        // border on all sides, rather than cut. With Clockwise it grows rightward.
        if (sprite.Border > 0f)
        {
            DrawSliced(quads, sprite, Rect.Between(area.Min, area.Min + area.Size * shown));
            return;
        }

        Vector2 stretch = area.Size / sprite.Size;
        // The direction that is stretched more sets the scale: a 64 by 64 sprite on 128 by 32 asks
        // for 2, not 0.5.
        Patch patch = sprite.PatchAt(MathF.Max(stretch.X, stretch.Y) * quads.Scale);
        if (FillWay == FillWay.Clockwise && fill < 1f)
        {
            DrawSector(quads, patch, area, fill);
        }
        else
        {
            quads.AddPart(patch, area, Rect.Between(Vector2.Zero, shown), Colour);
        }
    }

    /// <summary>Where the hand of a clock meets the edge of the unit square.</summary>
    private static Vector2 RimAt(float turns)
    {
        (float x, float y) = MathF.SinCos(turns * MathF.Tau);
        // Dividing by the longer component pushes the point from the circle out to the square: 0
        // turns gives (0.5, 1), and an eighth gives the corner (1, 1).
        return new Vector2(0.5f) + new Vector2(x, y) * 0.5f / MathF.Max(MathF.Abs(x), MathF.Abs(y));
    }

    private Rect Fitted(Vector2 shape)
    {
        // The smaller ratio lets both sides fit: a 200 by 100 shape in a 100 by 100 area is
        // halved, to 100 by 50 about the middle.
        Vector2 half = shape * MathF.Min(Area.Width / shape.X, Area.Height / shape.Y) / 2f;
        return Rect.Between(Area.Centre - half, Area.Centre + half);
    }

    private void DrawSector(QuadWriter quads, Patch patch, Rect area, float turns)
    {
        const float Octant = 1f / 8f;
        // Steps of an eighth put the square's corners at the ends of wedges, so each outer edge is
        // straight. A fill of 0.3 takes three wedges, the last from 0.25 to 0.3. Repeating the end
        // point makes the four-point shape a triangle.
        for (float from = 0f; from < turns; from += Octant)
        {
            Vector2 end = RimAt(MathF.Min(from + Octant, turns));
            quads.AddShape(patch, area, [new Vector2(0.5f), RimAt(from), end, end], Colour);
        }
    }

    private void DrawSliced(QuadWriter quads, Sprite sprite, Rect area)
    {
        // Half the shorter side is the most a border may take, or opposite corners would overlap.
        // A border of 12 on an area 16 high becomes 8, and the patch is asked for at 8/12 of the
        // scale to match.
        float border = MathF.Min(sprite.Border, MathF.Min(area.Width, area.Height) / 2f);
        Patch patch = sprite.PatchAt(quads.Scale * border / sprite.Border);
        Vector2 cut = new Vector2(sprite.Border) / sprite.Size;
        ReadOnlySpan<Vector2> edges =
            [area.Min, area.Min + new Vector2(border), area.Max - new Vector2(border), area.Max];
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, cut, Vector2.One - cut, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                quads.Add(patch.Part(Cell(cuts, column, row)), Cell(edges, column, row), Colour);
            }
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }
}
