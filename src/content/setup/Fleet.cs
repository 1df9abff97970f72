/*
 * Builds the catalogue branch, one child per kind of vehicle, and returns the manager holding
 * those containers, which SpawnPoints later searches for models.
 */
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

        SceneObject cars = catalogue.AddChild("Cars");
        CarBuilder.AddRows(cars);

        VehicleManager manager = catalogue.Add(new VehicleManager
        {
            AircraftContainer = airplanes,
            HeliContainer = helicopters,
            CarContainer = cars,
            BoatContainer = BoatBuilder.AddRows(catalogue.AddChild("Boats")),
        });
        // Has to come last, as it searches the whole catalogue and the boats join only while the
        // manager's initializer is evaluated.
        Rewards.Apply(catalogue.FindAllInChildren<VehicleOne>(includeInactive: true));
        return manager;
    }
}
