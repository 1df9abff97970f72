namespace Skyvantor.Content.World;

/// <summary>The finished ground and the roads on it, worked out once in a process and never changed.</summary>
public static class Land
{
    public const float HalfSize = 5376f;

    private const int Samples = 1025;

    private const string NaturalFile = "kept-ground.bin";
    private const string GradedFile = "kept-graded-ground.bin";
    private const string FromEdgeFile = "kept-road-edges.bin";

    /// <summary>Grids over the map are filled on every core.</summary>
    internal static readonly ParallelOptions AllCores = new();

    private static readonly Lazy<(HeightField Ground, RoadNetwork Roads, Roadbed Roadbed)> made =
        new(static () => Make(AllCores));

    public static HeightField Ground => made.Value.Ground;

    public static RoadNetwork Roads => made.Value.Roads;

    public static Vector3 On(Vector2 at) => at.AtHeight(Ground.HeightAt(at.X, at.Y));

    public static Vector3 On(float x, float z) => On(new Vector2(x, z));

    public static Spot On(Spot spot) => spot with { Position = On(spot.Position.XZ) };

    /// <summary>The height of the water that lies, or would lie, at a place.</summary>
    public static float WaterLevelAt(Vector2 at)
    {
        for (int i = 0; i < Waters.Lakes.Count; i++)
        {
            if (Waters.Lakes[i].Extent.Contains(at))
            {
                return Waters.Lakes[i].Level;
            }
        }

        return Waters.SeaLevel;
    }

    /// <summary>Metres from the nearest road's edge, negative on it; farther than some 60 m it grows no more.</summary>
    public static float FromRoads(Vector2 at) => made.Value.Roadbed.FromEdge.HeightAt(at.X, at.Y);

    /// <summary>
    /// A grid over the whole map, its rows filled at once. The value must not be the first to ask for anything that is
    /// made lazily, such as the ground: each worker would wait on the lock of the one making it, and the making's own
    /// loops would wait for workers that never come free. Ask for such things on this thread first.
    /// </summary>
    internal static HeightField Sample(int samples, Func<Vector2, float> value, ParallelOptions spread)
    {
        float cell = 2f * HalfSize / (samples - 1);
        float[] values = new float[samples * samples];
        Parallel.For(0, samples, spread, z =>
        {
            for (int x = 0; x < samples; x++)
            {
                values[z * samples + x] = value(new Vector2(x * cell - HalfSize, z * cell - HalfSize));
            }
        });
        return Grid(samples, values);
    }

    /// <summary>Values over the whole map, row by row.</summary>
    private static HeightField Grid(int samples, float[] values) =>
        new(samples, samples, 2f * HalfSize / (samples - 1), new Vector3(-HalfSize, 0f, -HalfSize), values);

    /// <summary>
    /// The ground and its roads, as kept in the data folder by the same code before, or else made anew and kept. The
    /// roads are laid afresh each time on the ground before it is cut, which is quick. Nothing in the making may read
    /// the finished ground.
    /// </summary>
    internal static (HeightField Ground, RoadNetwork Roads, Roadbed Roadbed) Make(ParallelOptions spread)
    {
        string key = KeptArrays.CodeKey(typeof(Land));
        HeightField ground = KeptArrays.Find<float>(NaturalFile, key, Samples * Samples) is { } natural
            ? Grid(Samples, natural)
            : Natural(spread, key);
        RoadNetwork roads = new RoadPlan(ground).Lay();
        var roadbed = new Roadbed(ground);
        float[]? graded = KeptArrays.Find<float>(GradedFile, key, ground.Heights.Length);
        float[]? fromEdge = graded is null ? null : KeptArrays.Find<float>(FromEdgeFile, key, ground.Heights.Length);
        if (graded is not null && fromEdge is not null)
        {
            graded.CopyTo(ground.Heights, 0);
            fromEdge.CopyTo(roadbed.FromEdge.Heights, 0);
        }
        else
        {
            roadbed.Cut(roads.All);
            KeptArrays.Keep(GradedFile, key, ground.Heights);
            KeptArrays.Keep(FromEdgeFile, key, roadbed.FromEdge.Heights);
        }

        return (ground, roads, roadbed);
    }

    /// <summary>The ground shaped by nature and the earthworks, before any road is cut into it.</summary>
    private static HeightField Natural(ParallelOptions spread, string key)
    {
        HeightField ground = Sample(Samples, new Relief(spread).HeightAt, spread);
        Earthworks.Apply(ground, spread);
        KeptArrays.Keep(NaturalFile, key, ground.Heights);
        return ground;
    }
}
