/*
 * Works out a road's heights once, in the constructor, and then finds where it needs bridges.
 * Ground samples are closed over narrow dips, held to a gradient, then blurred inside a band that
 * ties the road to its ends and to level plots. FindBridges compares the result with the same
 * samples, index by index.
 */
namespace Skyvantor.Content.World;

/// <summary>The heights of a road: near the ground, but smooth, never steep, and straight over narrow valleys.</summary>
internal sealed class RoadProfile
{
    private const float SteepestGradient = 0.1f;
    private const float HeightOverWater = 26f;
    private const float HighestEmbankment = 9f;
    private const int LevelPointsAtJunction = 4;
    private const int WidestValleyPoints = 20;
    private const int SmoothingRounds = 40;

    /// <summary>
    /// Raw heights, even below sea level, so over water Gap measures down to the bed.
    /// </summary>
    private readonly float[] ground;

    public RoadProfile(HeightField field, Vector2[] line)
    {
        ground = [.. line.Select(at => field.HeightAt(at.X, at.Y))];
        float[] heights = [.. ground.Select(static height => height < Waters.SeaLevel ? HeightOverWater : height)];
        // Maximum then minimum over the same window fills dips up to 40 points wide, away from the
        // ends; the maximum alone would also widen the hills.
        heights = Around(Around(heights, Enumerable.Max), Enumerable.Min);
        (float[] lowest, float[] highest) = Limits(line);
        LimitGradient(heights);
        for (int round = 0; round < SmoothingRounds; round++)
        {
            float[] before = heights;
            // Clamping in each round, not once at the end, lets the blur ease the neighbours of a
            // held point towards it.
            heights = [.. before.Select((height, i) => Scalar.Clamp(Blurred(before, i), lowest[i], highest[i]))];
        }

        Points = [.. line.Select((at, i) => at.AtHeight(heights[i]))];
    }

    public Vector3[] Points { get; }

    /// <summary>Each stretch too high for an embankment, lengthened to where the road meets the ground again.</summary>
    public List<(int First, int Last)> FindBridges()
    {
        const float AbutmentHeight = 4f;
        List<(int First, int Last)> bridges = [];
        for (int first = 0; first < Points.Length; first++)
        {
            int count = Enumerable.Range(first, Points.Length - first).TakeWhile(i => Gap(i) > AbutmentHeight).Count();
            // Gaps of 3, 5, 20, 6 and 2 give the bridge (0, 4): the run above 4 peaks over 18, and
            // the pair names the points just outside it. Both indexes lie on the line only if its
            // end points are near the ground, where Limits pins them.
            if (count > 0 && Enumerable.Range(first, count).Max(Gap) > 2f * HighestEmbankment)
            {
                bridges.Add((first - 1, first + count));
            }

            first += count;
        }

        return bridges;
    }

    private static float Blurred(float[] heights, int i) =>
        (heights[Math.Max(i - 1, 0)] + heights[i] + heights[Math.Min(i + 1, heights.Length - 1)]) / 3f;

    private static float[] Around(float[] heights, Func<IEnumerable<float>, float> pick) =>
    [
        .. heights.Select((_, i) =>
            pick(heights[Math.Max(i - WidestValleyPoints, 0)..Math.Min(i + WidestValleyPoints + 1, heights.Length)])),
    ];

    /// <summary>Halfway between the line that only cuts and the line that only fills.</summary>
    private static void LimitGradient(float[] heights)
    {
        // A copy, because heights is overwritten on the way. With a climb of 1 per point, 0 and 10
        // get cuts 0 and 1 and fills 9 and 10, so become 4.5 and 5.5.
        float[] wanted = [.. heights];
        for (int i = 0; i < heights.Length; i++)
        {
            (float cut, float fill) = (wanted[i], wanted[i]);
            for (int other = 0; other < heights.Length; other++)
            {
                float climb = Math.Abs(other - i) * Road.Spacing * SteepestGradient;
                cut = MathF.Min(cut, wanted[other] + climb);
                fill = MathF.Max(fill, wanted[other] - climb);
            }

            heights[i] = (cut + fill) / 2f;
        }
    }

    private float Gap(int i) => Points[i].Y - ground[i];

    /// <summary>The band that a road must keep to if it is to meet its junctions and level plots, flattening as it does.</summary>
    private (float[] Lowest, float[] Highest) Limits(Vector2[] line)
    {
        float[] lowest = [.. line.Select(static _ => float.MinValue)];
        float[] highest = [.. line.Select(static _ => float.MaxValue)];
        for (int pin = 0; pin < line.Length; pin++)
        {
            bool isEnd = pin == 0 || pin == line.Length - 1;
            if (!isEnd && Earthworks.DistanceTo(line[pin]) > 0f)
            {
                continue;
            }

            for (int i = 0; i < line.Length; i++)
            {
                float run = Math.Max(Math.Abs(i - pin) - LevelPointsAtJunction, 0) * Road.Spacing;
                // Level at the pin, nearing SteepestGradient far off: a run of 30 allows 0.1 * (50
                // - 40) = 1 up or down.
                float climb = SteepestGradient * (MathF.Sqrt(run * run + 1600f) - 40f);
                lowest[i] = MathF.Max(lowest[i], ground[pin] - climb);
                highest[i] = MathF.Min(highest[i], ground[pin] + climb);
            }
        }

        return (lowest, highest);
    }
}
