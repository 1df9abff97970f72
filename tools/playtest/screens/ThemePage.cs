/*
 * Builds a dialog of themed controls over the proving ground and pictures it at three window
 * sizes. Shoot launches a scene whose callback adds the camera and a canvas, and AddDialog then
 * fills that canvas, leaving the icon card to AddIcons. AddTextPanel stands apart from that path:
 * it puts the same sample text into a scene root that its caller supplies.
 */
using System.Reflection;

namespace Skyvantor.Playtest;

/// <summary>Every part of the theme on one dialog, in three shapes of window.</summary>
internal sealed class ThemePage : GalleryPage
{
    /// <summary>
    /// The bare &lt; before 200 opens no tag, so plain text and real tags meet in one string.
    /// </summary>
    private const string Sample =
        "欢迎来到<color=orange>天空之岛</color>！登上<b>直升机</b>，启动<color=lime>引擎</color>，"
        + "<size=28>起飞</size>吧。速度 < 200 km/h 时才能降落。";

    public override string Name => "theme";

    /// <summary>A panel of Chinese rich text in the top left corner.</summary>
    public static void AddTextPanel(SceneObject root)
    {
        ImageWidget panel =
            Canvas.Create(root, "Text", sortOrder: 0).Panel("Panel", Place.TopLeft(24f, 24f, 420f, 130f));
        panel.Label("Sample", Place.Fill(18f), Sample, align: Align.Left);
    }

    public override void Shoot(Playthrough game)
    {
        game.Launch(ProvingGround.Scene(root =>
        {
            ProvingGroundPage.AddCamera(root);
            AddDialog(Canvas.Create(root, "Theme", sortOrder: 0));
        }));
        // The scene is launched once, so the same dialog goes through each resize. The window
        // stays at 1024x768 afterwards.
        foreach ((int width, int height) in (ReadOnlySpan<(int, int)>)[(1280, 720), (1920, 1080), (1024, 768)])
        {
            Display.Resize(width, height);
            game.Pass(0.5f);
            game.CheckTexts();
            game.Picture($"{Name}-{width}x{height}");
        }
    }

    private static void AddDialog(Canvas canvas)
    {
        Widget panel = canvas.Dialog("Dialog", 980f, 660f, "设置", "Settings");
        panel.Card(
            "Card", Place.TopLeft(30f, 110f, 440f, 136f)).Label("Sample", Place.Fill(16f), Sample, align: Align.Left);
        panel.Toggle(Place.TopRight(30f, 110f, 460f, 62f), "左手模式", "Left hand", null).IsOn = true;
        Widget quality = panel.OptionRow("Quality", Place.TopRight(30f, 184f, 460f, 62f), "画质", "Quality");
        quality.Slider("Slider", Place.Right(10f, 0f, 260f, 44f), null, steps: 2).Value = 1f;
        AddIcons(panel.Card("Icons", Place.Row(262f, 240f, 30f)));
        panel.Bar("Bar", Place.Row(520f, 16f, 30f), Theme.Lime).Fill = 0.6f;
        panel.Button(Place.Bottom(-260f, 30f, 220f, 68f), "主页", "Home", null, icon: Icons.Home);
        panel.Button(Place.Bottom(0f, 30f, 220f, 68f), "重试", "Retry", null, Theme.Orange, Icons.Retry);
        panel.Button(Place.Bottom(260f, 30f, 220f, 68f), "继续", "Resume", null, Theme.Lime, Icons.Play).WithKey(
            KeyBindings.Confirm);
        panel.IconButton("Close", Place.TopRight(20f, 20f, 48f, 48f), Icons.Close, null).WithKey(KeyBindings.Pause);
    }

    private static void AddIcons(Widget card)
    {
        const int Columns = 16;
        const float Pitch = 56f;
        // Reflection picks up a new icon without a change here, but needs each public field of
        // Icons to be static and hold an Icon.
        foreach ((int index, FieldInfo field) in typeof(Icons).GetFields().Index())
        {
            // Fills rows from the left: index 17 is column 1 of row 1, at 18 + 56 = 74 across and
            // 14 + 56 = 70 down.
            Place at = Place.TopLeft(18f + index % Columns * Pitch, 14f + index / Columns * Pitch, 44f, 44f);
            card.Picture(field.Name, at, (Icon)field.GetValue(null)!);
        }
    }
}
