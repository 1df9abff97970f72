namespace Skyvantor.Playtest;

/// <summary>
/// The car missions lost by driving badly. On the town's course: a wrong turn that skips an arch, and a driver who
/// knocks a cone and then stops until the clock runs out; each shows why on the lost dialog, and its retry starts
/// afresh. On the circuit, a driver who dawdles and is beaten by every rival.
/// </summary>
internal sealed class CarFailuresScenario : Scenario
{
    private const int TownId = CheckpointCarScenario.Id;
    private const float KnockKmh = 25f;
    private const float DawdleKmh = 60f;

    /// <summary>The arch down the street on the way back, which the wrong turn comes to before the one it missed.</summary>
    private const int SkippedToArch = 3;

    /// <summary>North past the corner where the course turns west, and back down the next street, past an arch.</summary>
    private static readonly string[] wrongTurn =
        ["Town1.0", "Town2.0", "Town2.1", "Town2.2", "Town1.2", "Town1.1", "Town1.0"];

    public override string Name => "failures-car";

    public override void Play(Playthrough game)
    {
        SkipAnArch(game);
        KnockAConeAndDawdle(game);
        DawdleRoundTheCircuit(game);
    }

    private static void SkipAnArch(Playthrough game)
    {
        (CarPilot pilot, _, CheckpointCar first) = CheckpointCarScenario.Begin(game);
        Route route = Route.Through(wrongTurn);
        Transform skippedTo = Arches(first).ElementAt(SkippedToArch);
        pilot.Follow(route, route.NearestTo(skippedTo.Position) - 1, seconds: 120f);
        pilot.LetGo();
        MissionPlay.Lost(game, TownId, MissionTexts.MissedRing);
        game.Check(first.isFinnished, "the missed arch did not end the course");

        CheckpointCar again = Retry(game);
        game.Check(again.CurrentCheck == again.FirstCheck, "the retried course does not start at its first arch");
        game.Check(Arches(again).All(static arch => arch.Owner.IsActiveSelf), "an arch of the retry is missing");
    }

    /// <summary>Into the first cone at the side of the first arch, then a stop until the time is up.</summary>
    private static void KnockAConeAndDawdle(Playthrough game)
    {
        (CarPilot pilot, CarPhysics car, CheckpointCar first) = CheckpointCarScenario.Begin(game);
        float whole = first.TimeLeft;
        Transform arch = first.FirstCheck!.Transform;
        Transform cone = Stage.FindAll<CheckTouched>()
            .Select(static each => each.Transform)
            .Where(each => Vector3.Dot(each.Position - arch.Position, arch.Right) > 0f)
            .MinBy(each => (each.Position - car.Transform.Position).Flat.Length())!;
        pilot.DriveTo(cone.Position + arch.Forward * 3f, KnockKmh, "drives into a cone");
        game.Until("hears the cone knocked", () => first.isConeTouched, seconds: 5f);
        pilot.StopHere();
        game.Check(game.Reads("接触火箭头 : 是"), "the knocked cone is not shown");
        game.Picture("cone-knocked");
        game.Check(Config.Step == Config.stepInGame, "a knocked cone ended the course");
        game.Until("dawdles until the time is up", static () => Config.Step == Config.stepFinFailed,
            whole + 10f);
        MissionPlay.Lost(game, TownId, MissionTexts.TooSlow);

        CheckpointCar again = Retry(game);
        game.Check(again.TimeLeft > whole - 1f, $"the clock starts at {again.TimeLeft:0} s, not {whole:0} s");
        game.Check(!again.isConeTouched && game.Reads("接触火箭头 : 否"), "the retry remembers the knocked cone");
    }

    /// <summary>
    /// Round the circuit at a Sunday driver's pace: the race has no way of losing but to finish last, behind every
    /// rival, which wins one star with the words for the last place.
    /// </summary>
    private static void DawdleRoundTheCircuit(Playthrough game)
    {
        (CarPilot pilot, CarPhysics car, RaceMain race) = RaceMainScenario.Begin(game, bendBraking: 0f);
        RaceMainScenario.Drive(game, pilot, car, race, DawdleKmh, static () => { });
        game.Check(race.AllIA.All(static rival => rival.isFinnished), "a rival was still racing at the finish");
        game.Check(race.Place == race.AllIA.Length + 1, $"finished {Utils.NbToPos(race.Place)}, not last");
        game.Told("你是最后一名");
        game.Picture("last-in-the-race");
        MissionPlay.Win(game, RaceMainScenario.Id, stars: 1);
    }

    private static CheckpointCar Retry(Playthrough game)
    {
        MissionPlay.Start<CarPhysics>(game, TownId);
        CheckpointCar again = Stage.Find<CheckpointCar>()!;
        game.Check(!again.isFinnished, "the retried course is already over");
        return again;
    }

    private static IEnumerable<Transform> Arches(CheckpointCar script)
    {
        for (CheckOne? arch = script.FirstCheck; arch is not null; arch = arch.nextCheck)
        {
            yield return arch.Transform;
        }
    }
}
