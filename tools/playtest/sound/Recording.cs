namespace Skyvantor.Playtest;

/// <summary>What the mixer gives frame by frame, as a player would hear it, and measures of it.</summary>
internal sealed class Recording
{
    private readonly List<float> stereo = [];
    private readonly List<(int Frame, SoundClip Clip)> joins = [];
    private readonly List<(float Seconds, float Value)> gauge = [];
    private Func<float>? reading;
    private double owedFrames;

    /// <summary>The deepest that the limiter had to hold the mix back: 1 if it never had to.</summary>
    public float LeastLimiterGain { get; private set; } = 1f;

    public float Seconds => stereo.Count / (float)(Mixer.Channels * SoundClip.SampleRate);

    public int Frames => stereo.Count / Mixer.Channels;

    /// <summary>Each frame at which a looping clip ran round or a voice jumped within its clip.</summary>
    public IReadOnlyList<(int Frame, SoundClip Clip)> Joins => joins;

    /// <summary>What <see cref="Follow"/> read at the end of each frame; NaN where there was nothing to read.</summary>
    public IReadOnlyList<(float Seconds, float Value)> Gauge => gauge;

    /// <summary>Reads something beside the sound at each frame, such as an engine's revolutions.</summary>
    public void Follow(Func<float> read) => reading = read;

    /// <summary>The mean of left and right at a frame.</summary>
    public float Mono(int frame) => (stereo[2 * frame] + stereo[2 * frame + 1]) / 2f;

    /// <summary>A sample: left at even indices, right at odd.</summary>
    public float this[int index] => stereo[index];

    /// <summary>Takes as many samples as a frame of this length lasts.</summary>
    public void Take(float frameSeconds)
    {
        owedFrames += frameSeconds * SoundClip.SampleRate;
        int frames = (int)owedFrames;
        owedFrames -= frames;
        float[] block = new float[frames * Mixer.Channels];
        Mixer.Render(block, waitsForClips: true);
        joins.AddRange(Mixer.Joins.Select(join => (Frames + join.Frame, join.Clip)));
        stereo.AddRange(block);
        if (reading is not null)
        {
            gauge.Add((Seconds, reading()));
        }

        LeastLimiterGain = MathF.Min(LeastLimiterGain, Mixer.LimiterGain);
    }

    /// <summary>The largest sample between two moments, in seconds from the start.</summary>
    public float Peak(float from = 0f, float to = float.MaxValue) => Span(from, to).Max(MathF.Abs);

    /// <summary>The root mean square between two moments.</summary>
    public float Rms(float from = 0f, float to = float.MaxValue)
    {
        float[] span = Span(from, to);
        return span.Length == 0 ? 0f : MathF.Sqrt(span.Sum(static sample => sample * sample) / span.Length);
    }

    /// <summary>The root mean square of what lies below a frequency, left and right together.</summary>
    public float LowRms(float from, float to, float hertz)
    {
        float[] span = Span(from, to);
        float pole = 1f - MathF.Exp(-MathF.Tau * hertz / SoundClip.SampleRate);
        (float once, float twice, float sum) = (0f, 0f, 0f);
        for (int i = 0; i < span.Length; i += Mixer.Channels)
        {
            once += pole * ((span[i] + span[i + 1]) / 2f - once);
            twice += pole * (once - twice);
            sum += twice * twice;
        }

        return span.Length == 0 ? 0f : MathF.Sqrt(sum * Mixer.Channels / span.Length);
    }

    public void Save(string path) => File.WriteAllBytes(path, WavFile.Encode(stereo.ToArray()));

    private float[] Span(float from, float to)
    {
        int start = Index(from);
        return stereo[start..Math.Max(start, Index(to))].ToArray();
    }

    private int Index(float seconds) =>
        (int)Math.Clamp((double)seconds * SoundClip.SampleRate * Mixer.Channels, 0d, stereo.Count) / 2 * 2;
}
