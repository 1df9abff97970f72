namespace Skyvantor.Engine.Scene;

/// <summary>A recipe for an object tree: a function that builds and wires a fresh one, off stage.</summary>
public sealed class Template(Func<SceneObject> build)
{
    private static readonly Dictionary<string, Template> named = [];

    /// <summary>Makes a template known by a path, for rules that hold no reference to it.</summary>
    public static void Register(string path, Template template) => named[path] = template;

    public static Template Named(string path) => named[path];

    /// <summary>Builds the tree without waking it, to be looked at or made part of a larger tree.</summary>
    public SceneObject Build() => build();

    /// <summary>Builds and wakes a copy. The pose it was built with counts from the parent, if there is one.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Place(build(), parent);

    /// <summary>Builds a copy and wakes it at a pose in the world.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        SceneObject copy = build();
        copy.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
        return Place(copy, parent);
    }

    internal static void Reset() => named.Clear();

    private static SceneObject Place(SceneObject copy, Transform? parent) =>
        parent is null ? Stage.Add(copy) : parent.Owner.AddChild(copy);
}
