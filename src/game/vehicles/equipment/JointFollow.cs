namespace Skyvantor.Game.Vehicles;

/// <summary>Keeps its object where the vehicle under the player's control is.</summary>
public sealed class JointFollow : Component
{
    protected override void OnFrame()
    {
        if (Config.MyControl.MyVehicle is { } vehicle)
        {
            Transform.Position = vehicle.Transform.Position;
        }
    }
}
