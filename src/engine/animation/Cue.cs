namespace Skyvantor.Engine.Animation;

/// <summary>A way from one motion to another. It is taken when all that it names holds.</summary>
public sealed record Cue(string To)
{
    /// <summary>With none, from any motion.</summary>
    public string? From { get; init; }

    /// <summary>Taking the cue uses the trigger up.</summary>
    public string? Trigger { get; init; }

    /// <summary>A test of the player's flags or numbers.</summary>
    public Func<MotionPlayer, bool>? When { get; init; }

    public bool WaitsForEnd { get; init; }

    public float FadeSeconds { get; init; }
}
