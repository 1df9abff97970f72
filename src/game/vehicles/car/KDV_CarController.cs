namespace Skyvantor.Game.Vehicles;

/// <summary>
/// The drive of every car: an engine, an automatic gearbox with reverse, brakes, steering and a speed limiter,
/// fed by the inputs that <see cref="CarPhysics"/> or a computer driver write each frame.
/// </summary>
public sealed partial class KDV_CarController : Component
{
    public const int FirstGear = 0;

    /// <summary>Which wheels the engine drives.</summary>
    public enum WheelType
    {
        FWD,
        RWD,
        AWD,
        BIASED,
    }

    private const float KmhForEachMetreASecond = 3.6f;
    private const float StartSeconds = 1f;
    private const float AfterStartSeconds = 1f;
    private const float NoFuel = 0.25f;

    public KDV_Settings? KDVSettingsInstance;
    public Body rigid = null!;
    public bool AIController;

    public required KDV_WheelCollider FrontLeftWheelCollider;
    public required KDV_WheelCollider FrontRightWheelCollider;
    public required KDV_WheelCollider RearLeftWheelCollider;
    public required KDV_WheelCollider RearRightWheelCollider;
    public required Transform FrontLeftWheelTransform;
    public required Transform FrontRightWheelTransform;
    public required Transform RearLeftWheelTransform;
    public required Transform RearRightWheelTransform;

    /// <summary>Every wheel under the car, found at its wake.</summary>
    public KDV_WheelCollider[] allWheelColliders = [];

    public Transform[] ExtraRearWheelsTransform = [];
    public KDV_WheelCollider[] ExtraRearWheelsCollider = [];
    public bool applyEngineTorqueToExtraRearWheelColliders = true;

    public WheelType _wheelTypeChoise = WheelType.RWD;

    /// <summary>Percent of the torque that goes to the rear wheels when <see cref="WheelType.BIASED"/>.</summary>
    public float biasedWheelTorque = 100f;

    /// <summary>The centre of mass, in the car's own space.</summary>
    public required Transform COM;

    /// <summary>The car obeys its inputs; when false it stands on its hand brake.</summary>
    public bool canControl = true;

    public bool engineRunning;
    public bool forceStopEngine;
    public bool canGoReverseNow;

    /// <summary>Newton metres at each driven wheel in first gear, before the curve.</summary>
    public float engineTorque = 2000f;

    /// <summary>Newton metres at each front wheel; the rear wheels take half.</summary>
    public float brakeTorque = 2000f;

    public float maxEngineRPM = 7000f;
    public float minEngineRPM = 1000f;
    public float engineInertia = 1f;
    public bool useRevLimiter = true;
    public bool useExhaustFlame = true;

    /// <summary>Degrees of lock at rest, and at <see cref="highspeedsteerAngleAtspeed"/> km/h.</summary>
    public float steerAngle = 40f;

    public float highspeedsteerAngle = 15f;
    public float highspeedsteerAngleAtspeed = 100f;
    public bool steerAngleSensitivityAdjuster = true;

    /// <summary>Newtons for each whole difference of travel across an axle.</summary>
    public float antiRollFrontHorizontal = 5000f;

    public float antiRollRearHorizontal = 5000f;

    /// <summary>Km/h, from the body's velocity.</summary>
    public float speed;

    /// <summary>Km/h of the gear layout.</summary>
    public float maxspeed = 220f;

    /// <summary>Km/h: the limiter's present limit, which the car model moves toward its goal.</summary>
    public float maximumBrideSpeedCurrent = 220f;

    /// <summary>Km/h: the model's own limit.</summary>
    public float maximumBrideSpeedDefaultInit = 220f;

    public float fuelInput;
    public int totalGears = 6;
    public float gearShiftingDelay = 0.35f;
    public float gearShiftingThreshold = 0.85f;
    public float clutchInertia = 0.25f;
    public bool useClutchMarginAtFirstGear = true;
    public int currentGear;
    public bool changingGear;

    /// <summary>1 forward, -1 in reverse.</summary>
    public int direction = 1;

    /// <summary>0..1, grows while the throttle is held.</summary>
    public float launched;

    public bool useNOS;

    // The raw inputs; braking is a negative throttle.
    public float gasInput;
    public float brakeInput;
    public float steerInput;
    public float clutchInput;
    public float handbrakeInput;

    /// <summary>1 normally, 2.5 while the boost burns.</summary>
    public float boostInput = 1f;

    public bool cutGas;
    public float idleInput;

    public CarPhysics? carPhysics;

    /// <summary>Steering after the sensitivity adjuster.</summary>
    public float _steerInput;

    public float engineRPM;
    public float rawEngineRPM;
    public bool sleepingRigid;

    /// <summary>The body that leans with the car's motion.</summary>
    public SceneObject? chassis;

    public float chassisVerticalLean = 4f;
    public float chassisHorizontalLean = 4f;

    private float orgSteerAngle;
    private Routine? starting;
    private KDV_Skidmarks? skidmarks;

    public KDV_Settings? KDVSettings => KDVSettingsInstance ??= KDV_Settings.Instance;

    /// <summary>
    /// The scene's skid marks, looked up once for all the car's wheels, since the look-up walks the whole scene; the
    /// tuning's holder is made if there are none yet.
    /// </summary>
    public KDV_Skidmarks? Skidmarks => skidmarks.Exists() ? skidmarks : skidmarks = Stage.Find<KDV_Skidmarks>()
        ?? KDVSettings?.skidmarksManager?.Instantiate(Vector3.Zero, Quaternion.Identity).Get<KDV_Skidmarks>();

    /// <summary>
    /// The throttle that acts: a shift or a cut withholds it, and in an automatic's reverse it comes from the brake
    /// command, whose pedal then drives.
    /// </summary>
    public float _gasInput => fuelInput <= NoFuel || changingGear || cutGas
        ? 0f
        : Scalar.Clamp01(FullyAutomatic && direction != 1 ? brakeInput : gasInput);

    /// <summary>In an automatic's reverse the throttle brakes.</summary>
    public float _brakeInput => !FullyAutomatic
        ? Scalar.Clamp01(brakeInput)
        : cutGas ? 0f : Scalar.Clamp01(direction != 1 ? gasInput : brakeInput);

    public float _boostInput => useNOS && _gasInput >= 0.5f ? boostInput : 1f;

    public void StartEngine()
    {
        starting?.Stop();
        starting = Run(StartEngineDelayed());
    }

    public void KillEngine()
    {
        engineRunning = false;
        forceStopEngine = true;
        fuelInput = 0f;
    }

    /// <summary>The start key: stops a running engine, or starts a stopped one.</summary>
    public void KillOrStartEngine()
    {
        if (engineRunning)
        {
            (fuelInput, engineRunning) = (0f, false);
        }
        else
        {
            StartEngine();
        }
    }

    protected override void OnWake()
    {
        maximumBrideSpeedCurrent = maximumBrideSpeedDefaultInit;
        carPhysics = Owner.Find<CarPhysics>();
        rigid = Owner.Get<Body>();
        if (KDVSettings is { } settings)
        {
            if (settings.overrideFixedTimeStep && !Clock.SetStep(settings.fixedTimeStep))
            {
                Log.Warning($"{Owner.Name}: a physics step of {settings.fixedTimeStep} s is too short; it stays {Clock.Step} s.");
            }

            rigid.MaxAngularSpeed = settings.maxAngularVelocity;
        }

        allWheelColliders = [.. Owner.FindAllInChildren<KDV_WheelCollider>()];
        FrontLeftWheelCollider.wheelModel = FrontLeftWheelTransform;
        FrontRightWheelCollider.wheelModel = FrontRightWheelTransform;
        RearLeftWheelCollider.wheelModel = RearLeftWheelTransform;
        RearRightWheelCollider.wheelModel = RearRightWheelTransform;
        for (int i = 0; i < ExtraRearWheelsCollider.Length && i < ExtraRearWheelsTransform.Length; i++)
        {
            ExtraRearWheelsCollider[i].wheelModel = ExtraRearWheelsTransform[i];
        }

        orgSteerAngle = steerAngle;
        TorqueCurve();
        MakeSoundSources();
        MakeContactSparks();
        if (KDVSettings is { runEngineAtAwake: true } || AIController)
        {
            StartEngine();
        }

        if (chassis is not null && chassis.Find<KDV_Chassis>() is null)
        {
            chassis.Add(new KDV_Chassis());
        }

        ApplyBehaviour(KDVSettings?.behaviorType ?? KDV_Settings.BehaviorType.Custom);
    }

    protected override void OnEnabled()
    {
        (changingGear, currentGear) = (false, FirstGear);
        Spawned();
    }

    protected override void OnFrame()
    {
        if (!canControl && !AIController)
        {
            (gasInput, brakeInput, handbrakeInput, boostInput) = (0f, 0f, 1f, 1f);
        }
        else if (canControl && !AIController)
        {
            if (KDVSettings is { controllerType: KDV_Settings.ControllerType.Keyboard } settings)
            {
                KeyboardInputs(settings);
            }

            if (permanentGas)
            {
                gasInput = 1f;
            }
        }

        FrameSounds();
        AutoReset();
        if (useDamage)
        {
            Repair();
        }

        TurnSteeringWheel();
        indicatorTimer += Clock.FrameTime;
        bool steersIn = MathF.Abs(steerInput) > MathF.Abs(_steerInput);
        _steerInput = steerAngleSensitivityAdjuster && steersIn
            ? Scalar.StepToward(_steerInput, steerInput, SteerInRate / MathF.Max(speed, 1f))
            : steerInput;
        launched = Scalar.Clamp01(_gasInput >= 0.1f ? launched + _gasInput * Clock.FrameTime : launched - Clock.FrameTime);
    }

    protected override void OnStep()
    {
        TorqueCurve();
        RunEngine();
        if (canControl)
        {
            Gearbox();
            ReversingSound();
            Clutch();
        }

        AntiRoll();
        DriftVariables();
        RevLimiter();
        Turbo();
        NOSSoundStep();
        if (steeringHelper)
        {
            SteerHelper();
        }

        if (tractionHelper)
        {
            TractionHelper();
        }

        if (ESP)
        {
            StabilityCheck();
        }

        DriftTorque();
        rigid.CentreOfMass = Transform.PointToLocal(COM.Position);
    }

    private IEnumerator<Wait> StartEngineDelayed()
    {
        (engineRunning, forceStopEngine) = (false, false);
        PlayStartSound();
        yield return Wait.Seconds(StartSeconds);
        if (!forceStopEngine)
        {
            (fuelInput, engineRunning) = (1f, true);
        }

        yield return Wait.Seconds(AfterStartSeconds);
    }

    private void RunEngine()
    {
        speed = rigid.Velocity.Length() * KmhForEachMetreASecond;
        if (speed > maximumBrideSpeedCurrent)
        {
            rigid.Velocity = rigid.Velocity.Normalized * maximumBrideSpeedCurrent / KmhForEachMetreASecond;
        }

        steerAngle = Scalar.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed);
        sleepingRigid = rigid.Velocity.Length() < 0.01f && MathF.Abs(steerInput) < 0.01f
            && _gasInput < 0.01f && rigid.AngularVelocity.Length() < 0.01f;
        float wheelSpeed = (WheelSpeed(RearLeftWheelCollider) + WheelSpeed(RearRightWheelCollider)) / 2f;
        float share = (1f - clutchInput) * wheelSpeed * direction / GearTop(currentGear);
        float goal = maxEngineRPM * 1.1f * Scalar.Clamp01(share + _gasInput * clutchInput + idleInput);
        rawEngineRPM = Scalar.Clamp(Scalar.StepToward(rawEngineRPM, goal, engineInertia * 100f), 0f, maxEngineRPM * 1.1f)
            * fuelInput;
        engineRPM = Scalar.Lerp(engineRPM, rawEngineRPM, Clock.Step * EngineRpmFollowRate);
        if (KDVSettings is not { autoReverse: false })
        {
            canGoReverseNow = true;
        }
        else if (_brakeInput < 0.1f && speed < 5f)
        {
            canGoReverseNow = true;
        }
        else if (_brakeInput > 0f && ForwardSpeed > 1f)
        {
            canGoReverseNow = false;
        }
    }

    /// <summary>Km/h at the rim.</summary>
    private static float WheelSpeed(KDV_WheelCollider collider) =>
        collider.wheelCollider.Rpm / 60f * MathF.Tau * collider.wheelCollider.Radius * KmhForEachMetreASecond;
}
