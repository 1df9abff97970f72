/*
 * Checks the shared helpers for text, angles, followers, the sine table, fades and outlined
 * labels. The text and number tables call the helpers while they are being built, so their
 * theories only compare a finished result with the expected one. The fade tests put a sound or an
 * emitter on the holder and run the helper as a routine there.
 */
namespace Skyvantor.Tests;

/// <summary>The shared helpers, where their results are not plain to see from their code.</summary>
public sealed class UtilsTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so sounds and emitters added here do
    /// not reach another test.
    /// </summary>
    private readonly SceneObject holder = Stage.Add(new SceneObject("Holder"));

    public UtilsTests() => Config.Reset();

    /// <summary>
    /// Times are cut, not rounded: 3725.9 seconds is 1 h 2 min and a rest that is dropped, and
    /// 0.999 gives 99 hundredths. Negative times count as zero, and hours grow past two digits.
    /// </summary>
    public static TheoryData<string, string> Texts => new()
    {
        { Utils.NbToPos(0), "0" },
        { Utils.NbToPos(12), "12th" },
        { Utils.NbToPos(22), "22th" },
        { Utils.FormatSecondsHM(-5f), "00h00m" },
        { Utils.FormatSecondsHM(3725.9f), "01h02m" },
        { Utils.FormatSecondsHM(360_000f), "100h00m" },
        { Utils.FormatSeconds(0.999f, 20), "00:00.<size=20>99</size>" },
        { Utils.FormatSeconds(75.42f, 30), "01:15.<size=30>42</size>" },
        { Utils.FormatSpaceNumber(999), "999" },
        { Utils.FormatSpaceNumber(-2500), "-2 500" },
        { Utils.FormatSpaceNumber(1_234_567), "1 234 567" },
    };

    /// <summary>
    /// Angle180 wraps once, so 600 becomes 240. DividedFollowAngleStep goes the short way, 20
    /// degrees from 350 to 10, divided by 4. DistanceFast leaves out height and adds the other two
    /// sides, 3 + 4 = 7. The LerpFollowMaxStep rows take 10 × 0.5 = 5, capped at 2, and 10 × 0.1 =
    /// 1, under the cap.
    /// </summary>
    public static TheoryData<float, float> Numbers => new()
    {
        { Utils.Angle180(200f), -160f },
        { Utils.Angle180(-190f), 170f },
        { Utils.Angle180(600f), 240f },
        { Utils.LerpFollowMaxStepFastSign(0.5f, -1f, 0.5f, 1f), -0.0001f },
        { Utils.LerpFollowMaxStepFastSign(-0.5f, 1f, 0.5f, 1f), 0f },
        { Utils.LerpFollowMaxStepFastSign(0f, -1f, 0.5f, 1f), -0.0001f },
        { Utils.LerpFollowMaxStep(0f, 10f, 0.5f, 2f), 2f },
        { Utils.LerpFollowMaxStep(0f, 10f, 0.1f, 2f), 1f },
        { Utils.DividedFollowAngleStep(350f, 10f, 4f), 5f },
        { Utils.DividedFollowAngleStep(10f, 10.0005f, 4f), 0f },
        { Utils.DistanceFast(new Vector3(0f, 100f, 0f), new Vector3(3f, -50f, -4f)), 7f },
        { Utils.SmoothFollow(-0.2f, 1f, 0.1f), 0f },
        { Utils.SmoothFollow(0.95f, 1f, 0.1f), 1f },
    };

    /// <summary>
    /// Bearings grow from forward towards the right and are relative to the heading: 90 - 350 =
    /// -260, which wraps to 100. A point above has a negative pitch, but one straight overhead
    /// gives 0 for both angles.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, 0f, 0f, 0f, 0f)]
    [InlineData(0f, 0f, 10f, 0f, 0f, 0f)]
    [InlineData(10f, 0f, 0f, 0f, 90f, 0f)]
    [InlineData(-10f, 0f, 0f, 0f, -90f, 0f)]
    [InlineData(0f, 0f, -10f, 0f, 180f, 0f)]
    [InlineData(10f, 0f, 0f, 350f, 100f, 0f)]
    [InlineData(0f, 10f, 10f, 0f, 0f, -45f)]
    public void APointIsSeenToTheRightAndAboveAsAMoverSteers(
        float dx, float dy, float dz, float heading, float bearing, float pitch)
    {
        var seen = new Param2Point();
        // Starting away from the origin catches a calculation that uses the point's position
        // instead of the difference.
        var from = new Vector3(3f, 40f, -7f);
        seen.calculParam(from, from + new Vector3(dx, dy, dz), heading);
        Assert.Equal(bearing, seen.angleXZ, 0.001f);
        Assert.Equal(pitch, seen.angleXY, 0.001f);
        Assert.Equal(dy, seen.distanceY);
    }

    /// <summary>
    /// Just under a full turn the true sine is about -0.0001, but the sample below it gives
    /// -0.0061. The tolerance is much smaller than that gap, so taking the nearest sample would
    /// fail.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(MathF.PI / 2f, 1f)]
    [InlineData(-MathF.PI / 2f, -1f)]
    [InlineData(Config.TwoPi, 0f)]
    [InlineData(Config.TwoPi - 0.0001f, -0.0061f)]
    public void TheTableSineReadsTheSampleAtOrBelowTheAngleAfterOneWrap(float radians, float sine) =>
        Assert.Equal(sine, CosSinFast.Sine(radians), 0.0005f);

    [Theory]
    [MemberData(nameof(Texts))]
    public void TextsCountAndRoundAsTheMissionsShowThem(string written, string expected) =>
        Assert.Equal(expected, written);

    /// <summary>
    /// The tolerance is a tenth of 0.0001, so a follower stopping just past zero is told apart from
    /// one stopping on it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Numbers))]
    public void AnglesWrapOnceAndFollowersCrossZeroInOneCall(float result, float expected) =>
        Assert.Equal(expected, result, 0.00001f);

    [Fact]
    public void AFadeOfNoLengthEndsAtOnce()
    {
        var source = holder.Add(new SoundSource { Volume = 0.8f, Clip = Tone, Loops = true });
        source.Play();
        holder.Add(new Emitter { Rate = 30f });
        Emitter emitter = holder.Get<Emitter>();

        // No frame is run in this test, so each routine has to finish inside the call that starts
        // it.
        Routine fadeOut = Starter.Run(Utils.AudioFadeOut(source, 0f));
        Assert.True(!fadeOut.IsRunning && !source.IsPlaying && source.Volume == 0.8f);

        // Fading in ends at full volume, not at the 0.8 the source had before.
        Routine fadeIn = Starter.Run(Utils.AudioFadeIn(source, 0f));
        Assert.True(!fadeIn.IsRunning && source.IsPlaying && source.Volume == 1f);

        Routine emissionOut = Starter.Run(Utils.ParticleFadeOut(emitter, 0f, 40f));
        Assert.True(!emissionOut.IsRunning && emitter.Rate == 0f && !emitter.Emits);

        // The emitter began at 30, so reaching 40 shows that the rate comes from the argument.
        Routine emissionIn = Starter.Run(Utils.ParticleFadeIn(emitter, 0f, 40f));
        Assert.True(!emissionIn.IsRunning && emitter.Rate == 40f && emitter.Emits);
    }

    [Fact]
    public void AFadeOutTakesItsTimeAndLeavesTheVolumeForTheNextPlay()
    {
        var source = holder.Add(new SoundSource { Volume = 0.8f, Clip = Tone, Loops = true });
        source.Play();
        Starter.Run(Utils.AudioFadeOut(source, 2f));
        RunSeconds(1f);
        // Half of a two-second fade takes 0.8 to 0.4, and the tolerance allows for the step of a
        // frame.
        Assert.Equal(0.4f, source.Volume, 0.02f);

        // The extra tenth carries the fade safely past its end, where the volume is put back after
        // the sound stops.
        RunSeconds(1.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.8f, source.Volume);
    }

    [Theory]
    [InlineData(false, 9)]
    [InlineData(true, 1)]
    public void AnOutlineIsEightCopiesUnderTheTextUnlessFramesAreDear(bool lowFps, int shown)
    {
        Utils.drawOutline("Speed : 12.0", new Rect(10f, 10f, 120f, 40f), Colour.White, Colour.Black, 2, lowFps);
        RunFrames();

        List<TextWidget> labels = [.. Stage.FindAll<TextWidget>().Where(static label => label.Text == "Speed : 12.0")];
        // Nine labels are the text and its eight black copies; with lowFps the text stands alone.
        Assert.Equal(shown, labels.Count);
        Assert.Equal(shown - 1, labels.Count(static label => label.Colour == Colour.Black));
        // The widget's own outline has to stay clear, as the copies already draw one.
        Assert.All(labels, static label => Assert.Equal(Colour.Clear, label.Outline));
    }

    private static SoundClip Tone { get; } = new(1f, static _ => { });

    /// <summary>
    /// Routines run on the sound source, so a test has to add one to the holder before using this.
    /// </summary>
    private Component Starter => holder.Get<SoundSource>();
}
