/*
 * Supplies one box by its half extents, taking a negative size as its positive counterpart.
 */
namespace Skyvantor.Engine.Physics;

public sealed class BoxSolid : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    private protected override IEnumerable<Convex> Forms() =>
        [new Convex(Vector3.Zero, Quaternion.Identity, Vector3.Abs(Size) / 2f)];
}
