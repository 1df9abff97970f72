using System.Runtime.InteropServices;

namespace Skyvantor.Content.Modelling;

/// <summary>
/// Gathers shapes into one mesh. Lengths are metres and angles degrees; a vehicle points along z.
/// <code>
/// model.Loft(Palette.White.Glossy, sections).Paint(Region.Below(1f), Palette.Red.Glossy);
/// model.Mirrored(() => model.Wing(Palette.White.Glossy, root, tip));
/// using (model.At(hub)) { model.Sphere(Palette.Chrome, Vector3.Zero, 0.2f); }
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    private const float DefaultCreaseDegrees = 50f;
    private const float SliverArea = 1e-16f;

    /// <summary>Three to a triangle; equal corners are joined when the mesh is made.</summary>
    private readonly List<Vertex> corners = [];

    private Setting setting = new(Matrix4x4.Identity, Matrix4x4.Identity, IsMirrored: false, DefaultCreaseDegrees);
    private int lastShapeStart;

    public int TriangleCount => corners.Count / 3;

    /// <summary>Until the scope ends, shapes are scaled, then turned, then moved. Scopes nest.</summary>
    public Scope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null) => Within(
        Matrix4x4.CreateScale(scale ?? Vector3.One)
        * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity)
        * Matrix4x4.CreateTranslation(position));

    public Scope Turned(float pitch, float yaw, float roll) => At(Vector3.Zero, Rotations.Euler(pitch, yaw, roll));

    public Scope Scaled(float factor) => At(Vector3.Zero, scale: new Vector3(factor));

    /// <summary>
    /// Turns z upward, so that a loft's sections stack from the ground up. Their tops then face back.
    /// </summary>
    public Scope Upright() => Turned(-90f, 0f, 0f);

    public Scope Within(Matrix4x4 local)
    {
        Matrix4x4 matrix = local * setting.Matrix;
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        return Enter(new Setting(matrix, Matrix4x4.Transpose(inverse), matrix.GetDeterminant() < 0f, setting.Crease));
    }

    /// <summary>Until the scope ends, curved shapes show their facets.</summary>
    public Scope Faceted() => Creased(0f);

    /// <summary>Until the scope ends, edges sharper than this stay sharp and the rest are shaded smooth.</summary>
    public Scope Creased(float degrees) => Enter(setting with { Crease = degrees });

    /// <summary>Builds twice: as written, and mirrored from right to left. The pair counts as the last shape.</summary>
    public MeshBuilder Mirrored(Action build) => Group(() =>
    {
        build();
        using (At(Vector3.Zero, scale: new Vector3(-1f, 1f, 1f)))
        {
            build();
        }
    });

    /// <summary>Builds copies evenly turned about an axis through the origin: blades, spokes.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action build) => Group(() =>
    {
        for (int copy = 0; copy < count; copy++)
        {
            using (At(Vector3.Zero, Rotations.About(axis, 360f * copy / count)))
            {
                build();
            }
        }
    });

    /// <summary>Makes several shapes count as the last one, to be painted together.</summary>
    public MeshBuilder Group(Action build)
    {
        int start = corners.Count;
        build();
        lastShapeStart = start;
        return this;
    }

    /// <summary>Copies a finished mesh in, its colours multiplied by the tint.</summary>
    public MeshBuilder Add(Mesh mesh, Colour? tint = null)
    {
        BeginShape();
        (Vertex[] vertices, int[] indices) = (mesh.Vertices, mesh.Indices);
        for (int i = 0; i < indices.Length; i += 3)
        {
            Emit(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
        }

        return tint is { } factor ? Recolour((_, colour) => colour * factor) : this;
    }

    public Mesh ToMesh()
    {
        Dictionary<Vertex, int> places = new(corners.Count / 2, new SameVertex());
        List<Vertex> vertices = [];
        int[] indices = new int[corners.Count];
        for (int i = 0; i < indices.Length; i++)
        {
            ref int place = ref CollectionsMarshal.GetValueRefOrAddDefault(places, corners[i], out bool isKnown);
            if (!isKnown)
            {
                place = vertices.Count;
                vertices.Add(corners[i]);
            }

            indices[i] = place;
        }

        return new Mesh([.. vertices], indices);
    }

    private static Vertex Corner(Coat coat, Vector3 position, Vector3 normal, Vector2 uv = default) =>
        new(position, normal, coat.Colour, coat.Finish, uv);

    /// <summary>Normalises vectors of any smallness, as the areas of tiny faces are.</summary>
    private static Vector3 Unit(Vector3 v) => v.LengthSquared() > 0f ? v / v.Length() : v;

    private static bool IsSliver(Vector3 a, Vector3 b, Vector3 c) =>
        Vector3.Cross(b - a, c - a).LengthSquared() < SliverArea;

    private void BeginShape() => lastShapeStart = corners.Count;

    private void Emit(Vertex a, Vertex b, Vertex c)
    {
        if (!IsSliver(a.Position, b.Position, c.Position))
        {
            corners.Add(Placed(a));
            corners.Add(Placed(setting.IsMirrored ? c : b));
            corners.Add(Placed(setting.IsMirrored ? b : c));
        }
    }

    private Vertex Placed(Vertex vertex) => vertex with
    {
        Position = Vector3.Transform(vertex.Position, setting.Matrix),
        Normal = Unit(Vector3.TransformNormal(vertex.Normal, setting.ForNormals)),
    };

    private Scope Enter(Setting next)
    {
        var scope = new Scope(this, setting);
        setting = next;
        return scope;
    }

    /// <summary>Puts the builder back as it was when disposed.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder builder;
        private readonly Setting earlier;

        internal Scope(MeshBuilder builder, Setting earlier) => (this.builder, this.earlier) = (builder, earlier);

        public void Dispose() => builder.setting = earlier;
    }

    internal readonly record struct Setting(Matrix4x4 Matrix, Matrix4x4 ForNormals, bool IsMirrored, float Crease);

    private sealed class SameVertex : IEqualityComparer<Vertex>
    {
        public bool Equals(Vertex a, Vertex b) =>
            (a.Position, a.Normal, a.Uv, a.PackedColour, a.Finish)
            == (b.Position, b.Normal, b.Uv, b.PackedColour, b.Finish);

        public int GetHashCode(Vertex v) => HashCode.Combine(v.Position.X, v.Position.Y, v.Position.Z, v.Normal.X);
    }
}
