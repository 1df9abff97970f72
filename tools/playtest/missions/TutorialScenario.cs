namespace Skyvantor.Playtest;

/// <summary>
/// The first airplane flight from a new save: on foot to the mission, its instructions and hints, the whole
/// checklist, the star on the way, the landing at the port, and three stars.
/// </summary>
internal sealed class TutorialScenario : MissionScenario
{
    private const int Id = 2;
    private const float FinalMetres = 2800f;
    private const float FinalHeight = 150f;

    /// <summary>The brakes, after the slowing down and the touchdown.</summary>
    private const int LastStage = 8;

    public override string Name => nameof(Tutorial);

    public override int Mission => Id;

    /// <summary>A new game begins by the first mission, a short walk away.</summary>
    public override void Launch(Playthrough game) => game.Launch(SceneNames.FreeFlight);

    public override void Win(Playthrough game, Action? leave = null)
    {
        MissionPlay.Start<AircraftPhysics>(game, Id);
        Tutorial script = Stage.Find<Tutorial>()!;
        game.Told("欢迎来到斯卡凡托");
        game.Told("首先按住启动按钮");
        game.Check(game.Reads("Hold to start the engine"), "no hint points at the engine's button");

        IPilot pilot = Autopilot.For(game);
        pilot.StartEngine();
        PrepareCabin(game);
        game.Told("现在使用 油门 和 控制杆 起飞");
        game.Check(game.Reads("推油门") && game.Reads("向后拉操纵杆"), "no hints point at the throttle and the stick");
        pilot.TakeOff(metres: 60f, Airports.City);
        game.Tap(KeyBindings.Gear);
        game.Until("has done the checklist", () => game.Reads("任务清单好"), 10f);

        Airport port = Airports.Port;
        pilot.FlyTo(port.Threshold.At(0f, -FinalMetres).Position.WithY(port.Threshold.Position.Y + FinalHeight));
        pilot.FlyThrough(script.Star1Pos!.Position);
        game.CheckFlawless(script.NbStars == 1, "flew past the star");
        pilot.LandAt(port.Along(250f));
        game.Check(script.Step == LastStage, $"the instructions stopped at stage {script.Step}");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }

    /// <summary>All but the gear, which goes up after the take-off.</summary>
    private static void PrepareCabin(Playthrough game)
    {
        foreach (Key key in (Key[])[KeyBindings.Doors, KeyBindings.Seatbelts, KeyBindings.PositionLights,
                     KeyBindings.CollisionLights, KeyBindings.Radio])
        {
            game.Tap(key);
            game.Pass(0.3f);
        }
    }
}
