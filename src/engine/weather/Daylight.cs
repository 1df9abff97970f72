namespace Skyvantor.Engine.Weather;

/// <summary>The colours of a clear sky and of its light, by the sun's elevation in degrees.</summary>
internal static class Daylight
{
    /// <summary>Below this the stars are out and the windows lit; above the second, it is day.</summary>
    private const float DarkElevation = -9f;

    private const float DayElevation = 2f;

    private static readonly float[] Elevations = [-20f, -10f, -5f, 0f, 5f, 15f, 35f];

    private static readonly Gradient zenith =
        Hexes(0x060C1E, 0x0B1632, 0x213362, 0x3A5BA2, 0x3D6CB8, 0x3F7ACC, 0x3F86DC);

    private static readonly Gradient horizon =
        Hexes(0x131C32, 0x243253, 0x7C5C73, 0xE9925F, 0xF0BC8C, 0xD4E0E8, 0xC4DFF0);

    private static readonly Gradient glow = Stops(
        new(0f, 0f, 0f), new(0.04f, 0.02f, 0.03f), new(0.3f, 0.12f, 0.05f), new(0.55f, 0.25f, 0.06f),
        new(0.42f, 0.22f, 0.05f), new(0.25f, 0.15f, 0.03f), new(0.16f, 0.11f, 0.02f));

    private static readonly Gradient sunlight = Stops(
        Colour.Black, Colour.Black, Colour.Black, new(0.3f, 0.13f, 0.05f),
        new(0.56f, 0.35f, 0.17f), new(0.58f, 0.46f, 0.3f), new(0.56f, 0.49f, 0.36f));

    private static readonly Gradient skyLight = Stops(
        new(0.1f, 0.12f, 0.19f), new(0.11f, 0.13f, 0.2f), new(0.2f, 0.21f, 0.3f), new(0.36f, 0.36f, 0.44f),
        new(0.48f, 0.5f, 0.6f), new(0.58f, 0.63f, 0.73f), new(0.62f, 0.68f, 0.78f));

    private static readonly Gradient groundLight = Stops(
        new(0.05f, 0.05f, 0.065f), new(0.06f, 0.065f, 0.08f), new(0.12f, 0.1f, 0.11f), new(0.26f, 0.21f, 0.19f),
        new(0.38f, 0.33f, 0.3f), new(0.5f, 0.46f, 0.42f), new(0.54f, 0.51f, 0.48f));

    /// <summary>The high clouds where the sun lights them: white by day, rose low down, slate at night.</summary>
    private static readonly Gradient clouds = Stops(
        new(0.1f, 0.12f, 0.18f), new(0.16f, 0.18f, 0.26f), new(0.55f, 0.44f, 0.5f), new(1f, 0.7f, 0.55f),
        new(1f, 0.86f, 0.74f), new(0.97f, 0.97f, 0.96f), Colour.White);

    public static Colour Zenith(float elevation) => zenith.At(elevation);

    public static Colour Horizon(float elevation) => horizon.At(elevation);

    public static Colour Glow(float elevation) => glow.At(elevation);

    public static Colour Sunlight(float elevation) => sunlight.At(elevation);

    public static Colour SkyLight(float elevation) => skyLight.At(elevation);

    public static Colour GroundLight(float elevation) => groundLight.At(elevation);

    public static Colour Clouds(float elevation) => clouds.At(elevation);

    /// <summary>0 by day, 1 at night, eased between.</summary>
    public static float Night(float elevation) => Scalar.Ease(DayElevation, DarkElevation, elevation);

    private static Gradient Hexes(params uint[] hexes) => Stops([.. hexes.Select(static hex => Colour.Hex(hex))]);

    private static Gradient Stops(params Colour[] colours) =>
        new([.. colours.Select(static (colour, i) => (Elevations[i], colour))]);
}
