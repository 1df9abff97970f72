using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// The car's engine is a loop made at idle revs that the drive plays faster with the rpm; the tyres' squeal is a loop
// whose volume follows the slip.
public static partial class Clips
{
    /// <summary>A four-cylinder engine's firings a second at its idle.</summary>
    private const float CarIdleFiringHertz = 56f;

    public static readonly SoundClip CarEngine =
        CarEngineNote(CarIdleFiringHertz, lope: 0.4f, knock: 0.6f, rasp: 0.04f);

    /// <summary>A smooth six: its firings come faster and even, with little beat.</summary>
    public static readonly SoundClip CarEngineSix = CarEngineNote(76f, lope: 0.15f, knock: 0.35f, rasp: 0.03f);

    /// <summary>A big eight at a slow idle, its uneven firings loping under a deep rumble.</summary>
    public static readonly SoundClip CarEngineEight = CarEngineNote(40f, lope: 0.9f, knock: 0.8f, rasp: 0.06f);

    /// <summary>A diesel's clatter: loud, sharp knocks over a low note.</summary>
    public static readonly SoundClip CarEngineDiesel = CarEngineNote(32f, lope: 0.3f, knock: 1.4f, rasp: 0.02f);

    /// <summary>A racing twelve: high, smooth and shrill.</summary>
    public static readonly SoundClip CarEngineTwelve = CarEngineNote(120f, lope: 0.05f, knock: 0.25f, rasp: 0.08f);

    /// <summary>A small flat four with a free exhaust: a buzzing rasp.</summary>
    public static readonly SoundClip CarEngineFlat = CarEngineNote(64f, lope: 0.6f, knock: 0.5f, rasp: 0.14f);

    /// <summary>
    /// An engine's loop at idle: the crank's note, its firings beating on it, the intake's roar and the exhaust's
    /// hiss. The loop lasts 2 s, so firings at a multiple of 4 Hz fit it.
    /// </summary>
    /// <param name="lope">How unevenly it fires: the beat of the crank's half note.</param>
    /// <param name="knock">How sharp and loud each firing is.</param>
    private static SoundClip CarEngineNote(float firingHertz, float lope, float knock, float rasp) =>
        Loop(2f, 0.5f, synth => synth
            .Tone(firingHertz / 2f, Beat(0.45f, firingHertz / 8f, lope), harmonics: 8)
            .Tone(firingHertz, Beat(0.4f, firingHertz / 2f, 2f), harmonics: 5)
            .Hiss(60f, 700f, Beat(0.6f * knock, firingHertz, 5f * knock))
            .Hiss(900f, 4000f, _ => rasp));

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
