/*
 * Supplies the shared logic of SpawnOne with the model to place, through one subclass for each
 * kind of vehicle. The typed enum fields are cast to plain int ids, which the base GetNewVehicle
 * hands to VehicleManager. That lookup searches one joined list, so an id used by two enums would
 * give whichever model comes first there.
 */
namespace Skyvantor.Game.Vehicles;

public sealed class CarSpawnOne : SpawnOne
{
    private const int RandomChoices = 2;

    /// <summary>Each new car is one of the first in the catalogue, by chance.</summary>
    public bool RandomCar = true;

    public Config.CarEnum CarID;
    public Config.CarEnum[] RecommendedCar = [];
    public Config.CarEnum[] BlackListCar = [];

    public override VehicleOne? GetNewVehicle()
    {
        // The draw must come before the base call, which reads CarID through GetVehicleID. The
        // catalogue needs at least RandomChoices cars, or the index can fall outside the array.
        if (RandomCar)
        {
            CarID = Config.MyVehicleManager.AllCars[Utils.nbRandom(RandomChoices)].Id;
        }

        return base.GetNewVehicle();
    }

    public override int GetVehicleID() => (int)CarID;

    /// <summary>
    /// Cast works here only while the enum is backed by int; a byte enum would throw at the first
    /// element. Callers get a new array, so their changes don't reach the field.
    /// </summary>
    public override int[] GetRecommendedVehicle() => [.. RecommendedCar.Cast<int>()];

    public override int[] GetBlacklistVehicle() => [.. BlackListCar.Cast<int>()];
}

public sealed class HelicopterSpawnOne : SpawnOne
{
    /// <summary>
    /// Left at 0, it makes the base GetNewVehicle return null, and no vehicle is created.
    /// </summary>
    public Config.HeliEnum HelicopterID;
    public Config.HeliEnum[] RecommendedHelicopter = [];
    public Config.HeliEnum[] BlackListHelicopter = [];

    public override int GetVehicleID() => (int)HelicopterID;

    public override int[] GetRecommendedVehicle() => [.. RecommendedHelicopter.Cast<int>()];

    public override int[] GetBlacklistVehicle() => [.. BlackListHelicopter.Cast<int>()];
}

public sealed class AirplaneSpawnOne : SpawnOne
{
    public Config.AircraftEnum AircraftID;

    /// <summary>Seaplanes are offered here, and no others.</summary>
    public bool IsWaterMission;

    public Config.AircraftEnum[] RecommendedAircraft = [];
    public Config.AircraftEnum[] BlackListAircraft = [];

    public override int GetVehicleID() => (int)AircraftID;

    public override int[] GetRecommendedVehicle() => [.. RecommendedAircraft.Cast<int>()];

    public override int[] GetBlacklistVehicle() => [.. BlackListAircraft.Cast<int>()];
}

public sealed class BoatSpawnOne : SpawnOne
{
    public Config.BoatEnum BoatID;
    public Config.BoatEnum[] RecommendedBoat = [];
    public Config.BoatEnum[] BlackListBoat = [];

    public override int GetVehicleID() => (int)BoatID;

    public override int[] GetRecommendedVehicle() => [.. RecommendedBoat.Cast<int>()];

    public override int[] GetBlacklistVehicle() => [.. BlackListBoat.Cast<int>()];
}

/// <summary>The start of a base jump, which needs no vehicle.</summary>
public sealed class BasejumpSpawnOne : SpawnOne;
