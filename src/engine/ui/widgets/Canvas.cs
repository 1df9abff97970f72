namespace Skyvantor.Engine.Ui;

/// <summary>
/// The root of a tree of widgets. It covers the window, scaled so that it is never less than
/// <see cref="Display.ReferenceSize"/> either way. Under another widget it only sets an order of its own.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> live = [];

    private Vector2 fittedTo;
    private float shrink = 1f;

    /// <summary>Higher orders lie in front.</summary>
    public int SortOrder { get; init; }

    /// <summary>Drawn before the cameras, as a background to their models.</summary>
    public bool IsBehindScene { get; init; }

    /// <summary>Pixels for each layout unit.</summary>
    public static float Scale =>
        MathF.Min(Display.Size.X / Display.ReferenceSize.X, Display.Size.Y / Display.ReferenceSize.Y);

    /// <summary>Divides this canvas's scale, so that all on it is drawn smaller and it spans more layout units.</summary>
    public float Shrink
    {
        get => shrink;
        set
        {
            shrink = value;
            Fit();
        }
    }

    /// <summary>Pixels for each of this canvas's layout units.</summary>
    public float ScaleFactor => Scale / shrink;

    /// <summary>From the back to the front.</summary>
    internal static List<Canvas> Live => live;

    /// <summary>Makes a canvas on a new child of the parent; with no parent, on a new object off stage.</summary>
    public static Canvas Create(SceneObject? parent, string name, int sortOrder, bool isBehindScene = false)
    {
        SceneObject owner = parent?.AddChild(name) ?? new SceneObject(name);
        Canvas canvas = owner.Add(new Canvas { SortOrder = sortOrder, IsBehindScene = isBehindScene });
        canvas.Fit();
        return canvas;
    }

    internal static void FitAll() => live.ForEach(static canvas => canvas.FollowWindow());

    internal static void Reset() => live.Clear();

    protected override void OnWake() => Fit();

    protected override void OnEnabled()
    {
        FollowWindow();
        live.Insert(live.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);
    }

    protected override void OnDisabled() => live.Remove(this);

    private void FollowWindow()
    {
        if (fittedTo != Display.Size)
        {
            Fit();
        }
    }

    private void Fit()
    {
        fittedTo = Display.Size;
        bool isRoot = Parent is null;
        (Vector2 middle, Vector2 size) = (Display.Size / 2f, Display.Size / ScaleFactor);
        Transform.LocalScale = new Vector3(isRoot ? ScaleFactor : 1f);
        Place = isRoot ? Place.Centre(middle.X, middle.Y, size.X, size.Y) : Place.Fill();
    }
}
