namespace Skyvantor.Content.Missions;

/// <summary>
/// A sightseeing flight from the desert strip up the canyon, through a ring at each of its bends, out at its mouth
/// onto the power plant's runway, where the passengers get out.
/// </summary>
internal static class CanyonCourse
{
    /// <summary>Over the canyon's floor, well below the tops of its walls.</summary>
    private const float RingsOverFloor = 32f;

    /// <summary>At the canyon's mouth the last ring is lower, to come down from it onto the runway ahead.</summary>
    private const float LastRingOverFloor = 24f;

    /// <summary>The star: on the way from the third ring to the fourth, a little above the line between them.</summary>
    private const float StarAbove = 4f;
    private const float ZoneFrom = 150f;
    private const float ZoneTo = 800f;

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(CheckMain));
        (ManBrain passenger, CheckPoint getIn, CheckPoint getOut) = Passengers.Board(course, start, Passengers.Traveller)[0];
        CheckMain script = course.Add(new CheckMain
        {
            myPassanger = passenger,
            ManGetIn = getIn,
            ManGetOut = getOut,
        });
        Vector3[] rings = [.. Rings()];
        script.FirstCheck = MissionKit.Rings(course, script, start.Vehicle.Position, rings);
        Vector3 between = Vectors.Lerp(rings[2], rings[3], 0.5f);
        script.Star1Pos = MissionKit.Star(course, between + Vector3.Up * StarAbove, script.EventGetStar);
        Airport runway = Airports.Nuclear;
        script.DestinationPos = Landings.OnRunway(course, runway, ZoneFrom, ZoneTo, script.EventEndMission);
        script.WinSpawnCharacter = Landings.FacingDoors(course, runway);
        script.myCheckList = course.Add(new ChecklistInstruction());
        return course;
    }

    /// <summary>One over each bend of the canyon after its first, the last at its mouth.</summary>
    private static IEnumerable<Vector3> Rings()
    {
        IReadOnlyList<Vector3> floor = Sites.Canyon;
        for (int bend = 1; bend < floor.Count; bend++)
        {
            float over = bend == floor.Count - 1 ? LastRingOverFloor : RingsOverFloor;
            yield return floor[bend] + Vector3.Up * over;
        }
    }
}
