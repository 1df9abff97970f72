/*
 * Fills the vehicle catalogue's container with one child for each airplane model. AddRows walks
 * Rows in order and hands each id and design to AddRow, which adds a VehicleOneAirplane with the
 * design's name, its seaplane flag and two deferred builders, one for the airplane and one for its
 * picture. A new model needs both a design and an entry in Rows.
 */
namespace Skyvantor.Content.Vehicles;

/// <summary>The airplanes' rows in the catalogue of vehicles.</summary>
public static class AirplaneCatalogue
{
    /// <summary>
    /// The width and height go both to the sprite and to the portrait drawn for it, so the two
    /// agree. 384 by 216 is 16:9; changing one alone alters that shape.
    /// </summary>
    private const int PictureWidth = 384;
    private const int PictureHeight = 216;

    /// <summary>
    /// Each model, in the order of the selection's list. The trainer and its seaplane come first, as a free-ride
    /// place shows the first of its kind.
    /// </summary>
    public static IReadOnlyList<(Config.AircraftEnum Id, AirplaneDesign Design)> Rows { get; } =
    [
        (Config.AircraftEnum.Cesna, AirplaneDesigns.Cesna),
        (Config.AircraftEnum.CesnaWater, AirplaneDesigns.CesnaWater),
        (Config.AircraftEnum.B600, AirplaneDesigns.B600),
        (Config.AircraftEnum.B777, AirplaneDesigns.B777),
        (Config.AircraftEnum.CanadairWater, AirplaneDesigns.CanadairWater),
        (Config.AircraftEnum.Pipper, AirplaneDesigns.Pipper),
        (Config.AircraftEnum.Aero, AirplaneDesigns.Aero),
        (Config.AircraftEnum.P180, AirplaneDesigns.P180),
        (Config.AircraftEnum.PLZ104, AirplaneDesigns.PLZ104),
        (Config.AircraftEnum.CL415, AirplaneDesigns.CL415),
        (Config.AircraftEnum.A6M2Water, AirplaneDesigns.A6M2Water),
        (Config.AircraftEnum.PipperWater, AirplaneDesigns.PipperWater),
        (Config.AircraftEnum.A380, AirplaneDesigns.A380),
        (Config.AircraftEnum.B747, AirplaneDesigns.B747),
        (Config.AircraftEnum.KingB200, AirplaneDesigns.KingB200),
        (Config.AircraftEnum.G100, AirplaneDesigns.G100),
        (Config.AircraftEnum.Hawk, AirplaneDesigns.Hawk),
        (Config.AircraftEnum.F14, AirplaneDesigns.F14),
    ];

    /// <summary>
    /// Nothing here looks for rows already added, so a second call on the same container adds the
    /// whole list again.
    /// </summary>
    public static void AddRows(SceneObject container)
    {
        foreach ((Config.AircraftEnum id, AirplaneDesign design) in Rows)
        {
            AddRow(container, id, design);
        }
    }

    /// <summary>
    /// Build and Alone sit inside lambdas, so this method calls neither itself. The water flag is
    /// derived: Ember has tip floats but neither a Float nor IsFlyingBoat, so it gets false, while
    /// Spoonbill sets IsFlyingBoat and gets true.
    /// </summary>
    private static void AddRow(SceneObject container, Config.AircraftEnum id, AirplaneDesign design) =>
        container.AddChild(design.Name).Add(new VehicleOneAirplane
        {
            Id = id,
            Name = design.Name,
            isWater = design.IsSeaplane,
            PrefabGO = new Template(() => AirplaneBuilder.Build(design)),
            Screenshot = new Sprite(
                new Vector2(PictureWidth, PictureHeight),
                () => Portrait.Of(() => AirplaneModel.Alone(design), PictureWidth, PictureHeight)),
        });
}
