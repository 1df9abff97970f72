namespace Skyvantor.Engine.Graphics;

/// <summary>A picture. Texture coordinates (0, 0) are its bottom left corner, where its pixels begin.</summary>
public sealed partial class Texture(int width, int height, uint[]? pixels = null)
{
    private uint[]? pixels = pixels;
    private Action<Texture>? paint;
    private bool isPainting;
    private (int From, int To) changedRows = (0, height);

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>
    /// Each a <see cref="Colour.Packed"/>, row by row from the bottom. Call <see cref="MarkChanged()"/> after writing.
    /// </summary>
    public uint[] Pixels
    {
        get
        {
            if (Volatile.Read(ref paint) is not null)
            {
                lock (this)
                {
                    // A painter may read what it has painted so far; another thread waits until it is done.
                    if (paint is { } painter && !isPainting)
                    {
                        isPainting = true;
                        pixels ??= new uint[Width * Height];
                        painter(this);
                        Volatile.Write(ref paint, null);
                    }
                }
            }

            return pixels ??= new uint[Width * Height];
        }
    }

    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies, so that it does not shimmer when drawn much reduced.</summary>
    public bool HasReductions { get; init; }

    public Colour this[int x, int y]
    {
        get => Colour.Unpack(Pixels[y * Width + x]);
        set
        {
            Pixels[y * Width + x] = value.Packed;
            MarkChanged(y, 1);
        }
    }

    /// <summary>A texture that is painted when its pixels are first needed.</summary>
    public static Texture Lazy(int width, int height, Action<Texture> paint, bool repeats = false) =>
        new(width, height) { paint = paint, Repeats = repeats, HasReductions = true };

    /// <summary>Sets every pixel from the texture coordinates of its centre.</summary>
    public void Fill(Func<float, float, Colour> colourAt)
    {
        uint[] target = Pixels;
        for (int i = 0; i < target.Length; i++)
        {
            target[i] = colourAt((i % Width + 0.5f) / Width, (i / Width + 0.5f) / Height).Packed;
        }

        MarkChanged();
    }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount) =>
        changedRows = (Math.Min(changedRows.From, firstRow), Math.Max(changedRows.To, firstRow + rowCount));

    /// <summary>For the renderer: the rows changed since it last asked; none if From is not below To.</summary>
    public (int From, int To) TakeChangedRows()
    {
        (int From, int To) rows = changedRows;
        changedRows = (Height, 0);
        return rows;
    }

    /// <summary>A copy of the picture as it is now, with whatever a camera has drawn into it.</summary>
    public Texture Snapshot()
    {
        var copy = new Texture(Width, Height, [.. Pixels]);
        Drawing.Device?.ReadBack(this, copy.Pixels);
        return copy;
    }
}
