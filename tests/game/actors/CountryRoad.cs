namespace Skyvantor.Tests;

/// <summary>
/// A country road of 400 m between two turning places, far from the origin, on flat ground: to the north, or on
/// another heading.
/// </summary>
internal static class CountryRoad
{
    public static readonly Vector3 West = new(1000f, 0f, 0f);

    /// <summary>Lays the road, or one of another kind that far east of it.</summary>
    public static VQMainManager Lay(RoadKind? kind = null, float east = 0f, float heading = 0f)
    {
        Vector3 south = West + new Vector3(east, 0f, 0f);
        Vector3 along = Vectors.FromHeading(heading);
        var from = new Junction("South", south);
        var to = new Junction("North", south + along * 400f);
        Vector3[] points = [.. Enumerable.Range(0, 41).Select(i => south + along * (10f * i))];
        var road = new Road(kind ?? RoadKind.Country, from, to, points, []);
        from.Roads.Add(road);
        to.Roads.Add(road);
        LaneBuilder built = LaneBuilder.Build(new RoadNetwork([from, to], [road], road));
        var owner = new SceneObject("Network");
        VQMainManager network = owner.Add(new VQMainManager { lanes = [.. built.Lanes] });
        Stage.Add(owner);
        var ground = new SceneObject("Ground") { Layer = Layers.Terrain };
        ground.Transform.SetPose(south + along * 200f + Vector3.Down * 0.5f, Rotations.Yaw(heading));
        ground.Add(new BoxSolid { Size = new Vector3(200f, 1f, 600f) });
        Stage.Add(ground);
        return network;
    }

    /// <summary>Cars of one kind, by default the first, placed round a point 100 m up the road.</summary>
    public static VQTrafficSpawner Spawner(
        VQMainManager network, int cars, int amount, bool threaded = false, int kind = 0, float east = 0f,
        float heading = 0f)
    {
        var owner = new SceneObject("Traffic");
        owner.Transform.Position = West + new Vector3(east, 0f, 0f) + Vectors.FromHeading(heading) * 100f;
        VQTrafficSpawner spawner = owner.Add(new VQTrafficSpawner
        {
            manager = network,
            cars = [TrafficCars.Templates()[kind]],
            totalAmountOfCars = cars,
            Amount = amount,
            MaxDistance = 60f,
            Offset = 55f,
            initialNotSpawningRadius = 0f,
            disableMultiThreading = !threaded,
        });
        Stage.Add(owner);
        return spawner;
    }
}
