namespace Skyvantor.Content.Vehicles;

/// <summary>
/// All that sets one airplane apart. It points along z, and at rest it stands on y = 0, be that land or water. Of
/// what comes in pairs, the right one is given.
/// </summary>
public sealed record AirplaneDesign
{
    public required string Name { get; init; }

    /// <summary>Metres a second.</summary>
    public required float TopSpeed { get; init; }

    public AirplaneHandling Handling { get; init; } = new();

    public required Colour Paint { get; init; }
    public required Colour Trim { get; init; }
    public required Colour Pinstripe { get; init; }

    public required Section[] Fuselage { get; init; }

    /// <summary>Cut out of the fuselage and glazed: those that the pilot looks through.</summary>
    public required Region[] Windows { get; init; }

    /// <summary>Painted on: the rows along a cabin, too small to see through from the cockpit.</summary>
    public Region[] CabinWindows { get; init; } = [];

    /// <summary>The trim covers the fuselage below a line through this point, which rises toward the tail.</summary>
    public required Vector3 TrimLine { get; init; }

    public required Rib WingRoot { get; init; }

    /// <summary>Where the aileron begins, and where a strut holds the wing.</summary>
    public required Rib WingBreak { get; init; }

    public required Rib WingTip { get; init; }

    /// <summary>A high wing is held up by a strut from the fuselage's side.</summary>
    public bool HasStruts { get; init; }

    /// <summary>The radius of a fuel tank on each wing's tip, if it has them.</summary>
    public float TipTank { get; init; }

    /// <summary>A small fixed wing ahead of the main one, by its root and tip.</summary>
    public (Rib Root, Rib Tip)? Canard { get; init; }

    public required Rib TailRoot { get; init; }
    public required Rib TailTip { get; init; }

    /// <summary>A root off the middle gives a pair of fins, one at each end of the tailplane.</summary>
    public required Rib FinRoot { get; init; }

    public required Rib FinTip { get; init; }

    /// <summary>Where the main gear's leg, and any strut, meet the fuselage.</summary>
    public required Vector3 StrutFoot { get; init; }

    public EngineKind Engine { get; init; } = EngineKind.Piston;

    /// <summary>The propellers' hubs or the intakes' middles; one off the middle stands for a pair.</summary>
    public required EngineMount[] Engines { get; init; }

    public int Blades { get; init; } = 2;

    /// <summary>The engine's note while it runs; then its start, which holds steady after 2.4 seconds.</summary>
    public SoundClip EngineSound { get; init; } = Clips.PropellerEngine;

    public SoundClip StartSound { get; init; } = Clips.PropellerStart;

    /// <summary>Where the wheels touch the ground.</summary>
    public required Vector3 NoseWheel { get; init; }

    public required Vector3 MainWheel { get; init; }

    /// <summary>The radius of the wheels that are seen; the ones that roll are all alike.</summary>
    public float WheelSize { get; init; } = 0.27f;

    /// <summary>A bush airplane's big tyres stay down: they would not fold into its belly.</summary>
    public bool RetractsGear { get; init; } = true;

    /// <summary>Small airplanes hide each main wheel in a fairing; big ones stand on bare pairs.</summary>
    public bool HasFairings { get; init; } = true;

    /// <summary>From the nose wheel's contact up to the hinge on which its leg folds.</summary>
    public float NoseLeg { get; init; } = 0.95f;

    /// <summary>A seaplane's float, about x = 0.</summary>
    public Section[]? Float { get; init; }

    /// <summary>From the middle out to each float's keel, by default the main wheels'; 0 makes one float.</summary>
    public float? FloatSpacing { get; init; }

    /// <summary>The small float under each wing of a flying boat or a single float's airplane, about its top.</summary>
    public Section[]? TipFloat { get; init; }

    public Vector3 TipFloatAt { get; init; }

    /// <summary>The fuselage is a boat's hull, and lands on the water itself.</summary>
    public bool IsFlyingBoat { get; init; }

    /// <summary>The middle of the pilot's cushion.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>Where the player stands to get in, on the left; by default behind the wing, clear of its tip.</summary>
    public Vector3? Door { get; init; }

    /// <summary>Metres from the chase point at which the camera follows.</summary>
    public float ChaseDistance { get; init; } = 12f;

    public bool IsSeaplane => Float is not null || IsFlyingBoat;

    public float Span => 2f * WingTip.LeadingEdge.X;

    public float Length => Fuselage[^1].Z - Fuselage[0].Z;

    public float FloatKeel => FloatSpacing ?? MainWheel.X;
}

public enum EngineKind
{
    Piston,
    Turboprop,
    Jet,
}

/// <summary>Where a propeller turns or an intake opens; with x above 0 it is the right one of a pair.</summary>
/// <param name="Radius">The propeller's, or the intake's.</param>
public readonly record struct EngineMount(Vector3 Hub, float Radius)
{
    /// <summary>Metres of nacelle behind the hub, or ahead of it for a pusher; none for one in the nose.</summary>
    public float Nacelle { get; init; }

    public float NacelleRadius { get; init; } = 0.3f;

    /// <summary>The propeller pushes from the back of its nacelle.</summary>
    public bool IsPusher { get; init; }

    public bool IsPaired => Hub.X > 0f;
}

/// <summary>How an airplane answers its controls. The defaults are a light trainer's.</summary>
public sealed record AirplaneHandling
{
    /// <summary>Kilograms: within a narrow band for all, as the anti-roll forces are absolute.</summary>
    public float Mass { get; init; } = 1200f;

    /// <summary>The yaw that a full bank of the stick adds.</summary>
    public float Turn { get; init; } = 0.7f;

    /// <summary>Steps over which the bank closes on the stick: more is slower.</summary>
    public float RollSteps { get; init; } = 30f;

    /// <summary>Degrees of climb or dive at full stick.</summary>
    public float PitchMax { get; init; } = 25f;

    /// <summary>The most that the engine's power follows the throttle in a step.</summary>
    public float Spool { get; init; } = 0.006f;

    /// <summary>The share of the full push along the runway: less makes a longer take-off run.</summary>
    public float Pull { get; init; } = 1f;
}
