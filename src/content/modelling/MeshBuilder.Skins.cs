namespace Skyvantor.Content.Modelling;

// Surfaces stretched over rows of points: what every curved shape comes down to.
public sealed partial class MeshBuilder
{
    /// <summary>
    /// A solid through closed rings of equally many points. It faces outward whichever way they run.
    /// </summary>
    public MeshBuilder Skin(Coat coat, Vector3[][] rings, bool hasCaps = true)
    {
        BeginShape();
        if (VolumeOf(rings) < 0f)
        {
            rings = [.. Enumerable.Reverse(rings)];
        }

        EmitGrid(rings, isClosed: true, (_, _) => coat);
        if (hasCaps)
        {
            EmitFace(coat, [.. Enumerable.Reverse(rings[0])]);
            EmitFace(coat, rings[^1]);
        }

        return this;
    }

    /// <summary>
    /// An open surface with a coat for each cell (row, column): a sail, a canopy. It is seen from where the
    /// columns count upward and the rows to the right.
    /// </summary>
    public MeshBuilder Grid(Vector3[][] rows, Func<int, int, Coat> coatOf)
    {
        BeginShape();
        EmitGrid(rows, isClosed: false, coatOf);
        return this;
    }

    private static float VolumeOf(Vector3[][] rings)
    {
        Vector3 origin = rings[0][0];
        float volume = Vector3.Dot(rings[^1][0] - origin, AreaOf(rings[^1]));
        for (int row = 0; row < rings.Length - 1; row++)
        {
            for (int column = 0; column < rings[0].Length; column++)
            {
                Vector3 across = rings[row + 1][(column + 1) % rings[0].Length];
                volume += Vector3.Dot((rings[row][column] + across) / 2f - origin, CellArea(rings, row, column));
            }
        }

        return volume;
    }

    private static Vector3 CellArea(Vector3[][] rows, int row, int column)
    {
        int next = (column + 1) % rows[0].Length;
        return Vector3.Cross(rows[row + 1][next] - rows[row][column], rows[row + 1][column] - rows[row][next]);
    }

    private void EmitGrid(Vector3[][] rows, bool isClosed, Func<int, int, Coat> coatOf)
    {
        int points = rows[0].Length;
        var facing = new Vector3[rows.Length - 1, isClosed ? points : points - 1];
        ForEachCell((row, column) => facing[row, column] = Unit(CellArea(rows, row, column)));
        ForEachCell(EmitCell);

        void EmitCell(int row, int column)
        {
            Coat coat = coatOf(row, column);
            (Vertex first, Vertex opposite) = (CornerAt(0, 0), CornerAt(1, 1));
            Emit(first, CornerAt(0, 1), opposite);
            Emit(first, opposite, CornerAt(1, 0));

            Vertex CornerAt(int down, int along) => Corner(
                coat,
                rows[row + down][(column + along) % points],
                NormalAt(facing, row + down, column + along, facing[row, column], isClosed));
        }

        void ForEachCell(Action<int, int> visit)
        {
            for (int cell = 0; cell < facing.Length; cell++)
            {
                visit(cell / facing.GetLength(1), cell % facing.GetLength(1));
            }
        }
    }

    /// <summary>The mean of the cells that meet at a point, leaving out those beyond a crease.</summary>
    private Vector3 NormalAt(Vector3[,] facing, int row, int column, Vector3 own, bool isClosed)
    {
        if (setting.Crease <= 0f)
        {
            return own;
        }

        float leastCosine = MathF.Cos(setting.Crease * Scalar.DegreesToRadians);
        (int rows, int columns) = (facing.GetLength(0), facing.GetLength(1));
        Vector3 sum = Vector3.Zero;
        for (int cell = 0; cell < 4; cell++)
        {
            int r = row - cell / 2;
            int c = isClosed ? (column - cell % 2 + columns) % columns : column - cell % 2;
            if (r >= 0 && r < rows && c >= 0 && c < columns && Vector3.Dot(facing[r, c], own) >= leastCosine)
            {
                sum += facing[r, c];
            }
        }

        return Unit(sum);
    }
}
