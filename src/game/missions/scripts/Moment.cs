namespace Skyvantor.Game.Missions;

/// <summary>What a mission's instructions wait for before they go on.</summary>
public sealed class Moment
{
    private readonly IEnumerable<Wait> waits;

    private Moment(IEnumerable<Wait> waits) => this.waits = waits;

    public static Moment After(float seconds) => new([Wait.Seconds(seconds)]);

    /// <summary>Tested at once, and then at the game's polling period.</summary>
    public static Moment When(Func<bool> condition) =>
        new(Poll(condition, static () => Wait.Seconds(Config.ActiveWaitCoroutineHz)));

    /// <summary>Tested at once, and then in every frame.</summary>
    public static Moment AsSoonAs(Func<bool> condition) => new(Poll(condition, static () => Wait.Frame));

    /// <summary>A whole run of instructions as one moment.</summary>
    public static Moment Through(IEnumerable<Moment> moments) => new(moments.SelectMany(static moment => moment.waits));

    internal IEnumerator<Wait> AsRoutine() => waits.GetEnumerator();

    private static IEnumerable<Wait> Poll(Func<bool> condition, Func<Wait> pause)
    {
        while (!condition())
        {
            yield return pause();
        }
    }
}
