namespace Skyvantor.Content.Vehicles;

/// <summary>One helicopter as data. Metres, from the ground under its mast, with z forward.</summary>
public sealed partial record HelicopterDesign
{
    public required Config.HeliEnum Id { get; init; }

    public required HelicopterKind Kind { get; init; }

    /// <summary>How it flies, which gives its top speed.</summary>
    public required HelicopterTuning Handling { get; init; }

    /// <summary>The rotor's loop: the blades' beat and the turbine's whine.</summary>
    public required RotorNote Note { get; init; }

    public required string Name { get; init; }

    public required Colour Paint { get; init; }

    public required Colour Trim { get; init; }

    /// <summary>From the tail boom's root to the nose.</summary>
    public required Section[] Cabin { get; init; }

    /// <summary>The outlines of the glazing, seen from the side as (z, y).</summary>
    public required Vector2[][] Windows { get; init; }

    public required Vector3 Hub { get; init; }

    public required float RotorRadius { get; init; }

    public required int Blades { get; init; }

    /// <summary>The end of the tail boom.</summary>
    public required Vector3 Tail { get; init; }

    /// <summary>The pilot's cushion.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>Half the distance between the skids, or between the main wheels.</summary>
    public required float SkidHalfTrack { get; init; }

    public LandingGear Gear { get; init; } = LandingGear.Skids;

    /// <summary>For wheels: where the main pair stands, and where the single wheel stands.</summary>
    public float MainWheelZ { get; init; }

    public float SingleWheelZ { get; init; }

    public TailRotorKind TailRotor { get; init; } = TailRotorKind.Open;

    /// <summary>The tailplane sits on top of the fin, not on the boom.</summary>
    public bool HasHighTailplane { get; init; }

    /// <summary>The boom's radius at its end.</summary>
    public float BoomRadius { get; init; } = 0.11f;

    /// <summary>The size of the engines' fairing on the roof; 0 leaves a small engine bare behind the cabin.</summary>
    public float Cowling { get; init; } = 1f;

    public StubWings Stubs { get; init; }

    /// <summary>Painted as the police's, with their beacons.</summary>
    public bool IsPolice { get; init; }

    /// <summary>The line between the paint and the trim.</summary>
    public float TrimLine { get; init; } = 1.02f;

    /// <summary>A tilt-rotor's right nacelle, where it turns on the wing's tip.</summary>
    public Vector3 Nacelle { get; init; }

    /// <summary>The cockpit's view looks down so far below the horizon.</summary>
    public const float EyesDownDegrees = 8f;

    /// <summary>Metres a second.</summary>
    public float TopSpeed => Handling.TopSpeed;

    /// <summary>Where the cockpit's view is seen from: the pilot's eyes, a little ahead of the seat's back.</summary>
    public Vector3 Eyes => Seat + new Vector3(0f, 0.8f, 0.25f);

    /// <summary>The tail's fin, rotor and tailplane grow with the main rotor.</summary>
    public float TailScale => RotorRadius / 5f;

    public bool IsTiltRotor => Kind == HelicopterKind.TiltRotor;

    public float HalfWidth => Cabin.Max(static section => section.Width) / 2f;

    public float Roof => Cabin.Max(static section => section.Top);

    /// <summary>The cabin's cross-section at a place along it, between the design's sections.</summary>
    public Section SectionAt(float z)
    {
        int after = Math.Clamp(Array.FindIndex(Cabin, section => section.Z >= z), 1, Cabin.Length - 1);
        (Section a, Section b) = (Cabin[after - 1], Cabin[after]);
        float share = Scalar.InverseLerp(a.Z, b.Z, z);
        return new Section(z, Blend(a.Width, b.Width), Blend(a.Bottom, b.Bottom), Blend(a.Top, b.Top))
        {
            Squareness = Blend(a.Squareness, b.Squareness),
            BottomSquareness = Blend(a.BottomSquareness ?? a.Squareness, b.BottomSquareness ?? b.Squareness),
            Waist = Blend(a.Waist, b.Waist),
            TopTaper = Blend(a.TopTaper, b.TopTaper),
            X = Blend(a.X, b.X),
        };

        float Blend(float from, float to) => float.Lerp(from, to, share);
    }

    /// <summary>The same, with everything that is measured up from the ground lower by so much.</summary>
    public HelicopterDesign Lowered(float metres) => this with
    {
        Cabin = [.. Cabin.Select(section => section with { Bottom = section.Bottom - metres, Top = section.Top - metres })],
        Seat = Seat + Vector3.Down * metres,
    };
}

public enum HelicopterKind
{
    Bubble,
    Utility,
    Attack,
    Heavy,
    TiltRotor,
}

public enum LandingGear
{
    Skids,

    /// <summary>A wheel under the nose, and the main pair behind.</summary>
    Tricycle,

    /// <summary>The main pair ahead, and a wheel under the tail.</summary>
    TailWheel,
}

public enum TailRotorKind
{
    Open,

    /// <summary>A fan in a ring through the fin.</summary>
    Ducted,

    /// <summary>Two fins on a tailplane, and no rotor.</summary>
    None,
}

public enum StubWings
{
    None,
    Rockets,

    /// <summary>Fuel tanks, or floats, along the sides.</summary>
    Tanks,
}

