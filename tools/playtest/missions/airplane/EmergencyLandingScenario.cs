namespace Skyvantor.Playtest;

/// <summary>
/// The ditching, which only a developer is offered, from on foot: the checklist, the take-off from the Port, the
/// landing gear that breaks off and falls away, and the glide through the star down onto the sea between the buoys,
/// for three stars.
/// </summary>
internal sealed class EmergencyLandingScenario : Scenario
{
    private const int Id = 26;
    private const float ClimbMetres = 50f;
    private const float CruiseMetres = 80f;

    /// <summary>The buoyed lane runs out to sea, south from the coast.</summary>
    private const float LaneHeading = 180f;

    public override string Name => nameof(EmergencyLanding);

    public override void Play(Playthrough game)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Begin(game, Id, asDeveloper: true);
        EmergencyLanding script = Stage.Find<EmergencyLanding>()!;
        game.Told("港口城市");
        pilot.StartEngine();
        AirplaneMissionPlay.PrepareCabin(game);
        pilot.TakeOff(ClimbMetres, Airports.Port);
        game.Until("has done the checklist", () => script.myCheckList!.ChecklistOK, 10f, () =>
            pilot.Climb(Airports.Port.Heading));

        var lane = new Spot(script.DestinationPos2.Position, LaneHeading);
        Vector3 approach = lane.At(0f, -1600f).Position.WithY(CruiseMetres);
        game.Until("hears the gear break off", () => script.stepWarning == EmergencyFlight.Failed, 40f, () =>
            pilot.Toward(approach));
        game.Until("is told to come down on the water", () => game.Reads("你必须降落在水上"), 30f, () =>
            pilot.Toward(approach));
        int kept = airplane.allDestructibleGears.Count(leg => IsOn(leg.Transform, airplane.Transform));
        game.Check(airplane.allDestructibleGears.Length > 0 && kept == 0, $"{kept} legs of the gear are still on");
        game.Picture("ditching-gear-gone");

        pilot.FlyTo(approach, withinMetres: 150f);
        pilot.FlyThrough(script.Star1Pos!.Position);
        game.Check(script.NbStars == 1, "flew past the star");
        pilot.LandAt(lane.At(0f, -80f));
        game.Check(airplane.Status == AircraftPhysics.StatusEnum.Water, $"it came down {airplane.Status}");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3);
    }

    private static bool IsOn(Transform part, Transform airplane)
    {
        for (Transform? above = part.Parent; above is not null; above = above.Parent)
        {
            if (above == airplane)
            {
                return true;
            }
        }

        return false;
    }
}
