/*
 * Pairs a framebuffer with its size, so that binding it also sets the viewport. The static methods
 * build the kinds of canvas; those with a framebuffer of their own go through Create, which leaves
 * it bound, because Attach and AddStore work on whatever is bound. They return with the new canvas
 * still bound, so a caller must bind its own target again. A canvas frees its framebuffer and
 * stores, but not a texture attached to it.
 */
namespace Skyvantor.Desktop.Rendering;

/// <summary>Something to draw into: the window, a texture, or a multisampled stand-in for the window.</summary>
internal sealed class Canvas(GL gl, uint handle, int width, int height) : IDisposable
{
    private const uint MostSamples = 4;

    /// <summary>
    /// The renderbuffers made by AddStore, freed in Dispose; empty for the window and for a canvas
    /// of depths.
    /// </summary>
    private readonly List<uint> stores = [];

    public int Width => width;

    public int Height => height;

    /// <summary>
    /// Handle 0 is the window's own framebuffer, so nothing is made, and deleting it later is
    /// ignored by the device.
    /// </summary>
    public static Canvas OfWindow(GL gl, int width, int height) => new(gl, 0, width, height);

    public static Canvas Onto(GL gl, DeviceTexture texture, int width, int height)
    {
        Canvas canvas = Create(gl, width, height);
        canvas.Attach(FramebufferAttachment.ColorAttachment0, texture);
        // A sample count of 0 makes an ordinary store, to match the texture, which is not
        // multisampled.
        canvas.AddStore(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, 0);
        return canvas;
    }

    public static Canvas OfDepths(GL gl, DeviceTexture depths, int size)
    {
        Canvas canvas = Create(gl, size, size);
        canvas.Attach(FramebufferAttachment.DepthAttachment, depths);
        // There is no colour attachment, so drawing and reading of colours are switched off for
        // this framebuffer.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
        return canvas;
    }

    public static Canvas Multisampled(GL gl, int width, int height)
    {
        Canvas canvas = Create(gl, width, height);
        canvas.AddStore(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, MostSamples);
        canvas.AddStore(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, MostSamples);
        return canvas;
    }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, handle);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>Copies the picture to a canvas of the same size, which is then the one bound.</summary>
    public void CopyTo(Canvas other)
    {
        // Binding sets the targets for both reading and drawing; the next line turns only reading
        // back to this canvas, so the copy runs from here to the other.
        other.Bind();
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        // Both rectangles are the same because merging samples does not allow scaling.
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        // Puts reading on the other canvas too, so that no later read takes from this one.
        other.Bind();
    }

    /// <summary>
    /// The span needs room for width times height pixels. Rows arrive from the bottom up, and this
    /// canvas stays bound for reading.
    /// </summary>
    public void Read(Span<uint> pixels)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, handle);
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    public void Dispose()
    {
        stores.ForEach(gl.DeleteRenderbuffer);
        gl.DeleteFramebuffer(handle);
    }

    private static Canvas Create(GL gl, int width, int height)
    {
        var canvas = new Canvas(gl, gl.GenFramebuffer(), width, height);
        canvas.Bind();
        return canvas;
    }

    private void Attach(FramebufferAttachment role, DeviceTexture texture) =>
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, role, TextureTarget.Texture2D, texture.Handle, 0);

    private void AddStore(FramebufferAttachment role, InternalFormat format, uint samples)
    {
        stores.Add(gl.GenRenderbuffer());
        // The newest store is the last in the list; its storage must be set while it is bound.
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, stores[^1]);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)width, (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, role, RenderbufferTarget.Renderbuffer, stores[^1]);
    }
}
