using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// The boats' engines. A boat plays its loop at its idle pitch when idling and at its full pitch at full throttle.
public static partial class Clips
{
    /// <summary>A two-stroke's firings a second at full throttle, which the loop's pitch slows at idle.</summary>
    private const float OutboardFiringHertz = 110f;

    /// <summary>The outboard's buzz over the slap and hiss of the water along the hull.</summary>
    public static readonly SoundClip Outboard = Loop(2f, 0.5f, synth => synth
        .Tone(OutboardFiringHertz, _ => 0.45f, harmonics: 9)
        .Hiss(120f, 1800f, Beat(0.8f, OutboardFiringHertz, 5f))
        .Tone(2f * OutboardFiringHertz, Beat(0.3f, OutboardFiringHertz / 8f, 1f), harmonics: 4)
        .Hiss(800f, 5000f, Beat(0.12f, 1.5f, 2f)));

    /// <summary>A jet ski's high whine: the impeller's note over a small engine's buzz, and the jet's roar.</summary>
    public static readonly SoundClip JetSki = Loop(2f, 0.5f, synth => synth
        .Tone(160f, _ => 0.3f, harmonics: 6)
        .Tone(940f, Beat(0.18f, 4f, 1f), harmonics: 2)
        .Hiss(400f, 3000f, Beat(0.5f, 80f, 3f))
        .Hiss(2000f, 7000f, _ => 0.1f));

    /// <summary>An inboard diesel under the deck: a deep, muffled throb and the wash under the stern.</summary>
    public static readonly SoundClip Inboard = Loop(2f, 0.5f, synth => synth
        .Tone(36f, Beat(0.6f, 18f, 1.5f), harmonics: 10)
        .Tone(72f, _ => 0.2f, harmonics: 4)
        .Hiss(40f, 400f, Beat(0.5f, 36f, 4f))
        .Hiss(600f, 3000f, Beat(0.12f, 0.5f, 2f)));

    /// <summary>A racer's big engines flat out: a hard, rasping roar.</summary>
    public static readonly SoundClip RacingEngines = Loop(2f, 0.5f, synth => synth
        .Tone(84f, _ => 0.4f, harmonics: 12)
        .Tone(85f, _ => 0.3f, harmonics: 8)
        .Hiss(100f, 1500f, Beat(0.7f, 84f, 4f))
        .Hiss(1500f, 6000f, _ => 0.1f));
}
