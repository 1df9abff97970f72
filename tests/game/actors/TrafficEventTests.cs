/*
 * Checks how road works, scripted events and the nearest-point tracker act on the lanes and cars
 * of one country road. The helpers put a road block, a trigger box or the player's car on the
 * stage; the tests then run frames and read the results from the lane points and the car. The
 * points are the shared state: reservationID, carwhoReserved and roadBlockAhead tell who holds a
 * point and whether works lie ahead. A VQPointReference names lane, connector and point by index,
 * with −1 as connector for a point of the lane itself.
 */
namespace Skyvantor.Tests;

/// <summary>
/// Road works, scripted cars and the nearest-point tracker, on a country road of 400 m between two turning places.
/// </summary>
public sealed class TrafficEventTests : EngineTest
{
    private static readonly Vector3 west = CountryRoad.West;

    private readonly VQMainManager network;

    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a road whose points nobody has
    /// reserved yet.
    /// </summary>
    public TrafficEventTests() => network = CountryRoad.Lay();

    private VQLaneInfo[] Lanes => network.lanes;

    /// <summary>
    /// Yields each lane's own points and then those of its connectors. The order stays the same
    /// from call to call, so a position in it identifies a point across snapshots.
    /// </summary>
    private IEnumerable<VQPoints> AllPoints => Lanes.SelectMany(static lane =>
        lane.points.Concat(lane.connectors.SelectMany(static connector => connector.points)));

    [Fact]
    public void RoadWorksHoldTheSamePointsEachTimeTheyAreSwitchedOnAndFreeThemWhenOffThoughACarHadThem()
    {
        VQTrafficAI car = Spawner(cars: 1, amount: 0).TrafficCars[0];
        VQPoints[] lane = Lanes[0].points;
        // Reserves for the car, by hand, a point that the works are about to take, to show that
        // they override a car's claim and do not give it back when switched off.
        lane[20].reservationID = car.NavigateToWaypoints.myID;
        lane[20].carwhoReserved = car;
        VQRoadBlock works = RoadBlock([new VQPointReference(0, -1, 20), new VQPointReference(0, 0, 1)]);
        RunFrames();

        var held = new List<string>();
        foreach (bool on in (bool[])[true, false, true])
        {
            works.Enabled = on;
            // Writes each held or marked point as index, holder and flag, such as "20:7:True", so
            // that the whole state of the road can be compared as one string.
            string state = string.Join(",", AllPoints.Select(static (point, i) => (point, i))
                .Where(static pair => pair.point.reservationID != 0 || pair.point.roadBlockAhead)
                .Select(static pair => $"{pair.i}:{pair.point.reservationID}:{pair.point.roadBlockAhead}"));
            held.Add(state);
            Assert.All(AllPoints, static point => Assert.Null(point.carwhoReserved));
            Assert.Equal(on, Lanes[0].connectors[0].points[1].reservationID == works.myID);
            // The lane's last point is not in the list of blocked points; it is held because a
            // point on the connector after it is.
            Assert.Equal(on, lane[^1].reservationID == works.myID && lane[^1].roadBlockAhead);
        }

        Assert.Equal("", held[1]);
        Assert.Equal(held[0], held[2]);

        // The stretch before a blocked point reaches back its 40 m and no further.
        float marked = lane.Take(20).Where(static point => point.roadBlockAhead).Sum(static point => point.distanceToNextPoint);
        // Distances are added point by point, so the marked stretch can fall short of 40 m by up
        // to two spacings but must not exceed it.
        Assert.InRange(marked, 40f - 2f * LaneBuilder.LaneSpacing, 40f);
        Assert.True(lane[20].roadBlockAhead && !lane[5].roadBlockAhead);
    }

    /// <summary>On a road with one lane each way the cars pull out round road works, and never drive into them.</summary>
    [Fact]
    public void ACarGoesRoundRoadWorksInItsLaneOnTheOncomingOneAndNeverThroughThem()
    {
        VQTrafficSpawner spawner = Spawner(cars: 1, amount: 1);
        (spawner.closerRange, spawner.MaxDistance, spawner.Offset) = (1000f, 250f, 250f);
        VQTrafficAI car = spawner.TrafficCars[0];
        VQPoints[] points = Lanes[0].points;
        int at = points.Length / 2;
        RoadBlock([.. Enumerable.Range(at, 3).Select(p => new VQPointReference(0, -1, p))]);
        Vector3 along = (points[at + 1].point - points[at].point).Normalized;
        // The middle one of the three blocked points stands for the works in the measurements
        // below.
        Vector3 works = points[at + 1].point;

        float closest = float.MaxValue;
        bool isComing = false;
        bool isPast = false;
        for (float seconds = 0f; seconds < 180f && !isPast; seconds += Clock.Step)
        {
            RunFrames();
            closest = MathF.Min(closest, Vector3.Distance(car.Transform.Position.WithY(0f), works.WithY(0f)));
            // Negative before the works and positive beyond them, along the lane's direction.
            float ahead = Vector3.Dot(car.FrontPoint.Position - works, along);
            // Latched once the front is 10 to 40 m short of the works and the car heads roughly
            // their way, as a dot product of 0.7 allows about 45° to either side.
            isComing |= ahead is > -40f and < -10f && Vector3.Dot(car.Transform.Forward, along) > 0.7f;
            // Passing counts only after an approach was seen, so a car that starts beyond the
            // works does not end the test at once.
            isPast = isComing && Vector3.Dot(car.RearPoint.Position - works, along) > 10f;
        }

        Assert.True(isPast, $"the car stood at {car.Transform.Position}, the works at {works}");
        Assert.True(closest > RoadKind.LaneWidth / 2f, $"the car came within {closest:0.0} m of the works");
        Assert.False(car.crashed);
    }

    [Fact]
    public void ASuddenBrakeStopsTheCarOnItsPointForAWhileOnceHoweverOftenThePlayerDrivesIn()
    {
        VQTrafficSpawner spawner = Spawner(cars: 1, amount: 1);
        (spawner.closerRange, spawner.MaxDistance, spawner.Offset) = (1000f, 250f, 250f);
        VQTrafficAI car = spawner.TrafficCars[0];
        VQNavigation nav = car.NavigateToWaypoints;
        RunSeconds(2f);
        // Twelve points ahead leaves the car room to brake; the cap keeps the index inside the
        // lane. With 30 points and the car at 20, the smaller of 32 and 28 is taken.
        int point = Math.Min(nav.currentWaypoint + 12, Lanes[nav.currentLane].points.Length - 2);
        var brake = Trigger(new VQEventTriggerSuddenBrake { stopTime = 3f, startingPoint = new(nav.currentLane, -1, point) });
        Body player = Player();

        int stops = 0;
        float stoodFor = 0f;
        bool wasOff = false;
        // With 4 s inside and 4 s outside by turns, the player drives in five times in 40 s, yet
        // only one stop may be counted.
        for (float seconds = 0f; seconds < 40f; seconds += Clock.Step)
        {
            // In and out of the trigger every few seconds.
            player.Position = (int)(seconds / 4f) % 2 == 0 ? brake.Transform.Position : west + new Vector3(-300f, 0f, 0f);
            RunFrames();
            // Counts the change from enabled to disabled, not the frames spent disabled, so wasOff
            // may only be updated after this line.
            stops += !car.Enabled && !wasOff ? 1 : 0;
            wasOff = !car.Enabled;
            // Time counts only while the car is both switched off and nearly still; the braking
            // itself is left out, which is why the total may stay below the stopTime of 3 s.
            stoodFor += wasOff && car.bodies[0].Velocity.Length() < 0.3f ? Clock.Step : 0f;
        }

        Assert.True(brake.isTriggered);
        Assert.Equal(1, stops);
        Assert.Null(brake.tAI);
        Assert.InRange(stoodFor, 0.5f, 3f);
        Assert.True(car.Enabled && car.carSpeed > 2f, $"the car went on at {car.carSpeed:0.0}");
    }

    /// <summary>
    /// Its lane counts as full while it waits, so that no car comes to wait behind it; it sets off once, however often
    /// the player drives in, and heeds the lights again once it holds its ending point.
    /// </summary>
    [Fact]
    public void AFollowPathCarWaitsOnItsPointHoldingItUntilThePlayerArrivesThenDrivesItsRoute()
    {
        VQLaneConnector turn = Lanes[0].connectors[0];
        var follow = Trigger(new VQEventTriggerFollowPath
        {
            startingPoint = new(0, -1, 10),
            eventEndingPoint = new(turn.nextLane, -1, 5),
            disableCarUntilTriggeredByPlayer = true,
            disableCarPlayerSensor = true,
            endEventWithEndingPoint = true,
            playerSensorTempDisableTime = 2f,
            carPredefinedPath = [new(0, 0, true), new(turn.nextLane, 0, false)],
        });
        VQTrafficSpawner spawner = Spawner(cars: 3, amount: 3);
        // Read only after the spawner is on the stage, because the event takes its car from the
        // traffic.
        VQTrafficAI car = follow.tAI!;
        // The event puts an entry for the starting lane in front of the given path, so the route
        // begins where the car waits.
        Assert.Equal([new(0, 0, false), .. follow.carPredefinedPath], car.NavigateToWaypoints.nextTrackPath);
        Assert.True(car.ignoreTrafficLight);

        // Far from the spawner's centre it stays, standing still, and keeps what it holds.
        spawner.Transform.Position = west + new Vector3(5000f, 0f, 0f);
        RunSeconds(5f);
        VQPoints start = Lanes[0].points[10];
        Assert.True(car.Owner.IsActiveSelf && !car.Enabled && car.reservedForEventTrigger);
        Assert.True(Vector3.Distance(car.Transform.Position, start.point) < 1f, $"{car.Transform.Position}");
        Assert.Same(car, start.carwhoReserved);

        // Round it the traffic comes and goes, and none of it is sent into its lane.
        spawner.Transform.Position = start.point;
        (spawner.MaxDistance, spawner.Offset) = (250f, 250f);
        for (float seconds = 0f; seconds < 30f; seconds += Clock.Step)
        {
            RunFrames();
            Assert.All(Lanes[0].points, point => Assert.True(point.carwhoReserved is null || point.carwhoReserved == car,
                $"{point.carwhoReserved?.GetCarName()} came into its lane"));
        }

        Assert.True(Lanes[0].totalOcupation >= VQEventTriggerFollowPath.WholeLane);
        // Without other cars about, the loop above would have proved nothing about keeping them
        // out of the lane.
        Assert.True(spawner.TrafficCars.Count(static other => other.Owner.IsActiveSelf) > 1);

        Body player = Player();
        player.Position = follow.Transform.Position;
        // The player is placed inside the box directly; a few frames let the trigger notice it.
        RunFrames(3);
        Assert.True(car.Enabled && !car.reservedForEventTrigger);
        Assert.True(Lanes[0].totalOcupation < VQEventTriggerFollowPath.WholeLane);
        Assert.False(car.playerSensor!.Enabled);
        // The sensor is off for playerSensorTempDisableTime, 2 s, so after 2.5 s it must be back
        // on.
        RunSeconds(2.5f);
        Assert.True(car.playerSensor.Enabled);

        bool tookTheTurn = false;
        for (float seconds = 0f; seconds < 120f && !tookTheTurn; seconds += Clock.Step)
        {
            RunFrames();
            // The car is on a connector while its current lane is still 0, which means it is in
            // the turn and not yet in the lane beyond.
            tookTheTurn = car.NavigateToWaypoints.travelingOnConector && car.currentLaneIndex == 0;
        }

        Assert.True(tookTheTurn, $"the car stood at {car.Transform.Position}");
        VQPoints end = Lanes[turn.nextLane].points[5];
        // Runs until the car heeds the lights again, so the next assertion sees whether it holds
        // the ending point at that moment.
        for (float seconds = 0f; seconds < 20f && car.ignoreTrafficLight; seconds += Clock.Step)
        {
            RunFrames();
        }

        Assert.Same(car, end.carwhoReserved);
        Assert.False(car.ignoreTrafficLight);

        // Driven into again, the event does nothing more to the car, now ordinary traffic.
        player.Position = west + new Vector3(-300f, 0f, 0f);
        RunFrames(3);
        player.Position = follow.Transform.Position;
        RunFrames(3);
        // Had the event fired a second time, it would have switched the sensor off for 2 s, and
        // three frames later it would still be off.
        Assert.True(car.playerSensor.Enabled);
    }

    [Fact]
    public void TheTrackerKeepsToTheLanePointNearestItsObjectAlongTheRoadAndAcrossIt()
    {
        var walker = new SceneObject("Walker");
        walker.Transform.Position = west + new Vector3(-1f, 0f, 30f);
        VQPlayerFinder finder = walker.Add(new VQPlayerFinder());
        Stage.Add(walker);
        RunFrames();

        // Moves 1 m a frame: from 30 m to 329 m on one side, then from 330 m back to 131 m on the
        // other.
        for (int step = 0; step < 500; step++)
        {
            // Up the road on the one side, then back down on the other, across the turning place.
            float z = step < 300 ? 30f + step : 330f - (step - 300);
            walker.Transform.Position = west + new Vector3(step < 300 ? -1.5f : 1.5f, 0f, z);
            RunFrames();
            // Searches all points for the true nearest, as a yardstick for the tracker's own
            // answer.
            VQPoints nearest = AllPoints.MinBy(point => Vector3.DistanceSquared(point.point, walker.Transform.Position))!;
            float d = Vector3.Distance(nearest.point, walker.Transform.Position);
            // Half a metre of slack lets the tracker hold a neighbouring point when two are almost
            // equally near.
            Assert.True(Vector3.Distance(finder.currentPoint!.point, walker.Transform.Position) < d + 0.5f,
                $"at {walker.Transform.Position} the tracker held {finder.currentPoint.point}, the nearest is {nearest.point}");
        }

        // The indices the tracker reports must lead to the very point it holds; a negative
        // connectorFound means that the point is on the lane itself.
        Assert.Same(finder.currentPoint, finder.pointFound >= 0 && finder.connectorFound < 0
            ? Lanes[finder.laneFound].points[finder.pointFound]
            : Lanes[finder.laneFound].connectors[finder.connectorFound].points[finder.pointFound]);
    }

    private VQTrafficSpawner Spawner(int cars, int amount) => CountryRoad.Spawner(network, cars, amount);

    private VQRoadBlock RoadBlock(VQPointReference[] points)
    {
        var owner = new SceneObject("Road works");
        VQRoadBlock block = owner.Add(new VQRoadBlock { manager = network, blockingPoints = points });
        Stage.Add(owner);
        return block;
    }

    /// <summary>A box beside the road, away from the cars.</summary>
    private T Trigger<T>(T trigger)
        where T : VQEventTrigger
    {
        var owner = new SceneObject("Event");
        owner.Transform.Position = west + new Vector3(-40f, 0f, 100f);
        owner.Add(new BoxSolid { Size = new Vector3(6f, 4f, 6f), IsTrigger = true });
        // Set before the trigger goes on the stage, so that the event can find the lanes from its
        // first frame.
        trigger.manager = network;
        owner.Add(trigger);
        Stage.Add(owner);
        return trigger;
    }

    private Body Player()
    {
        var player = new SceneObject("Player's car") { Layer = Layers.Vehicle };
        // Starts 260 m west of where Trigger puts its box, so nothing fires until a test moves the
        // car.
        player.Transform.Position = west + new Vector3(-300f, 0f, 0f);
        player.Add(new BoxSolid { Size = new Vector3(1.8f, 1.4f, 4.2f) });
        // Kinematic, so the car stays where a test puts it instead of falling or being pushed; the
        // body is returned because the tests move it through Position.
        Body body = player.Add(new Body { IsKinematic = true });
        Stage.Add(player);
        return body;
    }
}
