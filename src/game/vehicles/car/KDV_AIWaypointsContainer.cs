namespace Skyvantor.Game.Vehicles;

/// <summary>The route of a computer car: its waypoints in driving order, each facing along the way.</summary>
public sealed class KDV_AIWaypointsContainer : Component
{
    public enum Type
    {
        FollowWaypoints = 0,
        ChaseThisObject = 1,
    }

    public Type type = Type.FollowWaypoints;
    public List<Transform> waypoints = [];
    public Transform? target;
}

/// <summary>The brake zones along a computer car's route.</summary>
public sealed class KDV_AIBrakeZonesContainer : Component
{
    public List<Transform> brakeZones = [];
}

/// <summary>A trigger volume in which a computer car slows to a speed.</summary>
public sealed class KDV_AIBrakeZone : Component
{
    /// <summary>Km/h.</summary>
    public float targetSpeed = 50f;
}
