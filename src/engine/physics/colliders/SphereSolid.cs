/*
 * Supplies one sphere about the origin, rebuilt after Radius takes a different value.
 */
namespace Skyvantor.Engine.Physics;

public sealed class SphereSolid : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override IEnumerable<Convex> Forms() => [Convex.Sphere(Vector3.Zero, Radius)];
}
