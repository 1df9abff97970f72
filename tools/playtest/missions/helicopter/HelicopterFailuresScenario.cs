namespace Skyvantor.Playtest;

/// <summary>
/// The helicopter missions lost by playing badly: the wreck left on the highway until its clock runs out, the
/// helicopter of the fire brought down into the pond that it should only dip its bucket in, the getaway cars let go
/// until the clock runs out, the hijacked airplane left to circle until the clock runs out, and the engine failure cut short by a ring flown out of turn, by a pilot who stays
/// aboard, and by one who jumps without the paraglider. Each shows why on the lost dialog, and its retry starts
/// afresh.
/// </summary>
internal sealed class HelicopterFailuresScenario : Scenario
{
    private const int WreckId = 12;
    private const int FireId = 3;
    private const int EngineId = 15;
    private const int GetawayId = 9;
    private const int HijackId = 24;

    public override string Name => "failures-helicopter";

    public override void Play(Playthrough game)
    {
        LoseTheWreckToTheClock(game);
        LoseTheFireToTheGround(game);
        LetTheGetawayCarsGo(game);
        LetTheHijackedAirplaneCircle(game);
        LandSeatedThenMissARing(game);
        StayInTheFailingHelicopter(game);
        JumpWithoutTheWing(game);
    }

    /// <summary>Hovers by the pad, grabbing nothing, until the time is up; the retry has all its time again.</summary>
    private static void LoseTheWreckToTheClock(Playthrough game)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, _) = HelicopterMissionPlay.Begin(game, WreckId);
        DockerAccident first = Stage.Find<DockerAccident>()!;
        float whole = first.TimeLeft;
        pilot.TakeOff(20f);
        Vector3 dawdle = helicopter.Transform.Position;
        pilot.HoverAt(dawdle, "dawdles until the time is up", () => Config.Step == Config.stepFinFailed);
        DockerAccident again =
            MissionPlay.Retry<HelicopterPhysics, DockerAccident>(game, WreckId, MissionTexts.TooSlow, first).Script;
        CanMagnet wreck = Stage.Find<CanMagnet>()!;
        game.Check(!again.isFinnished && again.Step == 0, "the retried wreck does not start afresh");
        game.Check(again.TimeLeft > whole - 1f, $"the clock starts at {again.TimeLeft:0} s, not {whole:0} s");
        game.Check(!wreck.isConnect && !wreck.isInTrash, "the wreck is not back where it burned");
        game.Check(game.Reads("时间限制"), "the retried wreck shows no clock");
    }

    /// <summary>Comes down too low over the pond and ditches in it; the retry has every fire burning again.</summary>
    private static void LoseTheFireToTheGround(Playthrough game)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, _) = HelicopterMissionPlay.Begin(game, FireId);
        CanadairMain first = Stage.Find<CanadairMain>()!;
        pilot.TakeOff(30f);
        Vector3 pond = first.DestinationPos1.Position;
        pilot.FlyTo(pond + Vector3.Up * 30f);
        pilot.HoverAt(pond + Vector3.Down * 3f, "sinks into the pond", () => Config.Step == Config.stepFinFailed);
        CanadairMain again =
            MissionPlay.Retry<HelicopterPhysics, CanadairMain>(game, FireId, expected: null, first).Script;
        bool isFresh = again.nbFireExtinguish == 0 && again.NbStars == 0;
        game.Check(isFresh, "the retried fire is not fresh");
        game.Check(again.allChildren.All(static fire => fire.isLife == 1f), "a fire was out at the retry");
        game.Check(again.myBucket.FillwaterCL == 0f, "the retried bucket is not empty");
    }

    /// <summary>
    /// Takes off, which sends the gangsters on their way, and hovers by the pad until the clock runs out; the retry
    /// has the cars waiting where they were, and its whole minute.
    /// </summary>
    private static void LetTheGetawayCarsGo(Playthrough game)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, _) = HelicopterMissionPlay.Begin(game, GetawayId);
        DemolitionHeliCars first = Stage.Find<DemolitionHeliCars>()!;
        Vector3[] waiting = [.. first.AllIA.Select(static driver => driver.Transform.Position)];
        float whole = first.Timeleft;
        pilot.TakeOff(20f);
        Vector3 dawdle = helicopter.Transform.Position;
        pilot.HoverAt(dawdle, "dawdles while the cars get away", static () => Config.Step == Config.stepFinFailed);
        float fled = Vector3.Distance(first.AllIA[0].Transform.Position, waiting[0]);
        game.Check(fled > 500f, $"the leading car fled only {fled:0} m in the minute");
        game.Note($"the leading getaway car fled {fled:0} m in the minute");
        DemolitionHeliCars again = MissionPlay.Retry<HelicopterPhysics, DemolitionHeliCars>(game, GetawayId,
            "你花了太多时间...", first).Script;
        bool isWaiting = again.AllIA.Select(static driver => driver.Transform.Position)
            .Zip(waiting, static (now, before) => Vector3.Distance(now, before) < 2f).All(static near => near);
        game.Check(isWaiting, "the retried cars are not waiting where they were");
        game.Check(again.Timeleft > whole - 1f && again.DestroyObjects == 0, "the retried chase is not fresh");
    }

    /// <summary>
    /// Takes off, which sends the hijacked airplane round the plant, and hovers until the clock runs out, firing
    /// nothing; the retry has the airplane unhurt where it waited, and its whole minute.
    /// </summary>
    private static void LetTheHijackedAirplaneCircle(Playthrough game)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, _) =
            HelicopterMissionPlay.Begin(game, HijackId, asDeveloper: true);
        DemolitionHeli first = Stage.Find<DemolitionHeli>()!;
        Vector3 waiting = first.myAi1.Transform.Position;
        float whole = first.Timeleft;
        pilot.TakeOff(20f);
        Vector3 dawdle = helicopter.Transform.Position;
        pilot.HoverAt(dawdle, "dawdles while the airplane circles", static () => Config.Step == Config.stepFinFailed);
        float flown = Vector3.Distance(first.myAi1.Transform.Position, waiting);
        game.Check(flown > 300f, $"the hijacked airplane flew only {flown:0} m from its start in the minute");
        DemolitionHeli again = MissionPlay.Retry<HelicopterPhysics, DemolitionHeli>(game, HijackId,
            "你花了太多时间...", first).Script;
        DemolitionHeliOne airplane = again.myAi1.Owner.Get<DemolitionHeliOne>();
        bool isWaiting = Vector3.Distance(again.myAi1.Transform.Position, waiting) < 2f;
        game.Check(isWaiting, "the retried airplane is not waiting where it was");
        game.Check(again.Timeleft > whole - 1f && airplane.NbImpact == 0 && !airplane.isDead,
            "the retried chase is not fresh");
    }

    /// <summary>
    /// Flies straight to the platform and sets the sound helicopter down on it, which wins nothing; then cuts
    /// across to a later ring, which loses. The retry has every ring to fly again.
    /// </summary>
    private static void LandSeatedThenMissARing(Playthrough game)
    {
        (HelicopterPilot pilot, _, _) = HelicopterMissionPlay.Begin(game, EngineId);
        EmergencyCopter first = Stage.Find<EmergencyCopter>()!;
        pilot.TakeOff(30f);
        Vector3 platform = first.DestinationPos1.Position;
        // Over the towers round the square, then straight down into it.
        pilot.FlyTo(platform + Vector3.Up * 220f);
        pilot.FlyTo(platform + Vector3.Up * 50f, withinMetres: 5f);
        pilot.LandAt(platform);
        game.Pass(5f);
        game.Check(first.IsInEndTrigger, "the helicopter on the platform is not in its end zone");
        game.Check(Config.Step == Config.stepInGame && !first.isFinnished, "landing seated on the platform won");
        game.Picture("engine-failure-seated-on-the-platform");

        CheckOne later = first.FirstCheck!.nextCheck!.nextCheck!;
        pilot.TakeOff(30f);
        pilot.FlyThrough(later.Transform.Position);
        pilot.LetGo();
        EmergencyCopter again = MissionPlay.Retry<HelicopterPhysics, EmergencyCopter>(game, EngineId,
            MissionTexts.MissedRing, first).Script;
        bool isFresh = again.CurrentCheck == again.FirstCheck && again.stepWarning != EmergencyCopter.Failed;
        game.Check(isFresh && again.NbStars == 0, "the retried engine failure is not fresh");
    }

    /// <summary>Flies every ring, and sits on in the helicopter after its engine has failed, until it falls.</summary>
    private static void StayInTheFailingHelicopter(Playthrough game)
    {
        EmergencyCopter script = LoseTheEngine(game);
        game.Until("comes down with the helicopter", () => Config.Step == Config.stepFinFailed, 120f);
        string reason = Config.MyKestrune.LostExplication;
        bool isCrash = reason is HelicopterPhysics.CrashText or HelicopterPhysics.DitchText;
        game.Check(isCrash, $"lost for \"{reason}\"");
        game.Pass(0.5f);
        game.Check(!script.audioWarning.IsPlaying, "the alarm went on after the crash");
        Lost(game, EngineId, expected: null);
    }

    /// <summary>Jumps out of the failing helicopter and never opens the paraglider.</summary>
    private static void JumpWithoutTheWing(Playthrough game)
    {
        LoseTheEngine(game);
        game.Until("may jump out", () => game.Sees("Jump out"));
        game.Tap(KeyBindings.JumpOut);
        game.Until("falls to the ground", () => Config.Step == Config.stepFinFailed, 60f);
        Lost(game, EngineId, "You have fallen...");
    }

    /// <summary>Takes the engine failure from on foot, by its rings. Returns its script.</summary>
    private static EmergencyCopter LoseTheEngine(Playthrough game)
    {
        (HelicopterPilot pilot, _, _) = HelicopterMissionPlay.Begin(game, EngineId);
        EmergencyCopter script = Stage.Find<EmergencyCopter>()!;
        pilot.TakeOff(20f);
        EmergencyCopterScenario.FlyTheRings(pilot, script);
        game.Until("loses the engine", () => script.stepWarning == EmergencyCopter.Failed, 10f);
        return script;
    }

    private static void Lost(Playthrough game, int id, string? expected) => MissionPlay.Lost(game, id, expected);
}
