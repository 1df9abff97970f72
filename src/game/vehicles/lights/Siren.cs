namespace Skyvantor.Game.Vehicles;

/// <summary>Plays one of several sirens on its object's sound source, equally loud everywhere.</summary>
public sealed class Siren : Component
{
    private const float Loudness = 0.47f;

    /// <summary>The sirens to choose from.</summary>
    public required List<SoundClip> a;

    private SoundSource Source => Owner.Get<SoundSource>();

    public void Play()
    {
        Source.Clip = a[Utils.nbRandom(a.Count)];
        Source.Play();
    }

    public void Stop() => Source.Stop();

    protected override void OnStart()
    {
        Source.Volume = Loudness;
        Source.Spatial = 0f;
    }
}
