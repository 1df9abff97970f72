/*
 * Turns speed, stick, wheel and gear state into loop volumes, one-shot sounds, a wing trail and
 * spray. PrepareEffects has to run first: it frees the trail from the airplane, readies the
 * visible model, and collects the spray emitters if hasWaterLanding is already set.
 * SetHasWaterLanding may also come later; until it has run, WaterRLR is empty and the spray
 * methods touch no emitter. The same flag decides in TouchWater and TouchGround which surface the
 * airplane can land on.
 */
namespace Skyvantor.Game.Vehicles;

// Sounds, the wing trail and a seaplane's spray.
public sealed partial class AircraftPhysics
{
    private const float LoudestRollingRpm = 484f;
    private const float SquealAboveSpeed01 = 0.4f;
    private const float LiftOffFadeSeconds = 0.5f;
    private const float GearSoundLeadSeconds = 0.5f;
    private const float SprayAboveSpeed01 = 0.05f;
    private const float LeastSprayRate = 25f;
    private const float FullSprayRate = 50f;
    private const float FullSprayLean = -35f;

    private static readonly Tone engineTone = new(Volume: (0.6f, 1f), Pitch: (0.8f, 1.2f));
    private static readonly Tone rollingTone = new(Volume: (0f, 0.8f), Pitch: (0.7f, 1f));
    private static readonly Tone waterTone = new(Volume: (0f, 1f), Pitch: (0.8f, 1.5f));
    private static readonly Tone windTone = new(Volume: (0.5f, 1f), Pitch: (1f, 1.4f));

    public required SoundSource AudioStartProp;
    public required SoundSource AudioLoopProp;
    public required SoundSource myAudioWind;
    public required SoundSource myAudioGear;
    public required SoundSource myAudioWater;
    public required SoundSource myAudioWheel;
    public required SoundSource myAudioBrake;
    public required SoundSource myAudioGrounding;

    /// <summary>Where the trail belongs on the airplane.</summary>
    public required Transform TrailerEffect;

    /// <summary>The trail itself, which stands free and is carried along in flight.</summary>
    public required Transform TrailerAutonome;

    /// <summary>The parent of the spray emitters.</summary>
    public required Transform WaterEffect;

    private bool bTrailerAile;
    private bool audioOnceBrake;
    private List<Emitter> WaterRLR = [];

    public void SetHasWaterLanding()
    {
        hasWaterLanding = true;
        WaterRLR = WaterEffect.Owner.FindAllInChildren<Emitter>();
        EnableSpray(false);
    }

    private void PrepareEffects()
    {
        myAudioGrounding.Volume = 1f;
        // As a sibling of the airplane the trail no longer inherits its motion, so CarryTrail must
        // place it at once, and again whenever it is to follow.
        TrailerAutonome.SetParent(Transform.Parent);
        CarryTrail();
        PrepareModel();
        if (hasWaterLanding)
        {
            SetHasWaterLanding();
        }
    }

    // Where the airplane is drawn between two steps: carried to where it is in the rules, the trail would stand still
    // in the frames between steps and lay its vapour in beads.
    private void CarryTrail()
    {
        Matrix4x4 anchor = TrailerEffect.DrawnMatrix;
        TrailerAutonome.SetPose(anchor.Translation, Quaternion.CreateFromRotationMatrix(anchor));
    }

    /// <summary>
    /// The rate is zeroed whether switching on or off, so freshly enabled emitters give nothing
    /// until ShowWake sets a rate.
    /// </summary>
    private void EnableSpray(bool on)
    {
        foreach (Emitter spray in WaterRLR)
        {
            spray.EnableEmission(on);
            spray.SetEmissionRate(0f);
        }
    }

    private void ShowWake()
    {
        // Below 0.05 there is no spray, then a floor applies: 0.2 would give 10 but yields 25.
        // From 0.5 up the rate is proportional, 40 at 0.8.
        float rate = Speed01 < SprayAboveSpeed01 ? 0f : MathF.Max(Speed01 * FullSprayRate, LeastSprayRate);
        foreach (Emitter spray in WaterRLR)
        {
            spray.SetEmissionRate(rate);
            spray.Transform.LocalEulerAngles = spray.Transform.LocalEulerAngles.WithX(FullSprayLean * Speed01);
        }

        waterTone.Apply(myAudioWater, Speed01);
    }

    /// <summary>
    /// At 242 rpm the effort is 0.5, which gives volume 0.4 and pitch 0.85.
    /// </summary>
    private void SoundRolling() => rollingTone.Apply(myAudioWheel, FrontWheel.Rpm / LoudestRollingRpm);

    /// <summary>
    /// Roll counts to both sides, Pitch only when positive; the roll's magnitude keeps the effort
    /// from going below 0.
    /// </summary>
    private void SoundWind() => windTone.Apply(myAudioWind, MathF.Max(MathF.Abs(Roll), Pitch));

    /// <summary>Reversed in mid-travel, the motor's sound resumes at the mirrored point.</summary>
    private void SoundGear()
    {
        // A 3 s clip reversed at 1 s gives 3 - (1 + 0.5) = 1.5 s. This is worked out before Play,
        // after which IsPlaying could not tell a reversal from a fresh start.
        float mirrored = (myAudioGear.Clip?.Length ?? 0f) - (myAudioGear.Time + GearSoundLeadSeconds);
        float from = myAudioGear.IsPlaying ? Utils.ZeroSup(mirrored) : 0f;
        myAudioGear.Play();
        myAudioGear.Time = from;
    }

    private void SquealOnce()
    {
        if (Breaks && !audioOnceBrake && Status == StatusEnum.Ground && Speed01 > SquealAboveSpeed01)
        {
            myAudioBrake.Play();
        }

        // Once braked on the ground, the latch holds until the brakes are released, even if the
        // speed was too low to squeal. Brakes held in the air do not set it, so they can still
        // squeal after touchdown.
        audioOnceBrake = Breaks && (audioOnceBrake || Status == StatusEnum.Ground);
    }

    private void FadeOut(SoundSource source)
    {
        if (source.IsPlaying)
        {
            Run(Utils.AudioFadeOut(source, LiftOffFadeSeconds));
        }
    }

    private void PauseSounds()
    {
        myAudioWind.Pause();
        AudioStartProp.Pause();
        myAudioGear.Pause();
        myAudioBrake.Pause();
        myAudioGrounding.Pause();
        myAudioWheel.Pause();
        myAudioWater.Pause();
    }

    /// <summary>How a loop grows louder and higher with some effort, 0..1.</summary>
    private readonly record struct Tone((float Low, float High) Volume, (float Low, float High) Pitch)
    {
        public void Apply(SoundSource source, float effort)
        {
            source.Volume = Scalar.Lerp(Volume.Low, Volume.High, effort);
            source.Pitch = Scalar.Lerp(Pitch.Low, Pitch.High, effort);
        }
    }
}
