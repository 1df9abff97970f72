/*
 * Reshapes the natural height field so that runways, buildings, lakes and harbours fit into it.
 * Apply runs the passes one after another, and each hands Rework a function from a sample's place
 * and present height to its new height. A later pass works on what the earlier ones left, so their
 * order decides who wins where they overlap. DistanceTo serves other code, which uses it to calm
 * the hills and keep plants away from level plots.
 */
namespace Skyvantor.Content.World;

/// <summary>What was dug and filled: lakes, clear approaches, level ground and harbours.</summary>
internal static class Earthworks
{
    /// <summary>The ground is exact only at its samples, so a level plot is levelled this much wider.</summary>
    public const float Margin = 15f;

    /// <summary>
    /// A rise of 5 m in each 100 m beyond the runway's end.
    /// </summary>
    private const float ApproachGradient = 0.05f;
    private const float BasinDepth = 4f;

    /// <summary>Every plot that is exactly level. Nothing wild grows on them.</summary>
    public static readonly Plot[] Levels =
    [
        .. Sites.Farms.Select(static farm => new Plot(farm, 70f, 60f)),
        new(Sites.Radar, 30f, 30f), new(Sites.Lighthouse, 20f, 20f), Sites.JumpMeadow, Sites.Scrapyard,
        Sites.CityGround, Sites.PortGround, Sites.TownGround, Sites.TrackGround, Sites.PlantGround, Sites.VillageGround,
        Sites.ShrineGround, Sites.ResortGround, Sites.LodgeGround, Sites.DinerGround,
        .. Airports.All.SelectMany(static airport => new[] { airport.Runway.Grown(25f), airport.Apron.Grown(40f) }),
    ];

    /// <summary>Water that is kept open and deep; each plot lies at its surface.</summary>
    private static readonly Plot[] basins =
    [
        .. Waters.Jetties.Select(static jetty =>
            Plot.Spanning(jetty.Root.AtHeight(jetty.WaterLevel), (-25f, 110f), (Jetty.RampLength, jetty.Length + 60f))),
        Plot.Spanning(Sites.CityGround.Centre.AtHeight(0f), (-400f, 420f), (-460f, -335f)),
        Plot.Spanning(Sites.PortGround.Centre.AtHeight(0f), (-540f, 420f), (-420f, -195f)),
    ];

    /// <summary>
    /// Kept at their true size, unlike the grown plots in Levels, because the approach is measured
    /// from the real ends.
    /// </summary>
    private static readonly Plot[] runways = [.. Airports.All.Select(static airport => airport.Runway)];

    public static float DistanceTo(Vector2 at)
    {
        float least = float.MaxValue;
        foreach (Plot level in Levels)
        {
            least = MathF.Min(least, level.DistanceTo(at));
        }

        return least;
    }

    /// <summary>
    /// Levelling follows the crag and the lakes so that neither can disturb a plot, and dredging
    /// comes last so that banks cannot fill a basin.
    /// </summary>
    public static void Apply(HeightField ground, ParallelOptions spread)
    {
        foreach (Plot runway in runways)
        {
            // At 300 m outside the approach the squared term alone has lifted the ceiling by 1080
            // m, so the cut has long faded out for ground lower than that.
            float reach = Airport.FinalApproachMetres + 300f;
            ground.Rework(spread, runway, reach, (at, height) => UnderApproach(runway, at, height));
        }

        // A plot without size serves only as a centre. The foot of the crag ends at most 75 + 330
        // * 1.2 = 471 m out, within the 520 m.
        ground.Rework(spread, new Plot(Sites.CragTop, 0f, 0f), 520f, WithCrag);
        foreach (Lake lake in Waters.Lakes)
        {
            ground.Rework(spread, lake.Extent, 2f * lake.Radius, (at, height) => WithLake(lake, at, height));
        }

        // First the wide banks, then the plots themselves, so that no plot's bank spoils its neighbour.
        foreach (bool isBank in (bool[])[true, false])
        {
            foreach (Plot level in Levels)
            {
                // The widest bank, 180 m, and the margin of 15 m together make 195 m, so 200 m
                // takes in the whole slope. Raise it if either grows.
                ground.Rework(spread, level, 200f, (at, height) => Levelled(level, at, height, isBank));
            }
        }

        foreach (Plot basin in basins)
        {
            ground.Rework(spread, basin, 60f, (at, height) => Dredged(basin, at, height));
        }
    }

    /// <summary>Changes each sample near a plot from its own place and height alone, so its rows may go at once.</summary>
    private static void Rework(
        this HeightField ground, ParallelOptions spread, Plot plot, float reach, Func<Vector2, float, float> change)
    {
        // The samples visited form a square, whose corners lie farther off than the reach, so the
        // change itself must give back the old height wherever it has no effect.
        Vector3 centre = plot.Centre.Position;
        (int fromX, int fromZ) = ground.CellAt(centre.X - plot.Reach - reach, centre.Z - plot.Reach - reach);
        (int toX, int toZ) = ground.CellAt(centre.X + plot.Reach + reach, centre.Z + plot.Reach + reach);
        // The upper bound is exclusive, hence the added 1. The call returns only when all rows are
        // done, so the next pass sees finished heights.
        Parallel.For(fromZ, toZ + 1, spread, z =>
        {
            for (int x = fromX; x <= toX; x++)
            {
                Vector3 point = ground.Point(x, z);
                ground.Heights[z * ground.SamplesX + x] = change(point.XZ, point.Y);
            }
        });
    }

    private static float UnderApproach(Plot runway, Vector2 at, float height)
    {
        Vector2 local = Vector2.Abs(runway.Local(at));
        float beyondEnd = MathF.Max(local.Y - runway.Length / 2f, 0f);
        float outside = MathF.Max(MathF.Max(local.X - 50f, beyondEnd - Airport.FinalApproachMetres), 0f);
        // A ceiling that only cuts and never fills. At 1000 m past the end, if the approach is
        // that long, it is 50 m above the runway; standing 100 m off the centre line adds 50² *
        // 0.012 = 30 m.
        return MathF.Min(height, runway.Height + beyondEnd * ApproachGradient + outside * outside * 0.012f);
    }

    /// <summary>A tower of rock, sheer on the side from which one jumps.</summary>
    private static float WithCrag(Vector2 at, float height)
    {
        const float TopRadius = 75f;
        Vector2 offset = at - Sites.CragTop.Position.XZ;
        float sheerness = Scalar.Ease(0.1f, 0.9f, Vector2.Dot(offset.Normalized, Sites.CragTop.Forward.XZ));
        float foot = float.Lerp(330f, 60f, sheerness) * (1.2f - 0.5f * LandNoise.Ridged(at, 130f, 2, 60));
        // Squaring makes the flanks hollow: halfway between foot and top the rock has only a
        // quarter of its rise.
        float up = Scalar.InverseLerp(TopRadius + foot, TopRadius, offset.Length());
        return float.Lerp(height, Sites.CragTop.Position.Y, up * up);
    }

    private static float WithLake(Lake lake, Vector2 at, float height)
    {
        const float Depth = 7f;
        Vector2 local = Vector2.Abs(lake.Extent.Local(at));
        // Distance from a line of length Straight, not from a point, which gives the lake straight
        // sides and round ends.
        float fromAxis = new Vector2(local.X, MathF.Max(local.Y - lake.Straight / 2f, 0f)).Length();
        float wander = Scalar.Clamp(1.4f * LandNoise.Rolling(at, 1.6f * lake.Radius, 3, 70), -0.9f, 0.9f);
        float fromShore = fromAxis - lake.Radius * (1f + Lake.Wander * wander);
        if (fromShore < 0f)
        {
            // The bed falls 12 cm a metre from the shore and reaches its full 7 m about 58 m out.
            return lake.Level + MathF.Max(fromShore * 0.12f, -Depth);
        }

        // The water is a box: the land must cover its corners.
        float bank = lake.Level + MathF.Min(fromShore * 0.12f, 2f);
        // Out to 1.1 radii low ground is raised to the bank; by 2 radii the old height is back, so
        // the change ends without a step.
        float rim = float.Lerp(MathF.Max(height, bank), height, Scalar.Ease(1.1f, 2f, fromShore / lake.Radius));
        return float.Lerp(bank, rim, Scalar.Ease(0.05f, 0.8f, fromShore / lake.Radius));
    }

    private static float Levelled(Plot level, Vector2 at, float height, bool isBank)
    {
        float outside = level.DistanceTo(at) - Margin;
        // The bank widens with the height to overcome: 10 m needs 70 m, while less than about 4.3
        // m still gets 30 m, which also keeps the division below from meeting zero.
        float bank = isBank ? Scalar.Clamp(MathF.Abs(height - level.Height) * 7f, 30f, 180f) : 0f;
        return outside <= 0f ? level.Height : isBank ? Scalar.SmoothLerp(level.Height, height, outside / bank) : height;
    }

    private static float Dredged(Plot basin, Vector2 at, float height)
    {
        const float BankWidth = 26f;
        // Taking the lower of the two keeps a bottom that is already deeper, so dredging fills
        // nothing in.
        float bed = MathF.Min(height, basin.Height - BasinDepth);
        return Scalar.Lerp(bed, height, basin.DistanceTo(at) / BankWidth);
    }
}
