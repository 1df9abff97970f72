namespace Skyvantor.Playtest;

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
