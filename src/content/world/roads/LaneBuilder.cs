namespace Skyvantor.Content.World;

/// <summary>
/// The traffic's lanes, made from the same roads as their meshes: a lane each way along every public road (two on
/// a highway), trimmed at the junctions and joined across them by connectors, with crossings, priorities and the
/// points that each junction's lights hold on red.
/// </summary>
public sealed class LaneBuilder
{
    /// <summary>Metres between the points of a lane.</summary>
    public const float LaneSpacing = 4f;

    /// <summary>Metres between the points of a connector.</summary>
    public const float ConnectorSpacing = 2.3f;

    /// <summary>Two paths nearer than this, in metres, cannot be driven at once.</summary>
    public const float CrossingMetres = 3f;

    private const float BendAllowance = 0.2f;

    /// <summary>The sideways pull, in m/s², at which a traffic car takes a bend.</summary>
    private const float CornerGrip = 3.5f;

    /// <summary>Degrees of turn under which a connector goes straight on.</summary>
    private const float StraightDegrees = 35f;

    /// <summary>
    /// The radius of the circle that a car drives round a turning place, for each metre of the junction's radius:
    /// wide enough for a traffic car's lock, and inside the paved circle.
    /// </summary>
    private const float TurningLoop = 0.7f;

    private const float KmhPerMetrePerSecond = 3.6f;

    /// <summary>
    /// The traffic's drivers reckon speed in units of this many metres a second, so a road's limit and a bend's,
    /// which they read as km/h of theirs, are written that much lower to hold them to the real speed.
    /// </summary>
    private const float DriverSpeedUnit = 1.5f;
    private const float GreenSeconds = 18f;
    private const float YellowSeconds = 3f;

    private readonly List<VQLaneInfo> lanes = [];
    private readonly List<LaneEnd> ends = [];
    private readonly List<LightPlan> lights = [];

    /// <summary>The lanes' stretches in one direction along one road, first the lane next to the centre line.</summary>
    private readonly record struct LaneEnd(Road Road, bool IsForward, int[] Lanes)
    {
        public Junction Entry => IsForward ? Road.From : Road.To;

        public Junction Exit => IsForward ? Road.To : Road.From;
    }

    /// <summary>A light to set at a junction: its phases and the connector points that it holds.</summary>
    /// <param name="StartsGreen">The other light of the junction starts on red; between them both are red.</param>
    public sealed record LightPlan(Junction Junction, List<VQPointReference> Points, bool StartsGreen)
    {
        /// <summary>The roads whose traffic it stops, and where each meets the junction.</summary>
        public List<(Road Road, bool ArrivesForward)> Approaches { get; } = [];

        public List<VQLight> Phases() => StartsGreen
            ? [Phase(VQLight.LightType.Green, GreenSeconds), Phase(VQLight.LightType.Yellow, YellowSeconds),
                Phase(VQLight.LightType.Red, GreenSeconds + YellowSeconds)]
            : [Phase(VQLight.LightType.Red, GreenSeconds + YellowSeconds), Phase(VQLight.LightType.Green, GreenSeconds),
                Phase(VQLight.LightType.Yellow, YellowSeconds)];

        private static VQLight Phase(VQLight.LightType type, float seconds) =>
            new() { lightType = type, lightTime = seconds };
    }

    public IReadOnlyList<VQLaneInfo> Lanes => lanes;

    public IReadOnlyList<LightPlan> Lights => lights;

    public static LaneBuilder Build(RoadNetwork network)
    {
        var builder = new LaneBuilder();
        foreach (Road road in network.Roads)
        {
            builder.LayRoad(road);
        }

        foreach (Junction junction in network.Junctions)
        {
            builder.Join(junction);
        }

        builder.MarkNearby();
        return builder;
    }

    /// <summary>
    /// Each point learns the nearest point of every other lane and connector that passes within a lane and a half
    /// of it: the ways across by which one who follows the nearest point goes from one polyline to another. Done at
    /// every load, so kept to plain loops over arrays: the points are put in cells of that size, and the points of a
    /// cell look through the members of the nine cells round it, gathered once for the whole cell.
    /// </summary>
    private void MarkNearby()
    {
        const float reach = 1.5f * LaneSpacing;
        List<VQConnectorOtherPoints> references = [];
        List<VQPoints> points = [];
        List<int> lines = [];
        int line = 0;
        for (int l = 0; l < lanes.Count; l++, line++)
        {
            AddLine(lanes[l].points, l, -1, line);
            for (int c = 0; c < lanes[l].connectors.Length; c++)
            {
                AddLine(lanes[l].connectors[c].points, l, c, ++line);
            }
        }

        int count = points.Count;
        var at = new Vector3[count];
        var cellOf = new (int X, int Z)[count];
        var cells = new Dictionary<(int X, int Z), List<int>>();
        for (int n = 0; n < count; n++)
        {
            at[n] = points[n].point;
            cellOf[n] = ((int)MathF.Floor(at[n].X / reach), (int)MathF.Floor(at[n].Z / reach));
            if (!cells.TryGetValue(cellOf[n], out List<int>? members))
            {
                cells[cellOf[n]] = members = [];
            }

            members.Add(n);
        }

        List<int> around = [];
        List<(int Line, int Nearest, float D2)> found = [];
        foreach (((int x, int z), List<int> members) in cells)
        {
            around.Clear();
            for (int i = x - 1; i <= x + 1; i++)
            {
                for (int k = z - 1; k <= z + 1; k++)
                {
                    if (cells.TryGetValue((i, k), out List<int>? near))
                    {
                        around.AddRange(near);
                    }
                }
            }

            foreach (int n in members)
            {
                found.Clear();
                foreach (int other in around)
                {
                    float d2 = Vector3.DistanceSquared(at[other], at[n]);
                    if (lines[other] != lines[n] && d2 < reach * reach)
                    {
                        Keep(found, lines[other], other, d2);
                    }
                }

                var nearby = found.Count == 0 ? [] : new VQConnectorOtherPoints[found.Count];
                for (int f = 0; f < nearby.Length; f++)
                {
                    nearby[f] = references[found[f].Nearest];
                }

                points[n].nearbyPoints = nearby;
            }
        }

        void AddLine(VQPoints[] polyline, int lane, int connector, int number)
        {
            for (int i = 0; i < polyline.Length; i++)
            {
                references.Add(new VQConnectorOtherPoints(lane, connector, i));
                points.Add(polyline[i]);
                lines.Add(number);
            }
        }
    }

    /// <summary>The nearer of the candidate and the one kept so far for its polyline.</summary>
    private static void Keep(List<(int Line, int Nearest, float D2)> found, int line, int candidate, float d2)
    {
        int at = found.Count - 1;
        while (at >= 0 && found[at].Line != line)
        {
            at--;
        }

        if (at < 0)
        {
            found.Add((line, candidate, d2));
        }
        else if (d2 < found[at].D2)
        {
            found[at] = (line, candidate, d2);
        }
    }

    private void LayRoad(Road road)
    {
        int count = road.Kind.Lanes;
        float start = road.From.Radius;
        float end = road.Length - road.To.Radius;
        // A little closer on the centre line, so that the outer lane of a bend is no farther apart.
        int spans = Math.Max(2, (int)MathF.Ceiling((end - start) / (LaneSpacing - BendAllowance)));
        foreach (bool isForward in (bool[])[true, false])
        {
            int[] made = new int[count];
            for (int k = 0; k < count; k++)
            {
                float right = (k + 0.5f) * RoadKind.LaneWidth;
                made[k] = Add(Lane(road, isForward, right, start, end, spans));
            }

            ends.Add(new LaneEnd(road, isForward, made));
        }

        Link(ends[^2], ends[^1]);
    }

    private VQLaneInfo Lane(Road road, bool isForward, float right, float start, float end, int spans)
    {
        var points = new VQPoints[spans + 1];
        for (int i = 0; i <= spans; i++)
        {
            float share = (float)i / spans;
            Spot spot = road.Along(Scalar.LerpUnclamped(start, end, isForward ? share : 1f - share));
            Spot facing = isForward ? spot : spot.Turned(180f);
            points[i] = new VQPoints { point = facing.Point(right, 0f, 0f) };
        }

        var lane = new VQLaneInfo
        {
            points = points,
            maxSpeed = LimitOf(road.Kind),
            laneWidth = RoadKind.LaneWidth,
            conectorA = points[0].point,
            conectorB = points[^1].point,
        };
        Measure(points, lane.maxSpeed);
        lane.totalDistance = points.Sum(static point => point.distanceToNextPoint);
        return lane;
    }

    /// <summary>
    /// A lane's limit as the traffic's drivers read it. The highway has none: a car runs there at its top speed for
    /// an open road, half as fast again as elsewhere and about the highway's limit. Given the limit, the cars kept to
    /// their top speed for town and drove the highway at half of it.
    /// </summary>
    private static float LimitOf(RoadKind kind) =>
        kind == RoadKind.Highway ? VQPoints.NoLimit : kind.SpeedLimit / DriverSpeedUnit;

    /// <summary>
    /// Lanes side by side: the two of a highway's carriageway to change between, and on a country road the
    /// oncoming lane to overtake on. Streets have neither.
    /// </summary>
    private void Link(LaneEnd forward, LaneEnd back)
    {
        foreach (LaneEnd side in (LaneEnd[])[forward, back])
        {
            for (int k = 0; k + 1 < side.Lanes.Length; k++)
            {
                PairSameWay(side.Lanes[k], side.Lanes[k + 1]);
            }
        }

        if (forward.Road.Kind == RoadKind.Country)
        {
            PairOncoming(forward.Lanes[0], back.Lanes[0]);
        }
    }

    private void PairSameWay(int inner, int outer)
    {
        lanes[inner].laneLinkRight = outer;
        lanes[outer].laneLinkLeft = inner;
        for (int i = 0; i < lanes[inner].points.Length; i++)
        {
            lanes[inner].points[i].rightParalelLaneIndex = i;
            lanes[outer].points[i].leftParalelLaneIndex = i;
        }
    }

    private void PairOncoming(int one, int other)
    {
        lanes[one].laneLinkLeft = other;
        lanes[other].laneLinkLeft = one;
        int last = lanes[one].points.Length - 1;
        for (int i = 0; i <= last; i++)
        {
            lanes[one].points[i].leftParalelLaneIndex = last - i;
            lanes[other].points[i].leftParalelLaneIndex = last - i;
        }
    }

    private void Join(Junction junction)
    {
        LaneEnd[] arriving = [.. ends.Where(end => end.Exit == junction)];
        LaneEnd[] leaving = [.. ends.Where(end => end.Entry == junction)];
        var made = new List<(int Lane, int Connector)>();
        foreach (LaneEnd into in arriving)
        {
            foreach (LaneEnd outOf in leaving.Where(end => end.Road != into.Road || junction.Roads.Count == 1))
            {
                foreach ((int from, int to) in Pairs(into.Lanes, outOf.Lanes))
                {
                    if (!IsBarred(junction, into.Road.Kind, Turn(from, to)))
                    {
                        made.Add((from, Connect(junction, from, to, into.Road.Kind)));
                    }
                }
            }
        }

        MarkCrossings(made);
        if (junction.HasLights)
        {
            PlanLights(junction, arriving, made);
        }
    }

    /// <summary>Lane to the same lane when the counts agree; otherwise every way that keeps the lanes apart.</summary>
    private static IEnumerable<(int From, int To)> Pairs(int[] from, int[] to) =>
        from.Length == to.Length
            ? from.Zip(to)
            : from.Length < to.Length
                ? from.SelectMany(_ => to, (f, t) => (f, t))
                : from.Select((f, k) => (f, to[Math.Min(k, to.Length - 1)]));

    /// <summary>
    /// Whether the junction lets no traffic from a smaller road make that turn: where it only turns right, a side
    /// road's cars merge with the near carriageway of the big road, and need not find a gap in both at once.
    /// </summary>
    private static bool IsBarred(Junction junction, RoadKind arriving, float turn) =>
        junction.SideRoadTurnsRightOnly
        && Rank(arriving) < junction.Roads.Max(static road => Rank(road.Kind))
        && Direction(turn) != VQLaneConnector.Direction.Right;

    /// <summary>Degrees from the heading at the end of one lane to that at the start of the next; right is positive.</summary>
    private float Turn(int from, int to)
    {
        VQLaneInfo lane = lanes[from];
        VQLaneInfo next = lanes[to];
        Vector3 outward = (lane.conectorB - lane.points[^2].point).Flat.Normalized;
        Vector3 inward = (next.points[1].point - next.conectorA).Flat.Normalized;
        return Scalar.AngleDiff(outward.Heading, inward.Heading);
    }

    private static VQLaneConnector.Direction Direction(float turn) =>
        MathF.Abs(turn) < StraightDegrees
            ? VQLaneConnector.Direction.Straight
            : turn > 0f && !IsTurningBack(turn) ? VQLaneConnector.Direction.Right : VQLaneConnector.Direction.Left;

    private static bool IsTurningBack(float turn) => MathF.Abs(turn) > 150f;

    private int Connect(Junction junction, int from, int to, RoadKind kind)
    {
        VQLaneInfo lane = lanes[from];
        VQLaneInfo next = lanes[to];
        Vector3 start = lane.conectorB;
        Vector3 finish = next.conectorA;
        Vector3 outward = (start - lane.points[^2].point).Flat.Normalized;
        Vector3 inward = (next.points[1].point - finish).Flat.Normalized;
        float turn = Turn(from, to);
        bool isTurningBack = IsTurningBack(turn);
        float reach = ArcHandle(Vector3.Distance(start, finish), MathF.Abs(turn));
        VQPoints[] points = isTurningBack
            ? Spaced([.. TurningCircle(junction, start, outward, finish)])
            : Spaced(Bezier(start, start + outward * reach, finish - inward * reach, finish));
        Measure(points, VQPoints.NoLimit);
        points[^1].distanceToNextPoint = Vector3.Distance(points[^1].point, finish);
        VQLaneConnector.Direction direction = Direction(turn);
        var connector = new VQLaneConnector
        {
            conectorA = start,
            conectorB = finish,
            points = points,
            previousLane = from,
            nextLane = to,
            direction = direction,
            priority = Priority(kind, direction),
            totalDistance = Vector3.Distance(start, points[0].point) + points.Sum(static point => point.distanceToNextPoint),
        };
        lane.connectors = [.. lane.connectors, connector];
        lane.points[^1].distanceToNextPoint = Vector3.Distance(start, points[0].point);
        lane.totalDistance = lane.points.Sum(static point => point.distanceToNextPoint);
        return lane.connectors.Length - 1;
    }

    /// <summary>The bigger road goes first, and on it whoever does not turn across the oncoming lane.</summary>
    private static int Priority(RoadKind kind, VQLaneConnector.Direction direction) =>
        2 * Rank(kind) + (direction == VQLaneConnector.Direction.Left ? 0 : 1);

    private static int Rank(RoadKind kind) => kind == RoadKind.Highway ? 3 : kind == RoadKind.Country ? 2 : 1;

    /// <summary>How far out a cubic curve's handles reach to follow a circular arc of that turn, in degrees.</summary>
    private static float ArcHandle(float chord, float degrees)
    {
        const float Straight = 0.4f;
        float half = MathF.Max(degrees, 1f) * Scalar.DegreesToRadians / 2f;
        return degrees < 1f ? chord * Straight : 4f / 3f * MathF.Tan(half / 2f) * chord / (2f * MathF.Sin(half));
    }

    /// <summary>
    /// Out to the right, once round the middle of the turning place with it on the left, and in to the lane that
    /// leaves: a turn that a car's lock can follow, where a tight hairpin between the lanes could not be driven.
    /// </summary>
    private static IEnumerable<Vector3> TurningCircle(
        Junction junction, Vector3 start, Vector3 outward, Vector3 finish)
    {
        const int ArcSamples = 48;
        Vector3 right = Vector3.Cross(Vector3.Up, outward).Normalized;
        Vector3 middle = (start + finish) / 2f;
        Vector3 centre = middle + outward * Vector3.Dot((junction.Position - middle).Flat, outward);
        float radius = junction.Radius * TurningLoop;
        float run = Vector3.Dot(centre - start, outward);
        Vector3 first = centre + right * radius;
        Vector3 last = centre - right * radius;
        Vector3 lead = outward * (run / 2f);
        foreach (Vector3 point in Bezier(start, start + lead, first - lead, first).SkipLast(1))
        {
            yield return point;
        }

        for (int i = 0; i < ArcSamples; i++)
        {
            float angle = MathF.PI * i / ArcSamples;
            yield return centre + right * (radius * MathF.Cos(angle)) + outward * (radius * MathF.Sin(angle));
        }

        foreach (Vector3 point in Bezier(last, last - lead, finish + lead, finish))
        {
            yield return point;
        }
    }

    private static Vector3[] Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        const int Fine = 64;
        var samples = new Vector3[Fine + 1];
        for (int i = 0; i <= Fine; i++)
        {
            float t = (float)i / Fine;
            float u = 1f - t;
            samples[i] = u * u * u * a + 3f * u * u * t * b + 3f * u * t * t * c + t * t * t * d;
        }

        return samples;
    }

    /// <summary>Points about the connector spacing apart along a finely sampled line, leaving out both ends.</summary>
    private static VQPoints[] Spaced(Vector3[] samples)
    {
        float[] lengths = new float[samples.Length];
        for (int i = 1; i < samples.Length; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(samples[i - 1], samples[i]);
        }

        int spans = Math.Max(2, (int)MathF.Ceiling(lengths[^1] / ConnectorSpacing));
        var points = new VQPoints[spans - 1];
        for (int k = 1; k < spans; k++)
        {
            float wanted = lengths[^1] * k / spans;
            int i = Array.FindIndex(lengths, length => length >= wanted);
            float part = (wanted - lengths[i - 1]) / Math.Max(lengths[i] - lengths[i - 1], 1e-4f);
            points[k - 1] = new VQPoints { point = Vectors.Lerp(samples[i - 1], samples[i], part) };
        }

        return points;
    }

    /// <summary>Each point's distance to the next, and a limit of its own where the line bends tighter than the road allows.</summary>
    private static void Measure(VQPoints[] points, float limit)
    {
        for (int i = 0; i < points.Length; i++)
        {
            points[i].distanceToNextPoint = i + 1 < points.Length
                ? Vector3.Distance(points[i].point, points[i + 1].point)
                : 0f;
            if (i == 0 || i + 1 == points.Length)
            {
                continue;
            }

            float radius = Radius(points[i - 1].point, points[i].point, points[i + 1].point);
            float corner = MathF.Sqrt(CornerGrip * radius) * KmhPerMetrePerSecond / DriverSpeedUnit;
            if (corner < limit)
            {
                points[i].maxSpeedLimit = MathF.Round(corner);
            }
        }
    }

    /// <summary>The radius of the level circle through three points; very large when they are in line.</summary>
    public static float Radius(Vector3 a, Vector3 b, Vector3 c)
    {
        Vector2 ab = b.XZ - a.XZ;
        Vector2 bc = c.XZ - b.XZ;
        Vector2 ca = a.XZ - c.XZ;
        float twiceArea = MathF.Abs(ab.X * bc.Y - ab.Y * bc.X);
        return twiceArea < 1e-4f ? float.MaxValue : ab.Length() * bc.Length() * ca.Length() / (2f * twiceArea);
    }

    /// <summary>Each point of a connector learns the points of other lanes' connectors that come too near it.</summary>
    private void MarkCrossings(List<(int Lane, int Connector)> made)
    {
        foreach ((int lane, int index) in made)
        {
            VQLaneConnector connector = lanes[lane].connectors[index];
            foreach ((int otherLane, int otherIndex) in made.Where(other => other.Lane != lane))
            {
                VQLaneConnector other = lanes[otherLane].connectors[otherIndex];
                bool crosses = false;
                foreach (VQPoints point in connector.points)
                {
                    VQConnectorOtherPoints[] near = [.. other.points
                        .Select((p, i) => (p, i))
                        .Where(pair => Vector3.Distance(pair.p.point, point.point) < CrossingMetres)
                        .Select(pair => new VQConnectorOtherPoints(otherLane, otherIndex, pair.i))];
                    point.otherConnectorsPoints = [.. point.otherConnectorsPoints, .. near];
                    crosses |= near.Length > 0;
                }

                if (crosses)
                {
                    connector.OtherConnectors.Add(other);
                }
            }
        }
    }

    /// <summary>
    /// Two lights that take turns: one for the roads that meet the junction running north and south, one for those
    /// running east and west. Each holds the first point of the connectors that its roads lead into.
    /// </summary>
    private void PlanLights(Junction junction, LaneEnd[] arriving, List<(int Lane, int Connector)> made)
    {
        foreach (bool isNorthSouth in (bool[])[true, false])
        {
            var plan = new LightPlan(junction, [], StartsGreen: isNorthSouth);
            foreach (LaneEnd into in arriving.Where(end => IsNorthSouth(end) == isNorthSouth))
            {
                plan.Approaches.Add((into.Road, into.IsForward));
                foreach ((int lane, int connector) in made.Where(pair => into.Lanes.Contains(pair.Lane)))
                {
                    plan.Points.Add(new VQPointReference(lane, connector, 0));
                }
            }

            if (plan.Points.Count > 0)
            {
                lights.Add(plan);
            }
        }
    }

    private bool IsNorthSouth(LaneEnd end)
    {
        Vector3 along = end.Road.To.Position - end.Road.From.Position;
        return MathF.Abs(along.Z) > MathF.Abs(along.X);
    }

    private int Add(VQLaneInfo lane)
    {
        lanes.Add(lane);
        return lanes.Count - 1;
    }
}
