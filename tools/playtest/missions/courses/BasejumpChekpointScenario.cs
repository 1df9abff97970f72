namespace Skyvantor.Playtest;

/// <summary>
/// The base jump from on foot: along the board to its end, off it, the wing opened, every ring and both stars on the
/// glide down the valley, and a landing on the platform in the meadow, for three stars.
/// </summary>
internal sealed class BasejumpChekpointScenario : MissionScenario
{
    private const int Id = 8;

    public override string Name => nameof(BasejumpChekpoint);

    public override int Mission => Id;

    /// <summary>By the crag's top.</summary>
    public override void Launch(Playthrough game) =>
        MissionPlay.LaunchBy(game, SpawnPlaces.Missions[Id - 1].Character.Position);

    public override void Win(Playthrough game, Action? leave = null)
    {
        BasejumpChekpoint script = Take(game);
        float started = Clock.Now;
        game.Picture("base-jump-on-the-board");
        Jump(game);
        game.Picture("base-jump-wing-open");
        Transform Ring() => script.CurrentCheck!.Transform;
        Func<Vector3> goal = () => GliderPilot.Goal(Ring().Position, script.Star1Pos, script.Star2Pos);
        GliderPilot.GlideFor(game, goal, () => Ring().Owner.Name == "Ring 4", "glides through three rings");
        GliderPilot.GlideFor(game, goal, () => OnFoot.DistanceTo(Ring().Position) < 90f, "nears the fourth");
        game.Picture("base-jump-rings");
        GliderPilot.GlideFor(game, goal, () => script.isMissionOK, "glides through every ring");
        game.Check(script.NbStars == 2, $"took {script.NbStars} stars, not 2");
        game.Told("降落在平台上");
        GliderPilot.ComeDownOn(game, script.DestinationPos!.Position);
        game.Note($"came down {OnFoot.DistanceTo(script.DestinationPos.Position):0} m from the middle of the platform");
        game.Note($"mission {Id}: won in {Clock.Now - started:0} s, with no time limit");
        MissionPlay.Win(game, Id, stars: 3, leave);
    }

    /// <summary>Starts the game by the crag, and takes the jump from on foot. Returns its script.</summary>
    public static BasejumpChekpoint Begin(Playthrough game)
    {
        new BasejumpChekpointScenario().Launch(game);
        return Take(game);
    }

    /// <summary>From on foot by the crag's top, takes the jump. Returns its script.</summary>
    private static BasejumpChekpoint Take(Playthrough game)
    {
        MissionPlay.StartOnFoot(game, Id);
        return Stage.Find<BasejumpChekpoint>()!;
    }

    /// <summary>Steps off the board when told, and opens the wing when told.</summary>
    public static void Jump(Playthrough game)
    {
        game.Told("是时候进行基础跳伞");
        GliderPilot.StepOff(game);
        game.Told("打开你的降落伞");
        GliderPilot.OpenWing(game);
    }
}
