/*
 * Turns the engine's state into sound, smoke and exhaust glow. SetEngine calls ShowRunning or
 * ShowStopping, while the start button works the start sound through RestartStartSound and
 * FadeStartSound. OnFrame loops that sound while the button is held, and winds the running sound
 * down once the engine is off. ShowStopping has to record the pitch and volume first, because the
 * wind-down uses them as its ceilings. The two Routine fields let a new fade stop the one before
 * it.
 */
namespace Skyvantor.Game.Vehicles;

// The engine's sounds, smoke and exhaust glow.
public sealed partial class Engine
{
    private const float StartSoundFadeSeconds = 0.8f;
    private const float StartSoundLoopEnd = 0.9f;
    private const float WindDownGain = 1.4f;
    private const float LowestPitch = 0.4f;
    private const float Silent = 0.01f;
    private const float GlowGrowthRate = 2f;

    /// <summary>The point of the start sound, 0..1, from which its tail loops.</summary>
    public float audioStartReloop = 0.6f;

    public required SceneObject SmokeContainter;
    public required EngineParticleSystem[] ParticleSmoke;
    public float maxParticleSmoke = 120f;

    /// <summary>The glow of an exhaust.</summary>
    public Transform? TextureFireEngine;

    public Transform? TextureFireEngine2;

    /// <summary>
    /// Read in OnWake, before a fade can lower it, so that RestartStartSound can put it back.
    /// </summary>
    private float initVolumeStart;
    private float initPitchIdle;
    private float initVolumeIdle;
    private Routine? fadeSoundStart;
    private Routine? glowChange;

    /// <summary>Grows (true) or shrinks (false) the exhaust glow.</summary>
    public IEnumerator<Wait> ShowFireEngineTexture(bool yes)
    {
        // Shrinking starts from full size, so a glow that is already dark skips the loop;
        // otherwise it would flash up first.
        bool wasDark = TextureFireEngine!.LocalScale == Vector3.Zero;
        for (float progress = 0f; progress < 1f && (yes || !wasDark);)
        {
            // Growing takes half a second and shrinking a whole one.
            progress += Clock.FrameTime * (yes ? GlowGrowthRate : 1f);
            SetGlow(Scalar.Clamp01(yes ? progress : 1f - progress));
            yield return Wait.Frame;
        }

        SetGlow(yes ? 1f : 0f);
    }

    private void SetGlow(float scale)
    {
        foreach (Transform? glow in (ReadOnlySpan<Transform?>)[TextureFireEngine, TextureFireEngine2])
        {
            glow?.LocalScale = new Vector3(scale);
            glow?.Owner.SetActive(scale > 0f);
        }
    }

    private void ChangeGlow(bool yes)
    {
        glowChange?.Stop();
        // When not live, the glow is put out directly instead of through a routine.
        if (!yes && !IsLive)
        {
            SetGlow(0f);
        }
        else if (TextureFireEngine is not null)
        {
            glowChange = Run(ShowFireEngineTexture(yes));
        }
    }

    private void ShowRunning(bool atOnce)
    {
        FadeStartSound();
        aircraft.AudioLoopProp.Play();
        if (atOnce)
        {
            SetSmokeAtOnce(maxParticleSmoke);
        }

        ChangeGlow(true);
    }

    private void ShowStopping()
    {
        initPitchIdle = aircraft.AudioLoopProp.Pitch;
        initVolumeIdle = aircraft.AudioLoopProp.Volume;
        FadeSmokeOut();
        ChangeGlow(false);
    }

    private void SetSmokeAtOnce(float rate)
    {
        foreach (EngineParticleSystem smoke in ParticleSmoke)
        {
            smoke.SetAtOnce(rate);
        }
    }

    private void FadeSmokeOut()
    {
        foreach (EngineParticleSystem smoke in ParticleSmoke)
        {
            // The fade lasts in proportion to the progress reached: at 0.7 with the default 2 s,
            // it takes 1.4 s.
            smoke.FadeOut(this, maxTimeToStart * currentStarting, maxParticleSmoke);
        }
    }

    private void RestartStartSound()
    {
        // A fade still running would go on lowering the volume that is restored here.
        fadeSoundStart?.Stop();
        aircraft.AudioStartProp.Stop();
        aircraft.AudioStartProp.Volume = initVolumeStart;
        aircraft.AudioStartProp.Play();
        aircraft.AudioLoopProp.Stop();
    }

    private void FadeStartSound()
    {
        fadeSoundStart?.Stop();
        fadeSoundStart = Run(Utils.AudioFadeOut(aircraft.AudioStartProp, StartSoundFadeSeconds));
    }

    private void LoopStartSound()
    {
        SoundSource start = aircraft.AudioStartProp;
        // For a clip of 10 s, playing past 9 s jumps back to 6 s, so the sound lasts as long as
        // the button is held. Without a clip nothing happens.
        if (start.Clip is { Length: var length } && start.Time > StartSoundLoopEnd * length)
        {
            start.Time = audioStartReloop * length;
        }
    }

    private void WindDownLoopSound()
    {
        SoundSource loop = aircraft.AudioLoopProp;
        // Both follow the falling progress: at 0.2 the product is 0.28, so the volume may fall to
        // 0.28 while the pitch stays at its floor of 0.4.
        loop.Pitch = Scalar.Clamp(currentStarting * WindDownGain, LowestPitch, initPitchIdle);
        loop.Volume = Scalar.Clamp(currentStarting * WindDownGain, 0f, initVolumeIdle);
        // Stopping the source also ends the wind-down, as OnFrame calls it only while the loop is
        // playing.
        if (loop.Volume < Silent)
        {
            loop.Stop();
        }
    }

    /// <summary>A sleeping engine cannot wind its sound down, which would drone on for ever.</summary>
    protected override void OnDisabled() => aircraft.AudioLoopProp.Stop();
}
