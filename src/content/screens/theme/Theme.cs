namespace Skyvantor.Content.Screens;

/// <summary>The colours, letter sizes and shapes that all screens share. Shapes are white, to be tinted.</summary>
public static class Theme
{
    public const float TitleSize = 36f;
    public const float BodySize = 22f;
    public const float SmallSize = 15f;

    public static readonly Colour Orange = Colour.Hex(0xFF9A1F);
    public static readonly Colour Lime = Colour.Hex(0x9BDD2F);
    public static readonly Colour Red = Colour.Hex(0xF0503F);
    public static readonly Colour Sky = Colour.Hex(0x4DB2FF);
    public static readonly Colour Gold = Colour.Hex(0xFFCB33);
    public static readonly Colour Night = Colour.Hex(0x0D1420);
    public static readonly Colour Slate = Colour.Hex(0x36455C);
    public static readonly Colour Light = Colour.Hex(0xF4F7FB);
    public static readonly Colour Muted = Colour.Hex(0xA3B1C4);

    /// <summary>Behind what is shown over the game.</summary>
    public static readonly Colour Glass = Night.WithAlpha(0.6f);

    /// <summary>A card or a row on a panel.</summary>
    public static readonly Colour Card = Colour.White.WithAlpha(0.07f);

    public static readonly Sprite Rounded = Sliced(12f, static pen => pen.Box(0f, 0f, 48f, 48f, 12f, Colour.White));

    /// <summary>With fully round ends, up to a height of 46.</summary>
    public static readonly Sprite Pill = Sliced(23f, static pen => pen.Box(0f, 0f, 48f, 48f, 23f, Colour.White));

    /// <summary>The outline of <see cref="Rounded"/>, to mark what is selected.</summary>
    public static readonly Sprite Frame =
        Sliced(13f, static pen => pen.Box(1.5f, 1.5f, 45f, 45f, 11f, new Ink(Colour.White, 3f)));

    public static readonly Sprite Disc = new(64f, 64f, static pen => pen.Circle(32f, 32f, 31.5f, Colour.White));

    public static readonly Sprite Ring =
        new(64f, 64f, static pen => pen.Circle(32f, 32f, 29f, new Ink(Colour.White, 5f)));

    public static readonly Sprite Rim =
        new(64f, 64f, static pen => pen.Circle(32f, 32f, 30.7f, new Ink(Colour.White, 1.6f)));

    public static readonly Sprite Glow =
        new(64f, 64f, static pen => pen.Circle(32f, 32f, 16f, new Ink(Colour.White) { Blur = 6f }));

    /// <summary>Opaque at the top and clear at the bottom.</summary>
    public static readonly Sprite Fade = new(4f, 64f, static pen =>
        pen.Box(-1f, 0f, 6f, 64f, 0f, new Ink(Colour.White) { Lower = Colour.White.WithAlpha(0f) }));

    internal static readonly Sprite PanelFace = Sliced(20f, static pen =>
    {
        pen.Box(0f, 0f, 48f, 48f, 18f, Colour.Hex(0x131C2B, 0.92f));
        pen.Box(0.75f, 0.75f, 46.5f, 46.5f, 17.5f, new Ink(Colour.White.WithAlpha(0.15f), 1.5f));
    });

    internal static readonly Sprite ButtonFace = Sliced(14f, static pen =>
    {
        pen.Box(0f, 4f, 48f, 44f, 12f, Colour.Hex(0x909090));
        pen.Box(0f, 0f, 48f, 44.5f, 12f, new Ink(Colour.White) { Lower = Colour.Hex(0xD8D8D8) });
    });

    internal static readonly Sprite CapFace = Sliced(7f, static pen =>
    {
        pen.Box(0f, 0f, 48f, 48f, 6f, Night.WithAlpha(0.7f));
        pen.Box(1f, 1f, 46f, 46f, 5f, Colour.Hex(0x8F9CAF));
        pen.Box(1f, 1f, 46f, 43.5f, 5f, Colour.Hex(0xE9EEF5));
    });

    /// <summary>The colour of letters and icons that can be read on that ground.</summary>
    public static Colour InkOn(Colour ground) =>
        Vector3.Dot(ground.Rgb, new Vector3(0.3f, 0.6f, 0.1f)) > 0.55f && ground.A > 0.5f ? Night : Light;

    private static Sprite Sliced(float border, Action<Pen> paint) => new(48f, 48f, paint) { Border = border };
}
