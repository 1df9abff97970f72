namespace Skyvantor.Desktop.Rendering;

internal sealed class DeviceTexture : IDisposable
{
    /// <summary>So many pixels are sent to the device at once, at most, unless a row is longer.</summary>
    private const int ChunkPixels = 16_384;

    private static uint[] chunkScratch = [];
    private static uint[] oddScratch = [];
    private static uint[] evenScratch = [];

    private readonly GL gl;
    private readonly uint handle;
    private readonly int width;
    private readonly int height;

    /// <summary>The picture and its reductions, if it has them.</summary>
    private readonly int levels = 1;
    private Canvas? canvas;
    private bool isFilled;

    /// <summary>A blank texture that is filtered and does not repeat.</summary>
    public unsafe DeviceTexture(GL gl, int width, int height, InternalFormat format = InternalFormat.Rgba8)
    {
        (this.gl, this.width, this.height, handle) = (gl, width, height, gl.GenTexture());
        PixelFormat layout = format == InternalFormat.DepthComponent24 ? PixelFormat.DepthComponent : PixelFormat.Rgba;
        Bind(Slot.Picture);
        gl.TexImage2D(TextureTarget.Texture2D, 0, format, (uint)width, (uint)height, 0, layout, PixelType.UnsignedByte, null);
        Set(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        SetWrapping(GLEnum.ClampToEdge);
    }

    /// <summary>A texture for a picture of the engine's, with room for its reductions if it has them.</summary>
    public unsafe DeviceTexture(GL gl, Texture texture)
        : this(gl, texture.Width, texture.Height)
    {
        SetWrapping(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, texture.HasReductions ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
        levels = texture.HasReductions ? Reductions.Levels(width, height) : 1;
        for (int level = 1; level < levels; level++)
        {
            (int levelWidth, int levelHeight) = Reductions.SizeOf(width, height, level);
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)levelWidth, (uint)levelHeight, 0,
                PixelFormat.Rgba, PixelType.UnsignedByte, null);
        }
    }

    public uint Handle => handle;

    /// <summary>For drawing into it; made when first asked for.</summary>
    public Canvas Canvas => canvas ??= Canvas.Onto(gl, this, width, height);

    public bool HasBeenDrawnInto => canvas is not null;

    public void Bind(Slot sampler)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + (int)sampler);
        gl.BindTexture(TextureTarget.Texture2D, handle);
    }

    /// <summary>Sets a parameter of the texture that was bound last.</summary>
    public void Set(TextureParameterName name, GLEnum value) => gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Writes whole rows just as they are.</summary>
    public DeviceTexture Write(ReadOnlySpan<uint> rows, int firstRow = 0) => Write(0, width, rows, firstRow);

    public DeviceTexture UpToDateWith(Texture texture)
    {
        (int from, int to) = texture.TakeChangedRows();
        (from, to, isFilled) = isFilled ? (from, to, true) : (0, height, true);
        if (from < to)
        {
            WriteMultiplied(texture.Pixels, from, to);
        }

        return this;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        gl.DeleteTexture(handle);
    }

    /// <summary>
    /// Writes the changed rows with their colours multiplied by their alpha, a few at a time, and all the reductions
    /// anew from the whole picture, if it has them.
    /// </summary>
    private void WriteMultiplied(uint[] pixels, int from, int to)
    {
        int rowsAtOnce = Math.Max(1, ChunkPixels / width);
        uint[] chunk = Scratch(ref chunkScratch, rowsAtOnce * width);
        for (int row = from; row < to; row += rowsAtOnce)
        {
            int count = Math.Min(rowsAtOnce, to - row) * width;
            Reductions.Premultiply(pixels.AsSpan(row * width, count), chunk);
            Write(0, width, chunk.AsSpan(0, count), row);
        }

        ReadOnlySpan<uint> level = pixels;
        (int levelWidth, int levelHeight) = (width, height);
        for (int reduction = 1; reduction < levels; reduction++)
        {
            (int halfWidth, int halfHeight) = Reductions.SizeOf(width, height, reduction);
            Span<uint> half = (reduction % 2 == 1 ? Scratch(ref oddScratch, halfWidth * halfHeight)
                : Scratch(ref evenScratch, halfWidth * halfHeight)).AsSpan(0, halfWidth * halfHeight);
            Reductions.Halve(level, levelWidth, levelHeight, half, premultiplies: reduction == 1);
            Write(reduction, halfWidth, half, 0);
            level = half;
            (levelWidth, levelHeight) = (halfWidth, halfHeight);
        }
    }

    /// <summary>A buffer of at least so many pixels, kept for the next texture: all are written on one thread.</summary>
    private static uint[] Scratch(ref uint[] buffer, int pixels) =>
        buffer.Length >= pixels ? buffer : buffer = new uint[pixels];

    private DeviceTexture Write(int level, int levelWidth, ReadOnlySpan<uint> rows, int firstRow)
    {
        Bind(Slot.Picture);
        uint count = (uint)(rows.Length / levelWidth);
        gl.TexSubImage2D(TextureTarget.Texture2D, level, 0, firstRow, (uint)levelWidth, count, PixelFormat.Rgba,
            PixelType.UnsignedByte, rows);
        return this;
    }

    private void SetWrapping(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }
}
