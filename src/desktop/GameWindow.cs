using SDL;
using static SDL.SDL3;

namespace Skyvantor.Desktop;

/// <summary>The game's window: it draws the engine's frames and reports the player's input to it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Skyvantor";
    private const int LeastWidth = 640;
    private const int LeastHeight = 360;
    private const int DepthBits = 24;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly Gpu gpu;
    private readonly Renderer renderer;

    /// <summary>A frame has been drawn that the window does not show yet.</summary>
    private bool isFrameWaiting;

    private GameWindow(SDL_Window* window, SDL_GLContextState* context)
    {
        this.window = window;
        this.context = context;
        gpu = new Gpu(GL.GetApi(static name => SDL_GL_GetProcAddress(name)));
        Drawing.Device = renderer = new Renderer(gpu, ShowLastFrame);
        SDL_SetWindowMinimumSize(window, LeastWidth, LeastHeight);
        SDL_StartTextInput(window);
        SDL_GL_SetSwapInterval(0);
    }

    /// <summary>Whether the keys, the pointer and the focus reach the game. A scripted run has input of its own.</summary>
    public bool ReportsInput { get; set; } = true;

    /// <summary>The draws of the last frame.</summary>
    public int Draws => gpu.Draws;

    /// <summary>The triangles of the last frame.</summary>
    public int Triangles => gpu.Triangles;

    /// <exception cref="StartException">This machine lacks something that the game needs.</exception>
    public static GameWindow Open()
    {
        SystemTuning.KeepFreedMemory();
        RequireFont();
        RequireDisplay();
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_Window* window = SDL_CreateWindow(
            Title,
            (int)Display.Size.X,
            (int)Display.Size.Y,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE);
        SDL_GLContextState* context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            SDL_Quit();
            throw new StartException(
                "Skyvantor needs OpenGL 3.3: update the graphics driver (on Debian or Ubuntu, install libgl1-mesa-dri).");
        }

        return new GameWindow(window, context);
    }

    /// <summary>Hands what has happened to the engine. Returns false once the window has been closed.</summary>
    public bool PumpEvents()
    {
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            if (happening.Type is SDL_EventType.SDL_EVENT_QUIT)
            {
                return false;
            }

            if (ReportsInput)
            {
                WindowEvents.Report(happening);
            }
        }

        return true;
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        Display.Resize(width, height);

        // The driver takes up the new size at a swap.
        SDL_GL_SwapWindow(window);
        isFrameWaiting = false;
    }

    /// <summary>
    /// Sends the frame to be drawn and returns while the driver's threads draw it, so that the game can run the
    /// next frame meanwhile; the window shows it as the next frame begins to draw into the window.
    /// </summary>
    public void Draw()
    {
        renderer.DrawFrame();
        gpu.Gl.Flush();
        isFrameWaiting = true;
    }

    public void SavePicture(string pngPath) => File.WriteAllBytes(pngPath, renderer.CaptureScreen().EncodePng());

    public void Dispose()
    {
        Drawing.Device = null;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static void RequireFont()
    {
        if (!Fonts.Has(new System.Text.Rune('飞')))
        {
            throw new StartException(
                "Skyvantor needs a Chinese font: install one (on Debian or Ubuntu, fonts-noto-cjk).");
        }
    }

    private static void RequireDisplay()
    {
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            throw new StartException("Skyvantor found no display: start it from a desktop, or set DISPLAY.");
        }
    }

    /// <summary>Shows the frame that was drawn last, once its drawing is done, if the window does not show it yet.</summary>
    private void ShowLastFrame()
    {
        if (isFrameWaiting)
        {
            SDL_GL_SwapWindow(window);
            isFrameWaiting = false;
        }
    }
}
