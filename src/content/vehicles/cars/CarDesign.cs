namespace Skyvantor.Content.Vehicles;

/// <summary>What is fitted to a body beyond its shell, its lamps, its bumpers and its mirrors.</summary>
[Flags]
public enum CarKit
{
    None = 0,

    /// <summary>A wing on two posts across the boot.</summary>
    Spoiler = 1,

    /// <summary>An air scoop standing on the bonnet.</summary>
    Scoop = 2,

    /// <summary>Rails across the roof.</summary>
    RoofRack = 4,

    /// <summary>A spare wheel hung on the tailgate.</summary>
    SpareWheel = 8,

    /// <summary>A tubular guard before the grille.</summary>
    BullBar = 16,

    /// <summary>No roof: the cabin is only a windscreen, with hoops behind the seats.</summary>
    Open = 32,
}

/// <summary>One car as data. Metres, from the ground under its middle, with z forward.</summary>
public sealed partial record CarDesign
{
    public required Config.CarEnum Id { get; init; }

    public required string Name { get; init; }

    public required Colour Paint { get; init; }

    /// <summary>The sills, the bumpers and the mirrors.</summary>
    public Colour Trim { get; init; } = Palette.Charcoal;

    /// <summary>Twin stripes over the bonnet, the roof and the boot, if any.</summary>
    public Colour? Stripes { get; init; }

    public CarKit Kit { get; init; }

    /// <summary>From the rear bumper to the front.</summary>
    public required Section[] Hull { get; init; }

    /// <summary>The glasshouse above the waist.</summary>
    public required Section[] Cabin { get; init; }

    /// <summary>The glazed stretch of the cabin, aft to fore; by default all of it but its ends.</summary>
    public (float Aft, float Fore)? Glazing { get; init; }

    /// <summary>An open load bed behind the cabin, aft to fore, as a pickup has.</summary>
    public (float Aft, float Fore)? Bed { get; init; }

    public required float WheelRadius { get; init; }

    public float TyreWidth { get; init; } = 0.24f;

    public required float HalfTrack { get; init; }

    public required float FrontAxle { get; init; }

    public required float RearAxle { get; init; }

    /// <summary>The driver's cushion, on the left.</summary>
    public required Vector3 Seat { get; init; }

    /// <summary>The front of the driver's door, where it hangs.</summary>
    public required Vector3 DoorHinge { get; init; }

    public required float DoorLength { get; init; }

    public required float Mass { get; init; }

    /// <summary>Newton metres at each rear wheel in top gear.</summary>
    public required float EngineTorque { get; init; }

    /// <summary>Km/h without the boost.</summary>
    public required float TopSpeed { get; init; }

    public int Gears { get; init; } = 4;

    /// <summary>How hard the tyres bite, as a share of a road tyre's.</summary>
    public float Grip { get; init; } = 1f;

    /// <summary>Degrees of the front wheels at full lock, when slow.</summary>
    public float SteerLock { get; init; } = 34f;

    /// <summary>The share of the full lock left at speed: less keeps a quick, light car from weaving.</summary>
    public float LockAtSpeed { get; init; } = 0.2f;

    /// <summary>Newtons a metre of each wheel's spring; stiffer is flatter in a bend and harder over a bump.</summary>
    public float Spring { get; init; } = 40000f;

    public float SuspensionTravel { get; init; } = 0.2f;

    public float CentreOfMassHeight { get; init; } = 0.38f;

    /// <summary>The engine's loops at idle, and how far the revs raise their pitch.</summary>
    public EngineLoops Engine { get; init; } = Clips.CarEngine;

    public (float Idle, float Full) EnginePitch { get; init; } = (0.75f, 1.75f);

    /// <summary>A turbo whistles under the throttle and blows off as it shuts; it is heard and adds no power.</summary>
    public bool Turbo { get; init; }

    public float Length => Hull[^1].Z - Hull[0].Z;

    public float Width => Hull.Max(static section => section.Width);

    public float Height => Cabin.Max(static section => section.Top);

    /// <summary>The top of the body below the glass.</summary>
    public float Waist => Hull.Max(static section => section.Top);

    public float Nose => Hull[^1].Z;

    public float Tail => Hull[0].Z;

    /// <summary>The sills are painted in the trim up to here.</summary>
    public float TrimLine => Hull.Min(static section => section.Bottom) + 0.18f;

    /// <summary>The hull's section nearest a station along it.</summary>
    public Section HullAt(float z) => Hull.MinBy(section => MathF.Abs(section.Z - z));
}
