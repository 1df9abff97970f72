namespace Skyvantor.Engine.Graphics;

public readonly record struct MeshDraw(Mesh Mesh, Material Material, Matrix4x4 Matrix, float Distance);

/// <param name="Offset">From the eye.</param>
/// <param name="Spread">Degrees across the cone.</param>
public readonly record struct Beam(Vector3 Offset, Vector3 Direction, Vector3 Colour, float Range, float Spread);

/// <summary>All that one camera sees in one frame. Views fill it, and the renderer draws it.</summary>
public sealed class DrawList
{
    /// <summary>How far from the camera things cast shadows.</summary>
    public const float ShadowReach = 260f;

    private const float SpeckPixels = 1.5f;
    private const float LeastGlarePixels = 7f;

    private readonly Frustum frustum = new();
    private float pixelAtOneMetre;

    public Camera Camera { get; private set; } = null!;

    public Atmosphere Atmosphere => Camera.Atmosphere ?? Atmosphere.Current;

    /// <summary>Where the camera is drawn from.</summary>
    public Vector3 Eye { get; private set; }

    public Quaternion Facing { get; private set; }

    /// <summary>From the world, measured from the eye, to the picture. Far from the origin this keeps its precision.</summary>
    public Matrix4x4 Projection { get; private set; }

    public bool HasShadows => Drawing.HasShadows && Camera.Target is null;

    public List<MeshDraw> Solids { get; } = [];

    public List<MeshDraw> SeeThroughs { get; } = [];

    public List<MeshDraw> ShadowCasters { get; } = [];

    public List<Billboard> Billboards { get; } = [];

    public List<Beam> Beams { get; } = [];

    public List<TerrainView> Terrains { get; } = [];

    public List<WaterView> Waters { get; } = [];

    /// <summary>Starts afresh with what the camera sees of the scene.</summary>
    public DrawList Gather(Camera camera) => Gather(camera, View.Live);

    public DrawList Gather(Camera camera, IReadOnlyList<View> views)
    {
        Clear();
        LookThrough(camera);
        for (int i = 0; i < views.Count; i++)
        {
            if (camera.Layers.Has(views[i].Owner.Layer))
            {
                views[i].Show(this);
            }
        }

        return this;
    }

    public bool Sees(Bounds bounds) => frustum.Touches(new Bounds(bounds.Min - Eye, bounds.Max - Eye));

    public float DistanceTo(Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(Eye), Eye);

    /// <summary>The distance out to which a layer is drawn.</summary>
    public float ReachOf(int layer) => Camera.CullDistances[layer] is > 0f and var reach ? reach : Camera.FarClip;

    /// <summary>The metres that one pixel covers at a distance.</summary>
    public float PixelSizeAt(float distance) => Camera.IsFlat ? pixelAtOneMetre : pixelAtOneMetre * distance;

    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix) =>
        Add(mesh, material, matrix, mesh.Bounds.Transformed(matrix), castsShadow: true);

    /// <summary>Adds a mesh if it can be seen within those bounds in the world.</summary>
    public void Add(Mesh mesh, Material material, in Matrix4x4 matrix, Bounds bounds, bool castsShadow)
    {
        float distance = DistanceTo(bounds);
        bool isSolid = material.Blend == Blend.Opaque;
        if (castsShadow && isSolid && HasShadows && distance < ShadowReach && material.DecalRank == 0)
        {
            ShadowCasters.Add(new MeshDraw(mesh, material, matrix, distance));
        }

        if (Sees(bounds) && bounds.Size.Length() > SpeckPixels * PixelSizeAt(distance))
        {
            (isSolid ? Solids : SeeThroughs).Add(new MeshDraw(mesh, material, matrix, distance));
        }
    }

    public void Add(in Billboard billboard)
    {
        var reach = new Vector3(billboard.Size * 0.75f);
        if (billboard.Colour.A > 0f && Sees(Bounds.Around(billboard.Position, reach + Vector3.Abs(billboard.Stretch))))
        {
            Billboards.Add(billboard);
        }
    }

    /// <summary>Adds the glare of a lamp, drawn a little nearer than it is, so that its fitting does not cut it.</summary>
    public void AddGlare(Vector3 position, float size, Colour colour)
    {
        if (Camera.ShowsFlares)
        {
            float distance = Vector3.Distance(position, Eye);
            float shown = MathF.Max(size, LeastGlarePixels * PixelSizeAt(distance));
            Vector3 nearer = Vectors.StepToward(position, Eye, MathF.Min(shown / 2f, distance / 2f));
            Add(new Billboard(nearer, shown, colour, BillboardShape.Glare) { Additive = 0.8f });
        }
    }

    private void Clear()
    {
        Solids.Clear();
        SeeThroughs.Clear();
        ShadowCasters.Clear();
        Billboards.Clear();
        Beams.Clear();
        Terrains.Clear();
        Waters.Clear();
    }

    private void LookThrough(Camera camera)
    {
        Matrix4x4.Decompose(camera.Transform.DrawnMatrix, out _, out Quaternion facing, out Vector3 eye);
        (Camera, Eye, Facing) = (camera, eye, facing);
        Projection = Matrix4x4.CreateFromQuaternion(facing.Inverted) * Lens(camera);
        frustum.Set(Projection);
        pixelAtOneMetre = 2f * camera.HalfView.Y / camera.PictureSize.Y;
    }

    /// <summary>Depth runs from -1 at the near clip plane to 1 at the far one.</summary>
    private static Matrix4x4 Lens(Camera camera)
    {
        (float near, float far) = (camera.NearClip, camera.FarClip);
        var lens = new Matrix4x4 { M11 = 1f / camera.HalfView.X, M22 = 1f / camera.HalfView.Y };
        return camera.IsFlat
            ? lens with { M33 = 2f / (far - near), M43 = (near + far) / (near - far), M44 = 1f }
            : lens with { M33 = (far + near) / (far - near), M43 = 2f * near * far / (near - far), M34 = 1f };
    }
}
