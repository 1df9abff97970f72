namespace Skyvantor.Content.Vehicles;

/// <summary>The airplanes' rows in the catalogue of vehicles.</summary>
public static class AirplaneCatalogue
{
    private const int PictureWidth = 384;
    private const int PictureHeight = 216;

    public static void AddRows(SceneObject container)
    {
        AddRow(container, Config.AircraftEnum.Cesna, AirplaneDesigns.Cesna);
        AddRow(container, Config.AircraftEnum.CesnaWater, AirplaneDesigns.CesnaWater);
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
