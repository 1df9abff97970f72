using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

/// <summary>
/// An engine's three loops, each made at idle revs and played faster with the rpm: pulling under the throttle,
/// coasting with it shut, and ticking over, which fades out as the revs rise.
/// </summary>
public sealed record EngineLoops(SoundClip Pulling, SoundClip Coasting, SoundClip Idling);

// The car's engine, the gearbox, the tyres, the brakes, the wind, the boost and the turbo. Each loop's volume and
// speed follow the drive; the short sounds are played once at their moment.
public static partial class Clips
{
    /// <summary>A four-cylinder engine's firings a second at its idle.</summary>
    private const float CarIdleFiringHertz = 56f;

    public static readonly EngineLoops CarEngine = CarEngineLoops(CarIdleFiringHertz, lope: 0.4f, knock: 0.6f, rasp: 0.04f);

    /// <summary>A smooth six: its firings come faster and even, with little beat.</summary>
    public static readonly EngineLoops CarEngineSix = CarEngineLoops(76f, lope: 0.15f, knock: 0.35f, rasp: 0.03f);

    /// <summary>A big eight at a slow idle, its uneven firings loping under a deep rumble.</summary>
    public static readonly EngineLoops CarEngineEight = CarEngineLoops(40f, lope: 0.9f, knock: 0.8f, rasp: 0.06f);

    /// <summary>A diesel's clatter: loud, sharp knocks over a low note.</summary>
    public static readonly EngineLoops CarEngineDiesel = CarEngineLoops(32f, lope: 0.3f, knock: 1.4f, rasp: 0.02f);

    /// <summary>A racing twelve: high, smooth and shrill.</summary>
    public static readonly EngineLoops CarEngineTwelve = CarEngineLoops(120f, lope: 0.05f, knock: 0.25f, rasp: 0.08f);

    /// <summary>A small flat four with a free exhaust: a buzzing rasp.</summary>
    public static readonly EngineLoops CarEngineFlat = CarEngineLoops(64f, lope: 0.6f, knock: 0.5f, rasp: 0.14f);

    /// <param name="lope">How unevenly it fires: the beat of the crank's half note.</param>
    /// <param name="knock">How sharp and loud each firing is.</param>
    private static EngineLoops CarEngineLoops(float firingHertz, float lope, float knock, float rasp) => new(
        CarEnginePulling(firingHertz, lope, knock, rasp),
        CarEngineCoasting(firingHertz, lope, knock),
        CarEngineIdling(firingHertz, lope, knock));

    /// <summary>
    /// The crank's note, its firings beating on it, the intake's roar and the exhaust's hiss. Each loop lasts 2 s, so
    /// firings at a multiple of 4 Hz fit it.
    /// </summary>
    private static SoundClip CarEnginePulling(float firingHertz, float lope, float knock, float rasp) =>
        Loop(2f, 0.5f, synth => synth
            .Tone(firingHertz / 2f, Beat(0.45f, firingHertz / 8f, lope), harmonics: 8)
            .Tone(firingHertz, Beat(0.4f, firingHertz / 2f, 2f), harmonics: 5)
            .Hiss(60f, 700f, Beat(0.6f * knock, firingHertz, 5f * knock))
            .Hiss(900f, 4000f, _ => rasp));

    /// <summary>
    /// With the throttle shut the firings are soft and the intake is still; the exhaust burbles, and now and then it
    /// crackles where unburnt fuel catches in it.
    /// </summary>
    private static SoundClip CarEngineCoasting(float firingHertz, float lope, float knock) =>
        Loop(2f, 0.15f, synth => synth
            .Tone(firingHertz / 2f, Beat(0.5f, firingHertz / 8f, lope + 0.3f), harmonics: 6)
            .Tone(firingHertz, Beat(0.2f, firingHertz / 2f, 3f), harmonics: 3)
            .Hiss(50f, 450f, Beat(0.35f * knock, firingHertz, 8f * knock))
            .Hiss(700f, 3000f, t => Beat(0.5f, 3.5f, 40f)(t) * Beat(1f, 1.5f, 2f)(t) + Beat(0.3f, 5f, 60f)(t) * Beat(1f, 0.5f, 4f)(t)));

    /// <summary>Ticking over: a low, loping note with gentle firings, and no roar.</summary>
    private static SoundClip CarEngineIdling(float firingHertz, float lope, float knock) =>
        Loop(2f, 0.12f, synth => synth
            .Tone(firingHertz / 2f, Beat(0.55f, firingHertz / 8f, lope + 0.5f), harmonics: 8)
            .Tone(firingHertz, Beat(0.25f, firingHertz / 2f, 2f), harmonics: 4)
            .Hiss(60f, 400f, Beat(0.3f * knock, firingHertz, 5f * knock)));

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

    /// <summary>The gearbox: the lever's click and the clunk of the next gear's teeth meeting.</summary>
    public static readonly SoundClip[] GearShift =
    [
        Shot(0.3f, 0.45f, synth => synth
            .Hiss(1500f, 6000f, Strike(0.6f, 0.012f))
            .Tone(210f, Strike(0.7f, 0.03f, at: 0.05f), harmonics: 4)
            .Hiss(150f, 1200f, Strike(0.5f, 0.04f, at: 0.05f))),
        Shot(0.3f, 0.45f, synth => synth
            .Hiss(1800f, 7000f, Strike(0.5f, 0.01f))
            .Tone(170f, Strike(0.8f, 0.035f, at: 0.07f), harmonics: 5)
            .Hiss(120f, 1000f, Strike(0.5f, 0.05f, at: 0.07f))),
    ];

    /// <summary>The straight-cut reverse gear's whine, which rises with the speed.</summary>
    public static readonly SoundClip ReverseWhine = Loop(1f, 0.4f, synth => synth
        .Tone(1800f, _ => 0.6f, harmonics: 3)
        .Tone(t => 3600f + 30f * MathF.Sin(MathF.Tau * 4f * t), Beat(0.25f, 4f, 1f))
        .Hiss(1500f, 5000f, _ => 0.06f));

    /// <summary>The air rushing past the body and the mirrors; it swells a little as the car sways.</summary>
    public static readonly SoundClip CarWind = Loop(4f, 0.4f, synth => synth
        .Hiss(150f, 900f, t => 0.6f + Beat(0.15f, 0.5f, 1f)(t))
        .Hiss(900f, 4500f, t => 0.3f + Beat(0.12f, 0.75f, 2f)(t)));

    /// <summary>The brake pads rubbing on their discs, with a faint squeal.</summary>
    public static readonly SoundClip BrakeRub = Loop(1.5f, 0.4f, synth => synth
        .Hiss(300f, 2500f, t => 0.5f + Beat(0.15f, 6f, 2f)(t))
        .Tone(t => 2600f + 40f * MathF.Sin(MathF.Tau * 2f * t), _ => 0.12f, harmonics: 2));

    /// <summary>The boost: the gas hissing into the intake, and the engine's deeper roar over it.</summary>
    public static readonly SoundClip BoostRush = Loop(2f, 0.4f, synth => synth
        .Hiss(2500f, 9000f, t => 0.5f + Beat(0.1f, 3f, 2f)(t))
        .Hiss(120f, 900f, t => 0.4f + Beat(0.15f, 6f, 3f)(t)));

    /// <summary>The turbo's whistle, made an octave low: it is played twice as fast, beyond a filter that keeps only the highs.</summary>
    public static readonly SoundClip TurboWhistle = Loop(1f, 0.3f, synth => synth
        .Tone(5800f, _ => 0.5f)
        .Tone(t => 6100f + 60f * MathF.Sin(MathF.Tau * 3f * t), _ => 0.2f)
        .Hiss(5000f, 9000f, _ => 0.12f));

    /// <summary>The pressure let off when the throttle shuts, or when the boost ends: a sharp hiss that dies away.</summary>
    public static readonly SoundClip[] BlowOff =
    [
        Shot(0.7f, 0.45f, synth => synth
            .Hiss(1800f, 9000f, Strike(1f, 0.18f))
            .Hiss(400f, 1800f, Strike(0.45f, 0.08f))),
        Shot(0.6f, 0.45f, synth => synth
            .Hiss(2200f, 10000f, Strike(1f, 0.14f))
            .Tone(t => 900f - 500f * t, Strike(0.15f, 0.1f))
            .Hiss(500f, 2000f, Strike(0.4f, 0.06f))),
    ];

    /// <summary>A car's door swinging open, and shutting with a thump.</summary>
    public static readonly SoundClip CarDoorOpen = Shot(0.5f, 0.4f, synth => synth
        .Hiss(300f, 3000f, Strike(0.6f, 0.05f))
        .Tone(420f, Strike(0.2f, 0.08f), harmonics: 3));

    public static readonly SoundClip CarDoorClose = Shot(0.5f, 0.55f, synth => synth
        .Tone(70f, Strike(1f, 0.12f), harmonics: 4)
        .Hiss(100f, 1500f, Strike(0.7f, 0.06f)));

    /// <summary>The exhaust's flame: a thump and the crackle after it.</summary>
    public static readonly SoundClip ExhaustPop = Shot(0.45f, 0.5f, synth => synth
        .Tone(t => 70f - 40f * t, Strike(0.9f, 0.06f), harmonics: 3)
        .Hiss(80f, 900f, Strike(1f, 0.05f))
        .Hiss(1500f, 6000f, t => Beat(0.35f, 23f, 6f)(t) * MathF.Exp(-5f * t)));

    /// <summary>A siren's slow wail, rising and falling over four seconds.</summary>
    public static readonly SoundClip SirenWail = Loop(4f, 0.4f, synth => synth
        .Tone(t => 950f - 350f * MathF.Cos(MathF.Tau * t / 4f), _ => 0.6f, harmonics: 4));

    /// <summary>A siren's quick yelp, two and a half rises a second.</summary>
    public static readonly SoundClip SirenYelp = Loop(2f, 0.4f, synth => synth
        .Tone(t => 1000f - 300f * MathF.Cos(MathF.Tau * 2.5f * t), _ => 0.6f, harmonics: 4));
}
