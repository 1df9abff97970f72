namespace Skyvantor.Engine.Physics;

/// <summary>Two colliders that touch, as one of them sees it. It always has a point.</summary>
/// <param name="Normal">Points from the other collider toward the own one.</param>
/// <param name="RelativeVelocity">The other's velocity less the own, before the step in which they touched.</param>
public readonly record struct Contact(
    Collider Own,
    Collider Other,
    Vector3 Point,
    Vector3 Normal,
    Vector3 RelativeVelocity)
{
    /// <summary>The object of the other's body, or of the other collider if it has none.</summary>
    public SceneObject OtherObject => Other.Body?.Owner ?? Other.Owner;

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
