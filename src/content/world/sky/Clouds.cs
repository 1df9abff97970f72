namespace Skyvantor.Content.World;

/// <summary>The heaps of cloud that drift around the player: a pool of puff emitters and their shapes.</summary>
internal static class Clouds
{
    private const int PoolSize = 12;
    private const int PuffsEachCloud = 18;
    private const int PointsEachShape = 40;

    public static CloudManager Build(SceneObject container, Skyweave sky, WeatherChange weather)
    {
        List<Emitter> pool = [];
        for (int i = 0; i < PoolSize; i++)
        {
            pool.Add(container.AddChild($"Cloud {i + 1}").Add(Heap()));
        }

        var dice = new Dice(seed: 11);
        return container.Add(new CloudManager
        {
            allCloud = pool,
            cloudShape =
            [
                Shape(dice, new(1f, 0.35f, 0.7f)), Shape(dice, new(1f, 0.5f, 1f)), Shape(dice, new(0.7f, 0.6f, 0.5f)),
            ],
            myskyweave = sky,
            myWeather = weather,

            // Heaps a kilometre or so away, whose bases stand at about the same height, as fair-weather clouds' do.
            baseDistance = 1100f,
            pourcentDistance = 0.45f,
            cloudAngleXZ = 100f,
            cloudHeight = 350f,
            minmaxHeight = new Vector2(420f, 900f),
            baseColorMin = new Colour(0.9f, 0.91f, 0.93f),
            baseColorMax = Colour.White,
            baseColorMinNight = new Colour(0.42f, 0.44f, 0.48f),
            baseColorMaxNight = new Colour(0.52f, 0.54f, 0.58f),
            pourcentColor = 0.12f,
            baseSizeMin = 85f,
            baseShapeSize = 150f,
            pourcentSize = 0.4f,
            cloudRotationX = 12f,
            cloudRotationY = 180f,
            cloudLifetime = 90f,
        });
    }

    private static Emitter Heap() => new()
    {
        PlaysByItself = false,
        Loops = false,
        Duration = 0.05f,
        Burst = PuffsEachCloud,
        MaxParticles = PuffsEachCloud,
        Speed = (0.5f, 1.5f),
        ConeDegrees = 180f,
        Growth = 1.15f,
        Shape = BillboardShape.Puff,
    };

    /// <summary>Points within a flattened ball whose lower half is squashed, which gives a flat base.</summary>
    private static Mesh Shape(Dice dice, Vector3 extent)
    {
        var points = new Vertex[PointsEachShape];
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 at = dice.InsideSphere() * extent;
            at.Y = at.Y < 0f ? at.Y * 0.3f : at.Y;
            points[i] = new Vertex(at, Vector3.Up, Colour.White);
        }

        return new Mesh(points, []);
    }
}
