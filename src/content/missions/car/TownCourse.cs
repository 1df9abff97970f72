namespace Skyvantor.Content.Missions;

/// <summary>
/// The car's checkpoint course: round a block of the town in the middle, out along the country road to the
/// highway junction and east on the highway to the finish, through arches with cones at their sides.
/// </summary>
internal static class TownCourse
{
    /// <summary>From a street's centre line to the cones at its edges.</summary>
    private const float StreetCones = 4.6f;

    private const float CountryCones = 4.2f;

    /// <summary>The eastbound half of the highway, and its cones: at the central line and at its outer edge.</summary>
    private const float CarriagewayMiddle = 4.5f;

    private const float CarriagewayCones = 4.6f;
    private const float BannerPastFinish = 12f;

    /// <summary>Metres before and after each arch of its pairs of cones.</summary>
    private static readonly float[] funnel = [-9f, 0f, 7f];

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(CheckpointCar));
        CheckpointCar script = course.Add(new CheckpointCar { TimeLeft = CourseMissionRows.TownCourseSeconds });
        Spot[] streets =
        [
            Along("Town1.0", "Town2.0", 75f),
            Along("Town2.0", "Town2.1", 50f),
            Back("Town1.1", "Town2.1", 50f),
            Back("Town1.0", "Town1.1", 50f),
        ];
        Road country = Land.Roads.Between("Interchange", "Town1.0");
        Spot[] countryRoad = [Back("Interchange", "Town1.0", country.Length * 0.45f)];
        Spot[] highway =
        [
            Along("Interchange", "DesertGate", 170f).At(CarriagewayMiddle, 0f),
            Along("Interchange", "DesertGate", 480f).At(CarriagewayMiddle, 0f),
        ];
        script.FirstCheck = MissionKit.Arches(course, script, [.. streets, .. countryRoad, .. highway]);
        SceneEvent touched = script.EventTouchCone;
        Array.ForEach(streets, arch => RoadKit.Funnel(course, arch, StreetCones, touched, funnel));
        Array.ForEach(countryRoad, arch => RoadKit.Funnel(course, arch, CountryCones, touched, funnel));
        Array.ForEach(highway, arch => RoadKit.Funnel(course, arch, CarriagewayCones, touched, funnel));
        Spot finish = highway[^1].At(0f, BannerPastFinish);
        script.myHelipadWarn = RoadKit.FinishBanner(course, finish, 2f * CarriagewayCones + 2f);
        script.WinSpawnCharacter = course.AddChild("Out toward", finish.Point(12f, 0f, 0f)).Transform;
        return course;
    }

    /// <summary>On a road's centre line, so far from where it was laid from, facing along it.</summary>
    private static Spot Along(string from, string to, float metres) => Land.Roads.Between(from, to).Along(metres);

    /// <summary>On a road's centre line, so far from where it was laid to, facing back along it.</summary>
    private static Spot Back(string from, string to, float metres)
    {
        Road road = Land.Roads.Between(from, to);
        return road.Along(road.Length - metres).Turned(180f);
    }
}
