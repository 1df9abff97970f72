namespace Skyvantor.Engine.Scene;

// Searches go depth first in authored order, begin with the object itself and skip inactive children.
public sealed partial class SceneObject
{
    /// <summary>The first component of a type on this object, if any.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found && !component.IsDestroyed)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>A component that the template is known to have put on this object.</summary>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? FindInChildren<T>(bool includeInactive = false)
        where T : class
    {
        T? found = Find<T>();
        for (int i = 0; found is null && i < Transform.Children.Count; i++)
        {
            SceneObject child = Transform.Children[i].Owner;
            found = includeInactive || child.IsActiveSelf ? child.FindInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> FindAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Tree(includeInactive).SelectMany(static node => node.components).OfType<T>()];

    /// <summary>On this object or the nearest parent that has one.</summary>
    public T? FindInParents<T>()
        where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>This object and all under it.</summary>
    public IEnumerable<SceneObject> Tree(bool includeInactive = false)
    {
        Stack<SceneObject> waiting = new([this]);
        while (waiting.TryPop(out SceneObject? node))
        {
            yield return node;
            for (int i = node.Transform.Children.Count - 1; i >= 0; i--)
            {
                SceneObject child = node.Transform.Children[i].Owner;
                if (includeInactive || child.IsActiveSelf)
                {
                    waiting.Push(child);
                }
            }
        }
    }
}
