/*
 * Drives one smoke emitter, either by a timed fade or at once. Both ways stop the fade in progress
 * first, so two routines never write the rate against each other.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>An engine's smoke, with the one fade that may be running on it.</summary>
public sealed class EngineParticleSystem(Emitter particleSmoke)
{
    public readonly Emitter particleSmoke = particleSmoke;

    private Routine? fade;

    public void FadeIn(Component runner, float seconds, float fullRate) =>
        Replace(runner, Utils.ParticleFadeIn(particleSmoke, seconds, fullRate));

    public void FadeOut(Component runner, float seconds, float fullRate) =>
        Replace(runner, Utils.ParticleFadeOut(particleSmoke, seconds, fullRate));

    public void CutOff() => SetAtOnce(0f);

    public void SetAtOnce(float rate)
    {
        // A fade left running could overwrite the rate set below on its next step.
        fade?.Stop();
        particleSmoke.SetEmissionRate(rate);
        particleSmoke.EnableEmission(rate > 0f);
    }

    private void Replace(Component runner, IEnumerator<Wait> next)
    {
        fade?.Stop();
        fade = runner.Run(next);
    }
}
