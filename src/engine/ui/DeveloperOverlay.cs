namespace Skyvantor.Engine.Ui;

/// <summary>
/// Plain buttons and labels that last one frame: ask for them in every frame. Areas are in pixels from the top left.
/// </summary>
public static class DeveloperOverlay
{
    private const float FontSize = 15f;
    private const float LabelInset = 6f;

    private static readonly Colour ButtonColour = Colour.Hex(0x1B2433, 0.9f);
    private static readonly List<(ImageWidget Plate, TextWidget Label)> pool = [];
    private static readonly List<Rect> shown = [];
    private static Canvas? canvas;
    private static int used;

    /// <summary>Returns whether it was pressed in this frame.</summary>
    public static bool Button(Rect area, string text) =>
        Show(area, text, isButton: true) == Pointing.Hovered && Pointer.WentDown;

    public static void Label(Rect area, string text) => Show(area, text, isButton: false);

    /// <summary>Text of one colour with no outline of its own, for callers that draw their own.</summary>
    public static void Label(Rect area, string text, Colour colour)
    {
        TextWidget label = Show(area, text, isButton: false).Owner.FindInChildren<TextWidget>()!;
        (label.Colour, label.Outline) = (colour, Colour.Clear);
    }

    /// <summary>Where the last frame's buttons and labels lie, in pixels from the bottom left of the window.</summary>
    public static IReadOnlyList<Rect> Shown => shown;

    /// <summary>Hides what the last frame did not ask for.</summary>
    internal static void EndFrame()
    {
        shown.Clear();
        for (int i = 0; i < pool.Count; i++)
        {
            pool[i].Plate.Owner.SetActive(i < used);
            if (i < used)
            {
                shown.Add(pool[i].Plate.ScreenArea);
            }
        }

        used = 0;
    }

    internal static void Reset()
    {
        pool.Clear();
        shown.Clear();
        (canvas, used) = (null, 0);
    }

    private static ImageWidget Show(Rect area, string text, bool isButton)
    {
        if (used == pool.Count)
        {
            canvas ??= CreateCanvas();
            ImageWidget added = canvas.Add("Plate", default, new ImageWidget());
            // Inset, so that a long name breaks onto a second line inside its button rather than touching its edges.
            pool.Add((added, added.Add("Label", Place.Fill(LabelInset), new TextWidget { Outline = Colour.Black })));
        }

        (ImageWidget plate, TextWidget label) = pool[used++];
        float scale = Canvas.Scale;
        plate.Place = Place.TopLeft(area.X / scale, area.Y / scale, area.Width / scale, area.Height / scale);
        (plate.Colour, plate.BlocksPointer) = (isButton ? ButtonColour : Colour.Clear, isButton);
        (label.Text, label.FontSize) = (text, FontSize / scale);
        (label.Colour, label.Outline) = (Colour.White, Colour.Black);
        return plate;
    }

    private static Canvas CreateCanvas()
    {
        Canvas created = Canvas.Create(null, nameof(DeveloperOverlay), int.MaxValue);
        Stage.Add(created.Owner).SurvivesSceneLoads = true;
        return created;
    }
}
