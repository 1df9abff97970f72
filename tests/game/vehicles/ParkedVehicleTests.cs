namespace Skyvantor.Tests;

/// <summary>The vehicles that wait at the spawn points near the player, in the real world.</summary>
public sealed class ParkedVehicleTests : EngineTest
{
    [Fact]
    public void ADrowningLeavesTheVehiclesParkedByTheWaterAlone()
    {
        WorldScene.Launch();
        List<VehiclePhysics> parked = Parked().ToList();
        Assert.Contains(parked, static vehicle => vehicle is HelicopterPhysics);

        // Drowning lets the body through the water it fell into, as a wreck does.
        Config.MyCharacter.FailedWater(Config.MyKestrune.AllWater[0]);
        RunSeconds(2f);

        Assert.All(parked, static vehicle =>
        {
            Assert.True(vehicle.Exists(), vehicle.Owner.Name);
            Assert.False(vehicle is HelicopterPhysics { IsCrashed: true }, $"{vehicle.Owner.Name} ditched");
            Assert.False(vehicle is AircraftPhysics { IsCrashed: true }, $"{vehicle.Owner.Name} ditched");
        });
    }

    private static IEnumerable<VehiclePhysics> Parked() => Config.MyKestrune.AllSpawn
        .Select(static spawn => spawn.CurrentVehicle?.FindInChildren<VehiclePhysics>())
        .OfType<VehiclePhysics>();
}
