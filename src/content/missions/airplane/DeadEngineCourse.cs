namespace Skyvantor.Content.Missions;

/// <summary>
/// A flight from the City to the Port whose engine dies soon after take-off: the emergency runway straight ahead,
/// within a glide, is where it must come down and stop.
/// </summary>
internal static class DeadEngineCourse
{
    private const float ZoneFromMetres = 80f;
    private const float ZoneToMetres = 620f;

    /// <summary>On the glide down to the emergency runway, short of its threshold and above it.</summary>
    private const float StarBeforeThresholdMetres = 350f;

    private const float StarHeightMetres = 25f;

    private static readonly Airport planned = Airports.Port;
    private static readonly Airport emergency = Airports.Emergency;

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(EmergencyEngine));
        Spot middle = emergency.Along((ZoneFromMetres + ZoneToMetres) / 2f);
        SceneObject smoke = TrailingSmoke(course);
        EmergencyEngine script = course.Add(new EmergencyEngine
        {
            DestinationPos1 = Beacons.Add(course, "Port", planned.Along(planned.Length / 2f).Position),
            DestinationPos2 = Beacons.Add(course, "Emergency runway", middle.Position),
            audioWarning = course.Add(new SoundSource { Clip = Clips.Alarm, Loops = true, Volume = 0.6f }),
            audioDetach = course.Add(new SoundSource { Clip = Clips.Thud }),
            SmokeEffect = smoke.Transform,
            msgGoal = "所有乘客都已登机，你可以去<color=lime>港口</color>。",
            msgWarning2 = $"这不管用。降落在紧急 <color=orange>跑道 : {emergency.Number}</color>",
        });
        script.DestinationPos = MissionKit.RunwayStop(
            course, emergency.Threshold, emergency.Width, (ZoneFromMetres, ZoneToMetres), script.EventEndMission);
        Vector3 star = emergency.Threshold.At(0f, -StarBeforeThresholdMetres).Position + Vector3.Up * StarHeightMetres;
        script.Star1Pos = MissionKit.Star(course, star, script.EventGetStar);
        script.myCheckList = course.Add(new ChecklistInstruction());
        return course;
    }

    /// <summary>Black smoke pouring back from the dead engine; the script moves it with the airplane.</summary>
    private static SceneObject TrailingSmoke(SceneObject course)
    {
        SceneObject smoke = course.AddChild("Engine smoke");
        Emitter plume = smoke.AddChild("Plume", Vector3.Forward * 2f).Add(Emitters.Smoke(size: 0.8f));
        plume.Colours = (Colour.Hex(0x2A2A2E, 0.55f), Colour.Hex(0x5A5A60, 0.1f));
        plume.Lifetime = (1.5f, 2.5f);
        plume.Rate = 30f;
        return smoke;
    }
}
