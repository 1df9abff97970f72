namespace Skyvantor.Engine.Graphics;

/// <summary>
/// Triangles, three indices to each. A front face runs clockwise, so that its normal is (b - a) × (c - a).
/// Share a mesh between views; <see cref="Clone"/> it to change it for one.
/// </summary>
public sealed class Mesh
{
    private Func<Mesh>? make;
    private Vertex[] vertices;
    private int[] indices;
    private Bounds? bounds;
    private Mesh?[]? coarser;
    private int isCoarsening;

    /// <summary>The arrays are kept, not copied.</summary>
    public Mesh(Vertex[] vertices, int[] indices) => (this.vertices, this.indices) = (vertices, indices);

    /// <summary>Call <see cref="MarkChanged"/> after writing to them.</summary>
    public Vertex[] Vertices => Made().vertices;

    public int[] Indices => Made().indices;

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => bounds ??= Measure(Vertices);

    /// <summary>Counts the changes, so that a renderer knows when its copy is stale.</summary>
    public int Revision { get; private set; }

    /// <summary>A mesh that is made when first needed. With its bounds given, that is when it first comes into view.</summary>
    public static Mesh Lazy(Func<Mesh> make, Bounds? bounds = null) => new([], []) { make = make, bounds = bounds };

    /// <summary>A white upright rectangle about the origin, seen from the side of negative z.</summary>
    public static Mesh Rectangle(float width, float height)
    {
        return new Mesh([Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f)], [0, 1, 2, 0, 2, 3]);

        Vertex Corner(float u, float v) => new(
            new Vector3((u - 0.5f) * width, (v - 0.5f) * height, 0f),
            Vector3.Back,
            Colour.White,
            uv: new Vector2(u, v));
    }

    public Mesh Clone() => new([.. Vertices], [.. Indices]);

    /// <summary>
    /// The mesh to draw where the longest side of its bounds spans so many pixels: far off, a detailed mesh gives way
    /// to a copy with fewer triangles, whose corners have moved by less than a pixel. A mesh that has been changed is
    /// always drawn whole, since it may change again.
    /// </summary>
    public Mesh SeenAcross(float pixels)
    {
        if (TriangleCount < Coarsening.LeastTriangles || Revision != 0)
        {
            return this;
        }

        for (int level = Coarsening.CellsAcross.Length - 1; level >= 0; level--)
        {
            if (pixels / Coarsening.CellsAcross[level] <= Coarsening.CellPixels)
            {
                return CoarsenedOrAsked(level);
            }
        }

        return this;
    }

    /// <summary>Makes the coarser copies that a detailed mesh may be drawn as. Any thread may call it.</summary>
    public void MakeCoarser()
    {
        if (TriangleCount >= Coarsening.LeastTriangles && Revision == 0)
        {
            for (int level = 0; level < Coarsening.CellsAcross.Length; level++)
            {
                _ = Coarsened(level);
            }
        }
    }

    /// <summary>The coarser copy if it is made; else the mesh itself, while the copy is made on another thread.</summary>
    private Mesh CoarsenedOrAsked(int level)
    {
        if (Volatile.Read(ref coarser) is { } levels && Volatile.Read(ref levels[level]) is { } made)
        {
            return made;
        }

        if (Interlocked.Exchange(ref isCoarsening, 1) == 0)
        {
            Task.Run(MakeCoarser);
        }

        return this;
    }

    /// <summary>Two threads may both make one: either copy will do.</summary>
    private Mesh Coarsened(int level)
    {
        Mesh?[] levels = Volatile.Read(ref coarser)
            ?? Interlocked.CompareExchange(ref coarser, new Mesh?[Coarsening.CellsAcross.Length], null)
            ?? coarser!;
        Mesh? made = Volatile.Read(ref levels[level]);
        if (made is null)
        {
            made = Coarsening.Gathered(this, Coarsening.CellsAcross[level]);
            made = Interlocked.CompareExchange(ref levels[level], made, null) ?? made;
        }

        return made;
    }

    public void MarkChanged()
    {
        bounds = null;
        Revision++;
    }

    public void Replace(Vertex[] newVertices, int[] newIndices)
    {
        (make, vertices, indices) = (null, newVertices, newIndices);
        MarkChanged();
    }

    /// <summary>Gives each vertex the mean normal of the triangles that use it.</summary>
    public void RecomputeNormals()
    {
        foreach (ref Vertex vertex in Vertices.AsSpan())
        {
            vertex.Normal = Vector3.Zero;
        }

        for (int i = 0; i < indices.Length; i += 3)
        {
            ref Vertex a = ref vertices[indices[i]];
            ref Vertex b = ref vertices[indices[i + 1]];
            ref Vertex c = ref vertices[indices[i + 2]];
            Vector3 normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
            a.Normal += normal;
            b.Normal += normal;
            c.Normal += normal;
        }

        foreach (ref Vertex vertex in vertices.AsSpan())
        {
            vertex.Normal = vertex.Normal.Normalized;
        }

        MarkChanged();
    }

    private static Bounds Measure(Vertex[] points)
    {
        Vector3 min = points.Length > 0 ? points[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (ref readonly Vertex point in points.AsSpan())
        {
            min = Vector3.Min(min, point.Position);
            max = Vector3.Max(max, point.Position);
        }

        return new Bounds(min, max);
    }

    /// <summary>Builds a lazy mesh now. Meshes may be made on several threads at once.</summary>
    public void Make() => Made();

    private Mesh Made()
    {
        if (Volatile.Read(ref make) is not null)
        {
            lock (this)
            {
                if (make is { } maker)
                {
                    Mesh made = maker();
                    (vertices, indices) = (made.Vertices, made.Indices);
                    Volatile.Write(ref make, null);
                }
            }
        }

        return this;
    }
}
