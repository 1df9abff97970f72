namespace Skyvantor.Engine.Audio;

/// <summary>Plays a clip from where its object is. It keeps true time whether or not anything can be heard.</summary>
public sealed class SoundSource : Component
{
    private Voice? voice;

    public override int Order => RunOrder.Engine;

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    /// <summary>The speed of play; at 0 the sound stands still.</summary>
    public float Pitch { get; set; } = 1f;

    public bool Loops { get; set; }

    /// <summary>Starts whenever the source becomes live.</summary>
    public bool PlaysByItself { get; set; }

    /// <summary>Goes on while the <see cref="Mixer"/> is paused.</summary>
    public bool IgnoresPause { get; set; }

    /// <summary>0 sounds the same everywhere; 1 comes from its place in the world.</summary>
    public float Spatial { get; set; }

    /// <summary>Metres within which it has its full volume.</summary>
    public float MinDistance { get; set; } = 10f;

    /// <summary>Metres at which it has faded to nothing.</summary>
    public float MaxDistance { get; set; } = 500f;

    /// <summary>How strongly approaching raises the pitch; 1 is true to life.</summary>
    public float Doppler { get; set; }

    /// <summary>Hertz below which the sound is cut; 0 cuts nothing.</summary>
    public float HighPassHertz { get; set; }

    public float HighPassResonance { get; set; } = 1f;

    public bool IsPlaying => voice is { IsOver: false, IsHeld: false };

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => voice is { IsOver: false } ? voice.Time : 0f;
        set => voice?.Seek(value);
    }

    /// <summary>Starts the clip, or goes on from where it was paused.</summary>
    public void Play()
    {
        if (voice is { IsOver: false, IsHeld: true } && voice.Clip == Clip)
        {
            voice.IsHeld = false;
        }
        else
        {
            PlayDelayed(0f);
        }
    }

    public void PlayDelayed(float seconds)
    {
        Stop();
        voice = IsLive && Clip is not null ? Mixer.Begin(new Voice(this, Clip) { Delay = seconds }) : null;
    }

    /// <summary>Plays a clip once, over whatever else the source plays.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1f)
    {
        if (IsLive)
        {
            Mixer.Begin(new Voice(this, clip) { IsOneShot = true, Volume = volume });
        }
    }

    public void Pause() => voice?.IsHeld = true;

    public void Stop() => voice?.IsOver = true;

    protected override void OnEnabled()
    {
        if (PlaysByItself)
        {
            Play();
        }
    }

    protected override void OnDisabled() => Stop();
}
