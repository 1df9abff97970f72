/*
 * Builds the general sounds as static fields, each from a recipe of tones and noise handed to the
 * synthesiser. Shot makes a sound that plays once, with eased ends; Loop blends the end into the
 * start. Either way the finished sum is scaled to the peak given second, so levels within a recipe
 * only set the balance between its layers. A loop's beats must fit its length a whole number of
 * times, or its rhythm jumps at the seam.
 */
using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

/// <summary>The game's sounds. Frequencies are in hertz, times in seconds.</summary>
public static partial class Clips
{
    public static readonly SoundClip Click = Shot(0.08f, 0.35f, synth => synth.Tone(1250f, Strike(1f, 0.012f)));

    public static readonly SoundClip Switch = Shot(0.12f, 0.4f, synth => synth
        .Hiss(1500f, 6000f, Strike(1f, 0.006f))
        .Tone(420f, Strike(0.8f, 0.012f, at: 0.035f)));

    /// <summary>
    /// 12.5 beats a second over 0.4 s give exactly five key taps; the sharpness of 40 narrows each
    /// to a tick.
    /// </summary>
    public static readonly SoundClip Typing = Loop(0.4f, 0.12f, synth => synth.Hiss(1800f, 5000f, Beat(1f, 12.5f, 40f)));

    public static readonly SoundClip Success = Shot(0.9f, 0.45f, synth => synth.Notes(0.09f, 0.16f, 7, 14));

    public static readonly SoundClip Refusal = Shot(0.7f, 0.45f, synth => synth.Notes(0.14f, 0.12f, -10, -16));

    public static readonly SoundClip Star = Shot(1.2f, 0.45f, synth => synth.Notes(0.06f, 0.2f, 10, 14, 17, 22));

    /// <summary>A rising fanfare over the fireworks of a great feat.</summary>
    public static readonly SoundClip Fanfare = Shot(
        3.2f, 0.5f, synth => synth.Notes(0.17f, 0.7f, -9, -5, -2, 3, -2, 3, 7, 10, 15));

    public static readonly SoundClip Coin = Shot(0.5f, 0.35f, synth => synth.Notes(0.06f, 0.09f, 19, 24));

    /// <summary>Each number of a race's count, and the higher, longer note of its start.</summary>
    public static readonly SoundClip CountBeep = Shot(0.4f, 0.45f, synth => synth.Tone(660f, Strike(1f, 0.18f), harmonics: 2));

    /// <summary>
    /// An octave above the count's 660 Hz.
    /// </summary>
    public static readonly SoundClip CountGo = Shot(0.9f, 0.5f, synth => synth.Tone(1320f, Strike(1f, 0.45f), harmonics: 2));

    public static readonly SoundClip Alarm = Loop(1f, 0.3f, synth => synth.Tone(880f, Beat(1f, 3f, 2f), harmonics: 3));

    /// <summary>Gusts of several rates, which fit the loop a whole number of times, so that no two are alike.</summary>
    public static readonly SoundClip Wind = Loop(8f, 0.35f, synth => synth
        .Hiss(80f, 600f, t => 0.55f + Beat(0.25f, 0.25f, 1f)(t))
        .Hiss(400f, 1600f, t => Beat(0.35f, 0.375f, 2f)(t) + Beat(0.25f, 0.625f, 3f)(t)));

    /// <summary>
    /// A third of a beat a second gives two waves, 3 s each, in the 6 s loop.
    /// </summary>
    public static readonly SoundClip Sea = Loop(6f, 0.25f, synth => synth
        .Hiss(60f, 400f, _ => 0.4f)
        .Hiss(400f, 3000f, Beat(0.6f, 1f / 3f, 2f)));

    public static readonly SoundClip Step = Shot(0.16f, 0.25f, synth => synth
        .Hiss(200f, 1800f, Strike(1f, 0.022f))
        .Tone(90f, Strike(0.8f, 0.025f)));

    /// <summary>
    /// The pitch falls from 110 Hz to 50 Hz at 0.5 s; it would pass zero after about 0.92 s, so a
    /// longer clip needs a gentler slope.
    /// </summary>
    public static readonly SoundClip Thud = Shot(0.5f, 0.7f, synth => synth
        .Tone(t => 110f - 120f * t, Strike(1f, 0.08f))
        .Hiss(100f, 1200f, Strike(0.8f, 0.05f)));

    public static readonly SoundClip Splash = Shot(1.6f, 0.6f, synth => synth
        .Hiss(80f, 500f, Strike(1f, 0.12f))
        .Hiss(900f, 6000f, Strike(0.7f, 0.3f, at: 0.06f)));

    /// <summary>
    /// The tone drops from 90 Hz towards 30 Hz without ever going below it.
    /// </summary>
    public static readonly SoundClip Explosion = Shot(3.5f, 0.8f, synth => synth
        .Tone(t => 30f + 60f * MathF.Exp(-6f * t), Strike(1.5f, 0.35f))
        .Hiss(25f, 260f, Strike(1.2f, 0.65f))
        .Hiss(400f, 4500f, Strike(0.8f, 0.16f)));
}
