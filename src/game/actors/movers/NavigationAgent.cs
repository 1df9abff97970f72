namespace Skyvantor.Game.Actors;

/// <summary>
/// The least of a walker on a navigation mesh: the world is all mesh, and the way to the destination is straight.
/// It says which way and how fast it would go; the vehicle that carries it does the moving.
/// </summary>
public sealed class NavigationAgent : Component
{
    public float radius = 0.5f;

    /// <summary>Metres a second.</summary>
    public float speed = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 120f;

    public float height = 2f;
    public int avoidancePriority = 50;
    public Vector3 destination;

    public bool isOnNavMesh => Enabled && Owner.IsActive;

    /// <summary>Over the ground toward the destination at the agent's speed; nothing once there.</summary>
    public Vector3 desiredVelocity => (destination - Transform.Position).Flat.Normalized * speed;
}
