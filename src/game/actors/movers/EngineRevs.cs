namespace Skyvantor.Game.Actors;

/// <summary>Spins a computer-flown aircraft's propeller or rotors, and pitches its engine, with its throttle.</summary>
public sealed class EngineRevs : Component
{
    /// <summary>The share of full revolutions at which an engine runs with the throttle closed.</summary>
    private const float IdleShare = 0.35f;

    /// <summary>Above this share of full revolutions the blades are drawn as a blur.</summary>
    private const float BlurShare = 0.5f;

    private const float LowestPitch = 0.75f;
    private const float PitchRange = 0.35f;
    private const float SpoolPerSecond = 0.6f;
    private const float SilentShare = 0.02f;

    public required AircraftAI Pilot;

    /// <summary>Each part with the local axis it turns about and its degrees a second at full revolutions.</summary>
    public IReadOnlyList<(Transform Part, Vector3 Axis, float DegreesPerSecond)> Spinning = [];

    public SceneObject? SlowBlades;
    public SceneObject? FastBlades;

    /// <summary>
    /// The engine as heard outside missions, where the pilot keeps its own engine sound quiet: a looping source,
    /// louder with the revolutions.
    /// </summary>
    public SoundSource? Hum;

    private float share;

    /// <summary>The engine's revolutions, from 0 when it is stopped to 1 at full throttle.</summary>
    public float Share => share;

    protected override void OnFrame()
    {
        bool isRunning = Pilot.CurrentGoal is not null;
        float aim = isRunning ? float.Lerp(IdleShare, 1f, Pilot.speedForward01) : 0f;
        share = Scalar.Lerp(share, aim, SpoolPerSecond * Clock.FrameTime);
        foreach ((Transform part, Vector3 axis, float degreesPerSecond) in Spinning)
        {
            part.LocalRotation *= Rotations.About(axis, share * degreesPerSecond * Clock.FrameTime);
        }

        SlowBlades?.SetActive(share < BlurShare);
        FastBlades?.SetActive(share >= BlurShare);
        float pitch = LowestPitch + PitchRange * share;
        Pilot.audioEngine?.Pitch = pitch;
        if (Hum is not null)
        {
            Sound(Hum, pitch);
        }
    }

    private void Sound(SoundSource hum, float pitch)
    {
        bool isHeard = share > SilentShare;
        if (isHeard && !hum.IsPlaying)
        {
            hum.Play();
        }
        else if (!isHeard && hum.IsPlaying)
        {
            hum.Stop();
        }

        (hum.Volume, hum.Pitch) = (share, pitch);
    }
}
