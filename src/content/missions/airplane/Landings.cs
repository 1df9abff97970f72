namespace Skyvantor.Content.Missions;

/// <summary>Where the airplane flights end: a stretch of runway framed by lines, within which to stop.</summary>
internal static class Landings
{
    private const float ZoneHeight = 12f;

    /// <summary>Room beside the runway's edges, for an airplane that stops a little off its centre line.</summary>
    private const float ZoneMargin = 10f;

    /// <summary>Between so many metres and so many more from the threshold. Returns the zone's middle.</summary>
    public static Transform OnRunway(SceneObject course, Airport airport, float from, float to, ParameterEvent inside)
    {
        Spot middle = airport.Along((from + to) / 2f);
        var zone = new Vector3(airport.Width + ZoneMargin, ZoneHeight, to - from);
        MissionKit.StopLines(course, middle, airport.Width, zone.Z);
        return MissionKit.EndZone(course, middle, zone, inside);
    }

    /// <summary>What the pilot faces on getting out after the win: the airport's doors.</summary>
    public static Transform FacingDoors(SceneObject course, Airport airport) =>
        course.AddChild("Out toward", AirportScenery.TerminalDoor(airport).Position).Transform;
}
