namespace Skyvantor.Game.Actors;

internal static class SoundChoice
{
    public static void PlayAnyOf(this SoundSource source, Sound[] sounds)
    {
        source.Sound = sounds[Utils.nbRandom(sounds.Length)];
        source.Play();
    }
}
