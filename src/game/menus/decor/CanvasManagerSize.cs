namespace Skyvantor.Game.Menus;

/// <summary>
/// Shrinks its canvas once, at the start, when a reference rectangle would stand taller than a share of the
/// window. A developer sees the reference and the limit; for anyone else both are removed.
/// </summary>
public sealed class CanvasManagerSize : Component
{
    public float newScale = 1f;

    /// <summary>Of the window's height.</summary>
    public float maxHeightPourcent;

    /// <summary>The rectangle measured (étalon: the standard).</summary>
    public required Widget Etalon;

    /// <summary>A line at the limit's height.</summary>
    public required ImageWidget LimitHeight;

    /// <summary>Before whatever reads its new scale.</summary>
    public override int Order => RunOrder.Early;

    protected override void OnStart()
    {
        Canvas canvas = RootCanvas();
        float limitPixels = canvas.ScaleFactor * Display.ReferenceSize.Y * maxHeightPourcent;
        LimitHeight.Transform.Position = new Vector3(LimitHeight.Transform.Position.X, limitPixels, 0f);
        float height = Etalon.ScreenArea.Height;
        float limit = maxHeightPourcent * Display.Size.Y;
        if (height > limit)
        {
            if (Config.DEBUG)
            {
                Utils.Log($"Rescale CanvasControl : {height.ToText()} - {limit.ToText()}");
            }

            LimitHeight.Colour = Colour.Red;
            newScale = height / limit;
            canvas.Shrink *= newScale;
        }

        if (!Config.DEBUG)
        {
            Etalon.Owner.Destroy();
            LimitHeight.Owner.Destroy();
        }
    }

    private Canvas RootCanvas()
    {
        Canvas canvas = Owner.FindInParents<Canvas>()!;
        while (canvas.Parent?.Owner.FindInParents<Canvas>() is { } outer)
        {
            canvas = outer;
        }

        return canvas;
    }
}
