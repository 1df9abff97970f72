namespace Skyvantor.Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshView : View
{
    private Material? own;

    public required Mesh Mesh { get; set; }

    /// <summary>Usually shared with other views.</summary>
    public Material Material { get; set; } = Material.Plain;

    /// <summary>The material, made this view's own copy first, so that changing it changes nothing else.</summary>
    public Material OwnMaterial => Material = own = ReferenceEquals(own, Material) ? Material : Material with { };

    /// <summary>A simpler mesh that is drawn from <see cref="FarDistance"/> on.</summary>
    public Mesh? FarMesh { get; set; }

    /// <summary>Metres from the camera to the nearest point of the bounds, as are all distances of drawing.</summary>
    public float FarDistance { get; set; } = 300f;

    /// <summary>Farther than this it is not drawn. Nor is it past its layer's distance, or when only a speck.</summary>
    public float DrawDistance { get; set; } = float.PositiveInfinity;

    public bool CastsShadow { get; set; } = true;

    /// <summary>A box in the world that holds the mesh.</summary>
    public Bounds WorldBounds => Mesh.Bounds.Transformed(Transform.Matrix);

    protected internal override void Prepare()
    {
        Mesh.Make();
        FarMesh?.Make();
    }

    public override void Show(DrawList list)
    {
        Matrix4x4 matrix = Transform.DrawnMatrix;
        Bounds bounds = Mesh.Bounds.Transformed(matrix);
        float distance = list.DistanceTo(bounds);
        if (distance <= MathF.Min(DrawDistance, list.ReachOf(Owner.Layer)))
        {
            Mesh mesh = FarMesh is not null && distance > FarDistance ? FarMesh : Mesh;
            Vector3 size = bounds.Size;
            float pixels = MathF.Max(MathF.Max(size.X, size.Y), size.Z) / list.PixelSizeAt(distance);
            list.Add(mesh.SeenAcross(pixels), Material, matrix, bounds, CastsShadow);
        }
    }
}
