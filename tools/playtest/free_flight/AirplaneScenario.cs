namespace Skyvantor.Playtest;

/// <summary>
/// A first flight in the light airplane: the engine started by its key, a take-off from the City, a circuit with a
/// stretch hands off, a landing back on the runway, and the pay for the distance.
/// </summary>
internal sealed class AirplaneScenario : Scenario
{
    private const float CircuitHeight = 150f;
    private const float HandsOffSeconds = 20f;
    private const float MostHeightLost = 5f;

    public override string Name => "airplane";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        AircraftPhysics parked = Rides.Nearest<AircraftPhysics>(game, static airplane => !airplane.hasWaterLanding);
        AircraftPhysics airplane = Rides.Board(game, parked);
        var pilot = new AirplanePilot(game, airplane);
        pilot.StartEngine();

        Airport airport = Airports.City;
        (float run, float speed) = pilot.TakeOff(metres: 60f, airport);
        game.Note($"lifted off after {run:0} m at {speed:0.0} m/s");
        game.Tap(KeyBindings.Gear);
        game.Check(!airplane.GearON, "the gear stayed down");

        pilot.FlyTo(airport.Threshold.At(0f, 2200f).Position.WithY(airport.Threshold.Position.Y + CircuitHeight));
        float lost = pilot.HeightLostHandsOff(HandsOffSeconds, throttle: 0.8f);
        string change = $"{(lost >= 0f ? "lost" : "gained")} {MathF.Abs(lost):0.0} m in {HandsOffSeconds:0} s hands off";
        game.Check(MathF.Abs(lost) < MostHeightLost, change);
        game.Note(change);
        pilot.FlyCircuit(airport.Threshold, far: 2200f, width: 700f, near: -1100f, CircuitHeight);

        game.Tap(KeyBindings.Gear);
        game.Check(airplane.GearON, "the gear stayed up");
        pilot.LandAt(airport.Along(250f));
        float fromMiddle = Vector3.Distance(airport.Runway.Centre.Position, airplane.Transform.Position);
        game.Note($"stopped {fromMiddle:0} m from the runway's middle");
        Rides.GetOut(game);
        game.Until("is paid", static () => Config.COINS > 0);
        game.Note($"paid {Config.COINS} coins");
    }
}
