namespace Skyvantor.Content.Missions;

/// <summary>
/// Uranium from the desert strip to the nuclear plant, low along the canyon that leads from one to the other, out
/// of the sight of the plant's radar; the canyon's mouth opens onto the plant's runway.
/// </summary>
internal static class RadarCourse
{
    /// <summary>Staying below this height, in metres above what lies beneath, keeps the bonus.</summary>
    public const float BonusHeightMetres = 15f;

    private const float ZoneFromMetres = 120f;
    private const float ZoneToMetres = 850f;
    private const float StarOverFloorMetres = 9f;

    private static readonly Airport plant = Airports.Nuclear;

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(Razmotte));
        IReadOnlyList<Vector3> canyon = Sites.Canyon;
        Spot middle = plant.Along((ZoneFromMetres + ZoneToMetres) / 2f);
        Razmotte script = course.Add(new Razmotte
        {
            // The radar stops watching a little before the canyon's mouth, with the runway straight ahead.
            DestinationPos1 = Beacons.Add(course, "Canyon's mouth", canyon[^2]),
            DestinationPos2 = Beacons.Add(course, "Plant's runway", middle.Position),
        });
        script.DestinationPos = MissionKit.RunwayStop(
            course, plant.Threshold, plant.Width, (ZoneFromMetres, ZoneToMetres), script.EventEndMission);
        script.Star1Pos = MissionKit.Star(course, canyon[2] + Vector3.Up * StarOverFloorMetres, script.EventGetStar);
        return course;
    }
}
