namespace Skyvantor.Content.Missions;

/// <summary>The church on fire: the pond to fill the bucket at, the fires on its roofs, the pad to land on.</summary>
internal static class FireCourse
{
    /// <summary>Over the pond and over the church, where the bucket wants a gentle hand.</summary>
    private const float PondSlowSpeed = 9f;

    private const float ChurchSlowSpeed = 11f;

    private static readonly Vector3 padZone = new(24f, 8f, 24f);

    /// <summary>In the open corner of the village by the church's helipads, clear of houses and trees.</summary>
    private static readonly Spot pad = Land.On(new Spot(-3222f, 0f, 2606f, 70f));

    /// <summary>
    /// Where on the church each fire burns, from the nave's floor: right, ahead and up. All are on the roofs away
    /// from the tower, whose spire would catch a rotor.
    /// </summary>
    private static readonly Vector3[] fires = [new(-3f, -15f, 17f), new(13f, -8f, 14f), new(-13f, -8f, 14f)];

    private static readonly Vector3 fireReach = new(10f, 14f, 10f);

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(CanadairMain));
        CanadairMain script = null!;
        Spot pond = Waters.Pond.Centre;
        Spot church = Sites.Church;
        Bucket bucket = HeliRigs.Bucket(course);
        SceneObject all = course.AddChild("Fires");
        CanadairFire[] burning =
            [.. fires.Select((at, i) => Fire(all, church, at, i, () => script.EventGetOneMoreFire()))];
        Transform water = Beacons.Add(course, "Water", pond.Position);
        Transform roofs = Beacons.Add(course, "Fires", church.Position + Vector3.Up * 30f);
        Transform helipad = Beacons.Add(course, "Helipad", pad.Position);
        script = course.Add(new CanadairMain
        {
            myBucket = bucket,
            allChildren = burning,
            DestinationPos1 = water,
            DestinationPos2 = roofs,
            DestinationPos3 = helipad,
            msg1 = "The <color=lime>教堂</color>着火了! 帮助扑灭 <color=red>火焰</color>.",
        });
        SlowZones.Add(course, script, pond.Position, new Vector3(150f, 40f, 150f), PondSlowSpeed);
        SlowZones.Add(course, script, church.Position + Vector3.Up * 20f, new Vector3(70f, 50f, 80f), ChurchSlowSpeed);
        Vector3 halfway = Vectors.Lerp(pond.Position, church.Position, 0.5f);
        script.Star1Pos = MissionKit.Star(course, halfway + Vector3.Up * 48f, script.EventGetStar);
        Vector3 beforeDoor = church.At(0f, -45f).Position + Vector3.Up * 42f;
        script.Star2Pos = MissionKit.Star(course, beforeDoor, script.EventGetStar2);
        MissionKit.EndZone(course, pad, padZone, script.EventEndMission);
        script.myHelipadWarn = MissionKit.PadMark(course, pad);
        script.WinSpawnCharacter = course.AddChild("Out toward", start.Character.Position).Transform;
        return course;
    }

    /// <summary>Flames and smoke on the roof, over a glow of embers that goes dark once the fire is out.</summary>
    private static CanadairFire Fire(SceneObject all, Spot church, Vector3 at, int index, SceneEvent putOut)
    {
        Vector3 foot = church.At(at.X, at.Y).Position + Vector3.Up * at.Z;
        SceneObject fire = all.AddChild($"Fire {index + 1}", foot);
        fire.Add(new BoxSolid { Size = fireReach, IsTrigger = true });
        fire.AddModel("FireCol", "Embers", static model => model
            .Ellipsoid(Palette.Orange.Glowing, Vector3.Zero, new Vector3(3.2f, 0.5f, 3.2f), sides: 10));
        Emitter flames = fire.AddChild("Flames").Add(Emitters.Fire(size: 5f));
        Emitter smoke = fire.AddChild("Smoke", Vector3.Up * 3f).Add(Emitters.Smoke(size: 1.6f));
        return fire.Add(new CanadairFire { effect1 = flames, effect2 = smoke, SetOneMoreFireEvent = putOut });
    }
}
