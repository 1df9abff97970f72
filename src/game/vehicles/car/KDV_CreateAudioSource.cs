namespace Skyvantor.Game.Vehicles;

/// <summary>Makes every sound source of a car, each on its own object, grouped under the car's "All Audio Sources".</summary>
public static class KDV_CreateAudioSource
{
    public const string Holder = "All Audio Sources";

    private const float Doppler = 0.5f;

    /// <summary>A source at <paramref name="go"/>'s place. Both distances 0 make it heard alike everywhere.</summary>
    /// <param name="playNow">Starts at once, and again whenever its object comes back.</param>
    /// <param name="destroyAfterFinished">Its object goes once the clip has played, or at once without a clip.</param>
    public static SoundSource NewAudioSource(
        SceneObject go,
        string audioName,
        float minDistance,
        float maxDistance,
        float volume,
        SoundClip? audioClip,
        bool loop,
        bool playNow,
        bool destroyAfterFinished)
    {
        SceneObject holder = go.Transform.Child(Holder)?.Owner ?? go.AddChild(Holder);
        SoundSource source = holder.AddChild(audioName).Add(new SoundSource
        {
            MinDistance = minDistance,
            MaxDistance = maxDistance,
            Volume = volume,
            Clip = audioClip,
            Loops = loop,
            Doppler = Doppler,
            Spatial = minDistance == 0f && maxDistance == 0f ? 0f : 1f,
            PlaysByItself = playNow,
        });
        if (destroyAfterFinished)
        {
            source.Owner.Destroy(audioClip?.Length ?? 0f);
        }

        return source;
    }

    /// <summary>Cuts the source's sound below <paramref name="freq"/> hertz.</summary>
    public static void NewHighPassFilter(SoundSource? source, float freq, int level)
    {
        if (source is not null)
        {
            (source.HighPassHertz, source.HighPassResonance) = (freq, level);
        }
    }
}
