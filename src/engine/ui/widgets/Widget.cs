namespace Skyvantor.Engine.Ui;

/// <summary>
/// A rectangle of a <see cref="Canvas"/>, one to an object. Its transform is its pivot: the world position is in
/// pixels and the local one in layout units, and both may be written to move it.
/// </summary>
public class Widget : Component
{
    private Place place = Place.Fill();
    private Vector2 anchorPoint;

    public override int Order => RunOrder.Engine;

    public Place Place
    {
        get => place with { Offset = Offset };
        set
        {
            place = value;
            Offset = value.Offset;
            Arrange();
        }
    }

    /// <summary>Of the pivot from its anchor, in layout units.</summary>
    public Vector2 Offset
    {
        get => Transform.LocalPosition.AsVector2() - anchorPoint;
        set => Transform.LocalPosition = new Vector3(anchorPoint + value, 0f);
    }

    public Vector2 Pivot
    {
        get => place.Pivot;
        set => Place = Place with { Pivot = value };
    }

    /// <summary>In layout units.</summary>
    public Vector2 Size
    {
        get => Area.Size;
        set => Place = Place with { Size = place.Size + value - Area.Size };
    }

    /// <summary>Degrees anticlockwise about its pivot.</summary>
    public float Angle
    {
        get => Transform.LocalEulerAngles.Z;
        set => Transform.LocalRotation = Rotations.Euler(0f, 0f, value);
    }

    /// <summary>In layout units from the pivot.</summary>
    public Rect Area { get; private set; }

    /// <summary>In pixels from the bottom left of the window.</summary>
    public Rect ScreenArea => Rect.Between(ToScreen(Area.Min), ToScreen(Area.Max));

    /// <summary>Of its own picture or text.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplies its own colour and those of all under it.</summary>
    public Colour GroupTint { get; set; } = Colour.White;

    /// <summary>Fades it and all under it.</summary>
    public float Opacity { get; set; } = 1f;

    /// <summary>Whether the pointer stops here. A widget that carries a pointer handler always stops it.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Whether what lies under it is cut off at its edges.</summary>
    public bool Clips { get; set; }

    public Widget? Parent => Owner.Parent?.Find<Widget>();

    public Widget Add(string name, Place at) => Add(name, at, new Widget());

    /// <summary>Puts a widget on a new child object, in front of the earlier children.</summary>
    public T Add<T>(string name, Place at, T widget)
        where T : Widget
    {
        Owner.AddChild(name).Add(widget).Place = at;
        return widget;
    }

    public Vector2 ToScreen(Vector2 local) => Transform.PointToWorld(new Vector3(local, 0f)).AsVector2();

    public Vector2 ToLocal(Vector2 pixels) => Transform.PointToLocal(new Vector3(pixels, 0f)).AsVector2();

    internal virtual void Draw(QuadWriter quads) { }

    /// <summary>Follows the parent's rectangle, and has all under it follow, active or not.</summary>
    internal void Arrange()
    {
        Rect parent = Parent?.Area ?? default;
        Vector2 offset = Offset;
        Vector2 span = parent.Size * (place.AnchorMax - place.AnchorMin);
        Vector2 size = span + place.Size;
        anchorPoint = parent.Min + parent.Size * place.AnchorMin + span * place.Pivot;
        Offset = offset;
        Area = Rect.Between(-size * place.Pivot, size * (Vector2.One - place.Pivot));
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            Transform.Children[i].Owner.Find<Widget>()?.Arrange();
        }
    }

    protected override void OnWake() => Arrange();
}
