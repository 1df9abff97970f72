namespace Skyvantor.Engine.Graphics;

/// <summary>
/// Copies of a detailed mesh for when it is seen small. Its corners are gathered into the cells of a grid laid over its
/// bounds, each moved to the mean of its cell, and the triangles that this flattens into a line or a point are left
/// out. A corner keeps its normal, colour, finish and texture coordinates, so that what is left looks as it did.
/// </summary>
internal static class Coarsening
{
    /// <summary>A mesh with fewer triangles is always drawn whole: a coarser one would spare little.</summary>
    public const int LeastTriangles = 300;

    /// <summary>The cells along the longest side of the bounds, at each level, from the finest.</summary>
    public static readonly int[] CellsAcross = [32, 12];

    /// <summary>A coarser copy is kept only if it drops at least this share of the triangles.</summary>
    private const float LeastShareSpared = 0.25f;

    /// <summary>A cell is at most this many pixels wide where its level is drawn, so that no corner moves visibly.</summary>
    public const float CellPixels = 0.5f;

    /// <summary>The mesh gathered into so many cells across, or the mesh itself if that spares too little.</summary>
    public static Mesh Gathered(Mesh mesh, int cellsAcross)
    {
        Vertex[] vertices = mesh.Vertices;
        int[] indices = mesh.Indices;
        Bounds bounds = mesh.Bounds;
        Vector3 size = bounds.Size;
        float cell = MathF.Max(MathF.Max(size.X, size.Y), size.Z) / cellsAcross;
        if (!(cell > 0f))
        {
            return mesh;
        }

        int[] cellOf = new int[vertices.Length];
        var cells = new Dictionary<(int, int, int), int>();
        var sums = new List<(Vector3 Sum, int Count)>();
        for (int i = 0; i < vertices.Length; i++)
        {
            Vector3 at = (vertices[i].Position - bounds.Min) / cell;
            (int, int, int) key = (Within(at.X, cellsAcross), Within(at.Y, cellsAcross), Within(at.Z, cellsAcross));
            if (!cells.TryGetValue(key, out int number))
            {
                cells[key] = number = sums.Count;
                sums.Add((Vector3.Zero, 0));
            }

            cellOf[i] = number;
            sums[number] = (sums[number].Sum + vertices[i].Position, sums[number].Count + 1);
        }

        var kept = new List<int>(indices.Length);
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            (int a, int b, int c) = (cellOf[indices[i]], cellOf[indices[i + 1]], cellOf[indices[i + 2]]);
            if (a != b && b != c && a != c)
            {
                kept.AddRange(indices.AsSpan(i, 3));
            }
        }

        if (kept.Count > indices.Length * (1f - LeastShareSpared))
        {
            return mesh;
        }

        // Each corner still used is copied once, moved to the mean of its cell.
        int[] newIndexOf = new int[vertices.Length];
        Array.Fill(newIndexOf, -1);
        var corners = new List<Vertex>();
        int[] newIndices = new int[kept.Count];
        for (int i = 0; i < kept.Count; i++)
        {
            int old = kept[i];
            if (newIndexOf[old] < 0)
            {
                newIndexOf[old] = corners.Count;
                (Vector3 sum, int count) = sums[cellOf[old]];
                corners.Add(vertices[old] with { Position = sum / count });
            }

            newIndices[i] = newIndexOf[old];
        }

        return new Mesh([.. corners], newIndices);
    }

    private static int Within(float at, int cells) => Math.Clamp((int)at, 0, cells - 1);
}
