using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// The aircraft's engines, wheels and gear. The flight model plays the helicopter's rotor faster and louder with its
// speed: at ground idle it plays at 0.7, and the start-up and the shut-down meet it there. The airplane's engine
// loops the tail of its start for as long as the starter is held.
public static partial class Clips
{
    /// <summary>A four-cylinder engine's firings a second, and its two-bladed propeller's passes.</summary>
    private const float FiringHertz = 80f;

    /// <summary>The compressions a second as the starter turns the engine over.</summary>
    private const float CrankHertz = 7.5f;

    private const float CrankUpSeconds = 1.5f;
    /// <summary>The gear's travel, at whose end it locks.</summary>
    private const float GearSeconds = 2.5f;

    private const float ClunkSeconds = 0.3f;

    /// <summary>The main rotor's blade slaps a second, at the loop's own pitch.</summary>
    private const float BladeHertz = 11f;

    private const float WhineHertz = 3190f;
    private const float IdlePitch = 0.7f;
    private const float SpinUpSeconds = 1.4f;
    private const float SpinDownSeconds = 2.5f;
    private const float IdleBladeHertz = BladeHertz * IdlePitch;
    private const float IdleWhineHertz = WhineHertz * IdlePitch;

    public static readonly SoundClip Rotor = RotorOf(new RotorNote(BladeHertz, WhineHertz));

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

    /// <summary>Blades grinding on rock or metal: bursts of hard noise, and the ring of struck metal.</summary>
    public static readonly SoundClip Scrape = Loop(1f, 0.45f, synth => synth
        .Hiss(1500f, 7000f, Beat(0.6f, 23f, 3f))
        .Hiss(300f, 2000f, Beat(0.5f, 7f, 2f))
        .Tone(1870f, Beat(0.15f, 11f, 4f))
        .Tone(2930f, Beat(0.1f, 13f, 4f)));

    /// <summary>The airplane's engine and propeller.</summary>
    public static readonly SoundClip PropellerEngine = Loop(2f, 0.5f, synth => synth
        .Tone(FiringHertz / 2f, _ => 0.5f, harmonics: 10)
        .Hiss(90f, 2500f, Beat(1f, FiringHertz, 6f))
        .Tone(FiringHertz, Beat(0.5f, FiringHertz / 4f, 1f), harmonics: 6)
        .Hiss(600f, 5000f, _ => 0.05f));

    /// <summary>The starter's whine and the engine turning over, which holds steady after its first 2.4 seconds.</summary>
    public static readonly SoundClip PropellerStart = Shot(4f, 0.4f, synth => synth
        .Tone(120f, Strike(0.8f, 0.05f))
        .Tone(t => 250f + 350f * Rise(t, 1f), t => 0.2f * Rise(t, 0.15f), harmonics: 4)
        .Hiss(80f, 1500f, Beat(1f, CrankBeats, 3f))
        .Tone(60f, Beat(0.6f, CrankBeats, 2f), harmonics: 5));

    /// <summary>Tyres rolling on a runway.</summary>
    public static readonly SoundClip Rolling = Loop(2f, 0.4f, synth => synth
        .Hiss(40f, 400f, _ => 1f)
        .Hiss(400f, 1500f, Beat(0.3f, 6f, 2f)));

    /// <summary>Brakes biting at speed.</summary>
    public static readonly SoundClip Squeal = Shot(1.2f, 0.3f, synth => synth
        .Tone(t => 2100f + 60f * MathF.Sin(MathF.Tau * 9f * t), t => 0.6f * Rise(t, 0.05f) * Window(t, 0f, 1.2f), harmonics: 3)
        .Hiss(1500f, 5000f, t => 0.3f * Window(t, 0f, 1.2f)));

    /// <summary>The gear's motor running, and the lock's clunk at the end of its travel.</summary>
    public static readonly SoundClip GearMotor = Shot(GearSeconds + ClunkSeconds, 0.35f, synth => synth
        .Tone(t => 330f + 40f * Rise(t, 0.4f), t => 0.3f * Running(t), harmonics: 5)
        .Hiss(1000f, 4000f, t => 0.08f * Running(t))
        .Tone(95f, Strike(1f, 0.06f, at: GearSeconds))
        .Hiss(200f, 2500f, Strike(0.8f, 0.04f, at: GearSeconds)));

    /// <summary>The gear's motor starts and stops in a tenth of a second.</summary>
    private static float Running(float t) => Rise(t, 0.1f) * Rise(GearSeconds - t, 0.1f);

    private static float CrankBeats(float t) => t < CrankUpSeconds
        ? 0.4f * CrankHertz * t + 0.3f * CrankHertz * t * t / CrankUpSeconds
        : 0.7f * CrankHertz * CrankUpSeconds + CrankHertz * (t - CrankUpSeconds);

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
