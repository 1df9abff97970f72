namespace Skyvantor.Engine.Physics;

/// <summary>One-sided triangles, clockwise seen from outside. Not for a body that is moved by forces.</summary>
public sealed class MeshSolid : Collider
{
    public required IReadOnlyList<Vector3> Points { get; init; }

    public required IReadOnlyList<int> Indices { get; init; }

    /// <summary>One for each point, if ray hits are to tell where on the texture they fell.</summary>
    public IReadOnlyList<Vector2>? TexturePoints { get; init; }

    internal override Vector2 TexturePointAt(Piece piece, Vector3 point)
    {
        if (TexturePoints is null)
        {
            return default;
        }

        Vector3 weights = Rays.Weights(piece.Form.Corner(0), piece.Form.Corner(1), piece.Form.Corner(2), point);
        int first = piece.Index * 3;
        return TexturePoints[Indices[first]] * weights.X
            + TexturePoints[Indices[first + 1]] * weights.Y
            + TexturePoints[Indices[first + 2]] * weights.Z;
    }

    private protected override IEnumerable<Convex> Forms() =>
        Indices.Select(index => Points[index]).Chunk(3).Select(Convex.Hull);
}
