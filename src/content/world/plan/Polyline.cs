/*
 * Measures how a map point lies to a line or outline, and turns a few knots into an evenly spaced
 * curve. Inside takes its distance from Nearest and adds only the sign. Smooth joins the knots
 * with cubic Bezier spans cut into short steps, then hands them to Evenly, because equal steps of
 * a span's parameter are not equal distances along it.
 */
namespace Skyvantor.Content.World;

/// <summary>Lines and outlines on the map.</summary>
public static class Polyline
{
    private const int StepsPerSpan = 24;

    /// <summary>The distance to the line, and how far along it the nearest point lies, 0..1 by segments.</summary>
    public static (float Distance, float Along) Nearest(ReadOnlySpan<Vector2> line, Vector2 point)
    {
        (float Squared, float Along) best = (float.MaxValue, 0f);
        for (int i = 0; i + 1 < line.Length; i++)
        {
            Vector2 span = line[i + 1] - line[i];
            // Clamping holds the nearest point on the segment, so past either end the end itself
            // is measured.
            float t = Scalar.Clamp01(Vector2.Dot(point - line[i], span) / span.LengthSquared());
            float squared = Vector2.DistanceSquared(point, line[i] + span * t);
            if (squared < best.Squared)
            {
                best = (squared, i + t);
            }
        }

        return (MathF.Sqrt(best.Squared), best.Along / (line.Length - 1));
    }

    /// <summary>The distance to an outline that ends where it begins: positive inside, negative outside.</summary>
    public static float Inside(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        bool isInside = false;
        for (int i = 0; i + 1 < outline.Length; i++)
        {
            (Vector2 a, Vector2 b) = (outline[i], outline[i + 1]);
            // The uneven comparison makes a corner passed at the point's own height toggle once,
            // not twice, and rules out equal heights in the division below.
            bool straddles = a.Y > point.Y != b.Y > point.Y;
            isInside ^= straddles && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }

        return Nearest(outline, point).Distance * (isInside ? 1f : -1f);
    }

    /// <summary>Evenly spaced points on a curve through the knots. A loop's last knot repeats its first.</summary>
    public static Vector2[] Smooth(IReadOnlyList<Vector2> knots, float spacing)
    {
        List<Vector2> fine = [knots[0]];
        for (int i = 0; i + 1 < knots.Count; i++)
        {
            float handle = Vector2.Distance(knots[i], knots[i + 1]) / 2.8f;
            Vector2 leave = knots[i] + Tangent(knots, i) * handle;
            Vector2 arrive = knots[i + 1] - Tangent(knots, i + 1) * handle;
            for (int step = 1; step <= StepsPerSpan; step++)
            {
                float t = step / (float)StepsPerSpan;
                float s = 1f - t;
                fine.Add(s * s * (s * knots[i] + 3f * t * leave) + t * t * (3f * s * arrive + t * knots[i + 1]));
            }
        }

        return Evenly(fine, spacing);
    }

    private static Vector2 Tangent(IReadOnlyList<Vector2> knots, int i)
    {
        int last = knots.Count - 1;
        bool isLoop = knots[0] == knots[last];
        // A loop's last knot repeats its first, so the repeat is skipped: of five knots, both 0
        // and 4 look to 3 and 1, get the same tangent and join without a kink.
        Vector2 before = knots[i > 0 ? i - 1 : isLoop ? last - 1 : 0];
        Vector2 after = knots[i < last ? i + 1 : isLoop ? 1 : last];
        return ((knots[i] - before).Normalized + (after - knots[i]).Normalized).Normalized;
    }

    private static Vector2[] Evenly(List<Vector2> line, float spacing)
    {
        float length = line.Zip(line.Skip(1), Vector2.Distance).Sum();
        // A length of 100 at a spacing of 30 gives 3 steps, so 4 points 33.3 apart; there is
        // always at least one step.
        var points = new Vector2[Math.Max(Scalar.RoundToInt(length / spacing), 1) + 1];
        float passed = 0f;
        for (int i = 0, at = 0; i < points.Length; i++)
        {
            float wanted = length * i / (points.Length - 1);
            // The length passed up to the current vertex carries over between points, as the
            // wanted length only grows.
            while (at + 2 < line.Count && passed + Vector2.Distance(line[at], line[at + 1]) < wanted)
            {
                passed += Vector2.Distance(line[at], line[++at]);
            }

            points[i] = Vectors.StepToward(line[at].AtHeight(0f), line[at + 1].AtHeight(0f), wanted - passed).XZ;
        }

        points[^1] = line[^1];
        return points;
    }
}
