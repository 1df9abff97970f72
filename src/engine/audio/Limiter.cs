namespace Skyvantor.Engine.Audio;

/// <summary>
/// Holds the mix under a ceiling by looking a little ahead: the sound is heard a moment late, so that the gain can
/// glide down before a peak arrives instead of dropping at it, which would flatten the wave there and crack.
/// </summary>
internal sealed class Limiter
{
    /// <summary>About 1.5 ms: long enough for the gain to glide, too short to be heard as a delay.</summary>
    public const int LookAheadFrames = 64;

    private const float Ceiling = 0.95f;

    /// <summary>The share of the way back to full gain that it recovers at each frame: about a second in all.</summary>
    private const float Recovery = 0.00005f;

    private readonly float[] delayed = new float[LookAheadFrames * Mixer.Channels];

    /// <summary>The gain that each of the newest frames, and one more, would need on its own.</summary>
    private readonly float[] needed = [.. Enumerable.Repeat(1f, LookAheadFrames + 1)];

    /// <summary>The least gain needed ahead, held and recovering, for each of the newest frames.</summary>
    private readonly float[] held = [.. Enumerable.Repeat(1f, LookAheadFrames)];

    private double heldSum = LookAheadFrames;
    private float recovering = 1f;
    private int frame;

    /// <summary>Below 1 while it holds the mix back.</summary>
    public float Gain { get; private set; } = 1f;

    /// <summary>
    /// Takes a block in and gives out the one that entered <see cref="LookAheadFrames"/> frames before. The gain is the
    /// mean over the newest frames of the least that was needed by any frame within reach of them; each of those is
    /// at most what the frame going out needs, so no sample comes out above the ceiling.
    /// </summary>
    public void Apply(Span<float> stereo)
    {
        for (int i = 0; i < stereo.Length; i += Mixer.Channels, frame++)
        {
            float loudest = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            needed[frame % needed.Length] = loudest > Ceiling ? Ceiling / loudest : 1f;
            recovering = MathF.Min(Least(needed), recovering + Recovery * (1f - recovering));
            int slot = frame % LookAheadFrames;
            heldSum += recovering - held[slot];
            held[slot] = recovering;
            Gain = (float)(heldSum / LookAheadFrames);
            (float left, float right) = (delayed[2 * slot], delayed[2 * slot + 1]);
            (delayed[2 * slot], delayed[2 * slot + 1]) = (stereo[i], stereo[i + 1]);
            (stereo[i], stereo[i + 1]) = (left * Gain, right * Gain);
        }
    }

    private static float Least(float[] values)
    {
        float least = values[0];
        for (int i = 1; i < values.Length; i++)
        {
            least = MathF.Min(least, values[i]);
        }

        return least;
    }
}
