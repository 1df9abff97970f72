namespace Skyvantor.Game.Vehicles;

/// <summary>A model in the catalogue.</summary>
public class VehicleOne : Component
{
    public required string Name;

    /// <summary>A parent object whose first child carries the vehicle.</summary>
    public required Template PrefabGO;

    public Config.UnlockTypeEnum UnlockType;

    /// <summary>Stars, coins, days or videos, by the type.</summary>
    public float UnlockValue;

    public Sprite? Screenshot;
    public bool IsRecommended;

    public Unlock Unlock => new($"vehicle-{GetID()}", UnlockType, UnlockValue);

    public virtual int GetID() => 0;
}

public sealed class VehicleOneAirplane : VehicleOne
{
    public Config.AircraftEnum Id;
    public bool isWater;

    public override int GetID() => (int)Id;
}

public sealed class VehicleOneCar : VehicleOne
{
    public Config.CarEnum Id;

    public override int GetID() => (int)Id;
}

public sealed class VehicleOneHelicopter : VehicleOne
{
    public Config.HeliEnum Id;
    public bool isWater;

    public override int GetID() => (int)Id;
}

public sealed class VehicleOneBoat : VehicleOne
{
    public Config.BoatEnum Id;

    public override int GetID() => (int)Id;
}
