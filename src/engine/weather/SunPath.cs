namespace Skyvantor.Engine.Weather;

/// <summary>
/// Where the sun and the moon stand at an hour of solar time: a summer's day at mid latitudes, with the sun
/// rising in the north-east at about four and setting in the north-west a little after twenty.
/// </summary>
public static class SunPath
{
    private const float LatitudeDegrees = 50f;
    private const float SunDeclinationDegrees = 23.5f;
    private const float MoonDeclinationDegrees = -8f;

    /// <summary>The moon trails the point opposite the sun by this many hours, and stands high near one.</summary>
    private const float MoonLagHours = 1.5f;

    private const float HoursPerTurn = 24f;
    private const float Noon = 12f;

    public static Vector3 SunAt(float hour) => Towards(hour - Noon, SunDeclinationDegrees);

    public static Vector3 MoonAt(float hour) =>
        Towards(hour - Noon - HoursPerTurn / 2f - MoonLagHours, MoonDeclinationDegrees);

    /// <summary>Degrees above the horizon.</summary>
    public static float ElevationOf(Vector3 direction) =>
        MathF.Asin(Scalar.Clamp(direction.Y, -1f, 1f)) / Scalar.DegreesToRadians;

    // x is east, y up and z north; the hour angle grows westward.
    private static Vector3 Towards(float hoursFromNoon, float declinationDegrees)
    {
        float hourAngle = hoursFromNoon / HoursPerTurn * MathF.Tau;
        (float sinDeclination, float cosDeclination) = MathF.SinCos(declinationDegrees * Scalar.DegreesToRadians);
        (float sinLatitude, float cosLatitude) = MathF.SinCos(LatitudeDegrees * Scalar.DegreesToRadians);
        (float sinHour, float cosHour) = MathF.SinCos(hourAngle);
        return new Vector3(
            -cosDeclination * sinHour,
            sinDeclination * sinLatitude + cosDeclination * cosLatitude * cosHour,
            sinDeclination * cosLatitude - cosDeclination * sinLatitude * cosHour);
    }
}
