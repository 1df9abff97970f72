/*
 * Drives a rope ladder's winch without a helicopter: the constructor stages an anchor 30 m up and
 * a rig holding the ladder and its sound source. Tests give the extend, retract and stop commands,
 * run frames, and read the segment list, speeds and winch clip. The list runs from the lowest
 * segment at index 0 to the topmost at the end.
 */
namespace Skyvantor.Tests;

/// <summary>The rope ladder's winch under an anchor that hangs in the air.</summary>
public sealed class LadderTests : EngineTest
{
    private readonly Ladder ladder;
    private readonly SoundSource winch;

    public LadderTests()
    {
        // The ladder is handed no reference to this object, so the name is what ties the two
        // together.
        var anchor = new SceneObject(HelicopterPhysics.LadderName);
        anchor.Transform.Position = Vector3.Up * 30f;
        Stage.Add(anchor);
        var rig = new SceneObject("Ladder");
        winch = rig.Add(new SoundSource());
        ladder = rig.Add(new Ladder
        {
            LadderRigged = new Template(static () =>
            {
                var segment = new SceneObject("Segment");
                segment.Add(new Body { Mass = 2f, IsKinematic = true });
                // The box hangs below the segment's origin, spanning 0.02 m to 0.42 m down.
                segment.Add(new BoxSolid { Size = new Vector3(0.5f, 0.4f, 0.05f), Centre = Vector3.Down * 0.22f });
                return segment;
            }),
            treuilDebut = new SoundClip(1f, static _ => { }),
            treuilFin = new SoundClip(1f, static _ => { }),
        });
        Stage.Add(rig);
        RunFrames(1);
    }

    [Fact]
    public void PayingOutStopsAtTheMostSegmentsWhichHangEachFromTheOneAbove()
    {
        ladder.ExtandRope();
        int most = 0;
        // The 3000 frames are only a cap, so a winch that never stops fails the test instead of
        // hanging it.
        for (int step = 0; step < 3000 && !(ladder.isLadderReady && ladder.ladderSpeed == 0f); step++)
        {
            RunFrames(1);
            // The peak is kept because an overshoot that was later corrected would not show in the
            // final count.
            most = Math.Max(most, ladder.allLadder.Count);
        }

        Assert.True(ladder.isLadderReady);
        Assert.InRange(ladder.allLadder.Count, ladder.MaxLadders - 1, ladder.MaxLadders);
        Assert.True(most <= ladder.MaxLadders);
        Transform top = ladder.allLadder[^1];
        // The top segment stays kinematic and carries the rest, which swing freely on hinges.
        Assert.True(top.Owner.Get<Body>().IsKinematic);
        for (int i = 0; i < ladder.allLadder.Count - 1; i++)
        {
            Transform segment = ladder.allLadder[i];
            Assert.False(segment.Owner.Get<Body>().IsKinematic);
            Assert.Same(ladder.allLadder[i + 1].Owner.Get<Body>(), segment.Owner.Get<Hinge>().ConnectedBody);
        }

        // Hung from the anchor, the lowest segment is about a ladder's length down.
        float lowest = ladder.allLadder[0].Position.Y;
        // Ten segments, for example, must reach at least 8.5 segment heights down.
        Assert.InRange(30f - lowest, (ladder.allLadder.Count - 1.5f) * ladder.HeightLadder, ladder.MaxLadders * 0.5f);
    }

    [Fact]
    public void HaulingInTakesEverySegmentBackAndStopsWithTheLastInsideTheAnchor()
    {
        ladder.ExtandRope();
        RunSeconds(12f);
        ladder.RetractRope();
        RunSeconds(40f);

        Transform last = Assert.Single(ladder.allLadder);
        Assert.Equal(0f, ladder.ladderOneLength);
        Assert.Equal(0f, ladder.ladderSpeed);
        Assert.Equal(0f, ladder.TargetSpeed);
        Assert.Equal(30f, last.Position.Y, 0.01f);
        // Searching the whole stage catches segments dropped from the list but never destroyed.
        Assert.Single(Stage.FindAll<Body>(), static body => body.Owner.Name == "Segment");
    }

    [Fact]
    public void ACommandThatFindsTheLadderAtItsEndSaysItIsReadyAndStartsNothing()
    {
        // The ladder starts fully hauled in, so retracting has nothing to do.
        ladder.RetractRope();
        Assert.True(ladder.isLadderReady);
        Assert.Equal(0f, ladder.TargetSpeed);
        Assert.False(winch.IsPlaying);

        ladder.ExtandRope();
        RunSeconds(12f);
        Assert.True(ladder.allLadder.Count >= ladder.MaxLadders - 1);
        ladder.ExtandRope();
        Assert.True(ladder.isLadderReady);
        Assert.Equal(0f, ladder.TargetSpeed);
    }

    [Fact]
    public void TheWinchIsHeardOnlyWhenItsTargetChanges()
    {
        // The target is already zero, so stopping again makes no sound.
        ladder.StopRope();
        Assert.False(winch.IsPlaying);

        ladder.ExtandRope();
        Assert.True(winch.IsPlaying && winch.Loops);
        Assert.Same(ladder.treuilDebut, winch.Clip);

        ladder.StopRope();
        Assert.Same(ladder.treuilFin, winch.Clip);
        Assert.False(winch.Loops);
    }
}
