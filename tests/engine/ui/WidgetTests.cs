/*
 * Checks widgets from outside: layout under a changing window, presses, hotkeys, scrolling and the
 * cost of drawing. Input is reported to Pointer or Keyboard as a window would do it, and the
 * frames run afterwards pass it on. Listeners on the widgets write what they receive into the
 * shared list heard, which a test compares at its end.
 */
namespace Skyvantor.Tests;

public sealed class WidgetTests : EngineTest
{
    private readonly Canvas canvas = Canvas.Create(null, "Canvas", sortOrder: 0);
    private readonly List<string> heard = [];

    public WidgetTests() => Stage.Add(canvas.Owner);

    /// <summary>
    /// The corner's right edge is 10 + 20 + 70 = 100 from the window's and its top 10 + 20 = 30,
    /// all multiplied by the scale. The third row shows that the smaller ratio decides: 1024 / 1280
    /// is 0.8, while 768 / 720 is above 1.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    public void AMovedWidgetKeepsToItsCornerWhenTheWindowChanges(int width, int height, float scale)
    {
        Widget corner = canvas.Add("Group", Place.Fill(10f)).Add("Corner", Place.TopRight(20f, 20f, 100f, 50f));
        corner.Transform.LocalPosition += Vector3.Left * 70f;
        Display.Resize(width, height);
        RunFrames();

        Rect area = corner.ScreenArea;
        Assert.True(Vector2.Distance(new Vector2(width, height) - new Vector2(100f, 30f) * scale, area.Max) < 0.01f);
        Assert.Equal(100f * scale, area.Width, 0.01f);
    }

    [Fact]
    public void APressBelongsToItsWidgetUntilReleasedOrHidden()
    {
        Widget button = AddListener(canvas, Place.BottomLeft(0f, 0f, 100f, 100f));
        Gesture(new Vector2(50f), new Vector2(60f));
        // Released outside the widget: it still hears the release, but no click.
        Gesture(new Vector2(50f), new Vector2(500f));
        Pointer.ReportMove(new Vector2(50f));
        Pointer.ReportButton(isDown: true);
        RunFrames();
        // Hiding a widget that is held down must send it a release, or it would stay pressed.
        button.Owner.SetActive(false);
        RunFrames();

        Assert.Equal(["down", "up", "click", "down", "up", "down", "up"], heard);
    }

    [Fact]
    public void AKeyPressesItsButtonUnlessADialogCoversIt()
    {
        AddListener(canvas, Place.Centre(100f, 100f)).Owner.Add(new Hotkey(Key.G));
        TapKey();
        Canvas dialog = Canvas.Create(null, "Dialog", sortOrder: 1);
        // The dialog has no button of its own; blocking the pointer is enough to keep the key from
        // the button below, so the second tap adds nothing.
        dialog.BlocksPointer = true;
        Stage.Add(dialog.Owner);
        TapKey();

        Assert.Equal(["down", "up", "click"], heard);

        static void TapKey()
        {
            Keyboard.Report(Key.G, isDown: true);
            Keyboard.Report(Key.G, isDown: false);
            RunFrames(3);
        }
    }

    [Fact]
    public void DraggingAListScrollsItToItsEndAndClicksNothing()
    {
        Widget window = canvas.Add("List", Place.BottomLeft(0f, 0f, 400f, 100f));
        Widget content = window.Add("Content", Place.TopLeft(0f, 0f, 600f, 100f));
        window.Owner.Add(new ScrollList { Content = content });
        AddListener(content, Place.Fill());
        // The content reaches 600 but the window ends at 400, so what sticks out cannot be hit.
        Assert.Null(Pointing.WidgetAt(new Vector2(500f, 50f)));

        Gesture(new Vector2(390f, 50f), new Vector2(10f, 50f));

        Assert.Equal(["down", "up"], heard);
        // The drag covers 380, but the list stops where the content's end meets the window's: 400
        // - 600 = -200.
        Assert.Equal(-200f, content.Offset.X, 0.01f);
    }

    [Fact]
    public void DrawingAScreenAgainAllocatesNothing()
    {
        var sprite = new Sprite(8f, 8f, static pen => pen.Clear(Colour.Red)) { Border = 2f };
        canvas.Add("Image", Place.Fill(), new ImageWidget { Sprite = sprite });
        canvas.Add("Text", Place.Fill(), new TextWidget { Text = "<b>塔台</b>" });
        var overlay = new Overlay();
        // The first round may allocate while it fills its lists and caches; the second must manage
        // with what is there.
        overlay.Gather();
        long before = GC.GetAllocatedBytesForCurrentThread();
        overlay.Gather();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // A sprite with a border is drawn as nine pieces, and the text adds its two letters; the
        // tags add nothing.
        Assert.Equal(9 + 2, overlay.Front.Count);
    }

    /// <summary>
    /// Reports the whole gesture before any frame runs, so the events have to be queued: if just
    /// the latest state counted, the press would be lost.
    /// </summary>
    private static void Gesture(Vector2 from, Vector2 to)
    {
        Pointer.ReportMove(from);
        Pointer.ReportButton(isDown: true);
        Pointer.ReportMove(to);
        Pointer.ReportButton(isDown: false);
        RunFrames(4);
    }

    private Widget AddListener(Widget parent, Place at)
    {
        Widget widget = parent.Add("Listener", at);
        widget.Owner.Add(new Listener(heard));
        return widget;
    }

    private sealed class Listener(List<string> heard) : Component, IPressHandler, IReleaseHandler, IClickHandler
    {
        public void OnPointerDown(Vector2 position) => heard.Add("down");

        public void OnPointerUp(Vector2 position) => heard.Add("up");

        public void OnClick() => heard.Add("click");
    }
}
