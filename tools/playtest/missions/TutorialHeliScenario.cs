namespace Skyvantor.Playtest;

/// <summary>
/// The first helicopter flight from a new save: on foot to the mission, its instructions and hints, the checklist,
/// the rings and the star, the landing on the city's pad, and three stars.
/// </summary>
internal sealed class TutorialHeliScenario : MissionScenario
{
    private const int Id = 1;

    /// <summary>The landing on the pad, once the rings are passed.</summary>
    private const int LastStage = 8;

    public override string Name => nameof(TutorialHeli);

    public override int Mission => Id;

    /// <summary>A new game begins by the mission.</summary>
    public override void Launch(Playthrough game) => game.Launch(SceneNames.FreeFlight);

    public override void Win(Playthrough game, Action? leave = null)
    {
        MissionPlay.Start<HelicopterPhysics>(game, Id);
        TutorialHeli script = Stage.Find<TutorialHeli>()!;
        game.Told("欢迎来到 斯卡凡托");
        game.Told("首先单击启动按钮");
        game.Check(game.Reads("启动引擎") && game.Reads("Start the engine"), "no hint points at the engine's button");

        IPilot pilot = Autopilot.For(game);
        pilot.StartEngine();
        game.Told("太棒了!");
        DoChecklist(game);
        game.Told("现在使用 油门 和 控制杆 起飞");
        game.Check(game.Reads("上升和下降") && game.Reads("前进和转向"), "no hints point at the lever and the stick");
        pilot.TakeOff(metres: 20f, Airports.City);
        pilot.Fly(Route(script), landing: new Spot(script.DestinationPos!.Position));
        game.Check(script.Step == LastStage, $"the instructions stopped at stage {script.Step}");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }

    /// <summary>The lights, and a call to the tower.</summary>
    public static void DoChecklist(Playthrough game)
    {
        game.Until("is asked for the lights", () => game.Reads("打开灯光"));
        game.Tap(KeyBindings.PositionLights);
        game.Until("is asked to call the tower", () => game.Reads("联系 塔台"), 5f);
        game.Tap(KeyBindings.Radio);
        game.Until("has done the checklist", () => game.Reads("任务清单好"), 5f);
    }

    /// <summary>The rings in turn, with the star where it lies between two of them.</summary>
    public static List<Vector3> Route(MissionScript script)
    {
        var rings = new List<Vector3>();
        for (CheckOne? ring = script.FirstCheck; ring is not null; ring = ring.nextCheck)
        {
            rings.Add(ring.Transform.Position);
        }

        Vector3 star = script.Star1Pos!.Position;
        int before = Enumerable.Range(1, rings.Count - 1).MinBy(i => PassBy(rings[i - 1], rings[i], star));
        rings.Insert(before, star);
        return rings;
    }

    private static float PassBy(Vector3 from, Vector3 to, Vector3 point) =>
        Vector3.Distance(from, point) + Vector3.Distance(point, to) - Vector3.Distance(from, to);
}
