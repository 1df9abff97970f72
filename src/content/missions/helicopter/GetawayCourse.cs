namespace Skyvantor.Content.Missions;

/// <summary>
/// Three gangsters' cars waiting on the desert's long road west of the strip, short of its long bridge, which race
/// south as soon as the helicopter leaves its pad, and on west along the highway; and the pad at the strip to come
/// back to.
/// </summary>
internal static class GetawayCourse
{
    private const string LongRoadFrom = "DesertGate";
    private const string LongRoadTo = "PlantGate";
    private const string HighwayFrom = "Interchange";

    /// <summary>Where on the road, from its south end, each car waits, and how fast it flees, in km/h.</summary>
    private static readonly (float Metres, float Kmh)[] cars = [(880f, 100f), (950f, 90f), (1020f, 80f)];

    private const float WaypointMetres = 30f;

    /// <summary>Set down this high on its wheels, to settle on its springs.</summary>
    private const float StartLiftMetres = 1f;

    private static readonly Vector3 padZone = new(24f, 8f, 24f);

    /// <summary>The strip's second pad, beside the mission's own, and on no spawn point.</summary>
    private static readonly Spot pad = Airports.Desert.Helipad(1);

    private static readonly Colour[] paints = [Palette.Black, Palette.Charcoal, Palette.Wine];

    public static SceneObject Build(SpawnPlace start)
    {
        var course = new SceneObject(nameof(DemolitionHeliCars));
        DemolitionHeliCars script = null!;
        WeaponSystem pod = RocketKit.Pod(course, () => script.EventRocketsMissed());
        SceneObject gang = course.AddChild("Gangsters");
        KDV_AICarController[] drivers =
            [.. cars.Select((car, i) => Car(gang, car.Metres, car.Kmh, i, () => script.EventDestroyObject()))];
        script = course.Add(new DemolitionHeliCars
        {
            myRockets = pod,
            AllIA = drivers,
            audioAlert = course.Add(new SoundSource { Clip = Clips.Alarm, Loops = true }),
            DestinationPos = Beacons.Add(course, "Helipad", pad.Position),
        });
        pod.myDemolitionHeliCars = script;
        MissionKit.EndZone(course, pad, padZone, script.EventEndMission);
        script.myHelipadWarn = MissionKit.PadMark(course, pad);
        TargetPointers.Add(course, drivers.Select(static driver => driver.Transform));
        return course;
    }

    /// <summary>A dark saloon in the southbound lane, with its way out of the desert.</summary>
    private static KDV_AICarController Car(SceneObject gang, float metres, float kmh, int index, SceneEvent destroyed)
    {
        // The long saloon, with its boot of its own.
        CarDesign design = CarDesign.All.Single(static row => row.Name == "Marlow") with
        {
            Name = $"Getaway car {index + 1}",
            Paint = paints[index],
        };
        SceneObject car = CarBuilder.ForTheComputer(design);
        Layered(car, Layers.Rival);
        SceneObject body = car.Transform.Children[0].Owner;
        RocketKit.MarkTarget(car);
        Spot at = Southward(Land.Roads.Between(LongRoadFrom, LongRoadTo), metres);
        car.Transform.SetPose(at.Position + Vector3.Up * StartLiftMetres, at.Rotation);
        body.Add(new DemolitionHeliCarsOne
        {
            BigExplosion = new Template(RocketKit.Blast),
            SetEventDestroy = destroyed,
        });
        KDV_AICarController driver = body.Add(new KDV_AICarController
        {
            waypointsContainer = Route(gang, metres, index),
            limitSpeed = true,
            maximumSpeed = kmh,
        });
        gang.AddChild(car);
        return driver;
    }

    /// <summary>Down the long road to its end, and on along the highway toward the middle of the island.</summary>
    private static KDV_AIWaypointsContainer Route(SceneObject gang, float from, int index)
    {
        Road road = Land.Roads.Between(LongRoadFrom, LongRoadTo);
        Road highway = Land.Roads.Between(HighwayFrom, LongRoadFrom);
        IEnumerable<Spot> way = Downward(from - WaypointMetres).Select(metres => Southward(road, metres))
            .Concat(Downward(highway.Length - WaypointMetres).Select(metres => Southward(highway, metres)));
        SceneObject route = gang.AddChild($"Route {index + 1}");
        KDV_AIWaypointsContainer waypoints = route.Add(new KDV_AIWaypointsContainer());
        foreach (Spot at in way)
        {
            waypoints.waypoints.Add(route.AddChild($"Waypoint {waypoints.waypoints.Count + 1}", at.Position,
                at.Rotation).Transform);
        }

        return waypoints;
    }

    private static IEnumerable<float> Downward(float from)
    {
        for (float metres = from; metres > 0f; metres -= WaypointMetres)
        {
            yield return metres;
        }
    }

    /// <summary>In the lane that runs back toward the road's start, that far along it.</summary>
    private static Spot Southward(Road road, float metres) =>
        road.Along(metres).Turned(180f).At(RoadKind.LaneWidth / 2f, 0f);

    private static void Layered(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (Transform child in root.Transform.Children)
        {
            Layered(child.Owner, layer);
        }
    }
}
