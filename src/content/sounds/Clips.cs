using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

/// <summary>The game's sounds. Frequencies are in hertz, times in seconds.</summary>
public static class Clips
{
    public static readonly SoundClip Click = Shot(0.08f, 0.35f, synth => synth.Tone(1250f, Strike(1f, 0.012f)));

    public static readonly SoundClip Switch = Shot(0.12f, 0.4f, synth => synth
        .Hiss(1500f, 6000f, Strike(1f, 0.006f))
        .Tone(420f, Strike(0.8f, 0.012f, at: 0.035f)));

    public static readonly SoundClip Typing = Loop(0.4f, 0.12f, synth => synth.Hiss(1800f, 5000f, Beat(1f, 12.5f, 40f)));

    public static readonly SoundClip Success = Shot(0.9f, 0.45f, synth => synth.Notes(0.09f, 0.16f, 7, 14));

    public static readonly SoundClip Refusal = Shot(0.7f, 0.45f, synth => synth.Notes(0.14f, 0.12f, -10, -16));

    public static readonly SoundClip Star = Shot(1.2f, 0.45f, synth => synth.Notes(0.06f, 0.2f, 10, 14, 17, 22));

    public static readonly SoundClip Coin = Shot(0.5f, 0.35f, synth => synth.Notes(0.06f, 0.09f, 19, 24));

    public static readonly SoundClip Alarm = Loop(1f, 0.3f, synth => synth.Tone(880f, Beat(1f, 3f, 2f), harmonics: 3));

    public static readonly SoundClip Rotor = Loop(2f, 0.6f, synth => synth
        .Hiss(60f, 700f, Beat(1f, 18f, 6f))
        .Tone(54f, Beat(0.9f, 18f, 2f), harmonics: 4)
        .Hiss(900f, 3500f, _ => 0.06f)
        .Tone(2400f, _ => 0.02f));

    public static readonly SoundClip TurbineStart = Shot(4f, 0.35f, synth => synth
        .Tone(t => 200f + 550f * t, t => 0.3f * Swell(t, 4f), harmonics: 2)
        .Hiss(300f, 2500f, t => 0.5f * Swell(t, 4f)));

    public static readonly SoundClip TurbineStop = Shot(4f, 0.3f, synth => synth
        .Tone(t => 2400f * MathF.Exp(-0.6f * t), Strike(0.3f, 0.9f), harmonics: 2)
        .Hiss(300f, 2500f, Strike(0.5f, 0.8f)));

    public static readonly SoundClip Piston = Loop(2f, 0.5f, synth => synth
        .Tone(72f, _ => 1f, harmonics: 12)
        .Hiss(150f, 1800f, Beat(0.6f, 36f, 3f)));

    public static readonly SoundClip Wind = Loop(4f, 0.35f, synth => synth
        .Hiss(80f, 600f, _ => 0.7f)
        .Hiss(400f, 1600f, Beat(0.4f, 0.5f, 1f)));

    public static readonly SoundClip Sea = Loop(6f, 0.25f, synth => synth
        .Hiss(60f, 400f, _ => 0.4f)
        .Hiss(400f, 3000f, Beat(0.6f, 1f / 3f, 2f)));

    public static readonly SoundClip Step = Shot(0.16f, 0.25f, synth => synth
        .Hiss(200f, 1800f, Strike(1f, 0.022f))
        .Tone(90f, Strike(0.8f, 0.025f)));

    public static readonly SoundClip Thud = Shot(0.5f, 0.7f, synth => synth
        .Tone(t => 110f - 120f * t, Strike(1f, 0.08f))
        .Hiss(100f, 1200f, Strike(0.8f, 0.05f)));

    public static readonly SoundClip Splash = Shot(1.6f, 0.6f, synth => synth
        .Hiss(80f, 500f, Strike(1f, 0.12f))
        .Hiss(900f, 6000f, Strike(0.7f, 0.3f, at: 0.06f)));

    public static readonly SoundClip Explosion = Shot(3.5f, 0.9f, synth => synth
        .Tone(t => 30f + 60f * MathF.Exp(-6f * t), Strike(1.5f, 0.35f))
        .Hiss(25f, 260f, Strike(1.2f, 0.65f))
        .Hiss(400f, 4500f, Strike(0.8f, 0.16f)));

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

    private static float Swell(float t, float seconds) => MathF.Sin(MathF.PI * t / seconds);
}
