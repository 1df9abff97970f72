namespace Skyvantor.Engine.Physics;

/// <summary>The convex wrapping of four or more points. Each point costs time: a few dozen at most.</summary>
public sealed class HullSolid : Collider
{
    public required IReadOnlyList<Vector3> Points { get; init; }

    private protected override IEnumerable<Convex> Forms() => [Convex.Hull([.. Points.Distinct()])];
}
