using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// The car's engine is a loop made at idle revs that the drive plays faster with the rpm; the tyres' squeal is a loop
// whose volume follows the slip.
public static partial class Clips
{
    /// <summary>A four-cylinder engine's firings a second at its idle.</summary>
    private const float CarIdleFiringHertz = 55f;

    public static readonly SoundClip CarEngine = Loop(2f, 0.5f, synth => synth
        .Tone(CarIdleFiringHertz / 2f, _ => 0.45f, harmonics: 8)
        .Tone(CarIdleFiringHertz, Beat(0.4f, CarIdleFiringHertz / 2f, 2f), harmonics: 5)
        .Hiss(60f, 700f, Beat(0.6f, CarIdleFiringHertz, 5f))
        .Hiss(900f, 4000f, _ => 0.04f));

    /// <summary>The starter turning the engine over, and the engine catching.</summary>
    public static readonly SoundClip CarStart = Shot(1.3f, 0.45f, synth => synth
        .Tone(t => 180f + 60f * Rise(t, 0.8f), t => 0.25f * Window(t, 0f, 0.9f), harmonics: 4)
        .Hiss(80f, 1200f, t => Beat(0.8f, 9f, 3f)(t) * Window(t, 0f, 0.9f))
        .Tone(CarIdleFiringHertz / 2f, t => 0.5f * Rise(t - 0.8f, 0.1f), harmonics: 8));

    /// <summary>Tyres sliding on asphalt.</summary>
    public static readonly SoundClip TyreSkid = Loop(1.5f, 0.35f, synth => synth
        .Tone(t => 1350f + 80f * MathF.Sin(MathF.Tau * 7f * t), _ => 0.35f, harmonics: 3)
        .Tone(t => 1720f + 50f * MathF.Sin(MathF.Tau * 5f * t), _ => 0.2f, harmonics: 2)
        .Hiss(1200f, 6000f, Beat(0.5f, 13f, 2f)));

    /// <summary>A car's door swinging open, and shutting with a thump.</summary>
    public static readonly SoundClip CarDoorOpen = Shot(0.5f, 0.4f, synth => synth
        .Hiss(300f, 3000f, Strike(0.6f, 0.05f))
        .Tone(420f, Strike(0.2f, 0.08f), harmonics: 3));

    public static readonly SoundClip CarDoorClose = Shot(0.5f, 0.55f, synth => synth
        .Tone(70f, Strike(1f, 0.12f), harmonics: 4)
        .Hiss(100f, 1500f, Strike(0.7f, 0.06f)));
}
