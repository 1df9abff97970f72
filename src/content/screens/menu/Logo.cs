namespace Skyvantor.Content.Screens;

/// <summary>The game's name on a badge, with a helicopter's blades sweeping over it.</summary>
public static class Logo
{
    private const float Width = 460f;
    private const float Height = 170f;

    public static readonly Sprite Sprite = new(Width, Height, static pen =>
    {
        pen.Box(6f, 14f, Width - 12f, Height - 28f, 30f, new Ink(Theme.Night.WithAlpha(0.55f)) { Blur = 6f });
        pen.Box(4f, 8f, Width - 8f, Height - 22f, 28f,
            new Ink(Colour.Hex(0x2C7BD8)) { Lower = Colour.Hex(0x123E7A) });
        pen.Box(4f, 8f, Width - 8f, Height - 22f, 28f, new Ink(Colour.White.WithAlpha(0.5f), 3f));
        Blades(pen);
        pen.Text("天空之岛", Width / 2f + 3f, 67f, 70f, Theme.Night.WithAlpha(0.5f));
        pen.Text("天空之岛", Width / 2f, 64f, 70f, new Ink(Theme.Light) { Lower = Colour.Hex(0xC8E6FF) });
        pen.Box(Width / 2f - 150f, 108f, 300f, 34f, 17f, Theme.Orange);
        pen.Text("SKYVANTOR", Width / 2f, 125f, 24f, Theme.Night);
    });

    /// <summary>Two blurred blades sweeping round the name, as a rotor turning at speed.</summary>
    private static void Blades(Pen pen)
    {
        var blade = new Ink(Colour.White.WithAlpha(0.22f), 12f) { Blur = 3f };
        pen.Arc(Width / 2f, 64f, 200f, 200f, 50f, blade);
        pen.Arc(Width / 2f, 64f, 200f, 290f, 50f, blade);
    }
}
