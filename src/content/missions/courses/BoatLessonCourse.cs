namespace Skyvantor.Content.Missions;

/// <summary>
/// The boat lesson on the lake: a slalom of rings up the lake from the jetty, round its far end and back, with the
/// star a little off the line on the way home.
/// </summary>
internal static class BoatLessonCourse
{
    /// <summary>How high a ring's centre stands over the water: its arch shows well above it, its opening reaches below.
    /// </summary>
    private const float RingAboveWater = 3f;

    private const float StarAboveWater = 1.5f;

    /// <summary>Across the lake from its centre line, to the right, and along it, toward the end that the jetty faces.
    /// </summary>
    private static readonly Vector2[] rings =
    [
        new(150f, 150f), new(70f, 350f), new(130f, 550f), new(0f, 720f),
        new(-120f, 560f), new(-60f, 350f), new(-110f, 150f), new(-20f, -60f),
    ];

    private static readonly Vector2 star = new(-115f, 450f);

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(TutorialBoat));
        TutorialBoat script = course.Add(new TutorialBoat { TimeLeft = 140f });
        Vector3[] centres = [.. rings.Select(OnLake(RingAboveWater))];
        script.FirstCheck = MissionKit.Rings(course, script, start.Vehicle.Position, centres);
        script.Star1Pos = MissionKit.Star(course, OnLake(StarAboveWater)(star), script.EventGetStar);
        return course;
    }

    private static Func<Vector2, Vector3> OnLake(float above) =>
        place => Waters.Lake.Centre.Point(place.X, above, place.Y);
}
