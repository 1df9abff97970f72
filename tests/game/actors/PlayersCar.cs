namespace Skyvantor.Tests;

/// <summary>A box the size of the player's car, on the vehicles' layer, for the traffic to see.</summary>
internal static class PlayersCar
{
    public static readonly Vector3 Size = new(1.8f, 1.4f, 4.2f);

    public static Collider StandAt(Vector3 position, Quaternion rotation)
    {
        var parked = new SceneObject("Player's car") { Layer = Layers.Vehicle };
        parked.Transform.SetPose(position, rotation);
        Collider box = parked.Add(new BoxSolid { Size = Size });
        Stage.Add(parked);
        return box;
    }
}
