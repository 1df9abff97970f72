/*
 * Checks sound sources, the mixer and its limiter without a sound device. Some tests only run
 * engine time and look at a source's clock; the others pull blocks of samples from the mixer, or
 * feed the limiter directly, and measure them. Samples are interleaved, left then right, so a
 * frame is two floats and the last float of a block is a right one.
 */
namespace Skyvantor.Tests.Audio;

public sealed class MixerTests : EngineTest
{
    /// <summary>
    /// A constant level, so any change heard within a block is the mixer's doing.
    /// </summary>
    private static readonly SoundClip steady = new(1f, samples => Array.Fill(samples, 0.5f));

    [Fact]
    public void A_source_keeps_true_time_with_no_device_and_never_makes_its_clip()
    {
        // Making the clip would add a fault, and the base class fails the test for it at the end.
        SoundSource source = Playing(new SoundClip(1f, _ => Faults.Add("the clip was made")));
        RunSeconds(0.4f);
        Mixer.IsPaused = true;
        RunSeconds(2f);
        Mixer.IsPaused = false;
        source.Pitch = 0f;
        RunSeconds(2f);
        // Only the first 0.4 seconds count: the pause and the pitch of 0 each hold the clock still
        // for two seconds.
        Assert.Equal(0.4f, source.Time, 0.01f);

        // At double pitch, 0.2 seconds bring the clip from 0.4 to 0.8, still short of its end at
        // 1; the next 0.2 run past it.
        source.Pitch = 2f;
        RunSeconds(0.2f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Many_voices_never_clip_and_stopping_fades_out()
    {
        SoundSource[] sources = [.. Enumerable.Range(0, 20).Select(_ => Playing(steady))];
        // Twenty samples of 0.5 add up to 10, so the mix must be held down, yet stay loud.
        Assert.InRange(Block().Max(), 0.9f, 1f);

        Array.ForEach(sources, source => source.Stop());
        float[] fade = [.. Block(), .. Block()];
        Assert.True(fade[0] > 0.9f && fade[^1] == 0f);
        Assert.Equal(0f, Block().Max());
    }

    [Fact]
    public void A_sudden_loud_burst_is_held_under_the_ceiling_by_a_gain_that_glides()
    {
        const int Frames = 2048;
        const int Quiet = 300;
        float[] sound = new float[2 * Frames];
        for (int frame = Quiet; frame < Frames; frame++)
        {
            float sample = 10f * MathF.Sin(MathF.Tau * 200f * (frame - Quiet) / SoundClip.SampleRate);
            (sound[2 * frame], sound[2 * frame + 1]) = (sample, sample);
        }

        float[] heard = [.. sound];
        var limiter = new Limiter();
        // Two calls on one sound, so the limiter has to carry its delay and gain over the seam.
        limiter.Apply(heard.AsSpan(0, Frames));
        limiter.Apply(heard.AsSpan(Frames));
        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 0.9501f);
        // The limiter's output comes LookAheadFrames late, so each input is matched with the
        // output that much further on. Inputs near a zero crossing are left out, because dividing
        // by them would give meaningless gains.
        float[] gains = [.. Enumerable.Range(Quiet, Frames - Quiet - Limiter.LookAheadFrames)
            .Where(frame => MathF.Abs(sound[2 * frame]) > 1f)
            .Select(frame => heard[2 * (frame + Limiter.LookAheadFrames)] / sound[2 * frame])];
        // Skipping one shifts the index, so gains[i] is the gain just before the one in hand.
        float steepest = gains.Skip(1).Select((gain, i) => MathF.Abs(gain - gains[i])).Max();
        Assert.True(steepest < 0.02f, $"the gain stepped by {steepest:0.000} from one sample to the next");
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_dies_with_distance()
    {
        Stage.Add(new SceneObject("ears")).Add(new Camera());
        SoundSource source = Playing(steady);
        source.Spatial = 1f;
        source.Transform.Position = Vector3.Right * 5f;
        float[] near = Block();
        Assert.True(near[^1] > 2f * near[^2]);

        source.Transform.Position = Vector3.Right * source.MaxDistance;
        // This block is thrown away to let the volume settle at the new distance before the next
        // is measured.
        Block();
        Assert.Equal(0f, Block()[^1], 1e-4f);
    }

    [Fact]
    public void A_jump_within_a_clip_glides_instead_of_clicking()
    {
        const float Hertz = 200f;
        var sine = new SoundClip(1f, samples =>
        {
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = 0.5f * MathF.Sin(MathF.Tau * Hertz * i / SoundClip.SampleRate);
            }
        });
        SoundSource source = Playing(sine);
        float[] before = Block();
        // Half a second is 100 whole cycles, and the added quarter cycle lands on the crest of the
        // wave.
        source.Time = 0.5f + 0.25f / Hertz;
        // The last frame before the jump goes in front, so that the step across the seam is
        // measured too.
        float[] heard = [before[^2], .. Block()];
        float largestStep = Enumerable.Range(1, heard.Length / 2 - 1).Max(i => MathF.Abs(heard[2 * i] - heard[2 * i - 2]));
        Assert.InRange(largestStep, 0.001f, 0.03f);
    }

    [Fact]
    public void The_mixer_tells_where_a_loop_runs_round_and_where_a_voice_jumps()
    {
        const int LoopFrames = 200;
        var loop = new SoundClip(LoopFrames / (float)SoundClip.SampleRate, samples => Array.Fill(samples, 0.1f)) { IsLoop = true };
        SoundSource source = Playing(loop);
        source.Loops = true;
        Block();
        // A block holds 512 frames, so a loop of 200 comes round at 200 and 400. Joins are
        // reported as heard, after the limiter's delay, which is subtracted here.
        Assert.Equal([LoopFrames, 2 * LoopFrames], Mixer.Joins.Select(static join => join.Frame - Limiter.LookAheadFrames));

        source.Time = 0f;
        Block();
        // Going back to the start adds a join at 0, and the loop is then counted afresh from
        // there.
        Assert.Equal([0, LoopFrames, 2 * LoopFrames], Mixer.Joins.Select(static join => join.Frame - Limiter.LookAheadFrames));
        Assert.All(Mixer.Joins, join => Assert.Same(loop, join.Clip));
    }

    private static SoundSource Playing(SoundClip clip) =>
        Stage.Add(new SceneObject("source")).Add(new SoundSource { Clip = clip, PlaysByItself = true });

    private static float[] Block()
    {
        float[] block = new float[1024];
        Mixer.Render(block, waitsForClips: true);
        return block;
    }
}
