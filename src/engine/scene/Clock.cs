namespace Skyvantor.Engine.Scene;

/// <summary>The game's time, in seconds. It moves only when the host runs a frame.</summary>
public static class Clock
{
    /// <summary>The length of a physics step, unless a rule sets another.</summary>
    public const float DefaultStep = 0.02f;

    /// <summary>The shortest step that may be set: shorter ones would run thousands of steps a frame.</summary>
    public const float ShortestStep = 0.001f;

    /// <summary>A longer stall is dropped, not caught up.</summary>
    public const float LongestFrame = 0.1f;

    private const double StepTolerance = 1e-6;

    private static double now;

    /// <summary>The game time and the count of steps at which the present step length began.</summary>
    private static double stepLengthSince;

    private static long stepLengthSinceCount;

    /// <summary>A length set during a step, which the next step takes.</summary>
    private static float pendingStep;

    private static double realNow;
    private static float scaledFrameTime;
    private static DateTime startedAt;

    /// <summary>The length of a physics step.</summary>
    public static float Step { get; private set; } = DefaultStep;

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
    public static float StepBlend => Scalar.Clamp01((float)((now - Stepped) / Step));

    internal static double ExactNow => InStep ? Stepped : now;

    internal static double ExactRealNow => realNow;

    /// <summary>The game time up to which physics has stepped.</summary>
    private static double Stepped => stepLengthSince + (StepCount - stepLengthSinceCount) * (double)Step;

    internal static bool IsStepDue => now + StepTolerance >= Stepped + Step;

    /// <summary>
    /// Makes the physics steps this long from the next one on; the time already stepped stays as it was. A length
    /// that is not a number or shorter than <see cref="ShortestStep"/> is refused and changes nothing.
    /// </summary>
    public static bool SetStep(float seconds)
    {
        if (!(seconds >= ShortestStep))
        {
            return false;
        }

        if (seconds == Step && pendingStep == 0f)
        {
            return true;
        }

        pendingStep = seconds;
        if (!InStep)
        {
            TakePendingStep();
        }

        return true;
    }

    private static void TakePendingStep()
    {
        (stepLengthSince, stepLengthSinceCount) = (Stepped, StepCount);
        (Step, pendingStep) = (pendingStep, 0f);
    }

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

    internal static void EndStep()
    {
        InStep = false;
        if (pendingStep > 0f)
        {
            TakePendingStep();
        }
    }

    internal static void Reset(DateTime utcNow)
    {
        (now, realNow, stepLengthSince, stepLengthSinceCount, scaledFrameTime, RealFrameTime) = (0d, 0d, 0d, 0, 0f, 0f);
        (Step, pendingStep) = (DefaultStep, 0f);
        (FrameCount, StepCount, InStep, Scale) = (0, 0, false, 1f);
        startedAt = utcNow;
    }
}
