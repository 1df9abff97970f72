/*
 * Builds the fleet as static, ready-made records that hold handling, sound, colours, cabin shape
 * and the placing of rotor, tail, seat and gear. HelicopterModel reads these values to size and
 * place its meshes: the boom, for one, runs from Tail to the first Cabin section, so sections are
 * listed from tail to nose by rising Z. The police variants copy Heron and Dunlin through "with"
 * and change just identity, colours and the police flag, so a change to either base reaches its
 * variant too. Static initializers run from top to bottom, so a base must stand above its copy,
 * and All below the designs it gathers.
 */
namespace Skyvantor.Content.Vehicles;

// The fleet, in the order of its ids.
public sealed partial record HelicopterDesign
{
    /// <summary>
    /// Lengths share one frame: Z grows toward the nose, Y upward, and X is zero on the centre
    /// line. The boom starts at the first section, moved 0.05 forward to overlap the cabin: here it
    /// spans Z -6.2 to -2.25. Window corners fit that frame as (Z, Y) pairs, and the front pane
    /// runs to Z 3 and Y 2.4, past the nose at 2.95 and the highest section top at 2.25, so it
    /// reaches the cabin's edge. Blades also sets the blur disc's detail: 3 blades times 12 gives
    /// 36 sectors of 10 degrees. Properties not set here, such as TrimLine, BoomRadius and Cowling,
    /// keep the record's own defaults.
    /// </summary>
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
        Seat = new Vector3(-0.38f, 1.08f, 0.9f),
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
            new Section(Z: -0.6f, Width: 1.15f, Bottom: 0.5f, Top: 1.95f, Squareness: 2.6f),
            new Section(Z: 0.3f, Width: 1.3f, Bottom: 0.36f, Top: 2.1f, Squareness: 2.4f),
            new Section(Z: 1.1f, Width: 1.2f, Bottom: 0.36f, Top: 1.9f, Squareness: 2.3f),
            new Section(Z: 1.6f, Width: 0.55f, Bottom: 0.62f, Top: 1.35f),
            new Section(Z: 1.78f, Width: 0.06f, Bottom: 0.92f, Top: 1.02f)),
        Windows = [[new(-0.15f, 1.02f), new(2f, 0.72f), new(2f, 2.2f), new(-0.15f, 2.2f)]],
        Hub = new Vector3(0f, 2.65f, -0.35f),
        RotorRadius = 3.8f,
        Blades = 2,
        Tail = new Vector3(0f, 1.55f, -4.5f),
        BoomRadius = 0.055f,
        Cowling = 0f,
        Seat = new Vector3(-0.27f, 1.05f, 0.15f),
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
        Paint = Palette.Slate,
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

    /// <summary>A light twin with a fan in its fin, a rounded cabin and a four-bladed rotor.</summary>
    public static HelicopterDesign Heron { get; } = new()
    {
        Id = Config.HeliEnum.Eurocopter,
        Name = "Heron",
        Kind = HelicopterKind.Utility,
        Handling = HelicopterTuning.Utility with { Mass = 2000f, TopSpeed = 64f, Response = 1.3f },
        Note = new RotorNote(BladeHertz: 15f, WhineHertz: 3600f, Weight: 0.8f),
        Paint = Palette.Blue,
        Trim = Palette.Silver,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -2.4f, Width: 0.7f, Bottom: 1.45f, Top: 2.1f),
            new Section(Z: -1.3f, Width: 1.6f, Bottom: 0.75f, Top: 2.3f, Squareness: 3f),
            new Section(Z: 0.3f, Width: 1.9f, Bottom: 0.6f, Top: 2.35f, Squareness: 3.2f),
            new Section(Z: 1.6f, Width: 1.8f, Bottom: 0.6f, Top: 2.2f, Squareness: 2.8f),
            new Section(Z: 2.6f, Width: 1.2f, Bottom: 0.7f, Top: 1.65f, Squareness: 2.2f),
            new Section(Z: 3.15f, Width: 0.2f, Bottom: 0.95f, Top: 1.1f)),
        Windows =
        [
            [new(1.4f, 1.2f), new(3.3f, 1.1f), new(3.3f, 2.5f), new(1.2f, 2.5f)],
            [new(0.3f, 1.3f), new(1.3f, 1.25f), new(1.15f, 2.05f), new(0.3f, 2.05f)],
            [new(-0.7f, 1.45f), new(0.2f, 1.35f), new(0.2f, 2f), new(-0.55f, 2f)],
        ],
        Hub = new Vector3(0f, 3.15f, 0f),
        RotorRadius = 5.1f,
        Blades = 4,
        Tail = new Vector3(0f, 1.9f, -6.1f),
        TailRotor = TailRotorKind.Ducted,
        Cowling = 1.15f,
        Seat = new Vector3(-0.4f, 1.14f, 0.95f),
        SkidHalfTrack = 1.1f,
    };

    /// <summary>A medium twin with a long, square cabin and a four-bladed rotor.</summary>
    public static HelicopterDesign Ranger { get; } = new()
    {
        Id = Config.HeliEnum.Bell412,
        Name = "Ranger",
        Kind = HelicopterKind.Utility,
        Handling = HelicopterTuning.Utility with { Mass = 5000f, TopSpeed = 62f, Lift = 32f, Response = 1f, TurnRate = 0.55f },
        Note = new RotorNote(BladeHertz: 13f, WhineHertz: 2700f, Weight: 1.2f),
        Paint = Palette.White,
        Trim = Palette.Green,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -3.6f, Width: 0.7f, Bottom: 1.6f, Top: 2.4f, Squareness: 2.5f),
            new Section(Z: -2.6f, Width: 2f, Bottom: 0.7f, Top: 2.55f, Squareness: 4.5f),
            new Section(Z: 0.5f, Width: 2.3f, Bottom: 0.6f, Top: 2.6f, Squareness: 5f),
            new Section(Z: 2.2f, Width: 2.2f, Bottom: 0.6f, Top: 2.5f, Squareness: 4.2f),
            new Section(Z: 3.2f, Width: 1.8f, Bottom: 0.65f, Top: 2.1f, Squareness: 3f),
            new Section(Z: 3.9f, Width: 0.9f, Bottom: 0.8f, Top: 1.5f, Squareness: 2.4f),
            new Section(Z: 4.2f, Width: 0.2f, Bottom: 1f, Top: 1.15f)),
        Windows =
        [
            [new(2.6f, 1.25f), new(4.4f, 1.1f), new(4.4f, 2.8f), new(2.4f, 2.8f)],
            [new(1.4f, 1.3f), new(2.45f, 1.3f), new(2.3f, 2.25f), new(1.4f, 2.25f)],
            [new(-0.6f, 1.5f), new(0.9f, 1.5f), new(0.9f, 2.2f), new(-0.6f, 2.2f)],
            [new(-2.2f, 1.5f), new(-0.9f, 1.5f), new(-0.9f, 2.2f), new(-2.2f, 2.2f)],
        ],
        Hub = new Vector3(0f, 3.5f, 0.2f),
        RotorRadius = 7f,
        Blades = 4,
        Tail = new Vector3(0f, 2.3f, -8.6f),
        BoomRadius = 0.15f,
        Cowling = 1.4f,
        Seat = new Vector3(-0.5f, 1.11f, 2.1f),
        SkidHalfTrack = 1.3f,
    };

    /// <summary>A small egg of a turbine helicopter with five blades and a tailplane on top of its fin.</summary>
    public static HelicopterDesign Wren { get; } = new()
    {
        Id = Config.HeliEnum.Hughes,
        Name = "Wren",
        Kind = HelicopterKind.Bubble,
        Handling = HelicopterTuning.Bubble with { Mass = 800f, TopSpeed = 62f, ClimbSpeed = 8f, Lift = 30f },
        Note = new RotorNote(BladeHertz: 24f, WhineHertz: 4100f, Weight: 0.6f),
        Paint = Palette.Yellow,
        Trim = Palette.Black,
        TrimLine = 0.85f,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -1.6f, Width: 0.5f, Bottom: 1.25f, Top: 1.8f),
            new Section(Z: -1f, Width: 1.3f, Bottom: 0.6f, Top: 2.05f, Squareness: 2.4f),
            new Section(Z: 0.3f, Width: 1.5f, Bottom: 0.42f, Top: 2.15f, Squareness: 2.2f),
            new Section(Z: 1.3f, Width: 1.3f, Bottom: 0.45f, Top: 1.95f, Squareness: 2.1f),
            new Section(Z: 1.9f, Width: 0.7f, Bottom: 0.68f, Top: 1.5f),
            new Section(Z: 2.15f, Width: 0.1f, Bottom: 0.95f, Top: 1.1f)),
        Windows =
        [
            [new(0.7f, 1f), new(2.4f, 0.75f), new(2.4f, 2.3f), new(0.5f, 2.3f)],
            [new(-0.3f, 1.15f), new(0.6f, 1.1f), new(0.5f, 1.9f), new(-0.3f, 1.9f)],
        ],
        Hub = new Vector3(0f, 2.7f, -0.2f),
        RotorRadius = 4.1f,
        Blades = 5,
        Tail = new Vector3(0f, 1.7f, -4.6f),
        HasHighTailplane = true,
        BoomRadius = 0.08f,
        Cowling = 0.6f,
        Seat = new Vector3(-0.33f, 1.14f, 0.2f),
        SkidHalfTrack = 0.95f,
    };

    /// <summary>A sleek medium twin on wheels, with a long nose and a fan in its fin.</summary>
    public static HelicopterDesign Dunlin { get; } = new()
    {
        Id = Config.HeliEnum.Dolphin,
        Name = "Dunlin",
        Kind = HelicopterKind.Utility,
        Handling = HelicopterTuning.Utility with { Mass = 4000f, TopSpeed = 72f, Response = 1.1f, TurnRate = 0.6f },
        Note = new RotorNote(BladeHertz: 16f, WhineHertz: 3400f, Weight: 0.9f),
        Paint = Palette.Teal,
        Trim = Palette.White,
        TrimLine = 1.25f,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -3f, Width: 0.8f, Bottom: 1.5f, Top: 2.2f),
            new Section(Z: -1.8f, Width: 1.8f, Bottom: 0.7f, Top: 2.5f, Squareness: 3.2f),
            new Section(Z: 0.5f, Width: 2f, Bottom: 0.6f, Top: 2.55f, Squareness: 3.5f),
            new Section(Z: 2f, Width: 1.9f, Bottom: 0.6f, Top: 2.4f, Squareness: 3f),
            new Section(Z: 3.2f, Width: 1.3f, Bottom: 0.65f, Top: 1.75f, Squareness: 2.4f),
            new Section(Z: 4f, Width: 0.5f, Bottom: 0.8f, Top: 1.25f),
            new Section(Z: 4.3f, Width: 0.1f, Bottom: 0.95f, Top: 1.05f)),
        Windows =
        [
            [new(2.2f, 1.25f), new(4.5f, 1f), new(4.5f, 2.6f), new(2f, 2.6f)],
            [new(0.6f, 1.35f), new(1.9f, 1.3f), new(1.8f, 2.15f), new(0.6f, 2.15f)],
            [new(-0.9f, 1.4f), new(0.4f, 1.35f), new(0.4f, 2.15f), new(-0.8f, 2.15f)],
        ],
        Hub = new Vector3(0f, 3.4f, 0f),
        RotorRadius = 6f,
        Blades = 4,
        Tail = new Vector3(0f, 2.1f, -7.4f),
        TailRotor = TailRotorKind.Ducted,
        Cowling = 1.3f,
        Seat = new Vector3(-0.45f, 1.17f, 1.5f),
        SkidHalfTrack = 1.15f,
        Gear = LandingGear.Tricycle,
        MainWheelZ = -1.4f,
        SingleWheelZ = 3f,
    };

    /// <summary>A slim gunship on skids: two seats one behind the other, two blades, rockets on stub wings.</summary>
    public static HelicopterDesign Hawkmoth { get; } = new()
    {
        Id = Config.HeliEnum.SuperCobra,
        Name = "Hawkmoth",
        Kind = HelicopterKind.Attack,
        Handling = HelicopterTuning.Attack with { Mass = 4500f, TopSpeed = 72f, Bank = 36f, TurnRate = 0.8f },
        Note = new RotorNote(BladeHertz: 9.5f, WhineHertz: 2300f, Weight: 1.4f),
        Paint = Palette.Sand,
        Trim = Palette.Brown,
        TrimLine = 0.95f,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -3f, Width: 0.6f, Bottom: 1.4f, Top: 2f),
            new Section(Z: -1.8f, Width: 1f, Bottom: 0.85f, Top: 2.4f, Squareness: 3.5f),
            new Section(Z: 0f, Width: 1f, Bottom: 0.75f, Top: 2.55f, Squareness: 3.5f),
            new Section(Z: 1.5f, Width: 0.85f, Bottom: 0.72f, Top: 2.5f, Squareness: 3f),
            new Section(Z: 2.8f, Width: 0.8f, Bottom: 0.72f, Top: 2.05f, Squareness: 2.6f),
            new Section(Z: 3.8f, Width: 0.55f, Bottom: 0.82f, Top: 1.5f, Squareness: 2.2f),
            new Section(Z: 4.3f, Width: 0.12f, Bottom: 1f, Top: 1.15f)),
        Windows =
        [
            [new(0.2f, 1.85f), new(1.6f, 1.8f), new(1.6f, 2.75f), new(0.2f, 2.75f)],
            [new(1.7f, 1.7f), new(4.1f, 1.3f), new(4.1f, 2.65f), new(1.7f, 2.6f)],
        ],
        Hub = new Vector3(0f, 3.25f, -0.3f),
        RotorRadius = 6.5f,
        Blades = 2,
        Tail = new Vector3(0f, 2f, -8.3f),
        BoomRadius = 0.15f,
        Cowling = 1.1f,
        Stubs = StubWings.Rockets,
        Seat = new Vector3(0f, 1.35f, 0.6f),
        SkidHalfTrack = 1.05f,
    };

    /// <summary>A light single with two blades and a slim cabin.</summary>
    public static HelicopterDesign Finch { get; } = new()
    {
        Id = Config.HeliEnum.Bell206,
        Name = "Finch",
        Kind = HelicopterKind.Utility,
        Handling = HelicopterTuning.Utility with { Mass = 1100f, TopSpeed = 57f, Response = 1.3f, TurnRate = 0.7f },
        Note = new RotorNote(BladeHertz: 10f, WhineHertz: 3900f, Weight: 0.8f),
        Paint = Palette.Green,
        Trim = Palette.Cream,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -2f, Width: 0.55f, Bottom: 1.45f, Top: 1.95f),
            new Section(Z: -1.1f, Width: 1.3f, Bottom: 0.7f, Top: 2.15f, Squareness: 2.8f),
            new Section(Z: 0.2f, Width: 1.5f, Bottom: 0.55f, Top: 2.2f, Squareness: 3f),
            new Section(Z: 1.4f, Width: 1.45f, Bottom: 0.55f, Top: 2.05f, Squareness: 2.8f),
            new Section(Z: 2.2f, Width: 1.05f, Bottom: 0.65f, Top: 1.6f, Squareness: 2.3f),
            new Section(Z: 2.7f, Width: 0.2f, Bottom: 0.9f, Top: 1.05f)),
        Windows =
        [
            [new(1.3f, 1.2f), new(2.8f, 1.1f), new(2.8f, 2.3f), new(1.1f, 2.3f)],
            [new(0.35f, 1.25f), new(1.2f, 1.22f), new(1.08f, 1.95f), new(0.35f, 1.95f)],
            [new(-0.6f, 1.35f), new(0.22f, 1.3f), new(0.22f, 1.9f), new(-0.45f, 1.9f)],
        ],
        Hub = new Vector3(0f, 2.95f, -0.1f),
        RotorRadius = 5.1f,
        Blades = 2,
        Tail = new Vector3(0f, 1.8f, -6f),
        Cowling = 0.9f,
        Seat = new Vector3(-0.35f, 1.2f, 0.8f),
        SkidHalfTrack = 1f,
    };

    /// <summary>A heavy search-and-rescue boat hull with floats along its sides and a tail wheel.</summary>
    public static HelicopterDesign Narwhal { get; } = new()
    {
        Id = Config.HeliEnum.SeaKing,
        Name = "Narwhal",
        Kind = HelicopterKind.Heavy,
        Handling = HelicopterTuning.Heavy with { Mass = 9000f, TopSpeed = 66f, Response = 0.65f, TurnRate = 0.45f },
        Note = new RotorNote(BladeHertz: 9f, WhineHertz: 2100f, Weight: 1.6f),
        Paint = Palette.Grey,
        Trim = Palette.Orange,
        TrimLine = 1.45f,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -5f, Width: 0.9f, Bottom: 2f, Top: 2.9f) { BottomSquareness = 1.4f },
            new Section(Z: -4f, Width: 2f, Bottom: 0.9f, Top: 3f, Squareness: 4f) { BottomSquareness = 1.5f },
            new Section(Z: -1f, Width: 2.2f, Bottom: 0.7f, Top: 3.05f, Squareness: 4.5f) { BottomSquareness = 1.5f },
            new Section(Z: 3f, Width: 2.2f, Bottom: 0.7f, Top: 3f, Squareness: 4.2f) { BottomSquareness = 1.5f },
            new Section(Z: 4.4f, Width: 1.9f, Bottom: 0.8f, Top: 2.7f, Squareness: 3.2f) { BottomSquareness = 1.5f },
            new Section(Z: 5.3f, Width: 1.2f, Bottom: 1f, Top: 2.15f, Squareness: 2.4f),
            new Section(Z: 5.75f, Width: 0.3f, Bottom: 1.4f, Top: 1.65f)),
        Windows =
        [
            [new(4.3f, 1.8f), new(6.1f, 1.3f), new(6.1f, 3.1f), new(4.2f, 3.1f)],
            [new(3.3f, 1.95f), new(4.15f, 1.9f), new(4.15f, 2.7f), new(3.3f, 2.7f)],
            [new(-2.6f, 2f), new(-2f, 2f), new(-2f, 2.5f), new(-2.6f, 2.5f)],
            [new(-1.2f, 2f), new(-0.6f, 2f), new(-0.6f, 2.5f), new(-1.2f, 2.5f)],
            [new(0.8f, 1.6f), new(2.2f, 1.6f), new(2.2f, 2.7f), new(0.8f, 2.7f)],
        ],
        Hub = new Vector3(0f, 4.3f, 0.3f),
        RotorRadius = 8.5f,
        Blades = 5,
        Tail = new Vector3(0f, 3.2f, -10.5f),
        BoomRadius = 0.3f,
        Cowling = 1.7f,
        Stubs = StubWings.Tanks,
        Seat = new Vector3(-0.55f, 1.74f, 3.3f),
        SkidHalfTrack = 1.5f,
        Gear = LandingGear.TailWheel,
        MainWheelZ = 0.2f,
        SingleWheelZ = -8.6f,
    };

    /// <summary>The light twin in the police's paint, with their beacons on the roof.</summary>
    public static HelicopterDesign HeronPolice { get; } = Heron with
    {
        Id = Config.HeliEnum.Police1,
        Name = "Heron Police",
        Paint = Palette.White,
        Trim = Palette.Blue,
        IsPolice = true,
    };

    /// <summary>The sleek twin on wheels in the police's paint.</summary>
    public static HelicopterDesign DunlinPolice { get; } = Dunlin with
    {
        Id = Config.HeliEnum.DolphinPolice,
        Name = "Dunlin Police",
        Paint = Palette.White,
        Trim = Palette.Navy,
        IsPolice = true,
    };

    /// <summary>A utility workhorse: a wide, square cabin under two long blades.</summary>
    public static HelicopterDesign Drover { get; } = new()
    {
        Id = Config.HeliEnum.BellUH1,
        Name = "Drover",
        Kind = HelicopterKind.Utility,
        Handling = HelicopterTuning.Utility with { Mass = 4000f, TopSpeed = 56f, Lift = 31f, Response = 0.95f, TurnRate = 0.55f },
        Note = new RotorNote(BladeHertz: 8.5f, WhineHertz: 2600f, Weight: 1.5f),
        Paint = Palette.Olive,
        Trim = Palette.Charcoal,
        TrimLine = 0.9f,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -3.3f, Width: 0.7f, Bottom: 1.6f, Top: 2.35f),
            new Section(Z: -2.5f, Width: 1.9f, Bottom: 0.7f, Top: 2.5f, Squareness: 4.5f),
            new Section(Z: 0.3f, Width: 2.4f, Bottom: 0.6f, Top: 2.55f, Squareness: 5f),
            new Section(Z: 2f, Width: 2.3f, Bottom: 0.6f, Top: 2.45f, Squareness: 4f),
            new Section(Z: 3f, Width: 1.9f, Bottom: 0.7f, Top: 2f, Squareness: 3f),
            new Section(Z: 3.6f, Width: 0.9f, Bottom: 0.85f, Top: 1.5f, Squareness: 2.4f),
            new Section(Z: 3.85f, Width: 0.2f, Bottom: 1f, Top: 1.15f)),
        Windows =
        [
            [new(2.2f, 1.2f), new(4f, 1f), new(4f, 2.8f), new(2.1f, 2.8f)],
            [new(1.2f, 1.35f), new(2.15f, 1.3f), new(2.05f, 2.2f), new(1.2f, 2.2f)],
            [new(-1.6f, 1.45f), new(0.9f, 1.45f), new(0.9f, 2.2f), new(-1.6f, 2.2f)],
        ],
        Hub = new Vector3(0f, 3.4f, 0f),
        RotorRadius = 7.3f,
        Blades = 2,
        Tail = new Vector3(0f, 2.2f, -8.3f),
        BoomRadius = 0.14f,
        Cowling = 1.3f,
        Seat = new Vector3(-0.5f, 1.09f, 1.8f),
        SkidHalfTrack = 1.25f,
    };

    /// <summary>A tilt-rotor: a fuselage with a high wing, a rotor on each nacelle at its tips, and two fins.</summary>
    public static HelicopterDesign Skylark { get; } = new()
    {
        Id = Config.HeliEnum.V22Osprey,
        Name = "Skylark",
        Kind = HelicopterKind.TiltRotor,
        Handling = HelicopterTuning.TiltRotor,
        Note = new RotorNote(BladeHertz: 12f, WhineHertz: 2000f, Weight: 1.6f),
        Paint = Palette.Wine,
        Trim = Palette.Silver,
        TrimLine = 1.4f,
        Cabin = Section.Smoothed(
            2,
            new Section(Z: -5.5f, Width: 1.2f, Bottom: 1.9f, Top: 3f, Squareness: 3f),
            new Section(Z: -4f, Width: 2.2f, Bottom: 0.9f, Top: 3f, Squareness: 4f),
            new Section(Z: 0f, Width: 2.4f, Bottom: 0.75f, Top: 3.1f, Squareness: 4.5f),
            new Section(Z: 3.5f, Width: 2.3f, Bottom: 0.75f, Top: 3f, Squareness: 4f),
            new Section(Z: 5f, Width: 1.9f, Bottom: 0.85f, Top: 2.6f, Squareness: 3f),
            new Section(Z: 6.1f, Width: 1f, Bottom: 1.1f, Top: 2f, Squareness: 2.4f),
            new Section(Z: 6.6f, Width: 0.2f, Bottom: 1.45f, Top: 1.6f)),
        Windows =
        [
            [new(4.7f, 1.8f), new(7f, 1.3f), new(7f, 3.2f), new(4.6f, 3.2f)],
            [new(3.6f, 1.95f), new(4.55f, 1.9f), new(4.55f, 2.7f), new(3.6f, 2.7f)],
            [new(-2.2f, 2f), new(-1.7f, 2f), new(-1.7f, 2.5f), new(-2.2f, 2.5f)],
            [new(-1f, 2f), new(-0.5f, 2f), new(-0.5f, 2.5f), new(-1f, 2.5f)],
            [new(1.2f, 1.6f), new(2.3f, 1.6f), new(2.3f, 2.7f), new(1.2f, 2.7f)],
        ],
        Nacelle = new Vector3(6f, 3.5f, 0.3f),
        Hub = new Vector3(0f, 5f, 0.3f),
        RotorRadius = 4.6f,
        Blades = 3,
        Tail = new Vector3(0f, 3f, -9.5f),
        TailRotor = TailRotorKind.None,
        BoomRadius = 0.45f,
        Cowling = 0f,
        Seat = new Vector3(-0.55f, 1.6f, 3.9f),
        SkidHalfTrack = 1.6f,
        Gear = LandingGear.Tricycle,
        MainWheelZ = -1.5f,
        SingleWheelZ = 5.2f,
    };

    /// <summary>
    /// The list is built once, when the type is initialized: the spread runs the sort straight away
    /// and stores the result, so later reads cost no sorting. The order written in the array
    /// matters only between equal ids, since OrderBy is stable and nothing here rejects a
    /// duplicate. A new design has to be added to the array by hand or it is missing from All. It
    /// must also be declared above this property: one declared below would still be null here, and
    /// reading row.Id would make the type's initialization fail. Sorting gives order, not lookup:
    /// with a gap in the ids, a position no longer matches its id.
    /// </summary>
    public static IReadOnlyList<HelicopterDesign> All { get; } =
    [
        .. new[]
        {
            Marten, Heron, Ranger, Wren, Dunlin, Thorn, Bison, Hawkmoth, Finch, Narwhal, HeronPolice, Midge, DunlinPolice,
            Drover, Skylark,
        }.OrderBy(static row => row.Id),
    ];
}
