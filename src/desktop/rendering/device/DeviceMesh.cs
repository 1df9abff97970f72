/*
 * Keeps the device's copy of a mesh, filled again only when the mesh's revision changes, along
 * with the shader features its vertices need.
 */
namespace Skyvantor.Desktop.Rendering;

internal sealed class DeviceMesh(Gpu gpu) : IDisposable
{
    /// <summary>
    /// The fields must follow the order of Vertex in memory.
    /// </summary>
    private readonly Buffers<Vertex> buffers =
        new(gpu, Field.Floats(3), Field.Floats(3), Field.Floats(2), Field.PackedColour, Field.Byte);

    /// <summary>
    /// Differs from revision 0, so the first call fills the buffers even for a mesh never changed.
    /// </summary>
    private int revision = -1;

    /// <summary>What its finishes need of the shader.</summary>
    public Features Features { get; private set; }

    public DeviceMesh UpToDateWith(Mesh mesh)
    {
        if (revision != mesh.Revision)
        {
            (revision, Features) = (mesh.Revision, Features.None);
            // The revision is already the new one here: a mesh first seen at 0 is stored as
            // static, and later revisions as changing often.
            buffers.Fill(mesh.Vertices, mesh.Indices, changesOften: revision > 0);
            foreach (ref readonly Vertex vertex in mesh.Vertices.AsSpan())
            {
                Features |= Needs(vertex.Finish);
            }
        }

        return this;
    }

    public void Draw() => buffers.Draw();

    public void Dispose() => buffers.Dispose();

    private static Features Needs(Finish finish) => finish switch
    {
        Finish.Paint or Finish.Metal or Finish.Glass => Features.Glossy,
        Finish.Windows or Finish.GlassWall or Finish.Ribbed => Features.Patterns | Features.Glossy,
        Finish.Grain => Features.Mottled,
        _ => Features.None,
    };
}
