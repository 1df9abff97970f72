/*
 * Runs the drawing passes of a frame in their order and keeps the canvases they draw into.
 * DrawFrame gathers the overlay, fits the canvases to the display, draws the cameras that have
 * textures and then those of the screen, and ends in the window. Draw is the common path for one
 * camera, which Render also uses for a list gathered elsewhere. The flag isWindowBegun lets
 * whichever caller comes first in a frame clear the scene.
 */
namespace Skyvantor.Desktop.Rendering;

/// <summary>Draws a frame: the overlay's back layer, each camera, then the overlay's front layer.</summary>
/// <param name="showLastFrame">Called before the frame first draws into the window, which then holds the last one.</param>
internal sealed class Renderer(Gpu gpu, Action showLastFrame) : IDrawingDevice
{
    private readonly GL gl = gpu.Gl;
    private readonly FrameUniforms uniforms = new(gpu.Gl);
    private readonly ShadowPass shadows = new(gpu);
    private readonly MeshPass meshes = new(gpu);
    private readonly LandscapePass landscape = new(gpu);
    private readonly BillboardPass billboards = new(gpu);
    private readonly PrecipitationPass precipitation = new(gpu);
    private readonly OverlayPass quads = new(gpu);
    private readonly DrawList seen = new();
    private readonly Overlay overlay = new();
    /// <summary>
    /// A size of 0 by 0 differs from that of a real display, so the first frame makes the proper
    /// canvas.
    /// </summary>
    private Canvas window = Canvas.OfWindow(gpu.Gl, 0, 0);
    private Canvas? multisampled;
    private bool isWindowBegun;

    public void DrawFrame()
    {
        gpu.BeginFrame();
        overlay.Gather();
        OverlayPass.Prepare(overlay.Back);
        OverlayPass.Prepare(overlay.Front);
        FitCanvases();
        // Cameras with textures come first, so their pictures are finished before the screen's
        // cameras draw.
        DrawCameras(canvas: null);
        Canvas scene = multisampled ?? window;
        isWindowBegun = false;
        DrawCameras(scene);
        // Does nothing if a camera of the screen has begun the scene already; with no such camera,
        // the clearing and the back layer happen here.
        BeginWindow(scene);
        // The samples are merged into the window before the front layer is drawn, which therefore
        // goes straight to the window.
        multisampled?.CopyTo(window);
        quads.Draw(overlay.Front, window);
    }

    public void Render(DrawList list)
    {
        if (list.Camera.Target is { } target)
        {
            Draw(list, gpu.CopyOf(target).Canvas);
        }
    }

    /// <summary>
    /// A texture that was never drawn into leaves the given pixels untouched.
    /// </summary>
    public void ReadBack(Texture texture, uint[] pixels)
    {
        if (gpu.CopyOf(texture) is { HasBeenDrawnInto: true } copy)
        {
            copy.Canvas.Read(pixels);
        }
    }

    public void Prepare(IReadOnlyList<View> views) => landscape.Prepare(views);

    public Texture CaptureScreen()
    {
        DrawFrame();
        var picture = new Texture(window.Width, window.Height);
        window.Read(picture.Pixels);
        // Opaque black has only its alpha bits set, so this makes each pixel opaque and keeps its
        // colour, whatever alpha blending left in the window.
        foreach (ref uint pixel in picture.Pixels.AsSpan())
        {
            pixel |= Colour.Black.Packed;
        }

        return picture;
    }

    private void FitCanvases()
    {
        (int width, int height) = ((int)Display.Size.X, (int)Display.Size.Y);
        // The last test holds when the setting and the canvas disagree: multisampling on with no
        // canvas, or off with one still there.
        if (window.Width != width || window.Height != height || Drawing.HasMultisampling == multisampled is null)
        {
            window = Canvas.OfWindow(gl, width, height);
            // The old window canvas owns nothing on the device and is simply replaced; this one
            // has a framebuffer and stores to free.
            multisampled?.Dispose();
            multisampled = Drawing.HasMultisampling ? Canvas.Multisampled(gl, width, height) : null;
        }
    }

    /// <summary>Draws the cameras of the screen onto a canvas; given none, those that have a texture of their own.</summary>
    private void DrawCameras(Canvas? canvas)
    {
        for (int i = 0; i < Camera.All.Count; i++)
        {
            Camera camera = Camera.All[i];
            // True when exactly one of the two is null: a screen camera with a canvas given, or a
            // camera with a texture and none given.
            if (camera.Target is null != canvas is null)
            {
                DrawList list = seen.Gather(camera);
                if (canvas is not null)
                {
                    BeginWindow(canvas);
                }

                Draw(list, canvas ?? gpu.CopyOf(camera.Target!).Canvas);
            }
        }
    }

    /// <summary>
    /// Clears the picture and draws the overlay's back layer, once in a frame. What the cameras see is gathered
    /// first, while the last frame may still be being drawn out.
    /// </summary>
    private void BeginWindow(Canvas scene)
    {
        if (isWindowBegun)
        {
            return;
        }

        isWindowBegun = true;
        showLastFrame();
        scene.Bind();
        Clear(Colour.Black, ClearBufferMask.ColorBufferBit);
        quads.Draw(overlay.Back, scene);
    }

    private void Draw(DrawList list, Canvas canvas)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.DepthFunc(DepthFunction.Lequal);
        landscape.BeginCuts(list);
        // Written before any pass draws, the shadows included, because the later passes read the
        // same block.
        Features lighting = uniforms.Write(list, ShadowPass.Projection(list));
        if (list.HasShadows)
        {
            shadows.Draw(list);
        }

        // Clearing acts on the bound canvas, so this must stand after the shadow pass and before
        // the clear.
        canvas.Bind();
        // With another backdrop the colours already there stay. The depths are cleared for each
        // camera, so a later one draws over an earlier one.
        ClearBufferMask colour = list.Camera.Backdrop == Backdrop.Colour ? ClearBufferMask.ColorBufferBit : 0;
        Clear(list.Camera.Background, colour | ClearBufferMask.DepthBufferBit);
        // Solids and land fill in the depths first, so that what blends is hidden behind them and
        // mixes with their finished colours.
        meshes.DrawSolids(list, lighting);
        landscape.Draw(list, lighting);
        meshes.DrawSeeThroughs(list, lighting);
        billboards.Draw(list);
        precipitation.Draw(list);
    }

    private void Clear(Colour colour, ClearBufferMask what)
    {
        // A clear obeys the depth mask. After a blending pass has turned depth writing off, the
        // depths would otherwise keep their old values.
        gpu.Overwrite();
        gl.ClearColor(colour.R, colour.G, colour.B, colour.A);
        gl.Clear(what);
    }
}
