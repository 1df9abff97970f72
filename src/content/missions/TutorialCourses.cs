namespace Skyvantor.Content.Missions;

/// <summary>The courses of the first flights.</summary>
internal static class TutorialCourses
{
    /// <summary>
    /// Where the first helicopter flight ends: at the far end of the city's apron, on no spawn point, so that no new
    /// vehicle appears under the helicopter when the mission is over.
    /// </summary>
    public static readonly Spot HelicopterPad = Airports.City.Threshold.At(60f, 400f);

    /// <summary>The port's runway, where the first airplane flight ends: from its threshold, how far and how wide.</summary>
    private static readonly Airport airplaneGoal = Airports.Port;

    private static readonly Vector3 padZone = new(24f, 8f, 24f);

    /// <summary>Three rings over the city's airport, and the star between the second and the third.</summary>
    public static SceneObject Helicopter(SpawnPlace start)
    {
        var course = new SceneObject(nameof(TutorialHeli));
        TutorialHeli script = course.Add(new TutorialHeli());
        Spot airport = Airports.City.Threshold;
        Vector3[] rings =
        [
            Over(airport.At(40f, 250f), 22f),
            Over(airport.At(0f, 650f), 32f),
            Over(airport.At(-90f, 470f), 28f),
        ];
        script.FirstCheck = MissionKit.Rings(course, script, start.Vehicle.Position, rings);
        script.Star1Pos = MissionKit.Star(course, Vectors.Lerp(rings[1], rings[2], 0.5f), script.EventGetStar);
        script.DestinationPos = MissionKit.EndZone(course, HelicopterPad, padZone, script.EventEndMission);
        script.myHelipadWarn = MissionKit.PadMark(course, HelicopterPad);
        script.myCheckList = course.Add(new ChecklistInstructionHeli());
        return course;
    }

    /// <summary>From the city's airport to the port's, with the star on the way in.</summary>
    public static SceneObject Airplane(SpawnPlace start)
    {
        const float LandingZoneFrom = 150f;
        const float LandingZoneTo = 1000f;
        var course = new SceneObject(nameof(Tutorial));
        Tutorial script = course.Add(new Tutorial());
        Spot threshold = airplaneGoal.Threshold;
        script.DestinationPos = Landings.OnRunway(
            course, airplaneGoal, LandingZoneFrom, LandingZoneTo, script.EventEndMission);
        script.Star1Pos = MissionKit.Star(course, Over(threshold.At(0f, -1600f), 110f), script.EventGetStar);
        script.myCheckList = course.Add(new ChecklistInstruction());
        return course;
    }

    private static Vector3 Over(Spot ground, float metres) => ground.Position + Vector3.Up * metres;
}
