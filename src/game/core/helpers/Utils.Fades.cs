/*
 * Fades sounds and particle emission as iterators, which do nothing until they are stepped. Each
 * step is scaled by the frame's time, so the length of a fade does not depend on the frame rate.
 * The closing lines set the exact end state, and are reached only if the routine is run to its
 * end.
 */
namespace Skyvantor.Game.Core;

// Routines that take one step a frame. A fade of no length ends at once.
public static partial class Utils
{
    private const float VolumeGainPerFadeTime = 0.2f;

    /// <summary>Stops the source in the end, and gives it back its volume.</summary>
    public static IEnumerator<Wait> AudioFadeOut(SoundSource audioSource, float FadeTime)
    {
        // Kept from the start so that each step is a share of the same amount, and the fall is
        // even.
        float startVolume = audioSource.Volume;
        while (FadeTime > 0f && audioSource.Volume > 0f)
        {
            audioSource.Volume -= startVolume * Clock.FrameTime / FadeTime;
            yield return Wait.Frame;
        }

        // Stopped before the volume comes back, or the sound would be heard loud again.
        audioSource.Stop();
        audioSource.Volume = startVolume;
    }

    /// <summary>Reaches full volume after five times the fade time.</summary>
    public static IEnumerator<Wait> AudioFadeIn(SoundSource audioSource, float FadeTime)
    {
        audioSource.Volume = 0f;
        audioSource.Play();
        while (FadeTime > 0f && audioSource.Volume < 1f)
        {
            audioSource.Volume += VolumeGainPerFadeTime * Clock.FrameTime / FadeTime;
            if (Config.DEBUG)
            {
                Log(nameof(AudioFadeIn));
            }

            yield return Wait.Frame;
        }

        audioSource.Volume = 1f;
    }

    /// <summary>
    /// Climbs from the present rate: from 10 to 40 with a fade time of 2 gains 20 a second and
    /// takes 1.5 seconds.
    /// </summary>
    public static IEnumerator<Wait> ParticleFadeIn(Emitter particleSource, float FadeTime, float maxParticle)
    {
        float rate = particleSource.GetEmissionRate();
        particleSource.EnableEmission(true);
        while (FadeTime > 0f && rate < maxParticle)
        {
            rate += maxParticle * Clock.FrameTime / FadeTime;
            particleSource.SetEmissionRate(rate);
            yield return Wait.Frame;
        }

        particleSource.SetEmissionRate(maxParticle);
    }

    public static IEnumerator<Wait> ParticleFadeOut(Emitter particleSource, float FadeTime, float maxParticle)
    {
        float rate = particleSource.GetEmissionRate();
        while (FadeTime > 0f && rate > 0f)
        {
            rate -= maxParticle * Clock.FrameTime / FadeTime;
            particleSource.SetEmissionRate(rate);
            yield return Wait.Frame;
        }

        // The last step may have gone below zero.
        particleSource.SetEmissionRate(0f);
        particleSource.EnableEmission(false);
    }
}
