namespace Skyvantor.Playtest;

/// <summary>
/// The passenger flights lost by playing badly: the accident's clock left to run out on the ground, the survivor
/// run down after the landing, the escort let go while the player waits on the ground, the canyon's first ring
/// flown by, and the town's runway landed on before the commuters have cleared it. Each shows why on the lost dialog, and its retry starts afresh.
/// </summary>
internal sealed class PassengerFailuresScenario : Scenario
{
    private const int AccidentId = 16;
    private const int EscortId = 13;
    private const int CanyonId = 22;
    private const int BusyAirportId = 23;

    /// <summary>Beside the ring, clear of it, and well within the canyon's walls.</summary>
    private const float BesideRingMetres = 35f;

    /// <summary>Beyond the town's runway's far threshold, landing against the way the commuters use it.</summary>
    private const float FarTouchdownMetres = 200f;
    private const float FinalMetres = 1600f;
    private const float FinalHeight = 100f;

    public override string Name => "failures-passenger";

    public override void Play(Playthrough game)
    {
        LoseTheAccidentToTheClock(game);
        HurtTheSurvivor(game);
        FallBehindTheEscort(game);
        SkipTheFirstRing(game);
        LandBeforeClearance(game);
    }

    /// <summary>Flies up the canyon beside its first ring and through the second, which loses at once.</summary>
    private static void SkipTheFirstRing(Playthrough game)
    {
        (AirplanePilot pilot, _, _) = AirplaneMissionPlay.Begin(game, CanyonId, asDeveloper: true);
        CheckMain first = Stage.Find<CheckMain>()!;
        CheckOne skipped = first.FirstCheck!;
        pilot.StartEngine();
        pilot.TakeOff(metres: 60f, Airports.Desert);
        Vector3 ring = skipped.Transform.Position;
        pilot.FlyThrough(ring + skipped.Transform.Right * BesideRingMetres, throttle: 0.5f);
        pilot.FlyThrough(skipped.nextCheck!.Transform.Position, throttle: 0.5f);
        game.Until("sees the lost dialog at once", () => game.Sees("Retry"), 1.5f);
        MissionPlay.Lost(game, CanyonId, MissionTexts.MissedRing);

        AirplaneMissionPlay.Begin(game, CanyonId, asDeveloper: true);
        CheckMain again = Stage.Find<CheckMain>()!;
        game.Until("sees the first ring blink", () => again.CurrentCheck is not null, 5f);
        game.Check(again.CurrentCheck == again.FirstCheck && !again.isMissionOK, "the retried rings do not start afresh");
    }

    /// <summary>
    /// Comes in from the east to the town's runway while the commuters still use it, and stops on it, which loses
    /// at once.
    /// </summary>
    private static void LandBeforeClearance(Playthrough game)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, _) = AirplaneMissionPlay.Begin(game, BusyAirportId, asDeveloper: true);
        Traffic first = Stage.Find<Traffic>()!;
        pilot.StartEngine();
        pilot.TakeOff(metres: 60f, Airports.Port);
        Spot touchdown = Airports.Middle.FarThreshold.At(0f, FarTouchdownMetres);
        Vector3 final = touchdown.At(0f, -FinalMetres).Position;
        pilot.FlyTo(final.WithY(PassengerFlightPlay.SafeHeight(airplane.Transform.Position, final)), throttle: 1f);
        pilot.FlyTo(final.WithY(touchdown.Position.Y + FinalHeight), throttle: 0.6f, withinMetres: 150f);
        pilot.LandAt(touchdown, approachThrottle: 0.2f);
        game.Check(first.StepMission == Traffic.Holding, $"the runway was in state {first.StepMission} at the landing");
        MissionPlay.Lost(game, BusyAirportId, "You were not allowed to land...");

        AirplaneMissionPlay.Begin(game, BusyAirportId, asDeveloper: true);
        Traffic again = Stage.Find<Traffic>()!;
        game.Check(again.StepMission == Traffic.Departing && !again.RunwayUnvailable.IsActive,
            "the retried flight does not start afresh");
    }

    /// <summary>Rolls off the stand, which sends the escort away, and stops there until it is out of reach.</summary>
    private static void FallBehindTheEscort(Playthrough game)
    {
        (AirplanePilot pilot, _, _) = AirplaneMissionPlay.Begin(game, EscortId);
        FollowMe first = Stage.Find<FollowMe>()!;
        pilot.StartEngine();
        game.Until("sets off", () => first.stepFollowing == FollowMe.Following, 20f, () => pilot.SetThrottle(0.3f));
        pilot.SetThrottle(0f);
        game.Hold(KeyBindings.Brake);
        game.Until("is left behind", () => Config.Step == Config.stepFinFailed, 120f);
        game.Release(KeyBindings.Brake);
        FollowMe again =
            MissionPlay.Retry<AircraftPhysics, FollowMe>(game, EscortId, "You have been outrun...", first).Script;
        bool isFresh = again.stepFollowing == FollowMe.LeaderWaiting && again.FollowClose;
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
        TimeleftMain again =
            MissionPlay.Retry<AircraftPhysics, TimeleftMain>(game, AccidentId, MissionTexts.TooSlow, first).Script;
        game.Check(!again.isFinnished, "the retried accident does not start afresh");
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
