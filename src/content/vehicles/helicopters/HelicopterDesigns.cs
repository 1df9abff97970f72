namespace Skyvantor.Content.Vehicles;

// The fleet, in the order of its ids.
public sealed partial record HelicopterDesign
{
    public static HelicopterDesign Marten { get; } = new()
    {
        Id = Config.HeliEnum.Ecureuil,
        Name = "Marten",
        Kind = HelicopterKind.Utility,
        Handling = HelicopterTuning.Utility,
        Note = new RotorNote(BladeHertz: 11f, WhineHertz: 3190f),
        Paint = Palette.Red,
        Trim = Palette.White,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -2.3f, Width: 0.6f, Bottom: 1.4f, Top: 2f),
            new Section(Z: -1.2f, Width: 1.55f, Bottom: 0.7f, Top: 2.2f, Squareness: 2.8f),
            new Section(Z: 0.3f, Width: 1.85f, Bottom: 0.55f, Top: 2.25f, Squareness: 3.2f),
            new Section(Z: 1.5f, Width: 1.75f, Bottom: 0.55f, Top: 2.15f, Squareness: 3f),
            new Section(Z: 2.4f, Width: 1.25f, Bottom: 0.62f, Top: 1.6f, Squareness: 2.4f),
            new Section(Z: 2.95f, Width: 0.25f, Bottom: 0.88f, Top: 1.08f)),
        Windows =
        [
            [new(1.5f, 1.25f), new(3f, 1.2f), new(3f, 2.4f), new(1.3f, 2.4f)],
            [new(0.45f, 1.3f), new(1.4f, 1.25f), new(1.27f, 1.98f), new(0.45f, 1.98f)],
            [new(-0.5f, 1.4f), new(0.33f, 1.31f), new(0.33f, 1.98f), new(-0.35f, 1.98f)],
        ],
        Hub = new Vector3(0f, 3.1f, 0f),
        RotorRadius = 5f,
        Blades = 3,
        Tail = new Vector3(0f, 1.85f, -6.2f),
        Seat = new Vector3(-0.38f, 0.98f, 0.9f),
        SkidHalfTrack = 1.05f,
    };

    /// <summary>A two-seat trainer: a glass bubble, a bare piston engine and a thin boom.</summary>
    public static HelicopterDesign Midge { get; } = new()
    {
        Id = Config.HeliEnum.R22,
        Name = "Midge",
        Kind = HelicopterKind.Bubble,
        Handling = HelicopterTuning.Bubble,
        Note = new RotorNote(BladeHertz: 17f, WhineHertz: 0f, Weight: 0.5f, FiringHertz: 62f),
        Paint = Palette.White,
        Trim = Palette.Red,
        TrimLine = 0.9f,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -1.05f, Width: 0.4f, Bottom: 1.05f, Top: 1.5f),
            new Section(Z: -0.6f, Width: 1.05f, Bottom: 0.5f, Top: 1.95f, Squareness: 2.6f),
            new Section(Z: 0.3f, Width: 1.15f, Bottom: 0.36f, Top: 2.05f, Squareness: 2.2f),
            new Section(Z: 1.1f, Width: 1.02f, Bottom: 0.38f, Top: 1.85f, Squareness: 2.1f),
            new Section(Z: 1.6f, Width: 0.55f, Bottom: 0.62f, Top: 1.35f),
            new Section(Z: 1.78f, Width: 0.06f, Bottom: 0.92f, Top: 1.02f)),
        Windows = [[new(-0.15f, 1.02f), new(2f, 0.72f), new(2f, 2.2f), new(-0.15f, 2.2f)]],
        Hub = new Vector3(0f, 2.65f, -0.35f),
        RotorRadius = 3.8f,
        Blades = 2,
        Tail = new Vector3(0f, 1.55f, -4.5f),
        BoomRadius = 0.055f,
        Cowling = 0f,
        Seat = new Vector3(-0.27f, 0.95f, 0.15f),
        SkidHalfTrack = 0.95f,
    };

    /// <summary>A heavy transport: a long cabin with a glazed nose, five blades, wheels and fuel tanks.</summary>
    public static HelicopterDesign Bison { get; } = new()
    {
        Id = Config.HeliEnum.Mi8,
        Name = "Bison",
        Kind = HelicopterKind.Heavy,
        Handling = HelicopterTuning.Heavy,
        Note = new RotorNote(BladeHertz: 8f, WhineHertz: 1900f, Weight: 1.8f),
        Paint = Palette.Orange,
        Trim = Palette.White,
        TrimLine = 1.6f,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -5.6f, Width: 1f, Bottom: 2f, Top: 2.9f, Squareness: 2.5f),
            new Section(Z: -4.5f, Width: 2.3f, Bottom: 0.95f, Top: 3.05f, Squareness: 4f),
            new Section(Z: -1f, Width: 2.5f, Bottom: 0.78f, Top: 3.1f, Squareness: 4.5f),
            new Section(Z: 3.2f, Width: 2.5f, Bottom: 0.78f, Top: 3.1f, Squareness: 4.2f),
            new Section(Z: 4.6f, Width: 2.2f, Bottom: 0.85f, Top: 2.8f, Squareness: 3.2f),
            new Section(Z: 5.6f, Width: 1.4f, Bottom: 1.05f, Top: 2.2f, Squareness: 2.4f),
            new Section(Z: 6.1f, Width: 0.3f, Bottom: 1.45f, Top: 1.7f)),
        Windows =
        [
            [new(4.4f, 1.75f), new(6.5f, 1.25f), new(6.5f, 3.2f), new(4.4f, 3.2f)],
            [new(3.2f, 1.95f), new(4.25f, 1.85f), new(4.25f, 2.75f), new(3.2f, 2.75f)],
            [new(-3.2f, 2f), new(-2.7f, 2f), new(-2.7f, 2.5f), new(-3.2f, 2.5f)],
            [new(-2f, 2f), new(-1.5f, 2f), new(-1.5f, 2.5f), new(-2f, 2.5f)],
            [new(-0.8f, 2f), new(-0.3f, 2f), new(-0.3f, 2.5f), new(-0.8f, 2.5f)],
            [new(0.4f, 2f), new(0.9f, 2f), new(0.9f, 2.5f), new(0.4f, 2.5f)],
            [new(2.3f, 1.9f), new(3.4f, 1.9f), new(3.4f, 2.6f), new(2.3f, 2.6f)],
        ],
        Hub = new Vector3(0f, 4.6f, 0f),
        RotorRadius = 9f,
        Blades = 5,
        Tail = new Vector3(0f, 3.1f, -11.5f),
        BoomRadius = 0.26f,
        Cowling = 1.9f,
        Stubs = StubWings.Tanks,
        Seat = new Vector3(-0.55f, 1.65f, 3.5f),
        SkidHalfTrack = 1.6f,
        Gear = LandingGear.Tricycle,
        MainWheelZ = -1.2f,
        SingleWheelZ = 4.6f,
    };

    /// <summary>A gunship: a narrow cabin with two seats one behind the other, stub wings with rockets, a tail wheel.</summary>
    public static HelicopterDesign Thorn { get; } = new()
    {
        Id = Config.HeliEnum.Apache,
        Name = "Thorn",
        Kind = HelicopterKind.Attack,
        Handling = HelicopterTuning.Attack,
        Note = new RotorNote(BladeHertz: 14f, WhineHertz: 2500f, Weight: 1.3f),
        Paint = Palette.Olive,
        Trim = Palette.Charcoal,
        TrimLine = 0.95f,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -3f, Width: 0.7f, Bottom: 1.35f, Top: 2.1f, Squareness: 2.6f),
            new Section(Z: -1.8f, Width: 1.35f, Bottom: 0.85f, Top: 2.45f, Squareness: 3.5f),
            new Section(Z: 0f, Width: 1.3f, Bottom: 0.8f, Top: 2.6f, Squareness: 3.5f),
            new Section(Z: 1.4f, Width: 1.05f, Bottom: 0.75f, Top: 2.6f, Squareness: 3f),
            new Section(Z: 2.6f, Width: 0.95f, Bottom: 0.75f, Top: 2.2f, Squareness: 2.6f),
            new Section(Z: 3.5f, Width: 0.6f, Bottom: 0.85f, Top: 1.6f, Squareness: 2.2f),
            new Section(Z: 3.95f, Width: 0.15f, Bottom: 1.05f, Top: 1.2f)),
        Windows =
        [
            [new(0.1f, 1.85f), new(1.45f, 1.8f), new(1.45f, 2.8f), new(0.1f, 2.8f)],
            [new(1.6f, 1.75f), new(3.7f, 1.35f), new(3.7f, 2.7f), new(1.6f, 2.7f)],
        ],
        Hub = new Vector3(0f, 3.35f, -0.4f),
        RotorRadius = 6.2f,
        Blades = 4,
        Tail = new Vector3(0f, 2.1f, -8.4f),
        BoomRadius = 0.16f,
        Cowling = 1.2f,
        Stubs = StubWings.Rockets,
        Seat = new Vector3(0f, 1.35f, 0.55f),
        SkidHalfTrack = 1.05f,
        Gear = LandingGear.TailWheel,
        MainWheelZ = 1.7f,
        SingleWheelZ = -7.6f,
    };

    public static IReadOnlyList<HelicopterDesign> All { get; } = [.. new[] { Marten, Thorn, Bison, Midge }.OrderBy(static row => row.Id)];
}
