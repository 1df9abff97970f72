namespace Skyvantor.Content.Sounds;

public static class Speakers
{
    /// <summary>Within this a placed sound is at its full volume: a chase view stays inside it.</summary>
    private const float NearMetres = 30f;

    private const float FarMetres = 400f;

    /// <summary>Adds a source that sounds the same wherever the player is.</summary>
    public static SoundSource Speaker(this SceneObject node, SoundClip clip, bool loops = false) =>
        node.Add(new SoundSource { Clip = clip, Loops = loops });

    /// <summary>Adds a source heard from its place in the world, at full volume within the near distance.</summary>
    public static SoundSource PlacedSpeaker(this SceneObject node, SoundClip clip, float nearMetres, float farMetres) =>
        node.Add(new SoundSource { Clip = clip, Spatial = 1f, MinDistance = nearMetres, MaxDistance = farMetres });

    /// <summary>Adds the rush of air that grows with the object's speed, heard from where the object is.</summary>
    /// <param name="loudest">Its volume at full speed, against the engine's loop at 1.</param>
    /// <param name="loudestAt">Metres a second.</param>
    public static Airflow AddAirflow(this SceneObject node, float loudest, float loudestAt)
    {
        SceneObject air = node.AddChild("Airflow");
        air.PlacedSpeaker(Clips.Wind, NearMetres, FarMetres).Loops = true;
        return air.Add(new Airflow { Loudest = loudest, LoudestAt = loudestAt });
    }
}
