/*
 * Turns each free-ride place into a scene node with a vehicle holder, a character start and one
 * spawn component chosen by the place's kind. The catalogue must be filled first, because Add
 * reads model ids from it.
 */
namespace Skyvantor.Content.Setup;

/// <summary>Puts a spawn point on each free-ride place for whose kind the catalogue has a model.</summary>
internal static class SpawnPoints
{
    public static void Build(SceneObject container, VehicleManager catalogue)
    {
        foreach (SpawnPlace place in SpawnPlaces.FreeRides)
        {
            Add(container, place, catalogue);
        }
    }

    /// <summary>A spawn point for the place. A place with no model yet is still somewhere to start on foot.</summary>
    public static SceneObject Add(SceneObject container, SpawnPlace place, VehicleManager catalogue)
    {
        // The first model found of each kind lends its Id to the spawn point; a null here only
        // steers the choice of component below.
        VehicleOneHelicopter? helicopter = catalogue.HeliContainer.FindInChildren<VehicleOneHelicopter>();
        VehicleOneBoat? boat = catalogue.BoatContainer.FindInChildren<VehicleOneBoat>();
        VehicleOneCar? car = catalogue.CarContainer.FindInChildren<VehicleOneCar>();
        List<VehicleOneAirplane> airplanes = catalogue.AircraftContainer.FindAllInChildren<VehicleOneAirplane>();
        SceneObject node = container.AddChild($"{place.Zone} {place.Kind}", place.Vehicle.Position, place.Vehicle.Rotation);
        SceneObject all = node.AddChild("Vehicle");
        Transform start = node.AddChild("Character").Transform;
        start.SetPose(place.Character.Position, place.Character.Rotation);
        bool isOnWater = place.Kind == SpawnKind.Seaplane;
        // Seaplane places take the first airplane whose isWater is true, and Airplane places the
        // first whose isWater is false.
        VehicleOneAirplane? airplane = airplanes.Find(model => model.isWater == isOnWater);
        // The guards let a kind without a model fall through to the last arm: a Boat place with no
        // boat in the catalogue gets a plain SpawnOne. BaseJump needs no model, so it has no
        // guard.
        node.Add(place.Kind switch
        {
            SpawnKind.Helicopter when helicopter is not null =>
                new HelicopterSpawnOne { SpawnCharacter = start, AllGO = all, HelicopterID = helicopter.Id },
            SpawnKind.Airplane or SpawnKind.Seaplane when airplane is not null => new AirplaneSpawnOne
            {
                SpawnCharacter = start,
                AllGO = all,
                AircraftID = airplane.Id,
                IsWaterMission = isOnWater,
            },
            SpawnKind.Boat when boat is not null =>
                new BoatSpawnOne { SpawnCharacter = start, AllGO = all, BoatID = boat.Id },
            SpawnKind.Car when car is not null =>
                new CarSpawnOne { SpawnCharacter = start, AllGO = all, CarID = car.Id, RandomCar = false },
            SpawnKind.BaseJump => new BasejumpSpawnOne { SpawnCharacter = start, AllGO = all },
            _ => new SpawnOne { SpawnCharacter = start, AllGO = all, DontCareRespawnChoice = place.Mission == 0 },
        });
        return node;
    }
}
