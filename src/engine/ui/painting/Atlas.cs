using SkiaSharp;

namespace Skyvantor.Engine.Ui;

/// <summary>
/// One texture for all glyphs and sprites, so that a screen is a few draws. When full, it starts over.
/// </summary>
internal static class Atlas
{
    private const int Side = 2048;
    private const int Gutter = 1;
    private const uint AlphaBits = 0xFF000000;

    private static readonly Texture sheet = new(Side, Side);
    private static readonly List<(int Bottom, int Height, int Used)> shelves = [];

    /// <summary>Patches of an earlier edition have been painted over.</summary>
    public static int Edition { get; private set; }

    public static Patch Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        (int left, int bottom) = Reserve(width + 2 * Gutter, height + 2 * Gutter);
        (left, bottom) = (left + Gutter, bottom + Gutter);
        sheet.Paste(bitmap, left, bottom);
        SpreadColour(left, bottom, width, height);
        sheet.MarkChanged(bottom - Gutter, height + 2 * Gutter);
        return new Patch(
            sheet, new Rect(left / (float)Side, bottom / (float)Side, width / (float)Side, height / (float)Side));
    }

    private static (int Left, int Bottom) Reserve(int width, int height)
    {
        const int ShelfStep = 8;
        height = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        int index = shelves.FindIndex(shelf => shelf.Height == height && shelf.Used + width <= Side);
        if (index < 0)
        {
            int top = shelves.Sum(static shelf => shelf.Height);
            if (top + height > Side)
            {
                shelves.Clear();
                (top, Edition) = (0, Edition + 1);
            }

            index = shelves.Count;
            shelves.Add((top, height, 0));
        }

        (int bottom, _, int used) = shelves[index];
        shelves[index] = (bottom, height, used + width);
        return (used, bottom);
    }

    // Filtering mixes a pixel with its neighbours: clear ones take the colour beside them, or edges would go dark,
    // and the gutter repeats the patch's rim.
    private static void SpreadColour(int left, int bottom, int width, int height)
    {
        uint[] pixels = sheet.Pixels;
        for (int y = -Gutter; y < height + Gutter; y++)
        {
            for (int x = -Gutter; x < width + Gutter; x++)
            {
                uint pixel = At(x, y);
                if ((pixel & AlphaBits) == 0)
                {
                    pixel = Math.Max(Math.Max(At(x - 1, y), At(x + 1, y)), Math.Max(At(x, y - 1), At(x, y + 1)));
                    pixel &= ~AlphaBits;
                }

                pixels[(bottom + y) * Side + left + x] = pixel;
            }
        }

        uint At(int x, int y) =>
            pixels[(bottom + Math.Clamp(y, 0, height - 1)) * Side + left + Math.Clamp(x, 0, width - 1)];
    }
}
