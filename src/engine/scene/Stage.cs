namespace Skyvantor.Engine.Scene;

/// <summary>All the objects that are in play: those of the loaded scene and those that survive loads.</summary>
public static class Stage
{
    private static readonly List<SceneObject> roots = [];
    private static readonly List<(IDestroyable Thing, double Due)> doomed = [];

    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Every active object, depth first. It walks the whole scene: not for use in every frame.</summary>
    public static IEnumerable<SceneObject> ActiveObjects =>
        roots.Where(static root => root.IsActive).SelectMany(static root => root.Tree());

    /// <summary>Puts a finished tree into the scene and wakes it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    public static SceneObject? FindNamed(string name) => ActiveObjects.FirstOrDefault(node => node.Name == name);

    public static List<SceneObject> FindAllTagged(string tag) => [.. ActiveObjects.Where(node => node.Tag == tag)];

    public static T? Find<T>()
        where T : class => ComponentsOfActiveObjects.OfType<T>().FirstOrDefault();

    public static List<T> FindAll<T>()
        where T : class => [.. ComponentsOfActiveObjects.OfType<T>()];

    internal static void AddRoot(SceneObject root)
    {
        if (!root.IsStageRoot)
        {
            root.IsStageRoot = true;
            roots.Add(root);
        }
    }

    internal static void RemoveRoot(SceneObject root)
    {
        if (root.IsStageRoot)
        {
            root.IsStageRoot = false;
            roots.Remove(root);
        }
    }

    internal static void DestroyLater(IDestroyable thing, float seconds) =>
        doomed.Add((thing, seconds > 0f ? Clock.ExactNow + seconds : double.MinValue));

    internal static void DestroyDue()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            switch (doomed[i].Due <= Clock.ExactNow ? doomed[i].Thing : null)
            {
                case SceneObject sceneObject:
                    sceneObject.DestroyNow();
                    break;
                case Component component:
                    component.Owner.Remove(component);
                    break;
            }
        }

        doomed.RemoveAll(static entry => entry.Thing.IsDestroyed);
    }

    /// <summary>Destroys the scene's objects, and whatever their last callbacks leave behind.</summary>
    internal static void ClearScene()
    {
        while (roots.Find(static root => !root.SurvivesSceneLoads) is { } root)
        {
            root.DestroyNow();
        }
    }

    /// <summary>Forgets everything without a callback, as the end of a process does.</summary>
    internal static void Reset()
    {
        roots.Clear();
        doomed.Clear();
    }

    private static IEnumerable<Component> ComponentsOfActiveObjects =>
        ActiveObjects.SelectMany(static node => node.Components);
}
