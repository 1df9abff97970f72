namespace Skyvantor.Playtest;

/// <summary>
/// The highway wreck from on foot: the burning car lifted on the magnet, the star on the way, the car let go in the
/// scrapyard and the landing by its gate, with time to spare, for three stars.
/// </summary>
internal sealed class DockerAccidentScenario : MissionScenario
{
    private const int Id = 12;
    private const float CruiseMetres = 30f;

    public override string Name => nameof(DockerAccident);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => HelicopterMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, float started) = HelicopterMissionPlay.Take(game, Id);
        DockerAccident script = Stage.Find<DockerAccident>()!;
        game.Told("车祸");
        pilot.StartEngine();
        pilot.TakeOff(CruiseMetres);
        CanMagnet wreck = Stage.Find<CanMagnet>()!;
        float carried = MagnetWork.Grab(pilot, helicopter, script.MyAimant, wreck, CruiseMetres);
        game.Picture("wreck-lifted");
        pilot.FlyThrough(script.Star1Pos!.Position);
        MagnetWork.Drop(game, pilot, wreck, carried, script.DestinationPos2.Position, () => script.isMissionOK);
        game.Picture("wreck-in-the-yard");
        game.Check(script.NbStars == 1, "the star was not taken");
        HelicopterMissionPlay.LandAndWin(game, pilot, Id, script.DestinationPos3, started, () => script.TimeLeft, leave);
    }
}
