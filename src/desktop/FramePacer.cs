using System.Diagnostics;

namespace Skyvantor.Desktop;

/// <summary>Measures the frames of a loop, and holds them to a rate.</summary>
public sealed class FramePacer
{
    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Sleeps for the rest of the frame, if a rate is given. Returns the seconds that the frame lasted.</summary>
    public float EndFrame(float framesPerSecond)
    {
        if (framesPerSecond > 0f)
        {
            TimeSpan left = TimeSpan.FromSeconds(1f / framesPerSecond) - Stopwatch.GetElapsedTime(frameStart);
            SDL.SDL3.SDL_DelayPrecise((ulong)Math.Max(left.TotalNanoseconds, 0d));
        }

        long start = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(start, frameStart).TotalSeconds;
    }
}
