namespace Skyvantor.Playtest;

/// <summary>
/// Every boat from the resort's jetty, each from a fresh start there: chosen in the selection, boarded from the
/// finger, taken out of the lagoon once round the race's buoys, timed from the first buoy back to it, then stopped
/// off the jetty and left.
/// </summary>
internal sealed class FleetBoatsScenario : Scenario
{
    private const int Berth = 0;

    /// <summary>The half beam for which the berths are laid out.</summary>
    private const float BerthHalfBeam = 2.2f;

    /// <summary>How far outside each buoy the helm aims, and how near that it must pass.</summary>
    private const float WideOfTheBuoy = 18f;

    private const float RoundingMetres = 22f;

    /// <summary>Where the boat is stopped and left: ahead of its berth, clear of the jetty.</summary>
    private const float OffTheBerth = 45f;

    private const float MostHeelDegrees = 40f;

    /// <summary>How nearly the view must look the way that the player faces.</summary>
    private const float SettledDegrees = 8f;

    private static Jetty Resort => Waters.ResortJetty;

    /// <summary>Clear of the fingers' ends, and beyond the far end of the pontoon, on the way to the buoys.</summary>
    private static Vector3 PastThePontoon => Resort.Root.At(45f, Resort.Length + 25f).Position;

    public override string Name => "fleet-boats";

    public override bool IsLong => true;

    public override void Play(Playthrough game)
    {
        FleetRun.Each(
            game,
            "boats",
            BoatDesign.All.Select(static design => ((int)design.Id, design.Name)),
            Resort.Berth(Berth, BerthHalfBeam).Position,
            row => Lap(game, row),
            startsEach: true);
    }

    private static void Lap(Playthrough game, FleetRow row)
    {
        BoatPhysics parked = Rides.Nearest<BoatPhysics>(game);

        // On the narrow finger, the player waits for the view to swing round behind before walking.
        game.Until("sees the finger ahead", static () => MathF.Abs(Scalar.AngleDiff(
            Config.MyCamera.Transform.Forward.Heading, Config.MyCharacter.Transform.Forward.Heading)) < SettledDegrees);
        BoatPhysics boat = Rides.Board(game, parked, row.Id);
        game.Check(boat.Id == row.Id, $"boarded model {boat.Id}");
        game.Until("sees the controls", static () => Config.MyControl.CanvasAllControl.IsActive);
        game.Pass(1f);
        game.Check(boat.inWater, $"it did not float at its berth: {boat.groundDistance:0.00} m over {boat.GroundType}");

        var pilot = new BoatPilot(game, boat);
        Spot berth = Resort.Berth(Berth, BerthHalfBeam);
        pilot.SailTo(berth.At(0f, 25f).Position, withinMetres: 10f, step: "pulls away from the berth");
        pilot.SailTo(PastThePontoon, step: "rounds the end of the jetty");
        Vector3[] marks = Marks();
        pilot.SailTo(marks[0], RoundingMetres, "reaches the first buoy");
        float start = Clock.Now;
        foreach (Vector3 mark in marks.Skip(1).Append(marks[0]))
        {
            pilot.SailTo(mark, RoundingMetres, "rounds a buoy");
            game.Check(boat.inWater, $"it left the water at {boat.Transform.Position}");
        }

        row.Run = $"lap {Clock.Now - start:0} s";
        row.TopKmh = pilot.TopSpeed * 3.6f;
        game.Check(pilot.MostHeel < MostHeelDegrees, $"it leant {pilot.MostHeel:0} degrees");

        pilot.SailTo(PastThePontoon, step: "comes back to the jetty");
        pilot.SailTo(berth.At(0f, OffTheBerth).Position, step: "comes up off the berth");
        pilot.Stop();

        // Left on the water, the player is put back on a jetty; the next boat is boarded after a fresh start.
        Rides.GetOut(game);
    }

    /// <summary>Beside each buoy in the race's order, on the outside of the course.</summary>
    private static Vector3[] Marks()
    {
        IReadOnlyList<Vector2> buoys = Sites.BoatCourse;
        Vector2 middle = buoys.Aggregate(Vector2.Zero, static (sum, buoy) => sum + buoy) / buoys.Count;
        return [.. buoys.Select(buoy => (buoy + (buoy - middle).Normalized * WideOfTheBuoy).AtHeight(Waters.SeaLevel))];
    }
}
