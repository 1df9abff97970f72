namespace Skyvantor.Game.Vehicles;

// What the driver hears and sees of the engine and the tyres.
public sealed partial class KDV_CarController
{
    private const float SkidSlip = 0.25f;
    private const float SkidLeadSteps = 2f;
    private const float SoundFollowRate = 5f;
    private const float SmokeAtIdle = 4f;
    private const float SmokeAtFullThrottle = 16f;

    public float minEngineSoundPitch = 0.75f;
    public float maxEngineSoundPitch = 1.75f;
    public float minEngineSoundVolume = 0.05f;
    public float maxEngineSoundVolume = 0.85f;

    public SoundSource? engineStartSound;
    public SoundSource? engineSoundOn;
    public SoundSource? skidSound;

    /// <summary>The exhaust's smoke, which runs whenever the engine does.</summary>
    public Emitter[] exhaustSmoke = [];

    /// <summary>The flame that the boost lights at the exhaust, with the throttle well open.</summary>
    public Emitter[] exhaustFlame = [];

    /// <summary>The largest tyre slip of the last step, 0..1.</summary>
    public float TyreSlip { get; private set; }

    /// <summary>Where the marks are drawn; none leaves the tyres clean.</summary>
    public KDV_Skidmarks? skidmarks;

    private readonly int[] lastSkidmark = [-1, -1, -1, -1];

    private void PlayStartSound() => engineStartSound?.Play();

    /// <summary>Each sliding tyre lays a strip, a little ahead of its patch so that it is not drawn behind.</summary>
    private void MarkTheRoad()
    {
        Wheel[] wheels = AllWheels;
        for (int i = 0; i < wheels.Length; i++)
        {
            bool slides = wheels[i].TryGetGround(out WheelHit hit)
                && (MathF.Abs(hit.SidewaysSlip) > SkidSlip || MathF.Abs(hit.ForwardSlip) > 2f * SkidSlip);
            if (skidmarks is null || !slides || rigid.Velocity.Length() <= 1f)
            {
                lastSkidmark[i] = -1;
                continue;
            }

            float intensity = 0.5f * MathF.Abs(hit.SidewaysSlip) + 0.5f * MathF.Abs(hit.ForwardSlip);
            Vector3 at = hit.Point + rigid.Velocity * Clock.Step * SkidLeadSteps;
            lastSkidmark[i] = skidmarks.AddSkidMark(at, hit.Normal, intensity, lastSkidmark[i]);
        }
    }

    private void PlayFrameSounds()
    {
        PlayEngine();
        PlaySkid();
        Smoke();
    }

    private void PlayEngine()
    {
        if (engineSoundOn is null)
        {
            return;
        }

        bool heard = engineRunning || engineRPM > minEngineRPM / 2f;
        if (heard && !engineSoundOn.IsPlaying)
        {
            engineSoundOn.Play();
        }
        else if (!heard && engineSoundOn.IsPlaying)
        {
            engineSoundOn.Stop();
        }

        // The loop plays at its lowest pitch at idle and its highest at the limit, so that the whole range of the
        // pitch is heard between them; its loudness grows from a standstill.
        float revs = Scalar.Clamp01((engineRPM - minEngineRPM) / (maxEngineRPM - minEngineRPM));
        engineSoundOn.Pitch = Scalar.Lerp(minEngineSoundPitch, maxEngineSoundPitch, revs);
        float share = Scalar.Clamp01(engineRPM / maxEngineRPM);
        float loud = Scalar.Lerp(minEngineSoundVolume, maxEngineSoundVolume, MathF.Max(share, _gasInput));
        engineSoundOn.Volume = Scalar.Lerp(engineSoundOn.Volume, loud, Clock.FrameTime * SoundFollowRate);
    }

    private void PlaySkid()
    {
        TyreSlip = 0f;
        foreach (Wheel wheel in AllWheels)
        {
            if (wheel.TryGetGround(out WheelHit hit))
            {
                TyreSlip = MathF.Max(TyreSlip, MathF.Abs(hit.SidewaysSlip) + 0.5f * MathF.Abs(hit.ForwardSlip));
            }
        }

        if (skidSound is null)
        {
            return;
        }

        bool sliding = TyreSlip > SkidSlip && rigid.Velocity.Length() > 1f;
        float goal = sliding ? Scalar.Clamp01(TyreSlip - SkidSlip) : 0f;
        skidSound.Volume = Scalar.Lerp(skidSound.Volume, goal, Clock.FrameTime * SoundFollowRate);
        skidSound.Pitch = Scalar.Lerp(1f, 0.8f, skidSound.Volume);
        if (sliding && !skidSound.IsPlaying)
        {
            skidSound.Play();
        }
        else if (!sliding && skidSound.Volume <= 0.05f && skidSound.IsPlaying)
        {
            skidSound.Stop();
        }
    }

    /// <summary>Read afresh each frame from the engine's state, so that a restarted engine smokes again.</summary>
    private void Smoke()
    {
        float rate = engineRunning ? Scalar.Lerp(SmokeAtIdle, SmokeAtFullThrottle, _gasInput) : 0f;
        foreach (Emitter smoke in exhaustSmoke)
        {
            smoke.Rate = rate;
            Switch(smoke, rate > 0f);
        }

        bool flames = engineRunning && _boostInput > BoostBurning;
        foreach (Emitter flame in exhaustFlame)
        {
            Switch(flame, flames);
        }
    }

    private static void Switch(Emitter emitter, bool on)
    {
        if (emitter.Emits != on || (on && !emitter.IsPlaying))
        {
            emitter.EnableEmission(on);
        }
    }
}
