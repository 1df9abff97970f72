/*
 * Synthesises the character's own short sounds from tones and filtered noise, once, when the class
 * is first used; the clips are then shared by the character and the wing.
 */
using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Characters;

internal static class CharacterSounds
{
    public static readonly SoundClip Scuff = Shot(0.16f, 0.18f, synth => synth.Hiss(300f, 2200f, Strike(1f, 0.035f)));

    public static readonly SoundClip Landing = Shot(0.3f, 0.4f, synth => synth
        .Tone(85f, Strike(1f, 0.04f))
        .Hiss(200f, 1800f, Strike(0.8f, 0.06f)));

    /// <summary>
    /// Two layers: a light rustle at once, then a deeper and stronger thump that starts at 0.3 s.
    /// </summary>
    public static readonly SoundClip WingOpening = Shot(0.9f, 0.5f, synth => synth
        .Hiss(500f, 3000f, Strike(0.4f, 0.25f))
        .Hiss(60f, 500f, Strike(1f, 0.12f, at: 0.3f)));

    public static readonly SoundClip WingLeaving = Shot(0.7f, 0.3f, synth => synth.Hiss(400f, 2500f, Strike(1f, 0.2f)));

    public static readonly SoundClip LowCry = Cry(hertz: 190f);

    public static readonly SoundClip HighCry = Cry(hertz: 380f);

    /// <summary>
    /// The pitch slides down from 1.2 times the given one: for 190 Hz it starts at 228 and has
    /// reached 171 after half a second.
    /// </summary>
    private static SoundClip Cry(float hertz) => Shot(0.7f, 0.4f, synth => synth
        .Tone(seconds => hertz * (1.2f - 0.6f * seconds), Strike(1f, 0.25f), harmonics: 6)
        .Hiss(700f, 1400f, Strike(0.3f, 0.2f)));
}
