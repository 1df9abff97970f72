namespace Skyvantor.Desktop.Rendering;

/// <summary>
/// Where on a ground its fields may show, in square blocks of cells, so that the triangles over none of them are
/// drawn by the ground's shader without its fields. The driver shades every term of a shader, also where the term
/// comes to nought, and most of the island is not farmed.
/// </summary>
internal sealed class FarmlandBlocks
{
    private const int BlockCells = 8;

    /// <summary>
    /// The least farmland, in 255ths, that shows: the ground's shader mixes in its fields from 0.4. A filtered texel
    /// never comes out above the greatest of the texels it is filtered from.
    /// </summary>
    private const uint LeastShowing = 102;

    /// <summary>The texels read by filtering, and a cell more on each side for rounding.</summary>
    private const int Margin = 1;

    private readonly HeightField ground;
    private readonly int blocksX;
    private readonly int blocksZ;

    /// <summary>For each corner of the blocks, how many farmed blocks lie before it in x and in z.</summary>
    private readonly int[] farmedBefore;

    private readonly List<int> farmed = [];

    private FarmlandBlocks(HeightField ground, int[] farmedBefore, int blocksX, int blocksZ) =>
        (this.ground, this.farmedBefore, this.blocksX, this.blocksZ) = (ground, farmedBefore, blocksX, blocksZ);

    /// <param name="ground">The heights.</param>
    /// <param name="relief">A texel to each sample of the field, its farmland in the third byte.</param>
    public static FarmlandBlocks Of(HeightField ground, ReadOnlySpan<uint> relief)
    {
        (int blocksX, int blocksZ) = (Blocks(ground.SamplesX), Blocks(ground.SamplesZ));
        bool[] isFarmed = new bool[blocksX * blocksZ];
        for (int z = 0; z < ground.SamplesZ; z++)
        {
            for (int x = 0; x < ground.SamplesX; x++)
            {
                if ((relief[z * ground.SamplesX + x] >> 16 & 0xFF) >= LeastShowing)
                {
                    isFarmed[z / BlockCells * blocksX + x / BlockCells] = true;
                }
            }
        }

        int[] before = new int[(blocksX + 1) * (blocksZ + 1)];
        for (int z = 0; z < blocksZ; z++)
        {
            for (int x = 0; x < blocksX; x++)
            {
                before[(z + 1) * (blocksX + 1) + x + 1] = (isFarmed[z * blocksX + x] ? 1 : 0)
                    + before[z * (blocksX + 1) + x + 1] + before[(z + 1) * (blocksX + 1) + x] - before[z * (blocksX + 1) + x];
            }
        }

        return new FarmlandBlocks(ground, before, blocksX, blocksZ);
    }

    /// <summary>Puts the triangles over no farmland first, each kind in its order, and tells how many indices they have.</summary>
    public int PutPlainFirst(ReadOnlySpan<Vector3> positions, List<int> indices)
    {
        farmed.Clear();
        Span<int> all = CollectionsMarshal.AsSpan(indices);
        int plain = 0;
        for (int i = 0; i < all.Length; i += 3)
        {
            (Vector3 a, Vector3 b, Vector3 c) = (positions[all[i]], positions[all[i + 1]], positions[all[i + 2]]);
            if (IsFarmedUnder(Vector3.Min(Vector3.Min(a, b), c).XZ, Vector3.Max(Vector3.Max(a, b), c).XZ))
            {
                farmed.AddRange(all.Slice(i, 3));
            }
            else
            {
                all.Slice(i, 3).CopyTo(all[plain..]);
                plain += 3;
            }
        }

        CollectionsMarshal.AsSpan(farmed).CopyTo(all[plain..]);
        return plain;
    }

    private static int Blocks(int samples) => (samples + BlockCells - 1) / BlockCells;

    private bool IsFarmedUnder(Vector2 least, Vector2 most)
    {
        Vector2 origin = ground.Origin.XZ;
        (int fromX, int fromZ) = Block((least - origin) / ground.CellSize, -Margin);
        (int toX, int toZ) = Block((most - origin) / ground.CellSize, Margin + 1);
        return farmedBefore[(toZ + 1) * (blocksX + 1) + toX + 1] - farmedBefore[fromZ * (blocksX + 1) + toX + 1]
            - farmedBefore[(toZ + 1) * (blocksX + 1) + fromX] + farmedBefore[fromZ * (blocksX + 1) + fromX] > 0;
    }

    private (int X, int Z) Block(Vector2 cells, int margin) => (
        Math.Clamp(((int)MathF.Floor(cells.X) + margin) / BlockCells, 0, blocksX - 1),
        Math.Clamp(((int)MathF.Floor(cells.Y) + margin) / BlockCells, 0, blocksZ - 1));
}
