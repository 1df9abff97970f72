namespace Skyvantor.Engine.Ui;

/// <summary>Where a widget lies in its parent, in layout units with y up. Anchors and pivot are fractions.</summary>
/// <param name="Offset">Of the pivot from its anchor.</param>
/// <param name="Size">Added to the span between the anchors.</param>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Offset, Vector2 Size)
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>The whole parent, less a margin.</summary>
    public static Place Fill(float margin = 0f) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(
        Vector2.Zero,
        Vector2.One,
        Middle,
        new Vector2(left - right, bottom - top) / 2f,
        -new Vector2(left + right, top + bottom));

    /// <summary>Its middle lies x to the right of the parent's middle, and y above.</summary>
    public static Place Centre(float x, float y, float width, float height) => At(Middle, x, y, width, height);

    public static Place Centre(float width, float height) => Centre(0f, 0f, width, height);

    // Along an edge, a distance is the gap between that edge and the widget.
    public static Place TopLeft(float x, float y, float width, float height) => At(new(0f, 1f), x, -y, width, height);

    public static Place Top(float x, float y, float width, float height) => At(new(0.5f, 1f), x, -y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => At(Vector2.One, -x, -y, width, height);

    public static Place Left(float x, float y, float width, float height) => At(new(0f, 0.5f), x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => At(new(1f, 0.5f), -x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => At(default, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => At(new(0.5f, 0f), x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) =>
        At(new(1f, 0f), -x, y, width, height);

    /// <summary>A strip across the parent, y below its top.</summary>
    public static Place Row(float y, float height, float margin = 0f) =>
        Top(0f, y, -2f * margin, height) with { AnchorMin = new Vector2(0f, 1f), AnchorMax = Vector2.One };

    private static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, anchor, new Vector2(x, y), new Vector2(width, height));
}
