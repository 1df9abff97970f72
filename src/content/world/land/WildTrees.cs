namespace Skyvantor.Content.World;

/// <summary>The trees that nobody planted: woods, lone trees in meadows, palms and cactuses.</summary>
internal static class WildTrees
{
    private const float Pitch = 27f;
    private const float LoneShare = 0.022f;

    /// <summary>The trees are kept in the data folder, as a species and six numbers each.</summary>
    private const string KeptAs = "kept-wild-trees.bin";

    private const int NumbersAPlant = 7;

    private static readonly Lazy<Plant[]> all = new(static () => SownOrKept(Land.AllCores));

    /// <summary>Every species that grows wild, in the order of the numbers by which the kept trees name them.</summary>
    private static readonly Species[] species =
        [Trees.Pine, Trees.Oak, Trees.Maple, Trees.Cherry, Trees.Palm, Trees.Cactus];

    public static IReadOnlyList<Plant> All => all.Value;

    /// <summary>Whether the ground is dry, gentle and clear of roads, plots and the ends of runways.</summary>
    public static bool CanGrow(Vector2 at) =>
        GroundCover.AboveWater(at) > 1.6f
        && Land.FromRoads(at) > 8f
        && Land.Ground.NormalAt(at.X, at.Y).Y > 0.75f
        && Earthworks.DistanceTo(at) > 8f
        && !Airports.All.Any(airport => IsUnderApproach(airport, at));

    /// <summary>Where the tallest tree would reach up toward an airplane on its final approach.</summary>
    private static bool IsUnderApproach(Airport airport, Vector2 at)
    {
        const float TallestTree = 25f;
        bool isBeside = Polyline.Nearest(
            [airport.Along(-350f).Position.XZ, airport.Along(airport.Length + 350f).Position.XZ], at).Distance < 55f;
        return isBeside || Land.On(at).Y + TallestTree > airport.GlidePathOver(at);
    }

    /// <summary>The trees as kept in the data folder by the same code before, or else sown now and kept.</summary>
    internal static Plant[] SownOrKept(ParallelOptions spread)
    {
        string key = KeptArrays.CodeKey(typeof(WildTrees));
        if (KeptArrays.Find<float>(KeptAs, key) is { } kept && kept.Length % NumbersAPlant == 0)
        {
            return [.. kept.Chunk(NumbersAPlant).Select(static n =>
                new Plant(species[(int)n[0]], new Vector3(n[1], n[2], n[3]), Scale: n[4], Yaw: n[5], Shade: n[6]))];
        }

        Plant[] sown = Sow(spread);
        KeptArrays.Keep(KeptAs, key, [.. sown.SelectMany(static plant => (float[])[
            Array.IndexOf(species, plant.Species),
            plant.Position.X,
            plant.Position.Y,
            plant.Position.Z,
            plant.Scale,
            plant.Yaw,
            plant.Shade])]);
        return sown;
    }

    /// <summary>Each row has dice of its own, so that the rows may be sown at once and come out the same.</summary>
    internal static Plant[] Sow(ParallelOptions spread)
    {
        // What the rows read is made lazily: it is made here first, so that no row has to wait for it.
        _ = GroundCover.Woods(Vector2.Zero);
        _ = CanGrow(Vector2.Zero);
        var rows = new List<Plant>[(int)(2f * Land.HalfSize / Pitch)];
        Parallel.For(0, rows.Length, spread, row =>
        {
            var dice = new Dice(row * 7919L);
            rows[row] = [];
            for (int column = 0; column < rows.Length; column++)
            {
                Vector2 at = new Vector2(column + dice.Next(), row + dice.Next()) * Pitch - new Vector2(Land.HalfSize);
                if (Grows(at, dice) && CanGrow(at))
                {
                    float scale = dice.Range(0.85f, 1.3f) + 0.35f * GroundCover.Woods(at);
                    rows[row].Add(new Plant(SpeciesAt(at, dice), Land.On(at), scale, dice.Range(0f, 360f), dice.Range(0.85f, 1.15f)));
                }
            }
        });
        return [.. rows.SelectMany(static row => row)];
    }

    private static bool Grows(Vector2 at, Dice dice)
    {
        float planted = IsNear(Zones.Island, at, 800f) || IsNear(Zones.Japan, at, 420f) ? 0.4f : LoneShare;
        return dice.Roll(MathF.Max(GroundCover.Woods(at), planted)) && Land.On(at).Y is > 0f and < 420f;
    }

    private static bool IsNear(IslandZone zone, Vector2 at, float metres) => Vector2.Distance(at, zone.Centre.XZ) < metres;

    private static Species SpeciesAt(Vector2 at, Dice dice)
    {
        if (IsNear(Zones.Island, at, 1000f))
        {
            return Trees.Palm;
        }

        if (IsNear(Zones.Japan, at, 450f) && dice.Roll(0.8f))
        {
            return Trees.Cherry;
        }

        return Relief.Dryness(at) > 0.4f ? Trees.Cactus
            : Land.On(at).Y > dice.Range(25f, 85f) ? Trees.Pine
            : dice.Roll(0.7f) ? Trees.Oak
            : Trees.Maple;
    }
}
