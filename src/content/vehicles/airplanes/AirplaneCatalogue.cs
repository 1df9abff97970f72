namespace Skyvantor.Content.Vehicles;

/// <summary>The airplanes' rows in the catalogue of vehicles.</summary>
public static class AirplaneCatalogue
{
    private const int PictureWidth = 384;
    private const int PictureHeight = 216;

    /// <summary>Each model, in the order of the selection's list.</summary>
    public static IReadOnlyList<(Config.AircraftEnum Id, AirplaneDesign Design)> Rows { get; } =
    [
        (Config.AircraftEnum.Cesna, AirplaneDesigns.Cesna),
        (Config.AircraftEnum.CesnaWater, AirplaneDesigns.CesnaWater),
    ];

    public static void AddRows(SceneObject container)
    {
        foreach ((Config.AircraftEnum id, AirplaneDesign design) in Rows)
        {
            AddRow(container, id, design);
        }
    }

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
