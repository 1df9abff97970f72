/*
 * Checks the motion player by moving one puppet up and down and reading its height as the pose.
 * Each test adds its own player with small motions, runs the engine for a known time, and compares
 * height, progress, events or travel with figures worked out by hand.
 */
namespace Skyvantor.Tests;

public sealed class MotionPlayerTests : EngineTest
{
    private readonly SceneObject puppet = Stage.Add(new SceneObject("Puppet"));

    private float Height => puppet.Transform.LocalPosition.Y;

    [Fact]
    public void ATriggerWaitsUntilACueUsesItAndTheFadeBlendsThePose()
    {
        MotionPlayer player = puppet.Add(new MotionPlayer
        {
            Motions = [Holding("Low", 0f), Holding("Middle", 1f), Holding("High", 3f)],
            Cues =
            [
                new Cue("Middle") { From = "Low", When = p => p.Flag("Ready") },
                new Cue("High") { From = "Middle", Trigger = "Up", FadeSeconds = 0.4f },
                new Cue("Middle") { From = "High", WaitsForEnd = true },
            ],
        });
        // No cue out of Low uses this trigger, so it has to outlast the whole second that follows.
        player.Fire("Up");
        RunSeconds(1f);
        Assert.True(player.IsIn("Low"));

        player.SetFlag("Ready", true);
        RunFrames(11);
        // Ready leads to Middle, where the waiting trigger at once starts the fade to High.
        // Halfway from 1 to 3 is 2.
        Assert.Equal(2f, Height, 0.01f);

        // Long enough for High to end and hand back to Middle. Had the trigger not been used up,
        // it would send the puppet on to High again.
        RunSeconds(2f);
        Assert.True(player.IsIn("Middle"));
    }

    [Fact]
    public void ANegativeSpeedRunsBackAndProgressIsNotClamped()
    {
        Motion gear = new Motion("Gear", 2f) { SpeedNumber = "Speed" }
            .Moves(puppet.Transform, (0f, Vector3.Zero), (1f, Vector3.Up));
        MotionPlayer player = puppet.Add(new MotionPlayer { Motions = [gear] });
        player.SetNumber("Speed", -1f);
        player.Play("Gear", progress: 1f);

        RunSeconds(1f);
        Assert.Equal(0.5f, Height, 0.01f);
        RunSeconds(2f);
        // Three seconds backwards through a motion of two take progress from 1 to -0.5, while the
        // pose stays at its first key.
        Assert.Equal(-0.5f, player.Progress, 0.01f);
        Assert.Equal(0f, Height);
    }

    [Theory]
    [InlineData(false, 0.02f, "abc")]
    [InlineData(false, 2.5f, "abc")]
    [InlineData(true, 0.02f, "abcabcab")]
    [InlineData(true, 2.5f, "abcabcab")]
    public void EventsComeOnceALapInOrderInFramesOfAnyLength(bool loops, float frameSeconds, string expected)
    {
        string raised = "";
        // The events are added out of order on purpose. In 2.5 seconds a loop passes two full laps
        // and then 0 and 0.3 of a third, hence "abcabcab"; without looping each comes once.
        Motion motion = new Motion("Beat", 1f) { Loops = loops }
            .Raises(0.99f, () => raised += "c").Raises(0f, () => raised += "a").Raises(0.3f, () => raised += "b");
        puppet.Add(new MotionPlayer { Motions = [motion], UsesRealTime = true });
        // Game time stands still, so only a player that goes by real time can raise anything.
        Clock.Scale = 0f;

        for (int frame = 0; frame < Scalar.RoundToInt(2.5f / frameSeconds); frame++)
        {
            Runtime.RunFrame(frameSeconds);
        }

        Assert.Equal(expected, raised);
    }

    [Fact]
    public void AMotionThatFadesOutStillRaisesItsEvents()
    {
        int raised = 0;
        MotionPlayer player = puppet.Add(new MotionPlayer
        {
            Motions = [Holding("Old", 0f).Raises(0.2f, () => raised++), Holding("New", 1f)],
        });
        // The event at 0.2 seconds falls inside the half-second fade, while Old is on its way out.
        player.FadeTo("New", 0.5f);
        RunSeconds(2f);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void TravelIsReportedInTheWorldsAxes()
    {
        Vector3 moved = Vector3.Zero;
        // This yaw turns forward into the world's +x, so two metres forward must be reported as
        // (2, 0, 0).
        puppet.Transform.Rotation = Rotations.Yaw(90f);
        puppet.Add(new MotionPlayer
        {
            Motions = [new Motion("Step", 1f) { Travel = at => (Vector3.Forward * 2f * at, Quaternion.Identity) }],
            Travelled = (move, _) => moved += move,
        });
        RunSeconds(2f);
        Assert.True(Vector3.Distance(new Vector3(2f, 0f, 0f), moved) < 1e-3f);
    }

    /// <summary>
    /// A single key keeps the height the same for the whole motion, so any height in between can
    /// come only from a fade.
    /// </summary>
    private Motion Holding(string name, float height) =>
        new Motion(name, 1f).Moves(puppet.Transform, (0f, Vector3.Up * height));
}
