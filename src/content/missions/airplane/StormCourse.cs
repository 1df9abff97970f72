namespace Skyvantor.Content.Missions;

/// <summary>
/// From the mountain strip to the nuclear plant through a storm at dusk: rings that lead out over the sea and round
/// onto the final approach from the north, two stars between them, and the zone over the plant's runway to come
/// down into.
/// </summary>
internal static class StormCourse
{
    private const float ZoneFromMetres = 220f;
    private const float ZoneToMetres = 800f;
    private const float ZoneHeightMetres = 5f;

    private static readonly Airport plant = Airports.Nuclear;

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(TempestMain));
        TempestMain script = course.Add(new TempestMain { TotalStars = 2, TempestFX = Storm.Build(course) });
        Spot far = plant.FarThreshold;
        // East of the ridge that stands north of the strip, out over the sea, and round onto the final approach.
        Vector3[] rings =
        [
            new(1500f, 200f, 3600f),
            new(1600f, 160f, 5300f),
            far.At(0f, -1100f).Position.WithY(85f),
        ];
        script.FirstCheck = MissionKit.Rings(course, script, start.Vehicle.Position, rings);
        script.Star1Pos = MissionKit.Star(course, Vectors.Lerp(rings[0], rings[1], 0.5f), script.EventGetStar);
        script.Star2Pos = MissionKit.Star(course, Vectors.Lerp(rings[1], rings[2], 0.5f), script.EventGetStar2);
        (float, float) along = (ZoneFromMetres, ZoneToMetres);
        script.DestinationPos = MissionKit.RunwayStop(
            course, far, plant.Width, along, script.EventEndMission, ZoneHeightMetres);
        return course;
    }
}
