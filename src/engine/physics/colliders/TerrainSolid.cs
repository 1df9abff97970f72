namespace Skyvantor.Engine.Physics;

/// <summary>The ground, solid all the way down. It lies where its field says, whatever the transform.</summary>
public sealed class TerrainSolid : Collider
{
    private const float DepthMetres = 100f;

    public required HeightField Field { get; init; }

    /// <summary>The box round the field, which only serves to find it.</summary>
    private protected override IEnumerable<Convex> Forms()
    {
        Vector3 min = Field.Origin + Vector3.Up * (Field.Heights.Min() - DepthMetres);
        var box = new Bounds(min, Field.Origin + Field.Size.AtHeight(Field.Heights.Max()));
        return [new Convex(box.Centre, Quaternion.Identity, box.Extents)];
    }

    private protected override Piece[] MakePieces(Vector3 scale) => [new Piece(this, 0, Forms().Single(), Field)];
}
