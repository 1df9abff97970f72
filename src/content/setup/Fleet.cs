namespace Skyvantor.Content.Setup;

/// <summary>The catalogue of vehicles.</summary>
internal static class Fleet
{
    public static VehicleManager Build(SceneObject root)
    {
        SceneObject catalogue = root.AddChild("Catalogue");
        SceneObject helicopters = catalogue.AddChild("Helicopters");
        HelicopterBuilder.AddRows(helicopters);

        SceneObject airplanes = catalogue.AddChild("Airplanes");
        AirplaneCatalogue.AddRows(airplanes);

        return catalogue.Add(new VehicleManager
        {
            AircraftContainer = airplanes,
            HeliContainer = helicopters,
            CarContainer = catalogue.AddChild("Cars"),
            BoatContainer = BoatBuilder.AddRows(catalogue.AddChild("Boats")),
        });
    }
}
