namespace Skyvantor.Playtest;

/// <summary>
/// What a route asks of whoever flies: the same steps for a helicopter and an airplane, each flown as its kind
/// must be, with the player's keys alone.
/// </summary>
internal interface IPilot
{
    void StartEngine();

    /// <summary>Leaves the ground and climbs so many metres; an airplane first rolls out onto the runway.</summary>
    void TakeOff(float metres, Airport runway);

    /// <summary>Comes near the point, without care for how closely.</summary>
    void FlyTo(Vector3 point);

    /// <summary>Passes through the point, lined up with the way from where it is, as through a ring.</summary>
    void FlyThrough(Vector3 point);

    /// <summary>Sets down on the place and comes to rest: an airplane facing the way of the spot.</summary>
    void LandAt(Spot place);

    /// <summary>Lets go of every key.</summary>
    void LetGo();
}

/// <summary>The pilot for the aircraft in which the player sits.</summary>
internal static class Autopilot
{
    public static IPilot For(Playthrough game) => Config.MyControl.MyVehicle switch
    {
        HelicopterPhysics helicopter => new HelicopterPilot(game, helicopter),
        AircraftPhysics airplane => new AirplanePilot(game, airplane),
        var other => throw new PlayFailure($"no pilot flies {other?.GetType().Name ?? "nothing"}"),
    };

    /// <summary>Flies the points in turn, through each, then lands.</summary>
    public static void Fly(this IPilot pilot, IEnumerable<Vector3> through, Spot landing)
    {
        foreach (Vector3 point in through)
        {
            pilot.FlyThrough(point);
        }

        pilot.LandAt(landing);
    }
}
