namespace Skyvantor.Desktop.Rendering;

/// <summary>The drawing device, and its copies of the engine's meshes and textures.</summary>
internal sealed class Gpu(GL gl)
{
    private const int FramesBetweenSweeps = 120;

    /// <summary>
    /// The driver's threads draw only what has been handed over to them, and the draws are shaded and sorted into
    /// tiles on this thread as they are sent: handing over the frame in parts lets the threads draw the first while
    /// the rest is sent, instead of all of it after the last draw. More often than this costs the threads more than
    /// it saves.
    /// </summary>
    private const int DrawsBetweenHandOvers = 32;

    /// <summary>
    /// The first part of a frame is handed over sooner: the threads have been idle since the last frame was shown,
    /// and they begin while the rest is sent.
    /// </summary>
    private const int DrawsBeforeFirstHandOver = 8;

    private static readonly int[] QuadCorners = [0, 1, 2, 0, 2, 3];

    private readonly ConditionalWeakTable<object, IDisposable> copies = [];
    private readonly List<(WeakReference Original, IDisposable Copy)> owned = [];
    private int[] quadIndices = [];
    private int frames;

    public GL Gl => gl;

    public Shaders Shaders { get; } = new(gl);

    public int Draws { get; private set; }

    public int Triangles { get; private set; }

    public void BeginFrame()
    {
        (Draws, Triangles) = (0, 0);
        if (++frames % FramesBetweenSweeps == 0)
        {
            FreeOrphans();
        }
    }

    public void CountDraw(int triangles)
    {
        (Draws, Triangles) = (Draws + 1, Triangles + triangles);
        if (Draws == DrawsBeforeFirstHandOver || Draws % DrawsBetweenHandOvers == 0)
        {
            HandOver();
        }
    }

    /// <summary>Lets the driver's threads begin to draw what has been sent so far.</summary>
    public void HandOver() => gl.Flush();

    /// <summary>The device's copy of something, which is freed some time after the original has been collected.</summary>
    public TCopy CopyOf<TOriginal, TCopy>(TOriginal original, Func<Gpu, TOriginal, TCopy> make)
        where TOriginal : class
        where TCopy : IDisposable
    {
        if (!copies.TryGetValue(original, out IDisposable? copy))
        {
            copy = make(this, original);
            copies.Add(original, copy);
            owned.Add((new WeakReference(original), copy));
        }

        return (TCopy)copy;
    }

    public DeviceMesh CopyOf(Mesh mesh) => CopyOf(mesh, static (gpu, _) => new DeviceMesh(gpu)).UpToDateWith(mesh);

    public DeviceTexture CopyOf(Texture texture) =>
        CopyOf(texture, static (gpu, original) => new DeviceTexture(gpu.Gl, original)).UpToDateWith(texture);

    public ReadOnlySpan<int> QuadIndices(int quads)
    {
        if (quadIndices.Length < quads * 6)
        {
            quadIndices = new int[quads * 12];
            for (int i = 0; i < quadIndices.Length; i++)
            {
                quadIndices[i] = i / 6 * 4 + QuadCorners[i % 6];
            }
        }

        return quadIndices.AsSpan(0, quads * 6);
    }

    public void Switch(EnableCap capability, bool on)
    {
        if (on)
        {
            gl.Enable(capability);
        }
        else
        {
            gl.Disable(capability);
        }
    }

    /// <summary>Blends colours that have been multiplied by their alpha, leaving the depths as they are.</summary>
    public void BlendOver(BlendingFactor source = BlendingFactor.One)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(source, BlendingFactor.OneMinusSrcAlpha, BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthMask(false);
    }

    public void Overwrite()
    {
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);
    }

    private void FreeOrphans()
    {
        for (int i = owned.Count - 1; i >= 0; i--)
        {
            if (!owned[i].Original.IsAlive)
            {
                owned[i].Copy.Dispose();
                owned.RemoveAt(i);
            }
        }
    }
}
