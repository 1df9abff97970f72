/*
 * Shows the boat's motion through its hull, outboard, sound and water effects, without moving the
 * body itself. RockHull eases boatRotation towards a swell at rest or a lean under way, and
 * ShowHull applies it to the visible hull. Spray sets the emitters' rates and speeds from Speed
 * and thrust, and calls Splash on entering the water. FindSpray must fill the emitter fields
 * before StartSpray plays them; an emitter that is not found stays null and is passed over.
 */
namespace Skyvantor.Game.Vehicles;

// What is seen and heard: the hull's rocking, the outboard, its sound, and the spray and the wake.
public sealed partial class BoatPhysics
{
    public const string EffectsName = "Water Effects";
    public const string MotorEjectName = "MotorWaterEject";

    private const float RestBelowSpeed = 5f;

    /// <summary>At rest the hull rises and falls on the swell as well as rocking.</summary>
    private const float HeaveMetres = 0.05f;

    private const float HeaveRadiansPerSecond = 1.3f;
    private const float RestBelowThrust = 0.1f;
    private const float LeastOscillation = 1f;
    private const float MotorTurnRate = 2f;
    private const float PitchWobble = 0.0015f;
    private const float LeastThrustForEject = 0.01f;
    private const float EjectRatePerThrust = 100f;
    private const float EjectRateAtIdle = 10f;
    private const float EjectSpeedPerThrust = 5f;
    private const float EjectSpeedAtIdle = 1f;
    private const float WakeSpeedAtRest = 2f;
    private const float WakeRatePerSpeed = 5f;
    private const float WakeSpeedShare = 0.1f;

    /// <summary>Clear of the swell drawn on the water, which would cut the foam's edges.</summary>
    private const float WakeLift = 0.12f;
    private const float WakeLeadPerSpeed = 0.25f;
    private const float SplashLift = 0.1f;
    private const float LeastSideSpeed = 0.01f;
    private const float SideSpeedShare = 1f / 3.5f;
    private const float LeastSideEjectSpeed = 7f;

    /// <summary>Pieces of the bow's sheets a second, whatever the speed, so that each sheet stays one.</summary>
    private const float SidePiecesPerSecond = 30f;

    /// <summary>Below it the sheets are thrown slower and show fainter, down to none at a stand.</summary>
    private const float FullSideSpraySpeed = 12f;

    /// <summary>The visible hull, which rocks within the body.</summary>
    public Transform? boat;

    public Vector3 boatRotation;

    /// <summary>Of the idle rocking: x pitch, z roll, in degrees.</summary>
    public Vector3 oscilationAmplitude;

    public Vector3 oscilationFrequency;
    /// <summary>
    /// Seconds at rest since the rhythm was last drawn; it stands still under way.
    /// </summary>
    public float oscilationTimer;
    public float oscilationTime = 30f;
    public float oscilationForce = 3f;
    /// <summary>
    /// Under way, x divides the forward velocity to give the pitch goal.
    /// </summary>
    public Vector3 oscilationVelocityFactor = new(3f, 0f, 2f);
    /// <summary>
    /// How fast the hull eases towards its goal under way: x for pitch, z for roll.
    /// </summary>
    public Vector3 oscilationVelocitySpeed = new(2f, 0f, 4f);

    /// <summary>x nose down, y nose up, in degrees.</summary>
    public Vector2 pitchOscilationMaxAngle = new(10f, 2f);

    public float rollOscilationMaxAngle = 30f;
    public Emitter? motorWaterEject;
    public Emitter? leftWaterEject;
    public Emitter? rightWaterEject;
    public Emitter? waterDragEffect;
    public float waterDragEffectOffset;
    public float maxDragEffectOffsetDueToVelocity = 10f;
    public Emitter? waterSplashWave;
    public Emitter?[] waterSplashEjects = [];

    private Emitter?[] AllSpray =>
        [motorWaterEject, leftWaterEject, rightWaterEject, waterDragEffect, waterSplashWave, .. waterSplashEjects];

    private static void PlayUnlessPlaying(Emitter? effect)
    {
        // The pattern does not match null, so a missing emitter is ignored too.
        if (effect is { IsPlaying: false })
        {
            effect.Play();
        }
    }

    private void FindSpray()
    {
        motorWaterEject = Transform.FindDeepChild(MotorEjectName)?.Owner.Find<Emitter>();
        // These effects are looked up as direct children of this one object, so without it they
        // are all null; the motor's emitter is searched for at any depth.
        Transform? effects = Transform.Child(EffectsName);
        leftWaterEject = Effect("LeftWaterEject");
        rightWaterEject = Effect("RightWaterEject");
        waterDragEffect = Effect("WaterDrag");
        waterSplashWave = Effect("WaterSplashWave");
        // The array has four entries whatever is found, and those not found are null.
        waterSplashEjects = [.. Enumerable.Range(1, 4).Select(n => Effect($"WaterSplashEject{n}"))];

        Emitter? Effect(string name) => effects?.Child(name)?.Owner.Find<Emitter>();
    }

    private void StartSpray()
    {
        PlayUnlessPlaying(motorWaterEject);
        // The emitter is left playing but gives nothing; from then on Spray controls it by its
        // rate alone.
        motorWaterEject?.SetEmissionRate(0f);
        PlayUnlessPlaying(leftWaterEject);
        PlayUnlessPlaying(rightWaterEject);
    }

    private void RockHull()
    {
        // Either condition is enough in the water: a fast boat that coasts with thrust under 0.1
        // rocks as at rest, and so does one with negative thrust.
        if (inWater && (Speed < RestBelowSpeed || thrust < RestBelowThrust))
        {
            RockAtRest();
            return;
        }

        // With the defaults, a forward velocity of 15 gives -15 / 3 = -5 degrees. At 45 the result
        // of -15 is held at -10, and going backwards it stops at 2.
        float nose = Scalar.Clamp(
            -velocity.Z / oscilationVelocityFactor.X, -pitchOscilationMaxAngle.X, pitchOscilationMaxAngle.Y);
        boatRotation.X = Scalar.Lerp(boatRotation.X, nose, Clock.Step * oscilationVelocitySpeed.X);
        boatRotation.Z = Scalar.Lerp(
            boatRotation.Z, -steer * rollOscilationMaxAngle, Clock.Step * oscilationVelocitySpeed.Z);
        ShowHull();
    }

    /// <summary>The swell rocks it on a rhythm that changes now and then.</summary>
    private void RockAtRest()
    {
        oscilationTimer += Clock.Step;
        // Frequencies in radians a second and amplitudes in degrees are both drawn from 1 to
        // oscilationForce. Yaw gets 0, so the swell never turns the hull.
        if (oscilationTimer > oscilationTime)
        {
            oscilationTimer = 0f;
            oscilationFrequency = new Vector3(Draw(), 0f, Draw());
            oscilationAmplitude = new Vector3(Draw(), 0f, Draw());
        }

        float t = Clock.Now;
        float pitch = MathF.Sin(t * oscilationFrequency.X) * oscilationAmplitude.X;
        float roll = MathF.Sin(t * oscilationFrequency.Z) * oscilationAmplitude.Z;
        // A new draw makes the goal jump; easing towards it keeps the hull from jumping as well.
        boatRotation.X = Scalar.Lerp(boatRotation.X, pitch, Clock.Step);
        boatRotation.Z = Scalar.Lerp(boatRotation.Z, roll, Clock.Step);
        ShowHull();
        // One rise and fall takes about 4.8 s. The whole local position is replaced, so an offset
        // given to the hull in x or z is lost.
        boat?.LocalPosition = Vector3.Up * (MathF.Sin(t * HeaveRadiansPerSecond) * HeaveMetres);

        float Draw() => Chance.Range(LeastOscillation, oscilationForce);
    }

    private void ShowHull() => boat?.LocalRotation = Rotations.Euler(boatRotation.X, boatRotation.Y, boatRotation.Z);

    private void TurnMotor()
    {
        // A limit of 0 or less keeps the motor from being turned.
        if (motorRotationLimite > 0f && motor is not null)
        {
            motorRotation = Scalar.Lerp(motorRotation, -motorRotationLimite * steer, MotorTurnRate * Clock.Step);
            // Set in world space from the body, so the hull's rocking does not tilt the motor.
            motor.Rotation = body.Rotation * Rotations.Euler(0f, motorRotation, 0f);
        }
    }

    private void SoundMotor()
    {
        if (motorSound is null)
        {
            return;
        }

        float goal = Scalar.Lerp(motorSoundPitchLimit.X, motorSoundPitchLimit.Y, absThrust);
        // The wobble is added to the pitch from which the next step eases. It is scaled by the
        // thrust, so an idle motor has none.
        motorSound.Pitch = MathF.Sin(Clock.Now) * PitchWobble * absThrust
            + Scalar.Lerp(motorSound.Pitch, goal, Clock.Step);
    }

    private void Spray()
    {
        if (inWater)
        {
            SprayInWater();
        }
        else
        {
            // Out of the water the wake and the motor's jet are silenced through their rates, and
            // the emitters need no restart on the way back.
            waterDragEffect?.SetEmissionRate(0f);
            motorWaterEject?.SetEmissionRate(0f);
        }

        bool isMoving = Speed > LeastSideSpeed && inWater;
        float full = Scalar.Clamp01(Speed / FullSideSpraySpeed);
        foreach (Emitter? side in (Emitter?[])[leftWaterEject, rightWaterEject])
        {
            side?.SetEmissionRate(isMoving ? SidePiecesPerSecond : 0f);
            // At a Speed of 3, full is 0.25 and its root 0.5, so the sheets leave at 7 * 0.5 =
            // 3.5, against 0.86 from the speed share. The share takes over above 24.5.
            side?.StartSpeed(MathF.Max(Speed * SideSpeedShare, LeastSideEjectSpeed * MathF.Sqrt(full)));
            side?.Tint = Colour.White.WithAlpha(full);
        }
    }

    private void SprayInWater()
    {
        bool isPushing = absThrust > LeastThrustForEject;
        // Half thrust gives 0.5 * 100 + 10 = 60 pieces a second. The thrust is taken without its
        // sign, so reversing sprays as well.
        motorWaterEject?.SetEmissionRate(isPushing ? absThrust * EjectRatePerThrust + EjectRateAtIdle : 0f);
        motorWaterEject?.StartSpeed(absThrust * EjectSpeedPerThrust + EjectSpeedAtIdle);
        if (waterDragEffect is not null)
        {
            // The added 2 keeps a little foam at a stand: 10 pieces a second, against 60 at a
            // Speed of 10.
            waterDragEffect.SetEmissionRate((Speed + WakeSpeedAtRest) * WakeRatePerSpeed);
            waterDragEffect.StartSpeed((Speed + WakeSpeedAtRest) * WakeSpeedShare);
            // Moves the foam forward with speed: 5 at a Speed of 20, and no more than 10 by
            // default, reached at 40.
            float behind = Scalar.Clamp(Speed * WakeLeadPerSpeed, 0f, maxDragEffectOffsetDueToVelocity);
            waterDragEffect.Transform.LocalPosition =
                new Vector3(0f, WakeLift - groundDistance, behind - waterDragEffectOffset);
        }

        // True only in the step that enters the water, so previousInWater must still hold the last
        // step's value when Spray runs.
        if (!previousInWater)
        {
            Splash();
        }
    }

    private void Splash()
    {
        if (waterSplashWave is not null)
        {
            PlayUnlessPlaying(waterSplashWave);
            waterSplashWave.Owner.Find<SoundSource>()?.Play();
            waterSplashWave.Transform.LocalPosition = new Vector3(0f, SplashLift - groundDistance, 0f);
        }

        // Unlike the wave, these are told to play even if an earlier splash is still running.
        foreach (Emitter? eject in waterSplashEjects)
        {
            eject?.Play();
        }
    }
}
