namespace Skyvantor.Content.Vehicles;

// The water bomber: one airframe, on its wheels or on its hull.
public static partial class AirplaneDesigns
{
    /// <summary>How high the hull's keel stands over the runway on the gear.</summary>
    private const float KeelOverRunway = 0.75f;

    /// <summary>A water bomber on its gear: a boat's hull under a high straight wing, and floats at the tips.</summary>
    public static AirplaneDesign CL415 { get; } = new()
    {
        Name = "Ember",
        TopSpeed = 58f,
        Handling = new() { Turn = 0.6f, RollSteps = 38f, PitchMax = 22f, Spool = 0.005f, Pull = 0.6f, Mass = 1450f },
        Paint = Palette.Yellow,
        Trim = Palette.Red,
        Pinstripe = Palette.White,
        Fuselage = Section.Smoothed(
            steps: 3,
            new(Z: 8.6f, Width: 0.3f, Bottom: 1.6f, Top: 2.0f),
            new(Z: 7.8f, Width: 1.8f, Bottom: 1.0f, Top: 2.75f, Squareness: 2.4f) { BottomSquareness = 1.5f },
            new(Z: 6.2f, Width: 2.5f, Bottom: KeelOverRunway, Top: 3.35f, Squareness: 2.8f) { BottomSquareness = 1.6f },
            new(Z: 0.5f, Width: 2.6f, Bottom: KeelOverRunway - 0.02f, Top: 3.4f, Squareness: 3f)
            {
                BottomSquareness = 1.6f,
            },

            // The step, behind which the hull rises clear of the water.
            new(Z: -0.6f, Width: 2.5f, Bottom: KeelOverRunway + 0.25f, Top: 3.4f, Squareness: 3f)
            {
                BottomSquareness = 1.7f,
            },
            new(Z: -5.5f, Width: 1.6f, Bottom: 1.9f, Top: 3.3f, Squareness: 2.6f),
            new(Z: -9.4f, Width: 0.5f, Bottom: 2.9f, Top: 3.35f)),
        Windows =
        [
            Region.FromSide(new(7.6f, 2.55f), new(6.7f, 2.55f), new(6.1f, 3.4f), new(7.6f, 3.4f)),
            Region.FromSide(new(6.5f, 2.4f), new(5.5f, 2.4f), new(5.5f, 2.95f), new(6.0f, 3.05f)),
        ],
        CabinWindows = Portholes.Row(new(3.0f, 2.55f), new(-2.6f, 2.55f), count: 4, size: new(0.5f, 0.5f)),
        TrimLine = new(0f, 1.55f, 0f),
        WingRoot = new(new(0f, 3.45f, 1.8f), Chord: 3.0f, Thickness: 0.15f),
        WingBreak = new(new(6.6f, 3.48f, 1.7f), Chord: 2.8f, Thickness: 0.15f),
        WingTip = new(new(13.6f, 3.52f, 1.4f), Chord: 2.3f, Thickness: 0.13f),
        TailRoot = new(new(0f, 5.1f, -8.2f), Chord: 2.2f, Thickness: 0.09f),
        TailTip = new(new(4.4f, 5.15f, -8.8f), Chord: 1.4f, Thickness: 0.08f),
        FinRoot = new(new(0f, 3.2f, -7.0f), Chord: 3.4f, Thickness: 0.1f),
        FinTip = new(new(0f, 6.9f, -9.2f), Chord: 2.2f, Thickness: 0.09f),
        StrutFoot = new(1.2f, 1.3f, 0f),
        Engine = EngineKind.Turboprop,
        Engines = [new(new(4.3f, 3.45f, 4.6f), Radius: 1.7f) { Nacelle = 4.8f, NacelleRadius = 0.62f }],
        Blades = 4,
        EngineSound = Clips.SpoonbillEngine,
        StartSound = Clips.TurbineLightUp,
        NoseWheel = new(0f, 0f, 6.0f),
        MainWheel = new(1.9f, 0f, -0.4f),
        WheelSize = 0.42f,
        HasFairings = false,
        NoseLeg = 1.1f,
        TipFloat = TipFloatShape,
        TipFloatAt = new(11.4f, 1.4f, 2.0f),
        Seat = new(-0.5f, 2.05f, 6.0f),
        Door = new(-4.6f, 0f, -3.2f),
        ChaseDistance = 32f,
    };

    /// <summary>
    /// The same on the water, the gear stowed: its wheels that roll sit as high as the keel, so the hull floats on
    /// them at the waterline.
    /// </summary>
    public static AirplaneDesign CanadairWater { get; } = CL415 with
    {
        Name = "Spoonbill",
        Paint = Palette.Red,
        Trim = Palette.White,
        Pinstripe = Palette.Yellow,
        IsFlyingBoat = true,
        NoseWheel = new(0f, KeelOverRunway + 0.2f, 5.0f),
        MainWheel = new(1.4f, KeelOverRunway + 0.2f, -0.8f),
        Door = new(-4.2f, 0f, -3.2f),
    };
}
