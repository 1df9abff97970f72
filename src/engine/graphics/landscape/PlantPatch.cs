/*
 * Merges a group of plants into one mesh in world space, at the level of detail the caller asks
 * for. Show swaps the mesh only when the wanted form changes, and Merge then builds it from the
 * models that ModelOf picks, each placed by Placing. Merge and ModelOf read the form field, so it
 * must be set before the mesh is built.
 */
namespace Skyvantor.Engine.Graphics;

/// <summary>From the finest to the coarsest.</summary>
internal enum PlantForm
{
    Near,
    Far,
    Outline,

    /// <summary>Outlines of some of the plants, widened to cover for the rest.</summary>
    Thinned,

    Hidden,
}

/// <summary>Neighbouring plants that are drawn as one mesh. Only the mesh of the form in use is kept.</summary>
internal sealed class PlantPatch(Plant[] plants)
{
    private const int OneKeptIn = 4;
    private const float ThinnedWidth = 1.6f;

    private PlantForm form = PlantForm.Hidden;
    private Mesh? mesh;

    public Plant[] Plants => plants;

    /// <summary>
    /// Measured once from the near models at the thinned width, so one box serves for every form.
    /// Needs at least one plant, as Aggregate throws on an empty sequence.
    /// </summary>
    public Bounds Bounds { get; } = plants
        .Select(static plant => plant.Species.Near.Bounds.Transformed(Placing(plant, ThinnedWidth)))
        .Aggregate(static (all, one) => all.Including(one));

    public void Show(DrawList list, PlantForm wanted)
    {
        if (wanted != form)
        {
            (form, mesh) = (wanted, wanted == PlantForm.Hidden ? null : Mesh.Lazy(Merge, Bounds));
        }

        if (mesh is not null)
        {
            list.Add(mesh, Material.Plain, Matrix4x4.Identity, Bounds, castsShadow: true);
        }
    }

    private static Matrix4x4 Placing(Plant plant, float width) =>
        Matrix4x4.CreateScale(new Vector3(width, 1f, width) * plant.Scale)
        * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(plant.Yaw))
        * Matrix4x4.CreateTranslation(plant.Position);

    private Mesh ModelOf(Plant plant) =>
        form == PlantForm.Near ? plant.Species.Near : form == PlantForm.Far ? plant.Species.Far : plant.Species.Outline;

    private Mesh Merge()
    {
        bool isThinned = form == PlantForm.Thinned;
        // Of ten plants, those at 0, 4 and 8 stay; a lone plant always does.
        Plant[] shown = isThinned ? [.. plants.Where(static (_, index) => index % OneKeptIn == 0)] : plants;
        var vertices = new Vertex[shown.Sum(plant => ModelOf(plant).Vertices.Length)];
        int[] indices = new int[shown.Sum(plant => ModelOf(plant).Indices.Length)];
        (int vertexCount, int indexCount) = (0, 0);
        foreach (Plant plant in shown)
        {
            Matrix4x4 placing = Placing(plant, isThinned ? ThinnedWidth : 1f);
            // Indices go before vertices, while vertexCount still marks where this plant's
            // vertices start: after a first outline of 4 vertices, index 2 of the next becomes 6.
            foreach (int index in ModelOf(plant).Indices)
            {
                indices[indexCount++] = vertexCount + index;
            }

            foreach (Vertex vertex in ModelOf(plant).Vertices)
            {
                vertices[vertexCount++] = new Vertex(
                    Vector3.Transform(vertex.Position, placing),
                    Vector3.TransformNormal(vertex.Normal, placing),
                    vertex.Colour.Shaded(plant.Shade));
            }
        }

        return new Mesh(vertices, indices);
    }
}
