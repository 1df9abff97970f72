namespace Skyvantor.Engine.Graphics;

/// <summary>A kind of tree, bush or boulder, standing on the origin.</summary>
/// <param name="Near">Up to some 60 triangles.</param>
/// <param name="Far">Up to some 16 triangles. Farther still, an outline is drawn that is made from this.</param>
public sealed record Species(Mesh Near, Mesh Far)
{
    private const int OutlineSides = 3;

    /// <summary>A three-sided tent as large as the plant, in the colour of its top.</summary>
    internal Mesh Outline { get; } = Mesh.Lazy(() => Tent(Far.Bounds, Far.Vertices.MaxBy(v => v.Position.Y).Colour));

    private static Mesh Tent(Bounds bounds, Colour colour)
    {
        IEnumerable<Vertex> feet = Enumerable.Range(0, OutlineSides)
            .Select(side => Vectors.FromHeading(side * 360f / OutlineSides))
            .Select(outward => new Vertex(outward * bounds.Size.X * 0.8f, outward, colour.Shaded(0.9f)));
        return new Mesh([new Vertex(Vector3.Up * bounds.Max.Y, Vector3.Up, colour), .. feet], [0, 1, 2, 0, 2, 3, 0, 3, 1]);
    }
}

/// <param name="Position">In the world.</param>
/// <param name="Shade">Multiplies its colours.</param>
public readonly record struct Plant(Species Species, Vector3 Position, float Scale, float Yaw, float Shade = 1f);

/// <summary>Draws any number of plants, merged by area. It ignores its object's pose.</summary>
public sealed class ForestView : View
{
    private const float WoodMetres = 512f;
    private const float GroveMetres = 128f;

    // The share of the draw distance out to which each form is used.
    private const float NearShare = 0.035f;
    private const float FarShare = 0.13f;
    private const float OutlineShare = 0.4f;

    private (PlantPatch Whole, PlantPatch[] Groves)[]? woods;

    /// <summary>Called once, when the forest is first drawn.</summary>
    public required Func<IReadOnlyList<Plant>> Plants { get; init; }

    public float DrawDistance { get; set; } = 2700f;

    public override void Show(DrawList list)
    {
        foreach ((PlantPatch whole, PlantPatch[] groves) in Woods)
        {
            bool isClose = FormOf(whole, list) <= PlantForm.Far;
            whole.Show(list, isClose ? PlantForm.Hidden : FormOf(whole, list));
            foreach (PlantPatch grove in groves)
            {
                grove.Show(list, isClose ? FormOf(grove, list) : PlantForm.Hidden);
            }
        }
    }

    private (PlantPatch Whole, PlantPatch[] Groves)[] Woods =>
        woods ??= [.. Divide(Plants(), WoodMetres).Select(static wood => (wood, Divide(wood.Plants, GroveMetres)))];

    protected internal override void Prepare() => _ = Woods;

    private static PlantPatch[] Divide(IEnumerable<Plant> plants, float metres) =>
    [
        .. plants.GroupBy(plant => (MathF.Floor(plant.Position.X / metres), MathF.Floor(plant.Position.Z / metres)))
            .Select(static group => new PlantPatch([.. group])),
    ];

    private PlantForm FormOf(PlantPatch patch, DrawList list) => (list.DistanceTo(patch.Bounds) / DrawDistance) switch
    {
        < NearShare => PlantForm.Near,
        < FarShare => PlantForm.Far,
        < OutlineShare => PlantForm.Outline,
        < 1f => PlantForm.Thinned,
        _ => PlantForm.Hidden,
    };
}
