/*
 * Draws white glyphs for vehicles and their gear on the 24-unit grid, nearly all from path data
 * handed to Icon. Icon paints the fill, then the lines, and cuts holes and slits last, so a cut
 * also removes any line beneath it. Circle, imported statically, returns a closed path that opens
 * with its own absolute move, which is why it can be joined to other path text. No initialiser
 * here reads another field, so the order of declarations does not matter.
 */
using static Skyvantor.Content.Screens.Icon;

namespace Skyvantor.Content.Screens;

// The icons of vehicles, their controls and their equipment.
public static partial class Icons
{
    /// <summary>
    /// A second decimal point starts a new number: q3.7.3 in the window is a control point 3.7
    /// across and 0.3 down.
    /// </summary>
    public static readonly Icon Helicopter = new(
        fill: "M1.5 8H3l1.5 2.5H10Q11 8.5 15 8.5q6.5 0 7 5.5 0 2.5-3 2.5h-6L9 12.8H2.5z",
        lines: "M6.5 5h15M14 5v3M11 20h9.5M13.5 17v3M18 17v3",
        holes: "M16 10.2q3.7.3 4.3 3.3H16z");

    /// <summary>
    /// The text is split inside one relative line command: the second string goes on from (10.4,
    /// 13.8) to the wing tip at (1.5, 16.2). The halves mirror each other about x = 12, so change
    /// both.
    /// </summary>
    public static readonly Icon Airplane = new(
        fill: "M12 1.5q1.6 1 1.6 4V9l8.9 5.2v2l-8.9-2.4-.4 5 3 2.2v1.3L12 21.3l-4.2 1V21l3-2.2-.4-5"
            + "-8.9 2.4v-2L10.4 9V5.5q0-3 1.6-4z");

    /// <summary>
    /// White wheels merge with the white body, so the holes at the same centres are what marks
    /// them; move each pair together.
    /// </summary>
    public static readonly Icon Car = new(
        fill: "M1.5 16v-4.5L4 11l3-4.5h7.5l4 4.5 4 1v4z" + Circle(6.5f, 16.5f, 2.4f) + Circle(17.5f, 16.5f, 2.4f),
        holes: "M6 11l2-3h2.3v3zM11.6 8h2.2l2.6 3h-4.8z" + Circle(6.5f, 16.5f, 1.2f) + Circle(17.5f, 16.5f, 1.2f));

    /// <summary>
    /// Each t mirrors the control point before it, so the four waves alternate between crest and
    /// trough, from x = 2.5 to 21.5.
    /// </summary>
    public static readonly Icon Boat = new(
        fill: "M2 12.5l20.5-1L18 17H3.5zM6 11l1.2-5H13l4 4.5z",
        lines: "M2.5 20.5q2.4-1.6 4.8 0t4.7 0 4.7 0 4.8 0",
        holes: "M10 7.5h2.3l1.9 2H10z");

    public static readonly Icon Person = new(
        fill: Circle(13f, 4f, 2.1f),
        lines: "M12.5 8l-1.2 6 3.5 3 .7 4.5M11.3 14L8 21.5M7 13l1.2-3.5L12.5 8l2.3 3.7 3 1");

    public static readonly Icon Jump = new(
        fill: Circle(13f, 4f, 2.1f),
        lines: "M12.5 8l-1 5.5 4.5.5-.5 3.5M11.5 13.5L9.5 17 6 17.5M6.5 5.5l3 3h6l3-3M5 22h14");

    /// <summary>
    /// Uses the pen directly because lines given as path data are 2.1 wide, and these cords are 1.
    /// </summary>
    public static readonly Icon Paraglider = new(static pen =>
    {
        pen.Path("M1.5 11Q3 2.5 12 2.5T22.5 11Q12 4.5 1.5 11z", Colour.White);
        pen.Path("M2.5 10.5L12 19l9.5-8.5M8.5 8L12 19l3.5-11", new Ink(Colour.White, 1f));
        pen.Circle(12f, 19.5f, 2.5f, Colour.White);
    });

    /// <summary>
    /// The large-arc flag takes the ring round the bottom, leaving the gap at the top for the
    /// upright stroke.
    /// </summary>
    public static readonly Icon Power = new(lines: "M12 3v9M7 6.3a8 8 0 1 0 10 0");
    public static readonly Icon Camera = new(fill: "M2.5 7H15v10.5H2.5zM17 11l4.5-3.2v9L17 13.5z");

    public static readonly Icon Brake = new(
        lines: Circle(12f, 12f, 6.5f) + "M4 5.5q-4.5 6.5 0 13M20 5.5q4.5 6.5 0 13M12 9v3.2M12 15v.1");

    public static readonly Icon Wheel = new(
        fill: Circle(12f, 16f, 5.5f),
        lines: "M6 3.5h12M12 3.5V10M17 3.5L12 8.5",
        holes: Circle(12f, 16f, 2.4f));

    public static readonly Icon Boost = new(fill: "M14 2L5 13.5h5.5L9.5 22 19 10h-5.8z");

    public static readonly Icon Water = new(
        fill: "M12 2.5q7 8.5 7 12.3a7 7 0 0 1-14 0Q5 11 12 2.5z",
        slits: "M8.3 15q.3 3 3 3.5");

    public static readonly Icon Fire = new(fill: "M11 2c1 5 8 7 8 13a7 7 0 0 1-14 0q0-3 2.5-6 .3 2.5 2 3Q8.5 6 11 2z");

    /// <summary>
    /// The slit crosses both legs and cuts a band from y = 15.75 to 17.25, which sets the tips
    /// apart.
    /// </summary>
    public static readonly Icon Magnet = new(
        fill: "M4 21V11a8 8 0 0 1 16 0v10h-5V11a3 3 0 0 0-6 0v10z",
        slits: "M3 16.5h18");

    public static readonly Icon Target = new(
        fill: Circle(12f, 12f, 1.5f),
        lines: Circle(12f, 12f, 7f) + "M12 2v5M12 17v5M2 12h5M17 12h5");

    public static readonly Icon Door = new(fill: "M6 3h12v18H6z", holes: "M9 6h6v4.5H9z", slits: "M13 14h2.5");

    public static readonly Icon Seatbelt = new(
        fill: "M1.5 10H5v4H1.5zM15 10h7.5v4H15z",
        lines: "M7 7.5h8v9H7zM11 12h4");

    public static readonly Icon LandingLight = new(
        fill: "M11.5 5.5q10 0 10 6.5t-10 6.5z",
        lines: "M8 7L2.5 8.5M8 12l-5.5 1.5M8 17l-5.5 1.5");

    public static readonly Icon PositionLight = new(
        fill: "M12 2.5a6.5 6.5 0 0 1 3.5 12V17h-7v-2.5A6.5 6.5 0 0 1 12 2.5z",
        lines: "M10 20.5h4");

    public static readonly Icon Beacon = new(
        fill: "M7 17v-3.5a5 5 0 0 1 10 0V17z",
        lines: "M5 20.5h14M12 2.5V5M4 6l2 2M20 6l-2 2");

    public static readonly Icon Gauge = new(fill: Circle(12f, 15f, 2f), lines: "M4 19a9.5 9.5 0 1 1 16 0M12 15l4-6");
    public static readonly Icon Height = new(lines: "M4 21h16M12 3v14M8.5 6.5L12 3l3.5 3.5M8.5 13.5L12 17l3.5-3.5");

    public static readonly Icon Rocket = new(
        fill: "M21 3q0 8-9 13l-4-4q5-9 13-9zM8 8l-3 .5L2.5 12 6 11.5zM16 16l-.5 3-3.5 2.5.5-3.5z",
        lines: "M7 17l-3 3",
        holes: Circle(15.3f, 8.7f, 1.9f));

    public static readonly Icon Radio = new(
        fill: "M3.5 11.5H7v6H3.5zM17 11.5h3.5v6H17z",
        lines: "M4.5 12v-1a7.5 7.5 0 0 1 15 0v7q0 3.3-7 3.3");
}
