/*
 * Keeps a tree of poses: position, turn and scale are stored relative to the parent, and the world
 * pose is worked out only when it is read. Local setters call MarkStale, which spreads down the
 * tree; the next read goes through Fresh, which brings the parents up to date and caches the
 * result. World setters convert into the parent's space and pass through the local ones. SetParent
 * relinks the tree and the stage's roots, then refreshes the owner's activity.
 */
namespace Skyvantor.Engine.Scene;

/// <summary>Where an object is: its pose under its parent, and from that its pose in the world.</summary>
public sealed partial class Transform : IDestroyable
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 matrix;
    private Quaternion rotation;
    private bool isStale = true;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>The world pose changed. It is raised again only after the pose has been read.</summary>
    internal event Action? Moved;

    public SceneObject Owner { get; }

    public bool IsDestroyed => Owner.IsDestroyed;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            if (value != localPosition)
            {
                // Runs before the assignment, because it needs the old localPosition to glide
                // from.
                RememberPosition(value);
                localPosition = value;
                MarkStale();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            if (value != localRotation)
            {
                // Repeated products, as in Turn, drift from unit length by rounding, which would
                // distort the matrix.
                value = Quaternion.Normalize(value);
                RememberRotation(value);
                localRotation = value;
                MarkStale();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (value != localScale)
            {
                localScale = value;
                MarkStale();
            }
        }
    }

    /// <summary>From local space to the world.</summary>
    public Matrix4x4 Matrix => Fresh().matrix;

    public Vector3 Position
    {
        get => Fresh().matrix.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().rotation;
        // Solves parent * local = value for local, the reverse of the product in Fresh.
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    /// <summary>The scale in the world; exact unless a stretched parent has a turned child.</summary>
    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => localRotation.EulerAngles;
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Rotations.Facing(value);
    }

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Right => Rotation * Vector3.Right;

    public void SetPose(Vector3 position, Quaternion worldRotation) => (Position, Rotation) = (position, worldRotation);

    public void LookAt(Vector3 point) => Forward = point - Position;

    /// <summary>Turns by Euler degrees about the object's own axes.</summary>
    public void Turn(float x, float y, float z) => LocalRotation *= Rotations.Euler(x, y, z);

    /// <summary>Swings the object round a line through a point of the world.</summary>
    public void TurnAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        Quaternion turn = Rotations.About(axis, degrees);
        // With pivot (1, 0, 0), position (3, 0, 0) and half a turn about Y, the offset (2, 0, 0)
        // becomes (-2, 0, 0) and the object lands at (-1, 0, 0).
        SetPose(pivot + turn * (Position - pivot), turn * Rotation);
    }

    public Vector3 PointToWorld(Vector3 local) => Vector3.Transform(local, Matrix);

    public Vector3 PointToLocal(Vector3 world)
    {
        // The outermost parent is undone first, then each level below takes off its position, turn
        // and scale in that order. Under an unturned root at (10, 0, 0) with scale 2, world (14,
        // 0, 0) becomes (2, 0, 0).
        Vector3 inParent = Parent?.PointToLocal(world) ?? world;
        return Unscale(localRotation.Inverted * (inParent - localPosition), localScale);
    }

    public Vector3 DirectionToWorld(Vector3 local) => Rotation * local;

    public Vector3 DirectionToLocal(Vector3 world) => Rotation.Inverted * world;

    /// <summary>The first direct child of that name, active or not.</summary>
    public Transform? Child(string name) => children.Find(child => child.Owner.Name == name);

    /// <summary>Whether this is the other transform or lies under it.</summary>
    public bool IsUnder(Transform other) => this == other || (Parent?.IsUnder(other) ?? false);

    /// <summary>Moves under another parent, or with none to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
        {
            return;
        }

        // IsUnder counts the transform itself, so it cannot become its own parent either; a loop
        // would make Root recurse without end.
        if (parent is not null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"{Owner.Path} cannot go under itself.");
        }

        (Vector3 position, Quaternion worldRotation, Vector3 scale) = (Position, Rotation, Scale);
        // The world pose is read before this, since afterwards it would count from the new parent.
        Attach(parent);
        if (keepWorldPose)
        {
            SetPose(position, worldRotation);
            LocalScale = Unscale(scale, parent?.Scale ?? Vector3.One);
        }

        // Comes after the setters, which may begin a glide within a step, starting from a pose
        // relative to the old parent.
        SkipInterpolation();
        Owner.RefreshActivity();
    }

    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>
    /// An axis of zero scale gives 0 in place of infinity or NaN: (6, 4, 5) by (2, 0, 1) gives (3,
    /// 0, 5).
    /// </summary>
    private static Vector3 Unscale(Vector3 v, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, v / scale);

    private static Matrix4x4 Compose(Vector3 position, Quaternion turn, Vector3 scale)
    {
        Matrix4x4 composed = Matrix4x4.CreateFromQuaternion(turn);
        if (scale != Vector3.One)
        {
            composed = Matrix4x4.CreateScale(scale) * composed;
        }

        composed.Translation = position;
        return composed;
    }

    private void Attach(Transform? parent)
    {
        // Asked before Detach, while Root still reaches the old tree's top. What leaves an
        // off-stage tree for no parent stays off stage.
        bool wasOnStage = Root.Owner.IsStageRoot;
        Stage.RemoveRoot(Owner);
        Detach();
        Parent = parent;
        parent?.children.Add(this);
        if (parent is null && wasOnStage)
        {
            Stage.AddRoot(Owner);
        }

        MarkStale();
    }

    private void MarkStale()
    {
        // Fresh updates parents before children, so all under a stale transform is stale already
        // and the walk can stop here.
        if (isStale)
        {
            return;
        }

        isStale = true;
        Moved?.Invoke();
        foreach (Transform child in children)
        {
            child.MarkStale();
        }
    }

    private Transform Fresh()
    {
        if (isStale)
        {
            matrix = Compose(localPosition, localRotation, localScale);
            rotation = localRotation;
            if (Parent is not null)
            {
                // Parent.Matrix also refreshes the parent's rotation, which the next line reads as
                // a bare field, so the order matters.
                matrix *= Parent.Matrix;
                rotation = Parent.rotation * localRotation;
            }

            isStale = false;
        }

        return this;
    }
}
