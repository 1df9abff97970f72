namespace Skyvantor.Engine.Audio;

/// <summary>A mono sound. Its length is known at once; its samples are made when it is first heard.</summary>
/// <param name="seconds">Its length.</param>
/// <param name="fill">Writes the samples, -1..1. It runs on another thread.</param>
public sealed class SoundClip(float seconds, Action<float[]> fill)
{
    public const int SampleRate = 44100;

    private Task<float[]>? making;

    public float Length => seconds;

    /// <summary>Made so that its end runs into its start.</summary>
    public bool IsLoop { get; init; }

    /// <summary>Waits for the samples if they are not made yet.</summary>
    public float[] Samples => Making.Result;

    /// <summary>Asking begins the making, so that no frame has to wait for it.</summary>
    internal bool IsReady => Making.IsCompleted;

    private Task<float[]> Making => making ??= Task.Run(() =>
    {
        float[] samples = new float[Math.Max(1, Scalar.RoundToInt(seconds * SampleRate))];
        fill(samples);
        return samples;
    });
}
