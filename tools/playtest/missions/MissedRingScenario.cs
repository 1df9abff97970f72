namespace Skyvantor.Playtest;

/// <summary>
/// The first helicopter flight lost by flying through the second ring before the first, retried from the lost
/// dialog, and started again from on foot.
/// </summary>
internal sealed class MissedRingScenario : Scenario
{
    private const int Id = 1;

    public override string Name => "missed-ring";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        TutorialHeli first = Lose(game);
        MissionPlay.Start<HelicopterPhysics>(game, Id);
        TutorialHeli again = Stage.Find<TutorialHeli>()!;
        game.Check(again != first && again.FirstCheck!.isActive, "the retried mission does not start afresh");
    }

    /// <summary>
    /// From on foot at the mission's helicopter, through the second ring first, to the lost dialog, and on foot
    /// again by its Retry. Returns the lost mission's script.
    /// </summary>
    public static TutorialHeli Lose(Playthrough game)
    {
        MissionPlay.Start<HelicopterPhysics>(game, Id);
        TutorialHeli first = Stage.Find<TutorialHeli>()!;
        IPilot pilot = Autopilot.For(game);
        pilot.TakeOff(metres: 20f, Airports.City);
        pilot.FlyThrough(first.FirstCheck!.nextCheck!.Transform.Position);
        pilot.LetGo();
        game.Until("sees the lost dialog", () => Config.Step == Config.stepFinFailed && game.Sees("Retry"));
        game.Check(game.Reads(MissionTexts.MissedRing), "the lost dialog does not say why");
        game.CheckTexts();

        game.Click("Retry");
        game.Until("is on foot again", static () => Config.MissionStep == Config.mstepNone
            && Config.PlayerControl == Config.PlayerControlEnum.Character && Config.MyCharacter.canControl);
        game.Check(MissionOne.BestStars(Id) == 0, "a lost mission left stars behind");
        return first;
    }
}
