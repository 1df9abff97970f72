using Skyvantor.Content.Missions;

namespace Skyvantor.Tests;

/// <summary>The car in the City airport's car park, in the real world.</summary>
public sealed class CarTests : EngineTest
{
    private const float OverTheSea = 5f;

    private readonly CarPhysics car;

    public CarTests()
    {
        WorldScene.Launch();
        car = Config.MyKestrune.AllSpawn
            .Select(static spawn => spawn.CurrentVehicle?.FindInChildren<CarPhysics>())
            .OfType<CarPhysics>()
            .MinBy(static standing => Vector3.Distance(standing.Transform.Position, Player.Transform.Position))!;
    }

    private static Character Player => Config.MyCharacter;

    private KDV_CarController Drive => car.KDVController;

    private KDV_Exhaust Exhaust => car.Owner.FindInChildren<KDV_Exhaust>()!;

    /// <summary>Water and the dead zones end the ride of the car's driver, and of no one else.</summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void WaterAndDeadZonesKillOnlyTheDriver(bool isDriven, bool inWater)
    {
        Board();
        if (!isDriven)
        {
            Config.MyControl.ChangeControl(Config.PlayerControlEnum.Character, init: false);
        }

        Config.MyKestrune.LostExplication = "";
        if (inWater)
        {
            car.Transform.Position = DeepWater() + Vector3.Up * OverTheSea;
        }
        else
        {
            SceneObject zone = Stage.Add(new SceneObject("Zone") { Tag = Tags.DeadZone });
            zone.Transform.Position = car.Transform.Position;
            zone.Add(new BoxSolid { Size = new Vector3(10f), IsTrigger = true });
        }

        RunSeconds(1f);
        Assert.Equal(isDriven, Player.Status == Character.StatusEnum.Dead);
        Assert.Equal(isDriven ? CarPhysics.CrashText : "", Config.MyKestrune.LostExplication);
        Assert.Equal(inWater, car.IsCrashed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void ItDrivesAwayOnAnyNumberOfGears(int gears)
    {
        Drive.totalGears = gears;
        Board();
        RunSeconds(1.5f);
        car.InputMotor(1f);
        RunSeconds(6f);
        Assert.True(car.Speed > 10f, $"{car.Speed} m/s");
        Assert.Equal(gears, Drive.maxSpeedForGear.Length);
    }

    [Fact]
    public void TheStartKeyStopsAndRestartsTheEngineAndTheExhaustSmokesAgain()
    {
        Board();
        RunSeconds(1.5f);
        Emitter smoke = Exhaust.particle!;
        Assert.True(Drive.engineRunning && smoke.Emits);

        Drive.KillOrStartEngine();
        RunSeconds(0.5f);
        Assert.False(Drive.engineRunning || smoke.Emits);

        Drive.KillOrStartEngine();
        RunSeconds(1.5f);
        Assert.True(Drive.engineRunning && smoke.Emits);
    }

    /// <summary>The boost lights the exhaust's flame only with the throttle open, and only while it lasts.</summary>
    [Fact]
    public void TheBoostLightsTheExhaustFlameWhileItBurnsWithTheThrottleOpen()
    {
        Board();
        RunSeconds(1.5f);
        Emitter flame = Exhaust.flame!;
        car.InputNos(true);
        RunSeconds(0.2f);
        Assert.False(flame.Emits, "a flame with the throttle shut");

        car.InputMotor(1f);
        RunSeconds(0.2f);
        Assert.True(flame.Emits, "no flame with the boost and the throttle open");

        car.InputNos(false);
        RunSeconds(0.2f);
        Assert.False(flame.Emits, "the flame burns on after the boost");
    }

    /// <summary>
    /// Streaks of air fly off the tail only while the car runs faster than it can without the boost, and never at the
    /// lowest quality.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2f, true)]
    [InlineData(0, 0.9f, false)]
    [InlineData(-1, 1.2f, false)]
    public void TheSpeedTrailStreamsOnlyFasterThanTheCarGoesWithoutTheBoost(int quality, float share, bool streams)
    {
        int quality0 = Config.Quality;
        Board();
        Config.Quality = quality;
        float unboosted = Drive.maximumBrideSpeedDefaultInit * CarPhysics.COEF_BOOST_SPEED * 0.85f / 3.6f;
        for (int frame = 0; frame < 10; frame++)
        {
            // As the boost's raised limit allows.
            (car.goalMaxSpeed, Drive.maximumBrideSpeedCurrent) = (1000f, 1000f);
            car.thisRigidbody.Velocity = car.Transform.Forward * unboosted * share;
            RunFrames();
        }

        Config.Quality = quality0;
        Emitter trail = car.SpeedTrail!;
        Assert.Equal((streams, streams), (car.isSpeedTrailActive, trail.Emits && trail.ParticleCount > 0));
    }

    [Fact]
    public void AStartCutShortLeavesTheEngineOff()
    {
        Board();
        RunSeconds(0.5f);
        Drive.KillEngine();
        RunSeconds(1.5f);
        Assert.False(Drive.engineRunning);
    }

    /// <summary>
    /// A cone stands still until it is knocked, and a car that knocks it drives on at its speed, rather than stopping
    /// as against a wall; the course hears of the touch.
    /// </summary>
    [Fact]
    public void ACarKnocksAConeAsideAndDrivesOn()
    {
        Board();
        RunSeconds(1.5f);
        car.InputMotor(1f);
        RunSeconds(2.5f);
        float before = car.Speed;
        Assert.True(before > 5f, $"{before} m/s");
        int touches = 0;
        Config.Step = Config.stepInGame;
        var course = Stage.Add(new SceneObject("Course"));
        Vector3 ahead = car.Transform.Position + car.Transform.Forward.Flat.Normalized * (before * 0.3f + 3f);
        RoadKit.Cone(course, Land.On(ahead.XZ), () => touches++);
        Body cone = course.FindInChildren<Body>()!;
        RunSeconds(1f);
        Assert.False(cone.IsKinematic);
        Assert.Equal(1, touches);
        Assert.True(car.Speed > before * 0.8f, $"{before} m/s before the cone, {car.Speed} m/s after it");
    }

    /// <summary>
    /// A car on its roof is set back on its wheels, two metres up, after five seconds of play there, and not while the
    /// game waits for the first input.
    /// </summary>
    [Fact]
    public void ACarLeftOnItsRoofIsSetBackOnItsWheels()
    {
        Board();
        RunSeconds(2f);
        Vector3 flipped = car.Transform.Position + Vector3.Up * 3f;
        car.Transform.SetPose(flipped, Rotations.Euler(0f, 30f, 180f));
        Config.Step = Config.stepInGameButNotReady;
        RunSeconds(6f);
        Assert.True(car.Transform.Up.Y < 0f, "righted while the game waited for the first input");

        Config.Step = Config.stepInGame;
        float lowest = float.MaxValue;
        bool isRighted = false;
        for (float seconds = 0f; seconds < 7f && !isRighted; seconds += Clock.Step)
        {
            lowest = MathF.Min(lowest, car.Transform.Position.Y);
            RunFrames();
            isRighted = car.Transform.Up.Y > 0.99f;
        }

        Assert.True(isRighted, "still on its roof after seven seconds");
        Assert.True(car.Transform.Position.Y > lowest + 1.5f, "not lifted when righted");
        RunSeconds(3f);
        Assert.True(car.Transform.Up.Y > 0.9f, "fell over again");
    }

    /// <summary>The deepest point on a ring round the City's jetty, clear of the craft moored there.</summary>
    private static Vector3 DeepWater()
    {
        Vector3 jetty = Waters.CityJetty.Berth(0, 2f).Position;
        return Enumerable.Range(0, 36)
            .Select(step => Land.On((jetty + Vectors.FromHeading(10f * step) * 80f).XZ))
            .MinBy(static point => point.Y)
            .WithY(Waters.SeaLevel);
    }

    /// <summary>The engine's note is at its lowest pitch at idle, so that its whole range is heard as it revs.</summary>
    [Fact]
    public void TheEngineSoundsItsIdlePitchAtIdleAndRisesWithTheRevs()
    {
        Board();
        RunSeconds(2f);
        SoundSource note = Drive.engineSoundOn!;
        Assert.Equal(Drive.minEngineSoundPitch, note.Pitch, 0.02f);

        car.InputMotor(1f);
        RunSeconds(2f);
        Assert.True(note.Pitch > Drive.minEngineSoundPitch + 0.3f, $"at {Drive.engineRPM:0} rpm the pitch is {note.Pitch:0.00}");
    }

    private void Board()
    {
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Car, init: false, car);
        RunFrames();
    }
}
