using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

/// <summary>The sounds of the weather. Frequencies are in hertz, times in seconds.</summary>
public static class WeatherClips
{
    /// <summary>A steady patter over a low wash, with drops that tick now and then.</summary>
    public static readonly SoundClip Rain = Loop(4f, 0.3f, synth => synth
        .Hiss(2000f, 9000f, _ => 0.55f)
        .Hiss(200f, 1500f, Beat(0.3f, 0.25f, 1f))
        .Hiss(3000f, 7000f, Beat(0.35f, 23f, 30f))
        .Hiss(1500f, 5000f, Beat(0.25f, 17f, 40f)));

    /// <summary>Four claps of thunder, near to far: a crack, then a rumble that rolls and dies away.</summary>
    public static readonly SoundClip[] Thunder =
    [
        Clap(seconds: 5f, crack: 1f, rollHertz: 1.6f),
        Clap(seconds: 6f, crack: 0.6f, rollHertz: 1.1f),
        Clap(seconds: 6.5f, crack: 0.3f, rollHertz: 0.8f),
        Clap(seconds: 7f, crack: 0.1f, rollHertz: 0.6f),
    ];

    /// <summary>The rumble swells and fades as it rolls between the hills.</summary>
    private static float Roll(float t, float hertz) => 0.55f + 0.45f * MathF.Sin(t * hertz * MathF.Tau);

    private static SoundClip Clap(float seconds, float crack, float rollHertz) => Shot(seconds, 0.95f, synth => synth
        .Hiss(900f, 6000f, Strike(crack, 0.09f))
        .Hiss(150f, 1200f, Strike(crack, 0.35f, at: 0.02f))
        .Hiss(20f, 160f, t => Strike(1f, seconds * 0.32f, at: 0.05f)(t) * Roll(t, rollHertz))
        .Hiss(40f, 320f, t => Strike(0.5f, seconds * 0.18f, at: 0.3f)(t) * Beat(1f, rollHertz * 1.7f, 2f)(t))
        .Tone(t => 34f - 6f * t / seconds, Strike(0.35f, seconds * 0.25f, at: 0.1f)));
}
