/*
 * Checks the land's road network and writes what is wrong to the findings. First a walk over the
 * junctions looks for those cut off from the rest; then each road has its ends, slope and surface
 * checked at its points. The slope and surface checks gather wrong points in Stretches, which
 * merges neighbours, so that a long fault gives one finding and not one for each point. Marks have
 * to be made in the order of the points, and Report comes after the last of them.
 */
namespace Skyvantor.Playtest;

/// <summary>Each road meets its junctions, climbs no steeper than a car can, and is open and solid all along.</summary>
internal static class RoadSurvey
{
    /// <summary>What a loaded car still climbs from a standstill.</summary>
    private const float SteepestGradient = 0.12f;

    /// <summary>The height under which nothing may stand over a road: a lorry's, with a margin.</summary>
    private const float HeadroomMetres = 5f;

    private const float SurfaceTolerance = 0.3f;
    private const float MeetingTolerance = 0.5f;

    /// <summary>From the edge to the outer wheels' track.</summary>
    private const float EdgeInset = 1f;

    public static void Survey(Surroundings around, Findings findings)
    {
        RoadNetwork network = Land.Roads;
        CheckConnected(network, findings);
        foreach (Road road in network.All)
        {
            CheckEnds(road, findings);
            CheckGradient(road, findings);
            CheckSurface(road, around, findings);
        }
    }

    private static void CheckConnected(RoadNetwork network, Findings findings)
    {
        // The walk starts at the first road's From, so the network needs at least one road. In a
        // split network, the side without this junction is the one reported.
        HashSet<Junction> reached = [network.Roads[0].From];
        Queue<Junction> next = new(reached);
        while (next.TryDequeue(out Junction? junction))
        {
            foreach (Junction other in junction.Roads.SelectMany(static road => (Junction[])[road.From, road.To]))
            {
                // Add is false for a junction already reached, so each is queued once and the walk
                // ends even where roads form a loop.
                if (reached.Add(other))
                {
                    next.Enqueue(other);
                }
            }
        }

        foreach (Junction cut in network.Roads.SelectMany(static road => (Junction[])[road.From, road.To]).Distinct())
        {
            if (!reached.Contains(cut))
            {
                string where = $"{cut.Name} {Findings.Where(cut.Position)}";
                findings.Add("a junction that no road leads to from the rest", where);
            }
        }
    }

    private static void CheckEnds(Road road, Findings findings)
    {
        foreach ((Vector3 end, Junction junction) in (ReadOnlySpan<(Vector3, Junction)>)
                 [(road.Points[0], road.From), (road.Points[^1], road.To)])
        {
            if (Vector3.Distance(end, junction.Position) > MeetingTolerance)
            {
                findings.Add("a road that stops short of its junction", $"{road} at {junction.Name}");
            }
        }

        for (int i = 1; i < road.Points.Length; i++)
        {
            // Measured flat, as CheckGradient deals with the height; the extra half spacing allows
            // for uneven points.
            if ((road.Points[i] - road.Points[i - 1]).Flat.Length() > 1.5f * Road.Spacing)
            {
                findings.Add("a break in a road's line", $"{road} {Findings.Where(road.Points[i])}");
            }
        }
    }

    private static void CheckGradient(Road road, Findings findings)
    {
        var steep = new Stretches(road);
        for (int i = 1; i < road.Points.Length; i++)
        {
            Vector3 rise = road.Points[i] - road.Points[i - 1];
            // Abs makes a descent count like a climb: over 10 m of flat run, more than 1.2 m
            // either way is too steep. The mark goes to the later point of the pair.
            steep.Mark(i, MathF.Abs(rise.Y) > SteepestGradient * rise.Flat.Length());
        }

        steep.Report($"a road steeper than {SteepestGradient:P0}", findings);
    }

    private static void CheckSurface(Road road, Surroundings around, Findings findings)
    {
        (Stretches blocked, Stretches missing, Stretches wet) = (new(road), new(road), new(road));
        float edge = road.Kind.Width / 2f - EdgeInset;
        for (int i = 0; i < road.Points.Length; i++)
        {
            Spot section = road.At(i);
            foreach (float right in (float[])[-edge, 0f, edge])
            {
                // The look down starts 5 m above the road and reaches 4 m below it, so what hangs
                // higher than the headroom is not seen.
                Hit? hit = around.Below(section.Point(right, HeadroomMetres, 0f), HeadroomMetres + 4f);
                // Height of the first thing found, relative to the road. Nothing found gives minus
                // infinity, which counts as missing and not as blocked.
                float gap = hit is { } found ? found.Point.Y - section.Position.Y : float.NegativeInfinity;
                blocked.Mark(i, gap > SurfaceTolerance, hit?.Collider);
                missing.Mark(i, gap < -SurfaceTolerance);
                wet.Mark(i, hit is { } met && around.IsWater(met.Collider));
            }
        }

        blocked.Report("something that stands on a road", findings);
        missing.Report("a road with no surface under it", findings);
        wet.Report("a road under water", findings);
    }

    /// <summary>Consecutive points of a road at which something is wrong, reported as one place each.</summary>
    private sealed class Stretches(Road road)
    {
        private readonly List<(int First, int Last, Collider? Cause)> stretches = [];

        public void Mark(int point, bool isWrong, Collider? cause = null)
        {
            if (!isWrong)
            {
                return;
            }

            // The same point marked again, as by the three samples across a section, or the next
            // point extends the last stretch, which keeps its first cause. Wrong points 3, 4, 4
            // and 7 become 3-4 and 7-7.
            if (stretches.Count > 0 && stretches[^1].Last >= point - 1)
            {
                stretches[^1] = stretches[^1] with { Last = point };
                return;
            }

            stretches.Add((point, point, cause));
        }

        public void Report(string kind, Findings findings)
        {
            foreach ((int first, int last, Collider? cause) in stretches)
            {
                string by = cause is null ? "" : $" ({Surroundings.NameOf(cause)})";
                string metres = $"{first * road.Step:0}-{last * road.Step:0} m";
                findings.Add(kind, $"{road} {metres} {Findings.Where(road.Points[first])}{by}");
            }
        }
    }
}
