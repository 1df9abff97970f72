namespace Skyvantor.Game.Actors;

// PENDING
public class InteractiveObject : Component
{
    public VehiclePhysics? MyVehicle;
}
