/*
 * Checks the boat's physics, and what being at the helm changes in the game, in the launched
 * world. xUnit builds the class anew for each test, so the constructor runs each time: it launches
 * the world, picks the boat nearest the player and hands control to it. The tests then set
 * position, velocity or input by hand and step a frame to read the resulting forces, or run for
 * seconds where something has to settle. Most expectations are shares of the boat's own mass and
 * tuning fields, so they follow a change of power but not a change in the shape of a curve.
 */
namespace Skyvantor.Tests;

/// <summary>The boat at the City's jetty, in the real world, with the player at its helm.</summary>
public sealed class BoatTests : EngineTest
{
    private readonly BoatPhysics boat;

    public BoatTests()
    {
        WorldScene.Launch();
        // Spawns with no vehicle, or with one that holds no boat, yield null and are dropped by
        // OfType. MinBy returns null when nothing is left, so the tests depend on at least one
        // boat standing at a spawn.
        boat = Config.MyKestrune.AllSpawn
            .Select(static spawn => spawn.CurrentVehicle?.FindInChildren<BoatPhysics>())
            .OfType<BoatPhysics>()
            .MinBy(static standing => Vector3.Distance(standing.Transform.Position, Player))!;
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Boat, init: false, boat);
        RunFrames();
    }

    private static Vector3 Player => Config.MyCharacter.Transform.Position;

    [Fact]
    public void TheVehiclesParkedByTheWaterStayPutWhileTheSeaLetsTheBoatThrough()
    {
        List<(VehiclePhysics Vehicle, float Height)> parked =
        [
            .. Config.MyKestrune.AllSpawn
                .Select(static spawn => spawn.CurrentVehicle?.FindInChildren<VehiclePhysics>())
                .OfType<VehiclePhysics>()
                .Select(static vehicle => (vehicle, vehicle.Transform.Position.Y)),
        ];
        // Assert.All passes on an empty list, so this first proves that there is something to
        // watch, including an aircraft able to land on water.
        Assert.Contains(parked, static each => each.Vehicle is AircraftPhysics { hasWaterLanding: true });
        RunSeconds(3f);
        Assert.All(parked, static each =>
            Assert.InRange(each.Vehicle.Transform.Position.Y, each.Height - 0.1f, each.Height + 0.1f));
    }

    [Theory]
    [InlineData(0.5f, 2.25f)]
    [InlineData(1f, 4f)]
    [InlineData(3f, 4f)]
    [InlineData(-0.2f, 0f)]
    public void BuoyancyGrowsWithDepthUpToAMetre(float depth, float weights)
    {
        // The rows fit (1 + depth)² weights with depth capped at 1: 0.5 gives 1.5² = 2.25, while 1
        // and 3 both give 4, and above the surface there is none. A weight here is mass times 9,
        // which makes the tolerance about 0.02 of a weight.
        Vector3 at = boat.Transform.Position;
        boat.Transform.Position = at.WithY(Waters.SeaLevel - depth);
        // Any speed left over would move the hull off the chosen depth during the frame.
        boat.body.Velocity = Vector3.Zero;
        RunFrames();
        Assert.Equal(boat.body.Mass * 9f * weights, boat.archimedForce, tolerance: boat.body.Mass * 0.2f);
    }

    /// <summary>Standing still it turns only with throttle; under way the rudder bites whatever the throttle.</summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f, 0.1f)]
    [InlineData(0.5f, 0f, 0f, 0f)]
    [InlineData(2f, 0f, 1f, 0f)]
    [InlineData(2f, 1f, 1f, 0.1f)]
    [InlineData(10f, 1f, 1f, 1f)]
    public void TheRudderAndTheThrustFollowTheSpeed(float speed, float throttle, float rudderShare, float thrustShare)
    {
        boat.InputMotor(throttle);
        boat.InputSteer(1f);
        boat.body.Velocity = boat.Transform.Forward * speed;
        RunFrames();
        // Steering comes in two parts, and only their sum is fixed: at 0.5 it is nothing without
        // throttle and full with it, at 2 it is full either way.
        Assert.Equal(rudderShare * boat.steerPower, boat.steerForce + boat.velocitySteer, tolerance: 1f);
        Assert.Equal(thrustShare * throttle * boat.enginePower, boat.thrustForce, tolerance: 1f);
    }

    [Fact]
    public void AsternIsLimitedAndCountsAsAtRest()
    {
        boat.InputMotor(-1f);
        // No frame runs in between, so the input call itself has to set the thrust. The limit is
        // stored as a positive number and negated here.
        Assert.Equal(-boat.reverseThrust, boat.thrust);
        Assert.Equal(boat.reverseThrust, boat.absThrust);
        boat.InputReset();
        Assert.Equal(0f, boat.thrust);
    }

    [Fact]
    public void LiftedClearOfTheWaterItHasNoThrustAndSplashesWhenItComesBack()
    {
        Emitter wave = boat.Owner.FindAllInChildren<Emitter>().Single(static e => e.Owner.Name == "WaterSplashWave");
        boat.InputMotor(1f);
        boat.Transform.Position += Vector3.Up * 2f;
        RunFrames();
        Assert.False(boat.inWater);
        Assert.False(wave.IsPlaying);
        Assert.Equal(Vector3.One, boat.drag);

        // The splash belongs to the passage from air to water, so the boat must first have spent a
        // frame clear of it; 0.05 below the surface is enough to count as in.
        boat.Transform.Position = boat.Transform.Position.WithY(Waters.SeaLevel - 0.05f);
        RunFrames();
        Assert.True(boat.inWater);
        Assert.True(wave.IsPlaying);
    }

    [Fact]
    public void AtTheHelmTheSeaLetsItThroughAndTheGetOutButtonComesAndGoesWithSpeed()
    {
        Assert.All(Config.MyKestrune.AllWater, static water => Assert.True(water.IsTrigger));
        RunSeconds(0.5f);
        Assert.True(Config.MyManageDialog.GetOutCar.IsActive);
        Assert.True(boat.motorSound!.IsPlaying);
        Assert.True(Config.MyKestrune.audioSea.IsPlaying);

        boat.body.Velocity = boat.Transform.Forward * 12f;
        RunFrames();
        Assert.False(Config.MyManageDialog.GetOutCar.IsActive);
    }

    /// <summary>Afloat, getting out brings the player back to a spawn point, dry, and the sea is solid again.</summary>
    [Fact]
    public void GettingOutAfloatBringsThePlayerBackDry()
    {
        RunSeconds(1f);
        Config.MyManageDialog.OnClickGetOutCar();
        // The return is given time to play out, as control, footing and the solid sea are all
        // judged at its end.
        RunSeconds(3f);
        Assert.Equal(Config.PlayerControlEnum.Character, Config.PlayerControl);
        Assert.True(Config.MyCharacter.Status == Character.StatusEnum.Ground, $"{Config.MyCharacter.Status}");
        Assert.All(Config.MyKestrune.AllWater, static water => Assert.False(water.IsTrigger));
    }
}
