namespace Skyvantor.Content.World;

/// <summary>A class of scenery: how far it is seen, how it is drawn, and in how large pieces it is merged.</summary>
/// <param name="Runway">For a runway's paint and lights: all are one object there, switched off when far away.</param>
internal sealed record Grade(string Name, int Layer, float ChunkSize, int DecalRank = 0, Vector3? Runway = null)
{
    /// <summary>Seen across the island.</summary>
    public static readonly Grade Landmark = new("Landmarks", Layers.Terrain, ChunkSize: 1200f);

    public static readonly Grade Building = new("Buildings", Layers.LargeScenery, ChunkSize: 600f);
    public static readonly Grade Detail = new("Details", Layers.MediumScenery, ChunkSize: 300f);
    public static readonly Grade Paving = new("Paving", Layers.LargeScenery, ChunkSize: 1500f, DecalRank: 1);
    public static readonly Grade Road = new("Roads", Layers.LargeScenery, ChunkSize: 900f, DecalRank: 2);
    public static readonly Grade Marking = new("Markings", Layers.LargeScenery, ChunkSize: 1500f, DecalRank: 3);
    public static readonly Grade RoadPaint = new("RoadPaint", Layers.MediumScenery, ChunkSize: 400f, DecalRank: 3);

    public static Grade RunwayOf(Airport airport) =>
        new($"Runway {airport.Name}", Layers.LargeScenery, 0f, DecalRank: 3, airport.Runway.Centre.Position);
}

/// <summary>Gathers all that stands still into a few meshes, one batch of solids and groups of lamps.</summary>
internal sealed class Scenery(SceneObject root)
{
    private const float LampGroupSize = 1000f;

    private readonly Dictionary<(Grade Grade, int X, int Z), List<(Spot Frame, Action<MeshBuilder> Draw)>> chunks = [];
    private readonly List<(Lamp Lamp, Grade Grade)> lamps = [];
    private readonly Dictionary<Grade, SceneObject> runways = [];

    /// <summary>The parent of what moves or shines, and so cannot be merged.</summary>
    public SceneObject Root => root;

    public SolidBatch Solids { get; } = new();

    public List<Plant> Plants { get; } = [];

    /// <summary>Where the hidden stars are, in the order of their ids.</summary>
    public List<Vector3> Stars { get; } = [];

    public Lot Lot(Spot spot, Grade? grade = null) => new(this, spot, grade ?? Grade.Building);

    /// <summary>Merges a drawing, made in the frame of a spot, with the others near an anchor.</summary>
    public void Draw(Grade grade, Vector3 anchor, Spot frame, Action<MeshBuilder> draw)
    {
        (int x, int z) = grade.Runway is null ? CellOf(anchor, grade.ChunkSize) : (0, 0);
        chunks.TryAdd((grade, x, z), []);
        chunks[(grade, x, z)].Add((frame, draw));
    }

    /// <summary>A runway's lamps go with its paint; all others are grouped by where they are.</summary>
    public void AddLamp(Lamp lamp, Grade? grade = null) => lamps.Add((lamp, grade ?? Grade.Building));

    /// <summary>Only its trunk is solid.</summary>
    public void AddTree(Plant tree)
    {
        const float SolidHeight = 6f;
        Plants.Add(tree);
        Solids.AddCapsule(tree.Position, tree.Position + Vector3.Up * SolidHeight * tree.Scale, 0.5f * tree.Scale);
    }

    public void Finish()
    {
        root.AddChild(new SceneObject("Solids") { Layer = Layers.LargeScenery }).Add(Solids);
        foreach (((Grade grade, int x, int z), List<(Spot, Action<MeshBuilder>)> drawings) in chunks)
        {
            Vector3 origin = grade.Runway ?? Vector3.Zero;
            Holder(grade, $"{grade.Name} {x} {z}").Add(new MeshView
            {
                Mesh = Models.Lazy(model => Merge(model, drawings, origin)),
                Material = grade.DecalRank > 0 ? Material.Decal(grade.DecalRank) : Material.Plain,
                CastsShadow = grade.DecalRank == 0,
            });
        }

        foreach (IGrouping<(Vector3?, (int, int)), (Lamp Lamp, Grade Grade)> group in
                 lamps.GroupBy(static each => (each.Grade.Runway, CellOf(each.Lamp.Position, LampGroupSize))))
        {
            Lamp[] together = [.. group.Select(static each => each.Lamp)];
            Holder(group.First().Grade, "Lamps").Add(new LampsView { Lamps = together });
        }
    }

    /// <summary>A new object for most, but one for all of a runway's.</summary>
    private SceneObject Holder(Grade grade, string name)
    {
        if (grade.Runway is not { } centre)
        {
            return root.AddChild(new SceneObject(name) { Layer = grade.Layer });
        }

        if (!runways.TryGetValue(grade, out SceneObject? runway))
        {
            runway = root.AddChild(new SceneObject(grade.Name) { Layer = grade.Layer });
            runway.Placed(centre, Quaternion.Identity);
            runway.Add(new DistanceRunway());
            runways[grade] = runway;
        }

        return runway;
    }

    private static (int X, int Z) CellOf(Vector3 point, float size) =>
        (Scalar.FloorToInt(point.X / size), Scalar.FloorToInt(point.Z / size));

    private static void Merge(MeshBuilder model, List<(Spot Frame, Action<MeshBuilder> Draw)> drawings, Vector3 origin)
    {
        foreach ((Spot frame, Action<MeshBuilder> draw) in drawings)
        {
            using MeshBuilder.Scope placed = model.At(frame.Position - origin, frame.Rotation);
            draw(model);
        }
    }
}
