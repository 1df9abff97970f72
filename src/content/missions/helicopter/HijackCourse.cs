namespace Skyvantor.Content.Missions;

/// <summary>
/// A hijacked light airplane that circles the nuclear plant once the helicopter leaves its pad; three hits bring it
/// down, each leaving it smoking and burning more, and its wreck blows up where it falls; and a pad by the plant's
/// runway.
/// </summary>
internal static class HijackCourse
{
    private const int Laps = 8;
    private const float CircleMetres = 650f;
    private const float CircleHeightMetres = 170f;
    private const float TurnReachMetres = 60f;
    private const int Hits = 3;

    /// <summary>How long the fire and smoke of the crashed wreck go on where it fell.</summary>
    private const float WreckBurnsSeconds = 12f;

    /// <summary>A light airplane's weight, which the wreck's push down and its tumble are made for.</summary>
    private const float AirplaneKg = 1000f;

    /// <summary>
    /// The share of the helicopter's pitch that this pod's sight and rockets take. A helicopter that keeps up with the
    /// airplane flies nose down, and its rockets, homing slowly, would pass under an airplane that flies away from
    /// them nearly as fast as they start: fired nearer level they close on it from behind.
    /// </summary>
    private const float PodPitchShare = 0.4f;

    private static readonly Vector3 padZone = new(24f, 8f, 24f);

    /// <summary>Along the plant's apron from the mission's own pad, on no spawn point.</summary>
    private static readonly Spot pad = Airports.Nuclear.Helipad(2);

    /// <summary>An ordinary white trainer, as plain to see over the sea as over the fields.</summary>
    private static readonly AirplaneDesign hijacked = AirplaneDesigns.Cesna with { Name = "Hijacked airplane" };

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(DemolitionHeli));
        DemolitionHeli script = null!;
        WeaponSystem pod = RocketKit.Pod(course, () => script.EventRocketsMissed());
        pod.CareInclinaison = PodPitchShare;
        AircraftAI pilot = ComputerAircraft.Airplane(course, hijacked);
        SceneObject craft = pilot.Owner;
        Utils.SetLayerRecursively(craft, Layers.Rival);
        RocketKit.MarkTarget(craft);
        craft.Get<Body>().Mass = AirplaneKg;
        craft.Add(new DemolitionHeliOne
        {
            AllImpact = [.. Enumerable.Range(0, Hits).Select(hit => Damage(craft, hit))],
            BigExplosion = new Template(Crash),
            SetEventImpact = () => script.EventImpactObject(),
            SetEventDestroy = () => script.EventDestroyObject(),
        });
        pod.currentTarget = craft.Transform;
        CheckPoint first = Circle(course);
        pilot.SetPosition(first.Transform);
        script = course.Add(new DemolitionHeli
        {
            myRockets = pod,
            myAi1 = pilot,
            AircraftAICheck1 = first,
            audioAlert = course.Add(new SoundSource { Clip = Clips.Alarm, Loops = true }),
            DestinationPos = Beacons.Add(course, "Helipad", pad.Position),
        });
        MissionKit.EndZone(course, pad, padZone, script.EventEndMission);
        script.myHelipadWarn = MissionKit.PadMark(course, pad);
        script.WinSpawnCharacter = course.AddChild("Out toward", start.Character.Position).Transform;
        TargetPointers.Add(course, [craft.Transform]);
        return course;
    }

    /// <summary>
    /// Smoke from the engine, then fire from it, then thick smoke from a wing: one more for each hit, big enough to
    /// see from where the rockets are fired.
    /// </summary>
    private static SceneObject Damage(SceneObject craft, int hit)
    {
        Vector3[] places = [new(0f, 0.4f, 1.6f), new(0f, 0.2f, 1.2f), new(-2.5f, 0.3f, 0f)];
        SceneObject damage = craft.AddChild($"Damage {hit + 1}", places[hit]);
        damage.Add(hit == 1 ? Emitters.Fire(size: 1.6f) : Emitters.Smoke(size: 1.6f + hit * 0.4f));
        damage.SetActive(false);
        return damage;
    }

    /// <summary>The wreck's end: a ball of fire twice the rockets' and a fire with a column of smoke over it.</summary>
    private static SceneObject Crash()
    {
        var crash = new SceneObject("Airplane crash");
        crash.Add(Emitters.Fireball(size: 10f)).ClearOf = 1f;
        crash.AddChild("Fire").Add(Emitters.Fire(size: 4f));
        crash.AddChild("Smoke", Vector3.Up * 2f).Add(Emitters.Smoke(size: 4f));
        crash.PlacedSpeaker(Clips.Explosion, nearMetres: 60f, farMetres: 2500f).PlaysByItself = true;
        crash.Add(new DestroyTime { timeDestroy = WreckBurnsSeconds });
        return crash;
    }

    /// <summary>
    /// Waypoints round the plant, laps of them one after the other, which the airplane follows from the first:
    /// more than it can fly in the minute that the chase lasts.
    /// </summary>
    private static CheckPoint Circle(SceneObject course)
    {
        const int PerLap = 24;
        SceneObject route = course.AddChild("Hijacked route");
        Vector3 middle = Sites.PlantGround.Centre.Position;
        CheckPoint? next = null;
        for (int i = Laps * PerLap - 1; i >= 0; i--)
        {
            float degrees = i * 360f / PerLap;
            Vector3 at = middle + Vectors.FromHeading(degrees) * CircleMetres;
            at.Y = Land.On(at.XZ).Y + CircleHeightMetres;
            Vector3 along = Vectors.FromHeading(degrees + 90f);
            SceneObject point = route.AddChild($"Goal {i + 1}", at, Rotations.Facing(along));
            next = point.Add(new CheckPoint { NextGoal = next, DistanceOK = TurnReachMetres });
        }

        return next!;
    }
}
