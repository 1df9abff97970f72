namespace Skyvantor.Playtest;

/// <summary>A way along the roads from one junction to another, as points in the right-hand lane.</summary>
internal sealed class Route
{
    private const float KeepRight = RoadKind.LaneWidth / 2f;

    /// <summary>The way in its lane, where it was drawn aside toward points off it: the lanes beside are beside this.</summary>
    private readonly Route? lane;

    private Route(List<(Vector3 Point, RoadKind Kind)> stops, Route? lane = null) => (Stops, this.lane) = (stops, lane);

    public List<(Vector3 Point, RoadKind Kind)> Stops { get; }

    public float Length => Stops.Zip(Stops.Skip(1)).Sum(static pair => Vector3.Distance(pair.First.Point, pair.Second.Point));

    /// <summary>The fewest roads from one to the other, that far to the right of the centre line.</summary>
    public static Route Between(string from, string to, float keepRight = KeepRight)
    {
        Dictionary<Junction, (Road Road, Junction From)> reachedBy = [];
        Junction start = Land.Roads.Junctions.First(junction => junction.Name == from);
        var queue = new Queue<Junction>([start]);
        HashSet<Junction> seen = [start];
        while (queue.TryDequeue(out Junction? here) && here.Name != to)
        {
            foreach (Road road in here.Roads)
            {
                Junction next = road.From == here ? road.To : road.From;
                if (seen.Add(next))
                {
                    reachedBy[next] = (road, here);
                    queue.Enqueue(next);
                }
            }
        }

        var legs = new List<(Road Road, bool Forward)>();
        for (Junction at = Land.Roads.Junctions.First(junction => junction.Name == to); at != start;)
        {
            (Road road, Junction before) = reachedBy[at];
            legs.Insert(0, (road, road.From == before));
            at = before;
        }

        return new Route([.. legs.SelectMany(leg => InLane(leg.Road, leg.Forward, keepRight))]);
    }

    /// <summary>By the fewest roads from each junction named to the next.</summary>
    public static Route Through(params string[] junctions) => new(
    [
        .. junctions.Zip(junctions.Skip(1)).SelectMany(static leg => Between(leg.First, leg.Second).Stops),
    ]);

    /// <summary>
    /// Once round a closed road, such as the racing circuit, from its point nearest a place, and on past its start
    /// by so many metres, that far to the right of its middle. A loop has no speed limit of its own, so it is given
    /// one.
    /// </summary>
    public static Route Around(Road loop, Vector3 from, float beyondMetres, float kmh, float keepRight = 0f)
    {
        RoadKind kind = loop.Kind with { SpeedLimit = kmh };

        // The loop's last point is its first again, and each is moved aside as the way runs through it round the loop.
        int count = loop.Points.Length - 1;
        Vector3[] points =
        [
            .. loop.Points.Select((point, i) =>
                point + Right(loop.Points[(i + 1) % count] - loop.Points[(i + count - 1) % count]) * keepRight),
        ];
        int join = Array.FindIndex(points, point => point == points.MinBy(each => (each - from).Flat.Length()));
        int past = (int)(beyondMetres / loop.Step);
        IEnumerable<Vector3> lap = points[join..]
            .Concat(points[1..])
            .Concat(points[1..Math.Clamp(past, 1, points.Length)]);
        return new Route([.. lap.Select(point => (point, kind))]);
    }

    /// <summary>The same way, with the speed limits of its roads multiplied.</summary>
    public Route Paced(float times) =>
        new([.. Stops.Select(stop => (stop.Point, stop.Kind with { SpeedLimit = stop.Kind.SpeedLimit * times }))],
            lane?.Paced(times));

    /// <summary>
    /// The lane that many metres to the left of the way, stop for stop; right when negative. Where the way was drawn
    /// aside, the lane is beside the way's own lane.
    /// </summary>
    public Route Aside(float leftMetres)
    {
        List<(Vector3 Point, RoadKind Kind)> stops = (lane ?? this).Stops;
        return new([.. stops.Select((stop, i) => (stop.Point - RightAt(stops, i) * leftMetres, stop.Kind))]);
    }

    /// <summary>
    /// The same way drawn sideways toward each point on its road, by up to so many metres at the point and less and
    /// less to nothing that far before and after it: a line through the middle of gates that stand across a wide
    /// road.
    /// </summary>
    public Route Toward(IEnumerable<Vector3> points, float metres, float reachMetres)
    {
        List<(Vector3 Point, RoadKind Kind)> stops = [.. Stops];
        foreach (Vector3 point in points)
        {
            for (int i = 0; i < stops.Count; i++)
            {
                Vector3 right = RightAt(Stops, i);
                Vector3 toward = (point - Stops[i].Point).Flat;
                float across = Vector3.Dot(toward, right);
                float along = MathF.Abs(Vector3.Dot(toward, Vector3.Cross(right, Vector3.Up)));
                if (along < reachMetres && MathF.Abs(across) < Road.Spacing)
                {
                    float near = 1f - along / reachMetres;
                    float moved = Scalar.Clamp(across, -metres, metres) * near * near * (3f - 2f * near);
                    stops[i] = (stops[i].Point + right * moved, stops[i].Kind);
                }
            }
        }

        return new(stops, lane ?? this);
    }

    /// <summary>The stop nearest to a point, and all that follow it.</summary>
    public int NearestTo(Vector3 point, int from = 0)
    {
        int best = from;
        for (int i = from; i < Stops.Count; i++)
        {
            if ((Stops[i].Point - point).Flat.Length() < (Stops[best].Point - point).Flat.Length())
            {
                best = i;
            }
        }

        return best;
    }

    private static IEnumerable<(Vector3, RoadKind)> InLane(Road road, bool forward, float keepRight)
    {
        Vector3[] points = forward ? road.Points : [.. road.Points.Reverse()];
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 ahead = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            yield return (points[i] + Right(ahead) * keepRight, road.Kind);
        }
    }

    private static Vector3 Right(Vector3 ahead) => Vector3.Cross(Vector3.Up, ahead.Flat).Normalized;

    private static Vector3 RightAt(List<(Vector3 Point, RoadKind Kind)> stops, int i) =>
        Right(stops[Math.Min(i + 1, stops.Count - 1)].Point - stops[Math.Max(i - 1, 0)].Point);
}
