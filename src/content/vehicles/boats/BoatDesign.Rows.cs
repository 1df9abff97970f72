/*
 * Defines ten boats as object initialisers over BoatDesign, which the catalogue's list, All,
 * gathers into one fixed sequence. A row states what sets its boat apart and leaves the rest to
 * the record's defaults: a Kit picked from Kind, one outboard, a navy bottom, the outboard's
 * sound, no tubes, no deckhouse. Jet skis and inboard boats therefore have to say Outboards = 0,
 * or BoatModel would draw them an outboard. Hull and deckhouse stations run from stern to bow,
 * because Length, Transom and the model read the first as the aft end and the last as the fore
 * end.
 */
namespace Skyvantor.Content.Vehicles;

// The boats of the catalogue, in its order. The first is the one that stands at the spawn points.
public sealed partial record BoatDesign
{
    /// <summary>The open boat with an outboard that a rival drives when none is named.</summary>
    public static BoatDesign Runabout { get; } = new()
    {
        Id = Config.BoatEnum.ZodiacOpen7,
        Name = "Gannet",
        Paint = Palette.White,
        Livery = Palette.Blue,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -3f, Width: 2.1f, Bottom: -0.3f, Top: 0.62f, Squareness: 7f) { BottomSquareness = 1.8f },
            new Section(Z: -1.2f, Width: 2.3f, Bottom: -0.38f, Top: 0.64f, Squareness: 7f) { BottomSquareness = 1.5f },
            new Section(Z: 1f, Width: 2.15f, Bottom: -0.34f, Top: 0.68f, Squareness: 6f) { BottomSquareness = 1.3f },
            new Section(Z: 2.3f, Width: 1.45f, Bottom: -0.1f, Top: 0.76f, Squareness: 5f) { BottomSquareness = 1.2f },
            new Section(Z: 3.05f, Width: 0.12f, Bottom: 0.35f, Top: 0.82f, Squareness: 3f)),
        Deck = 0.6f,
        Cockpit = (-2.6f, 0.9f),
        Seat = new Vector3(0.42f, 1.12f, -0.55f),
        Mass = 900f,
        TopSpeed = 18f,
        TurnRate = 40f,
        HeelInTurn = 12f,
    };

    /// <summary>
    /// Static initialisers run in textual order, so Runabout has to stay above this list; below it,
    /// the first entry would still be null when the list is built. Runabout is stored once, so
    /// All[0] is the very object that Runabout returns. The other rows are expression-bodied and
    /// build a fresh record at each read; reading them here, once, is what gives each of those
    /// boats a single lasting instance. A new boat needs its own row and an entry here, and its
    /// place in the list is its place in the catalogue's order.
    /// </summary>
    public static IReadOnlyList<BoatDesign> All { get; } =
    [
        Runabout, SitDownJetSki, StandOffJetSki, SmallInflatable, RescueInflatable, Cruiser, SportCruiser, Yacht,
        Racer, RacingCatamaran,
    ];

    /// <summary>Light and quick to turn: it darts at the least touch and leans hard into a turn.</summary>
    private static BoatDesign SitDownJetSki => new()
    {
        Id = Config.BoatEnum.JetskiSeadoo,
        Name = "Skua",
        Kind = BoatKind.JetSki,
        Paint = Palette.Yellow,
        Livery = Palette.Black,
        Bottom = Palette.Charcoal,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -1.6f, Width: 1.0f, Bottom: -0.15f, Top: 0.35f, Squareness: 6f) { BottomSquareness = 1.6f },
            new Section(Z: -1.0f, Width: 1.15f, Bottom: -0.2f, Top: 0.42f, Squareness: 6f) { BottomSquareness = 1.4f },
            new Section(Z: 0.6f, Width: 1.1f, Bottom: -0.18f, Top: 0.45f, Squareness: 5f) { BottomSquareness = 1.3f },
            new Section(Z: 1.3f, Width: 0.7f, Bottom: -0.05f, Top: 0.5f, Squareness: 4f) { BottomSquareness = 1.2f },
            new Section(Z: 1.62f, Width: 0.1f, Bottom: 0.2f, Top: 0.5f, Squareness: 3f)),
        Deck = 0.42f,
        Cockpit = (-1.5f, 0.2f),
        Outboards = 0,
        Seat = new Vector3(0f, 1.07f, -0.4f),
        Mass = 380f,
        TopSpeed = 19f,
        TurnRate = 95f,
        HeelInTurn = 22f,
        EngineNote = Clips.JetSki,
        EnginePitch = (0.35f, 1.1f),
    };

    /// <summary>Longer and heavier, with a squarer nose: a little steadier, and faster flat out.</summary>
    private static BoatDesign StandOffJetSki => new()
    {
        Id = Config.BoatEnum.JetskiRXT230,
        Name = "Petrel",
        Kind = BoatKind.JetSki,
        Paint = Palette.White,
        Livery = Palette.Teal,
        Bottom = Palette.Slate,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -1.75f, Width: 1.15f, Bottom: -0.15f, Top: 0.4f, Squareness: 8f) { BottomSquareness = 1.5f },
            new Section(Z: -1.2f, Width: 1.25f, Bottom: -0.22f, Top: 0.45f, Squareness: 7f) { BottomSquareness = 1.4f },
            new Section(Z: 0.8f, Width: 1.2f, Bottom: -0.2f, Top: 0.5f, Squareness: 6f) { BottomSquareness = 1.3f },
            new Section(Z: 1.5f, Width: 0.9f, Bottom: -0.02f, Top: 0.58f, Squareness: 6f) { BottomSquareness = 1.2f },
            new Section(Z: 1.82f, Width: 0.4f, Bottom: 0.25f, Top: 0.58f, Squareness: 4f)),
        Deck = 0.46f,
        Cockpit = (-1.7f, 0.3f),
        Outboards = 0,
        Seat = new Vector3(0f, 1.11f, -0.5f),
        Mass = 460f,
        TopSpeed = 21f,
        TurnRate = 80f,
        HeelInTurn = 18f,
        EngineNote = Clips.JetSki,
        EnginePitch = (0.3f, 1f),
    };

    /// <summary>A small floor inside grey tubes, with a console: light, and stable in a turn.</summary>
    private static BoatDesign SmallInflatable => new()
    {
        Id = Config.BoatEnum.ZodiacPro6,
        Name = "Puffin",
        Kind = BoatKind.Inflatable,
        Paint = Palette.White,
        Livery = Palette.Grey,
        Bottom = Palette.Slate,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -2.4f, Width: 1.6f, Bottom: -0.25f, Top: 0.3f, Squareness: 7f) { BottomSquareness = 1.6f },
            new Section(Z: -0.8f, Width: 1.8f, Bottom: -0.32f, Top: 0.32f, Squareness: 7f) { BottomSquareness = 1.4f },
            new Section(Z: 1.2f, Width: 1.6f, Bottom: -0.28f, Top: 0.34f, Squareness: 6f) { BottomSquareness = 1.3f },
            new Section(Z: 2.2f, Width: 0.9f, Bottom: -0.05f, Top: 0.4f, Squareness: 4f) { BottomSquareness = 1.2f },
            new Section(Z: 2.6f, Width: 0.1f, Bottom: 0.25f, Top: 0.42f, Squareness: 3f)),
        Tubes = 0.26f,
        Deck = 0.3f,
        Cockpit = (-2.3f, 1.8f),
        Seat = new Vector3(0.3f, 0.8f, -0.5f),
        Mass = 600f,
        TopSpeed = 15f,
        TurnRate = 55f,
        HeelInTurn = 9f,
    };

    /// <summary>A longer inflatable on orange tubes, for work at sea: roomy and steady.</summary>
    private static BoatDesign RescueInflatable => new()
    {
        Id = Config.BoatEnum.ZodiacMedline,
        Name = "Tern",
        Kind = BoatKind.Inflatable,
        Paint = Palette.Charcoal,
        Livery = Palette.Orange,
        Bottom = Palette.Black,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -3.1f, Width: 1.9f, Bottom: -0.3f, Top: 0.34f, Squareness: 7f) { BottomSquareness = 1.7f },
            new Section(Z: -1.0f, Width: 2.2f, Bottom: -0.38f, Top: 0.36f, Squareness: 7f) { BottomSquareness = 1.4f },
            new Section(Z: 1.6f, Width: 1.95f, Bottom: -0.32f, Top: 0.38f, Squareness: 6f) { BottomSquareness = 1.3f },
            new Section(Z: 2.8f, Width: 1.0f, Bottom: -0.05f, Top: 0.44f, Squareness: 4f) { BottomSquareness = 1.2f },
            new Section(Z: 3.25f, Width: 0.1f, Bottom: 0.28f, Top: 0.46f, Squareness: 3f)),
        Tubes = 0.3f,
        Deck = 0.34f,
        Cockpit = (-3f, 2.4f),
        Seat = new Vector3(0.35f, 0.85f, -0.3f),
        Mass = 850f,
        TopSpeed = 16f,
        TurnRate = 45f,
        HeelInTurn = 8f,
    };

    /// <summary>A deckhouse over the helm and an open cockpit aft; heavy, so slow to turn.</summary>
    private static BoatDesign Cruiser => new()
    {
        Id = Config.BoatEnum.VedetteD34,
        Name = "Cormorant",
        Kind = BoatKind.Cruiser,
        Paint = Palette.Navy,
        Livery = Palette.White,
        Bottom = Palette.Wine,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -5f, Width: 3.1f, Bottom: -0.5f, Top: 1.1f, Squareness: 7f) { BottomSquareness = 1.7f },
            new Section(Z: -2f, Width: 3.3f, Bottom: -0.6f, Top: 1.15f, Squareness: 7f) { BottomSquareness = 1.5f },
            new Section(Z: 2f, Width: 3.1f, Bottom: -0.55f, Top: 1.25f, Squareness: 6f) { BottomSquareness = 1.3f },
            new Section(Z: 4f, Width: 2f, Bottom: -0.2f, Top: 1.4f, Squareness: 5f) { BottomSquareness = 1.2f },
            new Section(Z: 5.05f, Width: 0.15f, Bottom: 0.7f, Top: 1.45f, Squareness: 3f)),
        Deckhouse = Section.Smoothed(
            2,
            new Section(Z: -1.6f, Width: 2.6f, Bottom: 0.9f, Top: 2.6f, Squareness: 8f) { TopTaper = 0.9f },
            new Section(Z: -1.4f, Width: 2.7f, Bottom: 0.9f, Top: 2.7f, Squareness: 8f) { TopTaper = 0.9f },
            new Section(Z: 1.6f, Width: 2.6f, Bottom: 0.9f, Top: 2.6f, Squareness: 8f) { TopTaper = 0.88f },
            new Section(Z: 3f, Width: 1.8f, Bottom: 0.9f, Top: 1.7f, Squareness: 6f) { TopTaper = 0.85f }),
        Deck = 0.85f,
        Cockpit = (-4.6f, -1.5f),
        Outboards = 0,
        Seat = new Vector3(0.6f, 1.4f, 0.2f),
        Mass = 5500f,
        TopSpeed = 13f,
        TurnRate = 22f,
        HeelInTurn = 6f,
        EngineNote = Clips.Inboard,
        EnginePitch = (0.55f, 1.15f),
    };

    /// <summary>A sleek cuddy before an open helm behind a screen: quicker and livelier than the deckhouse.</summary>
    private static BoatDesign SportCruiser => new()
    {
        Id = Config.BoatEnum.VedetteLeader,
        Name = "Fulmar",
        Kind = BoatKind.Cruiser,
        Kit = BoatKit.Helm | BoatKit.Windscreen | BoatKit.Bench | BoatKit.BowRail,
        Paint = Palette.White,
        Livery = Palette.Green,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -4.3f, Width: 2.7f, Bottom: -0.42f, Top: 0.9f, Squareness: 7f) { BottomSquareness = 1.6f },
            new Section(Z: -1.5f, Width: 2.9f, Bottom: -0.5f, Top: 0.95f, Squareness: 7f) { BottomSquareness = 1.4f },
            new Section(Z: 1.8f, Width: 2.6f, Bottom: -0.45f, Top: 1.05f, Squareness: 6f) { BottomSquareness = 1.25f },
            new Section(Z: 3.5f, Width: 1.5f, Bottom: -0.1f, Top: 1.15f, Squareness: 5f) { BottomSquareness = 1.2f },
            new Section(Z: 4.4f, Width: 0.12f, Bottom: 0.6f, Top: 1.2f, Squareness: 3f)),
        Deckhouse = Section.Smoothed(
            2,
            new Section(Z: 0.4f, Width: 2.3f, Bottom: 0.85f, Top: 1.55f, Squareness: 7f) { TopTaper = 0.85f },
            new Section(Z: 1.4f, Width: 2.2f, Bottom: 0.85f, Top: 1.45f, Squareness: 6f) { TopTaper = 0.8f },
            new Section(Z: 3.2f, Width: 1f, Bottom: 0.85f, Top: 1.15f, Squareness: 5f) { TopTaper = 0.8f }),
        Deck = 0.7f,
        Cockpit = (-4f, 0.4f),
        Outboards = 0,
        Seat = new Vector3(0.55f, 1.43f, -0.6f),
        Mass = 3800f,
        TopSpeed = 16f,
        TurnRate = 28f,
        HeelInTurn = 9f,
        EngineNote = Clips.Inboard,
        EnginePitch = (0.65f, 1.35f),
    };

    /// <summary>Long and high, helmed from the flybridge: stately, and slowest of all to answer the wheel.</summary>
    private static BoatDesign Yacht => new()
    {
        Id = Config.BoatEnum.YachtPrestige,
        Name = "Albatross",
        Kind = BoatKind.Yacht,
        Paint = Palette.White,
        Livery = Palette.Navy,
        Bottom = Palette.Navy,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -7f, Width: 3.9f, Bottom: -0.7f, Top: 1.5f, Squareness: 8f) { BottomSquareness = 1.8f },
            new Section(Z: -3f, Width: 4.2f, Bottom: -0.85f, Top: 1.55f, Squareness: 7f) { BottomSquareness = 1.5f },
            new Section(Z: 3f, Width: 3.8f, Bottom: -0.8f, Top: 1.7f, Squareness: 6f) { BottomSquareness = 1.3f },
            new Section(Z: 5.8f, Width: 2.2f, Bottom: -0.3f, Top: 1.9f, Squareness: 5f) { BottomSquareness = 1.2f },
            new Section(Z: 7.05f, Width: 0.2f, Bottom: 1f, Top: 1.95f, Squareness: 3f)),
        Deckhouse = Section.Smoothed(
            2,
            new Section(Z: -4.2f, Width: 3.6f, Bottom: 1.2f, Top: 3.3f, Squareness: 9f) { TopTaper = 0.9f },
            new Section(Z: -4f, Width: 3.7f, Bottom: 1.2f, Top: 3.4f, Squareness: 9f) { TopTaper = 0.9f },
            new Section(Z: 2f, Width: 3.4f, Bottom: 1.2f, Top: 3.3f, Squareness: 8f) { TopTaper = 0.88f },
            new Section(Z: 4f, Width: 2.4f, Bottom: 1.2f, Top: 2.2f, Squareness: 6f) { TopTaper = 0.85f }),
        Flybridge = Section.Smoothed(
            2,
            new Section(Z: -3.4f, Width: 3.1f, Bottom: 3.2f, Top: 3.75f, Squareness: 8f) { TopTaper = 0.95f },
            new Section(Z: 0.6f, Width: 2.9f, Bottom: 3.2f, Top: 3.8f, Squareness: 7f) { TopTaper = 0.9f },
            new Section(Z: 1.4f, Width: 2.2f, Bottom: 3.2f, Top: 3.6f, Squareness: 6f) { TopTaper = 0.9f }),
        Deck = 1.2f,
        Cockpit = (-6.6f, -4.2f),
        Outboards = 0,
        Seat = new Vector3(0.6f, 4.28f, -0.2f),
        Mass = 18000f,
        TopSpeed = 10f,
        TurnRate = 11f,
        HeelInTurn = 4f,
        EngineNote = Clips.Inboard,
        EnginePitch = (0.45f, 1f),
    };

    /// <summary>A long, narrow deep vee on twin outboards, low behind a short screen: the fastest monohull.</summary>
    private static BoatDesign Racer => new()
    {
        Id = Config.BoatEnum.OffshoreX12,
        Name = "Kittiwake",
        Kind = BoatKind.Racer,
        Paint = Palette.Black,
        Livery = Palette.Yellow,
        Bottom = Palette.Charcoal,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -4.5f, Width: 2.3f, Bottom: -0.35f, Top: 0.6f, Squareness: 6f) { BottomSquareness = 1.5f },
            new Section(Z: -1.5f, Width: 2.5f, Bottom: -0.45f, Top: 0.65f, Squareness: 6f) { BottomSquareness = 1.3f },
            new Section(Z: 2f, Width: 2.1f, Bottom: -0.35f, Top: 0.7f, Squareness: 5f) { BottomSquareness = 1.2f },
            new Section(Z: 3.8f, Width: 1f, Bottom: -0.05f, Top: 0.75f, Squareness: 4f) { BottomSquareness = 1.15f },
            new Section(Z: 4.6f, Width: 0.1f, Bottom: 0.4f, Top: 0.75f, Squareness: 3f)),
        Deck = 0.45f,
        Cockpit = (-3.4f, -1.2f),
        Outboards = 2,
        Seat = new Vector3(0.4f, 1.12f, -2.2f),
        Mass = 2200f,
        TopSpeed = 28f,
        TurnRate = 32f,
        HeelInTurn = 14f,
        EngineNote = Clips.RacingEngines,
        EnginePitch = (0.3f, 1.1f),
    };

    /// <summary>Two slim hulls under one deck, helmed under a canopy: the fastest of all, and steady.</summary>
    private static BoatDesign RacingCatamaran => new()
    {
        Id = Config.BoatEnum.OffshorePro,
        Name = "Razorbill",
        Kind = BoatKind.Racer,
        Kit = BoatKit.None,
        Paint = Palette.Red,
        Livery = Palette.White,
        Bottom = Palette.Black,
        Hull = Section.Smoothed(
            3,
            new Section(Z: -5.5f, Width: 0.95f, Bottom: -0.35f, Top: 0.7f, Squareness: 5f) { BottomSquareness = 1.6f },
            new Section(Z: 0f, Width: 1f, Bottom: -0.4f, Top: 0.75f, Squareness: 5f) { BottomSquareness = 1.4f },
            new Section(Z: 3.5f, Width: 0.8f, Bottom: -0.2f, Top: 0.8f, Squareness: 4f) { BottomSquareness = 1.2f },
            new Section(Z: 5.5f, Width: 0.1f, Bottom: 0.45f, Top: 0.8f, Squareness: 3f)),
        TwinHullsApart = 1.8f,
        Deckhouse = Section.Smoothed(
            2,
            new Section(Z: -2.5f, Width: 1.5f, Bottom: 0.7f, Top: 1.05f, Squareness: 5f) { TopTaper = 0.7f },
            new Section(Z: -1f, Width: 1.6f, Bottom: 0.7f, Top: 1.35f, Squareness: 5f) { TopTaper = 0.6f },
            new Section(Z: 1f, Width: 1.4f, Bottom: 0.7f, Top: 1.1f, Squareness: 5f) { TopTaper = 0.6f },
            new Section(Z: 2.2f, Width: 0.6f, Bottom: 0.7f, Top: 0.85f, Squareness: 4f) { TopTaper = 0.7f }),
        Deck = 0.7f,
        Cockpit = (-5f, -2.5f),
        Outboards = 2,
        Seat = new Vector3(0.3f, 0.95f, -1.2f),
        Mass = 3000f,
        TopSpeed = 32f,
        TurnRate = 26f,
        HeelInTurn = 10f,
        EngineNote = Clips.RacingEngines,
        EnginePitch = (0.35f, 1.25f),
    };
}
