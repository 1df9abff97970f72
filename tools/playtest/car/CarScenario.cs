namespace Skyvantor.Playtest;

/// <summary>
/// A drive from the City airport toward Port: walk round the car to its door, pull away, keep to the roads, boost
/// on the highway, stop on a slope and stay there, reverse, get out and be paid.
/// </summary>
internal sealed class CarScenario : Scenario
{
    private const float DriveSeconds = 720f;

    /// <summary>The stops before the gate's middle at which the drive ends.</summary>
    private const int StopShort = 6;

    private const float SeaApproachKmh = 40f;

    public override string Name => "car";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        CarPhysics parked = Rides.Nearest<CarPhysics>(game);
        WalkRound(game, parked);
        CarPhysics car = Rides.Board(game, parked);
        var driver = new CarPilot(game, car);
        driver.WaitForEngine();
        var trials = new DrivingTrials(game, driver, car);
        trials.OnTheRunway();
        Route route = Route.Between("Airport", "PortGate");
        game.Note($"the route is {route.Length / 1000f:0.0} km");
        trials.ParkOnTheSteepest(route);
        DriveToPort(game, driver, car, route);
        float stop = driver.StopHere();
        game.Note($"stopped in {stop:0} m");
        Reverse(game, driver, car);
        Rides.GetOut(game);
        game.Until("is paid", static () => Config.COINS > 0);
        game.Note($"paid {Config.COINS} coins");
        Sink(game, Rides.Board(game, car));
    }

    /// <summary>Back in, and off the nearest shore: the car sinks and the ride is lost.</summary>
    private static void Sink(Playthrough game, CarPhysics car)
    {
        var driver = new CarPilot(game, car);
        driver.WaitForEngine();
        Vector3 sea = NearestSea(car.Transform.Position);
        game.Note($"the sea is {(sea - car.Transform.Position).Flat.Length():0} m away");
        game.Until("drives into the sea", () => car.IsCrashed, seconds: 90f, () =>
        {
            driver.SteerToward(sea);
            driver.Pace(SeaApproachKmh);
        });
        driver.LetGo();
        game.Until("is told why", () => game.Reads(CarPhysics.CrashText), seconds: 15f);
        game.Pass(3f);
        float bed = Land.On(car.Transform.Position.XZ).Y;
        game.Check(bed < Waters.SeaLevel && Config.MyCharacter.Status == Character.StatusEnum.Dead,
            $"the car stopped over ground {bed:0.0} m high, with its driver {Config.MyCharacter.Status}");
        game.Note($"the car sank where the sea is {Waters.SeaLevel - bed:0.0} m deep");
    }

    /// <summary>The nearest point whose sea bed lies a few metres down.</summary>
    private static Vector3 NearestSea(Vector3 from)
    {
        const float DeepEnough = -3f;
        for (float radius = 40f; radius < 1500f; radius += 20f)
        {
            foreach (int step in Enumerable.Range(0, 72))
            {
                Vector3 point = Land.On((from + Vectors.FromHeading(5f * step) * radius).XZ);
                if (point.Y < DeepEnough)
                {
                    return point.WithY(Waters.SeaLevel);
                }
            }
        }

        throw new InvalidOperationException("no sea near the car");
    }

    /// <summary>Round the front to the far side, and back: the door is on the left.</summary>
    private static void WalkRound(Playthrough game, CarPhysics car)
    {
        Transform at = car.Transform;
        game.WalkTo(at.PointToWorld(new Vector3(-3f, 0f, 4f)), step: "walks to the front");
        game.WalkTo(at.PointToWorld(new Vector3(3f, 0f, 3f)), step: "walks round the nose");
        game.WalkTo(at.PointToWorld(new Vector3(3f, 0f, -3f)), step: "walks along the far side");
    }

    private static void DriveToPort(Playthrough game, CarPilot driver, CarPhysics car, Route route)
    {
        float start = Clock.Now;
        float worstRoll = 0f;
        float fastest = 0f;
        float metres = driver.Follow(route, route.Stops.Count - StopShort, DriveSeconds, () =>
        {
            worstRoll = MathF.Max(worstRoll, driver.Roll);
            fastest = MathF.Max(fastest, driver.Kmh);
            game.Check(driver.Roll < 30f, $"it rolled {driver.Roll:0} degrees at {car.Transform.Position}");
        });
        game.Note($"drove {metres / 1000f:0.0} km in {(Clock.Now - start) / 60f:0.0} min");
        game.Note($"on the roads it rolled {worstRoll:0} degrees at most, and went {fastest:0} km/h at the fastest");
    }

    private static void Reverse(Playthrough game, CarPilot driver, CarPhysics car)
    {
        Vector3 start = car.Transform.Position;
        game.Pass(0.5f);
        game.Hold(Key.S);
        game.Until("reverses at 10 km/h", () => driver.Kmh <= -10f, seconds: 10f);
        game.Release(Key.S);
        game.Until("rolls to a stop", () => MathF.Abs(driver.Kmh) < 1f, seconds: 10f);
        game.Note($"reversed {Vector3.Distance(start, car.Transform.Position):0.0} m");
        game.Pass(1f);
    }
}
