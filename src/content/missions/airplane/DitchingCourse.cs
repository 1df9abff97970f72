namespace Skyvantor.Content.Missions;

/// <summary>
/// A flight from the Port whose landing gear breaks off soon after take-off: the sea off the coast to the south-east,
/// marked by a lane of buoys, is where it must come down and stop.
/// </summary>
internal static class DitchingCourse
{
    /// <summary>Off the coast, headed out to sea; the approach to it comes in over the shore from the north.</summary>
    public static readonly Spot Ditching = new(2950f, Waters.SeaLevel, -3950f, 180f);

    private const float StarBeforeMetres = 650f;
    private const float StarHeightMetres = 42f;
    private const float LaneBuoyPitch = 70f;
    private const float LaneHalfWidth = 35f;

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(EmergencyLanding));
        SceneObject smoke = course.AddChild("Sparks and smoke");
        smoke.AddChild("Smoke", Vector3.Down).Add(Emitters.Smoke(size: 0.6f));
        EmergencyLanding script = course.Add(new EmergencyLanding
        {
            DestinationPos1 = Beacons.Add(course, "City", Airports.City.Along(Airports.City.Length / 2f).Position),
            DestinationPos2 = Beacons.Add(course, "Ditching", Ditching.Position),
            audioWarning = course.Add(new SoundSource { Clip = Clips.Alarm, Loops = true, Volume = 0.6f }),
            audioDetach = course.Add(new SoundSource { Clip = Clips.Thud }),
            SmokeEffect = smoke.Transform,
        });
        Vector3 star = Ditching.At(0f, -StarBeforeMetres).Position + Vector3.Up * StarHeightMetres;
        script.Star1Pos = MissionKit.Star(course, star, script.EventGetStar);
        script.myCheckList = course.Add(new ChecklistInstruction());
        MissionKit.BuoyLane(course, Ditching, LaneHalfWidth, LaneBuoyPitch);
        return course;
    }
}
