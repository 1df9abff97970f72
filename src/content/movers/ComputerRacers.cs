namespace Skyvantor.Content.Movers;

/// <summary>
/// The computer's racers outside missions: a car that laps the circuit for ever, slowing for its sharp corners,
/// and a boat that sails the island's buoyed course.
/// </summary>
public static class ComputerRacers
{
    public const string CarName = "Circuit racer";
    public const string BoatName = "Course boat";

    /// <summary>Metres between the waypoints laid along the circuit.</summary>
    private const float WaypointMetres = 30f;

    /// <summary>Where a bend is tighter than this radius, in metres, a brake zone comes before it.</summary>
    private const float SharpBendMetres = 70f;

    /// <summary>The sideways pull, in m/s², that the racer takes a bend at.</summary>
    private const float CornerGrip = 6f;

    private const float BrakeZoneAheadMetres = 35f;
    private const float BrakeZoneLength = 30f;
    private const float ZoneHeight = 4f;
    private const float HeardNearMetres = 15f;
    private const float HeardFarMetres = 300f;
    private const float KmhPerMetrePerSecond = 3.6f;
    private const float TopKmh = 120f;
    private const float BoatStartMetres = 80f;

    /// <summary>The car is set down from this height over the start line, and settles on its springs.</summary>
    private const float StartLiftMetres = 1f;

    private static readonly CarDesign racer = CarDesign.All[0] with { Name = CarName, Paint = Palette.Lime };

    public static FreeRace Build(SceneObject root)
    {
        SceneObject racers = root.AddChild("Computer racers");
        AddBrakeZones(racers, Land.Roads.Circuit);
        KDV_AIWaypointsContainer route = CircuitWaypoints(racers, "Circuit route", WaypointMetres);
        KDV_AICarController car = CircuitCar(racers, racer, Land.Roads.Circuit.At(0), route, TopKmh);
        return racers.Add(new FreeRace { cars = [car], boats = [Boat(racers)] });
    }

    /// <summary>
    /// Waypoints round the circuit, each facing along it, the last on the line. Only they are under the object
    /// returned. The brake zones before the sharp bends lie in the world for every racer on the circuit.
    /// </summary>
    public static KDV_AIWaypointsContainer CircuitWaypoints(SceneObject parent, string name, float apartMetres)
    {
        Road circuit = Land.Roads.Circuit;
        SceneObject route = parent.AddChild(name);
        KDV_AIWaypointsContainer waypoints = route.Add(new KDV_AIWaypointsContainer());
        int every = Math.Max(1, (int)(apartMetres / circuit.Step));
        int last = circuit.Points.Length - 1;
        foreach (int i in Enumerable.Range(1, last / every).Select(step => step * every).Append(last).Distinct())
        {
            Spot at = circuit.At(i);
            waypoints.waypoints.Add(route.AddChild($"Waypoint {waypoints.waypoints.Count + 1}", at.Position,
                at.Rotation).Transform);
        }

        return waypoints;
    }

    /// <summary>A car of the computer's on the circuit, on the rivals' layer and heard only near it.</summary>
    public static KDV_AICarController CircuitCar(
        SceneObject parent, CarDesign design, Spot start, KDV_AIWaypointsContainer route, float topKmh)
    {
        SceneObject car = CarBuilder.ForTheComputer(design);
        SetLayer(car, Layers.Rival);
        HearFromWhereItIs(car);
        car.Transform.SetPose(start.Position + Vector3.Up * StartLiftMetres, start.Rotation);
        KDV_AICarController driver = car.Transform.Children[0].Owner.Add(new KDV_AICarController
        {
            waypointsContainer = route,
            limitSpeed = true,
            maximumSpeed = topKmh,
        });
        parent.AddChild(car);
        return driver;
    }

    /// <summary>Before each sharp bend, a trigger in which a racer slows to the speed the bend allows.</summary>
    private static void AddBrakeZones(SceneObject racers, Road circuit)
    {
        SceneObject zones = racers.AddChild("Brake zones");
        int count = circuit.Points.Length - 1;
        Vector3 At(int i) => circuit.Points[((i % count) + count) % count];
        float Bend(int i) => LaneBuilder.Radius(At(i - 1), At(i), At(i + 1));
        int ahead = (int)(BrakeZoneAheadMetres / circuit.Step);
        for (int i = 0; i < count; i++)
        {
            float radius = Bend(i);
            if (radius >= SharpBendMetres || radius >= Bend(i - 1) || radius > Bend(i + 1))
            {
                continue;
            }

            Spot before = circuit.At(((i - ahead) % count + count) % count);
            SceneObject zone = zones.AddChild($"Before bend {i}", before.Position, before.Rotation);
            var size = new Vector3(RoadKind.Circuit.Width, ZoneHeight, BrakeZoneLength);
            zone.Add(new BoxSolid { IsTrigger = true, Size = size });
            zone.Add(new KDV_AIBrakeZone
            {
                targetSpeed = MathF.Round(MathF.Sqrt(CornerGrip * radius) * KmhPerMetrePerSecond),
            });
        }
    }

    /// <summary>A boat off the first buoy, with gates at the buoys, each facing the next.</summary>
    private static BoatAI Boat(SceneObject racers)
    {
        SceneObject course = racers.AddChild("Boat course");
        IReadOnlyList<Vector2> buoys = Sites.BoatCourse;
        for (int i = 0; i < buoys.Count; i++)
        {
            Vector3 at = buoys[i].AtHeight(Waters.SeaLevel);
            Vector3 next = buoys[(i + 1) % buoys.Count].AtHeight(Waters.SeaLevel);
            course.AddChild($"Gate {i + 1}", at, Rotations.Facing(next - at));
        }

        Vector3 first = buoys[0].AtHeight(Waters.SeaLevel);
        Vector3 last = buoys[^1].AtHeight(Waters.SeaLevel);
        Vector3 way = (first - last).Normalized;
        var start = new Spot(first - way * BoatStartMetres, way.Heading);
        BoatAI boat = BoatBuilder.AddRival(racers, start, course);
        boat.Owner.Name = BoatName;
        SetLayer(boat.Owner, Layers.Rival);
        HearFromWhereItIs(boat.Owner);
        return boat;
    }

    /// <summary>The racer's engine and tyres are heard near it, as the player's are heard inside.</summary>
    private static void HearFromWhereItIs(SceneObject racer)
    {
        foreach (SoundSource source in racer.FindAllInChildren<SoundSource>(includeInactive: true))
        {
            (source.Spatial, source.MinDistance, source.MaxDistance) = (1f, HeardNearMetres, HeardFarMetres);
        }
    }

    private static void SetLayer(SceneObject root, int layer)
    {
        root.Layer = layer;
        foreach (Transform child in root.Transform.Children)
        {
            SetLayer(child.Owner, layer);
        }
    }
}
