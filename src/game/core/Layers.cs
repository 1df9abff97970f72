namespace Skyvantor.Game.Core;

/// <summary>The layers that objects lie on, for collisions, casts and culling.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Water = 4;

    /// <summary>The vehicles that the player can drive, and the parts that break off them.</summary>
    public const int Vehicle = 8;

    public const int Terrain = 9;
    public const int Character = 12;

    /// <summary>Scenery comes in three sizes, each drawn out to its own distance.</summary>
    public const int SmallScenery = 13;

    public const int MediumScenery = 14;
    public const int LargeScenery = 15;

    /// <summary>Where water and cargo are dropped.</summary>
    public const int DropZone = 16;

    /// <summary>
    /// The triggers by a vehicle's doors. They reach below the wheels, so they never meet water: the sea's box
    /// lies under the whole island, and a parked vehicle would take a sea turned to a trigger for a ditching.
    /// </summary>
    public const int Entrance = 17;

    /// <summary>
    /// The computer's racers: off the vehicles' layer, which rings and zones accept, and never meeting the sea's
    /// box, through which a boat floats on its own buoyancy.
    /// </summary>
    public const int Rival = 18;

    /// <summary>
    /// The rockets of the helicopter's pod: they pass through the helicopter that fires them, the vehicles' rings and
    /// zones, and the triggers of the mission's other parts.
    /// </summary>
    public const int Rocket = 19;

    /// <summary>Buoys that float on their moorings: never meeting the sea's box, in which they would be held.</summary>
    public const int Buoy = 20;
}
