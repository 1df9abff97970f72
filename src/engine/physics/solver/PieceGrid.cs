namespace Skyvantor.Engine.Physics;

internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public long Count => (MaxX - MinX + 1L) * (MaxZ - MinZ + 1L);
}

/// <summary>
/// Finds pieces by place. The world is flat and mostly still, which suits a grid over x and z: adding costs
/// next to nothing and what stays put costs nothing. It wraps round, and so has no edge.
/// </summary>
internal sealed class PieceGrid
{
    public const float CellMetres = 32f;

    private const int CellsAcross = 256;
    private const int MostCellsForOnePiece = 256;

    private readonly List<Piece>?[] cells = new List<Piece>?[CellsAcross * CellsAcross];
    private readonly List<Piece> huge = [];
    private long queries;

    /// <summary>Adds a piece, or follows its move.</summary>
    public void Update(Piece piece)
    {
        CellRange range = RangeOf(piece.Bounds);
        if (range != piece.Cells)
        {
            Remove(piece);
            piece.Cells = range;
            ForEachList(range, piece, static (list, item) => list.Add(item));
        }
    }

    public void Remove(Piece piece)
    {
        if (piece.Cells is { } range)
        {
            ForEachList(range, piece, static (list, item) => list.Remove(item));
            piece.Cells = null;
        }
    }

    /// <summary>Clears the list and fills it with the pieces whose bounds overlap the given ones.</summary>
    public void Find(Bounds bounds, List<Piece> found)
    {
        queries++;
        found.Clear();
        Gather(huge, bounds, found);
        CellRange range = RangeOf(bounds);
        for (int z = range.MinZ; z <= Math.Min(range.MaxZ, range.MinZ + CellsAcross); z++)
        {
            for (int x = range.MinX; x <= Math.Min(range.MaxX, range.MinX + CellsAcross); x++)
            {
                if (Cell(x, z) is { } cell)
                {
                    Gather(cell, bounds, found);
                }
            }
        }
    }

    private static CellRange RangeOf(Bounds bounds) =>
        new(CellOf(bounds.Min.X), CellOf(bounds.Min.Z), CellOf(bounds.Max.X), CellOf(bounds.Max.Z));

    private static int CellOf(float metres) =>
        Math.Clamp(Scalar.FloorToInt(metres / CellMetres), short.MinValue, short.MaxValue);

    private ref List<Piece>? Cell(int x, int z) =>
        ref cells[(z & (CellsAcross - 1)) * CellsAcross + (x & (CellsAcross - 1))];

    private void Gather(List<Piece> pieces, Bounds bounds, List<Piece> found)
    {
        foreach (Piece piece in pieces)
        {
            if (piece.Bounds.Overlaps(bounds) && piece.LastQuery != queries)
            {
                piece.LastQuery = queries;
                found.Add(piece);
            }
        }
    }

    private void ForEachList(CellRange range, Piece piece, Action<List<Piece>, Piece> change)
    {
        if (range.Count > MostCellsForOnePiece)
        {
            change(huge, piece);
            return;
        }

        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                change(Cell(x, z) ??= [], piece);
            }
        }
    }
}
