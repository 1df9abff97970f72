/*
 * Computes the natural height of any point, from sea bed to summit. Constructing it fills five
 * coarse grids, and HeightAt then blends them with fine noise: first sea or land, then the beach,
 * then the rise to UplandHeight, which adds hills and mountains and either mesas or the peak. Land
 * calls HeightAt from many threads at once, which works because it only reads the grids and fixed
 * tables. It must not ask for the finished ground, which is still being made at that time.
 */
namespace Skyvantor.Content.World;

/// <summary>The shape that nature gave the land, before anything was levelled. Lengths are in metres.</summary>
internal sealed class Relief(ParallelOptions spread)
{
    public const float SeaBed = -28f;

    /// <summary>
    /// One sample every 42 m, so only values that change slowly belong on these grids.
    /// </summary>
    private const int CoarseSamples = 257;
    private const float BeachHeight = 2.4f;
    private const float MesaHeight = 72f;
    private const float CanyonHalfWidth = 75f;
    private const float PeakRadius = 1150f;

    /// <summary>
    /// Same order and count as Sites.Canyon, so that an index found here also fits the heights
    /// there.
    /// </summary>
    private static readonly Vector2[] canyon = [.. Sites.Canyon.Select(static point => point.XZ)];

    private static readonly MountainRange[] ranges =
    [
        new(Height: 430f, Width: 620f, [new(-2350, 3250), new(-1500, 3500), new(-900, 3350)]),
        new(Height: 470f, Width: 720f, [new(350, 2000), new(1100, 2150), new(1500, 1500), new(1750, 800)]),
        new(Height: 330f, Width: 520f, [new(500, 4450), new(1250, 4050)]),
        new(Height: 150f, Width: 520f, [new(-1500, -650), new(-900, -450)]),
        new(Height: 140f, Width: 560f, [new(1500, -1750), new(2300, -2000)]),
        new(Height: 130f, Width: 380f, [new(-3080, -2300), new(-3050, -1750)]),
        new(Height: 120f, Width: 300f, [new(-4560, -4400), new(-4480, -3950)]),
        new(Height: 150f, Width: 450f, [new(-2450, 1300), new(-2200, 1900)]),
    ];

    // What changes slowly over the map is worked out on a coarse grid.
    private readonly HeightField inland = Coarse(Coast.Inland, spread);
    private readonly HeightField fromInlets = Coarse(Coast.FromInlets, spread);
    private readonly HeightField lowland = Coarse(LowlandHeight, spread);
    private readonly HeightField mountains = Coarse(MountainBulk, spread);
    /// <summary>
    /// Falls to 0 within 30 m of a level plot and is 1 from 480 m on. It damps noise, hills and
    /// mountains near plots, which leaves less to cut and fill.
    /// </summary>
    private readonly HeightField wildness =
        Coarse(static at => Scalar.Ease(30f, 480f, Earthworks.DistanceTo(at)), spread);

    /// <summary>How much of a desert a place is, 0..1.</summary>
    public static float Dryness(Vector2 at)
    {
        float distance = ((at - new Vector2(3750f, 1350f)) * new Vector2(1.15f, 0.9f)).Length();
        // Noise of about -1 brings 1900 down to 1730, still past the 1560 where dryness ends, so
        // the early answer agrees with the full one.
        return distance > 1900f ? 0f : Scalar.Ease(1560f, 1280f, distance + 170f * LandNoise.Rolling(at, 600f, 3, 50));
    }

    public float HeightAt(Vector2 at)
    {
        float wild = wildness.HeightAt(at.X, at.Y);
        float broadCoast = inland.HeightAt(at.X, at.Y);
        // Even with 170 m of wander the depth would be clamped to the sea bed here, so the noise
        // can be skipped.
        if (broadCoast < -600f)
        {
            return SeaBed;
        }

        float wander = LandNoise.Rolling(at, 620f, 4, 10) * wild;
        float fromSea = broadCoast + 170f * wander;
        float fromInlet = fromInlets.HeightAt(at.X, at.Y) + 35f * wander;
        float fromWater = MathF.Min(fromSea, fromInlet);
        if (fromWater < 0f)
        {
            // The bottom falls 7.5 cm a metre and meets the sea bed about 373 m from the shore.
            return MathF.Max(fromWater * 0.075f, SeaBed);
        }

        float cliffs = Scalar.Ease(0.05f, 0.4f, LandNoise.Smooth(at, 1500f, 20)) * wild;
        // On a gentle coast the land climbs between 35 and 480 m from the sea, on a cliff within
        // the first 70 m. Inlets have their own banks, whatever the cliffs.
        float rise = Scalar.Ease(float.Lerp(35f, 0f, cliffs), float.Lerp(480f, 70f, cliffs), fromSea)
            * Scalar.Ease(5f, 130f, fromInlet);
        // The beach starts at 0 at the water's edge, where the sea bed also ends, and reaches 2.4
        // m after 38 m.
        return float.Lerp(BeachHeight * MathF.Min(fromWater / 38f, 1f), UplandHeight(at, wild), rise);
    }

    private static HeightField Coarse(Func<Vector2, float> value, ParallelOptions spread) =>
        Land.Sample(CoarseSamples, value, spread);

    /// <summary>Slopes evenly from each zone's height to its neighbours'.</summary>
    private static float LowlandHeight(Vector2 at)
    {
        (float sum, float weights) = (0f, 0f);
        for (int i = 0; i < Zones.All.Count; i++)
        {
            Vector3 centre = Zones.All[i].Centre;
            // The 0.3 avoids a division by zero at a centre. There the squared weight is about 11,
            // against 0.6 for a zone 1 km away.
            float closeness = 1f / (0.3f + Vector2.DistanceSquared(at, centre.XZ) / 1e6f);
            sum += centre.Y * closeness * closeness;
            weights += closeness * closeness;
        }

        return sum / weights;
    }

    private static float MountainBulk(Vector2 at)
    {
        float bulk = 0f;
        foreach (MountainRange range in ranges)
        {
            float distance = Polyline.Nearest(range.Spine, at).Distance;
            // The greatest range wins, so ranges that meet do not pile up. The ease is aimed past
            // the spine and is only five sixths done on it, which keeps a crest instead of a flat
            // top.
            bulk = MathF.Max(bulk, range.Height * Scalar.Ease(range.Width, -0.2f * range.Width, distance));
        }

        return bulk;
    }

    private static float WithPeak(float height, Vector2 at)
    {
        const float CraterRadius = 60f;
        Vector2 offset = at - Sites.Summit.XZ;
        float distance = offset.Length();
        if (distance > PeakRadius)
        {
            return height;
        }

        float up = MathF.Pow(Scalar.InverseLerp(PeakRadius, CraterRadius, distance), 1.75f);
        // Mostly the direction from the summit moves the noise, so gullies run downhill. The
        // factor up * (1 - up) below removes them at the rim and at the foot.
        float gullies = (1f - LandNoise.Ridged(offset.Normalized * 600f + offset * 0.2f, 260f, 2, 30)) * 150f;
        float crater = 30f * Scalar.Ease(CraterRadius, 15f, distance);
        return float.Lerp(height, Sites.Summit.Y, up) - gullies * up * (1f - up) - crater;
    }

    /// <summary>Adds the desert's tablelands and cuts the canyon through the greatest of them.</summary>
    private static float WithMesas(float height, Vector2 at, float wild, float dryness)
    {
        (float fromFloor, float along) = Polyline.Nearest(canyon, at);
        float ragged = LandNoise.Rolling(at, 170f, 2, 41);
        float tableland = Scalar.Ease(900f, 300f, Vector2.Distance(at, new Vector2(3450f, 2200f)));
        float mass = LandNoise.Smooth(at, 520f, 40) + 0.1f * ragged + 1.5f * tableland - (1f - wild * dryness);
        // A gentle apron makes the first quarter of the height and a steep wall the rest. The next
        // line adds a second storey, up to 72 * 1.45 = 104.4 m in all.
        float steps = 0.25f * Scalar.Ease(0.08f, 0.3f, mass) + 0.75f * Scalar.Ease(0.3f, 0.38f, mass);
        float top = height + MesaHeight * (steps + 0.45f * Scalar.Ease(0.62f, 0.68f, mass) * (1f - tableland));

        float place = along * (canyon.Length - 1);
        // At the very end along is 1 and place is the last index, so the limit keeps knot + 1
        // within the array.
        int knot = Math.Min((int)place, canyon.Length - 2);
        float floor = float.Lerp(Sites.Canyon[knot].Y, Sites.Canyon[knot + 1].Y, place - knot);
        float intoWall = fromFloor - CanyonHalfWidth - 22f * (ragged + 0.6f);
        // Half the wall rises in the first 22 m, a ledge follows to 38 m, and the other half is
        // done at 58 m.
        return float.Lerp(floor, top, 0.5f * Scalar.Ease(0f, 22f, intoWall) + 0.5f * Scalar.Ease(38f, 58f, intoWall));
    }

    private float UplandHeight(Vector2 at, float wild)
    {
        float dryness = Dryness(at);
        float hills = (12f + 30f * LandNoise.Rolling(at, 800f, 4)) * wild * (1f - 0.75f * dryness);
        float height = MathF.Max(lowland.HeightAt(at.X, at.Y) + hills, BeachHeight + 1f);
        float bulk = mountains.HeightAt(at.X, at.Y);
        if (bulk > 0f)
        {
            height += bulk * (0.4f + 0.8f * LandNoise.Ridged(at, 700f, 4, 25)) * (0.25f + 0.75f * wild);
        }

        // Mesas fade in over the first 0.3 of dryness, so the desert has no step at its border.
        // The peak is added only where dryness is 0, so its foot must stay clear of the desert.
        return dryness > 0f ? float.Lerp(height, WithMesas(height, at, wild, dryness), Scalar.Ease(0f, 0.3f, dryness))
            : WithPeak(height, at);
    }

    private sealed record MountainRange(float Height, float Width, Vector2[] Spine);
}
