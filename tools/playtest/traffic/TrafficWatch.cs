namespace Skyvantor.Playtest;

/// <summary>
/// Counts what the road traffic does round the player, frame by frame: how far its cars stray from the lanes, who
/// drives into a crossing against the red, who waits at a red and goes at the green, how long any car stands, and
/// how often they change lane and overtake.
/// </summary>
internal sealed class TrafficWatch
{
    /// <summary>
    /// Metres from the nearest lane or connector line beyond which a car has left its lane: half a lane's width,
    /// and a little for the corner that a long car cuts in a tight turn.
    /// </summary>
    public const float OffLaneMetres = RoadKind.LaneWidth / 2f + 0.5f;

    /// <summary>Metres beyond which it has left the road.</summary>
    public const float OffRoadMetres = 4.5f;

    /// <summary>Seconds into the red within which a car that had been let through may still be entering.</summary>
    private const float RedGraceSeconds = 2f;

    /// <summary>How soon a car waiting at a light moves off once it shows green.</summary>
    private const float GoSeconds = 15f;

    private const float StandingMetresPerSecond = 0.3f;
    private const float MovingMetresPerSecond = 2f;
    private const float WaitingMetres = 30f;
    private const float SinkMetres = 1.5f;

    /// <summary>A nose this far past a stop line has crossed it, not been placed beyond it.</summary>
    private const float StopLineReachMetres = 3f;
    private const float CellMetres = 20f;

    private readonly VQTrafficSpawner spawner;
    private readonly VQLaneInfo[] lanes;
    private readonly Dictionary<(int, int), List<(Vector3 A, Vector3 B)>> lines = [];
    private readonly Dictionary<VQTrafficLight, float> redSince = [];
    private readonly Dictionary<VQTrafficAI, Car> cars = [];
    private readonly List<(VQTrafficAI Car, float Green)> waitingForGreen = [];

    public TrafficWatch(VQTrafficSpawner spawner)
    {
        this.spawner = spawner;
        lanes = spawner.manager!.lanes;
        foreach (VQLaneInfo lane in lanes)
        {
            AddLine([.. lane.points.Select(static p => p.point)]);
            foreach (VQLaneConnector connector in lane.connectors)
            {
                AddLine([lane.points[^1].point, .. connector.points.Select(static p => p.point),
                    lanes[connector.nextLane].points[0].point]);
            }
        }
    }

    public int CarsSeen => cars.Count;

    public float MetresDriven { get; private set; }

    public float WorstOffLane { get; private set; }

    /// <summary>Times that a car has strayed from the lanes, and of those how many times it left the road.</summary>
    public int Strays { get; private set; }

    public int OffRoads { get; private set; }

    public int Fallen { get; private set; }

    public int Upset => cars.Values.Count(static car => car.WasUpset);

    public int RedRuns { get; private set; }

    public int Crossings { get; private set; }

    public int StopsAtRed { get; private set; }

    public int GoesAtGreen { get; private set; }

    public int StillAtGreen { get; private set; }

    public float LongestStand { get; private set; }

    /// <summary>The car that stood longest, where, and what it waited for when it had stood longest.</summary>
    public string StandWhere { get; private set; } = "";

    public int LaneChanges { get; private set; }

    public int Overtakes { get; private set; }

    public string StrayWhere { get; private set; } = "";

    public string RedWhere { get; private set; } = "";

    public string FallWhere { get; private set; } = "";

    /// <summary>Cars standing in the sensor's grip of the player, and their nearest approach.</summary>
    public int StoppedForPlayer { get; private set; }

    public void Watch()
    {
        float dt = Clock.FrameTime;
        WatchLights();
        for (int n = 0; n < spawner.TrafficCars.Length; n++)
        {
            VQTrafficAI ai = spawner.TrafficCars[n];
            if (spawner.IsParked(n) || !ai.Owner.IsActiveSelf)
            {
                cars.GetValueOrDefault(ai)?.Park();
                continue;
            }

            if (!cars.TryGetValue(ai, out Car? car))
            {
                cars[ai] = car = new Car();
            }

            WatchCar(ai, car, dt);
        }

        ReleaseAtGreen();
    }

    /// <summary>Whether a car stands still with the player in its sensor, within so many metres of them.</summary>
    public bool HoldsForPlayer(Vector3 player, float metres) => spawner.TrafficCars.Any(ai =>
        ai.Owner.IsActiveSelf && ai.fullStop && ai.carSpeed < StandingMetresPerSecond
        && Vector3.Distance(ai.FrontPoint.Position, player) < metres);

    public string Summary() =>
        $"{CarsSeen} cars drove {MetresDriven / 1000f:0.0} km; {Crossings} went through lit crossings, "
        + $"{RedRuns} against the red; {StopsAtRed} stopped at a red, {GoesAtGreen} went at the green within "
        + $"{GoSeconds:0} s and {StillAtGreen} did not; the worst stray from a lane was {WorstOffLane:0.0} m "
        + $"({Strays} times beyond {OffLaneMetres:0.0} m, {OffRoads} of them off the road); {Fallen} fell through, "
        + $"{Upset} overturned; the longest stand was {LongestStand:0} s; {LaneChanges} changed lane and "
        + $"{Overtakes} overtook";

    private void WatchCar(VQTrafficAI ai, Car car, float dt)
    {
        Vector3 at = ai.Transform.Position;
        if (car.Last is { } last)
        {
            MetresDriven += Vector3.Distance(last, at);
        }

        car.Last = at;
        float stray = DistanceToLanes(at);
        car.WorstOffLane = MathF.Max(car.WorstOffLane, stray);
        if (stray > OffLaneMetres && stray < float.MaxValue && !car.IsStraying)
        {
            Strays++;
        }

        bool isOffRoad = stray > OffRoadMetres && stray < float.MaxValue;
        OffRoads += isOffRoad && !car.IsOffRoad ? 1 : 0;
        car.IsOffRoad = isOffRoad;
        car.IsStraying = stray > OffLaneMetres || (car.IsStraying && stray > OffLaneMetres / 2f);
        if (stray > WorstOffLane && stray < float.MaxValue)
        {
            (WorstOffLane, StrayWhere) = (stray, $"{ai.GetCarName()} at {at} at {Clock.Now:0} s, {Doing(ai)}");
        }

        float ground = Land.On(at.XZ).Y;
        bool isBelow = at.Y < ground - SinkMetres;
        if (isBelow && !car.HasFallen)
        {
            Fallen++;
            FallWhere = $"{ai.GetCarName()} at {at}";
        }

        car.HasFallen |= isBelow;
        car.WasUpset |= ai.Transform.Up.Y < 0.3f;
        // Waiting for the player is no lock, nor is a car held by a scripted event, whose driver is off.
        car.Stand = ai.carSpeed < StandingMetresPerSecond && !ai.fullStop && ai.Enabled ? car.Stand + dt : 0f;
        if (car.Stand > LongestStand)
        {
            (LongestStand, StandWhere) = (car.Stand, $"{ai.GetCarName()} at {at} at {Clock.Now:0} s, {WaitsFor(ai)}");
        }

        VQNavigation nav = ai.NavigateToWaypoints;
        Overtakes += nav.overTaking && !car.WasOvertaking ? 1 : 0;
        LaneChanges += nav.changingLane && !car.WasChangingLane && !nav.overTaking && !car.WasOvertaking ? 1 : 0;
        (car.WasOvertaking, car.WasChangingLane) = (nav.overTaking, nav.changingLane);
        WatchCrossing(ai, car);
    }

    /// <summary>
    /// On the moment a car's nose crosses a lit lane's stop line, the first point of its connectors, was the light
    /// against it? A car waiting before that line at a red counts as stopped at it.
    /// </summary>
    private void WatchCrossing(VQTrafficAI ai, Car car)
    {
        int laneIndex = ai.NavigateToWaypoints.currentLane;
        VQLaneInfo lane = lanes[laneIndex];
        if (lane.trafficLight is not { } light || lane.connectors.Length == 0)
        {
            car.IsAtRed = false;
            return;
        }

        Vector3 stopLine = lane.connectors[0].points[0].point;
        Vector3 along = (lane.points[^1].point - lane.points[^2].point).Flat.Normalized;
        float beyond = Vector3.Dot((ai.FrontPoint.Position - stopLine).Flat, along);
        bool isRed = redSince.TryGetValue(light, out float since);
        if (beyond > 0f && car.CrossedLane != laneIndex && beyond < StopLineReachMetres)
        {
            car.CrossedLane = laneIndex;
            Crossings++;
            if (isRed && Clock.Now - since > RedGraceSeconds)
            {
                RedRuns++;
                RedWhere = $"{ai.GetCarName()} at {ai.Transform.Position}, {Clock.Now - since:0.0} s into the red";
            }
        }

        bool isAtRed = isRed && beyond < 0f && -beyond < WaitingMetres && ai.carSpeed < StandingMetresPerSecond;
        if (isAtRed && !car.IsAtRed)
        {
            StopsAtRed++;
        }

        car.IsAtRed = isAtRed;
        car.Light = isAtRed ? light : car.Light;
    }

    private void WatchLights()
    {
        foreach (VQTrafficLight light in Stage.FindAll<VQTrafficLight>())
        {
            bool isRed = light.Showing == VQLight.LightType.Red;
            if (isRed && !redSince.ContainsKey(light))
            {
                redSince[light] = Clock.Now;
            }
            else if (!isRed && light.Showing != VQLight.LightType.Yellow && redSince.Remove(light))
            {
                foreach ((VQTrafficAI ai, Car car) in cars.Where(pair => pair.Value.IsAtRed
                    && pair.Value.Light == light))
                {
                    waitingForGreen.Add((ai, Clock.Now));
                    car.IsAtRed = false;
                }
            }
        }
    }

    /// <summary>The cars that waited at a red that has turned green: gone, or still there after a while.</summary>
    private void ReleaseAtGreen()
    {
        for (int i = waitingForGreen.Count - 1; i >= 0; i--)
        {
            (VQTrafficAI ai, float green) = waitingForGreen[i];
            if (!ai.Owner.IsActiveSelf)
            {
                waitingForGreen.RemoveAt(i);
            }
            else if (ai.carSpeed > MovingMetresPerSecond)
            {
                GoesAtGreen++;
                waitingForGreen.RemoveAt(i);
            }
            else if (Clock.Now - green > GoSeconds)
            {
                StillAtGreen++;
                waitingForGreen.RemoveAt(i);
            }
        }
    }

    private float DistanceToLanes(Vector3 at)
    {
        float best = float.MaxValue;
        (int x, int z) = Cell(at);
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dz = -1; dz <= 1; dz++)
            {
                if (!lines.TryGetValue((x + dx, z + dz), out List<(Vector3 A, Vector3 B)>? near))
                {
                    continue;
                }

                foreach ((Vector3 a, Vector3 b) in near)
                {
                    best = MathF.Min(best, ToSegment(at.XZ, a.XZ, b.XZ));
                }
            }
        }

        return best;
    }

    private void AddLine(Vector3[] points)
    {
        for (int i = 0; i + 1 < points.Length; i++)
        {
            (Vector3 a, Vector3 b) = (points[i], points[i + 1]);
            foreach ((int, int) cell in ((int, int)[])[Cell(a), Cell(b)])
            {
                if (!lines.TryGetValue(cell, out List<(Vector3 A, Vector3 B)>? list))
                {
                    lines[cell] = list = [];
                }

                list.Add((a, b));
            }
        }
    }

    private static (int, int) Cell(Vector3 at) =>
        ((int)MathF.Floor(at.X / CellMetres), (int)MathF.Floor(at.Z / CellMetres));

    /// <summary>Where the car was and what it was about, for the report of its worst stray.</summary>
    private static string Doing(VQTrafficAI ai)
    {
        VQNavigation nav = ai.NavigateToWaypoints;
        string where = nav.travelingOnConector ? "crossing" : "in a lane";
        string passing = nav.overTaking || nav.changingLane ? ", passing" : "";
        string far = ai.mySimpleCar.superSimplePhysics ? ", a stand-in" : "";
        return where + passing + far;
    }

    /// <summary>What holds the first point that a standing car cannot take.</summary>
    private static string WaitsFor(VQTrafficAI ai)
    {
        VQPoints point = ai.currenPoint;
        string what = point.carwhoReserved is { } other && other != ai ? $"behind {other.GetCarName()}"
            : point.reservationID != 0 && point.reservationID != ai.NavigateToWaypoints.myID ? "at a light"
            : ai.currentConnector is not null ? "at a junction"
            : "with the way free";
        return $"{what} in lane {ai.NavigateToWaypoints.currentLane}, {Doing(ai)}";
    }

    private static float ToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        Vector2 ab = b - a;
        float t = Scalar.Clamp01(Vector2.Dot(p - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f));
        return Vector2.Distance(p, a + ab * t);
    }

    private sealed class Car
    {
        public Vector3? Last;
        public float WorstOffLane;
        public bool HasFallen;
        public bool WasUpset;
        public float Stand;
        public bool WasOvertaking;
        public bool WasChangingLane;
        public int CrossedLane = -1;
        public bool IsStraying;
        public bool IsOffRoad;
        public bool IsAtRed;
        public VQTrafficLight? Light;

        /// <summary>A parked car comes back elsewhere: what it did before stays counted, its stand ends.</summary>
        public void Park() => (Last, Stand, IsAtRed, CrossedLane) = (null, 0f, false, -1);
    }
}
