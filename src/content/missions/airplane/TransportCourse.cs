/*
 * Builds the flight's scene: Passengers supplies the walker and both walks, Landings the stop zone
 * and the point faced after the win, and one TransportTraffic script holds them.
 */
namespace Skyvantor.Content.Missions;

/// <summary>A passenger who boards at the grass airfield in the farmland and is flown to the port's airport.</summary>
internal static class TransportCourse
{
    private const float ZoneFrom = 150f;
    /// <summary>
    /// Metres from the port's threshold; with ZoneFrom this gives a zone 850 long, centred 575
    /// along.
    /// </summary>
    private const float ZoneTo = 1000f;

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(TransportTraffic));
        (ManBrain passenger, CheckPoint getIn, CheckPoint getOut) = Passengers.Board(course, start, Passengers.Traveller)[0];
        TransportTraffic script = course.Add(new TransportTraffic
        {
            myPassanger = passenger,
            ManGetIn = getIn,
            ManGetOut = getOut,
        });
        Airport port = Airports.Port;
        // Comes after the script is created, because the zone is handed its EventEndMission.
        script.DestinationPos = Landings.OnRunway(course, port, ZoneFrom, ZoneTo, script.EventEndMission);
        script.WinSpawnCharacter = Landings.FacingDoors(course, port);
        script.myCheckList = course.Add(new ChecklistInstruction());
        return course;
    }
}
