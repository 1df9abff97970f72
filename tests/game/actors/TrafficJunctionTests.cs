namespace Skyvantor.Tests;

/// <summary>A crossroads of four streets, each 150 m long to a turning place, far from the origin on flat ground.</summary>
public sealed class TrafficJunctionTests : EngineTest
{
    private const float ArmMetres = 150f;
    private static readonly Vector3 middle = new(3000f, 0f, 0f);

    private readonly VQMainManager network;

    public TrafficJunctionTests()
    {
        var centre = new Junction("Middle", middle);
        var roads = new List<Road>();
        var junctions = new List<Junction> { centre };
        foreach (Vector3 toward in (Vector3[])[Vector3.Forward, Vector3.Right, Vector3.Back, Vector3.Left])
        {
            var end = new Junction($"End {junctions.Count}", middle + toward * ArmMetres);
            int count = (int)(ArmMetres / Road.Spacing) + 1;
            Vector3[] points = [.. Enumerable.Range(0, count).Select(i => middle + toward * (Road.Spacing * i))];
            var road = new Road(RoadKind.Street, centre, end, points, []);
            centre.Roads.Add(road);
            end.Roads.Add(road);
            (roads, junctions) = ([.. roads, road], [.. junctions, end]);
        }

        LaneBuilder built = LaneBuilder.Build(new RoadNetwork(junctions, roads, roads[0]));
        var owner = new SceneObject("Network");
        network = owner.Add(new VQMainManager { lanes = [.. built.Lanes] });
        Stage.Add(owner);
        var ground = new SceneObject("Ground") { Layer = Layers.Terrain };
        ground.Transform.Position = middle + new Vector3(0f, -0.5f, 0f);
        ground.Add(new BoxSolid { Size = new Vector3(2f * ArmMetres + 100f, 1f, 2f * ArmMetres + 100f) });
        Stage.Add(ground);
    }

    private VQLaneInfo[] Lanes => network.lanes;

    /// <summary>The connectors across the middle, which are the ones that cross each other.</summary>
    private IEnumerable<VQLaneConnector> Crossing => Lanes.SelectMany(static lane => lane.connectors)
        .Where(static connector => connector.OtherConnectors.Count > 0);

    [Fact]
    public void ACrossingPointThatLiesOnTwoHeldPointsIsKeptUntilTheSecondIsGivenBack()
    {
        (VQLaneConnector connector, int first) = Crossing
            .SelectMany(static c => Enumerable.Range(0, c.points.Length - 1).Select(i => (c, i)))
            .First(pair => Shared(pair.c, pair.i).Any());
        VQNavigation nav = Driver();
        int lane = connector.previousLane;
        int index = Array.IndexOf(Lanes[lane].connectors, connector);
        foreach (int i in (int[])[first, first + 1])
        {
            nav.Take(connector.points[i]);
            nav.reservedPoints.Enqueue(new VQReservedPoints(i, lane, index));
            foreach (VQConnectorOtherPoints crossing in connector.points[i].otherConnectorsPoints)
            {
                nav.Take(crossing.Point(Lanes));
            }
        }

        VQConnectorOtherPoints shared = Shared(connector, first).First();
        nav.GiveBack(connector.points[first]);
        nav.UnReserveNearConnectorPoints(connector.points[first]);
        Assert.Equal(nav.myID, shared.Point(Lanes).reservationID);
        Assert.All(connector.points[first].otherConnectorsPoints.Except(connector.points[first + 1].otherConnectorsPoints),
            crossing => Assert.True(crossing.Point(Lanes).IsFree));

        nav.GiveBack(connector.points[first + 1]);
        nav.UnReserveNearConnectorPoints(connector.points[first + 1]);
        Assert.True(shared.Point(Lanes).IsFree);
    }

    /// <summary>
    /// A turn across the oncoming lane gives way to the straight-on connector that it crosses while that one is
    /// asked for; not while a light holds it closed, nor once the car that asked has been parked.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void ATurnGivesWayOnlyToAConnectorThatIsAskedForAndOpen(bool isClosed, bool isAskerParked, bool isGranted)
    {
        VQLaneConnector turn = Crossing.First(static c => c.direction == VQLaneConnector.Direction.Left);
        VQLaneConnector straight = turn.OtherConnectors
            .First(c => c.priority > turn.priority && c.direction == VQLaneConnector.Direction.Straight);
        VQNavigation asker = Driver();
        asker.Request(straight);
        straight.connectorReservedByTrafficLight = isClosed;
        if (isAskerParked)
        {
            asker.UnreserveAll(true, false);
        }

        VQNavigation turner = Driver();
        Assert.Equal(isGranted, turner.ReserveNearConnectorPoints(ref turn, turn.previousLane, 0));
    }

    /// <summary>
    /// A car that stands for the player's car in the mouth of the junction does not keep its way across asked for:
    /// the lanes that give way to it would wait for a car that cannot come, and one of their cars caught half into
    /// the junction could stand in the player's way, so that none of them ever moved.
    /// </summary>
    [Fact]
    public void ACarThatStandsForThePlayerNearAJunctionDoesNotKeepItsWayAcrossAskedFor()
    {
        VQTrafficAI car = Spawner(cars: 1, offset: 50f, onWheels: true).TrafficCars[0];
        VQNavigation nav = car.NavigateToWaypoints;
        bool IsNearTheMiddle() => car.Owner.IsActiveSelf && !nav.travelingOnConector
            && (Lanes[nav.currentLane].points[^1].point - middle).Length() < ArmMetres / 4f
            && (car.Transform.Position - middle).Length() is > 35f and < 45f;
        for (float seconds = 0f; seconds < 300f && !IsNearTheMiddle(); seconds += Clock.Step)
        {
            RunFrames();
        }

        Assert.True(IsNearTheMiddle(), "the car never came up to the middle");
        Vector3 along = car.Transform.Forward.Flat.Normalized;
        Collider parked = PlayersCar.StandAt(car.FrontPoint.Position.WithY(1f) + along * 6f, Rotations.Facing(along));
        RunSeconds(4f);
        Assert.True(car.fullStop && car.carSpeed < 0.3f, $"the car drives on at {car.carSpeed:0.0}");
        Assert.All(Lanes[nav.currentLane].connectors, static way => Assert.False(way.isRequested));

        parked.Owner.SetActive(false);
        RunSeconds(4f);
        Assert.True(car.carSpeed > 2f, $"the car stood on at {car.carSpeed:0.0}");
    }

    [Fact]
    public void EmptyWaysOutAreTakenAtRandomAndAFullerOneSeldom()
    {
        VQNavigation nav = Driver();
        int lane = Array.FindIndex(Lanes, static lane => lane.connectors.Length == 3);
        VQLaneConnector[] ways = Lanes[lane].connectors;
        int[] chosen = [.. Enumerable.Range(0, 300).Select(_ => nav.GetNextConnector(lane))];
        Assert.Equal([0, 1, 2], chosen.Distinct().Order());

        Lanes[ways[1].nextLane].totalOcupation = 20f;
        chosen = [.. Enumerable.Range(0, 300).Select(_ => nav.GetNextConnector(lane))];
        Assert.InRange(chosen.Count(static way => way == 1), 0, 15);
    }

    /// <summary>
    /// Eight cars round the crossroads for five minutes, turning at random and coming back from the turning places:
    /// none strays from the lanes, and none stands for long, so no junction locks.
    /// </summary>
    [Fact]
    public void CarsKeepTheirLanesAndKeepGoingRoundACrossroads()
    {
        const int Cars = 8;
        const float Minutes = 5f;
        VQTrafficSpawner spawner = Spawner(Cars, offset: 100f);
        var stands = new float[Cars];
        float longestStand = 0f;
        float worstStray = 0f;
        float driven = 0f;
        for (float seconds = 0f; seconds < Minutes * 60f; seconds += Clock.Step)
        {
            RunFrames();
            for (int n = 0; n < Cars; n++)
            {
                VQTrafficAI car = spawner.TrafficCars[n];
                if (!car.Owner.IsActiveSelf)
                {
                    continue;
                }

                stands[n] = car.carSpeed < 0.3f ? stands[n] + Clock.Step : 0f;
                longestStand = MathF.Max(longestStand, stands[n]);
                worstStray = MathF.Max(worstStray, DistanceToLanes(car.Transform.Position));
                driven += car.carSpeed * Clock.Step;
            }
        }

        Assert.True(spawner.ActiveCars >= Cars - 1, $"only {spawner.ActiveCars} cars drive");
        Assert.True(longestStand < 30f, $"a car stood {longestStand:0} s");
        Assert.True(worstStray < RoadKind.LaneWidth / 2f, $"a car strayed {worstStray:0.0} m from the lanes");
        Assert.True(driven > Cars * Minutes * 60f * 3f, $"the cars drove only {driven:0} of their units");
    }

    /// <summary>
    /// Cars of every kind, kept within so many metres of 100 m from the middle; on their wheels all the way, or as
    /// stand-ins but near the spawner.
    /// </summary>
    private VQTrafficSpawner Spawner(int cars, float offset, bool onWheels = false)
    {
        var owner = new SceneObject("Traffic");
        owner.Transform.Position = middle;
        VQTrafficSpawner spawner = owner.Add(new VQTrafficSpawner
        {
            manager = network,
            cars = TrafficCars.Templates(),
            totalAmountOfCars = cars,
            Amount = cars,
            MaxDistance = 100f,
            Offset = offset,
            initialNotSpawningRadius = 0f,
            disableMultiThreading = true,
        });
        if (onWheels)
        {
            spawner.closerRange = 1000f;
        }

        Stage.Add(owner);
        return spawner;
    }

    private IEnumerable<VQConnectorOtherPoints> Shared(VQLaneConnector connector, int i) =>
        connector.points[i].otherConnectorsPoints.Intersect(connector.points[i + 1].otherConnectorsPoints);

    /// <summary>A traffic car's route keeper on the crossroads, parked far away.</summary>
    private VQNavigation Driver()
    {
        SceneObject car = TrafficCars.Templates()[0].cars.Instantiate();
        car.Transform.Position = new Vector3(-5000f, 0f, 0f);
        VQNavigation nav = car.Get<VQNavigation>();
        nav.lanes = Lanes;
        return nav;
    }

    private float DistanceToLanes(Vector3 at)
    {
        float best = float.MaxValue;
        foreach (VQLaneInfo lane in Lanes)
        {
            foreach (VQLaneConnector connector in lane.connectors)
            {
                best = MathF.Min(best, ToLine(at, [lane.points[^1], .. connector.points, Lanes[connector.nextLane].points[0]]));
            }

            best = MathF.Min(best, ToLine(at, lane.points));
        }

        return best;
    }

    private static float ToLine(Vector3 at, VQPoints[] line)
    {
        float best = float.MaxValue;
        for (int i = 0; i + 1 < line.Length; i++)
        {
            Vector2 a = line[i].point.XZ;
            Vector2 ab = line[i + 1].point.XZ - a;
            float t = Scalar.Clamp01(Vector2.Dot(at.XZ - a, ab) / MathF.Max(ab.LengthSquared(), 1e-6f));
            best = MathF.Min(best, Vector2.Distance(at.XZ, a + ab * t));
        }

        return best;
    }
}
