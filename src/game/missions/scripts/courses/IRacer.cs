namespace Skyvantor.Game.Missions;

/// <summary>What a race needs to know of a computer racer.</summary>
public interface IRacer
{
    Transform Transform { get; }

    /// <summary>The index of the waypoint that it is heading for.</summary>
    int NextWaypoint { get; }

    bool HasFinished { get; }
}
