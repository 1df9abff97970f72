namespace Skyvantor.Content.Missions;

/// <summary>Boxes in which a mission with a load on a rope holds the helicopter to a gentle speed.</summary>
internal static class SlowZones
{
    public static void Add(SceneObject course, SlingMission script, Vector3 centre, Vector3 size, float speed)
    {
        SceneObject zone = course.AddChild("Slow zone", centre);
        zone.Add(new BoxSolid { Size = size, IsTrigger = true });
        zone.Add(new SlowTrigger
        {
            SlowSpeed = speed,
            SlownInEvent = script.EventSlowIn,
            SlowOutEvent = script.EventSlowOut,
        });
    }
}
