namespace Skyvantor.Playtest;

/// <summary>
/// The airplane missions lost by playing badly: the uranium flown up into the radar's sight, the dead engine put
/// down in a field short of the emergency runway, a ring of the storm flown out of turn, and the storm flight's
/// airplane dived into its runway's zone, whose wreck there wins nothing, and the airplane without its gear put down
/// on land short of the sea. Each shows why on the lost dialog, and its
/// retry starts afresh.
/// </summary>
internal sealed class AirplaneFailuresScenario : Scenario
{
    private const int RadarId = 17;
    private const int EngineId = 18;
    private const int StormId = 19;
    private const int DitchingId = 26;

    public override string Name => "failures-airplane";

    public override void Play(Playthrough game)
    {
        LoseTheUraniumToTheRadar(game);
        LoseTheGlideInAField(game);
        LoseTheStormByARingOutOfTurn(game);
        LoseTheStormByDivingIntoItsZone(game);
        LoseTheDitchingOnLand(game);
    }

    /// <summary>Climbs away from the desert strip as if there were no radar; the retry watches from the ground again.</summary>
    private static void LoseTheUraniumToTheRadar(Playthrough game)
    {
        (AirplanePilot pilot, _, _) = AirplaneMissionPlay.Begin(game, RadarId);
        Razmotte first = Stage.Find<Razmotte>()!;
        pilot.StartEngine();
        pilot.TakeOff(20f, Airports.Desert);
        game.Until("is seen by the radar", static () => Config.Step == Config.stepFinFailed, 60f, () =>
            pilot.Climb(Airports.Desert.Heading));
        game.Check(!first.NearGround, "climbing out kept the bonus for staying low");
        pilot.LetGo();
        Razmotte again = MissionPlay.Retry<AircraftPhysics, Razmotte>(game, RadarId,
            "You have been detected by the Radar...", first).Script;
        bool isFresh = again.NearGround && again.stepMission == Razmotte.UnderRadar;
        game.Check(isFresh && again.currentAlt < 1f, "the retried radar run does not start afresh");
    }

    /// <summary>Puts the glider down in the field before the emergency runway; the retry has a sound engine.</summary>
    private static void LoseTheGlideInAField(Playthrough game)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, _) = AirplaneMissionPlay.Begin(game, EngineId);
        EmergencyEngine first = Stage.Find<EmergencyEngine>()!;
        pilot.StartEngine();
        pilot.TakeOff(40f, Airports.City);
        game.Until("hears the engine fail", () => first.stepWarning == EmergencyFlight.Failed, 30f, () =>
            pilot.Climb(Airports.City.Heading));
        pilot.LandAt(Airports.City.Along(Airports.City.Length + 200f));
        game.Check(!first.IsInEndTrigger, "stopped in the emergency runway's zone");
        pilot.LetGo();
        (AircraftPhysics retried, EmergencyEngine again) = MissionPlay.Retry<AircraftPhysics, EmergencyEngine>(game,
            EngineId, "你不能在这里降落......", first);
        game.Check(again.stepWarning == EmergencyFlight.NotFlown, "the retried failure has come already");
        game.Check(retried != airplane && !retried.MyEngine.isFailure, "the retried airplane's engine is failed");
    }

    /// <summary>Flies past the first ring to the second; the retry leads to the first again.</summary>
    private static void LoseTheStormByARingOutOfTurn(Playthrough game)
    {
        (AirplanePilot pilot, _, _) = AirplaneMissionPlay.Begin(game, StormId);
        TempestMain first = Stage.Find<TempestMain>()!;
        pilot.StartEngine();
        pilot.TakeOff(60f, Airports.Japan);
        Vector3 firstRing = first.FirstCheck!.Transform.Position;
        Vector3 secondRing = first.FirstCheck.nextCheck!.Transform.Position;
        // Beside the first ring at its height, clear of its opening, where the hills are known to be low.
        var past = new Spot(firstRing, (secondRing - firstRing).Heading);
        pilot.FlyTo(past.Point(60f, 0f, -150f), withinMetres: 30f);
        pilot.FlyTo(past.Point(60f, 0f, 150f), withinMetres: 60f);
        pilot.FlyThrough(secondRing, static () => Config.Step == Config.stepFinFailed);
        pilot.LetGo();
        TempestMain again =
            MissionPlay.Retry<AircraftPhysics, TempestMain>(game, StormId, MissionTexts.MissedRing, first).Script;
        game.Until("is led to a ring", () => again.CurrentCheck is not null, 5f);
        game.Check(again.CurrentCheck == again.FirstCheck, "the retried storm does not lead to its first ring");
    }

    /// <summary>
    /// Flies straight for the plant's runway and noses into it inside the zone: the crash loses, and the wreck that
    /// lies in the zone does not turn the loss into a win.
    /// </summary>
    private static void LoseTheStormByDivingIntoItsZone(Playthrough game)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, _) = AirplaneMissionPlay.Begin(game, StormId);
        TempestMain script = Stage.Find<TempestMain>()!;
        int coins = Config.COINS;
        pilot.StartEngine();
        pilot.TakeOff(60f, Airports.Japan);
        Spot runway = Airports.Nuclear.FarThreshold;

        // South of the first ring, round the east end of the ridge north of the strip.
        Vector3 firstRing = script.FirstCheck!.Transform.Position;
        pilot.FlyTo(firstRing + new Vector3(0f, 0f, -300f), withinMetres: 100f);
        pilot.FlyTo(runway.At(0f, -900f).Position.WithY(runway.Position.Y + 60f), withinMetres: 120f);
        pilot.FlyTo(runway.Position.WithY(runway.Position.Y + 40f), withinMetres: 60f);
        Vector3 nose = runway.At(0f, 500f).Position.WithY(runway.Position.Y - 40f);
        game.Until("noses into the runway at full power", () => airplane.IsCrashed, 40f, () =>
        {
            pilot.SetThrottle(1f);
            pilot.Toward(nose);
        });
        game.Check(airplane.IsCrashed, "the dive did not reach the runway");
        game.Pass(3f);
        game.Check(script.IsInEndTrigger, "the wreck does not lie in the zone");
        game.Check(Config.Step == Config.stepFinFailed, "the wreck in the zone won");
        pilot.LetGo();
        MissionPlay.Lost(game, StormId, AircraftPhysics.CrashText);
        game.Check(Config.COINS == coins, $"a crash paid {Config.COINS - coins} coins");
    }

    /// <summary>Comes down on the fields short of the sea once the gear has gone; the retry has its gear again.</summary>
    private static void LoseTheDitchingOnLand(Playthrough game)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, _) = AirplaneMissionPlay.Begin(game, DitchingId, asDeveloper: true);
        EmergencyLanding first = Stage.Find<EmergencyLanding>()!;
        pilot.StartEngine();
        pilot.TakeOff(50f, Airports.Port);
        Vector3 sea = first.DestinationPos2.Position;
        game.Until("hears the gear break off", () => first.stepWarning == EmergencyFlight.Failed, 40f, () =>
            pilot.Climb((sea - airplane.Transform.Position).Heading));
        pilot.FlyThrough(sea + Vector3.Down * 40f, () => airplane.IsCrashed);
        game.Check(airplane.IsCrashed && airplane.Status != AircraftPhysics.StatusEnum.Water, "it reached the sea");
        pilot.LetGo();
        (AircraftPhysics retried, EmergencyLanding again) =
            MissionPlay.Retry<AircraftPhysics, EmergencyLanding>(game, DitchingId, expected: null, first);
        game.Check(again.stepWarning == EmergencyFlight.NotFlown, "the retried gear has failed already");
        game.Check(retried.allDestructibleGears.All(leg => leg.Transform.Root == retried.Transform.Root), "a leg is missing");
    }
}
