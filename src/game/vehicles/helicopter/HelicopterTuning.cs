namespace Skyvantor.Game.Vehicles;

/// <summary>
/// How one helicopter flies: a row of the flight model's figures, with one row for each kind of helicopter that the
/// models start from. Speeds in m/s, accelerations in m/s², angles in degrees, the turn rate in radians a second.
/// </summary>
public sealed record HelicopterTuning
{
    /// <summary>Kilograms. A heavier helicopter is pulled about less by what hangs under it.</summary>
    public required float Mass { get; init; }

    public required float TopSpeed { get; init; }

    /// <summary>The steady climb with the collective held full up.</summary>
    public required float ClimbSpeed { get; init; }

    /// <summary>The collective's pull: how hard the climb or the descent begins.</summary>
    public required float Lift { get; init; }

    /// <summary>How fast the collective, the stick and the pedals take hold, as a share a second.</summary>
    public required float Response { get; init; }

    public required float TurnRate { get; init; }

    /// <summary>The yaw acceleration for each kilogram, before the rate is reached.</summary>
    public required float TurnPush { get; init; }

    /// <summary>The nose-down pitch at full forward stick.</summary>
    public required float Pitch { get; init; }

    /// <summary>The bank at full turn, and the most bank there is.</summary>
    public required float Bank { get; init; }

    /// <summary>The rate at which pitch and bank follow the stick.</summary>
    public required float AttitudeRate { get; init; }

    public required float SidewaysSpeed { get; init; }

    /// <summary>A two-seater with a piston engine: light, quick and slow.</summary>
    public static HelicopterTuning Bubble { get; } = new()
    {
        Mass = 600f,
        TopSpeed = 45f,
        ClimbSpeed = 6f,
        Lift = 26f,
        Response = 1.6f,
        TurnRate = 0.95f,
        TurnPush = 14f,
        Pitch = 18f,
        Bank = 34f,
        AttitudeRate = 2f,
        SidewaysSpeed = 12f,
    };

    /// <summary>A turbine single or twin with a cabin for a few: the middle of the range.</summary>
    public static HelicopterTuning Utility { get; } = new()
    {
        Mass = 1200f,
        TopSpeed = 60f,
        ClimbSpeed = 8f,
        Lift = 30f,
        Response = 1.2f,
        TurnRate = 0.66f,
        TurnPush = 10f,
        Pitch = 16f,
        Bank = 30f,
        AttitudeRate = 1.4f,
        SidewaysSpeed = 14f,
    };

    /// <summary>Narrow and powerful: fast ahead, quick to bank and to turn.</summary>
    public static HelicopterTuning Attack { get; } = new()
    {
        Mass = 5000f,
        TopSpeed = 78f,
        ClimbSpeed = 11f,
        Lift = 34f,
        Response = 1.5f,
        TurnRate = 0.85f,
        TurnPush = 12f,
        Pitch = 20f,
        Bank = 38f,
        AttitudeRate = 1.8f,
        SidewaysSpeed = 16f,
    };

    /// <summary>A transport: it lifts much, but everything it does it begins slowly.</summary>
    public static HelicopterTuning Heavy { get; } = new()
    {
        Mass = 11000f,
        TopSpeed = 62f,
        ClimbSpeed = 7f,
        Lift = 34f,
        Response = 0.6f,
        TurnRate = 0.4f,
        TurnPush = 5f,
        Pitch = 10f,
        Bank = 20f,
        AttitudeRate = 0.8f,
        SidewaysSpeed = 9f,
    };

    /// <summary>Hovers on its rotors and cruises on its wing, much faster than any helicopter.</summary>
    public static HelicopterTuning TiltRotor { get; } = new()
    {
        Mass = 15000f,
        TopSpeed = 120f,
        ClimbSpeed = 9f,
        Lift = 32f,
        Response = 0.8f,
        TurnRate = 0.5f,
        TurnPush = 6f,
        Pitch = 8f,
        Bank = 28f,
        AttitudeRate = 1f,
        SidewaysSpeed = 8f,
    };
}
