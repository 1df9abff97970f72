/*
 * Paints one texture with a row of square cells, one to each value of BillboardShape. Paint finds
 * the cell and the place in it for each texel, and ColourOf takes a puff's shaded colour from Puff
 * or plain white with the alpha from Opacity. BillboardPass finds a cell again by the same value
 * and Count, so the values must run from 0 without gaps.
 */
namespace Skyvantor.Desktop.Rendering;

/// <summary>The shapes of billboards, painted side by side in one texture.</summary>
internal static class BillboardShapes
{
    public static readonly int Count = Enum.GetValues<BillboardShape>().Length;

    private const int CellPixels = 96;

    /// <summary>The balls that make up a puff: x, y and radius.</summary>
    private static readonly Vector3[] Lumps =
    [
        new(0f, 0f, 0.72f), new(-0.42f, -0.16f, 0.5f), new(0.44f, -0.14f, 0.5f), new(-0.24f, 0.36f, 0.48f),
        new(0.26f, 0.4f, 0.44f), new(0.04f, -0.42f, 0.46f),
    ];

    public static Texture Paint()
    {
        var atlas = new Texture(CellPixels * Count, CellPixels);
        // Were there 8 shapes, u = 0.3125 would give 2.5: cell 2, and 0.5 across it, which becomes
        // 0, the middle of a range from -1 to 1.
        atlas.Fill(static (u, v) =>
            ColourOf((BillboardShape)(int)(u * Count), new Vector2(u * Count % 1f, v) * 2f - Vector2.One));
        return atlas;
    }

    private static Colour ColourOf(BillboardShape shape, Vector2 at) =>
        shape == BillboardShape.Puff ? Puff(at) : Colour.White.WithAlpha(Opacity(shape, at, at.Length()));

    /// <summary>
    /// The last case depends on x alone, so a band keeps its full strength up to both ends.
    /// </summary>
    private static float Opacity(BillboardShape shape, Vector2 at, float radius) => shape switch
    {
        BillboardShape.Soft => Scalar.Ease(1f, 0f, radius),
        BillboardShape.Disc => Scalar.Ease(0.95f, 0.6f, radius),
        BillboardShape.Glare => Scalar.Ease(0.32f, 0.12f, radius) + 0.6f * MathF.Pow(Scalar.Clamp01(1f - radius), 2f),
        BillboardShape.Ring => Scalar.Ease(0.2f, 0.02f, MathF.Abs(radius - 0.76f)),
        BillboardShape.Star => Scalar.Ease(1f, 0.7f, MathF.Sqrt(MathF.Abs(at.X)) + MathF.Sqrt(MathF.Abs(at.Y))),
        BillboardShape.Shard => Scalar.Ease(0.5f, 0.42f, MathF.Max(-at.Y, MathF.Abs(at.X + at.Y * 0.2f) + at.Y * 0.55f)),
        _ => Scalar.Ease(0.95f, 0.1f, MathF.Abs(at.X)),
    };

    private static Colour Puff(Vector2 at)
    {
        (float thickness, float lift) = (0f, 0f);
        foreach (Vector3 lump in Lumps)
        {
            Vector2 within = (at - lump.AsVector2()) / lump.Z;
            float share = Scalar.Ease(1f, 0.3f, within.Length());
            thickness += share;
            lift += share * within.Y;
        }

        // The quotient is the mean height within the lumps, weighted by their shares; the floor of
        // 0.5 prevents nought over nought where no lump reaches.
        float shade = Scalar.Clamp01(0.94f + 0.1f * at.Y + 0.08f * lift / MathF.Max(thickness, 0.5f));
        // The root lifts blue in the shade: 0.81 gives a blue of about 0.85.
        return new Colour(shade, shade, MathF.Sqrt(shade) * 0.4f + shade * 0.6f, Scalar.Ease(0f, 1.1f, thickness));
    }
}
