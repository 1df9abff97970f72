/*
 * Moves pictures between Skia bitmaps and the texture's pixel array, flipping the rows, since the
 * array starts at the bottom. Decoding goes through FromBitmap to Paste; both encoders share one
 * private method. They read only Pixels, so what a camera has drawn is included only by encoding a
 * Snapshot.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Skyvantor.Engine.Graphics;

// To and from bitmaps and picture files, whose rows run from the top.
public sealed partial class Texture
{
    /// <summary>
    /// Passed for PNG too, which is lossless and ignores it.
    /// </summary>
    private const int JpgQuality = 90;

    public static Texture FromBitmap(SKBitmap bitmap)
    {
        var texture = new Texture(bitmap.Width, bitmap.Height) { HasReductions = true };
        texture.Paste(bitmap, 0, 0);
        return texture;
    }

    /// <summary>Reads a PNG or JPG; null if the bytes are no picture.</summary>
    public static Texture? Decode(byte[] file)
    {
        using SKData data = SKData.CreateCopy(file);
        using SKCodec? codec = SKCodec.Create(data);
        using SKBitmap? bitmap = codec is null ? null : SKBitmap.Decode(codec);
        return bitmap is null ? null : FromBitmap(bitmap);
    }

    /// <summary>Copies a bitmap in, upright, with its bottom left corner at that pixel.</summary>
    public unsafe void Paste(SKBitmap bitmap, int left, int bottom)
    {
        using SKPixmap source = bitmap.PeekPixels();
        SKImageInfo row = Layout(bitmap.Width, 1);
        for (int y = 0; y < bitmap.Height; y++)
        {
            fixed (uint* target = Pixels.AsSpan((bottom + y) * Width + left, bitmap.Width))
            {
                // Skia converts the row to the texture's layout; in a bitmap 4 high, y = 0 reads
                // source row 3, the lowest.
                source.ReadPixels(row, (nint)target, row.RowBytes, 0, bitmap.Height - 1 - y);
            }
        }

        MarkChanged(bottom, bitmap.Height);
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png);

    public byte[] EncodeJpg() => Encode(SKEncodedImageFormat.Jpeg);

    /// <summary>
    /// Alpha is not multiplied in and lands in a pixel's top byte, where Reductions looks for it.
    /// </summary>
    private static SKImageInfo Layout(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private byte[] Encode(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(Layout(Width, Height));
        Span<uint> target = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < Height; y++)
        {
            // At height 4, texture row 0 goes to bitmap row 3.
            Pixels.AsSpan(y * Width, Width).CopyTo(target[((Height - 1 - y) * Width)..]);
        }

        using SKData file = bitmap.Encode(format, JpgQuality);
        return file.ToArray();
    }
}
