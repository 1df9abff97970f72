namespace Skyvantor.Playtest;

/// <summary>
/// The containers from on foot: one picked up on the magnet from the quay, both stars, the container let go over
/// the platform offshore, and the landing on the pad, for three stars.
/// </summary>
internal sealed class DockerMainScenario : MissionScenario
{
    private const int Id = 5;
    private const float CruiseMetres = 30f;

    public override string Name => nameof(DockerMain);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => HelicopterMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, float started) = HelicopterMissionPlay.Take(game, Id);
        DockerMain script = Stage.Find<DockerMain>()!;
        game.Told("运输集装箱");

        // Its second line is its own from the start, and never what the mission played before it left there.
        game.Check(game.Reads("2个集装箱同时运输 : 否"), "the second score line is not the containers' own");
        pilot.StartEngine();
        pilot.TakeOff(CruiseMetres);
        game.Told("抓住");
        CanMagnet box = Stage.FindAll<CanMagnet>().MinBy(cargo => Distance(cargo, script.DestinationPos1))!;
        float carried = MagnetWork.Grab(pilot, helicopter, script.MyAimant, box, CruiseMetres);
        game.Picture("containers-grabbed");
        pilot.FlyThrough(script.Star1Pos!.Position);
        MagnetWork.Drop(game, pilot, box, carried, script.DestinationPos2.Position, () => script.isMissionOK);
        game.Picture("containers-delivered");

        game.Told("降落在直升机停机坪上");
        pilot.FlyThrough(script.Star2Pos!.Position);
        game.CheckFlawless(script.NbStars == 2, $"took {script.NbStars} stars, not 2");
        HelicopterMissionPlay.LandAndWin(game, pilot, Id, script.DestinationPos3, started, leave: leave);
    }

    private static float Distance(CanMagnet cargo, Transform to) =>
        Vector3.Distance(cargo.Transform.Position, to.Position);
}
