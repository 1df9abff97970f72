namespace Skyvantor.Desktop.Rendering;

internal sealed class DeviceTexture : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly int width;
    private readonly int height;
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

    public DeviceTexture(GL gl, Texture texture)
        : this(gl, texture.Width, texture.Height)
    {
        SetWrapping(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        Set(TextureParameterName.TextureMinFilter, texture.HasReductions ? GLEnum.LinearMipmapLinear : GLEnum.Linear);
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
    public DeviceTexture Write(ReadOnlySpan<uint> rows, int firstRow = 0)
    {
        Bind(Slot.Picture);
        uint count = (uint)(rows.Length / width);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, firstRow, (uint)width, count, PixelFormat.Rgba, PixelType.UnsignedByte, rows);
        return this;
    }

    public DeviceTexture UpToDateWith(Texture texture)
    {
        uint[] pixels = texture.Pixels;
        (int from, int to) = texture.TakeChangedRows();
        (from, to, isFilled) = isFilled ? (from, to, true) : (0, height, true);
        if (from < to)
        {
            WriteMultiplied(pixels.AsSpan(from * width, (to - from) * width), from);
            if (texture.HasReductions)
            {
                gl.GenerateMipmap(TextureTarget.Texture2D);
            }
        }

        return this;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        gl.DeleteTexture(handle);
    }

    /// <summary>Colours are multiplied by their alpha, or filtering would give every shape a dark fringe.</summary>
    private void WriteMultiplied(ReadOnlySpan<uint> rows, int firstRow)
    {
        Span<uint> row = stackalloc uint[width];
        for (int y = 0; y < rows.Length / width; y++)
        {
            for (int x = 0; x < width; x++)
            {
                uint pixel = rows[y * width + x];
                uint factor = (pixel >> 24) + 1;
                row[x] = pixel & 0xFF000000 | (pixel & 0xFF00FF) * factor >> 8 & 0xFF00FF | (pixel & 0xFF00) * factor >> 8 & 0xFF00;
            }

            Write(row, firstRow + y);
        }
    }

    private void SetWrapping(GLEnum mode)
    {
        Set(TextureParameterName.TextureWrapS, mode);
        Set(TextureParameterName.TextureWrapT, mode);
    }
}
