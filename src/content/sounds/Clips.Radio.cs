using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// What comes over the radio.
public static partial class Clips
{
    /// <summary>The pilot's calls to the tower, for leave to take off and to land.</summary>
    public static readonly SoundClip[] TakeOffCalls = [Pilot(seed: 11, words: 6), Pilot(seed: 12, words: 5)];

    public static readonly SoundClip[] LandingCalls = [Pilot(seed: 21, words: 6), Pilot(seed: 22, words: 7)];

    /// <summary>The tower's answers, in a deeper voice.</summary>
    public static readonly SoundClip[] TakeOffAnswers = [Tower(seed: 31, words: 7), Tower(seed: 32, words: 6)];

    public static readonly SoundClip[] LandingAnswers = [Tower(seed: 41, words: 8), Tower(seed: 42, words: 6)];

    /// <summary>Others on the frequency, further off: more hiss.</summary>
    public static readonly SoundClip[] Chatter =
    [
        RadioVoice.Transmission(seed: 51, hertz: 135f, words: 5, hiss: 0.1f),
        RadioVoice.Transmission(seed: 52, hertz: 195f, words: 6, mouth: 1.15f, hiss: 0.12f),
        RadioVoice.Transmission(seed: 53, hertz: 108f, words: 4, hiss: 0.15f),
    ];

    /// <summary>The radio opening or closing: a click and a rush of noise.</summary>
    public static readonly SoundClip Squelch =
        Made(0.15f, 0.3f, samples => RadioVoice.Squelch(samples, 0, samples.Length, new Dice(7)));

    private static SoundClip Pilot(int seed, int words) => RadioVoice.Transmission(seed, hertz: 122f, words);

    private static SoundClip Tower(int seed, int words) => RadioVoice.Transmission(seed, hertz: 100f, words, mouth: 0.95f);
}
