/*
 * Judges each clip of ClipList by its samples, one case per name. The level is checked for all
 * clips, then a loop by its seam and any other clip by its two ends.
 */
namespace Skyvantor.Tests.Sounds;

public sealed class ClipTests
{
    /// <summary>A loop's seam is heard as a click when it steps further than the samples on each side of it do.</summary>
    private const int SamplesBeside = 441;

    /// <summary>
    /// With a largest step of 0.010 beside it, a seam may step by 0.012.
    /// </summary>
    private const float LargestSeamToSteps = 1.2f;

    public static TheoryData<string> Names => [.. ClipList.All().Select(static named => named.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_heard_never_clips_and_a_loop_joins_without_a_click(string name)
    {
        SoundClip clip = ClipList.All().Single(named => named.Name == name).Clip;
        float[] samples = clip.Samples;
        Assert.All(samples, static sample => Assert.True(float.IsFinite(sample)));
        // The lower bound catches a clip that is as good as silent.
        Assert.InRange(samples.Max(MathF.Abs), 0.05f, 1f);
        if (clip.IsLoop)
        {
            // The end is laid before the start, as a loop plays them, so the seam lies between
            // indexes 440 and 441.
            float[] beside = [.. samples[^SamplesBeside..], .. samples[..SamplesBeside]];
            float seam = MathF.Abs(beside[SamplesBeside] - beside[SamplesBeside - 1]);
            // Step i runs from sample i to i + 1, so step 440 is the seam. It is left out, or the
            // seam would be measured against itself and pass.
            float steps = beside.Skip(1).Select((sample, i) => MathF.Abs(sample - beside[i])).Where((_, i) => i != SamplesBeside - 1).Max();
            Assert.True(seam <= LargestSeamToSteps * steps, $"the seam steps by {seam:0.0000}, the samples beside by {steps:0.0000}");
        }
        else
        {
            Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.001f, "it starts or ends with a click");
        }
    }
}
