namespace Skyvantor.Game.Vehicles;

/// <summary>The sparks and the grinding of a rotor strike: the emitter and the sound on the same object.</summary>
public sealed class SparksEffect : Component
{
    public void ActiveSparks()
    {
        Emitter sparks = Owner.Get<Emitter>();
        sparks.EnableEmission(true);
        sparks.Play();
        Owner.Get<SoundSource>().Play();
    }

    public void DesactiveSparks()
    {
        Emitter sparks = Owner.Get<Emitter>();
        sparks.EnableEmission(false);
        sparks.Stop();
        Owner.Get<SoundSource>().Stop();
    }
}
