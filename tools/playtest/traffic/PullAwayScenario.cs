namespace Skyvantor.Playtest;

/// <summary>
/// On foot from the airport to the City street where a car waits, and into its lane behind it: the car pulls away,
/// straight on over the next crossing into the street beyond, and goes on as ordinary traffic. Fails when the car
/// does not wait there, when a car has come to wait behind it, or when it does not drive its way.
/// </summary>
internal sealed class PullAwayScenario : Scenario
{
    private const string StreetStart = "City4.3";

    /// <summary>Metres to the right of the lane's middle: on the pavement.</summary>
    private const float KerbMetres = 4.5f;

    /// <summary>Metres to the right of the lane's middle beyond which the asphalt ends, short of the street lamps.</summary>
    private const float OffTheAsphaltMetres = 4f;

    private const float WaitedMetres = 1f;
    private const float DrivingSpeed = 2f;
    private const float PulledAwayMetres = 5f;
    private const float OnItsWaySeconds = 60f;

    public override string Name => "pull-away";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.IsInWorld);
        VQEventTriggerFollowPath pullAway = Stage.FindAll<VQEventTriggerFollowPath>().Single();
        VQTrafficAI car = pullAway.tAI!;
        VQLaneInfo[] lanes = pullAway.manager!.lanes;
        VQPointReference start = pullAway.startingPoint;
        int beyond = pullAway.carPredefinedPath[^1].nextLane;
        Vector3 waitsAt = lanes[start.lane].points[start.point].point;

        TrafficScenario.WalkBeside(game, Route.Between("Airport", StreetStart, TrafficScenario.WalkwayMetres));
        Transform trigger = pullAway.Transform;
        game.WalkTo(trigger.Position + trigger.Right * KerbMetres, step: "walks along the pavement behind the car");
        float moved = Vector3.Distance(car.Transform.Position, waitsAt);
        game.Check(car.Owner.IsActiveSelf && !car.Enabled && moved < WaitedMetres,
            $"the car did not wait in the street: {moved:0.0} m from its place, its driver {(car.Enabled ? "on" : "off")}");
        VQTrafficAI? behind = lanes[start.lane].points.Take(start.point)
            .Select(static point => point.carwhoReserved).FirstOrDefault(other => other is not null && other != car);
        game.Check(behind is null, $"{behind?.GetCarName()} waited behind it");

        game.WalkTo(trigger.Position, () => car.Enabled, "steps into its lane behind it");
        // Up the lane after it, looking its way.
        game.WalkTo(waitsAt, () => car.carSpeed > DrivingSpeed && Vector3.Distance(car.Transform.Position, waitsAt)
            > PulledAwayMetres, "sees the car pull away");
        game.Picture("pulls-away");
        game.WalkTo(trigger.Position + trigger.Right * KerbMetres,
            () => Vector3.Dot(OnFoot.Position - trigger.Position, trigger.Right) > OffTheAsphaltMetres,
            "steps back onto the pavement");
        game.Until("sees it drive on into the street beyond the crossing",
            () => car.NavigateToWaypoints.currentLane == beyond, seconds: OnItsWaySeconds);
        game.Until("sees it go on as ordinary traffic", () => !car.ignoreTrafficLight, seconds: OnItsWaySeconds);
        game.Note("the car pulled away and crossed into the street beyond");
    }
}
