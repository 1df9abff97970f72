/*
 * Builds the scene for a mission in which the magnet under the helicopter carries containers from
 * a yard to a platform. Build hangs the magnet, sets out the containers, and then adds one
 * DockerMain that the magnet, drop zone, stars and end zone report to through callbacks. The
 * magnet and the script need each other, so the magnet is made first with callbacks that look the
 * script up later. PaintContainer draws each container's mesh within the size that its cargo is
 * given.
 */
namespace Skyvantor.Content.Missions;

/// <summary>Loose containers on the port's quay, to carry on the magnet to the loading platform offshore.</summary>
internal static class QuayCourse
{
    private const float YardSlowSpeed = 8f;
    private const float PlatformSlowSpeed = 8f;
    private const float ContainerKg = 80f;

    private static readonly Vector3 container = new(2.5f, 2.6f, 6.1f);
    private static readonly Vector3 padZone = new(24f, 8f, 24f);

    /// <summary>On the quay's open corner between the yard and the port's helipads.</summary>
    private static readonly Spot pad = new(1872f, 3f, -3446f, 270f);

    /// <summary>Where in the yard each container waits: right, ahead and how it is turned.</summary>
    private static readonly Vector3[] waiting = [new(-14f, -8f, 0f), new(2f, 6f, 90f), new(16f, -12f, 20f)];

    /// <summary>
    /// Paired by index with the waiting places, so it needs at least as many entries or Build runs
    /// past its end.
    /// </summary>
    private static readonly Colour[] liveries = [Palette.Orange, Palette.Teal, Palette.Red];

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(DockerMain));
        DockerMain script = null!;
        // The lambdas read the variable only when called, so they may be made while it is still
        // null. The later callbacks name the script's methods directly, which binds them at once,
        // so they must stay below its assignment.
        Aimant magnet = HeliRigs.Magnet(course, () => script.EventGetAttach(), () => script.EventGetTwoInSameTime());
        Spot yard = Sites.ContainerYard.Centre;
        Spot platform = Sites.LoadingPlatform.Centre;
        SceneObject cargo = course.AddChild("Containers");
        for (int i = 0; i < waiting.Length; i++)
        {
            Spot ground = yard.At(waiting[i].X, waiting[i].Y, waiting[i].Z);
            Colour livery = liveries[i];
            // The livery is part of the key because the painting depends on it.
            Mesh look = Models.Shared((nameof(QuayCourse), livery), model => PaintContainer(model, livery));
            CargoKit.Cargo(cargo, $"Container {i + 1}", ground, container, ContainerKg, look);
        }

        script = course.Add(new DockerMain
        {
            MyAimant = magnet,
            DestinationPos1 = Beacons.Add(course, "Containers", yard.Position),
            DestinationPos2 = Beacons.Add(course, "Platform", platform.Position),
            DestinationPos3 = Beacons.Add(course, "Helipad", pad.Position),
        });
        // Two metres short of the platform's edge on each side.
        float deck = Sites.LoadingPlatform.Width - 4f;
        CargoKit.DropZone(course, platform, new Vector3(deck, 8f, deck), script.EventGetOneMoreTrash);
        SlowZones.Add(course, script, yard.Position, new Vector3(110f, 40f, 90f), YardSlowSpeed);
        SlowZones.Add(course, script, platform.Position, new Vector3(70f, 40f, 70f), PlatformSlowSpeed);
        Vector3 outward = Vectors.Lerp(yard.Position, platform.Position, 0.55f) + Vector3.Up * 30f;
        script.Star1Pos = MissionKit.Star(course, outward, script.EventGetStar);
        Vector3 homeward = Vectors.Lerp(platform.Position, pad.Position, 0.5f) + new Vector3(40f, 26f, 0f);
        script.Star2Pos = MissionKit.Star(course, homeward, script.EventGetStar2);
        MissionKit.EndZone(course, pad, padZone, script.EventEndMission);
        script.myHelipadWarn = MissionKit.PadMark(course, pad);
        script.WinSpawnCharacter = course.AddChild("Out toward", start.Character.Position).Transform;
        return course;
    }

    /// <summary>Ribbed sides, doors at one end with their bars, and a frame round each end.</summary>
    private static void PaintContainer(MeshBuilder model, Colour livery)
    {
        float half = container.Z / 2f;
        model.Box(livery.In(Finish.Ribbed), Vector3.Zero, container - new Vector3(0.1f, 0.1f, 0.1f));
        // With half at 3.05, the frames are centred at 2.95 and 0.2 thick, so their outer faces
        // end exactly at the container's length, just proud of the slightly smaller ribbed box.
        foreach (float end in (float[])[-half + 0.1f, half - 0.1f])
        {
            model.Box(livery.Shaded(0.7f), new Vector3(0f, 0f, end), new Vector3(container.X, container.Y, 0.2f));
        }

        foreach (float bar in (float[])[-0.7f, -0.25f, 0.25f, 0.7f])
        {
            // Sunk 0.01 into the end frame and standing 0.05 out from it.
            model.Box(Palette.Steel, new Vector3(bar, 0f, half + 0.02f), new Vector3(0.06f, container.Y - 0.3f, 0.06f));
        }
    }
}
