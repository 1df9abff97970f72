namespace Skyvantor.Engine.Scene;

/// <summary>The game's time, in seconds. It moves only when the host runs a frame.</summary>
public static class Clock
{
    /// <summary>The length of a physics step.</summary>
    public const float Step = 0.02f;

    /// <summary>A longer stall is dropped, not caught up.</summary>
    public const float LongestFrame = 0.1f;

    private const double StepTolerance = 1e-6;

    private static double now;
    private static double realNow;
    private static float scaledFrameTime;
    private static DateTime startedAt;

    /// <summary>How fast game time runs: 1 normally, 0 while paused.</summary>
    public static float Scale { get; set; } = 1f;

    /// <summary>The scaled length of this frame; inside a step, the length of the step.</summary>
    public static float FrameTime => InStep ? Step : scaledFrameTime;

    /// <summary>The length of this frame, neither scaled nor clamped.</summary>
    public static float RealFrameTime { get; private set; }

    /// <summary>Scaled time since the process began.</summary>
    public static float Now => (float)ExactNow;

    /// <summary>Unscaled time since the process began.</summary>
    public static float RealNow => (float)realNow;

    public static DateTime UtcNow => startedAt.AddSeconds(realNow);

    public static long FrameCount { get; private set; }

    public static long StepCount { get; private set; }

    public static bool InStep { get; private set; }

    /// <summary>How far this frame lies between the last step and the next, 0..1.</summary>
    public static float StepBlend => Scalar.Clamp01((float)((now - StepCount * (double)Step) / Step));

    internal static double ExactNow => InStep ? StepCount * (double)Step : now;

    internal static double ExactRealNow => realNow;

    internal static bool IsStepDue => now + StepTolerance >= (StepCount + 1) * (double)Step;

    internal static void BeginFrame(float realSeconds)
    {
        RealFrameTime = realSeconds;
        scaledFrameTime = MathF.Min(realSeconds, LongestFrame) * Scale;
        now += scaledFrameTime;
        realNow += realSeconds;
        FrameCount++;
    }

    internal static void BeginStep()
    {
        StepCount++;
        InStep = true;
    }

    internal static void EndStep() => InStep = false;

    internal static void Reset(DateTime utcNow)
    {
        (now, realNow, scaledFrameTime, RealFrameTime) = (0d, 0d, 0f, 0f);
        (FrameCount, StepCount, InStep, Scale) = (0, 0, false, 1f);
        startedAt = utcNow;
    }
}
