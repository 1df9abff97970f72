namespace Skyvantor.Content.Sounds;

public static class Speakers
{
    /// <summary>Adds a source that sounds the same wherever the player is.</summary>
    public static SoundSource Speaker(this SceneObject node, SoundClip clip, bool loops = false) =>
        node.Add(new SoundSource { Clip = clip, Loops = loops });
}
