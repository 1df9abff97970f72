namespace Skyvantor.Game.Missions;

/// <summary>A traffic cone that reports being hit by the player's vehicle.</summary>
public sealed class CheckTouched : Component
{
    public SceneEvent? TouchedConeEvent;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Other.IsVehicle() && Config.Step == Config.stepInGame)
        {
            TouchedConeEvent?.Invoke();
        }
    }
}
