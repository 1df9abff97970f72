/*
 * Puts a randomly picked clip on the source, replacing its last, and plays it.
 */
namespace Skyvantor.Game.Actors;

internal static class SoundChoice
{
    public static void PlayAnyOf(this SoundSource source, SoundClip[] sounds)
    {
        source.Clip = sounds[Utils.nbRandom(sounds.Length)];
        source.Play();
    }
}
