namespace Skyvantor.Playtest;

/// <summary>
/// A drive from the City airport toward Port: walk round the car to its door, pull away, keep to the roads, boost
/// on the highway, stop on a slope and stay there, reverse, get out and be paid.
/// </summary>
internal sealed class CarScenario : Scenario
{
    private const float KmhForEachMetreASecond = 3.6f;
    private const float DriveSeconds = 420f;

    public override string Name => "car";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        CarPhysics parked = Rides.Nearest<CarPhysics>(game);
        WalkRound(game, parked);
        CarPhysics car = Rides.Board(game, parked);
        var driver = new CarDriver(game, car);
        driver.WaitForEngine();
        Route route = Route.Between("Airport", "PortGate");
        game.Note($"the route is {route.Length / 1000f:0.0} km");
        DriveToPort(game, driver, car, route);
        float stop = driver.StopHere();
        game.Note($"stopped in {stop:0} m");
        Reverse(game, driver, car);
        Rides.GetOut(game);
        game.Until("is paid", static () => Config.COINS > 0);
        game.Note($"paid {Config.COINS} coins");
    }

    /// <summary>Round the front to the far side, and back: the door is on the left.</summary>
    private static void WalkRound(Playthrough game, CarPhysics car)
    {
        Transform at = car.Transform;
        game.WalkTo(at.PointToWorld(new Vector3(-3f, 0f, 4f)), step: "walks to the front");
        game.WalkTo(at.PointToWorld(new Vector3(3f, 0f, 3f)), step: "walks round the nose");
        game.WalkTo(at.PointToWorld(new Vector3(3f, 0f, -3f)), step: "walks along the far side");
    }

    private static void DriveToPort(Playthrough game, CarDriver driver, CarPhysics car, Route route)
    {
        float start = Clock.Now;
        float? to50 = null;
        float worstRoll = 0f;
        float fastest = 0f;
        float metres = driver.Follow(route, stopShort: 60f, DriveSeconds, () =>
        {
            to50 ??= driver.Kmh >= 50f ? Clock.Now - start : null;
            worstRoll = MathF.Max(worstRoll, driver.Roll);
            fastest = MathF.Max(fastest, driver.Kmh);
            game.Check(driver.Roll < 30f, $"it rolled {driver.Roll:0} degrees at {car.Transform.Position}");
        });
        game.Note($"drove {metres / 1000f:0.0} km in {(Clock.Now - start) / 60f:0.0} min");
        game.Note($"0-50 km/h in {to50:0.0} s; rolled {worstRoll:0} degrees at most; fastest {fastest:0} km/h");
        game.Check(to50 is < 8f, $"it took {to50} s to reach 50 km/h");
    }

    private static void Reverse(Playthrough game, CarDriver driver, CarPhysics car)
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
