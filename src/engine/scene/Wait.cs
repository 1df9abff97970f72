namespace Skyvantor.Engine.Scene;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly struct Wait
{
    private const double Tolerance = 1e-6;

    private readonly Kind kind;
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(Kind kind, double until = 0d, Func<bool>? condition = null)
    {
        this.kind = kind;
        this.until = until;
        this.condition = condition;
    }

    private enum Kind
    {
        Frame,
        Step,
        Seconds,
        RealSeconds,
        Condition,
    }

    /// <summary>The next frame, also while time is stopped.</summary>
    public static Wait Frame => default;

    /// <summary>The end of the next physics step.</summary>
    public static Wait Step => new(Kind.Step);

    internal bool IsForStep => kind == Kind.Step;

    internal bool IsOver => kind switch
    {
        Kind.Seconds => Clock.ExactNow + Tolerance >= until,
        Kind.RealSeconds => Clock.ExactRealNow + Tolerance >= until,
        Kind.Condition => condition!(),
        _ => true,
    };

    public static Wait Seconds(float seconds) => new(Kind.Seconds, Clock.ExactNow + seconds);

    /// <summary>Neither slowed nor stopped by the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(Kind.RealSeconds, Clock.ExactRealNow + seconds);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine other) => Until(() => !other.IsRunning);
}
