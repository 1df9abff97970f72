namespace Skyvantor.Playtest;

/// <summary>
/// The banner over the beach from on foot: out from the resort's jetty, laps of the bay in the tourists' sky through
/// both stars until the banner has been seen long enough, and the landing in the lagoon, for three stars.
/// </summary>
internal sealed class PubMainScenario : MissionScenario
{
    public const int Id = 14;
    private const int Berth = 2;

    /// <summary>Into the turn at the lap's far corner, where the camera swings out and sees the banner's side.</summary>
    private const float TurnPictureSeconds = 3f;

    /// <summary>Where on the bay the take-off run starts: out from the jetty, with the bay open ahead.</summary>
    private static readonly Spot runStart = Sites.Beach.At(-150f, 230f, turn: -90f);

    /// <summary>The lagoon's buoyed lane runs toward the resort.</summary>
    private const float LaneHeading = 280f;

    public override string Name => nameof(PubMain);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => AirplaneMissionPlay.Launch(game, Id);

    /// <summary>From on foot by the resort, walks out on the jetty to the seaplane and takes the mission.</summary>
    public static (AirplanePilot Pilot, AircraftPhysics Airplane, float Started) Take(Playthrough game) =>
        AirplaneMissionPlay.TakeAtJetty(game, Id, Waters.ResortJetty, Berth);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (AirplanePilot pilot, AircraftPhysics airplane, float started) = Take(game);
        PubMain script = Stage.Find<PubMain>()!;
        game.Check(script.IsFlyingZone, "the seaplane does not start in the tourists' sky");
        game.Told("今天没有乘客");
        pilot.StartEngine();
        Transform tow = script.Pub.Owner.Get<TowedBanner>().Tow;
        game.Check(tow.LocalScale.X < 0.01f, "the banner hangs in the water at the jetty");
        var berth = new Spot(airplane.Transform.Position, airplane.Transform.EulerAngles.Y);
        pilot.TaxiTo(berth.At(0f, 40f).Position, throttle: 0.3f, withinMetres: 12f);
        pilot.TaxiTo(runStart.Position, throttle: 0.4f, withinMetres: 20f);
        pilot.LineUp(runStart.Heading);
        pilot.TakeOff(runStart.Heading, metres: 30f);
        game.Picture("banner-take-off");

        for (int lap = 1; script.TimeLeft > 0f; lap++)
        {
            Lap(game, pilot, script);
            game.Picture($"banner-lap-{lap}");
            game.Check(tow.LocalScale.X > 0.99f, "the banner is not hanging whole over the bay");
            game.Note($"lap {lap}: {script.TimeLeft:0} s of the banner still to show, {script.NbStars} stars");
            game.Check(lap < 4, "the banner was still not seen long enough");
        }

        game.Told("现在去登陆");
        game.Check(script.NbStars == 2, $"took {script.NbStars} stars, not 2");
        var landing = new Spot(script.DestinationPos!.Position, LaneHeading);
        pilot.FlyTo(landing.At(0f, -1300f).Position.WithY(script.Star1Pos!.Position.Y + 30f), withinMetres: 120f);
        pilot.LandAt(landing.At(0f, -120f));
        game.Check(airplane.Status == AircraftPhysics.StatusEnum.Water, $"it came down {airplane.Status}");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }

    /// <summary>Out along the far side of the bay through its star, and back along the near side through the other.</summary>
    private static void Lap(Playthrough game, AirplanePilot pilot, PubMain script)
    {
        Spot beach = Sites.Beach;
        float lapY = script.Star1Pos!.Position.Y;
        pilot.FlyTo(beach.At(-950f, 500f).Position.WithY(lapY), withinMetres: 120f);
        pilot.FlyThrough(script.Star2Pos!.Position);
        pilot.FlyTo(beach.At(50f, 500f).Position.WithY(lapY), withinMetres: 120f);
        Vector3 turn = beach.At(50f, 200f).Position.WithY(lapY);
        game.Pass(TurnPictureSeconds, () => pilot.Toward(turn));
        game.Picture("banner-in-the-turn");
        pilot.FlyTo(turn, withinMetres: 120f);
        pilot.FlyThrough(script.Star1Pos!.Position);
        pilot.FlyTo(beach.At(-950f, 200f).Position.WithY(lapY), withinMetres: 120f);
    }
}
