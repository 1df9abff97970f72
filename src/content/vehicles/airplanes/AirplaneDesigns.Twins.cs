namespace Skyvantor.Content.Vehicles;

// The airplanes with a propeller on each wing.
public static partial class AirplaneDesigns
{
    /// <summary>A low-winged executive twin with a tail set high on its fin, faster than the light airplanes.</summary>
    public static AirplaneDesign KingB200 { get; } = new()
    {
        Name = "Stonechat",
        TopSpeed = 62f,
        Handling = new() { Turn = 0.65f, RollSteps = 32f, Spool = 0.005f, Pull = 0.8f, Mass = 1350f },
        Paint = Palette.White,
        Trim = Palette.Wine,
        Pinstripe = Palette.Silver,
        Fuselage = Section.Smoothed(
            steps: 2,
            new(Z: 5.0f, Width: 0.3f, Bottom: 1.06f, Top: 1.32f),
            new(Z: 4.5f, Width: 0.92f, Bottom: 0.84f, Top: 1.6f, Squareness: 2.4f),
            new(Z: 3.2f, Width: 1.46f, Bottom: 0.7f, Top: 2.06f, Squareness: 2.3f),
            new(Z: 2.2f, Width: 1.62f, Bottom: 0.68f, Top: 2.32f, Squareness: 2.3f),
            new(Z: -3.4f, Width: 1.54f, Bottom: 0.74f, Top: 2.28f, Squareness: 2.3f),
            new(Z: -5.6f, Width: 0.86f, Bottom: 1.32f, Top: 2.22f, Squareness: 2.2f),
            new(Z: -7.6f, Width: 0.3f, Bottom: 1.9f, Top: 2.24f)),
        Windows =
        [
            Region.FromSide(new(3.5f, 1.76f), new(2.75f, 1.74f), new(2.4f, 2.45f), new(3.5f, 2.45f)),
            Region.FromSide(new(2.65f, 1.6f), new(1.95f, 1.6f), new(1.95f, 2.02f), new(2.4f, 2.06f)),
        ],
        CabinWindows = Portholes.Row(new(1.1f, 1.66f), new(-2.9f, 1.66f), count: 5, size: new(0.4f, 0.36f)),
        TrimLine = new(0f, 1.05f, 0f),
        WingRoot = new(new(0f, 0.8f, 0.95f), Chord: 2.3f, Thickness: 0.15f),
        WingBreak = new(new(4.4f, 0.96f, 0.7f), Chord: 1.7f, Thickness: 0.13f),
        WingTip = new(new(7.8f, 1.16f, 0.35f), Chord: 1.0f),
        TailRoot = new(new(0f, 4.2f, -6.75f), Chord: 1.45f, Thickness: 0.09f),
        TailTip = new(new(2.7f, 4.25f, -7.25f), Chord: 0.85f, Thickness: 0.08f),
        FinRoot = new(new(0f, 2.2f, -5.5f), Chord: 2.4f, Thickness: 0.1f),
        FinTip = new(new(0f, 4.3f, -6.75f), Chord: 1.5f, Thickness: 0.09f),
        StrutFoot = new(2.6f, 0.92f, 0.6f),
        Engine = EngineKind.Turboprop,
        Engines = [new(new(2.6f, 1.36f, 2.35f), Radius: 1.12f) { Nacelle = 3.3f, NacelleRadius = 0.42f }],
        Blades = 4,
        EngineSound = Clips.StonechatEngine,
        StartSound = Clips.TurbineLightUp,
        NoseWheel = new(0f, 0f, 3.7f),
        MainWheel = new(2.6f, 0f, 0.1f),
        WheelSize = 0.33f,
        HasFairings = false,
        NoseLeg = 0.8f,
        Seat = new(-0.3f, 1.28f, 2.0f),
        ChaseDistance = 16f,
    };

    /// <summary>A sleek twin with a small wing on its nose and its propellers pushing from behind the wing.</summary>
    public static AirplaneDesign P180 { get; } = new()
    {
        Name = "Avocet",
        TopSpeed = 68f,
        Handling = new() { Turn = 0.62f, RollSteps = 28f, Spool = 0.006f, Pull = 0.85f, Mass = 1300f },
        Paint = Palette.Silver,
        Trim = Palette.Navy,
        Pinstripe = Palette.Red,
        Fuselage = Section.Smoothed(
            steps: 2,
            new(Z: 5.3f, Width: 0.2f, Bottom: 1.02f, Top: 1.18f),
            new(Z: 4.6f, Width: 0.86f, Bottom: 0.78f, Top: 1.52f, Squareness: 2.2f),
            new(Z: 3.3f, Width: 1.42f, Bottom: 0.64f, Top: 2.02f, Squareness: 2.2f),
            new(Z: 1.8f, Width: 1.76f, Bottom: 0.6f, Top: 2.32f, Squareness: 2.1f),
            new(Z: -1.6f, Width: 1.8f, Bottom: 0.62f, Top: 2.32f, Squareness: 2.1f),
            new(Z: -4.2f, Width: 1.14f, Bottom: 1.02f, Top: 2.12f, Squareness: 2.2f),
            new(Z: -6.5f, Width: 0.26f, Bottom: 1.72f, Top: 1.96f)),
        Windows =
        [
            Region.FromSide(new(3.7f, 1.55f), new(2.9f, 1.6f), new(2.35f, 2.4f), new(3.7f, 2.4f)),
            Region.FromSide(new(2.75f, 1.5f), new(1.95f, 1.5f), new(1.95f, 2.0f), new(2.3f, 2.06f)),
        ],
        CabinWindows = Portholes.Row(new(1.2f, 1.62f), new(-2.6f, 1.62f), count: 6, size: new(0.34f, 0.42f)),
        TrimLine = new(0f, 0.95f, 0f),
        WingRoot = new(new(0f, 1.26f, -0.8f), Chord: 1.8f, Thickness: 0.14f),
        WingBreak = new(new(3.8f, 1.36f, -1.05f), Chord: 1.3f, Thickness: 0.13f),
        WingTip = new(new(7.0f, 1.46f, -1.35f), Chord: 0.8f),
        Canard = (new(new(0f, 1.5f, 4.0f), Chord: 0.7f, Thickness: 0.1f), new(new(1.75f, 1.52f, 3.85f), Chord: 0.42f)),
        TailRoot = new(new(0f, 3.85f, -6.1f), Chord: 1.35f, Thickness: 0.09f),
        TailTip = new(new(2.5f, 3.9f, -6.6f), Chord: 0.8f, Thickness: 0.08f),
        FinRoot = new(new(0f, 2.0f, -4.7f), Chord: 2.3f, Thickness: 0.1f),
        FinTip = new(new(0f, 3.95f, -6.1f), Chord: 1.45f, Thickness: 0.09f),
        StrutFoot = new(0.8f, 0.76f, -0.6f),
        Engine = EngineKind.Turboprop,
        Engines =
        [
            new(new(2.25f, 1.46f, -3.1f), Radius: 1.02f) { Nacelle = 3.6f, NacelleRadius = 0.38f, IsPusher = true },
        ],
        Blades = 5,
        EngineSound = Clips.AvocetEngine,
        StartSound = Clips.TurbineLightUp,
        NoseWheel = new(0f, 0f, 3.2f),
        MainWheel = new(1.2f, 0f, -1.1f),
        WheelSize = 0.3f,
        HasFairings = false,
        NoseLeg = 0.75f,
        Seat = new(-0.3f, 1.28f, 1.9f),
        Door = new(-3.4f, 0f, 1.2f),
        ChaseDistance = 16f,
    };

    /// <summary>A commuter airliner: a high wing over a long cabin, big propellers, a tail high on its fin.</summary>
    public static AirplaneDesign B600 { get; } = new()
    {
        Name = "Curlew",
        TopSpeed = 66f,
        Handling = new() { Turn = 0.55f, RollSteps = 42f, PitchMax = 20f, Spool = 0.004f, Pull = 0.52f, Mass = 1450f },
        Paint = Palette.White,
        Trim = Palette.Teal,
        Pinstripe = Palette.Yellow,
        Fuselage = Section.Smoothed(
            steps: 3,
            Fuselages.Airliner(nose: 9.6f, tail: -10.6f, radius: 1.35f, belly: 0.72f)),
        Windows = [Fuselages.Windscreen(nose: 9.6f, length: 20.2f, sill: 2.3f)],
        CabinWindows = Portholes.Row(new(6.0f, 2.15f), new(-5.0f, 2.15f), count: 13, size: new(0.36f, 0.44f)),
        TrimLine = new(0f, 1.35f, 0f),
        WingRoot = new(new(0f, 3.36f, 1.3f), Chord: 2.7f, Thickness: 0.15f),
        WingBreak = new(new(6.4f, 3.42f, 1.15f), Chord: 2.3f, Thickness: 0.14f),
        WingTip = new(new(12.6f, 3.5f, 0.8f), Chord: 1.3f),
        TailRoot = new(new(0f, 6.9f, -9.6f), Chord: 2.1f, Thickness: 0.09f),
        TailTip = new(new(4.2f, 6.95f, -10.3f), Chord: 1.2f, Thickness: 0.08f),
        FinRoot = new(new(0f, 3.1f, -7.4f), Chord: 3.6f, Thickness: 0.1f),
        FinTip = new(new(0f, 7.0f, -9.6f), Chord: 2.1f, Thickness: 0.09f),
        StrutFoot = new(1.2f, 1.0f, 0f),
        Engine = EngineKind.Turboprop,
        Engines = [new(new(4.3f, 3.05f, 3.7f), Radius: 1.65f) { Nacelle = 5.0f, NacelleRadius = 0.6f }],
        Blades = 6,
        EngineSound = Clips.CurlewEngine,
        StartSound = Clips.TurbineLightUp,
        NoseWheel = new(0f, 0f, 7.2f),
        MainWheel = new(1.8f, 0f, -0.6f),
        WheelSize = 0.42f,
        HasFairings = false,
        NoseLeg = 0.95f,
        Seat = Fuselages.CaptainSeat(nose: 9.6f, length: 20.2f, sill: 2.3f),
        Door = new(-4.2f, 0f, -4.4f),
        ChaseDistance = 30f,
    };
}
