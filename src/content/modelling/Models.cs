using System.Collections.Concurrent;

namespace Skyvantor.Content.Modelling;

/// <summary>Meshes that are built when first drawn, and short ways to hang them on objects.</summary>
public static class Models
{
    private static readonly ConcurrentDictionary<object, Mesh> shared = [];

    /// <summary>With its bounds given, the mesh is not built until it comes into view.</summary>
    public static Mesh Lazy(Action<MeshBuilder> build, Bounds? bounds = null) => Mesh.Lazy(() => Build(build), bounds);

    /// <summary>
    /// One lazy mesh for all in a scene who give an equal key, such as <c>(row, "Rotor")</c>. Until it is drawn it
    /// holds the first caller's drawing, and with it whatever that drawing reaches, such as the model that it is
    /// a method of; so the meshes are shared within a scene only, and forgotten when it is cleared.
    /// </summary>
    public static Mesh Shared(object key, Action<MeshBuilder> build) => shared.GetOrAdd(key, _ => Lazy(build));

    public static void ForgetShared() => shared.Clear();

    public static Mesh Build(Action<MeshBuilder> build)
    {
        var builder = new MeshBuilder();
        build(builder);
        return builder.ToMesh();
    }

    extension(SceneObject node)
    {
        public MeshView Show(Mesh mesh, Material? material = null) =>
            node.Add(new MeshView { Mesh = mesh, Material = material ?? Material.Plain });

        /// <summary>Adds a child that shows the mesh.</summary>
        public SceneObject AddModel(string name, Mesh mesh, Vector3 position = default, Quaternion? rotation = null) =>
            node.AddChild(name, position, rotation).Show(mesh).Owner;

        /// <summary>Adds a child whose mesh is shared by all children of that name made for an equal key.</summary>
        public SceneObject AddModel(
            string name,
            object key,
            Action<MeshBuilder> build,
            Vector3 position = default,
            Quaternion? rotation = null) => node.AddModel(name, Shared((key, name), build), position, rotation);
    }
}
