/*
 * Draws the faces of buttons, pads and dials with pen strokes instead of loading images. Fixed
 * faces are static sprites shared by the widgets that show them, while icon buttons are made on
 * first request and kept in a dictionary. Most round faces go through Face, which sets a square of
 * 100 units, and dials add their marks through Ticks. Coordinates run downwards from the top left,
 * so a smaller y is higher up.
 */
namespace Skyvantor.Content.Screens;

/// <summary>The pictures of the on-screen controls and instruments.</summary>
internal static class ControlFaces
{
    /// <summary>
    /// Half the side of a round face. A circle of radius 49 about this point leaves 1 unit free at
    /// the edge.
    /// </summary>
    private const float Middle = 50f;

    /// <summary>
    /// Static fields are set in the order of the text, so this stands above the sprites whose
    /// painting reads it.
    /// </summary>
    private static readonly Ink RimLine = new(Colour.White.WithAlpha(0.4f), 2f);
    /// <summary>
    /// The key holds icon, ground and ink, so the off, lit and unavailable faces of one icon are
    /// separate entries. Entries are not removed.
    /// </summary>
    private static readonly Dictionary<(Icon, Colour, Colour), Sprite> buttons = [];

    public static readonly Sprite Pad = Face(static pen =>
    {
        pen.Circle(Middle, Middle, 49f, Theme.Night.WithAlpha(0.36f));
        pen.Circle(Middle, Middle, 49f, RimLine with { LineWidth = 1.1f });
        pen.Circle(Middle, Middle, 30f, new Ink(Colour.White.WithAlpha(0.14f), 0.8f));
    });

    public static readonly Sprite Knob = Face(static pen =>
    {
        // The shadow is drawn first, 3 units lower, so that the knob covers all but its lower
        // edge.
        pen.Circle(Middle, Middle + 3f, 41f, new Ink(Colour.Black.WithAlpha(0.4f)) { Blur = 3f });
        pen.Circle(Middle, Middle, 42f, new Ink(Colour.White) { Lower = Theme.Muted });
        pen.Circle(Middle, Middle, 26f, new Ink(Theme.Orange, 6f));
    });

    public static readonly Sprite Handle = new(76f, 36f, static pen =>
    {
        pen.Box(4f, 6f, 68f, 27f, 9f, new Ink(Colour.Black.WithAlpha(0.4f)) { Blur = 1.5f });
        pen.Box(3f, 3f, 70f, 28f, 9f, new Ink(Colour.White) { Lower = Theme.Muted });
        pen.Line(18f, 17f, 58f, 17f, new Ink(Theme.Orange, 4f));
    });

    public static readonly Sprite Tray = new(48f, 48f, static pen =>
    {
        pen.Box(1f, 1f, 46f, 46f, 20f, Theme.Night.WithAlpha(0.36f));
        pen.Box(1f, 1f, 46f, 46f, 20f, RimLine with { LineWidth = 1.6f });
    })
    {
        // The corners have radius 20 and start 1 unit in, so they end at 21, inside the border of
        // 22. That keeps them round when the tray is stretched, for example to 230 by 104.
        Border = 22f,
    };

    /// <summary>It points up, and keeps to the rim so that the digits stay clear.</summary>
    public static readonly Sprite Needle = Face(static pen => pen.Path("M50 4l4.5 19h-9z", Theme.Orange));

    public static readonly Sprite SpeedDial = Dial(ToolSpeed.FullSpeedDegrees, divisions: 14);
    /// <summary>
    /// Twenty divisions of 360 degrees lie 18 degrees apart. The first and last marks both fall at
    /// the bottom and, both being even, look the same.
    /// </summary>
    public static readonly Sprite HeightDial = Dial(360f, divisions: 20);

    /// <summary>Its scale is centred on the left, where the needle rests in level flight.</summary>
    public static readonly Sprite ClimbDial =
        Dial(2f * ToolVerticalSpeed.FullScaleDegrees, divisions: 10, centreDegrees: -90f);

    public static readonly Sprite HorizonCard = new(240f, 240f, static pen =>
    {
        pen.Clear(Colour.Hex(0x3F97E0));
        pen.Box(0f, 120f, 240f, 120f, 0f, Colour.Hex(0x8A5A30));
        pen.Line(0f, 120f, 240f, 120f, new Ink(Colour.White, 1.5f));
        for (int rung = -6; rung <= 6; rung++)
        {
            // Even rungs are the long ones. The test is against 0 because a negative odd number
            // gives -1 here, not 1: rung -5 gets 5 and rung -6 gets 11.
            float half = rung % 2 == 0 ? 11f : 5f;
            pen.Line(120f - half, 120f + rung * 9f, 120f + half, 120f + rung * 9f, new Ink(Colour.White, 1f));
        }
    });

    /// <summary>Its ring hides the corners of the card's square window.</summary>
    public static readonly Sprite HorizonBezel = Face(static pen =>
    {
        pen.Circle(Middle, Middle, 41.5f, new Ink(Colour.Hex(0x1A2536), 15f));
        pen.Circle(Middle, Middle, 48.5f, RimLine with { LineWidth = 1.5f });
        Ticks(pen, 120f, divisions: 4);
        pen.Path("M27 50h15l8 6 8-6h15", new Ink(Theme.Orange, 3f));
    });

    public static Sprite Off(Icon icon) => Button(icon, Theme.Glass, Theme.Light);

    public static Sprite On(Icon icon, Colour? colour = null) => Button(icon, colour ?? Theme.Lime, Theme.Night);

    public static Sprite Unavailable(Icon icon) =>
        Button(icon, Theme.Night.WithAlpha(0.25f), Theme.Light.WithAlpha(0.3f));

    private static Sprite Button(Icon icon, Colour ground, Colour ink)
    {
        // Asking again for the same icon and colours returns the same sprite, so a button can take
        // its picture from here more than once without another being made.
        if (!buttons.TryGetValue((icon, ground, ink), out Sprite? face))
        {
            buttons[(icon, ground, ink)] = face = Face(pen =>
            {
                pen.Circle(Middle, Middle, 49f, ground);
                pen.Circle(Middle, Middle, 48f, RimLine);
                icon.Stamp(pen, Middle, Middle - 2f, 54f, ink);
            });
        }

        return face;
    }

    private static Sprite Face(Action<Pen> paint) => new(2f * Middle, 2f * Middle, paint);

    private static Sprite Dial(float sweepDegrees, int divisions, float centreDegrees = 0f) => Face(pen =>
    {
        pen.Circle(Middle, Middle, 49f, Theme.Night.WithAlpha(0.68f));
        pen.Circle(Middle, Middle, 48.5f, RimLine with { LineWidth = 1.5f });
        Ticks(pen, sweepDegrees, divisions, centreDegrees);
    });

    /// <summary>Degrees are clockwise from the top.</summary>
    private static void Ticks(Pen pen, float sweepDegrees, int divisions, float centreDegrees = 0f)
    {
        // The loop includes the last division, so there is one mark more than there are divisions
        // and both ends of the scale are marked.
        for (int tick = 0; tick <= divisions; tick++)
        {
            (float inner, Colour colour) = tick % 2 == 0 ? (-38f, Theme.Light) : (-41f, Theme.Muted);
            // Spreads the marks evenly about the centre: with a sweep of 120 and 4 divisions they
            // fall at -60, -30, 0, 30 and 60. Without the cast the division would be between
            // integers and drop the fraction.
            float degrees = centreDegrees + sweepDegrees * ((float)tick / divisions - 0.5f);
            // The mark is drawn as if at the top, from radius 44 inwards to 38 for even ticks or
            // 41 for odd ones, and then turned into place about the middle.
            pen.At(Middle, Middle, mark => mark.Line(0f, -44f, 0f, inner, new Ink(colour, 1.4f)), degrees: degrees);
        }
    }
}
