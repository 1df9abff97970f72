namespace Skyvantor.Playtest;

/// <summary>
/// The engine failure from on foot: the whole checklist, the take-off toward the Port, the engine that dies and will
/// not start again, and the glide through the star down to the emergency runway, for three stars.
/// </summary>
internal sealed class EmergencyEngineScenario : MissionScenario
{
    private const int Id = 18;
    private const float ClimbMetres = 45f;

    public override string Name => nameof(EmergencyEngine);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => AirplaneMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Take(game, Id);
        EmergencyEngine script = Stage.Find<EmergencyEngine>()!;
        game.Told("你可以去港口");
        pilot.StartEngine();
        AirplaneMissionPlay.PrepareCabin(game);
        pilot.TakeOff(ClimbMetres, Airports.City);
        game.Tap(KeyBindings.Gear);
        game.Until("has done the checklist", () => script.myCheckList!.ChecklistOK, 10f, () =>
            pilot.Climb(Airports.City.Heading));

        Airport emergency = Airports.Emergency;
        Vector3 ahead = script.Star1Pos!.Position.WithY(airplane.Transform.Position.Y);
        game.Until("hears the engine fail", () => script.stepWarning == EmergencyFlight.Failed, 30f, () =>
            pilot.Toward(ahead));
        game.Check(!airplane.GetEngineOn(), "the engine still runs");
        game.Picture("engine-failed");
        // Down toward the star from here on: left level until the last moment, the glide reaches it too high.
        game.Until("is told to try the engine", () => game.Reads("试着 打开 引擎"), 30f,
            () => pilot.Toward(script.Star1Pos!.Position));
        game.Hold(KeyBindings.Engine);
        game.Pass(3f, () => pilot.Toward(script.Star1Pos!.Position));
        game.Release(KeyBindings.Engine);
        game.Check(!airplane.GetEngineOn(), "the failed engine started again");

        pilot.FlyThrough(script.Star1Pos!.Position);
        game.Check(script.NbStars == 1, "flew past the star");
        pilot.LandAt(emergency.Along(180f));
        game.Check(script.IsInEndTrigger, "stopped outside the emergency runway's zone");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }
}
