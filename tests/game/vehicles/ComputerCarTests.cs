/*
 * Runs a computer-driven car on a small physics stage and checks how it counts waypoints, brakes
 * in zones, backs off a wall, reacts to its rays and handles an empty route. The constructor lays
 * the ground; each test then places a route and car through Driver, adds walls or a zone where
 * needed, and runs frames before reading the driver's state. Places are offsets from the start,
 * with +X ahead of the car and -Z to its right.
 */
namespace Skyvantor.Tests;

/// <summary>The computer's car on flat ground far from the origin, heading east, with its route ahead.</summary>
public sealed class ComputerCarTests : EngineTest
{
    /// <summary>
    /// Ray or distance sums that took the world's origin for the car's own place would go visibly
    /// wrong this far out.
    /// </summary>
    private static readonly Vector3 start = new(3000f, 0f, -2000f);
    private static readonly Quaternion east = Rotations.Yaw(90f);

    private readonly List<string> errors = [];

    public ComputerCarTests()
    {
        Log.Written += Record;
        var ground = new SceneObject("Ground") { Layer = Layers.Terrain };
        // The slab is 1 thick and centred 0.5 down, so its top is level with the start. It reaches
        // 300 each way, past the farthest waypoint at 200.
        ground.Transform.Position = start + Vector3.Down * 0.5f;
        ground.Add(new BoxSolid { Size = new Vector3(600f, 1f, 600f) });
        Stage.Add(ground);
    }

    [Fact]
    public void EachStepPassesAtMostOneWaypointItIsBeyondAndTheLastEndsTheRaceInTheSameStep()
    {
        // All behind the car, the first far off to its side: each counts once the car is beyond its line.
        KDV_AICarController driver = Driver(
            [start + new Vector3(-5f, 0f, 60f), start + new Vector3(-10f, 0f, 0f), start + new Vector3(-20f, 0f, 0f)]);
        // This frame is not recorded. The index reads 2 after the next one, so two frames passed
        // two waypoints; the frame after wraps it to 0, counts the lap and finishes the race, and
        // the last shows that nothing counts twice.
        RunFrames();
        var seen = new List<(int, int, bool)>();
        for (int step = 0; step < 3; step++)
        {
            RunFrames();
            seen.Add((driver.currentWaypoint, driver.lap, driver.isFinnished));
        }

        Assert.Equal([(2, 0, false), (0, 1, true), (0, 1, true)], seen);
        Assert.Equal(1f, driver.carController.handbrakeInput);
        Assert.False(driver.carController.canControl);
    }

    [Fact]
    public void InABrakeZoneTheBrakeGrowsWithTheExcessAndTheThrottleCloses()
    {
        KDV_AICarController driver = Driver([start + new Vector3(200f, 0f, 0f)]);
        var zone = new SceneObject("Brake zone");
        zone.Transform.Position = start;
        zone.Add(new BoxSolid { IsTrigger = true, Size = new Vector3(20f, 6f, 20f) });
        zone.Add(new KDV_AIBrakeZone { targetSpeed = 50f });
        Stage.Add(zone);
        RunFrames(5);
        Assert.True(driver.inBrakeZone);
        Assert.Equal(50f, driver.maximumSpeedInBrakeZone);

        // Velocity is in m/s and the controller's speed in km/h. At 75 km/h in a zone of 50 the
        // brake is (75 - 50) / 50 = 0.5; the range below allows for the speed drifting over two
        // frames.
        driver.rigid.Velocity = driver.Transform.Forward * (75f / 3.6f);
        RunFrames(2);
        float kmh = driver.carController.speed;
        Assert.Equal((kmh - 50f) / 50f, driver.brakeInput, 0.001f);
        Assert.InRange(driver.brakeInput, 0.45f, 0.55f);
        Assert.Equal(0f, driver.gasInput);
    }

    [Fact]
    public void AgainstAWallItBacksOutWithTheSteeringMirroredThenTriesAgain()
    {
        // The waypoint is 40 to the right over 100 ahead, about 22 degrees, so the steering is
        // positive while the car pushes forward.
        KDV_AICarController driver = Driver([start + new Vector3(100f, 0f, -40f)]);
        Wall(start + new Vector3(3f, 1f, 0f), new Vector3(0.5f, 2f, 2f));
        RunSeconds(1.5f);
        Assert.Equal(1, driver.carController.direction);
        Assert.True(driver.steerInput > 0.3f, $"{driver.steerInput}");

        // In reverse the opposite lock still swings the nose towards the waypoint, hence the
        // negative steering.
        RunSeconds(1f);
        Assert.Equal(-1, driver.carController.direction);
        Assert.True(driver.steerInput < -0.3f, $"{driver.steerInput}");

        RunSeconds(2f);
        Assert.Equal(1, driver.carController.direction);
        Assert.InRange(driver.resetTime, 0f, 0.5f);
    }

    [Theory]
    [InlineData(8f, 1f, -1)]
    [InlineData(8f, -1f, 1)]
    [InlineData(40f, 0f, 0)]
    public void TheRaysSeeWhatIsAheadOfTheCarWhereverItStandsAndTurnItAway(float ahead, float right, int push)
    {
        KDV_AICarController driver = Driver([start + new Vector3(200f, 0f, 0f)]);
        // Right is -Z when heading east, hence the minus. A wall on the right must push left (-1),
        // one on the left must push right (+1), and one 40 ahead must go unseen.
        Wall(start + new Vector3(ahead, 1f, -right), new Vector3(1f, 2f, 1f));
        RunFrames(3);
        Assert.Equal(push != 0, driver.raycasting);
        Assert.Equal(push, MathF.Sign(driver.rayInput));
    }

    [Fact]
    public void WithoutARouteItSaysSoAndStops()
    {
        KDV_AICarController driver = Driver([]);
        RunFrames(2);
        Assert.False(driver.Enabled);
        Assert.Contains("Waypoints Container Doesn't Have Any Waypoints!", errors);
    }

    public override void Dispose()
    {
        // A handler left on the log would keep this instance alive and go on recording the errors
        // of later tests.
        Log.Written -= Record;
        base.Dispose();
    }

    private void Record(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Add(message);
        }
    }

    /// <summary>
    /// The route is filled and staged before the car, so the waypoints are there from the driver's
    /// first frame. An empty array gives a container with none.
    /// </summary>
    private KDV_AICarController Driver(Vector3[] waypoints)
    {
        var route = new SceneObject("Route");
        KDV_AIWaypointsContainer container = route.Add(new KDV_AIWaypointsContainer());
        foreach (Vector3 point in waypoints)
        {
            SceneObject waypoint = route.AddChild("Waypoint");
            waypoint.Transform.SetPose(point, east);
            container.waypoints.Add(waypoint.Transform);
        }

        Stage.Add(route);
        SceneObject car = CarBuilder.ForTheComputer(CarDesign.All[0]);
        car.Transform.SetPose(start + Vector3.Up * 0.6f, east);
        KDV_AICarController driver = car.Transform.Children[0].Owner.Add(new KDV_AICarController
        {
            waypointsContainer = container,
            UseNavMesh = false,
        });
        Stage.Add(car);
        return driver;
    }

    private static void Wall(Vector3 at, Vector3 size)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = at;
        wall.Add(new BoxSolid { Size = size });
        Stage.Add(wall);
    }
}
