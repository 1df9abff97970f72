using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// The boat's outboard. The boat plays it at 0.2 when idling and at 1 at full throttle.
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
}
