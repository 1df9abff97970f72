/*
 * Builds one capsule about the origin along the chosen axis.
 */
namespace Skyvantor.Engine.Physics;

public enum Axis
{
    X,
    Y,
    Z,
}

public sealed class CapsuleSolid : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2f;

    public Axis Axis { get; set => Reshape(ref field, value); } = Axis.Y;

    private protected override IEnumerable<Convex> Forms()
    {
        // The ends are the cap centres: height 2 and radius 0.5 give 0.5, and a height up to twice
        // the radius gives 0, a sphere.
        Vector3 end = Vector3.Zero.WithElement((int)Axis, MathF.Max(0f, Height / 2f - Radius));
        return [Convex.Capsule(-end, end, Radius)];
    }
}
