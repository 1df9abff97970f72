/*
 * Builds the painter's screen and ties its controls to one TexturePainter. PainterScreen makes the
 * painter and its two cursors first, then the GUIManager that shares the painter, the mode label
 * and the size slider, and then the buttons that need both. Brush and decal modes are set through
 * the GUIManager, while repainting goes straight to the painter. Once the scene starts,
 * PainterStart brings the sliders into line with the painter's own values.
 */
namespace Skyvantor.Content.Garage;

// The painter's screen: the vehicle fills it, and a panel at the left holds the brush, the colours and the decals.
internal static partial class GarageScreens
{
    private const float PanelWidth = 320f;
    private const float PanelHeight = 616f;
    private const float Inset = 16f;
    private const float DecalButtonSize = 42f;

    /// <summary>How far a click of a turn button swings the view round the vehicle.</summary>
    private const float TurnStepDegrees = 30f;

    /// <summary>
    /// The order here is the order of the buttons from left to right.
    /// </summary>
    private static readonly (string Text, string English, Painter_BrushMode Mode, Colour Colour)[] modes =
    [
        ("画笔", "Brush", Painter_BrushMode.PAINT, Theme.Orange),
        ("贴纸", "Decal", Painter_BrushMode.DECAL, Theme.Sky),
        ("全涂", "Repaint", Painter_BrushMode.REPAINT, Theme.Lime),
    ];

    private static void PainterScreen(Widget screen, SceneObject rules, Stage stage)
    {
        // The first decal is chosen here and drawn again in DecalCursor; the two must name the
        // same one, or the preview would not match what is placed until a decal is clicked.
        TexturePainter painter = rules.Add(new TexturePainter
        {
            sceneCamera = stage.PainterEye,
            canvas = stage.Car.Canvas,
            carLayer = LayerSet.Of(Layers.Vehicle),
            brushCursor = Cursor(rules),
            cursorDecal = Decals.All[0].Picture,
        });
        // Kept as a view and not just a transform, because the decal buttons change the texture of
        // its material.
        MeshView decalCursor = DecalCursor(rules);
        painter.decalCursor = decalCursor.Transform;
        screen.Add("Paint area", Place.Fill()).Owner.Add(new PaintingArea { painter = painter });
        ImageWidget panel = screen.Panel("Painter panel", Place.TopLeft(Inset, 92f, PanelWidth, PanelHeight));
        TextWidget label = panel.Label("Mode", Place.TopLeft(Inset, 10f, PanelWidth - 2f * Inset, 28f), "", 20f,
            align: Align.Left);
        // The slider and the GUIManager need each other, so the slider is made without a handler
        // and gets it once the manager exists.
        Slider size = panel.Slider("Brush size", Row(118f), null);
        GUIManager gui = rules.Add(new GUIManager { guiTextMode = label, sizeSlider = size, painter = painter });
        size.Changed = _ => gui.UpdateSizeSlider();
        ModeButtons(panel, painter, gui);
        Caption(panel, "Brush size", "大小", 96f);
        ColourWheel.Build(panel, Place.TopLeft(Inset, 160f, 150f, 150f), painter);
        Caption(panel, "Decals", "贴纸", 330f);
        DecalButtons(panel, painter, gui, decalCursor);
        Caption(panel, "Decal size", "大小", 406f);
        Slider decalSize = panel.Slider("Decal size", Row(424f), value => painter.SetDecalSize(value));
        Caption(panel, "Decal turn", "角度", 464f);
        // The slider's value is a share of a full turn: 0.25 gives 90 degrees.
        Slider turn = panel.Slider("Decal turn", Row(482f), value => painter.SetDecalRotation(value * 360f));
        Place bottomLeft = Place.BottomLeft(Inset, Inset, 138f, 58f);
        panel.Button(bottomLeft, "撤销", "Undo", () => painter.UndoLastBrush(), icon: Icons.Retry).WithKey(Key.Z);
        panel.Button(Place.BottomRight(Inset, Inset, 138f, 58f), "保存", "Save",
            () => painter.SaveTextureOnHDD(stage.Car.File), Theme.Lime, Icons.Tick).WithKey(KeyBindings.Confirm);
        rules.Add(new PainterStart { Gui = gui, Size = size, DecalSize = decalSize, Turn = turn });
        // Twelve clicks of 30 degrees go once round. The arrow keys themselves are bound to the
        // axes in GarageScene.
        screen.IconButton("Turn left", Place.BottomRight(100f, 24f, 60f, 60f), Icons.Left,
            () => stage.View.Turn(-TurnStepDegrees)).ShowsKey(Key.Left);
        screen.IconButton("Turn right", Place.BottomRight(24f, 24f, 60f, 60f), Icons.Right,
            () => stage.View.Turn(TurnStepDegrees)).ShowsKey(Key.Right);
    }

    private static void ModeButtons(Widget panel, TexturePainter painter, GUIManager gui)
    {
        for (int i = 0; i < modes.Length; i++)
        {
            // A copy for each pass, which the click handler keeps. Using modes[i] inside the
            // handler would read i after the loop, past the end of the array.
            var mode = modes[i];
            // Three buttons of 92 with gaps of 6 run from 16 to 304, which leaves the same inset
            // at both sides of the panel; a fourth would not fit.
            Place at = Place.TopLeft(Inset + i * 98f, 42f, 92f, 52f);
            panel.Button(at, mode.Text, mode.English, () => Choose(mode.Mode), mode.Colour);
        }

        void Choose(Painter_BrushMode mode)
        {
            AudioClic.Play();
            if (mode == Painter_BrushMode.REPAINT)
            {
                // This mode does not pass through the GUIManager, so the label has to be written
                // here as well.
                gui.guiTextMode.Text = "<b>Mode:</b><color=lime>REPAINT</color>";
                painter.SetBrushMode(mode);
            }
            else
            {
                // The GUIManager takes a number: 0 for the decal and 1 for the brush.
                gui.SetBrushMode(mode == Painter_BrushMode.DECAL ? 0 : 1);
            }
        }
    }

    private static void DecalButtons(Widget panel, TexturePainter painter, GUIManager gui, MeshView cursor)
    {
        for (int i = 0; i < Decals.All.Count; i++)
        {
            (string name, DecalPicture picture) = Decals.All[i];
            // The buttons are 48 apart, so the sixth ends at 298 in a panel 320 wide. A seventh
            // would end at 346, outside it.
            Place at = Place.TopLeft(Inset + i * (DecalButtonSize + 6f), 356f, DecalButtonSize, DecalButtonSize);
            ImageWidget face = panel.Image(name, at, Theme.Rounded, Theme.Card);
            face.Picture("Picture", Place.Fill(4f), Decals.Icon(picture));
            // The painter's decal and the cursor's texture must change together, or the preview
            // would show another picture than the one laid down. Picking a decal also switches to
            // decal mode, so no second click is needed.
            face.Clickable(() =>
            {
                AudioClic.Play();
                painter.SetDecalSprite(picture);
                cursor.OwnMaterial.Texture = Decals.Picture(picture);
                gui.SetBrushMode(0);
            });
        }
    }

    private static Place Row(float top) => Place.TopLeft(Inset, top, PanelWidth - 2f * Inset, 36f);

    /// <summary>
    /// The English text also names the widget, with a suffix that keeps it apart from the slider of
    /// the same name.
    /// </summary>
    private static void Caption(Widget panel, string english, string text, float top) => panel.Label(
        english + " caption",
        Place.TopLeft(Inset, top, PanelWidth - 2f * Inset, 22f),
        $"{text}  <size=13>{english}</size>",
        16f,
        Theme.Muted,
        Align.Left);

    /// <summary>A ring that lies on the surface where the pointer meets it.</summary>
    private static Transform Cursor(SceneObject rules)
    {
        SceneObject ring = rules.AddChild("Brush cursor");
        // A ring of radius 1 about the Z axis, so a scale set on the transform is the ring's
        // radius.
        ring.Show(Models.Lazy(static model => model.Torus(Colour.White, Vector3.Zero, Vector3.UnitZ, 1f, 0.08f, 24, 4)),
            Material.Unlit with { IsTwoSided = true }).CastsShadow = false;
        // Starts hidden, as does the decal's cursor, so that neither lies at the origin before the
        // pointer meets the vehicle.
        ring.SetActive(false);
        return ring.Transform;
    }

    /// <summary>The decal on view where it would be placed, a little faded.</summary>
    private static MeshView DecalCursor(SceneObject rules)
    {
        SceneObject quad = rules.AddChild("Decal cursor");
        MeshView view = quad.Show(Mesh.Rectangle(2f, 2f), Material.Transparent with
        {
            IsTwoSided = true,
            IsLit = false,
            Tint = Colour.White.WithAlpha(0.75f),
            Texture = Decals.Picture(Decals.All[0].Picture),
        });
        view.CastsShadow = false;
        quad.SetActive(false);
        return view;
    }

    /// <summary>Sets the panel's controls to the painter's first settings.</summary>
    private sealed class PainterStart : Component
    {
        public required GUIManager Gui;
        public required Slider Size;
        public required Slider DecalSize;
        public required Slider Turn;

        protected override void OnStart()
        {
            // Both sizes are read before any slider is set, so a slider's handler cannot disturb
            // them. The divisors make a brush size of 2 and a decal size of 0.25 the full slider;
            // a brush size of 1 gives 0.5. They must agree with the scales used when the sliders
            // move.
            TexturePainter painter = Gui.painter;
            (Size.Value, DecalSize.Value, Turn.Value) = (painter.brushSize / 2f, painter.decalSize / 0.25f, 0f);
            Gui.SetBrushMode(1);
        }
    }
}
