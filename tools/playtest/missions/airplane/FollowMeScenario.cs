namespace Skyvantor.Playtest;

/// <summary>
/// The president behind the escort from on foot: three passengers walk aboard, the escort sets off with the player,
/// the player keeps close behind it out to the port's final, lands there after it, and takes three stars.
/// </summary>
internal sealed class FollowMeScenario : MissionScenario
{
    private const int Id = 13;

    /// <summary>Where the follower keeps: behind the escort and a little above its wake.</summary>
    private const float TrailMetres = 150f;

    private const float TrailHeight = 10f;

    /// <summary>The throttle opens by this much for each metre too far behind the place to keep.</summary>
    private const float ThrottlePerMetre = 0.004f;

    private const float FinalMetres = 1400f;
    private const float FinalHeight = 100f;

    public override string Name => nameof(FollowMe);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => AirplaneMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Take(game, Id);
        FollowMe script = Stage.Find<FollowMe>()!;
        game.Told("等待总统");
        game.Check(script.Passengers.Count == 3, $"{script.Passengers.Count} passengers, not 3");
        PassengerFlightPlay.Board(game, airplane, [.. script.Passengers.Select(static each => each.myPassanger)]);

        Transform escort = script.myAi1.Transform;
        Vector3 waiting = escort.Position;
        PassengerFlightPlay.TakeOffReady(game, pilot, Airports.City);
        game.Check(escort.Position != waiting, "the escort never set off");
        float farthest = 0f;
        game.Until("follows the escort out to the port", () => script.stepFollowing == FollowMe.Released, 240f, () =>
        {
            Vector3 keep = escort.Position - escort.Forward.Flat * TrailMetres + Vector3.Up * TrailHeight;
            float behind = Vector3.Dot(keep - airplane.Transform.Position, escort.Forward.Flat);
            pilot.Toward(keep, Scalar.Clamp(0.55f + behind * ThrottlePerMetre, 0.2f, 1f));
            farthest = MathF.Max(farthest, Config.MyManageDialog.myMap.DestinationDist);
        });
        game.Note($"kept within {farthest:0} m of the escort in the air");
        game.Picture("following-the-escort");
        PassengerFlightPlay.ToFinal(pilot, airplane, Airports.Port, FinalMetres, FinalHeight);
        pilot.LandAt(Airports.Port.Along(300f), approachThrottle: 0.2f);
        PassengerFlightPlay.Leave(game, airplane, [.. script.Passengers.Select(static each => each.myPassanger)]);

        game.Picture("president-arrives");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }
}
