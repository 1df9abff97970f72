namespace Skyvantor.Engine.Ui;

/// <summary>A rectangle of a texture, in texture coordinates.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv)
{
    public Vector2 UvAt(Vector2 fraction) => Uv.Min + Uv.Size * fraction;

    public Patch Part(Rect fractions) => this with { Uv = Rect.Between(UvAt(fractions.Min), UvAt(fractions.Max)) };
}

/// <summary>Turns the canvases into quads. A widget gives it shapes in its own layout units.</summary>
internal sealed class QuadWriter
{
    private List<Quad> target = [];
    private Matrix4x4 toScreen;
    private Colour tint;
    private Rect? clip;

    /// <summary>Pixels for each unit of the widget being drawn.</summary>
    public float Scale { get; private set; }

    public void Write(Overlay overlay)
    {
        foreach (Canvas canvas in Canvas.Live)
        {
            target = canvas.IsBehindScene ? overlay.Back : overlay.Front;
            Write(canvas, Colour.White, null);
        }
    }

    public void Add(Patch patch, Rect area, Colour colour) => AddPart(patch, area, new Rect(0f, 0f, 1f, 1f), colour);

    /// <summary>The same fraction of the patch and of the area.</summary>
    public void AddPart(Patch patch, Rect area, Rect part, Colour colour) =>
        AddShape(patch, area, [part.Min, new(part.X, part.Max.Y), part.Max, new(part.Max.X, part.Y)], colour);

    /// <summary>Four corners, each a fraction of the patch and of the area.</summary>
    public void AddShape(Patch patch, Rect area, ReadOnlySpan<Vector2> corners, Colour colour)
    {
        target.Add(new Quad(
            patch.Texture, Corner(corners[0]), Corner(corners[1]), Corner(corners[2]), Corner(corners[3]), clip));

        QuadCorner Corner(Vector2 at) =>
            new(Vector2.Transform(area.Min + area.Size * at, toScreen), patch.UvAt(at), colour * tint);
    }

    /// <summary>The nearest point that falls on a pixel's corner, where a glyph stays sharp.</summary>
    public Vector2 Snapped(Vector2 local)
    {
        Vector2 pixels = Vector2.Transform(local, toScreen);
        return toScreen.M12 == 0f ? local + (Vector2.Round(pixels) - pixels) / Scale : local;
    }

    private void Write(Widget widget, Colour groupTint, Rect? within)
    {
        groupTint *= widget.GroupTint * Colour.White.WithAlpha(widget.Opacity);
        (toScreen, tint, clip) = (widget.Transform.Matrix, groupTint, within);
        Scale = new Vector2(toScreen.M11, toScreen.M12).Length();
        if (groupTint.A <= 0f || Scale <= 0f)
        {
            return;
        }

        if (widget.Enabled)
        {
            widget.Draw(this);
        }

        within = widget.Clips ? widget.ScreenArea.Within(within ?? widget.ScreenArea) : within;
        for (int i = 0; i < widget.Transform.Children.Count; i++)
        {
            SceneObject child = widget.Transform.Children[i].Owner;
            if (child.IsActive && child.Find<Widget>() is { } inner and not Canvas)
            {
                Write(inner, groupTint, within);
            }
        }
    }
}
