namespace Skyvantor.Content.Movers;

/// <summary>One waypoint of a chain: where it is, how near counts as reached, and what it asks of the gear.</summary>
public readonly record struct Waypoint(Vector3 Position, float Reach, int Gear = CheckPoint.LeaveGear);

/// <summary>Lays chains of waypoints in the world.</summary>
public static class Waypoints
{
    /// <summary>Returns the first waypoint, placed and turned as the mover starts; the others follow it in order.</summary>
    public static CheckPoint Chain(SceneObject parent, string name, Spot start, IEnumerable<Waypoint> path)
    {
        SceneObject chain = parent.AddChild(name);
        CheckPoint first = chain.AddChild("Start", start.Position, start.Rotation).Add(new CheckPoint());
        CheckPoint last = first;
        foreach ((Waypoint waypoint, int index) in path.Select(static (each, index) => (each, index)))
        {
            CheckPoint next = chain.AddChild($"Waypoint {index + 1}", waypoint.Position).Add(new CheckPoint
            {
                DistanceOK = waypoint.Reach,
                LandingGear = waypoint.Gear,
            });
            last.NextGoal = next;
            last = next;
        }

        return first;
    }
}
