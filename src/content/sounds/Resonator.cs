namespace Skyvantor.Content.Sounds;

/// <summary>A two-pole filter, one sample at a time. Its tuning may change from one sample to the next.</summary>
internal struct Resonator
{
    private const float SampleSeconds = 1f / SoundClip.SampleRate;

    private float inGain;
    private float inLast;
    private float inBefore;
    private float outLast;
    private float outBefore;
    private float last;
    private float before;
    private float outputLast;
    private float outputBefore;

    /// <summary>Passes what is below the corner; a resonance of 0.71 is as flat as it can be.</summary>
    public static Resonator LowPass(float hertz, float resonance = 0.71f)
    {
        (float cos, float alpha) = Corner(hertz, resonance);
        return Normalised(1f + alpha, (1f - cos) / 2f, 1f - cos, (1f - cos) / 2f, -2f * cos, 1f - alpha);
    }

    public static Resonator HighPass(float hertz, float resonance = 0.71f)
    {
        (float cos, float alpha) = Corner(hertz, resonance);
        return Normalised(1f + alpha, (1f + cos) / 2f, -(1f + cos), (1f + cos) / 2f, -2f * cos, 1f - alpha);
    }

    /// <summary>A resonance of a voice: a peak at its frequency, so wide, and a gain of 1 at the lowest ones.</summary>
    public void Tune(float hertz, float bandwidthHertz)
    {
        float fade = MathF.Exp(-MathF.PI * bandwidthHertz * SampleSeconds);
        outBefore = -fade * fade;
        outLast = 2f * fade * MathF.Cos(MathF.Tau * hertz * SampleSeconds);
        (inGain, inLast, inBefore) = (1f - outLast - outBefore, 0f, 0f);
    }

    public float Next(float sample)
    {
        float output = inGain * sample + inLast * last + inBefore * before + outLast * outputLast + outBefore * outputBefore;
        (before, last) = (last, sample);
        (outputBefore, outputLast) = (outputLast, output);
        return output;
    }

    private static (float Cos, float Alpha) Corner(float hertz, float resonance)
    {
        float angle = MathF.Tau * hertz * SampleSeconds;
        return (MathF.Cos(angle), MathF.Sin(angle) / (2f * resonance));
    }

    private static Resonator Normalised(float a0, float b0, float b1, float b2, float a1, float a2) => new()
    {
        inGain = b0 / a0,
        inLast = b1 / a0,
        inBefore = b2 / a0,
        outLast = -a1 / a0,
        outBefore = -a2 / a0,
    };
}
