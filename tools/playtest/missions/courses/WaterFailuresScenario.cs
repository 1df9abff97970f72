namespace Skyvantor.Playtest;

/// <summary>
/// The boat race, the boat lesson and the base jump lost by playing badly: the race by a ring sailed out of turn,
/// the lesson by one too and by dawdling once its clock runs, the jump by a ring flown out of turn and by folding
/// the wing to fall. Each shows why on the lost dialog, and its retry starts afresh.
/// </summary>
internal sealed class WaterFailuresScenario : Scenario
{
    private const int RaceId = 6;
    private const int LessonId = 21;
    private const int JumpId = 8;

    public override string Name => "failures-water";

    public override void Play(Playthrough game)
    {
        CutTheRaceShort(game);
        MissTheLessonsSecondRing(game);
        DawdleThroughTheLesson(game);
        MissTheJumpsSecondRing(game);
        FoldTheWing(game);
    }

    /// <summary>
    /// Sails from the line straight for the third ring, past the first two; the retry has the boats back on the line.
    /// </summary>
    private static void CutTheRaceShort(Playthrough game)
    {
        var pilot = new BoatPilot(game, RaceBoatScenario.Begin(game));
        RaceBoat first = Stage.Find<RaceBoat>()!;
        Vector3 third = first.FirstCheck!.nextCheck!.nextCheck!.Transform.Position;
        game.Until("is let go at GO", static () => Config.MyControl.MyBoat!.currentMaxVelocity > 0f, 20f);
        pilot.SailFor(() => third, static () => Config.Step == Config.stepFinFailed, "cuts across to the third ring");
        MissionPlay.Lost(game, RaceId, MissionTexts.MissedRing);

        RaceBoatScenario.Take(game);
        RaceBoat again = Stage.Find<RaceBoat>()!;
        bool isFresh = again != first && again.CurrentCheck == again.FirstCheck && again.CurrentWaypoint == 0;
        game.Check(isFresh && again.AllIA.All(static rival => rival.NextWaypoint == 0), "the retried race is not fresh");
    }

    /// <summary>Sails past the first ring to the second; the retry waits at the first with all its time.</summary>
    private static void MissTheLessonsSecondRing(Playthrough game)
    {
        BoatPilot pilot = TutorialBoatScenario.Begin(game);
        TutorialBoat first = Stage.Find<TutorialBoat>()!;
        float limit = first.TimeLeft;
        Transform ring = first.FirstCheck!.Transform;
        Vector3 wide = ring.Position + ring.Right * 40f;
        Vector3 second = first.FirstCheck.nextCheck!.Transform.Position;
        pilot.SailFor(() => wide, () => (wide - pilot.Position).Flat.Length() < 15f, "sails wide of the first ring");
        pilot.SailFor(() => second, static () => Config.Step == Config.stepFinFailed, "cuts to the second ring");
        TutorialBoat again =
            MissionPlay.Retry<BoatPhysics, TutorialBoat>(game, LessonId, MissionTexts.MissedRing, first).Script;
        bool isFresh = again.CurrentCheck == again.FirstCheck && !again.isStarted;
        game.Check(isFresh && again.TimeLeft == limit, "the retried lesson is not fresh");
    }

    /// <summary>Passes the first ring, then lies still until the clock runs out.</summary>
    private static void DawdleThroughTheLesson(Playthrough game)
    {
        TutorialBoat script = Stage.Find<TutorialBoat>()!;
        var pilot = new BoatPilot(game, Config.MyControl.MyBoat!);
        pilot.SailFor(() => script.CurrentCheck!.Transform.Position, () => script.isStarted, "passes the first ring");
        pilot.Stop();
        game.Until("lies still until the time is up", static () => Config.Step == Config.stepFinFailed,
            script.TimeLeft + 10f);
        MissionPlay.Lost(game, LessonId, "时间到了...");
    }

    /// <summary>Glides past the first ring straight for the second; the retry stands on the board again.</summary>
    private static void MissTheJumpsSecondRing(Playthrough game)
    {
        BasejumpChekpoint first = BasejumpChekpointScenario.Begin(game);
        BasejumpChekpointScenario.Jump(game);
        Vector3 second = first.FirstCheck!.nextCheck!.Transform.Position;
        GliderPilot.GlideFor(game, () => second, static () => Config.Step == Config.stepFinFailed,
            "glides to the second ring");
        MissionPlay.Lost(game, JumpId, MissionTexts.MissedRing);

        MissionPlay.StartOnFoot(game, JumpId);
        BasejumpChekpoint again = Stage.Find<BasejumpChekpoint>()!;
        bool isFresh = again != first && again.CurrentCheck == again.FirstCheck && again.NbStars == 0;
        game.Check(isFresh, "the retried jump is not fresh");
        game.Check(Vector3.Distance(Config.MyCharacter.Transform.Position, again.StartPos.Position) < 1f,
            "the retried jump does not stand at the board's end");
    }

    /// <summary>Opens the wing as told, then folds it again and dives to the valley.</summary>
    private static void FoldTheWing(Playthrough game)
    {
        BasejumpChekpointScenario.Jump(game);
        game.Pass(2f);
        game.Tap(KeyBindings.Paraglider);
        game.Hold(Key.W);
        game.Until("falls to the ground", static () => Config.Step == Config.stepFinFailed, 90f);
        game.Release(Key.W);
        MissionPlay.Lost(game, JumpId, "You have fallen...");
    }
}
