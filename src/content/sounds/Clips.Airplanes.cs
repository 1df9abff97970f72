/*
 * Makes each airplane's engine sound by passing a few figures to one of three loop recipes,
 * Piston, Turboprop or Jet, while WindUp makes the turbines' one-shot starts. Each recipe layers
 * tones and bands of noise whose levels are functions of time.
 */
using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// Each airplane's own engine. A piston engine is heard by its firings a second and its propeller's chop, a turboprop
// by its propeller's buzz over the turbine's whine, and a jet by the roar of its exhaust over the fan's whine. Every
// rate fits the two-second loop a whole number of times.
public static partial class Clips
{
    /// <summary>
    /// At this length a rate fits when it is a multiple of 0.5 Hz; another length changes which
    /// rates are allowed.
    /// </summary>
    private const float EngineLoopSeconds = 2f;

    public static readonly SoundClip LinnetEngine = Piston(firingHertz: 92f, rasp: 0.8f);
    public static readonly SoundClip DunnockEngine = Piston(firingHertz: 62f, rasp: 1.4f);
    public static readonly SoundClip MerganserEngine = Piston(firingHertz: 106f, rasp: 1.2f);

    public static readonly SoundClip StonechatEngine = Turboprop(bladeHertz: 96f, whineHertz: 3600f);
    public static readonly SoundClip AvocetEngine = Turboprop(bladeHertz: 118f, whineHertz: 4100f);
    public static readonly SoundClip CurlewEngine = Turboprop(bladeHertz: 72f, whineHertz: 2900f);
    public static readonly SoundClip SpoonbillEngine = Turboprop(bladeHertz: 64f, whineHertz: 2500f);

    public static readonly SoundClip StarlingEngine = Jet(roarTopHertz: 5200f, whineHertz: 6400f, rumbleHertz: 48f);
    public static readonly SoundClip GodwitEngine = Jet(roarTopHertz: 3200f, whineHertz: 2100f, rumbleHertz: 34f);
    public static readonly SoundClip WhooperEngine = Jet(roarTopHertz: 2800f, whineHertz: 2600f, rumbleHertz: 30f);
    public static readonly SoundClip BustardEngine = Jet(roarTopHertz: 2400f, whineHertz: 1800f, rumbleHertz: 26f);
    public static readonly SoundClip ChiffchaffEngine = Jet(roarTopHertz: 6000f, whineHertz: 7400f, rumbleHertz: 56f);
    public static readonly SoundClip RedstartEngine = Jet(roarTopHertz: 5600f, whineHertz: 5800f, rumbleHertz: 52f);
    public static readonly SoundClip SquallEngine = Jet(roarTopHertz: 4200f, whineHertz: 4600f, rumbleHertz: 40f);

    /// <summary>A turbine's starter winding up until it lights; it holds at idle after its first 2.4 seconds.</summary>
    public static readonly SoundClip TurbineLightUp = WindUp(idleWhineHertz: 3400f, roar: 0.35f);

    public static readonly SoundClip JetLightUp = WindUp(idleWhineHertz: 5200f, roar: 0.8f);

    /// <summary>
    /// Keep firingHertz an even whole number, as the slowest beat runs at a quarter of it: 62 gives
    /// 15.5 a second, 31 in the loop. More rasp lifts the first noise band's top, to 3500 Hz at
    /// 1.4.
    /// </summary>
    private static SoundClip Piston(float firingHertz, float rasp) => Loop(EngineLoopSeconds, 0.5f, synth => synth
        .Tone(firingHertz / 2f, _ => 0.5f, harmonics: 10)
        .Hiss(90f, 2500f * rasp, Beat(1f, firingHertz, 6f / rasp))
        .Tone(firingHertz, Beat(0.5f, firingHertz / 4f, 1f), harmonics: 6)
        .Hiss(600f, 5000f, _ => 0.05f * rasp));

    /// <summary>
    /// The noise beats at bladeHertz too, which keeps the chop in step with the propeller's tone.
    /// </summary>
    private static SoundClip Turboprop(float bladeHertz, float whineHertz) =>
        Loop(EngineLoopSeconds, 0.5f, synth => synth
            .Tone(bladeHertz, _ => 0.45f, harmonics: 8)
            .Hiss(80f, 1800f, Beat(0.7f, bladeHertz, 3f))
            .Tone(whineHertz, _ => 0.07f)
            .Tone(1.5f * whineHertz, _ => 0.025f)
            .Hiss(800f, 6000f, _ => 0.14f));

    /// <summary>
    /// Beat returns a function, so it is called with t to add to the steady 0.8; at 0.5 Hz it
    /// completes one cycle per loop.
    /// </summary>
    private static SoundClip Jet(float roarTopHertz, float whineHertz, float rumbleHertz) =>
        Loop(EngineLoopSeconds, 0.55f, synth => synth
            .Hiss(35f, 420f, t => 0.8f + Beat(0.2f, 0.5f, 1f)(t))
            .Hiss(420f, roarTopHertz, _ => 0.45f)
            .Tone(rumbleHertz, _ => 0.25f, harmonics: 4)
            .Tone(whineHertz, _ => 0.05f)
            .Tone(1.5f * whineHertz, _ => 0.02f));

    /// <summary>
    /// The whine starts at a fifth of idle and closes in exponentially: 3400 Hz begins at 680 and
    /// nears 3340 by 2.4 seconds. Rise clamps negatives to 0, so the roar waits until 1.1 seconds,
    /// when the last tone strikes, and both noise bands are full at 2.4.
    /// </summary>
    private static SoundClip WindUp(float idleWhineHertz, float roar) => Shot(4f, 0.4f, synth => synth
        .Tone(120f, Strike(0.8f, 0.05f))
        .Tone(t => idleWhineHertz * (1f - 0.8f * MathF.Exp(-1.6f * t)), t => 0.12f * Rise(t, 0.3f), harmonics: 2)
        .Hiss(50f, 900f, t => roar * Rise(t - 1.1f, 1.3f))
        .Hiss(900f, 5000f, t => 0.25f * Rise(t - 0.6f, 1.8f))
        .Tone(70f, Strike(0.5f, 0.25f, at: 1.1f), harmonics: 5));
}
