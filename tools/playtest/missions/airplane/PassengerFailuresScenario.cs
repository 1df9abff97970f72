namespace Skyvantor.Playtest;

/// <summary>
/// The passenger flights lost by playing badly: the accident's clock left to run out on the ground, and the survivor
/// run down after the landing. Each shows why on the lost dialog, and its retry starts afresh.
/// </summary>
internal sealed class PassengerFailuresScenario : Scenario
{
    private const int AccidentId = 16;
    private const float FinalMetres = 1600f;
    private const float FinalHeight = 100f;

    public override string Name => "failures-passenger";

    public override void Play(Playthrough game)
    {
        LoseTheAccidentToTheClock(game);
        HurtTheSurvivor(game);
    }

    /// <summary>Starts the engine, touches the throttle and stays on the ground until the time is up; the retry has all its time again.</summary>
    private static void LoseTheAccidentToTheClock(Playthrough game)
    {
        (AirplanePilot pilot, _, _) = AirplaneMissionPlay.Begin(game, AccidentId);
        TimeleftMain first = Stage.Find<TimeleftMain>()!;
        float whole = first.TimeLeft;
        pilot.StartEngine();

        // The clock starts with the first touch of the controls.
        game.Tap(Key.W);
        game.Tap(Key.S);
        game.Until("dawdles until the time is up", () => Config.Step == Config.stepFinFailed, whole + 10f);
        game.Check(!game.Sees("Retry"), "the lost dialog opened at once, not after its delay");
        MissionPlay.Lost(game, AccidentId, MissionTexts.TooSlow);

        MissionPlay.Start<AircraftPhysics>(game, AccidentId);
        TimeleftMain again = Stage.Find<TimeleftMain>()!;
        game.Check(again != first && !again.isFinnished, "the retried accident does not start afresh");
        game.Check(again.TimeLeft == whole, $"the clock starts at {again.TimeLeft:0} s, not {whole:0} s");
    }

    /// <summary>Lands on the strip and rolls on into the survivor beside it, never stopping to win.</summary>
    private static void HurtTheSurvivor(Playthrough game)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, _) = AirplaneMissionPlay.Begin(game, AccidentId);
        pilot.StartEngine();
        pilot.TakeOff(metres: 60f, Airports.Church);
        Airport strip = Airports.Japan;
        PassengerFlightPlay.ToFinal(pilot, airplane, strip, FinalMetres, FinalHeight);
        pilot.LandAt(strip.Along(150f), approachThrottle: 0.3f, stops: false);
        ManHurt survivor = Survivor();
        game.Until("runs down the survivor", () => survivor.isDead, 90f,
            () => pilot.SteerOnSurfaceTo(survivor.Transform.Position));
        pilot.LetGo();
        MissionPlay.Lost(game, AccidentId, "You have hurt the man...");

        MissionPlay.Start<AircraftPhysics>(game, AccidentId);
        game.Check(!Survivor().isDead, "the survivor is still down at the retry");
    }

    /// <summary>The mission's own, not one of the people on the City's corners.</summary>
    private static ManHurt Survivor() => Config.MyKestrune.CurrentMissionPrefab!.FindInChildren<ManHurt>()!;
}
