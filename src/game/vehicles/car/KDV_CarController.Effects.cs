namespace Skyvantor.Game.Vehicles;

// What the driver hears of the engine.
public sealed partial class KDV_CarController
{
    private const float SoundFollowRate = 5f;

    public float minEngineSoundPitch = 0.75f;
    public float maxEngineSoundPitch = 1.75f;
    public float minEngineSoundVolume = 0.05f;
    public float maxEngineSoundVolume = 0.85f;

    /// <summary>The starter's clip, heard at each start.</summary>
    public SoundClip? engineStartClip;

    /// <summary>The engine's loop, played faster with the revolutions.</summary>
    public SoundClip? engineClipOn;

    public SoundSource? engineStartSound;
    public SoundSource? engineSoundOn;

    /// <summary>The long-lived sources; the short-lived ones are made at each start and each knock.</summary>
    private void MakeSoundSources() =>
        engineSoundOn = KDV_CreateAudioSource.NewAudioSource(
            Owner, "Engine Sound On AudioSource", 5f, 50f, 0f, engineClipOn, loop: true, playNow: false, destroyAfterFinished: false);

    private void PlayStartSound() =>
        engineStartSound = KDV_CreateAudioSource.NewAudioSource(
            Owner, "Engine Start AudioSource", 5f, 10f, 1f, engineStartClip, loop: false, playNow: true, destroyAfterFinished: true);

    /// <summary>Each driven wheel runs it in its step, with its motor torque, which the sound does not use.</summary>
    public void ApplyEngineSound(float input)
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
}
