namespace Skyvantor.Playtest;

/// <summary>
/// The passenger flights lost by playing badly: the accident's clock left to run out on the ground, the survivor
/// run down after the landing, and the escort let go while the player waits on the ground. Each shows why on the lost dialog, and its retry starts afresh.
/// </summary>
internal sealed class PassengerFailuresScenario : Scenario
{
    private const int AccidentId = 16;
    private const int EscortId = 13;
    private const float FinalMetres = 1600f;
    private const float FinalHeight = 100f;

    public override string Name => "failures-passenger";

    public override void Play(Playthrough game)
    {
        LoseTheAccidentToTheClock(game);
        HurtTheSurvivor(game);
        FallBehindTheEscort(game);
    }

    /// <summary>Rolls off the stand, which sends the escort away, and stops there until it is out of reach.</summary>
    private static void FallBehindTheEscort(Playthrough game)
    {
        var airplane = FollowMeScenario.Begin(game);
        var pilot = new AirplanePilot(game, airplane);
        FollowMe first = Stage.Find<FollowMe>()!;
        pilot.StartEngine();
        game.Until("sets off", () => first.stepFollowing == FollowMe.Following, 20f, () => pilot.SetThrottle(0.3f));
        pilot.SetThrottle(0f);
        game.Hold(KeyBindings.Brake);
        game.Until("is left behind", () => Config.Step == Config.stepFinFailed, 120f);
        game.Release(KeyBindings.Brake);
        MissionPlay.Lost(game, EscortId, "You have been outrun...");

        MissionPlay.Start<AircraftPhysics>(game, EscortId);
        FollowMe again = Stage.Find<FollowMe>()!;
        bool isFresh = again != first && again.stepFollowing == FollowMe.LeaderWaiting && again.FollowClose;
        game.Check(isFresh, "the retried escort does not wait afresh");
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
