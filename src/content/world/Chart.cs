/*
 * Paints a square picture of the world, one colour for each pixel's place on the ground. First use
 * of Painting runs Paint, where KeptArrays fills the pixels, calling the second Paint when they
 * must be made afresh. That one works through the rows in parallel and asks ColourAt, which lays
 * roads and then runways over water or land.
 */
namespace Skyvantor.Content.World;

/// <summary>The island as a map draws it: shaded land, water by its depth, roads and paving.</summary>
public static class Chart
{
    private const int Pixels = 1024;
    private const float MetresPerPixel = MapGui.WorldMetres / Pixels;
    private const float OpenSeaDepth = 14f;

    public static readonly Colour OpenSea = Colour.Hex(0x2B6CA3);

    /// <summary>Painted when first needed.</summary>
    public static readonly Texture Painting = Texture.Lazy(Pixels, Pixels, Paint);

    public static readonly Sprite Picture = new(new Vector2(Pixels), static () => Painting);

    private static readonly Plot[] runways = [.. Airports.All.Select(static airport => airport.Runway)];
    private static readonly Colour shallows = Colour.Hex(0x62BCCB);
    private static readonly Colour road = Colour.Hex(0xFFF3CF);
    private static readonly Vector3 toLight = new Vector3(-1f, 1.4f, 1f).Normalized;

    private static void Paint(Texture texture) =>
        KeptArrays.Fill("kept-chart.bin", KeptArrays.CodeKey(typeof(Chart)), texture.Pixels, Paint);

    private static void Paint(uint[] pixels)
    {
        // The ground, roads and woods are made on this thread, before the rows ask for them.
        _ = ColourAt(Vector2.Zero);
        Parallel.For(0, Pixels, Land.AllCores, row =>
        {
            for (int column = 0; column < Pixels; column++)
            {
                // Half a pixel is added to sample the middle: column 0 lies 511.5 pixels from the
                // centre, column 1023 as far on the other side.
                Vector2 at = (new Vector2(column + 0.5f, row + 0.5f) - new Vector2(Pixels / 2f)) * MetresPerPixel;
                pixels[row * Pixels + column] = ColourAt(at).WithAlpha(1f).Packed;
            }
        });
    }

    private static Colour ColourAt(Vector2 at)
    {
        float depth = -GroundCover.AboveWater(at);
        Colour colour = depth > 0f ? Colour.Lerp(shallows, OpenSea, Scalar.Ease(0f, OpenSeaDepth, depth)) : LandAt(at);
        // The limits are reversed, so the share is 1 on the road and fades to 0 one pixel away.
        colour = Colour.Lerp(colour, road, Scalar.Ease(MetresPerPixel, 0f, Land.FromRoads(at)));
        return Colour.Lerp(colour, Palette.Asphalt, Scalar.Ease(1.5f * MetresPerPixel, 0f, FromRunways(at)));
    }

    private static Colour LandAt(Vector2 at)
    {
        float snow = Scalar.Ease(GroundCover.SnowLine - 40f, GroundCover.SnowLine, Land.On(at).Y);
        // Level ground gives 0 and so a shade of 0.95; a slope squarely facing the light gives
        // about 0.3, and 1.13.
        float light = Vector3.Dot(Land.Ground.NormalAt(at.X, at.Y), toLight) - toLight.Y;
        return Colour.Lerp(GroundCover.ColourAt(at), Colour.White, snow).Shaded(0.95f + 0.6f * light);
    }

    private static float FromRunways(Vector2 at)
    {
        // With no runways this stays huge, and no asphalt is drawn.
        float nearest = float.MaxValue;
        foreach (Plot runway in runways)
        {
            nearest = MathF.Min(nearest, runway.DistanceTo(at));
        }

        return nearest;
    }
}
