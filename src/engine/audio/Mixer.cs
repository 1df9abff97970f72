namespace Skyvantor.Engine.Audio;

/// <summary>Mixes all that plays into left and right samples, as heard from the main camera. Main thread only.</summary>
public static class Mixer
{
    public const int Channels = 2;

    private static readonly List<Voice> voices = [];
    private static readonly List<LoopJoin> joins = [];
    private static Limiter limiter = new();

    /// <summary>Holds every sound where it is, but those of sources that ignore the pause.</summary>
    public static bool IsPaused { get; set; }

    internal static int VoiceCount => voices.Count;

    /// <summary>Below 1 while the limiter holds back a mix that would be too loud; it recovers in about a second.</summary>
    public static float LimiterGain => limiter.Gain;

    /// <summary>
    /// Where, in the block last rendered, a loop ran round or a voice jumped: where a click would be. A join near a
    /// block's end may fall in the next, as the limiter holds the sound back a moment.
    /// </summary>
    public static IReadOnlyList<LoopJoin> Joins => joins;

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    /// <param name="stereo">The buffer.</param>
    /// <param name="waitsForClips">For a recording: a clip that is not made yet is waited for, not left out.</param>
    public static void Render(Span<float> stereo, bool waitsForClips = false)
    {
        stereo.Clear();
        joins.Clear();
        foreach (Voice voice in voices)
        {
            voice.MixInto(stereo, waitsForClips);
        }

        limiter.Apply(stereo);
    }

    internal static Voice Begin(Voice voice)
    {
        voices.Add(voice);
        return voice;
    }

    internal static void Join(SoundClip clip, int frame) => joins.Add(new LoopJoin(clip, frame + Limiter.LookAheadFrames));

    internal static void Advance()
    {
        foreach (Voice voice in voices)
        {
            voice.Advance(Clock.RealFrameTime);
        }

        voices.RemoveAll(static voice => voice.IsGone);
    }

    internal static void Reset()
    {
        voices.Clear();
        joins.Clear();
        (IsPaused, limiter) = (false, new Limiter());
    }
}
