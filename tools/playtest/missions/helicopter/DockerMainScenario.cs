namespace Skyvantor.Playtest;

/// <summary>
/// The containers from on foot: one picked up on the magnet from the quay, both stars, the container let go over
/// the platform offshore, and the landing on the pad, for three stars.
/// </summary>
internal sealed class DockerMainScenario : Scenario
{
    private const int Id = 5;
    private const float CruiseMetres = 30f;

    /// <summary>How far below the magnet's face the pilot aims, to press it onto the container's roof.</summary>
    private const float PressMetres = 1.5f;

    /// <summary>About how high over the deck the container hangs when it is let go.</summary>
    private const float DropMetres = 5f;

    private const float HalfHeight = 1.3f;

    /// <summary>From the middle of the deck, well inside its edge.</summary>
    private const float OnDeckMetres = 10f;

    public override string Name => nameof(DockerMain);

    public override void Play(Playthrough game)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, float started) = HelicopterMissionPlay.Begin(game, Id);
        DockerMain script = Stage.Find<DockerMain>()!;
        game.Told("运输集装箱");
        pilot.StartEngine();
        pilot.TakeOff(CruiseMetres);
        float hangs = helicopter.Transform.Position.Y - script.MyAimant.Transform.Position.Y;
        game.Told("抓住");

        CanMagnet box = Stage.FindAll<CanMagnet>().MinBy(cargo => Distance(cargo, script.DestinationPos1))!;
        Vector3 roof = box.Transform.Position + Vector3.Up * HalfHeight;
        pilot.FlyTo(roof + Vector3.Up * CruiseMetres);
        pilot.HoverAt(roof + Vector3.Up * (hangs - PressMetres), "grabs a container", () => box.isConnect);
        game.Picture("containers-grabbed");
        pilot.HoverAt(roof + Vector3.Up * CruiseMetres, "lifts it", () => box.Transform.Position.Y > roof.Y + 15f);

        float carried = helicopter.Transform.Position.Y - box.Transform.Position.Y;
        pilot.FlyThrough(script.Star1Pos!.Position);
        Vector3 deck = script.DestinationPos2.Position;
        Vector3 over = deck + Vector3.Up * (carried + HalfHeight + DropMetres);
        pilot.FlyTo(over + Vector3.Up * 10f);
        Body swinging = box.Owner.Get<Body>();
        pilot.HoverAt(over, "holds the container still over the deck", () =>
            Vector3.Distance(box.Transform.Position.Flat, deck.Flat) < OnDeckMetres
            && box.Transform.Position.Y > deck.Y + HalfHeight + 1f
            && swinging.Velocity.Length() < 1.5f);
        game.Tap(KeyBindings.Action);
        game.Until("has it counted", () => script.isMissionOK, 10f);
        game.Picture("containers-delivered");

        game.Told("降落在直升机停机坪上");
        pilot.FlyThrough(script.Star2Pos!.Position);
        game.Check(script.NbStars == 2, $"took {script.NbStars} stars, not 2");
        HelicopterMissionPlay.LandAndWin(game, pilot, Id, script.DestinationPos3, started);
    }

    private static float Distance(CanMagnet cargo, Transform to) =>
        Vector3.Distance(cargo.Transform.Position, to.Position);
}
