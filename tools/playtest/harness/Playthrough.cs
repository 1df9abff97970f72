using System.Collections.Concurrent;

namespace Skyvantor.Playtest;

/// <summary>
/// The real game, run frame by frame for one scenario, with a data folder of its own. Time passes only inside
/// these methods, so a scenario reads as a plain list of steps.
/// </summary>
internal sealed partial class Playthrough : IDisposable
{
    private static readonly DateTime firstLaunch = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly DirectoryInfo dataFolder;
    private readonly ConcurrentQueue<string> faults = [];
    private readonly List<string> notes = [];
    private readonly string name;
    private readonly PlayOptions options;
    private bool isLaunched;

    private Playthrough(string name, PlayOptions options)
    {
        this.name = name;
        this.options = options;
        dataFolder = options.DataFolder is { } kept
            ? Directory.CreateDirectory(kept)
            : Directory.CreateTempSubdirectory("skyvantor-");
        Log.Written += OnLog;
    }

    public int Seed => options.Seed;

    /// <summary>The folder for pictures and sound, if one was given.</summary>
    public string? PictureFolder => options.PictureFolder;

    /// <summary>Where the game keeps its files, for a check of the files themselves.</summary>
    public string DataFolderPath => dataFolder.FullName;

    /// <summary>The environment's settings as the game sees them; empty unless the scenario fills them.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>The links that the game has asked to open.</summary>
    public List<string> OpenedLinks { get; } = [];

    /// <summary>The real length of each frame; in real time, that of the last one.</summary>
    public float FrameSeconds { get; set; } = Clock.Step;

    /// <summary>
    /// Given one, every frame is drawn in the window as soon as the last one is done, lasts as long as that one took,
    /// as the game's own loop does with no cap, and is measured.
    /// </summary>
    public FrameMeter? Meter { get; set; }

    /// <summary>Comes after each frame has been run and shown.</summary>
    public event Action? FrameShown;

    /// <summary>Plays and prints the verdict's line. Returns whether it passed.</summary>
    public static bool Judge(string name, PlayOptions options, Action<Playthrough> play)
    {
        using var game = new Playthrough(name, options);
        try
        {
            play(game);
            game.FailOnFault();
            Console.WriteLine($"{name}: passed{(game.notes.Count > 0 ? $" ({string.Join("; ", game.notes)})" : "")}");
            return true;
        }
        catch (Exception exception)
        {
            string reason = exception is PlayFailure ? exception.Message : exception.ToString();
            string measured = game.notes.Count > 0 ? $" (measured before it: {string.Join("; ", game.notes)})" : "";
            Console.WriteLine($"{name}: failed at {Clock.RealNow:0.0} s: {reason}{measured}");
            game.PictureStep("failed");
            return false;
        }
    }

    /// <summary>Starts the game as a new process would. A second call quits first, and finds the first one's save.</summary>
    /// <param name="scene">The scene to open with.</param>
    /// <param name="prepare">Runs before anything wakes: the place to write the save that the scenario chooses.</param>
    /// <param name="after">How long the game has been closed.</param>
    public void Launch(string scene, Action? prepare = null, TimeSpan after = default)
    {
        DateTime now = (isLaunched ? Clock.UtcNow : firstLaunch) + after;
        Quit();
        Runtime.Reset(Seed, now);
        Application.SettingSource = Settings.GetValueOrDefault;
        Application.LinkOpener = OpenLink;
        DataFolder.Open(dataFolder.FullName);
        GameContent.Install();
        prepare?.Invoke();
        isLaunched = true;
        ListenWithPictures();
        Scenes.Load(scene);
        Frame();
        Frame();
    }

    /// <summary>Starts with a scene of the tool's own.</summary>
    public void Launch(SceneRecipe scene, Action? prepare = null) =>
        Launch(scene.Name, (() => Scenes.Register(scene)) + prepare);

    /// <summary>Quits and empties the data folder, so that the next launch is a first one.</summary>
    public void Uninstall()
    {
        Quit();
        dataFolder.Delete(recursive: true);
        dataFolder.Create();
    }

    public void Frame()
    {
        Meter?.BeginFrame();
        Novice?.Act(Clock.RealNow, Press);
        Runtime.RunFrame(Meter?.LastFrameSeconds ?? FrameSeconds);
        Meter?.EndSimulation();
        Hear();
        ShowFrame();
        Meter?.EndFrame(Window);
        FrameShown?.Invoke();
        FailOnFault();
    }

    /// <summary>Lets real seconds pass, acting before each frame if asked to.</summary>
    public void Pass(float seconds, Action? eachFrame = null) => Within(seconds, static () => false, eachFrame);

    /// <summary>Runs until the condition holds, or for so many real seconds. Returns whether it came to hold.</summary>
    public bool Within(float seconds, Func<bool> condition, Action? eachFrame = null)
    {
        // Half a frame short, so that a whole number of frames fills the time.
        float end = Clock.RealNow + seconds - FrameSeconds / 2f;
        while (!condition())
        {
            if (Clock.RealNow >= end)
            {
                return false;
            }

            eachFrame?.Invoke();
            Frame();
        }

        return true;
    }

    /// <summary>A named step: runs until the condition holds, and fails if it does not in time.</summary>
    public void Until(string step, Func<bool> condition, float seconds = 10f, Action? eachFrame = null)
    {
        Check(Within(seconds, condition, eachFrame), $"waited {seconds:0.#} s in vain until {step}");
        PictureStep(step);
    }

    public void Check(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new PlayFailure(otherwise);
        }
    }

    /// <summary>A check of a flawless run, which a novice may fall short of: its play prints the shortfall and goes on.</summary>
    public void CheckFlawless(bool holds, string otherwise)
    {
        if (!holds && IsNovice)
        {
            Print($"short of flawless: {otherwise}");
            return;
        }

        Check(holds, otherwise);
    }

    /// <summary>Adds something measured to the verdict's line.</summary>
    public void Note(string measurement) => notes.Add(measurement);

    /// <summary>Prints a row of a table above the verdict.</summary>
    public void Print(string row) => Console.WriteLine($"  {row}");

    public void Dispose()
    {
        Log.Written -= OnLog;
        KeepSound();
        CloseWindow();
        if (options.DataFolder is null)
        {
            dataFolder.Delete(recursive: true);
        }
    }

    private void Quit()
    {
        if (isLaunched)
        {
            Application.Shutdown();
            isLaunched = false;
        }
    }

    private bool OpenLink(string link)
    {
        OpenedLinks.Add(link);
        return true;
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Fault)
        {
            faults.Enqueue(message);
        }
    }

    private void FailOnFault()
    {
        if (faults.TryDequeue(out string? fault))
        {
            throw new PlayFailure($"an exception in {fault}");
        }
    }
}
