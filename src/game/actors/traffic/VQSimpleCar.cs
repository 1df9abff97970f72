namespace Skyvantor.Game.Actors;

/// <summary>
/// The body of one traffic car. Near the spawner's centre it is real: a body on wheels, driven by torques. Farther
/// off it is a cheap stand-in, moved along the ground at the speed that the orders ask for.
/// </summary>
public sealed class VQSimpleCar : Component
{
    private const float UnlimitedRoad = 500f;
    private const float UnlimitedFactor = 1.53f;
    private const float FullSteerDegrees = 45f;
    private const float SpeedUnitsPerMetre = 1.5f;
    private const float RayMetres = 5f;
    private const float SettleRate = 4f;
    private const float DragRate = 5f;
    private const float DefaultWheelBase = 2.6f;
    private const float LeastWheelBase = 1f;
    /// <summary>
    /// Turns rpm into radians a second, so the result is metres a second only after multiplying by
    /// a wheel's radius: 60 rpm on a radius of 0.3 gives 6.28 * 0.3, about 1.9.
    /// </summary>
    private const float MetresPerSecondForEachRpm = MathF.Tau / 60f;
    private const float SpinShare = 1.15f;
    private const float SpinMetresPerSecond = 1f;

    public bool superSimplePhysics;
    public SceneObject? RealCar;
    public SceneObject? ImposterCar;
    public List<Wheel> FrontWheels = [];
    public List<Wheel> BackWheels = [];
    public float MaxSpeed = 13f;
    public float currentMaxSpeed = 13f;
    public float mySpeed;
    public bool upSideDown;
    public bool carCanCrash = true;
    public bool isBreaking;
    public float EngineTorque = 600f;
    public float maxAcceleration = 5f;
    public float brakeTorque = 400f;
    public float vitesseXZ_imposter;
    public float goalVitesseXZ_imposter;
    public float accXZ_imposter = 0.1f;
    public float turnSpeed_imposter = 3f;
    public bool crashed;
    public Emitter? crashedSmokes;
    public float minSpdForCrash = 10f;
    public Transform? CoM;
    public Body body = null!;
    public float steering;
    public VQTrafficAI trafficAI = null!;
    public VQNavigation trafficNav = null!;
    public float lastSpeed;
    public float myAccel;
    public SoundSource? audioSource;
    public Vector3 currentSpeed_imposter;
    public LayerSet layerMask = LayerSet.Of(Layers.Terrain, Layers.LargeScenery);
    public Hit groundHit;
    public float groundDistance;
    public float RefreshTime = 0.15f;
    public float countRefreshTime;
    public bool isPause;

    private Vector3 groundNormal = Vector3.Up;

    /// <summary>The last throttle ordered, 0..1.</summary>
    private float imposterThrottle;

    public override int Order => RunOrder.Normal - 1;

    public void OnAIUpdate(float steering, float brake, float throttle, bool isUpSideDown)
    {
        upSideDown = isUpSideDown;
        this.steering = steering;
        UpdateMaxSpeed();
        float steer = Scalar.Clamp(steering, -1f, 1f);
        bool isHeld = isPause || crashed;
        float motor = isHeld ? 0f : MathF.Max(0f, EngineTorque * throttle);
        float braking = isHeld ? brakeTorque : brakeTorque * brake;
        if (!superSimplePhysics)
        {
            foreach (Wheel wheel in FrontWheels)
            {
                wheel.SteerAngle = crashed ? 0f : steer * FullSteerDegrees;
                wheel.BrakeTorque = braking;
            }

            foreach (Wheel wheel in BackWheels)
            {
                // The motor is cut wheel by wheel: at the speed limit for both, or for the one
                // wheel that spins while its partner still pulls.
                wheel.MotorTorque = mySpeed < currentMaxSpeed && !IsSpinning(wheel) ? motor : 0f;
                wheel.BrakeTorque = braking;
            }
        }

        isBreaking = brake > 0f;
        imposterThrottle = throttle;
    }

    /// <summary>
    /// Whether the tyre's tread runs well ahead of the road: the engine's torque is more than the tyres can
    /// hold, and a wheel left to spin up goes on pushing the car long after the brake has come on.
    /// </summary>
    private bool IsSpinning(Wheel wheel)
    {
        float tread = MathF.Abs(wheel.Rpm) * MetresPerSecondForEachRpm * wheel.Radius;
        // The fixed margin lets a car pull away from rest, where a share alone would allow no
        // tread speed. At 10 on the road the limit is 10 * 1.15 + 1 = 12.5.
        return tread > body.Velocity.Length() * SpinShare + SpinMetresPerSecond;
    }

    /// <summary>
    /// The driver works in a smaller unit than this class: a mySpeed of 12 is reported as 8.
    /// </summary>
    public void UpdateCarSpeed(out float carSpeed) => carSpeed = mySpeed / SpeedUnitsPerMetre;

    /// <summary>
    /// A wreck is left as it is by the range callbacks, so a crashed car keeps its body however far
    /// off it is.
    /// </summary>
    public void OnCloserRange()
    {
        if (superSimplePhysics && !crashed)
        {
            MakeItReal(true);
        }
    }

    public void OnFarRange()
    {
        if (!superSimplePhysics && !crashed)
        {
            MakeItReal(false);
        }
    }

    public void MakeItReal(bool yes)
    {
        RealCar?.SetActive(yes);
        ImposterCar?.SetActive(!yes);
        if (yes)
        {
            body.IsKinematic = false;
            body.Velocity = currentSpeed_imposter;
        }
        else
        {
            vitesseXZ_imposter = body.Velocity.Length();
            body.IsKinematic = true;
        }

        superSimplePhysics = !yes;
        foreach (Wheel wheel in FrontWheels.Concat(BackWheels))
        {
            wheel.Enabled = yes;
        }
    }

    /// <summary>
    /// The lane's limit only selects the factor and is not used as a speed: above 500, a MaxSpeed
    /// of 13 becomes 19.89, otherwise it stays 13.
    /// </summary>
    public void UpdateMaxSpeed() =>
        currentMaxSpeed = MaxSpeed * (trafficNav.currentMaxSpeed > UnlimitedRoad ? UnlimitedFactor : 1f);

    public void SetPause(bool yes, bool setSpeedInit)
    {
        isPause = yes;
        if (!yes && setSpeedInit)
        {
            body.Velocity = Transform.Forward * 10f;
            vitesseXZ_imposter = 10f;
        }
    }

    public void GoingCrash()
    {
        if (crashed)
        {
            return;
        }

        audioSource?.Stop();
        crashed = trafficAI.crashed = true;
        if (crashedSmokes is not null)
        {
            crashedSmokes.Owner.SetActive(true);
            crashedSmokes.Play();
        }
    }

    protected override void OnWake()
    {
        // Scaled once, at wake, so the fields hold other values afterwards: 0.1 becomes a gain of
        // 5 in speed each second, and 3 becomes 150 degrees a second.
        accXZ_imposter *= 50f;
        turnSpeed_imposter *= 50f;
        body = Owner.Get<Body>();
        trafficAI = Owner.Get<VQTrafficAI>();
        trafficNav = Owner.Get<VQNavigation>();
        audioSource = Owner.Find<SoundSource>();

        // Subscribed before the spawner first parks the car, so that no order is lost.
        trafficAI.Initialise();
        trafficAI.OnUpdateAI += OnAIUpdate;
        trafficAI.UpdateCarSpeed += UpdateCarSpeed;
        // Assigned rather than added, so this replaces any handler set before it.
        trafficAI.OnCloserRange = OnCloserRange;
        trafficAI.OnFarRange = OnFarRange;
    }

    protected override void OnEnabled()
    {
        // Must come before the speed is set below, because it overwrites vitesseXZ_imposter with
        // the body's speed.
        MakeItReal(false);
        trafficAI.Enabled = trafficNav.Enabled = true;
        // Replaces the field's value at each enabling, so a torque set beforehand does not last.
        EngineTorque = 1500f;
        if (CoM is not null)
        {
            body.CentreOfMass = CoM.LocalPosition * Transform.LocalScale;
        }

        crashed = false;
        crashedSmokes?.Owner.SetActive(false);
        UpdateMaxSpeed();
        vitesseXZ_imposter = currentMaxSpeed * 0.5f;
        countRefreshTime = RefreshTime + RefreshTime * trafficAI.ID / 10f;
    }

    protected override void OnStep() => UpdateCarTraffic(Clock.Step);

    protected override void OnContactBegin(Contact contact)
    {
        if (!carCanCrash)
        {
            return;
        }

        SceneObject other = contact.OtherObject;
        float speed = contact.RelativeVelocity.Length();
        bool isPlayer = other.Layer is Layers.Vehicle or Layers.Character;
        // With the default of 10, a player's vehicle or character must hit faster than 10, but
        // another traffic car only faster than 4.
        if ((isPlayer && speed > minSpdForCrash) || (other.Tag == Tags.TrafficCar && speed > minSpdForCrash * 0.4f))
        {
            GoingCrash();
            if (superSimplePhysics)
            {
                // Called directly because OnCloserRange refuses a car already marked as crashed,
                // and the wreck needs a real body to be thrown about.
                MakeItReal(true);
            }
        }
    }

    private void UpdateCarTraffic(float dt)
    {
        if (crashed || !superSimplePhysics || upSideDown)
        {
            mySpeed = body.Velocity.Length();
            myAccel = (mySpeed - lastSpeed) / dt;
            // Drag acts as a limit on acceleration: it climbs while the car gains speed faster
            // than maxAcceleration and sinks again otherwise. The floor below grows with speed,
            // for example 0.1 at 12.5.
            body.Drag = myAccel > maxAcceleration
                ? body.Drag + DragRate * dt
                : body.Drag > 0.1f ? body.Drag - DragRate * dt : body.Drag;
            body.Drag = MathF.Max(body.Drag, mySpeed / 125f);
        }
        else
        {
            MoveStandIn(dt);
        }

        // Stored in both forms, so the first acceleration worked out after a switch compares
        // against a current speed.
        lastSpeed = mySpeed;
        if (audioSource is { Enabled: true })
        {
            audioSource.Pitch = MathF.Min(MathF.Abs(mySpeed / MaxSpeed) + 0.75f, 2f);
        }
    }

    /// <summary>
    /// The share of its top speed that the stand-in heads for: as much as the throttle asks, so that a brake let
    /// off for a moment in a queue does not send it on at full speed.
    /// </summary>
    private float ImposterPull => Scalar.Clamp01(imposterThrottle);

    /// <summary>
    /// Degrees a second at full steering: no more than a car on its wheels turns at the stand-in's speed, so that
    /// a slow stand-in does not swing round on the spot and leave its lane.
    /// </summary>
    private float ImposterTurnRate => MathF.Min(
        turnSpeed_imposter,
        vitesseXZ_imposter * MathF.Tan(FullSteerDegrees * Scalar.DegreesToRadians) / WheelBase
            * Scalar.RadiansToDegrees);

    /// <summary>
    /// Measured between the first front and first back wheel, so their local positions must share a
    /// parent. The lower bound keeps the division in the turn rate away from zero.
    /// </summary>
    private float WheelBase => FrontWheels.Count > 0 && BackWheels.Count > 0
        ? MathF.Max(Vector3.Distance(FrontWheels[0].Transform.LocalPosition, BackWheels[0].Transform.LocalPosition),
            LeastWheelBase)
        : DefaultWheelBase;

    /// <summary>Turns and rolls the stand-in along the ground, holding it on the surface found below it.</summary>
    private void MoveStandIn(float dt)
    {
        // With a wheelbase of 2.6, a speed of 2.6 allows about 57 degrees a second at full
        // steering; the cap of 150 takes over near 6.8, and a standing car does not turn.
        Transform.Rotation *= Rotations.Yaw(ImposterTurnRate * dt * steering);
        // Steering lowers the goal: at 0.25 half the speed is left, and from 0.4 on a fifth. A
        // limit of 13 at full throttle and 0.25 steering gives 6.5.
        goalVitesseXZ_imposter = isBreaking || isPause
            ? 0f
            : currentMaxSpeed * Scalar.Clamp(1f - MathF.Abs(2f * steering), 0.2f, 1f) * ImposterPull;
        float speed = vitesseXZ_imposter;
        // Slows twice as fast as it gains speed, and Min and Max stop it at the goal instead of
        // swinging past it.
        speed = speed < goalVitesseXZ_imposter
            ? MathF.Min(speed + accXZ_imposter * dt, goalVitesseXZ_imposter)
            : MathF.Max(speed - 2f * accXZ_imposter * dt, goalVitesseXZ_imposter);
        vitesseXZ_imposter = Scalar.Clamp(speed, 0f, currentMaxSpeed);
        countRefreshTime += dt;
        if (countRefreshTime >= RefreshTime)
        {
            // Subtracting keeps the remainder, which preserves the car's offset from the others; a
            // reset to zero would lose it.
            countRefreshTime -= RefreshTime;
            Vector3 up = Transform.Up;
            // The ray starts one unit above the car's origin, so a distance of 1 means that the
            // origin lies on the surface.
            bool isOnGround = Cast.Ray(
                Transform.Position + up, -up, out Hit hit, RayMetres, layerMask, triggers: false);
            groundDistance = isOnGround ? hit.Distance : RayMetres;
            if (isOnGround)
            {
                (groundHit, groundNormal) = (hit, hit.Normal);
            }
        }

        float yaw = Transform.EulerAngles.Y * Scalar.DegreesToRadians;
        (float sin, float cos) = MathF.SinCos(yaw);
        // The vertical part closes the gap to the ground: a distance of 1.1 sinks the car at 1 a
        // second, 0.9 lifts it at 1. A missed ray counts as 5, so the car drops at 40 until a
        // later cast finds ground.
        currentSpeed_imposter = new Vector3(
            vitesseXZ_imposter * sin, (groundDistance - 1f) * -10f, vitesseXZ_imposter * cos);
        Transform.Position += currentSpeed_imposter * dt;
        Quaternion level = Rotations.FromTo(Transform.Up, groundNormal) * Transform.Rotation;
        // Only a part of the tilt is made up in each step, 8% at a step of 0.02, so a change of
        // slope does not snap the car round.
        Transform.Rotation = Rotations.Lerp(Transform.Rotation, level, SettleRate * dt);
        mySpeed = vitesseXZ_imposter;
    }
}

/// <summary>Turns a visible wheel of a real traffic car, every other frame.</summary>
public sealed class VQSimpleCar_Wheel : Component
{
    private const float DegreesPerSpeedUnit = 110f;

    public float RotationValue;
    public Wheel CorrespondingCollider = null!;
    public VQSimpleCar mySimpleCar = null!;
    public bool i;

    protected override void OnFrame()
    {
        i = !i;
        if (!i)
        {
            return;
        }

        Transform.Rotation = CorrespondingCollider.Transform.Rotation
            * Rotations.Euler(RotationValue, CorrespondingCollider.SteerAngle, 0f);
        // The factor 2 makes up for the skipped frame: at speed 10 and a frame time of 0.01 the
        // wheel gains 22 degrees per update.
        RotationValue += mySimpleCar.mySpeed * DegreesPerSpeedUnit * Clock.FrameTime * 2f;
        RotationValue = RotationValue > 360f ? RotationValue - 360f : RotationValue;
    }
}
