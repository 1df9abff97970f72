namespace Skyvantor.Content.Vehicles;

/// <summary>
/// All that sets one propeller airplane apart. It points along z, and at rest it stands on y = 0, be that land or
/// water. Of what comes in pairs, the right one is given.
/// </summary>
public sealed record AirplaneDesign
{
    public required string Name { get; init; }

    /// <summary>Metres a second.</summary>
    public required float TopSpeed { get; init; }

    public required Colour Paint { get; init; }
    public required Colour Trim { get; init; }
    public required Colour Pinstripe { get; init; }

    public required Section[] Fuselage { get; init; }
    public required Region[] Windows { get; init; }

    /// <summary>The trim covers the fuselage below a line through this point, which rises toward the tail.</summary>
    public required Vector3 TrimLine { get; init; }

    public required Rib WingRoot { get; init; }

    /// <summary>Where the aileron begins and the strut holds.</summary>
    public required Rib WingBreak { get; init; }

    public required Rib WingTip { get; init; }
    public required Rib TailRoot { get; init; }
    public required Rib TailTip { get; init; }
    public required Rib FinRoot { get; init; }
    public required Rib FinTip { get; init; }

    /// <summary>Where the wing's strut and the main gear's leg meet the fuselage.</summary>
    public required Vector3 StrutFoot { get; init; }

    public required Vector3 PropellerHub { get; init; }
    public required float PropellerRadius { get; init; }

    /// <summary>Where the wheels touch the ground.</summary>
    public required Vector3 NoseWheel { get; init; }

    public required Vector3 MainWheel { get; init; }

    /// <summary>A seaplane's float, about x = 0. The pair stands as far apart as the main wheels.</summary>
    public Section[]? Float { get; init; }

    /// <summary>The middle of the pilot's cushion.</summary>
    public required Vector3 Seat { get; init; }

    public bool IsSeaplane => Float is not null;
}
