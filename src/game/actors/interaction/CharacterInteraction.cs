namespace Skyvantor.Game.Actors;

// PENDING
public class CharacterInteraction : Component
{
    public InteractiveObject? currentInteractiveObject;
    public void ResetInterraction() { }
    public void SeatAtOnce(VehiclePhysics vehicle) { }
}
