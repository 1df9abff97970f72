namespace Skyvantor.Playtest;

/// <summary>A fixed way through the world, measured as it is travelled.</summary>
internal abstract record BenchRoute(string Name, string How)
{
    /// <summary>Unmeasured at first, so that the first sight of a place is not counted as its cost.</summary>
    protected const float LeadSeconds = 2f;

    public static IReadOnlyList<BenchRoute> All { get; } =
    [
        new WalkRoute("street", "on foot, by keys", ["City3.1", "City6.1", "City5.1", "City5.2"]),
        new DriveRoute("traffic", "by car, by keys, in the City's traffic",
            ["City3.0", "City3.1", "City5.1", "City5.4", "City2.4", "City2.1"]),
        new FlightRoute("city", "camera path, 55 m/s, 190 m up", CityPath),
        new FlightRoute("forest", "camera path, 55 m/s, 70 m over the trees", ForestPath),
        new FlightRoute("coast", "camera path, 55 m/s, 60 m up, off the east coast", CoastPath),
    ];

    /// <summary>Across the grid of towers, from the airport's side to the bay.</summary>
    private static Vector3[] CityPath() => [new(-1500f, 190f, -1650f), new(-2950f, 190f, -1950f)];

    /// <summary>Over the woods west of the lake, at a height that follows the ground.</summary>
    private static Vector3[] ForestPath() =>
        [.. Enumerable.Range(0, 27).Select(static i => Land.On(-2600f + i * 50f, 2330f) + Vector3.Up * 70f)];

    /// <summary>Northwards along the east coast, a little way out to sea.</summary>
    private static Vector3[] CoastPath() => [new(4450f, 60f, -900f), new(4850f, 60f, -200f), new(5050f, 60f, 500f)];

    /// <param name="picture">The name of a picture taken on the way, if pictures were asked for.</param>
    public abstract Summary Travel(Playthrough game, FrameMeter meter, string picture);
}

/// <summary>The player walks out of the square to its corner, then along streets, steering with the keys.</summary>
internal sealed record WalkRoute(string Name, string How, string[] Corners) : BenchRoute(Name, How)
{
    public override Summary Travel(Playthrough game, FrameMeter meter, string picture)
    {
        game.Until("sees the controls", static () => Config.MyControl.CanvasAllControl.IsActive, 30f);
        game.Pass(LeadSeconds);
        meter.IsRecording = true;
        foreach (string corner in Corners)
        {
            game.WalkTo(Land.Roads.Junctions.First(junction => junction.Name == corner).Position);
            meter.IsRecording = false;
            game.Picture($"{picture}-{corner}");
            meter.IsRecording = true;
        }

        meter.IsRecording = false;
        return meter.TakeSummary();
    }
}

/// <summary>The camera alone flies the path at a steady speed, with the game's camera control set aside.</summary>
/// <param name="Points">
/// Asked for when the route is first travelled: a path that follows the ground needs the island, which every start
/// of this tool would otherwise make before it reads its command.
/// </param>
internal sealed record FlightRoute(string Name, string How, Func<Vector3[]> Points) : BenchRoute(Name, How)
{
    private const float MetresPerSecond = 55f;
    private const float LookDownDegrees = 12f;

    public override Summary Travel(Playthrough game, FrameMeter meter, string picture)
    {
        Stage.Find<CameraMove>()!.Enabled = false;
        bool isPictured = false;
        Camera camera = Camera.Main!;
        float length = Length;
        float start = Clock.RealNow;
        while (Clock.RealNow - start < length / MetresPerSecond)
        {
            float metres = (Clock.RealNow - start) * MetresPerSecond;
            meter.IsRecording = metres > LeadSeconds * MetresPerSecond;
            (Vector3 position, Vector3 ahead) = At(metres);
            Vector3 look = ahead.Flat.Normalized with { Y = -MathF.Tan(LookDownDegrees * Scalar.DegreesToRadians) };
            camera.Transform.SetPose(position, Rotations.Facing(look));
            if (!isPictured && metres > length / 2f)
            {
                game.Picture(picture);
                isPictured = true;
            }

            game.Frame();
        }

        meter.IsRecording = false;
        return meter.TakeSummary();
    }

    private Vector3[] Path => field ??= Points();

    private float Length => Path.Zip(Path.Skip(1), Vector3.Distance).Sum();

    private (Vector3 Position, Vector3 Ahead) At(float metres)
    {
        for (int i = 0; i + 1 < Path.Length; i++)
        {
            float leg = Vector3.Distance(Path[i], Path[i + 1]);
            if (metres <= leg || i + 2 == Path.Length)
            {
                Vector3 ahead = Path[i + 1] - Path[i];
                return (Path[i] + ahead.Normalized * MathF.Min(metres, leg), ahead);
            }

            metres -= leg;
        }

        return (Path[^1], Vector3.Forward);
    }
}

/// <summary>
/// The player gets into the nearest car, the one on the City's square, and drives it round a block of streets among
/// the road traffic, the car pilot at the keys, keeping its distance behind the traffic cars.
/// </summary>
internal sealed record DriveRoute(string Name, string How, string[] Corners) : BenchRoute(Name, How)
{
    private const float DriveSeconds = 600f;
    private const float JoinKmh = 12f;

    /// <summary>Stops before the end at which the drive counts as done: the last few are the way back in.</summary>
    private const int StopShort = 2;

    public override Summary Travel(Playthrough game, FrameMeter meter, string picture)
    {
        CarPhysics car = Rides.Board(game, Rides.Nearest<CarPhysics>(game));
        var driver = new CarPilot(game, car);
        driver.WaitForEngine();
        Route route = Route.Through(Corners);
        // Straight out onto the road first, so as not to cut the corner of the square and meet a post.
        driver.DriveTo(route.Stops[route.NearestTo(car.Transform.Position)].Point, JoinKmh, "drives onto the road");
        float start = Clock.RealNow;
        bool isPictured = false;
        driver.Follow(route, route.Stops.Count - StopShort, DriveSeconds, () =>
        {
            meter.IsRecording = Clock.RealNow - start > LeadSeconds;
            if (!isPictured && route.NearestTo(car.Transform.Position) > route.Stops.Count / 2)
            {
                meter.IsRecording = false;
                game.Picture(picture);
                isPictured = true;
            }
        });
        driver.LetGo();
        meter.IsRecording = false;
        return meter.TakeSummary();
    }
}
