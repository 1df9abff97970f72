namespace Skyvantor.Content.World;

/// <summary>The traffic's lane network in the world scene, with the working lights of the city's crossings.</summary>
public static class TrafficLanes
{
    /// <summary>Just in front of the dark lenses of the posts, so that the lit one covers its own.</summary>
    private const float LitAhead = 0.06f;

    private const float LensRadius = 0.18f;

    /// <summary>Enough for the thickest traffic that any control asks for.</summary>
    private const int PoolSize = 24;

    /// <summary>The width of a zone where fewer cars are placed, and how many it takes at once.</summary>
    private const float QuietZoneMetres = 360f;

    private const int QuietZoneCars = 4;

    private static readonly Colour[] colours = [Palette.Red, Palette.Yellow, Palette.Green];

    private static readonly Lock layingLock = new();

    /// <summary>Lanes laid on another thread for the next build, which takes them: each scene needs lanes of its own.</summary>
    private static Task<LaneBuilder>? laying;

    /// <summary>Lays the lanes on another thread while the rest of the world is made, for the next build to take.</summary>
    public static void Prepare()
    {
        // The roads are laid on this thread first: the lanes must not be the first to ask for them.
        _ = Land.Roads;
        lock (layingLock)
        {
            laying ??= Task.Run(static () => LaneBuilder.Build(Land.Roads));
        }
    }

    /// <summary>
    /// The cars, round the player. The search for free points runs on the main thread, so that a run repeats.
    /// </summary>
    public static VQTrafficSpawner AddSpawner(SceneObject root, VQMainManager lanes)
    {
        // The spawner keeps to the player, and with it the tracker of the lane point nearest to them.
        SceneObject traffic = root.AddChild("Traffic");
        traffic.Add(new VQPlayerFinder { manager = lanes });
        return traffic.Add(new VQTrafficSpawner
        {
            manager = lanes,
            cars = TrafficCars.Templates(),
            totalAmountOfCars = PoolSize,
            Amount = 10,
            disableMultiThreading = true,
            followsPlayer = true,
            respawnIfUpSideDown = true,
        });
    }

    public static VQMainManager Build(SceneObject root)
    {
        Task<LaneBuilder>? laid;
        lock (layingLock)
        {
            (laid, laying) = (laying, null);
        }

        LaneBuilder network = laid?.GetAwaiter().GetResult() ?? LaneBuilder.Build(Land.Roads);
        SceneObject traffic = root.AddChild("Traffic lanes");
        VQMainManager manager = traffic.Add(new VQMainManager { lanes = [.. network.Lanes], junctionsProcessed = true });
        foreach (LaneBuilder.LightPlan plan in network.Lights)
        {
            SceneObject owner = traffic.AddChild($"Lights {plan.Junction.Name}");
            owner.Layer = Layers.SmallScenery;
            var light = new VQTrafficLight { manager = manager, pointsNormalLight = plan.Points, lights = plan.Phases() };
            foreach (VQLight phase in light.lights)
            {
                phase.lightObject = Lamps(owner, plan, phase.lightType);
            }

            owner.Add(light);
            foreach (VQPointReference point in plan.Points)
            {
                manager.lanes[point.lane].trafficLight = light;
            }
        }

        AddQuietZone(traffic, "Interchange");
        return manager;
    }

    /// <summary>
    /// Where three arms of the highway meet the country road, so many of the cars that are kept round the player
    /// are on the highway that their stream through the junction never lets the country road's cars in: fewer are
    /// placed there.
    /// </summary>
    private static void AddQuietZone(SceneObject traffic, string junction)
    {
        SceneObject zone = traffic.AddChild($"Quiet {junction}");
        zone.Transform.Position = Land.Roads.Junctions.Single(each => each.Name == junction).Position;
        zone.Add(new BoxSolid { Size = new Vector3(QuietZoneMetres, QuietZoneMetres / 2f, QuietZoneMetres), IsTrigger = true });
        zone.Add(new VQTrafficVolume { maxAllowedCars = QuietZoneCars });
    }

    /// <summary>The lit lenses of one phase, on the two posts that face the light's roads.</summary>
    private static SceneObject Lamps(SceneObject owner, LaneBuilder.LightPlan plan, VQLight.LightType type)
    {
        int lens = type switch
        {
            VQLight.LightType.Red => 0,
            VQLight.LightType.Yellow => 1,
            _ => 2,
        };
        float[] turns = plan.StartsGreen ? [0f, 180f] : [90f, 270f];
        Coat lit = colours[lens].Shaded(1.4f).In(Finish.Glow);
        return owner.AddModel(type.ToString(), (plan.Junction.Name, plan.StartsGreen, lens), model =>
        {
            foreach (float turn in turns)
            {
                Spot post = RoadScenery.SignalPost(plan.Junction, turn);
                Vector3 at = RoadScenery.Lens(lens) + Vector3.Back * LitAhead;
                Vector3 centre = post.Point(at.X, at.Y, at.Z) - plan.Junction.Position;
                Vector3 facing = -post.Forward;
                model.Cylinder(lit, centre, centre + facing * 0.04f, LensRadius, sides: 8);
            }
        }, plan.Junction.Position);
    }
}
