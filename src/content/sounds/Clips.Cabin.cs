using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Sounds;

// The cabin's doors and belts, and the water closing over a swimmer.
public static partial class Clips
{
    private const int DrowningBubbles = 30;

    /// <summary>A door swung shut: the thud of its weight and the latch's click.</summary>
    public static readonly SoundClip DoorClosing = Shot(0.5f, 0.6f, synth => synth
        .Tone(70f, Strike(1f, 0.09f))
        .Hiss(150f, 1500f, Strike(0.9f, 0.05f))
        .Tone(1900f, Strike(0.3f, 0.015f, at: 0.012f), harmonics: 3));

    /// <summary>The latch let go, and the seal's breath as the door swings out.</summary>
    public static readonly SoundClip DoorOpening = Shot(0.6f, 0.45f, synth => synth
        .Tone(2300f, Strike(0.5f, 0.01f), harmonics: 2)
        .Tone(140f, Strike(0.5f, 0.06f, at: 0.02f))
        .Hiss(300f, 2500f, t => 0.35f * Window(t, 0.03f, 0.55f)));

    /// <summary>The tongue of a belt pushed into its buckle: two quick metal clicks.</summary>
    public static readonly SoundClip BuckleClosing = Shot(0.2f, 0.4f, synth => synth
        .Tone(3100f, Strike(1f, 0.006f), harmonics: 3)
        .Tone(2400f, Strike(0.9f, 0.008f, at: 0.045f), harmonics: 3)
        .Hiss(2000f, 8000f, Strike(0.5f, 0.004f, at: 0.045f)));

    /// <summary>The buckle's release, and the strap sliding back.</summary>
    public static readonly SoundClip BuckleOpening = Shot(0.45f, 0.35f, synth => synth
        .Tone(2700f, Strike(1f, 0.007f), harmonics: 3)
        .Hiss(800f, 5000f, t => 0.3f * Window(t, 0.05f, 0.4f)));

    /// <summary>A splash, the churn of the water and the bubbles of the last breath.</summary>
    public static readonly SoundClip Drowning = Shot(3f, 0.6f, synth => Bubbles(synth
        .Hiss(80f, 500f, Strike(1f, 0.12f))
        .Hiss(900f, 6000f, Strike(0.7f, 0.3f, at: 0.06f))
        .Hiss(60f, 300f, t => 0.3f * Window(t, 0.2f, 2.8f))));

    /// <summary>Each bubble rings and rises in pitch as it grows; they come fast at first, then fewer.</summary>
    private static Synth Bubbles(Synth synth)
    {
        var dice = new Dice(5);
        for (int i = 0; i < DrowningBubbles; i++)
        {
            float at = 0.15f + 2.5f * MathF.Pow(dice.Next(), 1.6f);
            float hertz = dice.Range(350f, 1100f);
            synth.Tone(t => hertz * (1f + 3f * MathF.Max(t - at, 0f)), Strike(dice.Range(0.2f, 0.5f), 0.03f, at));
        }

        return synth;
    }

    /// <summary>A smooth rise and fall between two moments, and nothing outside them.</summary>
    private static float Window(float t, float from, float to) =>
        t <= from || t >= to ? 0f : MathF.Sin(MathF.PI * (t - from) / (to - from));
}
