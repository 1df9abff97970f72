namespace Skyvantor.Game.Vehicles;

/// <summary>The splash of a ditching, which hides itself when it is over.</summary>
public sealed class WaterSplash : Component
{
    public void SetActive(bool yes)
    {
        Owner.SetActive(yes);
        if (yes)
        {
            Delay(Desactive, Owner.FindInChildren<Emitter>()!.Duration);
        }
    }

    public void Desactive() => Owner.SetActive(false);
}
