/*
 * Starts the desktop game from the command line and turns the outcome into the process's exit
 * code. Main matches the whole argument list; Start then opens the window, Install fills the
 * engine's static service slots and loads the first scene, and Play runs the frame loop until the
 * application is quitting or the window's event pump returns false. A StartException on the way
 * becomes one line on the error stream and exit code 1.
 */
using Skyvantor.Desktop.Services;

namespace Skyvantor.Desktop;

internal static class Program
{
    private const int CannotStart = 1;
    private const int BadUsage = 2;

    private const string Usage = """
        Usage: play.sh [OPTION]
          --developer  offer every mission, and show the developer's tools
          --version    print the version
          --help       print this text
        """;

    private static int Main(string[] options)
    {
        switch (options)
        {
            // The patterns match the list as a whole, so "--developer --version" fits none of them
            // and ends with code 2.
            case [] or ["--developer"]:
                return Start(isDeveloper: options is ["--developer"]);
            case ["--help" or "-h"]:
                Console.WriteLine(Usage);
                return 0;
            case ["--version"]:
                Console.WriteLine($"Skyvantor {Application.Version}");
                return 0;
            default:
                Console.Error.WriteLine($"Not understood: {string.Join(' ', options)}\n{Usage}");
                return BadUsage;
        }
    }

    private static int Start(bool isDeveloper)
    {
        // Subscribed before the engine is reset, so that messages logged from there on are
        // printed.
        Log.Written += (level, message) => Print(level, message, isDeveloper);
        Runtime.Reset(Random.Shared.NextInt64(), DateTime.UtcNow);
        try
        {
            using GameWindow window = GameWindow.Open();
            Install(isDeveloper);
            Play(window);
            return 0;
        }
        catch (StartException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return CannotStart;
        }
    }

    private static void Install(bool isDeveloper)
    {
        Application.SettingSource = Environment.GetEnvironmentVariable;
        Application.LinkOpener = static link => SDL.SDL3.SDL_OpenURL(link);
        DataFolder.Open(DataFolder.UsualLocation);
        GameContent.Install();
        ServiceHost.Backend = new DesktopBackend();
        ServiceHost.Web = new HttpWebClient(HttpWebClient.UsualTimeLimit);
        ServiceHost.Notifications = new LocalNotifications();
        Config.DEBUG = isDeveloper;
        WindowEvents.IsForDeveloper = isDeveloper;
        Scenes.PreparesInBackground = true;
        Scenes.Load(SceneNames.Home);
    }

    private static void Play(GameWindow window)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        var pacer = new FramePacer();
        using var sound = new SoundOutput();
        bool isHomeDrawn = false;
        while (!Application.IsQuitting && window.PumpEvents())
        {
            // The argument is evaluated first: the pacer closes the last frame, then the engine
            // runs the next one, and the sound and the picture follow from the state it leaves.
            Runtime.RunFrame(pacer.EndFrame(Application.TargetFrameRate));
            sound.Feed();
            window.Draw();
            if (!isHomeDrawn && Scenes.Current == SceneNames.Home)
            {
                isHomeDrawn = true;
                Log.Info($"The {SceneNames.Home} was drawn {SecondsSinceStart():0.00} s after the start");
            }
        }

        // Runs while the sound output and the signal handlers still exist, since they are disposed
        // only when the method ends.
        Application.Shutdown();
    }

    private static double SecondsSinceStart() =>
        (DateTime.Now - System.Diagnostics.Process.GetCurrentProcess().StartTime).TotalSeconds;

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling suppresses the system's default, which would end the process at once, so the
        // frame loop can finish by itself. Once the application is quitting, a further SIGINT is
        // let through and kills a game that hangs, while SIGTERM is still held back.
        signal.Cancel = !Application.IsQuitting || signal.Signal == PosixSignal.SIGTERM;
        Application.Quit();
    }

    private static void Print(LogLevel level, string message, bool isDeveloper)
    {
        // Players see all levels but Info; developers see that too.
        if (level != LogLevel.Info || isDeveloper)
        {
            Console.Error.WriteLine(message);
        }
    }
}
