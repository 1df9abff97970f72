/*
 * Decides what grows at a point and what colour the ground has there, from its height, slope,
 * dryness, noise and distance to water, roads and level plots. All of it rests on the finished
 * ground, so nothing that helps to make the ground may call it. Woods are worked out once on a
 * grid, on first use, and ColourAt reads them for the forest floor; GrassAt in turn takes its
 * colour from ColourAt. Farmland drives the fields and also keeps trees out of them.
 */
namespace Skyvantor.Content.World;

/// <summary>What covers the ground: its colour, and where woods, fields and grass grow.</summary>
public static class GroundCover
{
    public const float SnowLine = 545f;

    private const float TreeLine = 400f;

    private static readonly Colour meadow = Colour.Hex(0x86B552);
    private static readonly Colour lush = Colour.Hex(0x62A047);
    private static readonly Colour forestFloor = Colour.Hex(0x416F3B);
    private static readonly Colour alp = Colour.Hex(0x8E9868);
    private static readonly Colour dune = Colour.Hex(0xE6BE7E);
    private static readonly Colour redRock = Colour.Hex(0xB85F3A);
    private static readonly Colour beach = Colour.Hex(0xF0DDA8);

    /// <summary>
    /// A height field that holds densities instead of heights, with a sample every 21 m.
    /// </summary>
    private static readonly Lazy<HeightField> woods = new(static () =>
    {
        // The woods are read from the ground, which must be made before the rows ask for it.
        _ = Land.Ground;
        return Land.Sample(513, WoodsAt, Land.AllCores);
    });

    /// <summary>How thickly trees stand, 0..1.</summary>
    public static float Woods(Vector2 at) => woods.Value.HeightAt(at.X, at.Y);

    /// <summary>How much of the ground is farmed, 0..1.</summary>
    public static float Fields(Vector2 at)
    {
        float farmland = Farmland(at);
        // The factors multiply, so one at zero clears the field. The last asks for nearly flat
        // ground: full below about 11 degrees, none above about 18.
        return farmland <= 0f ? 0f : farmland
            * Scalar.Ease(5f, 25f, Earthworks.DistanceTo(at))
            * Scalar.Ease(5f, 18f, Land.FromRoads(at))
            * Scalar.Ease(4f, 8f, AboveWater(at))
            * Scalar.Ease(0.95f, 0.98f, Land.Ground.NormalAt(at.X, at.Y).Y);
    }

    /// <summary>Its alpha falls to a half where the ground brings its own rock.</summary>
    public static Colour ColourAt(Vector2 at)
    {
        float height = Land.Ground.HeightAt(at.X, at.Y);
        if (height < -6f)
        {
            return beach;
        }

        float patches = LandNoise.Rolling(at, 300f, 3, 80);
        Colour colour = Colour.Lerp(meadow, lush, 0.45f + patches);
        colour = Colour.Lerp(colour, alp, Scalar.Ease(230f, 430f, height + 70f * patches));
        colour = Colour.Lerp(colour, forestFloor, 0.85f * Woods(at));
        if (Relief.Dryness(at) is > 0f and var dryness)
        {
            // The desert colour carries an alpha of 0.5, so blending by dryness is what lowers the
            // alpha.
            colour = Colour.Lerp(colour, DesertColour(at, height, patches), dryness);
        }

        float waterLevel = Land.WaterLevelAt(at);
        // The exact comparison works because WaterLevelAt returns this same constant away from
        // lakes. By the sea, sand is full up to 2.35 m above the water and gone at 2.95 m.
        float beachTop = waterLevel == Waters.SeaLevel ? 2.95f : 1.3f;
        return Colour.Lerp(colour, beach, Scalar.Ease(beachTop, beachTop - 0.6f, height - waterLevel));
    }

    /// <summary>The colour of the tufts, and as alpha how thickly they grow.</summary>
    public static Colour GrassAt(float x, float z)
    {
        var at = new Vector2(x, z);
        // The 2.9 m lies just under the top of the sea's beach, so tufts begin where the sand has
        // all but faded.
        bool grows = AboveWater(at) > 2.9f && Land.Ground.HeightAt(x, z) < TreeLine && Land.FromRoads(at) > 4f
            && Land.Ground.NormalAt(x, z).Y > 0.85f && Earthworks.DistanceTo(at) > 0f;
        // The ground's own alpha is replaced here, since for grass it means density.
        return grows ? ColourAt(at).WithAlpha(1f - Relief.Dryness(at)) : Colour.Clear;
    }

    public static float AboveWater(Vector2 at) => Land.Ground.HeightAt(at.X, at.Y) - Land.WaterLevelAt(at);

    private static float Farmland(Vector2 at)
    {
        // Metres inside the nearest edge of three circles, negative outside them all. The noise
        // moves that edge by about 200 m, so beyond -200 the answer is zero without asking for it.
        float reach = MathF.Max(
            1450f - Vector2.Distance(at, Zones.Campaign.Centre.XZ + new Vector2(150f, 200f)),
            MathF.Max(800f - Vector2.Distance(at, new(700f, -250f)), 600f - Vector2.Distance(at, new(-3700f, 2500f))));
        return reach < -200f ? 0f : Scalar.Ease(0f, 60f, reach + 200f * LandNoise.Smooth(at, 600f, 85));
    }

    private static float WoodsAt(Vector2 at)
    {
        if (AboveWater(at) < 1f)
        {
            return 0f;
        }

        // Favour is added to the noise before the threshold. Within 500 m of the lake it is at
        // least 0.55, so even noise of -0.25 reaches 0.3 and gives full woods.
        float favour = 0.55f * Scalar.Ease(1500f, 500f, Vector2.Distance(at, Waters.Lake.Centre.Position.XZ))
            + Scalar.Ease(400f, 200f, Vector2.Distance(at, Sites.ForestFire))
            + 0.25f * Scalar.Ease(70f, 180f, Land.On(at).Y);
        return Scalar.Ease(0.14f, 0.3f, LandNoise.Rolling(at, 750f, 3, 90) + favour)
            * (1f - Farmland(at))
            * Scalar.Ease(0.2f, 0f, Relief.Dryness(at))
            * Scalar.Ease(TreeLine, TreeLine - 110f, Land.On(at).Y)
            * Scalar.Ease(20f, 90f, Earthworks.DistanceTo(at))
            * Scalar.Ease(0.72f, 0.82f, Land.Ground.NormalAt(at.X, at.Y).Y);
    }

    private static Colour DesertColour(Vector2 at, float height, float patches)
    {
        (int x, int z) = Land.Ground.CellAt(at.X, at.Y);
        float steepness = Scalar.Ease(0.97f, 0.8f, Land.Ground.SmoothNormal(x, z).Y);
        Colour sand = Colour.Lerp(dune, redRock, 0.15f + 0.25f * patches + 0.3f * Scalar.Ease(70f, 130f, height));
        // The sine shades the rock in level bands that repeat about every 31 m of height.
        return Colour.Lerp(sand, redRock.Shaded(1f + 0.1f * MathF.Sin(height / 5f)), steepness).WithAlpha(0.5f);
    }
}
