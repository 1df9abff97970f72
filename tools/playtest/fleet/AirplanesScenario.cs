namespace Skyvantor.Playtest;

/// <summary>
/// Every airplane of the catalogue, each in a new game whose save owns them all: chosen in the selection at the
/// City's stand or jetty, boarded on foot, flown off, at full power for a while, round a circuit and down again, and
/// left. It prints a row for each, then fails if any did. The rows are shared among three scenarios, every third row
/// to each, so that a run of many plays them side by side.
/// </summary>
internal abstract class AirplanesScenario : Scenario
{
    private const int Parts = 3;

    private const float LightCircuitHeight = 150f;
    private const float FullPowerSeconds = 25f;
    private const float KilometresPerHourPerMetreASecond = 3.6f;

    /// <summary>Circuits grow with the top speed past the light airplanes', so that the turns fit in them.</summary>
    private const float LightTopSpeed = 50f;

    /// <summary>The pause after each press of the arrow, in which the next model is put on the stand.</summary>
    private const float BrowseSeconds = 0.3f;

    public override string Name => $"fleet-airplanes-{Part}";

    public override bool IsLong => true;

    /// <summary>From 1, the first row that it flies.</summary>
    protected abstract int Part { get; }

    public override void Play(Playthrough game)
    {
        List<string> failures = [];
        (Config.AircraftEnum Id, AirplaneDesign Design)[] rows =
            [.. AirplaneCatalogue.Rows.Where((_, row) => row % Parts == Part - 1)];
        foreach ((Config.AircraftEnum id, AirplaneDesign design) in rows)
        {
            string row = $"fleet  airplanes  {(int)id}  {design.Name}";
            try
            {
                game.Print($"{row}  {Fly(game, id, design)}  ok");
            }
            catch (PlayFailure failure)
            {
                game.Print($"{row}  FAILED {failure.Message}");
                failures.Add(design.Name);
            }
        }

        game.Check(failures.Count == 0, $"{string.Join(", ", failures)} failed");
        game.Note($"{rows.Length} flown");
    }

    private static string Fly(Playthrough game, Config.AircraftEnum id, AirplaneDesign design)
    {
        // Each starts as a first game would, by the City, rather than where the last one was left.
        game.Uninstall();
        game.Launch(SceneNames.FreeFlight, prepare: OwnEveryAirplane);
        AircraftPhysics parked =
            Rides.Nearest<AircraftPhysics>(game, airplane => airplane.hasWaterLanding == design.IsSeaplane);
        if (design.IsSeaplane)
        {
            SeaplaneScenario.WalkOntoTheJetty(game, Waters.CityJetty);
        }

        AircraftPhysics airplane = Choose(game, parked, id);
        game.Check(airplane.Name == design.Name, $"boarded the {airplane.Name}");
        var pilot = new AirplanePilot(game, airplane);
        pilot.StartEngine();
        float scale = MathF.Max(1f, design.TopSpeed / LightTopSpeed);
        (float run, float top) = design.IsSeaplane
            ? FlyFromTheWater(game, pilot, airplane, scale)
            : FlyFromTheRunway(game, pilot, scale);
        Rides.GetOut(game);
        return $"top speed {top * KilometresPerHourPerMetreASecond:000} km/h  take-off run {run:000} m";
    }

    private static void OwnEveryAirplane()
    {
        foreach ((Config.AircraftEnum id, _) in AirplaneCatalogue.Rows)
        {
            Preferences.SetInt($"vehicle-{(int)id}", 1);
        }
    }

    /// <summary>Walks up to the parked airplane, gets in, and picks the model in the selection by the arrows.</summary>
    private static AircraftPhysics Choose(Playthrough game, AircraftPhysics parked, Config.AircraftEnum id)
    {
        InteractiveObject entry = parked.Owner.FindInChildren<InteractiveObject>()!;
        game.WalkTo(entry.interactionStartCollider.Transform.Position, IsOffered, "is offered the airplane");
        game.Pass(0.5f);
        game.Tap(KeyBindings.GetInOrOut);
        SelectionUI selection = Config.MyManageDialog.mySelection;
        game.Until("sees the selection", () => Config.Step == Config.stepSelection && game.Sees("GO"));
        int place = selection.VehicleListSorted.FindIndex(vehicle => vehicle.GetID() == (int)id);
        game.Check(place >= 0, "the selection did not list it");
        for (int press = 0; press < place; press++)
        {
            game.Tap(Key.Right);
            game.Pass(BrowseSeconds);
        }

        game.Check(selection.CurrentVehicleValid.GetID() == (int)id, "it could not be chosen");
        game.Pass(1f);
        game.Tap(KeyBindings.Confirm);
        game.Until("sits at the controls", static () =>
            Config.MyControl.MyVehicle is AircraftPhysics && Config.IsInWorld, 20f);
        return (AircraftPhysics)Config.MyControl.MyVehicle!;

        bool IsOffered() => ManageDialog.Reach.currentInteractiveObject == entry && game.Sees("Free ride");
    }

    private static (float Run, float Top) FlyFromTheRunway(Playthrough game, AirplanePilot pilot, float scale)
    {
        Airport airport = Airports.City;
        (float run, _) = pilot.TakeOff(metres: 60f, airport);
        game.Tap(KeyBindings.Gear);
        float top = pilot.FullPowerLevel(FullPowerSeconds);
        pilot.FlyCircuit(
            airport.Threshold, far: 2200f * scale, width: 800f * scale, near: -1100f * scale, LightCircuitHeight);
        game.Tap(KeyBindings.Gear);
        pilot.LandAt(airport.Along(250f));
        return (run, top);
    }

    private static (float Run, float Top) FlyFromTheWater(
        Playthrough game, AirplanePilot pilot, AircraftPhysics seaplane, float scale)
    {
        var berth = new Spot(seaplane.Transform.Position, seaplane.Transform.EulerAngles.Y);
        Spot lane = Waters.CityJetty.Root.At(0f, 250f);
        pilot.TaxiTo(berth.At(0f, 40f).Position, throttle: 0.3f);
        pilot.TaxiTo(lane.Position, throttle: 0.3f, withinMetres: 15f);
        pilot.LineUp(lane.Heading);
        (float run, _) = pilot.TakeOff(lane.Heading, metres: 50f);
        float top = pilot.FullPowerLevel(FullPowerSeconds);
        pilot.FlyCircuit(lane, far: 1500f * scale, width: -800f * scale, near: 100f, LightCircuitHeight * 0.8f);
        pilot.LandAt(lane.At(0f, 1000f));
        game.Check(seaplane.Status == AircraftPhysics.StatusEnum.Water, $"it came down {seaplane.Status}");
        return (run, top);
    }
}

internal sealed class FirstAirplanesScenario : AirplanesScenario
{
    protected override int Part => 1;
}

internal sealed class SecondAirplanesScenario : AirplanesScenario
{
    protected override int Part => 2;
}

internal sealed class ThirdAirplanesScenario : AirplanesScenario
{
    protected override int Part => 3;
}
