namespace Skyvantor.Tests;

/// <summary>A country road of 400 m between two turning places, far from the origin, on flat ground.</summary>
public sealed class TrafficTests : EngineTest
{
    private static readonly Vector3 west = CountryRoad.West;

    private readonly VQMainManager network;

    public TrafficTests() => network = CountryRoad.Lay();

    private VQLaneInfo[] Lanes => network.lanes;

    [Fact]
    public void AParkedCarLeavesItsVolumeSoThatAnotherCanBePlacedInIt()
    {
        var zone = new SceneObject("Zone");
        zone.Transform.Position = west + new Vector3(0f, 0f, 200f);
        zone.Add(new BoxSolid { Size = new Vector3(40f, 20f, 600f), IsTrigger = true });
        VQTrafficVolume volume = zone.Add(new VQTrafficVolume { maxAllowedCars = 1 });
        Stage.Add(zone);
        VQTrafficSpawner spawner = Spawner(cars: 2, amount: 1);
        VQTrafficAI first = spawner.TrafficCars.Single(static car => car.Owner.IsActiveSelf);

        // The car stands where it was placed, not where zeroing its own pose would have put it.
        Assert.True(DistanceToLane(first.Transform.Position) < 1f, $"{first.Transform.Position}");
        Assert.Equal([first], volume.carsOnThisSection);

        spawner.Transform.Position = west + new Vector3(5000f, 0f, 0f);
        RunSeconds(1f);
        Assert.Equal(0, spawner.ActiveCars);
        Assert.Empty(volume.carsOnThisSection);

        spawner.Transform.Position = west + new Vector3(0f, 0f, 100f);
        RunSeconds(3f);
        Assert.Single(volume.carsOnThisSection);
        Assert.All(Lanes, static lane => Assert.InRange(lane.totalOcupation, 0f, 100f));
    }

    [Fact]
    public void TheWorkerRestsBetweenSweepsFollowsTheCentreAndEndsWithTheSpawner()
    {
        VQTrafficSpawner spawner = Spawner(cars: 1, amount: 0, threaded: true);
        Assert.True(spawner.HasWorker);
        Assert.True(spawner.WorkerIsBackground);

        spawner.Transform.Position = west + new Vector3(0f, 0f, 350f);
        RunFrames(2);
        Thread.Sleep(400);
        int sweeps = spawner.Sweeps;
        Assert.InRange(sweeps, 2, 20);
        Assert.All(spawner.pointsIndex, point => Assert.InRange(
            Vector3.Distance(Lanes[point.lane].points[point.point].point, spawner.Transform.Position), 5f, 115f));

        spawner.Owner.SetActive(false);
        Assert.False(spawner.HasWorker);
    }

    [Fact]
    public void TheCarWaitsWhileAnyPlayerIsInItsSensorAndForgetsOneThatWasSwitchedOff()
    {
        VQTrafficAI car = Spawner(cars: 1, amount: 1).TrafficCars[0];
        Collider[] players = [Player(Layers.Character), Player(Layers.Vehicle)];
        car.SensorEnter(players[0]);
        car.SensorEnter(players[1]);
        car.SensorExit(players[0]);
        Assert.True(car.fullStop);

        players[1].Enabled = false;
        RunSeconds(0.5f);
        Assert.False(car.fullStop);
        Assert.Empty(car.players);
    }

    [Fact]
    public void TheBodyHearsTheDriverFromTheStart()
    {
        SceneObject made = TrafficCars.Templates()[0].cars.Instantiate();
        VQSimpleCar body = made.Get<VQSimpleCar>();
        body.steering = 0.7f;
        made.Get<VQTrafficAI>().Enable(false);
        Assert.Equal(0f, body.steering);
    }

    [Fact]
    public void AfterASwitchTheCarSteersFromTheLastPointOfTheOldTrack()
    {
        VQNavigation nav = Spawner(cars: 1, amount: 1).TrafficCars[0].NavigateToWaypoints;
        int lane = nav.currentLane;
        nav.nextTrackPath = [new(lane, 0, false), new(lane, 0, true)];
        (nav.nextTrackIndex, nav.previousWaypointSteer) = (1, 3);
        Assert.True(nav.SwitchTrack());
        Assert.Equal(Lanes[lane].points[^1].point, nav.PreviousSteerPoint);
    }

    [Fact]
    public void ManoeuvresWithNothingHeldDoNothingAndOvertakingWithdrawsTheLanesShareOnce()
    {
        VQNavigation nav = Spawner(cars: 1, amount: 1).TrafficCars[0].NavigateToWaypoints;
        int lane = nav.currentLane;
        float share = nav.ShareOf(lane);
        Assert.Equal(share, Lanes[lane].totalOcupation);
        const float OtherCars = 10f;
        Lanes[lane].totalOcupation += OtherCars;

        nav.OverTaking(true);
        nav.OverTaking(true);
        Assert.Equal(OtherCars, Lanes[lane].totalOcupation);

        nav.UnreserveAll(true, false);
        nav.LaneChange(true);
        nav.OverTaking(false);
        Assert.False(nav.changingLane || nav.overTaking);
        Assert.All(Lanes, static info => Assert.True(info.totalOcupation >= 0f));
    }

    /// <summary>
    /// Just out of a junction from a highway's outer lane onto a short country road, the car's oldest point still
    /// lies on the highway. No pass is tried from there: that point's place on the lane beside it, the highway's
    /// inner lane, says nothing of the oncoming lane beside the country road, and lies far beyond its end.
    /// </summary>
    [Fact]
    public void NoPassIsTriedFromAPointStillHeldOnTheLaneBefore()
    {
        const float East = 8000f;
        Vector3 south = west + new Vector3(East, 0f, 0f);
        Junction[] junctions =
        [
            new("South", south), new("Middle", south + new Vector3(0f, 0f, 400f)),
            new("North", south + new Vector3(0f, 0f, 460f)),
        ];
        Road[] roads =
        [
            Straight(RoadKind.Highway, junctions[0], junctions[1]),
            Straight(RoadKind.Country, junctions[1], junctions[2]),
        ];
        VQLaneInfo[] lanes = [.. LaneBuilder.Build(new RoadNetwork(junctions, roads, roads[0])).Lanes];
        var owner = new SceneObject("Network");
        VQMainManager network = owner.Add(new VQMainManager { lanes = lanes });
        Stage.Add(owner);
        bool IsTowardNorth(VQLaneInfo lane) => lane.points[^1].point.Z > lane.points[0].point.Z;
        int outer = Array.FindIndex(lanes, lane => IsTowardNorth(lane) && lane.laneLinkLeft >= 0
            && lanes[lane.laneLinkLeft].laneLinkRight >= 0);
        int country = Array.FindIndex(lanes, lane => IsTowardNorth(lane) && lane.laneLinkLeft >= 0
            && lanes[lane.laneLinkLeft].laneLinkLeft == Array.IndexOf(lanes, lane));
        int held = lanes[outer].points.Length - 5;
        Assert.True(lanes[outer].points[held].leftParalelLaneIndex >= lanes[lanes[country].laneLinkLeft].points.Length);

        VQTrafficSpawner spawner = CountryRoad.Spawner(network, cars: 1, amount: 1, east: East);
        VQNavigation nav = spawner.TrafficCars[0].NavigateToWaypoints;
        nav.UnreserveAll(true, false);
        nav.Take(lanes[outer].points[held]);
        nav.reservedPoints.Enqueue(new VQReservedPoints(held, outer, -1));
        nav.currentLane = country;
        nav.OverTaking(true);
        Assert.False(nav.overTaking);
        Assert.Equal([new VQReservedPoints(held, outer, -1)], nav.reservedPoints);
    }

    /// <summary>
    /// And while it waits it holds nothing of the road beyond the player, which it cannot use and another car may
    /// need: the lane ahead of them, and any junction there.
    /// </summary>
    [Fact]
    public void ACarStopsShortOfAPlayersCarStandingInItsLaneAndDrivesOnWhenItLeaves()
    {
        VQTrafficSpawner spawner = Spawner(cars: 1, amount: 1);
        spawner.closerRange = 1000f;
        VQTrafficAI car = spawner.TrafficCars[0];
        VQNavigation nav = car.NavigateToWaypoints;
        RunSeconds(1f);
        VQPoints[] points = Lanes[nav.currentLane].points;
        int ahead = nav.currentWaypoint + 20;
        Assert.True(ahead + 1 < points.Length, $"the car was placed at {nav.currentWaypoint} of {points.Length}");
        Vector3 along = (points[ahead + 1].point - points[ahead].point).Normalized;
        Collider player = PlayersCar.StandAt(points[ahead].point + Vector3.Up, Rotations.Facing(along));

        float fastest = 0f;
        float closest = float.MaxValue;
        for (float seconds = 0f; seconds < 30f; seconds += Clock.Step)
        {
            RunFrames();
            fastest = MathF.Max(fastest, car.carSpeed);
            Vector3 nose = car.FrontPoint.Position;
            closest = MathF.Min(closest, Vector3.Dot(player.Transform.Position - nose, along) - 2.1f);
        }

        Assert.True(fastest > 5f, $"the car never got going: {fastest:0.0}");
        Assert.InRange(closest, 0.5f, 10f);
        Assert.True(car.carSpeed < 0.3f && !car.crashed, $"{car.carSpeed:0.0}, crashed {car.crashed}");
        int beyond = nav.reservedPoints.Count(held => held.connector >= 0 || held.lane != nav.currentLane
            || Vector3.Dot(held.Point(Lanes).point - points[ahead].point, along) > 0f);
        Assert.Equal(0, beyond);
        Assert.Empty(nav.reservedConnectors);

        player.Owner.SetActive(false);
        RunSeconds(5f);
        Assert.True(car.carSpeed > 2f, $"the car stood on at {car.carSpeed:0.0}");
    }

    /// <summary>
    /// A player's car that stands askew close ahead and half out of the lane, as one that has stopped near the kerb in
    /// a bend that the traffic car comes round, on a road that runs across the world's axes: the box round it is wider
    /// than the car, and judged by the corner of that box nearest the middle of a long sensor it lay beside the
    /// sensor, so that the traffic car forgot it at once and drove on into it.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(45f, 20f, 1.5f)]
    [InlineData(45f, -20f, -1.5f)]
    public void ACarBrakesForAPlayersCarThatStandsAskewCloseAhead(float heading, float askew, float aside)
    {
        const float Gap = 8f;
        const float East = 6000f;
        VQMainManager road = CountryRoad.Lay(east: East, heading: heading);
        VQTrafficSpawner spawner = CountryRoad.Spawner(road, cars: 1, amount: 1, east: East, heading: heading);
        spawner.closerRange = 1000f;
        VQTrafficAI car = spawner.TrafficCars[0];
        // As long a sensor as a car has near the top of a country road's limit.
        car.minPlayerSensorLenght = 30f;
        RunSeconds(4f);
        Assert.True(car.carSpeed > 4f, $"the car only got to {car.carSpeed:0.0}");
        Vector3 along = car.Transform.Forward.Flat.Normalized;
        Vector3 right = Vector3.Cross(Vector3.Up, along);
        PlayersCar.StandAt(car.FrontPoint.Position.WithY(1f) + along * (Gap + 2.1f) + right * aside,
            Rotations.Yaw(along.Heading + askew));

        for (float seconds = 0f; seconds < 0.6f; seconds += Clock.Step)
        {
            RunFrames();
            Assert.True(car.fullStop || seconds < 0.25f, $"the car let go of the player after {seconds:0.00} s");
        }

        Assert.True(car.brake > 0.5f, $"the car brakes {car.brake:0.00}");
    }

    /// <summary>
    /// Up and down the road for ten minutes on its wheels, round a turning place every minute or so: the route
    /// keeper's count of what lies ahead must not drift over so many junctions, or the car stops planning and
    /// circles its last point; and the car must not weave.
    /// </summary>
    [Fact]
    public void ACarGoesOnRoundTheTurningPlacesForMinutesAndKeepsToTheLanes()
    {
        VQTrafficSpawner spawner = Spawner(cars: 1, amount: 1);
        spawner.closerRange = 1000f;
        spawner.MaxDistance = 250f;
        spawner.Offset = 250f;
        VQTrafficAI car = spawner.TrafficCars[0];
        int turns = 0;
        bool wasOnConnector = false;
        float worstStray = 0f;
        string where = "";
        for (float seconds = 0f; seconds < 600f; seconds += Clock.Step)
        {
            RunFrames();
            bool isOnConnector = car.NavigateToWaypoints.travelingOnConector;
            turns += isOnConnector && !wasOnConnector ? 1 : 0;
            wasOnConnector = isOnConnector;
            float stray = DistanceToLane(car.Transform.Position);
            (worstStray, where) = stray > worstStray ? (stray, $"{car.Transform.Position} at {seconds:0} s") : (worstStray, where);
        }

        Assert.True(turns >= 10, $"the car went round {turns} turning places");
        Assert.True(worstStray < RoadKind.LaneWidth, $"the car strayed {worstStray:0.0} m, at {where}");
        Assert.True(car.carSpeed > 2f, $"the car ended at {car.carSpeed:0.0}");
    }

    /// <summary>
    /// Cars on the country road for five minutes, one of them held to a crawl: the others pull out onto the oncoming
    /// lane to get by it and come back, and none is left standing on the wrong side.
    /// </summary>
    [Fact]
    public void QuickerCarsOvertakeOnTheOncomingLaneAndComeBack()
    {
        const int Cars = 5;
        const float CrawlKmh = 15f;
        VQTrafficSpawner spawner = Spawner(cars: Cars, amount: Cars);
        (spawner.MaxDistance, spawner.Offset) = (250f, 250f);
        VQNavigation slow = spawner.TrafficCars[0].NavigateToWaypoints;
        int overtakes = 0;
        var was = new bool[Cars];
        var borrowed = new float[Cars];
        float longestBorrowed = 0f;
        for (float seconds = 0f; seconds < 300f; seconds += Clock.Step)
        {
            slow.currentMaxSpeed = CrawlKmh;
            RunFrames();
            for (int n = 0; n < Cars; n++)
            {
                VQNavigation nav = spawner.TrafficCars[n].NavigateToWaypoints;
                overtakes += nav.overTaking && !was[n] ? 1 : 0;
                was[n] = nav.overTaking;
                borrowed[n] = nav.overTaking ? borrowed[n] + Clock.Step : 0f;
                longestBorrowed = MathF.Max(longestBorrowed, borrowed[n]);
            }
        }

        Assert.True(overtakes > 0, "no car overtook");
        Assert.True(longestBorrowed < 30f, $"a car kept to the oncoming lane for {longestBorrowed:0} s");
        Assert.All(Lanes, static lane => Assert.InRange(lane.totalOcupation, 0f, 100f));
    }

    /// <summary>
    /// Each kind of car, on its wheels near the player and as a stand-in farther off, keeps up with the highway's
    /// traffic and never passes its limit.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void EveryKindOfCarRunsNearTheHighwaysLimitAndNoFaster(int kind)
    {
        const float East = 2000f;
        VQMainManager highway = CountryRoad.Lay(RoadKind.Highway, East);
        VQTrafficAI car = CountryRoad.Spawner(highway, cars: 1, amount: 1, kind: kind, east: East).TrafficCars[0];
        float limit = RoadKind.Highway.SpeedLimit / 3.6f;
        float fastest = 0f;
        // Long enough to turn at an end of the road, after which the car drives at the lane's own pace.
        for (float seconds = 0f; seconds < 90f; seconds += Clock.Step)
        {
            RunFrames();
            fastest = MathF.Max(fastest, car.Owner.Get<VQSimpleCar>().mySpeed);
        }

        Assert.InRange(fastest, 0.7f * limit, 1.05f * limit);
    }

    private static Road Straight(RoadKind kind, Junction from, Junction to)
    {
        int count = (int)((to.Position - from.Position).Length() / Road.Spacing) + 1;
        Vector3[] points =
            [.. Enumerable.Range(0, count).Select(i => Vectors.Lerp(from.Position, to.Position, i / (count - 1f)))];
        var road = new Road(kind, from, to, points, []);
        from.Roads.Add(road);
        to.Roads.Add(road);
        return road;
    }

    private VQTrafficSpawner Spawner(int cars, int amount, bool threaded = false) =>
        CountryRoad.Spawner(network, cars, amount, threaded);

    private static Collider Player(int layer)
    {
        var player = new SceneObject("Player") { Layer = layer };
        player.Transform.Position = new Vector3(-500f, 0f, 0f);
        Collider collider = player.Add(new BoxSolid());
        Stage.Add(player);
        return collider;
    }

    private float DistanceToLane(Vector3 position) => Lanes
        .SelectMany(static lane => lane.points.Concat(lane.connectors.SelectMany(static c => c.points)))
        .Min(point => Vector3.Distance(point.point, position));
}
