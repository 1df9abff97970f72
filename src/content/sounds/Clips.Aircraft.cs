using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// The helicopter's rotor and turbine. The flight model plays the rotor faster and louder with its speed: at ground
// idle it plays at 0.7, and the start-up and the shut-down meet it there.
public static partial class Clips
{
    /// <summary>The main rotor's blade slaps a second, at the loop's own pitch.</summary>
    private const float BladeHertz = 11f;

    private const float WhineHertz = 3190f;
    private const float IdlePitch = 0.7f;
    private const float SpinUpSeconds = 1.4f;
    private const float SpinDownSeconds = 2.5f;
    private const float IdleBladeHertz = BladeHertz * IdlePitch;
    private const float IdleWhineHertz = WhineHertz * IdlePitch;

    public static readonly SoundClip Rotor = Loop(2f, 0.6f, synth => synth
        .Hiss(70f, 900f, Beat(1f, BladeHertz, 8f))
        .Tone(4f * BladeHertz, Beat(0.7f, BladeHertz, 4f), harmonics: 3)
        .Tone(5f * BladeHertz, _ => 0.1f, harmonics: 8)
        .Hiss(250f, 2500f, _ => 0.08f)
        .Tone(WhineHertz, _ => 0.025f)
        .Tone(1.5f * WhineHertz, _ => 0.01f));

    /// <summary>The starter and the turbine winding up, and the blades beginning to slap, until the rotor's loop joins.</summary>
    public static readonly SoundClip TurbineStart = Shot(3.4f, 0.3f, synth => synth
        .Tone(t => 90f + 160f * t, Strike(0.5f, 0.6f), harmonics: 6)
        .Tone(t => IdleWhineHertz * (1f - 0.85f * MathF.Exp(-2.5f * t)), t => 0.05f * Rise(t, 0.3f) * Handover(t))
        .Hiss(70f, 900f, t => Beat(1f, SpinUpBeats, 8f)(t) * Rise(t, SpinUpSeconds) * Handover(t))
        .Hiss(250f, 2500f, t => 0.08f * Rise(t, SpinUpSeconds) * Handover(t)));

    /// <summary>The turbine running down, and the blades slapping slower until they stop.</summary>
    public static readonly SoundClip TurbineStop = Shot(4.5f, 0.3f, synth => synth
        .Tone(t => IdleWhineHertz * MathF.Exp(-0.5f * t), Strike(0.05f, 1.5f))
        .Hiss(70f, 900f, t => Beat(1f, SpinDownBeats, 8f)(t) * MathF.Pow(Left(t), 1.5f))
        .Hiss(250f, 2500f, t => 0.08f * Left(t) * Left(t)));

    private static float SpinUpBeats(float t) => t < SpinUpSeconds
        ? 0.5f * IdleBladeHertz * t * t / SpinUpSeconds
        : IdleBladeHertz * (t - SpinUpSeconds / 2f);

    private static float SpinDownBeats(float t) =>
        IdleBladeHertz * MathF.Min(t - t * t / (2f * SpinDownSeconds), SpinDownSeconds / 2f);

    /// <summary>The share of the rotor's idle speed left while it runs down.</summary>
    private static float Left(float t) => Scalar.Clamp01(1f - t / SpinDownSeconds);

    private static float Rise(float t, float seconds) => Scalar.Clamp01(t / seconds);

    /// <summary>Fades once the rotor's loop has taken over.</summary>
    private static float Handover(float t) => t < SpinUpSeconds ? 1f : MathF.Exp((SpinUpSeconds - t) / 0.35f);
}
