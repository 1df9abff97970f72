namespace Skyvantor.Game.Vehicles;

/// <summary>
/// Every car's skid marks, in one mesh at the world's origin. Its arrays are made once; each new mark rewrites
/// only its own four corners, and the oldest are written over.
/// </summary>
public sealed class KDV_Skidmarks : Component
{
    public const int MAX_MARKS = 128;

    private const float MARK_WIDTH = 0.35f;
    private const float GROUND_OFFSET = 0.02f;
    private const float MIN_SQR_DISTANCE = 0.01f;
    private const float LeastIntensity = 0.1f;

    private readonly MarkSection[] skidmarks = new MarkSection[MAX_MARKS];
    private readonly Vertex[] vertices = new Vertex[MAX_MARKS * 4];
    private readonly int[] triangles = new int[MAX_MARKS * 6];
    private Mesh marksMesh = null!;
    private int markIndex;
    private bool meshUpdated;

    /// <summary>Adds a section to the strip that ends at <paramref name="lastIndex"/>, or starts one at -1.</summary>
    /// <param name="intensity">0..1: how dark the mark is.</param>
    /// <returns>The index of the section written, which the next call of the same strip passes back.</returns>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        intensity = MathF.Min(intensity + LeastIntensity, 1f);
        if (intensity < 0f)
        {
            return -1;
        }

        if (lastIndex > 0 && Vector3.DistanceSquared(pos, skidmarks[lastIndex].Pos) < MIN_SQR_DISTANCE)
        {
            return lastIndex;
        }

        ref MarkSection section = ref skidmarks[markIndex];
        section.Pos = pos + normal * GROUND_OFFSET;
        section.Normal = normal;
        section.Intensity = intensity;
        section.LastIndex = lastIndex;
        if (lastIndex != -1)
        {
            ref MarkSection previous = ref skidmarks[lastIndex];
            Vector3 across = Vector3.Cross(section.Pos - previous.Pos, normal).Normalized;
            (section.Posl, section.Posr) = (section.Pos + across * MARK_WIDTH / 2f, section.Pos - across * MARK_WIDTH / 2f);
            if (previous.LastIndex == -1)
            {
                (previous.Posl, previous.Posr) = (previous.Pos + across * MARK_WIDTH / 2f, previous.Pos - across * MARK_WIDTH / 2f);
            }
        }

        UpdateSkidmarksMesh(markIndex);
        int written = markIndex;
        markIndex = (markIndex + 1) % MAX_MARKS;
        return written;
    }

    protected override void OnWake()
    {
        for (int i = 0; i < MAX_MARKS; i++)
        {
            skidmarks[i].LastIndex = -1;
        }

        marksMesh = new Mesh(vertices, triangles);
        Owner.Add(new MeshView { Mesh = marksMesh, Material = Material.Transparent, CastsShadow = false });
    }

    protected override void OnLateFrame()
    {
        if (meshUpdated)
        {
            marksMesh.MarkChanged();
            meshUpdated = false;
        }
    }

    /// <summary>A section joins its strip's previous section with one quad; a strip's first has none.</summary>
    private void UpdateSkidmarksMesh(int i)
    {
        ref MarkSection section = ref skidmarks[i];
        if (section.LastIndex == -1)
        {
            Array.Clear(triangles, i * 6, 6);
            meshUpdated = true;
            return;
        }

        ref MarkSection previous = ref skidmarks[section.LastIndex];
        vertices[i * 4] = Corner(previous.Posl, previous);
        vertices[i * 4 + 1] = Corner(previous.Posr, previous);
        vertices[i * 4 + 2] = Corner(section.Posl, section);
        vertices[i * 4 + 3] = Corner(section.Posr, section);
        int[] corners = [i * 4, i * 4 + 2, i * 4 + 1, i * 4 + 2, i * 4 + 3, i * 4 + 1];
        corners.CopyTo(triangles, i * 6);
        meshUpdated = true;
    }

    private static Vertex Corner(Vector3 at, in MarkSection section) =>
        new(at, section.Normal, Colour.Black.WithAlpha(section.Intensity));

    private struct MarkSection
    {
        public Vector3 Pos;
        public Vector3 Normal;
        public Vector3 Posl;
        public Vector3 Posr;
        public float Intensity;
        public int LastIndex;
    }
}
