namespace Skyvantor.Playtest;

/// <summary>
/// The engine failure from on foot: the checklist, the climbing rings back to the city and the star between them,
/// the engine's failure after the last ring, the jump, and the glide down onto the platform in the square, for
/// three stars.
/// </summary>
internal sealed class EmergencyCopterScenario : MissionScenario
{
    private const int Id = 15;

    public override string Name => nameof(EmergencyCopter);

    public override int Mission => Id;

    public override void Launch(Playthrough game) => HelicopterMissionPlay.Launch(game, Id);

    public override void Win(Playthrough game, Action? leave = null)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, float started) = HelicopterMissionPlay.Take(game, Id);
        EmergencyCopter script = Stage.Find<EmergencyCopter>()!;
        game.Told("把直升机带回来");
        pilot.StartEngine();
        TutorialHeliScenario.DoChecklist(game);
        pilot.TakeOff(20f);
        FlyTheRings(pilot, script);
        game.Check(script.NbStars == 1, "the star was not taken");

        game.Until("loses the engine", () => script.stepWarning == EmergencyCopter.Failed, 10f);
        game.Told("检测到故障发生");
        game.Picture("engine-failure-smoke");
        float height = helicopter.Transform.Position.Y - script.DestinationPos1.Position.Y;
        game.Note($"the engine fails {height:0} m above the platform");
        GliderPilot.BailOut(game);
        game.Told("降落在");
        game.Picture("engine-failure-gliding");
        GliderPilot.ComeDownOn(game, script.DestinationPos1.Position);
        game.Picture("engine-failure-on-the-platform");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }

    /// <summary>Through every ring in turn, and the star on the way; the helicopter goes on past the last.</summary>
    public static void FlyTheRings(HelicopterPilot pilot, EmergencyCopter script)
    {
        foreach (Vector3 point in TutorialHeliScenario.Route(script))
        {
            pilot.FlyThrough(point);
        }

        pilot.LetGo();
    }
}
