/*
 * Fills each design once, in a static initialiser, and hands it out as shared data that
 * AirplaneModel turns into meshes and moving parts. Positions have the nose towards positive Z and
 * the right side at positive X. Wings and tailplanes are given for the right side only, and the
 * model mirrors them. One row here is a variation of another, so an edit to the first reaches
 * both.
 */
namespace Skyvantor.Content.Vehicles;

/// <summary>The airplanes, as rows of data.</summary>
public static partial class AirplaneDesigns
{
    /// <summary>
    /// The wing keeps its 1.65 chord from root to break and narrows to 1.2 at the tip; the ailerons
    /// span that outer part, X 2.7 to 5.1. The propeller hub is 1.38 high with a radius of 0.98,
    /// which leaves 0.4 above the wheels' ground at Y 0.
    /// </summary>
    public static AirplaneDesign Cesna { get; } = new()
    {
        Name = "Meadowlark",
        TopSpeed = 45f,
        Paint = Palette.White,
        Trim = Palette.Red,
        Pinstripe = Palette.Navy,
        Fuselage = Section.Smoothed(
            steps: 2,
            new(Z: 2.6f, Width: 0.62f, Bottom: 1.14f, Top: 1.6f, Squareness: 2.4f),
            new(Z: 2.35f, Width: 0.96f, Bottom: 0.92f, Top: 1.66f, Squareness: 2.8f),
            new(Z: 1.25f, Width: 1.22f, Bottom: 0.66f, Top: 1.76f, Squareness: 3.5f),
            new(Z: 0.45f, Width: 1.3f, Bottom: 0.62f, Top: 2.24f, Squareness: 4f) { TopTaper = 0.9f },
            new(Z: -0.95f, Width: 1.24f, Bottom: 0.66f, Top: 2.22f, Squareness: 4f) { TopTaper = 0.9f },
            new(Z: -2f, Width: 0.92f, Bottom: 0.84f, Top: 1.82f, Squareness: 3f),
            new(Z: -5f, Width: 0.16f, Bottom: 1.38f, Top: 1.62f)),
        Windows =
        [
            Region.FromSide(new(1.3f, 1.68f), new(0.74f, 1.62f), new(0.5f, 2.3f), new(1.3f, 2.3f)),
            Region.FromSide(new(0.65f, 1.58f), new(-0.4f, 1.58f), new(-0.4f, 2.08f), new(0.47f, 2.08f)),
            Region.FromSide(new(-0.5f, 1.58f), new(-1.5f, 1.64f), new(-1.05f, 2.04f), new(-0.5f, 2.08f)),
        ],
        TrimLine = new(0f, 1.08f, 0f),
        WingRoot = new(new(0f, 2.26f, 0.55f), Chord: 1.65f, Thickness: 0.13f),
        WingBreak = new(new(2.7f, 2.32f, 0.55f), Chord: 1.65f, Thickness: 0.13f),
        WingTip = new(new(5.1f, 2.42f, 0.4f), Chord: 1.2f),
        TailRoot = new(new(0f, 1.55f, -3.85f), Chord: 1.25f, Thickness: 0.08f),
        TailTip = new(new(1.6f, 1.55f, -4.2f), Chord: 0.8f, Thickness: 0.08f),
        FinRoot = new(new(0f, 1.62f, -3.7f), Chord: 1.5f, Thickness: 0.08f),
        FinTip = new(new(0f, 3f, -4.75f), Chord: 0.75f, Thickness: 0.08f),
        HasStruts = true,
        StrutFoot = new(0.52f, 0.82f, 0.1f),
        Engines = [new(new(0f, 1.38f, 2.68f), Radius: 0.98f)],
        NoseWheel = new(0f, 0f, 1.7f),
        MainWheel = new(1.3f, 0f, -0.55f),
        Seat = new(-0.27f, 1.15f, -0.05f),
    };

    /// <summary>
    /// Must stay below Cesna, since static initialisers run in textual order and this one copies
    /// the finished row. Whatever is not listed, wheels included, carries over.
    /// </summary>
    public static AirplaneDesign CesnaWater { get; } = Cesna with
    {
        Name = "Sandpiper",
        TopSpeed = 42f,
        Paint = Palette.Yellow,
        Trim = Palette.Navy,
        Pinstripe = Palette.White,
        Float = TwinFloat,
    };
}
