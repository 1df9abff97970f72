namespace Skyvantor.Game.Vehicles;

/// <summary>
/// An exhaust pipe: its smoke while the engine runs, and a flame with a flicker of light and a pop when the engine
/// backfires as the throttle is lifted at high revolutions, or while the boost burns.
/// </summary>
public sealed class KDV_Exhaust : Component
{
    private const float SmokeAtIdle = 4f;
    private const float SmokeAtFullThrottle = 16f;
    private const float BackfireFromRpm = 5000f;
    private const float BackfireToRpm = 5500f;
    private const float BackfireSeconds = 0.5f;
    private const float LiftedThrottle = 0.25f;
    private const float BoostThrottle = 0.5f;
    private const float BoostBurning = 1.5f;
    private const float FlameLightIntensity = 3f;

    public KDV_Settings? KDVSettingsInstance;
    public KDV_CarController? carController;

    /// <summary>The smoke, on the exhaust's own object.</summary>
    public Emitter? particle;

    public Emitter? flame;
    public Light? flameLight;

    /// <summary>Seconds that the present backfire has burned.</summary>
    public float flameTime;

    public SoundSource? flameSource;
    public Colour flameColor = Colour.Red;
    public Colour boostFlameColor = Colour.Blue;

    /// <summary>Burns the flame whatever the engine does, to look at it.</summary>
    public bool previewFlames;

    /// <summary>A second pipe of the same engine, which leaves the pop to the first.</summary>
    public bool isAdditional;

    /// <summary>The flicker and the pop are only seen and heard, so they leave the game's luck alone.</summary>
    private Dice dice = null!;

    public KDV_Settings? KDVSettings => KDVSettingsInstance ??= KDV_Settings.Instance;

    protected override void OnStart()
    {
        dice = new Dice(Owner.Id);
        KDV_Settings? settings = KDVSettings;
        if (settings is { dontUseAnyParticleEffects: true })
        {
            Owner.Destroy();
            return;
        }

        carController = Owner.FindInParents<KDV_CarController>();
        particle = Owner.Find<Emitter>();
        flameLight = flame?.Owner.FindInChildren<Light>();
        if (!isAdditional)
        {
            SoundClip? pop = settings?.exhaustFlameClips.FirstOrDefault();
            flameSource = KDV_CreateAudioSource.NewAudioSource(
                Owner, "Exhaust Flame AudioSource", 10f, 25f, 1f, pop, loop: false, playNow: false, destroyAfterFinished: false);
        }
    }

    protected override void OnFrame()
    {
        if (carController is not { Enabled: true } || particle is null)
        {
            return;
        }

        if (!carController.engineRunning)
        {
            Switch(particle, false);
            Douse();
            return;
        }

        // The smoke comes back with the engine, and thickens with the throttle.
        float gas = carController._gasInput;
        particle.Rate = Scalar.Lerp(SmokeAtIdle, SmokeAtFullThrottle, gas);
        Switch(particle, true);
        if (gas >= LiftedThrottle)
        {
            flameTime = 0f;
        }

        bool backfires = carController.useExhaustFlame && carController.engineRPM >= BackfireFromRpm
            && carController.engineRPM <= BackfireToRpm && gas <= LiftedThrottle && flameTime <= BackfireSeconds;
        bool boosts = carController.useNOS && gas >= BoostThrottle && carController.boostInput >= BoostBurning;
        if (backfires || boosts || previewFlames)
        {
            Burn(boosts);
        }
        else
        {
            Douse();
        }
    }

    private void Burn(bool boosts)
    {
        flameTime += Clock.FrameTime;
        Colour colour = boosts ? boostFlameColor : flameColor;
        if (flame is not null)
        {
            Switch(flame, true);
            flame.Colours = (colour, flame.Colours.To);
        }

        if (flameLight is not null && Config.Quality >= Config.qualityMedium)
        {
            flameLight.Intensity = FlameLightIntensity * dice.Range(0.25f, 1f);
            flameLight.Colour = colour;
        }

        if (flameSource is { IsPlaying: false } && KDVSettings is { exhaustFlameClips.Length: > 0 } settings)
        {
            flameSource.Clip = dice.Pick(settings.exhaustFlameClips);
            flameSource.Play();
        }
    }

    private void Douse()
    {
        if (flame is not null)
        {
            Switch(flame, false);
        }

        flameLight?.Intensity = 0f;
        if (flameSource is { IsPlaying: true })
        {
            flameSource.Stop();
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
