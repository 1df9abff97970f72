namespace Skyvantor.Playtest;

/// <summary>
/// The seaplane from the City's jetty: out onto open water, a take-off, a circuit, a landing on the sea, getting
/// out there, and the pay for the distance.
/// </summary>
internal sealed class SeaplaneScenario : Scenario
{
    private const float CircuitHeight = 120f;
    private const float OpenWaterMetres = 250f;

    public override string Name => "seaplane";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        AircraftPhysics parked = Rides.Nearest<AircraftPhysics>(game, static airplane => airplane.hasWaterLanding);
        var berth = new Spot(parked.Transform.Position, parked.Transform.EulerAngles.Y);
        WalkOntoTheJetty(game, Waters.CityJetty);
        AircraftPhysics seaplane = Rides.Board(game, parked);
        game.Check(seaplane.Status == AircraftPhysics.StatusEnum.Water, $"it sat {seaplane.Status} at its berth");
        var pilot = new AirplanePilot(game, seaplane);
        pilot.StartEngine();

        // Out beyond the end of the jetty, and away from the shore.
        Spot lane = Waters.CityJetty.Root.At(0f, OpenWaterMetres);
        pilot.TaxiTo(berth.At(0f, 40f).Position, throttle: 0.3f);
        pilot.TaxiTo(lane.Position, throttle: 0.3f, withinMetres: 15f);
        pilot.LineUp(lane.Heading);
        (float run, float speed) = pilot.TakeOff(lane.Heading, metres: 50f);
        game.Note($"lifted off the water after {run:0} m at {speed:0.0} m/s");

        pilot.FlyCircuit(lane, far: 1500f, width: -800f, near: 100f, CircuitHeight);
        Spot touchdown = lane.At(0f, 1000f);
        pilot.LandAt(touchdown);
        game.Check(seaplane.Status == AircraftPhysics.StatusEnum.Water, $"it came down {seaplane.Status}");
        game.Note($"stopped {Vector3.Distance(touchdown.Position, seaplane.Transform.Position):0} m past the mark");

        // Getting out on the water takes the player back to a spawn point, dry.
        Rides.GetOut(game);
        game.Until("is paid", static () => Config.COINS > 0);
        game.Note($"paid {Config.COINS} coins");
    }

    /// <summary>Along the jetty to the finger beside which the seaplane lies: straight there would be a swim.</summary>
    public static void WalkOntoTheJetty(Playthrough game, Jetty jetty, int berth = 1)
    {
        Spot finger = jetty.Finger(berth);
        game.WalkTo(jetty.Root.At(0f, -15f).Position);

        // The pontoon ends just past the last finger: the walker turns onto it short of the end.
        Vector3 corner = finger.At(4f, 0f).Position;
        WalkAlong(game, jetty.Root.At(0f, -15f).Position, corner);
        WalkAlong(game, corner, finger.At(0f, 8f).Position);
    }

    /// <summary>By short steps, so that the walker strays no more than a stride from the line.</summary>
    private static void WalkAlong(Playthrough game, Vector3 from, Vector3 to)
    {
        const float StepMetres = 4f;
        int steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / StepMetres);
        for (int step = 1; step <= steps; step++)
        {
            game.WalkTo(Vector3.Lerp(from, to, (float)step / steps));
        }
    }
}
