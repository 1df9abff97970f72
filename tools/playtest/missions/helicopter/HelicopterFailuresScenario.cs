namespace Skyvantor.Playtest;

/// <summary>
/// The helicopter missions lost by playing badly: the wreck left on the highway until its clock runs out, and the
/// helicopter of the fire brought down into the pond that it should only dip its bucket in. Each shows why on the
/// lost dialog, and its retry starts afresh.
/// </summary>
internal sealed class HelicopterFailuresScenario : Scenario
{
    private const int WreckId = 12;
    private const int FireId = 3;

    public override string Name => "failures-helicopter";

    public override void Play(Playthrough game)
    {
        LoseTheWreckToTheClock(game);
        LoseTheFireToTheGround(game);
    }

    /// <summary>Hovers by the pad, grabbing nothing, until the time is up; the retry has all its time again.</summary>
    private static void LoseTheWreckToTheClock(Playthrough game)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, _) = HelicopterMissionPlay.Begin(game, WreckId);
        DockerAccident first = Stage.Find<DockerAccident>()!;
        float whole = first.TimeLeft;
        pilot.TakeOff(20f);
        Vector3 dawdle = helicopter.Transform.Position;
        pilot.HoverAt(dawdle, "dawdles until the time is up", () => Config.Step == Config.stepFinFailed);
        Lost(game, WreckId, MissionTexts.TooSlow);

        MissionPlay.Start<HelicopterPhysics>(game, WreckId);
        DockerAccident again = Stage.Find<DockerAccident>()!;
        CanMagnet wreck = Stage.Find<CanMagnet>()!;
        game.Check(again != first && !again.isFinnished && again.Step == 0, "the retried wreck does not start afresh");
        game.Check(again.TimeLeft > whole - 1f, $"the clock starts at {again.TimeLeft:0} s, not {whole:0} s");
        game.Check(!wreck.isConnect && !wreck.isInTrash, "the wreck is not back where it burned");
        game.Check(game.Reads("时间限制"), "the retried wreck shows no clock");
    }

    /// <summary>Comes down too low over the pond and ditches in it; the retry has every fire burning again.</summary>
    private static void LoseTheFireToTheGround(Playthrough game)
    {
        (HelicopterPilot pilot, HelicopterPhysics helicopter, _) = HelicopterMissionPlay.Begin(game, FireId);
        CanadairMain first = Stage.Find<CanadairMain>()!;
        pilot.TakeOff(30f);
        Vector3 pond = first.DestinationPos1.Position;
        pilot.FlyTo(pond + Vector3.Up * 30f);
        pilot.HoverAt(pond + Vector3.Down * 3f, "sinks into the pond", () => Config.Step == Config.stepFinFailed);
        Lost(game, FireId, expected: null);

        MissionPlay.Start<HelicopterPhysics>(game, FireId);
        CanadairMain again = Stage.Find<CanadairMain>()!;
        bool isFresh = again != first && again.nbFireExtinguish == 0 && again.NbStars == 0;
        game.Check(isFresh, "the retried fire is not fresh");
        game.Check(again.allChildren.All(static fire => fire.isLife == 1f), "a fire was out at the retry");
        game.Check(again.myBucket.FillwaterCL == 0f, "the retried bucket is not empty");
    }

    private static void Lost(Playthrough game, int id, string? expected) => MissionPlay.Lost(game, id, expected);
}
