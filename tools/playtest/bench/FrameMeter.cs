using System.Buffers.Text;
using System.Diagnostics;
using Microsoft.Win32.SafeHandles;
using Skyvantor.Desktop;

namespace Skyvantor.Playtest;

/// <summary>Times each frame, its simulation and its garbage, and counts what it drew.</summary>
internal sealed class FrameMeter
{
    private const float FirstFrameSeconds = Clock.DefaultStep;

    private readonly List<Sample> samples = [];
    private long frameStart;
    private long simulationEnd;
    private long allocatedAtStart;
    private int fullCollectionsAtStart;
    private TimeSpan processorTimeAtStart;
    private double mainThreadMsAtStart;
    private SafeFileHandle? schedule;

    /// <summary>From the last frame's start to this one's: the time that this one runs.</summary>
    public float LastFrameSeconds { get; private set; } = FirstFrameSeconds;

    public bool IsRecording { get; set; }

    /// <summary>The simulation's and the whole frame's milliseconds of the first frames, recorded or not.</summary>
    public List<(double SimulationMs, double FrameMs)> FirstFrames { get; } = [];

    public void BeginFrame()
    {
        long now = Stopwatch.GetTimestamp();
        if (frameStart != 0)
        {
            LastFrameSeconds = (float)Stopwatch.GetElapsedTime(frameStart, now).TotalSeconds;
        }

        frameStart = now;
        allocatedAtStart = GC.GetTotalAllocatedBytes();
        fullCollectionsAtStart = GC.CollectionCount(GC.MaxGeneration);
        processorTimeAtStart = Environment.CpuUsage.TotalTime;
        mainThreadMsAtStart = MainThreadMs();
    }

    public void EndSimulation() => simulationEnd = Stopwatch.GetTimestamp();

    public void EndFrame(GameWindow window)
    {
        const int FirstFramesKept = 3;
        long now = Stopwatch.GetTimestamp();
        if (FirstFrames.Count < FirstFramesKept)
        {
            FirstFrames.Add((Stopwatch.GetElapsedTime(frameStart, simulationEnd).TotalMilliseconds,
                Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds));
        }

        if (IsRecording)
        {
            samples.Add(new Sample(
                Stopwatch.GetElapsedTime(frameStart, now).TotalMilliseconds,
                Stopwatch.GetElapsedTime(frameStart, simulationEnd).TotalMilliseconds,
                window.Triangles,
                window.Draws,
                GC.GetTotalAllocatedBytes() - allocatedAtStart,
                GC.CollectionCount(GC.MaxGeneration) - fullCollectionsAtStart,
                (Environment.CpuUsage.TotalTime - processorTimeAtStart).TotalMilliseconds,
                MainThreadMs() - mainThreadMsAtStart));
        }
    }

    /// <summary>Sums up what was recorded since the last call, and starts afresh.</summary>
    public Summary TakeSummary()
    {
        double[] frames = [.. samples.Select(static sample => sample.FrameMs).Order()];
        var summary = new Summary(
            samples.Count,
            Percentile(frames, 0.5),
            Percentile(frames, 0.99),
            Median(samples.Select(static sample => (double)sample.Triangles)),
            Median(samples.Select(static sample => (double)sample.Draws)),
            Median(samples.Select(static sample => sample.SimulationMs)),
            samples.Average(static sample => (double)sample.AllocatedBytes),
            samples.Sum(static sample => sample.FullCollections),
            Median(samples.Select(static sample => sample.ProcessorMs)),
            Median(samples.Select(static sample => sample.MainThreadMs)));
        samples.Clear();
        return summary;
    }

    /// <summary>
    /// The time that this thread has run on a processor, which others' load on the machine hardly changes. The file
    /// is kept open and read into the stack, so that the meter adds no garbage of its own to the frames it measures.
    /// </summary>
    private double MainThreadMs()
    {
        const int LongestLine = 64;
        schedule ??= File.OpenHandle("/proc/thread-self/schedstat");
        Span<byte> line = stackalloc byte[LongestLine];
        int length = RandomAccess.Read(schedule, line, fileOffset: 0);
        _ = Utf8Parser.TryParse(line[..length], out long nanoseconds, out _);
        return nanoseconds / 1e6;
    }

    private static double Median(IEnumerable<double> values) => Percentile([.. values.Order()], 0.5);

    private static double Percentile(double[] sorted, double share) =>
        sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];

    private readonly record struct Sample(
        double FrameMs,
        double SimulationMs,
        int Triangles,
        int Draws,
        long AllocatedBytes,
        int FullCollections,
        double ProcessorMs,
        double MainThreadMs);
}

/// <summary>The frames of a route: median and 99th percentile of their times, medians or means of the rest.</summary>
/// <param name="FullCollections">How many full collections of garbage ran in all the frames.</param>
/// <param name="ProcessorMs">The time of all the process's threads, the driver's included, for each frame.</param>
/// <param name="MainThreadMs">The main thread's own: the part of a frame that more cores cannot shorten.</param>
internal sealed record Summary(
    int Frames,
    double MedianMs,
    double SlowMs,
    double Triangles,
    double Draws,
    double SimulationMs,
    double AllocatedBytes,
    int FullCollections,
    double ProcessorMs,
    double MainThreadMs);
