/*
 * Measures the frame times of fixed routes at each quality tier by having this program start
 * itself again as child processes. The parent's way is MeasureEach, which for each chosen tier
 * makes a temporary data folder and calls Run twice on it. A child comes in through the same
 * command with a hidden switch and goes to Measure, which launches the menu and the world and, on
 * the second start, travels the routes. Settings reach the child as arguments and environment, and
 * its findings come back as printed text and an exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Skyvantor.Playtest;

/// <summary>
/// "bench": the fixed routes at each tier, in the real window with the frame cap off. Each tier gets a fresh data
/// folder and two fresh processes: the first start, which finds nothing kept from before, only loads; the second,
/// a start like every later one, loads from the same folder and travels the routes, so its peak memory is its own.
/// </summary>
internal static class BenchCommand
{
    /// <summary>
    /// The headings line up with the field widths in Row, so a column added or widened in one must
    /// change in the other.
    /// </summary>
    private const string Columns =
        "route   tier    median ms  p99 ms   fps  main ms  cpu ms  alone ms  triangles  draws  sim ms  KB/frame  full GCs  load s  peak MB  how";

    /// <summary>The machine that the targets are set for. The software renderer takes this many threads.</summary>
    private const int Cores = 8;

    /// <summary>From the process's start to the menu's first frame, at most.</summary>
    private const double AimedMenuSeconds = 1.5;

    /// <summary>
    /// Set in the parent's own environment, from which a child process inherits it by default.
    /// </summary>
    private const string RendererThreads = "LP_NUM_THREADS";

    /// <summary>
    /// The order counts: Measure adds a name's index here to Config.qualityLow, and the middle
    /// entry is the child's default.
    /// </summary>
    private static readonly string[] tiers = ["low", "medium", "high"];

    public static Command Create()
    {
        var tier = new Option<string?>("--tier") { Description = "Only this tier: low, medium or high." };
        tier.AcceptOnlyFromAmong(tiers);
        var shots = new Option<string?>("--shots") { Description = "A folder for a picture of each route." };
        // The hidden options are what the parent tells its children. This one makes the difference
        // between measuring here and starting further processes; without it a child would start
        // children of its own.
        var alone = new Option<bool>("--in-this-process") { Hidden = true };
        var loadOnly = new Option<bool>("--load-only") { Hidden = true };
        var data = new Option<string?>("--data") { Hidden = true };
        var route = new Option<string[]>("--route")
        {
            Description = "Only these routes, in their usual order.",
            AllowMultipleArgumentsPerToken = true,
        };
        // Making the command makes the list of routes too, so constructing a route must stay cheap
        // and leave the world unbuilt.
        route.AcceptOnlyFromAmong([.. BenchRoute.All.Select(static route => route.Name)]);
        var command = new Command("bench", "Measures the frames of fixed routes at each quality tier.")
        {
            tier, shots, route, alone, loadOnly, data,
        };
        command.SetAction(line =>
        {
            (string? folder, string[] routes) = (line.GetValue(shots), line.GetValue(route) ?? []);
            // What a missing tier means depends on the side: the parent then runs all three, while
            // a child, which measures a single tier, takes medium.
            return line.GetValue(alone)
                ? Measure(line.GetValue(tier) ?? tiers[1], folder, line.GetValue(data), line.GetValue(loadOnly), routes)
                : MeasureEach(line.GetValue(tier) is { } one ? [one] : tiers, folder, routes);
        });
        return command;
    }

    /// <summary>
    /// Runs the tiers one after another, so that they do not compete for the processor. A failed
    /// child is counted but stops nothing, and any failure makes the exit code 1.
    /// </summary>
    private static int MeasureEach(string[] chosen, string? folder, string[] routes)
    {
        // A thread count that the caller has already set is kept.
        if (Environment.GetEnvironmentVariable(RendererThreads) is null)
        {
            Environment.SetEnvironmentVariable(RendererThreads, $"{Cores}");
        }

        Vector2 size = Display.ReferenceSize;
        Console.WriteLine($"Frames at {size.X}x{size.Y}, uncapped, drawn by {RendererThreads}=" +
            $"{Environment.GetEnvironmentVariable(RendererThreads)} threads of {Environment.ProcessorCount} cores. " +
            "A frame's time is its median or 99th percentile; main ms is the median of the main thread's " +
            "processor time in a frame, cpu ms the whole process's; alone ms is an estimate, not a measure, of " +
            "a frame on an idle machine: the main thread's time and the rest shared by the drawing threads. " +
            "The other figures are medians, but KB allocated a frame, a mean, and full GCs, the full collections " +
            "in all of a route's frames. The menu's time runs from the process's start to its first frame drawn; " +
            "the world's, from the menu to its first two frames drawn.");
        Console.WriteLine(Columns);
        int failures = 0;
        foreach (string tier in chosen)
        {
            // The first field is the average over the last minute, read before this tier's
            // children add their own load. It lets a reader discount figures taken on a busy
            // machine.
            Console.WriteLine($"  (the machine's load average is {File.ReadAllText("/proc/loadavg").Split(' ')[0]})");
            DirectoryInfo data = Directory.CreateTempSubdirectory("skyvantor-bench-");
            string[] common = ["bench", "--tier", tier, "--in-this-process", "--data", data.FullName];
            // This start must come first: it fills the empty folder that the next start is meant
            // to find already filled.
            failures += Run([.. common, "--load-only"]);
            // Each route is handed on with its own option name. With no routes chosen nothing is
            // added, which the child takes to mean all of them.
            failures += Run([
                .. common,
                .. folder is null ? Array.Empty<string>() : ["--shots", folder],
                .. routes.SelectMany(static route => new[] { "--route", route }),
            ]);
            // Only after both children have ended, since they share the folder.
            data.Delete(recursive: true);
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>Runs a child process to its end, printing what it prints. Returns 1 if it failed, else 0.</summary>
    private static int Run(string[] arguments)
    {
        using Process child = OwnProcess.Start(arguments);
        // Read to the end before waiting: a child that filled the pipe while nobody read it would
        // block, and the wait would never end.
        Console.Write(child.StandardOutput.ReadToEnd());
        child.WaitForExit();
        return child.ExitCode == 0 ? 0 : 1;
    }

    /// <summary>
    /// The child's side: one tier in one process. The exit code comes from the verdict of
    /// Playthrough.Judge, not from the figures, so a slow menu is reported as over its aim without
    /// failing the run.
    /// </summary>
    private static int Measure(string tier, string? folder, string? data, bool loadOnly, string[] routes)
    {
        // With "high", for example, the index is 2, so the result is Config.qualityLow + 2; this
        // needs the quality values to be consecutive.
        int quality = Array.IndexOf(tiers, tier) + Config.qualityLow;
        var meter = new FrameMeter();
        string start = loadOnly ? "first start" : "later start";
        var options = new PlayOptions(PictureFolder: folder, DataFolder: data);
        bool passed = Playthrough.Judge($"bench {tier} {start}", options, game =>
        {
            game.Meter = meter;
            _ = game.Window;
            game.Launch(SceneNames.Menu, () => ChooseSave(quality));
            // Counted from the process's start by the wall clock, because a stopwatch begun here
            // would miss the runtime's own start.
            double menuSeconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
            // The meter keeps just the first three frames it sees, so the menu's must go to make
            // room for the world's.
            meter.FirstFrames.Clear();
            var loading = Stopwatch.StartNew();
            // Ground and trees are asked for before the scene, so that each is timed by itself and
            // not within the scene's seconds.
            double groundSeconds = Seconds(static () => _ = Land.Ground);
            double treesSeconds = Seconds(Island.Prepare);
            double sceneSeconds = Seconds(() => game.Launch(SceneNames.FreeFlight, () => ChooseSave(quality)));
            double loadSeconds = loading.Elapsed.TotalSeconds;
            game.Print(string.Create(CultureInfo.InvariantCulture,
                $"{start}: menu {menuSeconds:0.00} s, {(menuSeconds <= AimedMenuSeconds ? "within" : "over")} the " +
                $"{AimedMenuSeconds} s aimed at; world {loadSeconds:0.00} s more: ground and roads " +
                $"{groundSeconds:0.00} s, woods and trees {treesSeconds:0.00} s, the scene and its first two frames " +
                $"{sceneSeconds:0.00} s ({Opening(meter)})"));
            if (loadOnly)
            {
                return;
            }

            // Filtering the full list, not walking the names given, keeps the usual order and
            // travels a route once even if it was named twice.
            foreach (BenchRoute route in BenchRoute.All.Where(route => routes.Length == 0 || routes.Contains(route.Name)))
            {
                Summary frames = route.Travel(game, meter, $"bench-{tier}-{route.Name}");
                game.Print(Row(route, tier, frames, loadSeconds));
            }
        });
        return passed ? 0 : 1;
    }

    /// <summary>
    /// Whatever part of a frame was not simulation counts as drawing: a frame of 500 ms with 200 ms
    /// simulated reads 0.20 s simulated, 0.30 s drawn.
    /// </summary>
    private static string Opening(FrameMeter meter) => string.Join(", ", meter.FirstFrames.Select(static frame =>
        string.Create(CultureInfo.InvariantCulture,
            $"a frame of {frame.SimulationMs / 1000d:0.00} s simulated, " +
            $"{(frame.FrameMs - frame.SimulationMs) / 1000d:0.00} s drawn")));

    private static double Seconds(Action step)
    {
        var watch = Stopwatch.StartNew();
        step();
        return watch.Elapsed.TotalSeconds;
    }

    /// <summary>The tier, a start in the city, and no offer to lower the quality in the middle of a route.</summary>
    private static void ChooseSave(int quality)
    {
        const int WarningsThatDisarm = 2;
        Preferences.SetInt(SaveKeys.Quality, quality);
        Preferences.SetInt(SaveKeys.LowFpsWarnings, WarningsThatDisarm);
        Vector3 start = Sites.CitySquare.Position;
        Preferences.SetFloat(SaveKeys.LastX, start.X);
        Preferences.SetFloat(SaveKeys.LastY, start.Y);
        Preferences.SetFloat(SaveKeys.LastZ, start.Z);
    }

    /// <summary>On a machine that others leave idle, the drawing threads would share out the rest of the work.</summary>
    private static double AloneMs(Summary frames) =>
        frames.MainThreadMs + (frames.ProcessorMs - frames.MainThreadMs) / Cores;

    /// <summary>
    /// Frames per second come from the median, so 12.5 ms gives 80. For the alone estimate, 6 ms on
    /// the main thread out of 22 ms in the whole process gives 6 + 16 / 8 = 8 ms.
    /// </summary>
    private static string Row(BenchRoute route, string tier, Summary frames, double loadSeconds)
    {
        using var self = Process.GetCurrentProcess();
        // The peak is the process's since it started, loading included, so it can only stay or
        // rise from one route's row to the next.
        double peakMegabytes = self.PeakWorkingSet64 / 1048576d;
        return string.Create(CultureInfo.InvariantCulture,
            $"{route.Name,-7} {tier,-7} {frames.MedianMs,9:0.0} {frames.SlowMs,7:0.0} {1000d / frames.MedianMs,5:0} " +
            $"{frames.MainThreadMs,8:0.0} {frames.ProcessorMs,7:0.0} {AloneMs(frames),9:0.0} " +
            $"{frames.Triangles,10:0} {frames.Draws,6:0} {frames.SimulationMs,7:0.00} " +
            $"{frames.AllocatedBytes / 1024d,9:0.0} {frames.FullCollections,9} " +
            $"{loadSeconds,7:0.00} {peakMegabytes,8:0}  {route.How} ({frames.Frames} frames)");
    }
}
