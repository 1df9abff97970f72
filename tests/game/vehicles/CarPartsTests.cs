using static Skyvantor.Game.Vehicles.KDV_CarController;
using static Skyvantor.Game.Vehicles.KDV_Settings;

namespace Skyvantor.Tests;

/// <summary>
/// A computer's car, with the game's car tuning, on flat ground far from the origin, heading east with its engine
/// started at its wake and its inputs written by the test.
/// </summary>
public sealed class CarPartsTests : EngineTest
{
    private static readonly Vector3 start = new(3000f, 0f, -2000f);

    private readonly KDV_CarController drive;
    private readonly int quality = Config.Quality;

    public CarPartsTests()
    {
        // A lost mission of an earlier test would leave the step that silences a skid.
        Config.Step = Config.stepInGame;
        CarTuning.Register();
        var ground = new SceneObject("Ground") { Layer = Layers.Terrain };
        ground.Transform.Position = start + Vector3.Down * 0.5f;
        ground.Add(new BoxSolid { Size = new Vector3(600f, 1f, 600f) });
        Stage.Add(ground);
        SceneObject car = CarBuilder.ForTheComputer(CarDesign.All[0]);
        car.Transform.SetPose(start + Vector3.Up * 0.6f, Rotations.Yaw(90f));
        Stage.Add(car);
        drive = car.FindInChildren<KDV_CarController>()!;
    }

    public override void Dispose()
    {
        Config.Quality = quality;
        base.Dispose();
    }

    private KDV_WheelCollider[] Fronts => [drive.FrontLeftWheelCollider, drive.FrontRightWheelCollider];

    private KDV_WheelCollider[] Rears => [drive.RearLeftWheelCollider, drive.RearRightWheelCollider];

    /// <summary>Only the driven wheels are ever given torque, and none is with the engine stopped.</summary>
    [Theory]
    [InlineData(WheelType.RWD, 100f, false, true)]
    [InlineData(WheelType.FWD, 100f, true, false)]
    [InlineData(WheelType.AWD, 100f, true, true)]
    [InlineData(WheelType.BIASED, 100f, false, true)]
    [InlineData(WheelType.BIASED, 0f, true, false)]
    [InlineData(WheelType.BIASED, 50f, true, true)]
    public void OnlyTheDrivenWheelsGetTheEnginesTorque(WheelType driven, float rearPercent, bool front, bool rear)
    {
        (drive._wheelTypeChoise, drive.biasedWheelTorque) = (driven, rearPercent);
        RunSeconds(1.2f);
        drive.gasInput = 1f;
        float frontMost = 0f;
        float rearMost = 0f;
        for (int frame = 0; frame < 100; frame++)
        {
            RunFrames();
            frontMost = MathF.Max(frontMost, Fronts.Max(static wheel => MathF.Abs(wheel.wheelCollider.MotorTorque)));
            rearMost = MathF.Max(rearMost, Rears.Max(static wheel => MathF.Abs(wheel.wheelCollider.MotorTorque)));
        }

        Assert.True(drive.speed > 10f, $"{drive.speed:0} km/h");
        Assert.Equal((front, rear), (frontMost > 0f, rearMost > 0f));

        drive.KillEngine();
        RunFrames();
        Assert.All(drive.allWheelColliders, static wheel => Assert.Equal(0f, wheel.wheelCollider.MotorTorque));
    }

    /// <summary>
    /// The brake holds the fronts fully and the rears by half; the hand brake holds the rears alone, and the fronts keep
    /// what they had.
    /// </summary>
    [Fact]
    public void TheHandBrakeHoldsTheRearWheelsAndLeavesTheFrontsAsTheyWere()
    {
        RunSeconds(1.2f);
        drive.gasInput = 1f;
        RunSeconds(2f);
        (drive.gasInput, drive.brakeInput) = (0f, 0.4f);
        RunFrames(2);
        Assert.All(Fronts, wheel => Assert.Equal(0.4f * drive.brakeTorque, wheel.wheelCollider.BrakeTorque, 0.01f));
        Assert.All(Rears, wheel => Assert.Equal(0.2f * drive.brakeTorque, wheel.wheelCollider.BrakeTorque, 0.01f));

        (drive.brakeInput, drive.handbrakeInput) = (0f, 0.8f);
        RunFrames(2);
        Assert.All(Fronts, wheel => Assert.Equal(0.4f * drive.brakeTorque, wheel.wheelCollider.BrakeTorque, 0.01f));
        Assert.All(Rears, wheel => Assert.Equal(1.5f * 0.8f * drive.brakeTorque, wheel.wheelCollider.BrakeTorque, 0.01f));
    }

    [Fact]
    public void WhileTheBoostBurnsEveryTyreGripsHarderWhateverTheGround()
    {
        RunSeconds(1.2f);
        (drive.gasInput, drive.boostInput) = (1f, 2.5f);
        RunFrames(2);
        Assert.All(drive.allWheelColliders, static wheel =>
            Assert.Equal((1.8f, 1.8f), (wheel.wheelCollider.ForwardGrip.Stiffness, wheel.wheelCollider.SidewaysGrip.Stiffness)));

        drive.boostInput = 1f;
        RunFrames(2);
        Assert.All(drive.allWheelColliders, static wheel =>
            Assert.Equal((1f, 1f), (wheel.wheelCollider.ForwardGrip.Stiffness, wheel.wheelCollider.SidewaysGrip.Stiffness)));
    }

    /// <summary>
    /// A car that slides sideways lays a strip of marks from each tyre and squeals; its rear tyres smoke, but not at
    /// low quality, and stop once they grip again.
    /// </summary>
    [Theory]
    [InlineData(Config.qualityMedium, true)]
    [InlineData(Config.qualityLow, false)]
    public void ASlidingCarMarksTheRoadSquealsAndSmokesAtItsRearTyres(int quality, bool smokes)
    {
        Config.Quality = quality;
        RunSeconds(1.2f);
        drive.rigid.Velocity = drive.Transform.Right * 12f;
        RunFrames(4);
        Assert.All(drive.allWheelColliders, static wheel => Assert.True(wheel.lastSkidmark >= 0, wheel.Owner.Name));
        SoundSource squeal = drive.RearLeftWheelCollider.audioSource!;
        Assert.Same(squeal, drive.FrontRightWheelCollider.audioSource);
        Assert.True(squeal.IsPlaying && squeal.Volume > 0f);
        Assert.All(Fronts, static wheel => Assert.Empty(wheel.allWheelParticles));
        Assert.All(Rears, wheel => Assert.Equal(smokes, wheel.allWheelParticles.Single().Emits));

        RunSeconds(4f);
        Assert.All(drive.allWheelColliders, static wheel => Assert.Equal(-1, wheel.lastSkidmark));
        Assert.All(Rears, static wheel => Assert.False(wheel.allWheelParticles.Single().Emits));
        Assert.False(squeal.IsPlaying);
    }

    /// <summary>A strip does not grow by marks nearer than a tenth of a metre, and at its length it writes over its start.</summary>
    [Fact]
    public void SkidMarksSkipWhatIsTooCloseAndWriteOverTheOldest()
    {
        KDV_Skidmarks marks = Stage.Add(new SceneObject("Marks")).Add(new KDV_Skidmarks());
        Assert.Equal(0, marks.AddSkidMark(start, Vector3.Up, 0.5f, -1));
        int first = marks.AddSkidMark(start + Vector3.UnitX, Vector3.Up, 0.5f, -1);
        Assert.Equal(first, marks.AddSkidMark(start + new Vector3(1.05f, 0f, 0f), Vector3.Up, 0.5f, first));

        int last = first;
        for (int i = 1; i <= KDV_Skidmarks.MAX_MARKS; i++)
        {
            last = marks.AddSkidMark(start + Vector3.UnitX * (1f + i), Vector3.Up, 0.5f, last);
        }

        Assert.Equal(first, last);
    }

    /// <summary>The body leans out of a turn, a few degrees at most, and its tyres stay upright under it.</summary>
    [Fact]
    public void TheBodyLeansOutOfATurn()
    {
        Transform chassis = drive.chassis!.Transform;
        RunSeconds(1.2f);
        drive.gasInput = 1f;
        RunSeconds(2f);
        drive.steerInput = 1f;
        float most = 0f;
        for (int frame = 0; frame < 75; frame++)
        {
            RunFrames();
            most = MathF.Max(most, Scalar.AngleDiff(0f, chassis.LocalEulerAngles.Z));
        }

        Assert.InRange(most, 1f, 3.01f);
        Assert.Equal(0f, Vector3.Dot(drive.RearLeftWheelTransform.Right, drive.Transform.Up), 0.01f);
    }

    /// <summary>
    /// Where the tuning gives a mount, the body hangs from it, tied to the car, while the solids that were under the
    /// body stay with the car.
    /// </summary>
    [Fact]
    public void WithAMountTheBodyHangsFromItAndLeavesItsSolidsWithTheCar()
    {
        KDV_Settings settings = KDV_Settings.Instance!;
        settings.dontUseChassisJoint = false;
        settings.chassisJoint = new Template(static () =>
        {
            var mount = new SceneObject("Mount");
            mount.Add(new Body { Mass = 40f });
            mount.Add(new BallJoint());
            return mount;
        });
        SceneObject car = CarBuilder.ForTheComputer(CarDesign.All[0]);
        KDV_CarController hung = car.FindInChildren<KDV_CarController>()!;
        SceneObject bumper = hung.chassis!.AddChild("Bumper solid");
        bumper.Add(new BoxSolid { Size = new Vector3(1.6f, 0.2f, 0.2f) });
        car.Transform.SetPose(start + new Vector3(0f, 0.6f, 20f), Rotations.Yaw(90f));
        Stage.Add(car);
        RunSeconds(1f);

        Transform hanger = hung.chassis.Transform.Parent!;
        Assert.Equal("Mount", hanger.Owner.Name);
        Assert.Same(hung.rigid, hanger.Owner.Get<BallJoint>().ConnectedBody);
        Assert.Equal(["Colliders", hung.Owner.Name], [bumper.Parent!.Name, bumper.Parent.Parent!.Name]);
        Assert.InRange(Vector3.Distance(hung.chassis.Transform.Position, hung.Transform.Position), 0f, 1.5f);
    }

    /// <summary>The boost lights the exhaust's flame in its own colour; at low quality the flame shows but lights nothing.</summary>
    [Theory]
    [InlineData(Config.qualityMedium, true)]
    [InlineData(Config.qualityLow, false)]
    public void TheBoostFlameLightsWhatIsBehindButNotAtLowQuality(int quality, bool lights)
    {
        Config.Quality = quality;
        KDV_Exhaust exhaust = drive.Owner.FindInChildren<KDV_Exhaust>()!;
        RunSeconds(1.2f);
        (drive.gasInput, drive.boostInput) = (1f, 2.5f);
        RunFrames(2);
        Assert.True(exhaust.flame!.Emits);
        Assert.Equal(exhaust.boostFlameColor, exhaust.flame.Colours.From);
        Assert.Equal(lights, exhaust.flameLight!.Intensity > 0f);

        drive.boostInput = 1f;
        RunFrames(2);
        Assert.False(exhaust.flame.Emits);
        Assert.Equal(0f, exhaust.flameLight.Intensity);
    }

    /// <summary>Sources are grouped under the car; both distances 0 make one heard alike everywhere.</summary>
    [Theory]
    [InlineData(0f, 0f, 0f, false)]
    [InlineData(5f, 50f, 1f, false)]
    [InlineData(5f, 20f, 1f, true)]
    public void ANewSourceIsPlacedAsAskedAndGoesWhenItsClipHasPlayed(float near, float far, float spatial, bool hasClip)
    {
        SoundClip? clip = hasClip ? drive.engineStartClip : null;
        SoundSource source = KDV_CreateAudioSource.NewAudioSource(drive.Owner, "Test", near, far, 0.5f, clip, loop: false, playNow: true, destroyAfterFinished: true);
        Assert.Equal(KDV_CreateAudioSource.Holder, source.Owner.Parent!.Name);
        Assert.Same(drive.Owner, source.Owner.Parent.Parent);
        Assert.Equal((spatial, 0.5f, 0.5f), (source.Spatial, source.Volume, source.Doppler));
        RunFrames();
        Assert.Equal(hasClip, source.Exists() && source.IsPlaying);

        RunSeconds((clip?.Length ?? 0f) + 0.1f);
        Assert.False(source.Exists());
    }

    /// <summary>
    /// At idle the idling and coasting voices carry the engine and the throttle hands it to the pulling voice; held at
    /// its limit the note wavers about where it was instead of climbing; a stopped engine's voices fall silent.
    /// </summary>
    [Fact]
    public void TheEngineIsHeardInThreeVoicesAndWaversAtItsLimit()
    {
        RunSeconds(1.5f);
        SoundSource[] voices = [drive.engineSoundOn!, drive.engineSoundOff!, drive.engineSoundIdle!];
        (SoundSource pulling, SoundSource coasting, SoundSource idling) = (voices[0], voices[1], voices[2]);
        Assert.All(voices, static voice => Assert.True(voice.IsPlaying));
        Assert.Equal(drive.minEngineSoundVolume, pulling.Volume);
        Assert.True(idling.Volume > 0.3f && coasting.Volume > 0.2f, $"idling {idling.Volume:0.00}, coasting {coasting.Volume:0.00}");

        drive.maximumBrideSpeedCurrent = 40f;
        drive.gasInput = 1f;
        RunFrames();
        Assert.Equal(drive.maxEngineSoundVolume, pulling.Volume);
        Assert.Equal(drive.minEngineSoundVolume, coasting.Volume);
        while (drive.speed < 0.97f * drive.maximumBrideSpeedCurrent)
        {
            RunFrames();
        }

        RunFrames();
        float held = drive.lastStablePitch;
        float low = float.MaxValue;
        float high = float.MinValue;
        for (int frame = 0; frame < 150; frame++)
        {
            RunFrames();
            (low, high) = (MathF.Min(low, pulling.Pitch), MathF.Max(high, pulling.Pitch));
        }

        Assert.InRange(low, held - 0.0701f, held);
        Assert.InRange(high, held + 0.05f, held + 0.0701f);

        drive.KillEngine();
        RunFrames(3);
        Assert.All(voices, static voice => Assert.False(voice.IsPlaying));
    }

    /// <summary>Each shift clunks once from the driver's seat; the reverse gear whines louder and higher as it goes faster.</summary>
    [Fact]
    public void TheGearboxClunksAtEachShiftAndTheReverseGearWhinesWithTheSpeed()
    {
        RunSeconds(1.2f);
        drive.gasInput = 1f;
        RunUntil(() => drive.changingGear);
        SoundSource clunk = drive.gearShiftingSound!;
        Assert.True(clunk.IsPlaying && clunk.Spatial == 1f && clunk.MaxDistance > 1f);
        Assert.Contains(clunk.Clip!, KDV_Settings.Instance!.gearShiftingClips);
        RunSeconds(clunk.Clip!.Length + 0.1f);
        Assert.False(clunk.Exists());

        SoundSource whine = drive.reversingSound!;
        Assert.False(whine.IsPlaying);
        (drive.gasInput, drive.brakeInput) = (0f, 1f);
        RunUntil(() => drive.direction == -1);
        RunSeconds(2f);
        Assert.True(whine.IsPlaying && drive.speed > 3f, $"{drive.speed:0.0} km/h");
        Assert.Equal(drive.speed / 60f, whine.Volume, 0.05f);
        Assert.Equal(whine.Volume, whine.Pitch);

        (drive.gasInput, drive.brakeInput) = (1f, 0f);
        RunUntil(() => drive.direction == 1);
        RunFrames();
        Assert.False(whine.IsPlaying);
    }

    /// <summary>The boost hisses while it burns with the throttle open and blows off as it ends; a turbo spools with the throttle.</summary>
    [Fact]
    public void TheBoostHissesWhileItBurnsAndTheTurboBlowsOffAsTheThrottleLifts()
    {
        drive.useTurbo = true;
        RunSeconds(1.2f);
        (drive.gasInput, drive.boostInput) = (1f, 2.5f);
        RunFrames(2);
        SoundSource hiss = drive.NOSSound!;
        SoundSource blow = drive.blowSound!;
        Assert.True(hiss.IsPlaying);
        Assert.False(blow.IsPlaying);

        drive.boostInput = 1f;
        RunFrames();
        Assert.False(hiss.IsPlaying);
        Assert.True(blow.IsPlaying);
        Assert.Contains(blow.Clip!, KDV_Settings.Instance!.blowoutClip);

        RunSeconds(1.5f);
        SoundSource whistle = drive.turboSound!;
        Assert.True(drive.turboBoost > 28f && whistle.Volume > 0.8f, $"boost {drive.turboBoost:0}, volume {whistle.Volume:0.00}");
        Assert.InRange(whistle.Pitch, 1.8f, 2f);
        Assert.Equal(10000f, whistle.HighPassHertz);
        Assert.False(blow.IsPlaying);

        drive.gasInput = 0.9f;
        RunFrames();
        Assert.True(blow.IsPlaying);
    }

    /// <summary>The wind grows with the speed; the brakes rub while they hold turning front wheels, and not at a standstill.</summary>
    [Fact]
    public void TheWindGrowsWithTheSpeedAndTheBrakesRubWhileTheyHoldTurningWheels()
    {
        KDV_Settings settings = KDV_Settings.Instance!;
        SoundSource wind = drive.windSound!;
        SoundSource rub = drive.brakeSound!;
        RunSeconds(1.2f);
        Assert.Equal(0f, wind.Volume, 0.001f);
        drive.gasInput = 1f;
        RunSeconds(5f);
        Assert.True(drive.speed > 40f);
        Assert.Equal(settings.maxWindSoundVolume * drive.speed / 300f, wind.Volume, 0.01f);
        Assert.InRange(wind.Pitch, 0.9f, 1f);
        Assert.Equal(0f, rub.Volume);

        (drive.gasInput, drive.brakeInput) = (0f, 0.2f);
        RunFrames(3);
        Assert.True(rub.Volume > 0.1f * settings.maxBrakeSoundVolume, $"{rub.Volume:0.00}");
        RunUntil(() => drive.speed < 0.5f);
        RunFrames(3);
        Assert.Equal(0f, rub.Volume, 0.01f);
    }

    /// <summary>
    /// A knock below the least impact does nothing; a harder one is heard, throws sparks where it struck and dents the
    /// body, which a repair smooths out again.
    /// </summary>
    [Theory]
    [InlineData(12f, false)]
    [InlineData(16f, true)]
    public void AHardKnockIsHeardSparksAndDentsTheBodyWhichARepairMends(float metresASecond, bool counts)
    {
        var wall = new SceneObject("Wall");
        wall.Transform.Position = start + new Vector3(12f, 1f, 0f);
        wall.Add(new BoxSolid { Size = new Vector3(1f, 3f, 10f) });
        Stage.Add(wall);
        RunSeconds(1.2f);
        Vector3[][] made = Shape();
        drive.rigid.Velocity = drive.Transform.Forward * metresASecond;
        RunUntil(() => drive.rigid.Velocity.Length() < metresASecond / 2f);
        RunFrames();
        Assert.Equal(counts, drive.crashSound is not null);
        Assert.Equal(counts, drive.contactSparkeList.Any(static spark => spark.IsPlaying && spark.Transform.Position.X > start.X + 10f));
        Assert.Equal(counts, Farthest(made) > 0.01f);
        Assert.Equal(!counts, drive.repaired);
        if (!counts)
        {
            return;
        }

        drive.repairNow = true;
        RunSeconds(6f);
        Assert.True(drive.repaired && !drive.repairNow);
        Assert.InRange(Farthest(made), 0f, drive.minimumVertDistanceForDamagedMesh);

        Vector3[][] Shape() => [.. drive.deformableMeshFilters.Select(static view => view.Mesh.Vertices.Select(static v => v.Position).ToArray())];

        float Farthest(Vector3[][] from) => Shape().Zip(from).Max(static pair => pair.First.Zip(pair.Second).Max(static each => Vector3.Distance(each.First, each.Second)));
    }

    /// <summary>Where the tuning allows it, a car left on its side is set back on its wheels after three seconds.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnOverturnedCarRightsItselfWhereTheTuningAllows(bool resets)
    {
        KDV_Settings.Instance!.autoReset = resets;
        KDV_CarController car = AnotherCar();
        car.Transform.SetPose(start + new Vector3(0f, 1.2f, 30f), Rotations.Euler(0f, 90f, 90f));
        RunSeconds(2.5f);
        Assert.True(car.Transform.Up.Y < 0.3f && car.resetTime > 0f == resets);
        RunSeconds(1.5f);
        Assert.Equal(resets, car.Transform.Up.Y > 0.9f);
    }

    /// <summary>
    /// A car's waking sets the physics step that the shared tuning asks for, unless the tuning leaves it to the engine
    /// or asks for none at all.
    /// </summary>
    [Theory]
    [InlineData(true, 0.01f, 0.01f)]
    [InlineData(false, 0.01f, Clock.DefaultStep)]
    [InlineData(true, 0f, Clock.DefaultStep)]
    public void TheTuningSetsThePhysicsStepWhereItOverridesTheEngines(bool overrides, float seconds, float expected)
    {
        (KDV_Settings.Instance!.overrideFixedTimeStep, KDV_Settings.Instance.fixedTimeStep) = (overrides, seconds);
        AnotherCar();
        long steps = Clock.StepCount;
        Runtime.RunFrame(0.1f);
        Assert.Equal((expected, Scalar.RoundToInt(0.1f / expected)), (Clock.Step, (int)(Clock.StepCount - steps)));
    }

    /// <summary>
    /// Each behaviour of the shared tuning switches the aids and bounds the car's tuning and its tyres' curves; the custom
    /// behaviour, which the game's cars drive with, leaves the car as it was made.
    /// </summary>
    [Theory]
    [InlineData(BehaviorType.Simulator, false, false, true, 9000f, 0.2f, 0.1f, 0.1f, 0.1f, 0.25f, 0.5f, 0.25f)]
    [InlineData(BehaviorType.Racing, true, true, true, 10000f, 0.2f, 0.25f, 0.25f, 0.25f, 0.3f, 0.25f, 0.25f)]
    [InlineData(BehaviorType.SemiArcade, true, true, false, 10000f, 0.1f, 0.5f, 1f, 0.25f, 0.25f, 2f, 0.35f)]
    [InlineData(BehaviorType.Drift, false, true, false, 9000f, 0.15f, 0.1f, 0.1f, 0.5f, 0.4f, 0.5f, 0.25f)]
    [InlineData(BehaviorType.Fun, true, true, false, 20000f, 0.1f, 0.5f, 1f, 0.1f, 0.25f, 2f, 0.75f)]
    [InlineData(BehaviorType.Custom, false, false, true, 9000f, 0.2f, 0.1f, 0.1f, 0.1f, 0.25f, 0.6f, 0.25f)]
    public void EachBehaviourSwitchesTheAidsAndBoundsTheTuning(
        BehaviorType behaviour, bool steers, bool holds, bool traction, float antiRoll, float shiftSeconds,
        float linear, float angular, float tractionAid, float asideSlip, float asideFarSlip, float forcePoint)
    {
        KDV_Settings.Instance!.behaviorType = behaviour;
        KDV_CarController car = AnotherCar();
        Assert.Equal((steers, holds, traction, false, false), (car.steeringHelper, car.tractionHelper, car.TCS, car.ABS, car.ESP));
        Assert.Equal((antiRoll, antiRoll), (car.antiRollFrontHorizontal, car.antiRollRearHorizontal));
        Assert.Equal(shiftSeconds, car.gearShiftingDelay);
        Assert.Equal((linear, angular, tractionAid), (car.steerHelperLinearVelStrength, car.steerHelperAngularVelStrength, car.tractionHelperStrength));
        float leastLock = behaviour switch { BehaviorType.Drift => 40f, BehaviorType.Fun => 30f, _ => 0f };
        Assert.Equal(MathF.Max(drive.highspeedsteerAngle, leastLock), car.highspeedsteerAngle);
        Assert.All(car.allWheelColliders, wheel =>
        {
            Assert.Equal((asideSlip, asideFarSlip), (wheel.sidewaysFrictionCurve.ExtremumSlip, wheel.sidewaysFrictionCurve.AsymptoteSlip));
            Assert.Equal(forcePoint, wheel.wheelCollider.ForceHeight);
        });
    }

    /// <summary>
    /// A car that ploughs on in a long bend at speed is turned by the steering aid toward where its wheels point: it
    /// keeps turning where one without the aid runs wide.
    /// </summary>
    [Fact]
    public void TheSteeringAidTurnsACarThatRunsWideTowardWhereItsWheelsPoint()
    {
        KDV_Settings.Instance!.behaviorType = BehaviorType.Racing;
        KDV_CarController helped = AnotherCar();
        Assert.False(drive.steeringHelper);
        helped.tractionHelper = false;
        KDV_CarController[] cars = [drive, helped];
        RunSeconds(1.2f);
        Array.ForEach(cars, static car => car.gasInput = 1f);
        RunSeconds(4f);
        Array.ForEach(cars, static car => (car.gasInput, car.steerInput) = (0.6f, 1f));
        RunSeconds(1f);
        float[] turned = [0f, 0f];
        for (int frame = 0; frame < 50; frame++)
        {
            RunFrames();
            for (int i = 0; i < cars.Length; i++)
            {
                turned[i] += cars[i].rigid.AngularVelocity.Y * Scalar.RadiansToDegrees * Clock.Step;
            }
        }

        Assert.True(helped.steeringDirection is not null && helped.velocityDirection is not null);
        Assert.True(turned[1] > 1.3f * turned[0], $"it turned {turned[1]:0} degrees in a second with the aid, {turned[0]:0} without");
    }

    /// <summary>
    /// Where the tuning gives the keyboard a car and a manual gearbox, the axes drive it and the keys work its hand
    /// brake, boost, lights, indicators, neutral and engine; it shifts only at the driver's word, down into reverse.
    /// </summary>
    [Fact]
    public void FromTheKeyboardTheKeysDriveTheCarAndItsGearboxShiftsAtTheDriversWord()
    {
        KDV_Settings settings = KDV_Settings.Instance!;
        (settings.controllerType, settings.useAutomaticGear) = (ControllerType.Keyboard, false);
        Axes.Bind(settings.verticalInput, new AxisKeys([Key.S], [Key.W]));
        Axes.Bind(settings.horizontalInput, new AxisKeys([Key.A], [Key.D]));
        KDV_CarController car = AnotherCar(byHand: true);
        Assert.False(car.engineRunning);
        Tap(settings.startEngineKB);
        RunSeconds(1.2f);
        Assert.True(car.engineRunning);

        Keyboard.Report(Key.W, isDown: true);
        Keyboard.Report(Key.D, isDown: true);
        RunSeconds(1f);
        Assert.Equal((1f, 0f, 1f), (car.gasInput, car.brakeInput, car.steerInput));
        Keyboard.Report(Key.D, isDown: false);
        RunSeconds(5f);
        Assert.True(car.speed > car.targetSpeedForGear[0] && car.currentGear == 0, $"{car.speed:0} km/h in gear {car.currentGear}");
        Tap(settings.shiftGearUp);
        RunSeconds(car.gearShiftingDelay + 0.1f);
        Assert.Equal(1, car.currentGear);
        Tap(settings.shiftGearDown);
        RunSeconds(car.gearShiftingDelay + 0.1f);
        Assert.Equal(0, car.currentGear);

        Keyboard.Report(Key.W, isDown: false);
        Keyboard.Report(Key.S, isDown: true);
        RunSeconds(5f);
        Assert.Equal((-1f, 1f, 1), (car.gasInput, car.brakeInput, car.direction));
        Assert.True(car.speed < 1f, $"{car.speed:0.0} km/h");
        Keyboard.Report(Key.S, isDown: false);
        Tap(settings.shiftGearDown);
        RunSeconds(car.gearShiftingDelay + 0.1f);
        Assert.Equal(-1, car.direction);
        Keyboard.Report(Key.W, isDown: true);
        RunSeconds(2f);
        Keyboard.Report(Key.W, isDown: false);
        Assert.True(Vector3.Dot(car.rigid.Velocity, car.Transform.Forward) < -1f);
        Tap(settings.shiftGearUp);
        RunSeconds(car.gearShiftingDelay + 0.1f);
        Assert.Equal((0, 1), (car.currentGear, car.direction));

        foreach ((Key key, Func<bool> held) in (ReadOnlySpan<(Key, Func<bool>)>)
            [
                (settings.handbrakeKB, () => car.handbrakeInput == 1f),
                (settings.boostKB, () => car.boostInput == 2.5f),
                (settings.highBeamHeadlightsKB, () => car.highBeamHeadLightsOn),
                (settings.NGear, () => car.NGear && car.clutchInput == 1f),
            ])
        {
            Keyboard.Report(key, isDown: true);
            RunFrames(2);
            Assert.True(held(), $"{key} held");
            Keyboard.Report(key, isDown: false);
            RunFrames(2);
            Assert.False(held(), $"{key} let go");
        }

        foreach ((Key key, IndicatorsOn blinking) in (ReadOnlySpan<(Key, IndicatorsOn)>)
            [(settings.rightIndicatorKB, IndicatorsOn.Right), (settings.leftIndicatorKB, IndicatorsOn.Left), (settings.hazardIndicatorKB, IndicatorsOn.All)])
        {
            Tap(key);
            Assert.Equal(blinking, car.indicatorsOn);
        }

        Tap(settings.hazardIndicatorKB);
        Assert.Equal(IndicatorsOn.Off, car.indicatorsOn);
        Tap(settings.lowBeamHeadlightsKB);
        Assert.True(car.lowBeamHeadLightsOn);
        Tap(settings.startEngineKB);
        Assert.Equal((false, 0f), (car.engineRunning, car.fuelInput));

        static void Tap(Key key)
        {
            Keyboard.Report(key, isDown: true);
            RunFrames();
            Keyboard.Report(key, isDown: false);
            RunFrames();
        }
    }

    /// <summary>A car built with the tuning as it now stands and set down beside the first.</summary>
    /// <param name="byHand">It is driven by its own inputs, with no computer to start its engine.</param>
    private KDV_CarController AnotherCar(bool byHand = false)
    {
        SceneObject car = CarBuilder.ForTheComputer(CarDesign.All[0]);
        car.FindInChildren<KDV_CarController>()!.AIController = !byHand;
        car.Transform.SetPose(start + new Vector3(0f, 0.6f, 30f), Rotations.Yaw(90f));
        Stage.Add(car);
        RunFrames();
        return car.FindInChildren<KDV_CarController>()!;
    }

    private static void RunUntil(Func<bool> done, string? what = null)
    {
        for (int frame = 0; frame < 20f / Clock.Step && !done(); frame++)
        {
            RunFrames();
        }

        Assert.True(done(), what ?? "it never came about");
    }
}
