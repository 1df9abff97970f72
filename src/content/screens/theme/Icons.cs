/*
 * Defines the general glyphs, most of them white path data left for the caller to tint, while
 * Gear, Coin, StarWon and StarMissed draw with a pen. Icon's implicit conversion lets them be
 * passed where a Sprite is wanted. StarShape and Speaker are shared constants, so an edit to one
 * changes each icon built on it. The coloured icons read Theme inside their drawing code, not in
 * the field initialisers.
 */
using static Skyvantor.Content.Screens.Icon;

namespace Skyvantor.Content.Screens;

/// <summary>The icons of menus and dialogs.</summary>
public static partial class Icons
{
    /// <summary>
    /// Spans 2 to 22 across, which leaves room for the border that StarWon and StarMissed stroke
    /// around it.
    /// </summary>
    private const string StarShape = "M12 2l3 6.5 7 .9-5.2 4.9 1.4 7L12 17.8l-6.2 3.5 1.4-7L2 9.4l7-.9z";
    /// <summary>
    /// Ends at x = 12, so the right half is free for the waves of Sound and the cross of Muted.
    /// </summary>
    private const string Speaker = "M3 9h4l5-4.5v15L7 15H3z";

    public static readonly Icon Play = new(fill: "M7 4l13 8-13 8z");
    public static readonly Icon Pause = new(fill: "M6 5h4v14H6zM14 5h4v14h-4z");
    public static readonly Icon Home = new(fill: "M12 3l10 9h-3v9h-4.5v-6h-5v6H5v-9H2z");
    /// <summary>
    /// The arc runs the long way round by the left, and its start at (18.5, 8) lies inside the
    /// arrowhead, so the two join.
    /// </summary>
    public static readonly Icon Retry = new(fill: "M21 4v7h-7z", lines: "M18.5 8A7.7 7.7 0 1 0 19 15.5");
    public static readonly Icon Close = new(lines: "M6 6l12 12M18 6L6 18");
    public static readonly Icon Tick = new(lines: "M4.5 12.5l5 5L19.5 7");
    public static readonly Icon Plus = new(lines: "M12 5v14M5 12h14");
    public static readonly Icon Left = new(lines: "M15 5l-7 7 7 7");
    public static readonly Icon Right = new(lines: "M9 5l7 7-7 7");
    public static readonly Icon Up = new(lines: "M5 15l7-7 7 7");
    public static readonly Icon Down = new(lines: "M5 9l7 7 7-7");
    public static readonly Icon Arrow = new(fill: "M12 2.5L20 21l-8-4.5L4 21z");
    public static readonly Icon Star = new(fill: StarShape);
    public static readonly Icon Clock = new(lines: Circle(12f, 12f, 9f) + "M12 7v5l3.5 2.5");
    /// <summary>
    /// The letter is cut out with slits, since white lines would vanish on the white disc; Warning
    /// does the same.
    /// </summary>
    public static readonly Icon Info = new(fill: Circle(12f, 12f, 10f), slits: "M12 11v6M12 7.2v.3");
    public static readonly Icon Warning = new(fill: "M12 3l10 18H2z", slits: "M12 9.5v5M12 17.7v.3");
    public static readonly Icon Flag = new(fill: "M6 4h14l-3.5 4.5L20 13H6z", lines: "M5.5 3.5V21");
    public static readonly Icon Sound = new(fill: Speaker, lines: "M15.5 9q2.5 3 0 6M18.5 6q5 6 0 12");
    public static readonly Icon Muted = new(fill: Speaker, lines: "M16 9.5l5 5M21 9.5l-5 5");
    public static readonly Icon Exit = new(lines: "M10 4H4v16h6M10 12h11M17 8l4 4-4 4");
    public static readonly Icon Enter = new(lines: "M14 4h6v16h-6M3 12h11M10 8l4 4-4 4");
    public static readonly Icon Mail = new(fill: "M2.5 5h19v14h-19z", slits: "M2.5 6L12 13.5 21.5 6");
    /// <summary>
    /// The control points reach outside the grid, to x = -4 and 28, but the curve itself stays
    /// within it, going left only to about 3.4.
    /// </summary>
    public static readonly Icon Heart = new(fill: "M12 21C-4 10 6-1 12 7c6-8 16 3 0 14z");
    public static readonly Icon Video = new(fill: "M2.5 5h19v14h-19z", holes: "M9.5 8l7 4-7 4z");
    public static readonly Icon Tilt = new(lines: "M3 10l15-5 3 9-15 5zM3 5q2-2.5 5-2.5M21 19q-2 2.5-5 2.5");
    public static readonly Icon Pad = new(fill: Circle(12f, 12f, 4f), lines: Circle(12f, 12f, 9.5f));
    /// <summary>
    /// The doorway is part of the outline, not a hole, so the white slats drawn in it remain
    /// visible.
    /// </summary>
    public static readonly Icon Garage = new(fill: "M12 3l10 6v12h-3.5V11h-13v10H2V9z", lines: "M8.5 14.5h7M8.5 19h7");

    /// <summary>
    /// The slits follow the folds at x = 9 and 15 and overrun the outline at both ends, so they
    /// must move with its corners.
    /// </summary>
    public static readonly Icon Map = new(
        fill: "M2.5 6L9 3.5l6 2.5 6.5-2.5V18L15 20.5 9 18l-6.5 2.5z",
        slits: "M9 3v16M15 5v16");

    public static readonly Icon Pin = new(
        fill: "M12 22C7 16 5 12.5 5 9.5a7 7 0 0 1 14 0c0 3-2 6.5-7 12.5z",
        holes: Circle(12f, 9.5f, 3f));

    public static readonly Icon Lock = new(
        fill: "M5 11h14v10H5z",
        lines: "M8 11V7.5a4 4 0 0 1 8 0V11",
        slits: "M12 14.5v3");

    public static readonly Icon Cart = new(
        fill: "M6 6.5h15.5l-2.3 8H8z" + Circle(9.5f, 20.5f, 1.4f) + Circle(17.5f, 20.5f, 1.4f),
        lines: "M2.5 4H5l3.2 13H19");

    public static readonly Icon Trophy = new(
        fill: "M7 3h10v7a5 5 0 0 1-10 0zM7.5 19h9v2h-9z",
        lines: "M12 14v5M7 5.5H3.5q0 5 4 5.5M17 5.5h3.5q0 5-4 5.5");

    /// <summary>
    /// The line's corners are the centres of the three discs; move them together.
    /// </summary>
    public static readonly Icon Share = new(
        fill: Circle(6f, 12f, 2.8f) + Circle(18f, 5.5f, 2.8f) + Circle(18f, 18.5f, 2.8f),
        lines: "M18 5.5L6 12l12 6.5");

    public static readonly Icon Gear = new(static pen =>
    {
        // Each bar passes through the centre and makes two opposite teeth, so 0, 45, 90 and 135
        // degrees give eight; 180 would repeat the first.
        for (float degrees = 0f; degrees < 180f; degrees += 45f)
        {
            pen.At(12f, 12f, static teeth => teeth.Box(-2f, -10.5f, 4f, 21f, 1f, Colour.White), degrees: degrees);
        }

        pen.Circle(12f, 12f, 7.8f, Colour.White);
        // Erased last, as the hole has to go through the bars as well as the disc.
        pen.Circle(12f, 12f, 3.5f, new Ink(Colour.White) { Erases = true });
    });

    /// <summary>In its own colours.</summary>
    public static readonly Icon Coin = new(static pen =>
    {
        Colour deep = Colour.Hex(0xD98410);
        pen.Circle(12f, 12f, 11f, new Ink(Colour.Hex(0xFFE27A)) { Lower = Theme.Orange });
        // Leaves 2.8 units of the shaded rim showing, and the line drawn next at the same radius
        // covers the seam.
        pen.Circle(12f, 12f, 8.2f, Theme.Gold);
        pen.Circle(12f, 12f, 8.2f, new Ink(deep, 1f));
        pen.Path("M12 6.5l3.8 5.5-3.8 5.5L8.2 12z", deep);
    });

    /// <summary>In its own colours.</summary>
    public static readonly Icon StarWon = new(static pen =>
    {
        // The stroke lies half inside the shape, and the fill painted over it hides that half,
        // leaving a border about 1 wide.
        pen.Path(StarShape, new Ink(Colour.Hex(0xC9740C), 2f));
        pen.Path(StarShape, new Ink(Colour.Hex(0xFFEB8A)) { Lower = Theme.Orange });
    });

    /// <summary>In its own colours.</summary>
    public static readonly Icon StarMissed = new(static pen =>
    {
        pen.Path(StarShape, new Ink(Colour.Hex(0x55657D), 2f));
        pen.Path(StarShape, Colour.Hex(0x263246));
    });
}
