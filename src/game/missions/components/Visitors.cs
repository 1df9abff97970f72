namespace Skyvantor.Game.Missions;

/// <summary>Who has entered a mission's trigger, told by the layer.</summary>
internal static class Visitors
{
    public static bool IsVehicle(this Collider collider) => collider.Owner.Layer == Layers.Vehicle;

    /// <summary>In a vehicle or on foot.</summary>
    public static bool IsPlayer(this Collider collider) => collider.Owner.Layer is Layers.Vehicle or Layers.Character;
}
