namespace Skyvantor.Engine.Scene;

/// <summary>
/// A node of the scene: a transform and its components. A new one is off stage, where it can be wired at
/// leisure; it wakes when it joins the <see cref="Stage"/> or an active parent.
/// </summary>
public sealed partial class SceneObject : IDestroyable
{
    public const string NoTag = "";

    private static int lastId;

    private readonly List<Component> components = [];
    private bool isActiveSelf = true;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    /// <summary>Unique in the process, and positive.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    public string Name { get; set; }

    public string Tag { get; set; } = NoTag;

    /// <summary>0..31. Children made with <see cref="AddChild(string, Vector3, Quaternion?)"/> begin on it too.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch, whatever its parents'.</summary>
    public bool IsActiveSelf
    {
        get => isActiveSelf;
        init => isActiveSelf = value;
    }

    /// <summary>On stage, with its own switch and all its parents' on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this root object, with all under it, stays when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal bool IsStageRoot { get; set; }

    /// <summary>Counts deactivations, so that events queued before one can be dropped.</summary>
    internal int Deactivations { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.FollowOwner();
        return component;
    }

    /// <summary>Makes an empty child on this object's layer.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default, Quaternion? localRotation = null)
    {
        var child = new SceneObject(name) { Layer = Layer };
        child.Transform.LocalPosition = localPosition;
        child.Transform.LocalRotation = localRotation ?? Quaternion.Identity;
        return AddChild(child);
    }

    /// <summary>Adopts a tree, whose local pose now counts from this object.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public void SetActive(bool active)
    {
        isActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Destroys the object and all under it at the end of the frame, or after some scaled seconds.</summary>
    public void Destroy(float afterSeconds = 0f) => Stage.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        SetActive(false);
        DestroyTree();
        Stage.RemoveRoot(this);
        Transform.Detach();
    }

    public override string ToString() => Path;

    /// <summary>Wakes several trees as one, so that running order holds across them.</summary>
    internal static void RefreshActivity(IEnumerable<SceneObject> roots)
    {
        List<Component> affected = [];
        foreach (SceneObject root in roots)
        {
            root.SpreadActivity(affected);
        }

        foreach (Component component in affected.OrderBy(static component => component.Order))
        {
            component.FollowOwner();
        }
    }

    internal static void Reset() => lastId = 0;

    internal void RefreshActivity()
    {
        if (IsActive != ShouldBeActive)
        {
            RefreshActivity([this]);
        }
    }

    internal void Remove(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    private bool ShouldBeActive => isActiveSelf && !IsDestroyed && (Parent?.IsActive ?? IsStageRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        Deactivations += IsActive ? 0 : 1;
        affected.AddRange(components);
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.SpreadActivity(affected);
        }
    }

    private void DestroyTree()
    {
        IsDestroyed = true;
        for (int i = 0; i < components.Count; i++)
        {
            components[i].DestroyNow();
        }

        foreach (Transform child in Transform.Children.ToArray())
        {
            child.Owner.DestroyTree();
        }
    }
}
