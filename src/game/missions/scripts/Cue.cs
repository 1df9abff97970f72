namespace Skyvantor.Game.Missions;

/// <summary>What a mission's instructions wait for before they go on.</summary>
public sealed class Cue
{
    private readonly IEnumerable<Wait> waits;

    private Cue(IEnumerable<Wait> waits) => this.waits = waits;

    public static Cue After(float seconds) => new([Wait.Seconds(seconds)]);

    /// <summary>Tested at once, and then at the game's polling period.</summary>
    public static Cue When(Func<bool> condition) =>
        new(Poll(condition, static () => Wait.Seconds(Config.ActiveWaitCoroutineHz)));

    /// <summary>Tested at once, and then in every frame.</summary>
    public static Cue AsSoonAs(Func<bool> condition) => new(Poll(condition, static () => Wait.Frame));

    /// <summary>A whole run of instructions as one cue.</summary>
    public static Cue Through(IEnumerable<Cue> cues) => new(cues.SelectMany(static cue => cue.waits));

    internal IEnumerator<Wait> AsRoutine() => waits.GetEnumerator();

    private static IEnumerable<Wait> Poll(Func<bool> condition, Func<Wait> pause)
    {
        while (!condition())
        {
            yield return pause();
        }
    }
}
