/*
 * Gathers the models beneath four container objects on waking and serves them by type or by id. It
 * publishes itself through Config, where the spawn places look it up, so they can only ask for
 * models after OnWake has run.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>The catalogue of every model that the player can get.</summary>
public sealed class VehicleManager : Component
{
    public VehicleOneAirplane[] AllAircrafts = [];
    public VehicleOneCar[] AllCars = [];
    public VehicleOneHelicopter[] AllHelicopters = [];
    public VehicleOneBoat[] AllBoats = [];

    public required SceneObject AircraftContainer;
    public required SceneObject CarContainer;
    public required SceneObject HeliContainer;
    public required SceneObject BoatContainer;

    /// <summary>
    /// Airplanes are joined first because the fallback for an unknown id is entry 0. With no models
    /// at all, that fallback would throw.
    /// </summary>
    private VehicleOne[] all = [];

    public override int Order => RunOrder.Manager;

    /// <summary>An unknown id gives the first airplane.</summary>
    public VehicleOne GetVehicleFromID(int id) => Array.Find(all, entry => entry.GetID() == id) ?? all[0];

    /// <summary>
    /// Hands out the catalogue's own array, not a copy, so a caller that sorts or overwrites it
    /// changes the catalogue.
    /// </summary>
    public VehicleOne[] GetAllVehicle(Config.VehicleTypeEnum type) => type switch
    {
        Config.VehicleTypeEnum.Airplane => AllAircrafts,
        Config.VehicleTypeEnum.Car => AllCars,
        Config.VehicleTypeEnum.Heli => AllHelicopters,
        Config.VehicleTypeEnum.Boat => AllBoats,
        _ => [],
    };

    protected override void OnWake()
    {
        Config.MyVehicleManager = this;
        AllAircrafts = [.. AircraftContainer.FindAllInChildren<VehicleOneAirplane>()];
        AllCars = [.. CarContainer.FindAllInChildren<VehicleOneCar>()];
        AllHelicopters = [.. HeliContainer.FindAllInChildren<VehicleOneHelicopter>()];
        AllBoats = [.. BoatContainer.FindAllInChildren<VehicleOneBoat>()];
        all = [.. AllAircrafts, .. AllCars, .. AllHelicopters, .. AllBoats];
    }
}
