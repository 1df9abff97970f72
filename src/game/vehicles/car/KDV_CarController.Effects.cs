namespace Skyvantor.Game.Vehicles;

// What is heard of the car: the engine's three voices and its starter, the gearbox, the reverse gear, the wind, the
// brakes, the boost and the turbo.
public sealed partial class KDV_CarController
{
    /// <summary>A pitch follows its goal this fast, in its whole difference per second.</summary>
    private const float PitchFollowRate = 50f;

    /// <summary>A stopped engine's voices fall silent once each has slowed to this.</summary>
    private const float StoppedPitch = 0.1f;

    /// <summary>The share of the limit from which the note wavers about its last pitch instead of climbing.</summary>
    private const float HeldAtLimit = 0.97f;

    private const float LimitWaver = 0.07f;
    private const float WindFullAtKmh = 300f;
    private const float ReverseFullAtKmh = 60f;
    private const float BrakeFullAtRpm = 50f;
    private const float BoostBurning = 1.5f;
    private const float BoostHeardFromThrottle = 0.8f;
    private const float TurboMost = 30f;
    private const float TurboBlowsFrom = 25f;
    private const float TurboFollowRate = 10f;
    private const float TurboSoundFollowRate = 5f;
    private const float TurboHighPassHertz = 10000f;

    /// <summary>
    /// Metres within which the cabin's short sounds are heard fully, and beyond which not at all: from the driver's
    /// seat, as the wind and the brakes are.
    /// </summary>
    private const float CabinNear = 1f;

    private const float CabinFar = 10f;

    public float minEngineSoundPitch = 0.75f;
    public float maxEngineSoundPitch = 1.75f;
    public float minEngineSoundVolume = 0.05f;
    public float maxEngineSoundVolume = 0.85f;

    /// <summary>The starter's clip, heard at each start.</summary>
    public SoundClip? engineStartClip;

    /// <summary>The engine's loops, each made at idle revs: pulling, coasting with the throttle shut, and ticking over.</summary>
    public SoundClip? engineClipOn;

    public SoundClip? engineClipOff;
    public SoundClip? engineClipIdle;

    public SoundSource? engineStartSound;
    public SoundSource? engineSoundOn;
    public SoundSource? engineSoundOff;
    public SoundSource? engineSoundIdle;
    public SoundSource? gearShiftingSound;
    public SoundSource? crashSound;
    public SoundSource? reversingSound;
    public SoundSource? windSound;
    public SoundSource? brakeSound;
    public SoundSource? NOSSound;
    public SoundSource? turboSound;
    public SoundSource? blowSound;

    /// <summary>A turbo that whistles with the throttle and the revs; it is heard and adds no force.</summary>
    public bool useTurbo;

    /// <summary>0..30, the turbo's pressure.</summary>
    public float turboBoost;

    /// <summary>The engine's pitch when the limiter took hold, and how far its waver has gone round since.</summary>
    public float lastStablePitch;

    public float lastStablePitchCount;

    private SoundSource?[] EngineSources => [engineSoundOn, engineSoundOff, engineSoundIdle];

    /// <summary>Which clip is heard is not the game's luck.</summary>
    private Dice Sounds => sounds ??= new Dice(Owner.Id);

    /// <summary>The long-lived sources; the short-lived ones are made at each start, shift and knock.</summary>
    private void MakeSoundSources()
    {
        KDV_Settings? settings = KDVSettings;
        engineSoundOn = Looped("Engine Sound On AudioSource", 5f, 50f, 0f, engineClipOn, plays: true);
        engineSoundOff = Looped("Engine Sound Off AudioSource", 5f, 25f, 0f, engineClipOff, plays: true);
        engineSoundIdle = Looped("Engine Sound Idle AudioSource", 5f, 25f, 0f, engineClipIdle, plays: true);
        reversingSound = Looped("Reverse Sound AudioSource", 1f, 10f, 0f, settings?.reversingClip, plays: false);
        windSound = Looped("Wind Sound AudioSource", 1f, 10f, 0f, settings?.windClip, plays: true);
        brakeSound = Looped("Brake Sound AudioSource", 1f, 10f, 0f, settings?.brakeClip, plays: true);
        if (useNOS)
        {
            MakeNOSSound();
        }

        if (useNOS || useTurbo)
        {
            MakeBlowSound();
        }

        if (useTurbo)
        {
            MakeTurboSound();
        }
    }

    private SoundSource Looped(string name, float near, float far, float volume, SoundClip? clip, bool plays) =>
        KDV_CreateAudioSource.NewAudioSource(Owner, name, near, far, volume, clip, loop: true, playNow: plays, destroyAfterFinished: false);

    private SoundSource MakeNOSSound() =>
        NOSSound = Looped("NOS Sound AudioSource", 5f, 10f, 1f, KDVSettings?.NOSClip, plays: false);

    private SoundSource MakeBlowSound() =>
        blowSound = KDV_CreateAudioSource.NewAudioSource(Owner, "NOS Blow", 1f, 10f, 1f, null, loop: false, playNow: false, destroyAfterFinished: false);

    private SoundSource MakeTurboSound()
    {
        // Heard from the seat, as the gearbox is: a source that reaches only half a metre from the car's middle
        // would never be heard from any seat or camera.
        turboSound = Looped("Turbo Sound AudioSource", CabinNear, CabinFar, 0f, KDVSettings?.turboClip, plays: true);
        KDV_CreateAudioSource.NewHighPassFilter(turboSound, TurboHighPassHertz, 1);
        return turboSound;
    }

    private void PlayStartSound() =>
        engineStartSound = KDV_CreateAudioSource.NewAudioSource(
            Owner, "Engine Start AudioSource", 5f, 10f, 1f, engineStartClip, loop: false, playNow: true, destroyAfterFinished: true);

    /// <summary>The clunk of each shift, from the driver's seat.</summary>
    private void PlayShiftSound()
    {
        if (KDVSettings is { gearShiftingClips.Length: > 0 } settings)
        {
            gearShiftingSound = KDV_CreateAudioSource.NewAudioSource(
                Owner, "Gear Shifting AudioSource", CabinNear, CabinFar, settings.maxGearShiftingSoundVolume,
                Sounds.Pick(settings.gearShiftingClips), loop: false, playNow: true, destroyAfterFinished: true);
        }
    }

    /// <summary>
    /// Each driven wheel runs it in its step, with its motor torque, which the sound does not use. The pulling voice
    /// follows the throttle, the coasting voice the rest of it, and the idling voice fades out as the revs rise.
    /// </summary>
    public void ApplyEngineSound(float input)
    {
        if (!engineRunning)
        {
            WindDownEngineSound();
            return;
        }

        foreach (SoundSource? source in EngineSources)
        {
            if (source is { IsPlaying: false })
            {
                source.Play();
            }
        }

        // The loops play at their lowest pitch at idle and their highest at the limit, so that the whole range of the
        // pitch is heard between them.
        float revs = Scalar.Clamp01((engineRPM - minEngineRPM) / (maxEngineRPM - minEngineRPM));
        float pitch = Scalar.Lerp(minEngineSoundPitch, maxEngineSoundPitch, revs);
        float follow = Clock.Step * PitchFollowRate;
        if (engineSoundOn is { } on)
        {
            on.Volume = Scalar.Clamp(_gasInput, minEngineSoundVolume, maxEngineSoundVolume);
            if (speed < HeldAtLimit * maximumBrideSpeedCurrent)
            {
                on.Pitch = Scalar.Lerp(on.Pitch, pitch, follow);
                (lastStablePitch, lastStablePitchCount) = (on.Pitch, 0f);
            }
            else
            {
                // Held at its limit, the engine wavers about its last note rather than climbing on.
                lastStablePitchCount += Clock.Step;
                if (lastStablePitchCount >= Config.TwoPi)
                {
                    lastStablePitchCount -= Config.TwoPi;
                }

                on.Pitch = lastStablePitch + LimitWaver * CosSinFast.Sine(lastStablePitchCount);
            }
        }

        if (engineSoundOff is { } off)
        {
            float idling = engineSoundIdle?.Volume ?? 0f;
            off.Volume = Scalar.Clamp(1f - _gasInput - idling, minEngineSoundVolume, maxEngineSoundVolume);
            off.Pitch = Scalar.Lerp(off.Pitch, pitch, follow);
        }

        if (engineSoundIdle is { } idle)
        {
            idle.Volume = Scalar.Lerp(maxEngineSoundVolume, 0f, engineRPM / (maxEngineRPM * 0.5f));
            idle.Pitch = Scalar.Lerp(idle.Pitch, pitch, follow);
        }
    }

    /// <summary>A stopped engine's voices slow down, and stop once all of them have.</summary>
    private void WindDownEngineSound()
    {
        bool allSlowed = true;
        foreach (SoundSource? source in EngineSources)
        {
            if (source is not null)
            {
                source.Pitch = Scalar.Lerp(source.Pitch, 0f, Clock.Step * PitchFollowRate);
                allSlowed &= source.Pitch <= StoppedPitch;
            }
        }

        if (!allSlowed)
        {
            return;
        }

        foreach (SoundSource? source in EngineSources)
        {
            source?.Stop();
        }
    }

    /// <summary>The wind grows with the speed; the brakes rub while they hold turning front wheels going forward.</summary>
    private void FrameSounds()
    {
        KDV_Settings? settings = KDVSettings;
        if (windSound is not null)
        {
            windSound.Volume = Scalar.Lerp(0f, settings?.maxWindSoundVolume ?? 0f, speed / WindFullAtKmh);
            windSound.Pitch = Sounds.Range(0.9f, 1f);
        }

        if (brakeSound is not null)
        {
            Wheel left = FrontLeftWheelCollider.wheelCollider;
            Wheel right = FrontRightWheelCollider.wheelCollider;
            float held = Scalar.Clamp01((left.BrakeTorque + right.BrakeTorque) / (2f * brakeTorque));
            float rubbing = held * Scalar.Lerp(0f, 1f, left.Rpm / BrakeFullAtRpm);
            brakeSound.Volume = direction == 1 ? Scalar.Lerp(0f, settings?.maxBrakeSoundVolume ?? 0f, rubbing) : 0f;
        }
    }

    /// <summary>The reverse gear whines, louder and higher as it goes faster.</summary>
    private void ReversingSound()
    {
        if (reversingSound is null)
        {
            return;
        }

        if (direction == -1)
        {
            if (!reversingSound.IsPlaying)
            {
                reversingSound.Play();
            }

            reversingSound.Volume = Scalar.Lerp(0f, 1f, speed / ReverseFullAtKmh);
            reversingSound.Pitch = reversingSound.Volume;
        }
        else
        {
            if (reversingSound.IsPlaying)
            {
                reversingSound.Stop();
            }

            (reversingSound.Volume, reversingSound.Pitch) = (0f, 0f);
        }
    }

    /// <summary>The turbo spools with the throttle and the revs, and blows off as its pressure falls.</summary>
    private void Turbo()
    {
        if (!useTurbo)
        {
            return;
        }

        SoundSource turbo = turboSound ?? MakeTurboSound();
        float pressure = TurboMost * MathF.Pow(_gasInput, 10f) + TurboMost * MathF.Pow(engineRPM / maxEngineRPM, 10f);
        turboBoost = Scalar.Lerp(turboBoost, Scalar.Clamp(pressure, 0f, TurboMost), Clock.Step * TurboFollowRate);
        if (turboBoost >= TurboBlowsFrom && turboBoost < TurboMost * turbo.Volume)
        {
            BlowOff();
        }

        turbo.Volume = Scalar.Lerp(turbo.Volume, turboBoost / TurboMost, Clock.Step * TurboSoundFollowRate);
        turbo.Pitch = Scalar.Lerp(Scalar.Clamp(turbo.Pitch, 2f, 3f), 2f * turboBoost / TurboMost, Clock.Step * TurboSoundFollowRate);
    }

    /// <summary>The boost hisses while it burns with the throttle well open, and blows off as it ends.</summary>
    private void NOSSoundStep()
    {
        if (!useNOS)
        {
            return;
        }

        SoundSource nos = NOSSound ?? MakeNOSSound();
        if (boostInput <= BoostBurning || _gasInput < BoostHeardFromThrottle)
        {
            if (nos.IsPlaying)
            {
                nos.Stop();
                BlowOff();
            }
        }
        else if (!nos.IsPlaying)
        {
            nos.Play();
        }
    }

    private void BlowOff()
    {
        SoundSource blow = blowSound ?? MakeBlowSound();
        if (!blow.IsPlaying && KDVSettings is { blowoutClip.Length: > 0 } settings)
        {
            blow.Clip = Sounds.Pick(settings.blowoutClip);
            blow.Play();
        }
    }
}
