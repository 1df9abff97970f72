/*
 * Puts the rescue ladder through one full cycle in the LadderTrial scene and measures it at every
 * stage. The scenario flies the craft by setting the velocity of its Carried component, and works
 * the winch by a screen button and then by keys. The stages build on each other: the flight needs
 * the ladder paid out, and the final haul starts from the part-raised ladder. Segment 0 of the
 * ladder's list is the lowest, so the measurements of hang, trail and swing compare it with the
 * anchor on the craft.
 */
namespace Skyvantor.Playtest;

/// <summary>
/// The rescue ladder on the proving ground, worked by its buttons: paid out under a hovering helicopter, carried
/// forward so that it trails, hanging straight again in the hover, stopped part way up, and hauled in whole.
/// </summary>
internal sealed class LadderScenario : Scenario
{
    private const float CruiseMetresPerSecond = 12f;
    private const float CruiseSeconds = 8f;
    private const float SettleSeconds = 8f;

    /// <summary>Two segments hinged together touch at their ends; a little more is the physics' give.</summary>
    private const float LinkSlackShare = 1.3f;

    public override string Name => "ladder";

    public override void Play(Playthrough game)
    {
        game.Launch(LadderTrial.Scene());
        Ladder ladder = Stage.Find<Ladder>()!;
        var craft = Stage.Find<LadderTrial.Carried>()!;
        Transform anchor = Stage.FindNamed(HelicopterPhysics.LadderName)!.Transform;
        game.Pass(1f);
        game.CheckTexts();

        float began = Clock.Now;
        game.Click("Lower ladder");
        game.Until("pays the ladder out", () => ladder.isLadderReady && ladder.ladderSpeed == 0f, 60f);
        float down = Hang(ladder, anchor);
        game.Check(ladder.allLadder.Count >= ladder.MaxLadders - 1, $"only {ladder.allLadder.Count} segments came out");
        // Leaves some give in the joints: with 20 segments, the top of the lowest must be more
        // than 18 segment heights below the anchor.
        game.Check(down > (ladder.allLadder.Count - 2) * ladder.HeightLadder, $"the ladder hangs only {down:0.0} m");
        game.Note($"{ladder.allLadder.Count} segments, {down:0.0} m down, in {Clock.Now - began:0} s");
        game.Pass(2f);
        game.Picture("ladder-lowered");

        craft.Velocity = Vector3.Forward * CruiseMetresPerSecond;
        float trail = 0f;
        // The links are checked during the flight and not just after it, so a brief parting can be
        // caught. The trail is overwritten by each call, and its last reading is the one judged.
        game.Pass(CruiseSeconds, () =>
        {
            CheckLinks(game, ladder);
            trail = anchor.Position.Z - ladder.allLadder[0].Position.Z;
        });
        game.Check(trail > 0.5f, $"the ladder trails only {trail:0.00} m behind at {CruiseMetresPerSecond} m/s");
        game.Note($"trails {trail:0.0} m behind at {CruiseMetresPerSecond} m/s");
        game.Picture("ladder-in-flight");

        craft.Velocity = Vector3.Zero;
        game.Pass(SettleSeconds, () => CheckLinks(game, ladder));
        // Height is left out, so this is only the sideways offset from the point under the anchor.
        float swing = (ladder.allLadder[0].Position - anchor.Position).Flat.Length();
        game.Check(swing < 0.6f, $"the ladder still swings {swing:0.00} m out in the hover");

        game.Tap(KeyBindings.LadderUp);
        game.Pass(3f);
        game.Tap(KeyBindings.LadderStop);
        game.Until("brings the winch to a stop", () => MathF.Abs(ladder.ladderSpeed) < 0.0005f, 10f);
        int held = ladder.allLadder.Count;
        game.Pass(2f);
        // One segment is what a fully raised ladder keeps, so a steady count proves that the stop
        // worked only if more than one is still out.
        game.Check(ladder.allLadder.Count == held && held > 1, "the stopped winch went on, or hauled in all");

        game.Tap(KeyBindings.LadderUp);
        game.Until("hauls the ladder in", () => ladder.allLadder.Count == 1 && ladder.ladderSpeed == 0f, 60f);
        // Searches the whole stage, because a segment dropped from the ladder's list could still
        // be in the scene. One is expected to remain, so three found means two left behind.
        int left = Stage.FindAll<Body>().Count(static body => body.Owner.Name == "Ladder segment");
        game.Check(left == 1, $"{left - 1} hauled-in segments were left behind");
        game.Picture("ladder-raised");
    }

    /// <summary>How far below the anchor the lowest segment's top hangs.</summary>
    private static float Hang(Ladder ladder, Transform anchor) => anchor.Position.Y - ladder.allLadder[0].Position.Y;

    private static void CheckLinks(Playthrough game, Ladder ladder)
    {
        // Stops one short of the end because it compares neighbours, so a lone segment passes
        // unchecked. The message counts from 1 at the bottom: i = 0 reports segments 1 and 2.
        for (int i = 0; i < ladder.allLadder.Count - 1; i++)
        {
            float apart = Vector3.Distance(ladder.allLadder[i].Position, ladder.allLadder[i + 1].Position);
            game.Check(apart < ladder.HeightLadder * LinkSlackShare, $"segments {i + 1} and {i + 2} came {apart:0.00} m apart");
        }
    }
}
