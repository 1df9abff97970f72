namespace Skyvantor.Engine.Physics;

/// <summary>
/// Heights on a square grid: sample (x, z) lies at Origin + (x, height, z) with x and z times the cell size.
/// Each cell is two triangles, split along the diagonal from its corner (x, z) to its corner (x + 1, z + 1).
/// Beyond the grid the heights of its edge continue.
/// </summary>
/// <param name="heights">Row by row, x running fastest; metres above the origin. The array is kept, not copied.</param>
public sealed class HeightField(int samplesX, int samplesZ, float cellSize, Vector3 origin, float[] heights)
{
    public int SamplesX { get; } = samplesX;

    public int SamplesZ { get; } = samplesZ;

    public float CellSize { get; } = cellSize;

    /// <summary>The corner of least x and z, in the world.</summary>
    public Vector3 Origin { get; } = origin;

    public float[] Heights { get; } = heights;

    /// <summary>Metres along x and z.</summary>
    public Vector2 Size => new Vector2(SamplesX - 1, SamplesZ - 1) * CellSize;

    public float this[int x, int z] =>
        Heights[Math.Clamp(z, 0, SamplesZ - 1) * SamplesX + Math.Clamp(x, 0, SamplesX - 1)];

    /// <summary>Fills a grid from a function of world x and z that gives metres above the origin.</summary>
    public static HeightField From(int samples, float cellSize, Vector3 origin, Func<float, float, float> height)
    {
        float[] heights = new float[samples * samples];
        for (int i = 0; i < heights.Length; i++)
        {
            heights[i] = height(origin.X + i % samples * cellSize, origin.Z + i / samples * cellSize);
        }

        return new HeightField(samples, samples, cellSize, origin, heights);
    }

    /// <summary>Where a sample lies in the world.</summary>
    public Vector3 Point(int x, int z) => Origin + new Vector3(x * CellSize, this[x, z], z * CellSize);

    public bool Covers(float x, float z) =>
        x >= Origin.X && z >= Origin.Z && x <= Origin.X + Size.X && z <= Origin.Z + Size.Y;

    /// <summary>The world height of the surface, exactly on its triangles.</summary>
    public float HeightAt(float x, float z) => Facet(x, z).Height;

    public float HeightAt(Vector3 point) => HeightAt(point.X, point.Z);

    /// <summary>The normal of the triangle at that place.</summary>
    public Vector3 NormalAt(float x, float z)
    {
        (_, float riseX, float riseZ) = Facet(x, z);
        return Vector3.Normalize(new Vector3(-riseX, CellSize, -riseZ));
    }

    public Vector3 NormalAt(Vector3 point) => NormalAt(point.X, point.Z);

    /// <summary>The normal at a sample, averaged over its neighbours, for shading.</summary>
    public Vector3 SmoothNormal(int x, int z) =>
        Vector3.Normalize(new Vector3(this[x - 1, z] - this[x + 1, z], 2f * CellSize, this[x, z - 1] - this[x, z + 1]));

    /// <summary>The cell under a place, or the nearest one.</summary>
    public (int X, int Z) CellAt(float x, float z) => (
        Math.Clamp((int)((x - Origin.X) / CellSize), 0, SamplesX - 2),
        Math.Clamp((int)((z - Origin.Z) / CellSize), 0, SamplesZ - 2));

    private (float Height, float RiseX, float RiseZ) Facet(float x, float z)
    {
        (int cellX, int cellZ) = CellAt(x, z);
        float u = Scalar.Clamp01((x - Origin.X) / CellSize - cellX);
        float v = Scalar.Clamp01((z - Origin.Z) / CellSize - cellZ);
        int index = cellZ * SamplesX + cellX;
        float near = Heights[index];
        float far = Heights[index + SamplesX + 1];
        float side = Heights[u >= v ? index + 1 : index + SamplesX];
        (float riseX, float riseZ) = u >= v ? (side - near, far - side) : (far - side, side - near);
        return (Origin.Y + near + riseX * u + riseZ * v, riseX, riseZ);
    }
}
