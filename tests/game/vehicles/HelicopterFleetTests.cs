/*
 * Puts helicopter models on a spawn point of the launched world and checks how they are built and
 * how they fly. The flight tests go through FlyModel, which destroys the vehicle standing there,
 * creates the requested one and gives it to the player; they then start the engine, wait four
 * seconds and hold inputs while time runs. The selection test makes the same swap itself for each
 * design in turn, without flying. Expected figures come largely from the design rows, so they
 * follow the tuning.
 */
namespace Skyvantor.Tests;

/// <summary>Models of the fleet put on the City's helicopter spawn point in place of the one there, and flown.</summary>
public sealed class HelicopterFleetTests : EngineTest
{
    /// <summary>What the descend key gives at the end of its reach, through the input's curve.</summary>
    private const float DescendKey = -0.35f;

    [Theory]
    [InlineData(Config.HeliEnum.R22)]
    [InlineData(Config.HeliEnum.Ecureuil)]
    [InlineData(Config.HeliEnum.Mi8)]
    public void HeldUpTheCollectiveClimbsAtTheRowsPaceAndHeldDownItSinksSlowerThanACrash(Config.HeliEnum id)
    {
        HelicopterPhysics helicopter = FlyModel(id);
        HelicopterTuning row = HelicopterDesign.All.Single(design => design.Id == id).Handling;
        helicopter.StartEngine(true);
        RunSeconds(4f);
        helicopter.InputThrust(1f);
        RunSeconds(10f);
        // The band is lopsided: a row with a ClimbSpeed of 10 accepts 8.5 to 10.5 m/s.
        Assert.InRange(helicopter.SpeedAltitude, row.ClimbSpeed - 1.5f, row.ClimbSpeed + 0.5f);

        helicopter.InputThrust(DescendKey);
        RunSeconds(8f);
        // Sinking is a negative altitude speed, hence the sign flip. The upper bound keeps a held
        // descent 2 m/s inside the crash limit.
        Assert.InRange(-helicopter.SpeedAltitude, 3f, helicopter.CRASH_LAND_MAXSPEED - 2f);
    }

    [Fact]
    public void EveryModelCanBeChosenInTheSelectionAndStandsOnTheSpawnPointWithItsOwnFigures()
    {
        WorldScene.Launch();
        SpawnOne spawn = WorldScene.NearestHelicopter(forFreeRide: true).CurrentSpawn!;
        foreach (HelicopterDesign design in HelicopterDesign.All)
        {
            spawn.CurrentVehicle!.DestroyNow();
            spawn.CreateNewVehicle(Config.MyVehicleManager.GetVehicleFromID((int)design.Id));
            RunFrames();
            var helicopter = (HelicopterPhysics)VehiclePhysics.Of(spawn.CurrentVehicle!);
            Assert.Equal(design.Name, helicopter.Name);
            Assert.NotNull(helicopter.goCharacterInterractiveCar.FindInChildren<InteractiveObject>());
            Assert.Equal(design.TopSpeed, helicopter.FORWARD_MAXSPEED);
            Assert.Equal(design.Handling.Mass, helicopter.HelicopterRigid.Mass);
        }
    }

    [Fact]
    public void TheTiltRotorTurnsItsNacellesAheadAsItGathersSpeedAndUpAgainAsItSlows()
    {
        HelicopterPhysics tiltRotor = FlyModel(Config.HeliEnum.V22Osprey);
        RotorTilt nacelles = tiltRotor.Owner.Get<RotorTilt>();
        tiltRotor.StartEngine(true);
        RunSeconds(4f);
        tiltRotor.InputThrust(1f);
        RunSeconds(6f);
        Assert.False(tiltRotor.IsOnGround);
        Assert.Equal(0f, nacelles.Degrees);

        tiltRotor.InputThrust(0f);
        tiltRotor.InputForward(1f);
        RunSeconds(2f);
        // Two seconds in, the nacelles must be at least 5 degrees from both ends, which rules out
        // a snap from one to the other.
        Assert.InRange(nacelles.Degrees, 5f, RotorTilt.CruiseDegrees - 5f);
        RunSeconds(5f);
        Assert.Equal(RotorTilt.CruiseDegrees, nacelles.Degrees);
        // A dot product of 0.95 allows about 18 degrees between the nacelle's axis and the nose;
        // the 0.99 used after slowing allows about 8.
        Assert.All(nacelles.Nacelles, nacelle => Assert.True(Vector3.Dot(nacelle.Up, tiltRotor.Transform.Forward) > 0.95f));
        Assert.True(tiltRotor.SpeedForward > 0.9f * tiltRotor.FORWARD_MAXSPEED, $"cruises at {tiltRotor.SpeedForward} m/s");

        tiltRotor.InputForward(0f);
        RunSeconds(20f);
        Assert.False(tiltRotor.IsCrashed);
        Assert.Equal(0f, nacelles.Degrees);
        Assert.All(nacelles.Nacelles, nacelle => Assert.True(Vector3.Dot(nacelle.Up, tiltRotor.Transform.Up) > 0.99f));
    }

    private HelicopterPhysics FlyModel(Config.HeliEnum id)
    {
        WorldScene.Launch();
        SpawnOne spawn = WorldScene.NearestHelicopter(forFreeRide: true).CurrentSpawn!;
        // The old vehicle goes before the new one is created, and frames run both before and after
        // the player takes over.
        spawn.CurrentVehicle!.DestroyNow();
        spawn.CreateNewVehicle(Config.MyVehicleManager.GetVehicleFromID((int)id));
        RunFrames();
        HelicopterPhysics helicopter = spawn.CurrentVehicle!.FindInChildren<HelicopterPhysics>()!;
        WorldScene.Fly(helicopter);
        RunFrames();
        return helicopter;
    }
}
