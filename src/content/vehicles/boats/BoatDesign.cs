namespace Skyvantor.Content.Vehicles;

/// <summary>One boat as data. Metres, from its pivot on the waterline amidships, with z forward.</summary>
public sealed record BoatDesign
{
    public required Config.BoatEnum Id { get; init; }

    public required string Name { get; init; }

    public required Colour Paint { get; init; }

    /// <summary>The stripe along the topsides, and the outboard's cowling.</summary>
    public required Colour Livery { get; init; }

    /// <summary>From the transom to the bow.</summary>
    public required Section[] Hull { get; init; }

    /// <summary>The height of the deck, on which the cockpit's floor lies.</summary>
    public required float Deck { get; init; }

    /// <summary>The fore and aft ends of the open cockpit.</summary>
    public required (float Aft, float Fore) Cockpit { get; init; }

    /// <summary>The helmsman's cushion.</summary>
    public required Vector3 Seat { get; init; }

    public required float Mass { get; init; }

    /// <summary>Metres a second.</summary>
    public required float TopSpeed { get; init; }

    /// <summary>Degrees a second at speed, with the rudder hard over.</summary>
    public required float TurnRate { get; init; }

    /// <summary>Degrees, with the rudder hard over.</summary>
    public required float HeelInTurn { get; init; }

    public float Length => Hull[^1].Z - Hull[0].Z;

    public float Beam => Hull.Max(static section => section.Width);

    public Vector3 Transom => new(0f, Hull[0].Bottom, Hull[0].Z);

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
        Seat = new Vector3(0.42f, 0.98f, -0.55f),
        Mass = 900f,
        TopSpeed = 18f,
        TurnRate = 40f,
        HeelInTurn = 12f,
    };
}
