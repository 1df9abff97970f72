using System.Globalization;

namespace Skyvantor.Engine.Graphics;

/// <summary>
/// Cuts a height field into as few right triangles as look right from one place, afresh for each frame. A triangle
/// is halved at the middle of its long side while that point's error would show. A point's error and radius hold
/// those of all finer points under it, so both triangles at a side decide alike and there are no cracks.
/// Points are counted in half cells: the last halving, at a cell's centre, mends a diagonal that runs the wrong way.
/// </summary>
public sealed class TerrainMesher
{
    /// <summary>All the finer points under a point lie within this many lengths of its side.</summary>
    private const float RadiusInSides = 1.21f;

    /// <summary>Smaller triangles, in half cells, are not worth testing against the view.</summary>
    private const int SmallestCulled = 8;

    /// <summary>From above, an error in height shows less than the distance alone would suggest.</summary>
    private const float AltitudeWeight = 0.7f;

    private const int RecentRow = 251;

    /// <summary>A ground's errors come out the same at every start, so they are kept in the data folder.</summary>
    private const string KeptAs = "kept-terrain-errors.bin";

    private readonly HeightField ground;
    private readonly float floor;
    private readonly int cells;
    private readonly float[] errors;
    private readonly (int Key, int Index)[] recent = new (int, int)[1 << 14];
    private DrawList list = null!;
    private float errorPerMetre;
    private float altitude;

    /// <param name="ground">The heights.</param>
    /// <param name="floor">The world height under which nothing can be seen.</param>
    public TerrainMesher(HeightField ground, float floor)
    {
        (this.ground, this.floor) = (ground, floor);
        cells = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(ground.SamplesX, ground.SamplesZ) - 1);
        errors = new float[(cells + 1) * (cells + 1)];
        string heights = KeptArrays.InputKey(typeof(TerrainMesher), ground.Heights.AsSpan());
        string key = string.Create(
            CultureInfo.InvariantCulture, $"{heights} {ground.SamplesX} {ground.SamplesZ} {ground.Origin.Y} {floor}");
        KeptArrays.Fill(KeptAs, key, errors, _ => MeasureErrors());
    }

    /// <summary>In the world.</summary>
    public List<Vector3> Positions { get; } = [];

    public List<int> Indices { get; } = [];

    public void Cut(DrawList seen, float tolerancePixels)
    {
        list = seen;
        errorPerMetre = seen.PixelSizeAt(1f) * tolerancePixels;
        altitude = (seen.Eye.Y - ground.HeightAt(seen.Eye)) * AltitudeWeight;
        Positions.Clear();
        Indices.Clear();
        Array.Clear(recent);
        int end = cells * 2;
        Split(At(0, 0), At(end, end), At(end, 0));
        Split(At(end, end), At(0, 0), At(0, end));
    }

    private float Seen(int x, int z) => MathF.Max(ground[x, z], floor - ground.Origin.Y);

    private float Sag(int x, int z, int dx, int dz) =>
        MathF.Abs(Seen(x, z) - (Seen(x - dx, z - dz) + Seen(x + dx, z + dz)) / 2f);

    /// <summary>The error of a point in half cells.</summary>
    private float ErrorAt(int x, int z)
    {
        if ((uint)x > cells * 2 || (uint)z > cells * 2)
        {
            return 0f;
        }

        (int cellX, int cellZ) = (x / 2, z / 2);
        if (x % 2 == 0)
        {
            return errors[cellZ * (cells + 1) + cellX];
        }

        return (cellX + cellZ) % 2 == 0
            ? 0f
            : MathF.Abs(Seen(cellX, cellZ) + Seen(cellX + 1, cellZ + 1) - Seen(cellX + 1, cellZ) - Seen(cellX, cellZ + 1)) / 2f;
    }

    private float WorstRound(int x, int z, int dx, int dz) => MathF.Max(
        MathF.Max(ErrorAt(x * 2 + dx, z * 2 + dz), ErrorAt(x * 2 - dx, z * 2 - dz)),
        MathF.Max(ErrorAt(x * 2 + dz, z * 2 - dx), ErrorAt(x * 2 - dz, z * 2 + dx)));

    private void MeasureErrors()
    {
        for (int step = 1; step < cells; step *= 2)
        {
            MeasureSides(step);
            MeasureCentres(step);
        }
    }

    private void MeasureSides(int step) => Parallel.For(0, cells / step + 1, row =>
    {
        (int dx, int dz) = row % 2 == 0 ? (step, 0) : (0, step);
        for (int x = dx, z = row * step; x <= cells; x += 2 * step)
        {
            errors[z * (cells + 1) + x] = MathF.Max(Sag(x, z, dx, dz), WorstRound(x, z, step, step));
        }
    });

    private void MeasureCentres(int step) => Parallel.For(0, cells / step / 2, row =>
    {
        for (int x = step, z = (row * 2 + 1) * step; x < cells; x += 2 * step)
        {
            int dz = (x / step / 2 + row) % 2 == 0 ? step : -step;
            errors[z * (cells + 1) + x] = MathF.Max(Sag(x, z, step, dz), WorstRound(x, z, step * 2, 0));
        }
    });

    private Point At(int x, int z)
    {
        float height = x % 2 == 0 ? ground[x / 2, z / 2] : (ground[x / 2, z / 2] + ground[x / 2 + 1, z / 2 + 1]) / 2f;
        Vector2 along = Vector2.Min(new Vector2(x, z) * (ground.CellSize / 2f), ground.Size);
        return new Point(x, z, ground.Origin + along.AtHeight(height));
    }

    /// <summary>Takes a clockwise triangle whose long side runs from a to b.</summary>
    private void Split(in Point a, in Point b, in Point apex)
    {
        int span = Math.Max(Math.Abs(a.X - b.X), Math.Abs(a.Z - b.Z));
        if (apex.X % 2 == 0)
        {
            Point middle = At((a.X + b.X) / 2, (a.Z + b.Z) / 2);
            float error = ErrorAt(middle.X, middle.Z);
            if (span >= SmallestCulled && !IsInView(a, b, apex, error))
            {
                return;
            }

            if (Shows(error, middle, new Vector2(a.X - b.X, a.Z - b.Z).Length()))
            {
                SplitNearerFirst(a, b, apex, middle);
                return;
            }
        }

        if (MathF.Max(a.Place.Y, MathF.Max(b.Place.Y, apex.Place.Y)) > floor)
        {
            Indices.Add(IndexOf(a));
            Indices.Add(IndexOf(b));
            Indices.Add(IndexOf(apex));
        }
    }

    /// <summary>
    /// The half nearer the eye is cut first, so that the ground comes out roughly front to back and the rasteriser
    /// leaves unshaded what a nearer hill hides.
    /// </summary>
    private void SplitNearerFirst(in Point a, in Point b, in Point apex, in Point middle)
    {
        Vector2 eye = list.Eye.XZ;
        bool isNearA = Vector2.DistanceSquared(a.Place.XZ, eye) <= Vector2.DistanceSquared(b.Place.XZ, eye);
        if (isNearA)
        {
            Split(apex, a, middle);
            Split(b, apex, middle);
        }
        else
        {
            Split(b, apex, middle);
            Split(apex, a, middle);
        }
    }

    private bool IsInView(in Point a, in Point b, in Point c, float error)
    {
        // The errors of the finer levels can add up.
        var slack = new Vector3(0f, error * 3f, 0f);
        Bounds corners = Bounds.Between(a.Place, b.Place).Including(new Bounds(c.Place, c.Place));
        return list.Sees(new Bounds(corners.Min - slack, corners.Max + slack));
    }

    private bool Shows(float error, in Point point, float sideInHalfCells)
    {
        float radius = sideInHalfCells * ground.CellSize / 2f * RadiusInSides;
        float gap = MathF.Max(Vector2.Distance(point.Place.XZ, list.Eye.XZ) - radius, 0f);
        return error > errorPerMetre * (list.Camera.IsFlat ? 1f : new Vector2(gap, altitude).Length());
    }

    /// <summary>Shares a vertex with the triangles made shortly before; to repeat one now and then does no harm.</summary>
    private int IndexOf(in Point point)
    {
        int key = point.Z * (cells * 2 + 1) + point.X + 1;
        ref (int Key, int Index) slot = ref recent[(point.Z * RecentRow + point.X) % recent.Length];
        if (slot.Key != key)
        {
            slot = (key, Positions.Count);
            Positions.Add(point.Place);
        }

        return slot.Index;
    }

    private readonly record struct Point(int X, int Z, Vector3 Place);
}
