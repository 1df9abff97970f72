/*
 * Draws the painter's decals by arithmetic. A decal is a function from a point to a colour, clear
 * where it has nothing to show. Star, Polygon and Heart test whether a point lies inside a shape,
 * and Outlined turns such a test into a decal of two colours, while Flame, Roundel and Chequers
 * pick their colours themselves. Picture samples a decal into a texture, and Icon hands that to a
 * sprite.
 */
namespace Skyvantor.Content.Garage;

/// <summary>The pictures that the painter can stick on a model, each drawn in a square from -1 to 1.</summary>
internal static class Decals
{
    private const float OutlineWidth = 0.09f;

    public static IReadOnlyList<(string Name, DecalPicture Picture)> All { get; } =
    [
        ("Star", Outlined(Star(points: 5, inner: 0.42f), Palette.Yellow, Palette.Black)),
        ("Flame", Flame),
        ("Bolt", Outlined(Polygon(new(0.15f, 1f), new(-0.55f, -0.1f), new(-0.05f, -0.1f), new(-0.3f, -1f),
            new(0.6f, 0.2f), new(0.08f, 0.2f), new(0.35f, 1f)), Palette.Yellow, Palette.Charcoal)),
        ("Roundel", Roundel),
        ("Heart", Outlined(Heart, Palette.Red, Palette.White)),
        ("Chequers", Chequers),
    ];

    private const int IconPixels = 64;

    /// <summary>A button's picture of the decal.</summary>
    public static Sprite Icon(DecalPicture picture) => new(new Vector2(IconPixels), () => Picture(picture));

    public static Texture Picture(DecalPicture picture)
    {
        var texture = new Texture(IconPixels, IconPixels);
        // Stretches 0..1 to the decal's own -1..1, so a u of 0.5 becomes 0, the middle.
        texture.Fill((u, v) => picture(new Vector2(u, v) * 2f - Vector2.One));
        return texture;
    }

    private static Colour Flame(Vector2 p)
    {
        bool isInside = Polygon(
            new(0f, -0.95f), new(0.62f, -0.55f), new(0.7f, 0.05f), new(0.42f, 0.55f), new(0.3f, 0.2f),
            new(0.1f, 1f), new(-0.22f, 0.4f), new(-0.45f, 0.7f), new(-0.7f, 0f), new(-0.6f, -0.55f))(p);
        // Heat falls with height: on the middle line, a y of -0.9 gives 1, yellow, and 0.9 gives
        // 0, red.
        float heat = Scalar.InverseLerp(0.9f, -0.9f, p.Y + 0.4f * MathF.Abs(p.X));
        return isInside ? Colour.Lerp(Palette.Red, Palette.Yellow, heat) : Colour.Clear;
    }

    private static Colour Roundel(Vector2 p)
    {
        float r = p.Length();
        return r > 1f ? Colour.Clear
            : r > 0.66f ? Palette.Blue
            : r > 0.33f ? Palette.White
            : Palette.Red;
    }

    private static Colour Chequers(Vector2 p)
    {
        // Five squares a side, each 0.4 wide: an x of -0.5 falls in column 1. A step to the next
        // square changes the sum by one, so the colours alternate.
        bool isDark = ((int)MathF.Floor((p.X + 1f) * 2.5f) + (int)MathF.Floor((p.Y + 1f) * 2.5f)) % 2 == 0;
        return MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Y)) > 1f ? Colour.Clear
            : isDark ? Palette.Black
            : Palette.White;
    }

    private static bool Heart(Vector2 p)
    {
        var q = new Vector2(p.X * 1.15f, p.Y * 1.15f + 0.15f);
        float round = q.X * q.X + q.Y * q.Y - 1f;
        return round * round * round - q.X * q.X * q.Y * q.Y * q.Y <= 0f;
    }

    /// <summary>Filled with one colour, with a rim of another just inside its edge.</summary>
    private static DecalPicture Outlined(Func<Vector2, bool> shape, Colour fill, Colour rim) => p =>
    {
        if (!shape(p))
        {
            return Colour.Clear;
        }

        // Pushes the point 9% outward from the middle; if that leaves the shape, the point is rim.
        // The rim therefore thins toward the middle.
        bool isEdge = !shape(p * (1f + OutlineWidth));
        return isEdge ? rim : fill;
    };

    private static Func<Vector2, bool> Star(int points, float inner)
    {
        Vector2[] corners = [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            // Even corners are tips and odd ones notches. Five points set them 36 degrees apart,
            // from straight up.
            float radius = i % 2 == 0 ? 1f : inner;
            (float sin, float cos) = MathF.SinCos(MathF.PI / 2f + i * MathF.PI / points);
            return new Vector2(cos, sin) * radius;
        })];
        return Polygon(corners);
    }

    /// <summary>Inside the outline, by the even and odd rule.</summary>
    private static Func<Vector2, bool> Polygon(params Vector2[] corners) => p =>
    {
        bool isInside = false;
        for (int i = 0, j = corners.Length - 1; i < corners.Length; j = i++)
        {
            (Vector2 a, Vector2 b) = (corners[i], corners[j]);
            // Counts the edges to the right of the point. The first test also skips level edges,
            // so the division never meets a zero height.
            if ((a.Y > p.Y) != (b.Y > p.Y) && p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X)
            {
                isInside = !isInside;
            }
        }

        return isInside;
    };
}
