/*
 * Describes the layout of vertices and keeps vertices with their indices in device buffers. The
 * constructor records the fields in a vertex array, Fill replaces the contents, and Draw sends
 * triangles and reports them to the Gpu, which counts them and decides when to flush. Until the
 * first Fill the index count is 0, so the plain Draw has nothing to draw.
 */
namespace Skyvantor.Desktop.Rendering;

/// <summary>One input of a vertex shader.</summary>
internal readonly record struct Field(int Count, VertexAttribPointerType Type, bool IsFraction = false)
{
    /// <summary>
    /// As a fraction, a byte of 255 reaches the shader as 1.
    /// </summary>
    public static Field PackedColour => new(4, VertexAttribPointerType.UnsignedByte, IsFraction: true);

    public static Field Byte => new(1, VertexAttribPointerType.UnsignedByte);

    /// <summary>
    /// Anything but a float counts as one byte a component: three floats take 12 bytes, a packed
    /// colour 4. A wider type would need a case of its own.
    /// </summary>
    public int Bytes => Count * (Type == VertexAttribPointerType.Float ? sizeof(float) : 1);

    public static Field Floats(int count) => new(count, VertexAttribPointerType.Float);
}

/// <summary>Vertices and indices on the device.</summary>
internal sealed unsafe class Buffers<TVertex> : IDisposable
    where TVertex : unmanaged
{
    private readonly Gpu gpu;
    private readonly GL gl;
    private readonly uint layout;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int indexCount;

    /// <param name="gpu">The device.</param>
    /// <param name="fields">The vertex's fields, in their order in memory.</param>
    public Buffers(Gpu gpu, params ReadOnlySpan<Field> fields)
    {
        (this.gpu, gl) = (gpu, gpu.Gl);
        (layout, vertexBuffer, indexBuffer) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the vertex array records the index buffer and the field pointers
        // set after it.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indexBuffer);
        (uint location, nint offset) = (0, 0);
        foreach (Field field in fields)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location++, field.Count, field.Type, field.IsFraction, (uint)sizeof(TVertex), offset);
            // Fields must lie in memory without gaps: three, three and two floats, a colour and a
            // byte start at 0, 12, 24, 32 and 36. Padding at the end is covered by the vertex's
            // size, given as the stride.
            offset += field.Bytes;
        }
    }

    public void Fill(ReadOnlySpan<TVertex> vertices, ReadOnlySpan<int> indices, bool changesOften = true)
    {
        BufferUsageARB usage = changesOften ? BufferUsageARB.StreamDraw : BufferUsageARB.StaticDraw;
        // This brings the index buffer back with it, but not the vertex buffer, which is bound
        // separately.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertexBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, usage);
        indexCount = indices.Length;
    }

    /// <summary>Each four vertices make one quadrilateral.</summary>
    public void FillQuads(List<TVertex> corners) =>
        Fill(CollectionsMarshal.AsSpan(corners), gpu.QuadIndices(corners.Count / 4));

    public void Draw() => Draw(0, indexCount);

    public void Draw(int firstIndex, int count)
    {
        gl.BindVertexArray(layout);
        // The pointer is an offset in bytes into the bound index buffer: index 6 starts at byte
        // 24.
        gl.DrawElements(PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(firstIndex * sizeof(int)));
        gpu.CountDraw(count / 3);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(layout);
        gl.DeleteBuffer(vertexBuffer);
        gl.DeleteBuffer(indexBuffer);
    }
}
