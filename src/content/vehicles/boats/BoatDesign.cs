namespace Skyvantor.Content.Vehicles;

/// <summary>What a boat is for, which decides what stands on its deck and how it is driven.</summary>
public enum BoatKind
{
    /// <summary>An open cockpit with a console and a wrapped windscreen.</summary>
    Runabout,

    /// <summary>Ridden astride, at handlebars, pushed by a jet from under the stern.</summary>
    JetSki,

    /// <summary>A shallow floor inside fat tubes, with a console and an outboard.</summary>
    Inflatable,

    /// <summary>A deckhouse over the helm, and an inboard's rudder under the stern.</summary>
    Cruiser,

    /// <summary>A deckhouse with a flybridge on top, helmed from up there.</summary>
    Yacht,

    /// <summary>Long and low, with a short screen before a deep cockpit.</summary>
    Racer,
}

/// <summary>What stands on a boat's deck.</summary>
[Flags]
public enum BoatKit
{
    None = 0,

    /// <summary>A pair of seats on pedestals, with a console before the helm.</summary>
    Helm = 1,

    /// <summary>A screen wrapped round the front of the cockpit.</summary>
    Windscreen = 2,

    /// <summary>A bench across the stern.</summary>
    Bench = 4,

    /// <summary>A rail along the gunwales to the bow.</summary>
    BowRail = 8,

    /// <summary>A saddle, handlebars and a cowl over the engine.</summary>
    Saddle = 16,
}

/// <summary>One boat as data. Metres, from its pivot on the waterline amidships, with z forward.</summary>
public sealed partial record BoatDesign
{
    private readonly BoatKit? kit;

    public required Config.BoatEnum Id { get; init; }

    public required string Name { get; init; }

    public BoatKind Kind { get; init; } = BoatKind.Runabout;

    /// <summary>What stands on deck: by default what its kind has.</summary>
    public BoatKit Kit
    {
        get => kit ?? Kind switch
        {
            BoatKind.JetSki => BoatKit.Saddle,
            BoatKind.Inflatable => BoatKit.Helm | BoatKit.Windscreen | BoatKit.Bench,
            BoatKind.Cruiser or BoatKind.Yacht => BoatKit.Helm | BoatKit.BowRail,
            BoatKind.Racer => BoatKit.Helm | BoatKit.Windscreen,
            _ => BoatKit.Helm | BoatKit.Windscreen | BoatKit.Bench | BoatKit.BowRail,
        };
        init => kit = value;
    }

    public required Colour Paint { get; init; }

    /// <summary>The stripe along the topsides, and the outboard's cowling.</summary>
    public required Colour Livery { get; init; }

    /// <summary>Below the waterline.</summary>
    public Colour Bottom { get; init; } = Palette.Navy;

    /// <summary>From the transom to the bow.</summary>
    public required Section[] Hull { get; init; }

    /// <summary>The same hull again either side of the middle, bridged by the deck: a catamaran.</summary>
    public float TwinHullsApart { get; init; }

    /// <summary>The height of the deck, on which the cockpit's floor lies.</summary>
    public required float Deck { get; init; }

    /// <summary>The fore and aft ends of the open cockpit.</summary>
    public required (float Aft, float Fore) Cockpit { get; init; }

    /// <summary>The tubes' radius, of an inflatable.</summary>
    public float Tubes { get; init; }

    /// <summary>Outboards side by side on the transom; none for a jet or an inboard.</summary>
    public int Outboards { get; init; } = 1;

    /// <summary>The cabin on deck, of a cruiser or a yacht, from aft to fore.</summary>
    public Section[] Deckhouse { get; init; } = [];

    /// <summary>The deck above the deckhouse, of a yacht.</summary>
    public Section[] Flybridge { get; init; } = [];

    /// <summary>The helmsman's cushion.</summary>
    public required Vector3 Seat { get; init; }

    public required float Mass { get; init; }

    /// <summary>Metres a second.</summary>
    public required float TopSpeed { get; init; }

    /// <summary>Degrees a second at speed, with the rudder hard over.</summary>
    public required float TurnRate { get; init; }

    /// <summary>Degrees, with the rudder hard over.</summary>
    public required float HeelInTurn { get; init; }

    public SoundClip EngineNote { get; init; } = Clips.Outboard;

    /// <summary>The engine's pitch at idle and at full throttle.</summary>
    public (float Idle, float Full) EnginePitch { get; init; } = (0.2f, 1f);

    public float Length => Hull[^1].Z - Hull[0].Z;

    public float Beam => Hull.Max(static section => section.Width) + TwinHullsApart;

    public Vector3 Transom => new(0f, Hull[0].Bottom, Hull[0].Z);

    /// <summary>Astride a jet ski, upright at a helm, or low with the legs out under a racer's canopy.</summary>
    public Posture Posture =>
        Kind == BoatKind.JetSki ? Posture.Saddle : Kit.HasFlag(BoatKit.Helm) ? Posture.Helm : Posture.Car;

    /// <summary>The hull's section nearest a station along it.</summary>
    public Section HullAt(float z) => Hull.MinBy(section => MathF.Abs(section.Z - z));
}
