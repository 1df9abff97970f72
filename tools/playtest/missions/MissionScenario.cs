namespace Skyvantor.Playtest;

/// <summary>
/// A mission's own scenario: a new game started by the mission's spawn point, and the mission won from there with
/// three stars. The win alone can be played in a game that is already running, once the player stands there.
/// </summary>
internal abstract class MissionScenario : Scenario
{
    public abstract int Mission { get; }

    public override void Play(Playthrough game)
    {
        Launch(game);
        Win(game);
    }

    /// <summary>Starts a new game with the player on foot by the mission's spawn point, and the save it needs.</summary>
    public abstract void Launch(Playthrough game);

    /// <summary>
    /// From on foot by the mission's start to its win dialog with three stars; then on foot again, unless told to
    /// leave the dialog another way.
    /// </summary>
    public abstract void Win(Playthrough game, Action? leave = null);
}
