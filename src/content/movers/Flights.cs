namespace Skyvantor.Content.Movers;

/// <summary>The legs of a computer airplane's flight from one runway to another airport's.</summary>
public static class Flights
{
    /// <summary>About the turning radius in the air: nearer than this, a turn would only circle the point.</summary>
    public const float AirborneReach = 150f;

    public const float RunwayReach = 40f;

    /// <summary>
    /// Leaving the glide this far before the touchdown point, the airplane's slow pitching up towards the end of
    /// the runway makes a flare, which ends on the runway instead of below it.
    /// </summary>
    public const float FlareReach = 120f;

    public const float TouchdownAlong = 170f;

    /// <summary>Three degrees down to the threshold.</summary>
    public static float Glide => MathF.Tan(3f * Scalar.DegreesToRadians);

    /// <summary>Where the airplane's origin is when its wheels are on the runway, so far along it.</summary>
    public static Spot OnRunway(Airport airport, float along) =>
        airport.Along(along).Raised(ComputerAircraft.OriginHeight);

    /// <summary>Over the runway's centre line, or its line beyond either end, at a height above the threshold.</summary>
    public static Vector3 Aloft(Airport airport, float along, float height) =>
        airport.Along(along).Position + Vector3.Up * height;

    /// <summary>Down the runway and off it, then up to a point ahead with the gear raised.</summary>
    public static IEnumerable<Waypoint> TakeOff(Airport airport, float liftOffAlong, float climbOutAlong,
        float climbOutHeight) =>
    [
        new(OnRunway(airport, liftOffAlong).Position, RunwayReach),
        new(Aloft(airport, climbOutAlong, climbOutHeight), AirborneReach, CheckPoint.RaiseGear),
    ];

    /// <summary>
    /// Onto the glide so far out with the gear lowered, down it onto the runway, and off it to a stand.
    /// </summary>
    public static IEnumerable<Waypoint> Landing(Airport airport, float gearDownOut, Vector3 stand) =>
    [
        new(Aloft(airport, -gearDownOut, gearDownOut * Glide), AirborneReach, CheckPoint.LowerGear),
        new(OnRunway(airport, TouchdownAlong).Position, FlareReach),
        new(stand, Reach: 0.5f),
    ];
}
