namespace Skyvantor.Content.Missions;

/// <summary>A car burning on the highway east of the town, to lift on the magnet and drop in the scrapyard.</summary>
internal static class WreckCourse
{
    private const float WreckKg = 80f;
    private const float HighwaySlowSpeed = 9f;
    private const float YardSlowSpeed = 9f;

    private static readonly Vector3 wreck = new(1.9f, 1.3f, 4.4f);
    private static readonly Vector3 padZone = new(24f, 8f, 24f);

    /// <summary>On the highway's eastbound lanes, across them as a car that spun.</summary>
    private static readonly Spot crash = Land.On(new Spot(520f, 0f, -772f, 35f));

    /// <summary>The open end of the yard by its gate, clear of the rows of wrecks.</summary>
    private static readonly Spot pad = Sites.Scrapyard.Centre.At(-38f, 0f);

    /// <summary>The middle of the yard, between the rows of wrecks and the shed.</summary>
    private static readonly Spot dropZone = Sites.Scrapyard.Centre.At(8f, 0f);

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(DockerAccident));
        DockerAccident script = null!;
        Aimant magnet = HeliRigs.Magnet(course, () => script.EventGetAttach());
        Emitter burning = Wreck(course);
        script = course.Add(new DockerAccident
        {
            MyAimant = magnet,
            particleFire = burning,
            TimeLeft = HelicopterMissionRows.WreckSeconds,
            DestinationPos1 = Beacons.Add(course, "Wreck", crash.Position),
            DestinationPos2 = Beacons.Add(course, "Scrapyard", dropZone.Position),
            DestinationPos3 = Beacons.Add(course, "Helipad", pad.Position),
        });
        CargoKit.DropZone(course, dropZone, new Vector3(36f, 8f, 52f), script.EventGetOneMoreTrash);
        SlowZones.Add(course, script, crash.Position, new Vector3(90f, 40f, 90f), HighwaySlowSpeed);
        SlowZones.Add(course, script, Sites.Scrapyard.Centre.Position, new Vector3(130f, 40f, 110f), YardSlowSpeed);
        Vector3 onTheWay = Vectors.Lerp(crash.Position, dropZone.Position, 0.5f) + Vector3.Up * 32f;
        script.Star1Pos = MissionKit.Star(course, onTheWay, script.EventGetStar);
        MissionKit.EndZone(course, pad, padZone, script.EventEndMission);
        script.myHelipadWarn = MissionKit.PadMark(course, pad);
        script.WinSpawnCharacter = course.AddChild("Out toward", start.Character.Position).Transform;
        return course;
    }

    /// <summary>The burnt shell of a car, aflame, with its doors and glass gone. Returns its fire.</summary>
    private static Emitter Wreck(SceneObject course)
    {
        Mesh look = Models.Shared(nameof(WreckCourse), static model => PaintWreck(model));
        SceneObject car = CargoKit.Cargo(course, "Wreck", crash, wreck, WreckKg, look);
        car.AddChild("Smoke", Vector3.Up * 1.5f).Add(Emitters.Smoke(size: 2f));
        return car.AddChild("Fire", Vector3.Up * 0.4f).Add(Emitters.Fire(size: 1.8f));
    }

    /// <summary>A sooty body with its cabin crushed, on four bare rims.</summary>
    private static void PaintWreck(MeshBuilder model)
    {
        Coat soot = Palette.Charcoal.In(Finish.Grain);
        Coat rust = Palette.Brown.Shaded(0.8f).In(Finish.Grain);
        float half = wreck.Y / 2f;
        model.Box(rust, new Vector3(0f, -half + 0.55f, 0f), new Vector3(wreck.X, 0.6f, wreck.Z), bevel: 0.1f);
        model.Block(soot, new Vector3(0f, -half + 0.85f, -0.3f), new Vector3(wreck.X - 0.2f, 0.45f, 2.2f),
            topSize: new Vector2(wreck.X - 0.5f, 1.4f));
        foreach (float side in (float[])[-1f, 1f])
        {
            foreach (float end in (float[])[-1.4f, 1.4f])
            {
                Vector3 hub = new(side * (wreck.X / 2f - 0.1f), -half + 0.3f, end);
                model.Cylinder(Palette.Steel, hub - Vector3.Right * 0.12f, hub + Vector3.Right * 0.12f, 0.3f, sides: 8);
            }
        }
    }
}
