namespace Skyvantor.Engine.Graphics;

/// <summary>
/// The smaller copies of a picture that a drawing device reads from when a texture is drawn smaller than it is, each
/// half the size of the one before down to a single pixel. Worked out here rather than by the device, which would stop
/// to wait for the drawing in flight that uses the texture.
/// </summary>
public static class Reductions
{
    /// <summary>The size of a reduction: level 0 is the picture itself.</summary>
    public static (int Width, int Height) SizeOf(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <summary>How many levels there are, the picture itself included.</summary>
    public static int Levels(int width, int height) =>
        BitOperations.Log2((uint)Math.Max(width, height)) + 1;

    /// <summary>Colours with their alpha multiplied in, for filtering, or every shape gets a dark fringe.</summary>
    public static void Premultiply(ReadOnlySpan<uint> pixels, Span<uint> target)
    {
        for (int i = 0; i < pixels.Length; i++)
        {
            target[i] = Premultiplied(pixels[i]);
        }
    }

    private static uint Premultiplied(uint pixel)
    {
        uint factor = (pixel >> 24) + 1;
        return pixel & 0xFF000000
            | (pixel & 0xFF00FF) * factor >> 8 & 0xFF00FF
            | (pixel & 0xFF00) * factor >> 8 & 0xFF00;
    }

    /// <summary>
    /// Writes the next level of a picture: each pixel the mean of the two by two under it. A side of odd length loses
    /// its last row or column; a side of one stays one.
    /// </summary>
    /// <param name="premultiplies">Whether the source's alpha is yet to be multiplied in.</param>
    public static void Halve(ReadOnlySpan<uint> source, int width, int height, Span<uint> target, bool premultiplies)
    {
        (int halfWidth, int halfHeight) = SizeOf(width, height, 1);
        for (int y = 0; y < halfHeight; y++)
        {
            int top = y * 2 * width;
            int bottom = Math.Min(y * 2 + 1, height - 1) * width;
            for (int x = 0; x < halfWidth; x++)
            {
                int left = x * 2;
                int right = Math.Min(left + 1, width - 1);
                (uint a, uint b, uint c, uint d) =
                    (source[top + left], source[top + right], source[bottom + left], source[bottom + right]);
                target[y * halfWidth + x] = premultiplies
                    ? Mean(Premultiplied(a), Premultiplied(b), Premultiplied(c), Premultiplied(d))
                    : Mean(a, b, c, d);
            }
        }
    }

    /// <summary>The mean of four pixels, channel by channel, rounded to the nearest.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time, each in sixteen bits, which hold a sum of four and the half that rounds it.
        const uint Lanes = 0x00FF00FF;
        const uint Halves = 0x00020002;
        uint evens = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Halves;
        uint odds = (a >> 8 & Lanes) + (b >> 8 & Lanes) + (c >> 8 & Lanes) + (d >> 8 & Lanes) + Halves;
        return (evens >> 2 & Lanes) | (odds >> 2 & Lanes) << 8;
    }
}
