namespace Skyvantor.Content.Vehicles;

// The light airplanes with one propeller.
public static partial class AirplaneDesigns
{
    /// <summary>A low-winged tourer, quicker than the trainer and as easy to fly.</summary>
    public static AirplaneDesign Pipper { get; } = new()
    {
        Name = "Linnet",
        TopSpeed = 48f,
        Handling = new() { Turn = 0.75f, RollSteps = 26f, Mass = 1150f },
        Paint = Palette.Cream,
        Trim = Palette.Green,
        Pinstripe = Palette.Yellow,
        Fuselage = Section.Smoothed(
            steps: 2,
            new(Z: 2.5f, Width: 0.6f, Bottom: 0.98f, Top: 1.4f, Squareness: 2.4f),
            new(Z: 2.25f, Width: 0.95f, Bottom: 0.78f, Top: 1.5f, Squareness: 2.8f),
            new(Z: 1.2f, Width: 1.18f, Bottom: 0.6f, Top: 1.58f, Squareness: 3.5f),
            new(Z: 0.4f, Width: 1.22f, Bottom: 0.58f, Top: 2.02f, Squareness: 4f) { TopTaper = 0.78f },
            new(Z: -0.9f, Width: 1.18f, Bottom: 0.6f, Top: 1.98f, Squareness: 4f) { TopTaper = 0.78f },
            new(Z: -2.1f, Width: 0.86f, Bottom: 0.8f, Top: 1.6f, Squareness: 3f),
            new(Z: -4.8f, Width: 0.16f, Bottom: 1.22f, Top: 1.46f)),
        Windows =
        [
            Region.FromSide(new(1.2f, 1.62f), new(0.62f, 1.56f), new(0.42f, 2.1f), new(1.2f, 2.1f)),
            Region.FromSide(new(0.38f, 1.52f), new(-0.5f, 1.52f), new(-0.5f, 1.92f), new(0.38f, 1.95f)),
            Region.FromSide(new(-0.6f, 1.52f), new(-1.45f, 1.56f), new(-1.05f, 1.86f), new(-0.6f, 1.9f)),
        ],
        TrimLine = new(0f, 1.0f, 0f),
        WingRoot = new(new(0f, 0.74f, 0.62f), Chord: 1.62f, Thickness: 0.14f),
        WingBreak = new(new(2.6f, 0.86f, 0.56f), Chord: 1.5f, Thickness: 0.13f),
        WingTip = new(new(4.9f, 1.02f, 0.42f), Chord: 1.1f),
        TailRoot = new(new(0f, 1.32f, -3.85f), Chord: 1.1f, Thickness: 0.08f),
        TailTip = new(new(1.7f, 1.32f, -4.1f), Chord: 0.75f, Thickness: 0.08f),
        FinRoot = new(new(0f, 1.42f, -3.6f), Chord: 1.45f, Thickness: 0.08f),
        FinTip = new(new(0f, 2.78f, -4.55f), Chord: 0.78f, Thickness: 0.08f),
        StrutFoot = new(1.45f, 0.78f, 0.1f),
        Engines = [new(new(0f, 1.22f, 2.58f), Radius: 0.92f)],
        EngineSound = Clips.LinnetEngine,
        NoseWheel = new(0f, 0f, 1.75f),
        MainWheel = new(1.5f, 0f, -0.2f),
        NoseLeg = 0.85f,
        Seat = new(-0.23f, 1.06f, -0.05f),
    };

    /// <summary>The tourer on a pair of floats.</summary>
    public static AirplaneDesign PipperWater { get; } = Pipper with
    {
        Name = "Wagtail",
        TopSpeed = 44f,
        Paint = Palette.Sky,
        Trim = Palette.White,
        Pinstripe = Palette.Navy,
        Float = TwinFloat,
        FloatSpacing = 1.3f,
        MainWheel = new(1.3f, 0f, -0.2f),
        Door = new(-3.1f, 0f, -1.6f),
    };

    /// <summary>A short field's workhorse: a deep cabin under a broad wing with no strut, on big soft tyres.</summary>
    public static AirplaneDesign PLZ104 { get; } = new()
    {
        Name = "Dunnock",
        TopSpeed = 41f,
        Handling = new() { Turn = 0.8f, RollSteps = 34f, PitchMax = 28f, Pull = 1.15f, Mass = 1250f },
        Paint = Palette.Orange,
        Trim = Palette.Charcoal,
        Pinstripe = Palette.White,
        Fuselage = Section.Smoothed(
            steps: 2,
            new(Z: 3.0f, Width: 0.72f, Bottom: 1.12f, Top: 1.72f, Squareness: 2.6f),
            new(Z: 2.7f, Width: 1.12f, Bottom: 0.9f, Top: 1.86f, Squareness: 3f),
            new(Z: 1.5f, Width: 1.32f, Bottom: 0.76f, Top: 1.98f, Squareness: 4f),
            new(Z: 0.8f, Width: 1.42f, Bottom: 0.72f, Top: 2.52f, Squareness: 5f) { TopTaper = 0.92f },
            new(Z: -1.2f, Width: 1.38f, Bottom: 0.74f, Top: 2.52f, Squareness: 5f) { TopTaper = 0.92f },
            new(Z: -2.4f, Width: 0.92f, Bottom: 1.0f, Top: 2.02f, Squareness: 3f),
            new(Z: -5.6f, Width: 0.18f, Bottom: 1.56f, Top: 1.82f)),
        Windows =
        [
            Region.FromSide(new(1.55f, 1.92f), new(0.95f, 1.9f), new(0.74f, 2.6f), new(1.55f, 2.6f)),
            Region.FromSide(new(0.62f, 1.5f), new(-0.45f, 1.5f), new(-0.45f, 2.34f), new(0.62f, 2.38f)),
            Region.FromSide(new(-0.6f, 1.6f), new(-1.6f, 1.72f), new(-1.2f, 2.28f), new(-0.6f, 2.32f)),
        ],
        TrimLine = new(0f, 1.2f, 0f),
        WingRoot = new(new(0f, 2.5f, 0.8f), Chord: 1.95f, Thickness: 0.15f),
        WingBreak = new(new(3.2f, 2.52f, 0.8f), Chord: 1.95f, Thickness: 0.15f),
        WingTip = new(new(5.8f, 2.56f, 0.74f), Chord: 1.75f, Thickness: 0.13f),
        TailRoot = new(new(0f, 1.78f, -4.4f), Chord: 1.3f, Thickness: 0.08f),
        TailTip = new(new(1.95f, 1.78f, -4.6f), Chord: 0.95f, Thickness: 0.08f),
        FinRoot = new(new(0f, 1.84f, -4.15f), Chord: 1.6f, Thickness: 0.08f),
        FinTip = new(new(0f, 3.35f, -5.05f), Chord: 0.95f, Thickness: 0.08f),
        StrutFoot = new(0.62f, 0.86f, 0.2f),
        Engines = [new(new(0f, 1.45f, 3.08f), Radius: 1.05f)],
        EngineSound = Clips.DunnockEngine,
        NoseWheel = new(0f, 0f, 2.1f),
        MainWheel = new(1.45f, 0f, -0.35f),
        WheelSize = 0.34f,
        HasFairings = false,
        RetractsGear = false,
        NoseLeg = 1.0f,
        Seat = new(-0.3f, 1.2f, 0.1f),
    };

    /// <summary>A nimble floatplane on one big float, steadied by a small one under each wing.</summary>
    public static AirplaneDesign A6M2Water { get; } = new()
    {
        Name = "Merganser",
        TopSpeed = 50f,
        Handling = new() { Turn = 0.8f, RollSteps = 20f, PitchMax = 27f, Mass = 1100f },
        Paint = Palette.Olive,
        Trim = Palette.Black,
        Pinstripe = Palette.Yellow,
        Fuselage = Section.Smoothed(
            steps: 2,
            new(Z: 4.1f, Width: 1.18f, Bottom: 1.52f, Top: 2.62f, Squareness: 2.2f),
            new(Z: 3.2f, Width: 1.3f, Bottom: 1.46f, Top: 2.7f, Squareness: 2.2f),
            new(Z: 1.2f, Width: 1.16f, Bottom: 1.36f, Top: 3.0f, Squareness: 2.4f)
            {
                TopTaper = 0.7f,
                BottomSquareness = 3.2f,
            },
            new(Z: -1.0f, Width: 1.0f, Bottom: 1.4f, Top: 2.9f, Squareness: 2.4f)
            {
                TopTaper = 0.7f,
                BottomSquareness = 3f,
            },
            new(Z: -2.5f, Width: 0.76f, Bottom: 1.62f, Top: 2.46f, Squareness: 2.4f),
            new(Z: -5.6f, Width: 0.16f, Bottom: 2.02f, Top: 2.26f)),
        Windows = [Region.FromSide(new(1.7f, 2.58f), new(-1.3f, 2.58f), new(-1.3f, 3.1f), new(1.4f, 3.1f))],
        TrimLine = new(0f, 1.75f, 0f),
        WingRoot = new(new(0f, 1.58f, 0.6f), Chord: 2.2f, Thickness: 0.14f),
        WingBreak = new(new(3.0f, 1.78f, 0.42f), Chord: 1.75f, Thickness: 0.12f),
        WingTip = new(new(6.0f, 2.02f, 0.05f), Chord: 1.0f),
        TailRoot = new(new(0f, 2.12f, -4.5f), Chord: 1.2f, Thickness: 0.08f),
        TailTip = new(new(1.85f, 2.12f, -4.85f), Chord: 0.75f, Thickness: 0.08f),
        FinRoot = new(new(0f, 2.24f, -4.3f), Chord: 1.4f, Thickness: 0.08f),
        FinTip = new(new(0f, 3.5f, -5.2f), Chord: 0.85f, Thickness: 0.08f),
        StrutFoot = new(0.42f, 1.5f, 0f),
        Engines = [new(new(0f, 2.06f, 4.22f), Radius: 1.2f)],
        Blades = 3,
        EngineSound = Clips.MerganserEngine,
        NoseWheel = new(0f, 0f, 1.8f),
        MainWheel = new(0.45f, 0f, -0.6f),
        Float = Section.Smoothed(
            steps: 2,
            new(Z: 3.9f, Width: 0.12f, Bottom: 0.34f, Top: 0.46f),
            new(Z: 2.9f, Width: 0.86f, Bottom: -0.1f, Top: 0.56f, Squareness: 3.2f) { BottomSquareness = 1.4f },
            new(Z: -0.4f, Width: 0.96f, Bottom: -0.24f, Top: 0.54f, Squareness: 3.2f) { BottomSquareness = 1.4f },
            new(Z: -3.6f, Width: 0.16f, Bottom: 0.2f, Top: 0.4f)),
        FloatSpacing = 0f,
        TipFloat = TipFloatShape,
        TipFloatAt = new(4.7f, 0.55f, 0.15f),
        Seat = new(0f, 1.8f, 0.1f),
        Door = new(-3.2f, 0f, -1.9f),
    };

    /// <summary>A float with a step under it, about its keel: the trainer's and the tourer's.</summary>
    /// <remarks>Made afresh when asked, as the rows that use it stand in other files and may be made first.</remarks>
    private static Section[] TwinFloat => Section.Smoothed(
        steps: 2,
        new(Z: 2.9f, Width: 0.1f, Bottom: 0.28f, Top: 0.38f),
        new(Z: 2.1f, Width: 0.62f, Bottom: -0.08f, Top: 0.4f, Squareness: 3.5f) { BottomSquareness = 1.4f },
        new(Z: -0.4f, Width: 0.74f, Bottom: -0.22f, Top: 0.38f, Squareness: 3.5f) { BottomSquareness = 1.4f },
        new(Z: -3f, Width: 0.14f, Bottom: 0.16f, Top: 0.32f));

    /// <summary>A small float under a wing, about its top.</summary>
    private static Section[] TipFloatShape => Section.Smoothed(
        steps: 2,
        new(Z: 0.9f, Width: 0.06f, Bottom: -0.25f, Top: -0.15f),
        new(Z: 0.4f, Width: 0.34f, Bottom: -0.5f, Top: 0f, Squareness: 2.6f),
        new(Z: -0.5f, Width: 0.3f, Bottom: -0.45f, Top: 0f, Squareness: 2.6f),
        new(Z: -1.0f, Width: 0.06f, Bottom: -0.2f, Top: -0.08f));
}
