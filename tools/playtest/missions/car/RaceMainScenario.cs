namespace Skyvantor.Playtest;

/// <summary>
/// The race on the circuit from on foot: the car at the mission's place, last on the grid behind three computer
/// cars, held through the count however hard its throttle is pressed, then driven hard round the lap to win it, for
/// three stars.
/// </summary>
internal sealed class RaceMainScenario : MissionScenario
{
    public const int Id = 10;

    private const float RaceKmh = 230f;
    private const float LapSeconds = 240f;

    /// <summary>From the count's start to its first word, and a little more.</summary>
    private const float CountedThreeSeconds = 0.7f;

    /// <summary>The braking, in m/s², that a good driver plans with before each bend.</summary>
    private const float BendBraking = 5f;

    /// <summary>Degrees of error that the driver lets stand for each km/h, so that a quick car does not weave.</summary>
    private const float SteeringSlack = 1f / 40f;

    public override string Name => nameof(RaceMain);

    public override int Mission => Id;

    public override void Launch(Playthrough game) =>
        MissionPlay.LaunchBy(game, SpawnPlaces.Missions[Id - 1].Vehicle.Position);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (CarPilot pilot, CarPhysics car, RaceMain race) = Take(game, BendBraking);
        game.Check(race.Place == 4, $"the player starts {race.Place}th, not last");
        float started = Clock.Now;
        bool hasLed = false;
        Drive(game, pilot, car, race, RaceKmh, () =>
        {
            if (!hasLed && race.Place == 1)
            {
                game.Picture("takes-the-lead");
                hasLed = true;
            }
        });
        game.Picture("wins-the-race");
        game.Check(race.Place == 1, $"finished {Utils.NbToPos(race.Place)}");
        int toGo = race.AllIA.Min(rival => race.AllWaypoints.Count - rival.currentWaypoint);
        game.Note($"mission {Id}: won {Utils.NbToPos(race.Place)} in {Clock.Now - started:0} s; the nearest rival had "
            + $"{toGo} of {race.AllWaypoints.Count} waypoints to go");
        MissionPlay.Win(game, Id, stars: 3, leave);
        game.Pass(0.5f);
        FreeRace freeRide = Stage.FindAll<FreeRace>().Single();
        game.Check(freeRide.cars.All(static racer => racer.Owner.IsActive), "the free-ride racer did not come back");
    }

    /// <summary>
    /// Starts a game by the mission's car, takes the mission from on foot, and holds the throttle through the count:
    /// the car must not move before GO. Returns the pilot as the race starts.
    /// </summary>
    public static (CarPilot Pilot, CarPhysics Car, RaceMain Race) Begin(Playthrough game, float bendBraking)
    {
        new RaceMainScenario().Launch(game);
        return Take(game, bendBraking);
    }

    /// <summary>As <see cref="Begin"/>, from on foot by the mission's car.</summary>
    private static (CarPilot Pilot, CarPhysics Car, RaceMain Race) Take(Playthrough game, float bendBraking)
    {
        var car = MissionPlay.Start<CarPhysics>(game, Id);
        var pilot = new CarPilot(game, car) { BendBraking = bendBraking, SlackEachKmh = SteeringSlack };
        RaceMain race = Stage.Find<RaceMain>()!;
        pilot.WaitForEngine();
        game.Told("比赛");
        Vector3 grid = car.Transform.Position;
        game.Hold(Key.W);
        game.Until("sees the count begin", static () => Stage.Find<CountDown>() is not null, seconds: 15f);
        game.Pass(CountedThreeSeconds);
        game.Picture("grid-counts-down");
        game.Until("sees GO", () => game.Reads("GO"), seconds: 5f, () => game.Check(
            Vector3.Distance(car.Transform.Position, grid) < 1f, "the car moved before the start"));
        game.Check(race.AllIA.All(static rival => rival.Owner.IsActiveSelf), "a rival is missing from the grid");
        FreeRace freeRide = Stage.FindAll<FreeRace>().Single();
        game.Check(freeRide.cars.All(static racer => !racer.Owner.IsActive), "the free-ride racer is on the circuit");
        return (pilot, car, race);
    }

    /// <summary>Once round the circuit at up to a speed, and over the line.</summary>
    public static void Drive(Playthrough game, CarPilot pilot, CarPhysics car, RaceMain race, float kmh, Action eachFrame)
    {
        Route lap = Route.Around(Land.Roads.Circuit, car.Transform.Position, beyondMetres: 0f, kmh);
        pilot.Follow(lap, lap.Stops.Count - 2, LapSeconds, eachFrame);
        pilot.LetGo();
        game.Until("crosses the line", () => race.isFinnished, seconds: 5f);
    }
}
