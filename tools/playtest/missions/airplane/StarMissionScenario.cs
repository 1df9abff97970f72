namespace Skyvantor.Playtest;

/// <summary>
/// The policeman to the carrier from on foot: he walks aboard, the star straight out from the runway, the turn back
/// to the long final and its star, the landing on the short deck, and three stars.
/// </summary>
internal sealed class StarMissionScenario : MissionScenario
{
    private const int Id = 20;

    /// <summary>Where the turn onto the final ends: so far before the deck's stern, and so high.</summary>
    private const float FinalMetres = 1300f;

    private const float FinalHeight = 90f;

    /// <summary>Past the stern, with the most of the deck ahead to stop on.</summary>
    private const float TouchdownMetres = 30f;

    public override string Name => nameof(StarMission);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => AirplaneMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = AirplaneMissionPlay.Take(game, Id);
        StarMission script = Stage.Find<StarMission>()!;
        game.Told("等待警察");
        PassengerFlightPlay.Board(game, airplane, script.myPassanger);
        pilot.StartEngine();
        pilot.TakeOff(metres: 60f, Airports.Nuclear);
        game.Tap(KeyBindings.Gear);
        pilot.FlyThrough(script.Star1Pos!.Position);
        game.Check(script.NbStars == 1, "flew past the first star");

        Spot stern = new(script.DestinationPos!.Position, Heading(script));
        stern = stern.At(0f, -script.DestinationPos.Owner.Get<BoxSolid>().Size.Z / 2f);
        pilot.FlyTo(stern.At(0f, -FinalMetres).Position.WithY(FinalHeight), throttle: 1f, withinMetres: 150f);
        pilot.FlyThrough(script.Star2Pos!.Position);
        game.Check(script.NbStars == 2, "flew past the second star");
        game.Told("航母进场");
        game.Picture("carrier-final");
        float deck = stern.Position.Y - script.DestinationPos.Owner.Get<BoxSolid>().Size.Y / 2f;
        pilot.LandAt(stern.At(0f, TouchdownMetres).AtHeight(deck), approachThrottle: 0.2f);
        PassengerFlightPlay.Leave(game, airplane, script.myPassanger);
        game.Picture("policeman-on-deck");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }

    private static float Heading(StarMission script) => script.DestinationPos!.EulerAngles.Y;
}
