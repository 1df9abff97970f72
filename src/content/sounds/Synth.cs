namespace Skyvantor.Content.Sounds;

/// <summary>The synthesiser: a sound is a sum of tones and bands of noise, each shaped by a function of time.</summary>
public sealed class Synth
{
    private const float EdgeSeconds = 0.003f;
    private const float OverlapSeconds = 0.1f;
    private const float SampleSeconds = 1f / SoundClip.SampleRate;

    private readonly float[] samples;
    private readonly Dice dice = new(1);

    private Synth(float[] samples) => this.samples = samples;

    /// <summary>A sound that plays once, scaled to a peak, with its ends eased so that they do not click.</summary>
    public static SoundClip Shot(float seconds, float peak, Action<Synth> compose) =>
        Made(seconds, peak, samples => compose(new Synth(samples)));

    /// <summary>A sound that plays once, made by code of its own, then scaled and eased as a shot is.</summary>
    public static SoundClip Made(float seconds, float peak, Action<float[]> make) => new(seconds, clip =>
    {
        make(clip);
        float scale = Scale(clip, peak);
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] *= scale * Scalar.Clamp01(Math.Min(i, clip.Length - 1 - i) * SampleSeconds / EdgeSeconds);
        }
    });

    /// <summary>A sound whose end runs into its start. Its tones should fit a whole number of times.</summary>
    public static SoundClip Loop(float seconds, float peak, Action<Synth> compose) => new(seconds, clip =>
    {
        int overlap = (int)(OverlapSeconds * SoundClip.SampleRate);
        float[] made = Compose(clip.Length + overlap, peak, compose);
        for (int i = 0; i < clip.Length; i++)
        {
            clip[i] = i < overlap ? Scalar.Lerp(made[clip.Length + i], made[i], i / (float)overlap) : made[i];
        }
    })
    {
        IsLoop = true,
    };

    /// <summary>A level that jumps up at a moment and dies away.</summary>
    public static Func<float, float> Strike(float level, float decaySeconds, float at = 0f) =>
        t => t < at ? 0f : level * Scalar.Clamp01((t - at) / EdgeSeconds) * MathF.Exp((at - t) / decaySeconds);

    /// <summary>A level that beats: blades, pistons, syllables. A higher sharpness gives shorter beats.</summary>
    public static Func<float, float> Beat(float level, float hertz, float sharpness) =>
        Beat(level, t => hertz * t, sharpness);

    /// <summary>A beat whose rate changes: it is given by the beats counted since the start, at each moment.</summary>
    public static Func<float, float> Beat(float level, Func<float, float> beats, float sharpness) =>
        t => level * MathF.Pow(0.5f + 0.5f * MathF.Cos(MathF.Tau * beats(t)), sharpness);

    public Synth Tone(float hertz, Func<float, float> level, int harmonics = 1) => Tone(_ => hertz, level, harmonics);

    /// <summary>Adds a tone; more harmonics make it buzz.</summary>
    public Synth Tone(Func<float, float> hertz, Func<float, float> level, int harmonics = 1)
    {
        double turns = 0d;
        for (int i = 0; i < samples.Length; i++)
        {
            turns = (turns + hertz(i * SampleSeconds) * SampleSeconds) % 1d;
            float loudness = level(i * SampleSeconds);
            for (int harmonic = 1; harmonic <= harmonics; harmonic++)
            {
                samples[i] += loudness * MathF.Sin((float)turns * MathF.Tau * harmonic) / harmonic;
            }
        }

        return this;
    }

    /// <summary>Adds noise between two frequencies, about as loud as a tone of the same level.</summary>
    public Synth Hiss(float lowHertz, float highHertz, Func<float, float> level)
    {
        float makeUp = 2f / MathF.Sqrt(1f - MathF.Exp(-MathF.Tau * highHertz * SampleSeconds));
        (Resonator low, Resonator high, Resonator higher) =
            (Resonator.HighPass(lowHertz), Resonator.LowPass(highHertz), Resonator.LowPass(highHertz));
        for (int i = 0; i < samples.Length; i++)
        {
            float noise = higher.Next(high.Next(low.Next(dice.Range(-1f, 1f))));
            samples[i] += noise * makeUp * level(i * SampleSeconds);
        }

        return this;
    }

    /// <summary>Adds bell-like notes one after another, given in semitones above concert A.</summary>
    public Synth Notes(float secondsApart, float decaySeconds, params int[] semitones)
    {
        const float ConcertA = 440f;
        for (int i = 0; i < semitones.Length; i++)
        {
            Tone(ConcertA * MathF.Pow(2f, semitones[i] / 12f), Strike(1f, decaySeconds, i * secondsApart), harmonics: 2);
        }

        return this;
    }

    private static float[] Compose(int length, float peak, Action<Synth> compose)
    {
        var synth = new Synth(new float[length]);
        compose(synth);
        float scale = Scale(synth.samples, peak);
        return Array.ConvertAll(synth.samples, sample => sample * scale);
    }

    private static float Scale(float[] samples, float peak) => peak / MathF.Max(samples.Max(MathF.Abs), float.Epsilon);
}
