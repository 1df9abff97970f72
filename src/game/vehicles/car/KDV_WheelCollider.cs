namespace Skyvantor.Game.Vehicles;

/// <summary>
/// One wheel of a car's drive: it hands the engine's wheel its motor and brake torque, steering and tyre grip from
/// the drive's state, turns the visible wheel, and lays skid marks, the skid's sound and the tyre's smoke.
/// </summary>
public sealed class KDV_WheelCollider : Component
{
    private const float TractionIdleRpm = 100f;
    private const float TractionSlip = 0.25f;
    private const float HandbrakeOn = 0.1f;
    private const float HandbrakeGrip = 1.5f;
    private const float BoostBurning = 1.5f;
    private const float BoostGrip = 1.8f;
    private const float MarkLeadSteps = 2f;
    private const float SoundFollowRate = 5f;
    private const float SilentVolume = 0.05f;
    private const float RollingSpeed = 1f;
    private const string SkidSoundName = "Skid Sound AudioSource";

    private static readonly string[] rearNames = ["Wheel_RL", "Wheel_RR", "Caliper RL", "Caliper RR"];

    public KDV_Settings? KDVSettingsInstance;
    public KDV_GroundMaterials? KDVGroundMaterialsInstance;
    public KDV_CarController carController = null!;
    public Body rigid = null!;
    public List<KDV_WheelCollider> allWheelColliders = [];

    /// <summary>The visible wheel, which the drive hands over at its wake.</summary>
    public Transform? wheelModel;

    /// <summary>Degrees that the visible wheel has rolled.</summary>
    public float wheelRotation;

    /// <summary>Degrees that the wheel leans in at its top.</summary>
    public float camber;

    /// <summary>About km/h at the rim, for the engine's revolutions.</summary>
    public float wheelRPMToSpeed;

    public KDV_Skidmarks? skidmarks;
    public float startSlipValue = 0.25f;
    public int lastSkidmark = -1;
    public float wheelSlipAmountForward;
    public float wheelSlipAmountSideways;

    /// <summary>Sideways slip and half the forward slip, of the last step.</summary>
    public float totalSlip;

    public Grip forwardFrictionCurve;
    public Grip sidewaysFrictionCurve;
    public SoundSource? audioSource;
    public SoundClip? audioClip;
    public List<Emitter> allWheelParticles = [];

    /// <summary>The share of sideways grip that the drive's traction aid leaves a front tyre.</summary>
    public float tractionHelpedSidewaysStiffness = 1f;

    public float minForwardStiffness = 0.75f;
    public float maxForwardStiffness = 1f;
    public float minSidewaysStiffness = 0.75f;
    public float maxSidewaysStiffness = 1f;

    /// <summary>Only the rear tyres raise smoke.</summary>
    public bool showParticle;

    public WheelHit GroundHit;

    /// <summary>
    /// After the drive's own step: the wheel's commands are given each physics step, with the gear and the clutch of
    /// that step, since frames and steps need not keep in time.
    /// </summary>
    public override int Order => RunOrder.Late;

    private Wheel? _wheelCollider;

    public KDV_Settings? KDVSettings => KDVSettingsInstance ??= KDV_Settings.Instance;

    public KDV_GroundMaterials? KDVGroundMaterials => KDVGroundMaterialsInstance ??= KDV_GroundMaterials.Instance;

    public KDV_GroundMaterials? physicsMaterials => KDVGroundMaterials;

    public KDV_GroundMaterials.GroundMaterialFrictions[] physicsFrictions => KDVGroundMaterials?.frictions ?? [];

    /// <summary>The engine's wheel on the same object.</summary>
    public Wheel wheelCollider => _wheelCollider ??= Owner.Get<Wheel>();

    private KDV_GroundMaterials.GroundMaterialFrictions Ground => KDVGroundMaterials?.First ?? KDV_GroundMaterials.Plain;

    private bool IsFront => this == carController.FrontLeftWheelCollider || this == carController.FrontRightWheelCollider;

    private bool IsMainRear => this == carController.RearLeftWheelCollider || this == carController.RearRightWheelCollider;

    private bool IsExtraRear => Array.IndexOf(carController.ExtraRearWheelsCollider, this) >= 0;

    private bool IsDriving => carController.Enabled;

    /// <summary>Some other wheel of the car slides harder than this one.</summary>
    public bool isSkidding()
    {
        foreach (KDV_WheelCollider other in allWheelColliders)
        {
            if (other.totalSlip > totalSlip)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>No drive above the gear layout's top speed, nor with the engine stopped.</summary>
    public bool OverTorque() => carController.speed > carController.maxspeed || !carController.engineRunning;

    public static Grip SetFrictionCurves(Grip curve, float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue) =>
        curve with
        {
            ExtremumSlip = extremumSlip,
            ExtremumValue = extremumValue,
            AsymptoteSlip = asymptoteSlip,
            AsymptoteValue = asymptoteValue,
        };

    /// <param name="torque">Newton metres before the aids, the clutch, the throttle and the gear.</param>
    public void ApplyMotorTorque(float torque)
    {
        KDV_CarController core = carController;
        if (core.TCS)
        {
            // Only a tyre that spins beyond its grip the way it is driven, forward or in reverse, gives torque back;
            // one that turns slower than the road keeps all of it, or the car would lose its drive out of a bend.
            float spin = GroundSlip * core.direction;
            core.TCSAct = MathF.Abs(wheelCollider.Rpm) >= TractionIdleRpm && spin > TractionSlip;
            if (core.TCSAct)
            {
                torque -= Scalar.Clamp(spin * torque * core.TCSStrength, 0f, core.engineTorque);
            }
        }

        if (OverTorque())
        {
            torque = 0f;
        }

        float motor = torque * (1f - core.clutchInput) * core._boostInput * core._gasInput
            * core.GearPull(core.currentGear, core.speed) * core.direction;
        wheelCollider.MotorTorque = motor;
        core.ApplyEngineSound(motor);
    }

    /// <param name="brake">Newton metres.</param>
    public void ApplyBrakeTorque(float brake)
    {
        KDV_CarController core = carController;
        if (core.ABS && core.handbrakeInput <= HandbrakeOn)
        {
            core.ABSAct = MathF.Abs(GroundSlip) * Scalar.Clamp01(brake) >= core.ABSThreshold;
            if (core.ABSAct)
            {
                brake = 0f;
            }
        }

        wheelCollider.BrakeTorque = brake;
    }

    public void ApplySteering()
    {
        KDV_CarController core = carController;
        float lockAngle = core.steerAngle;
        float turn = core.applyCounterSteering && core.currentGear != 0 ? core._steerInput + core.driftAngle : core._steerInput;
        wheelCollider.SteerAngle = Scalar.Clamp(lockAngle * turn, -lockAngle, lockAngle);
    }

    protected override void OnWake()
    {
        showParticle = rearNames.Contains(Owner.Name);
        carController = Owner.FindInParents<KDV_CarController>()!;
        rigid = carController.Owner.Get<Body>();
        KDV_Settings? settings = KDVSettings;
        if (settings is not { dontUseSkidmarks: true })
        {
            skidmarks = carController.Skidmarks;
        }

        (forwardFrictionCurve, sidewaysFrictionCurve) = (wheelCollider.ForwardGrip, wheelCollider.SidewaysGrip);
        ApplyPreset(settings?.behaviorType ?? KDV_Settings.BehaviorType.Custom);
        audioClip = Ground.groundSound;
        MakeSkidSound(settings);
        if (showParticle && settings is not { dontUseAnyParticleEffects: true } && Ground.groundParticles is { } particles)
        {
            SceneObject smoke = particles.Instantiate(Transform);
            smoke.Transform.LocalPosition = Vector3.Zero;
            smoke.Transform.LocalRotation = Quaternion.Identity;
            Emitter emitter = smoke.Get<Emitter>();
            emitter.EnableEmission(false);
            allWheelParticles.Add(emitter);
        }
    }

    protected override void OnStart() => allWheelColliders = [.. carController.allWheelColliders.Where(wheel => wheel != this)];

    protected override void OnFrame()
    {
        if (!IsDriving)
        {
            return;
        }

        if (!carController.sleepingRigid)
        {
            AlignWheel();
            Camber();
        }
    }

    protected override void OnStep()
    {
        if (!IsDriving)
        {
            return;
        }

        Drive();
        if (IsFront)
        {
            ApplySteering();
        }

        Brake();
        if (carController.ESP)
        {
            StabilityBrake();
        }

        Frictions();

        wheelRPMToSpeed = wheelCollider.Rpm * wheelCollider.Radius / 2.9f * rigid.Transform.Scale.Y;
        MarkTheRoad();
        PlaySkid();
    }

    /// <summary>The forward slip under the tyre, 0 in the air.</summary>
    private float GroundSlip => wheelCollider.TryGetGround(out WheelHit hit) ? hit.ForwardSlip : 0f;

    private void ApplyPreset(KDV_Settings.BehaviorType preset)
    {
        (Vector4 forward, Vector4 sideways, float least, float most) = preset switch
        {
            KDV_Settings.BehaviorType.Simulator => (new Vector4(0.2f, 1f, 0.8f, 0.75f), new Vector4(0.25f, 1f, 0.5f, 0.75f), 0.1f, 1f),
            KDV_Settings.BehaviorType.Racing => (new Vector4(0.2f, 1f, 0.8f, 0.75f), new Vector4(0.3f, 1f, 0.25f, 0.75f), 0.25f, 1f),
            KDV_Settings.BehaviorType.SemiArcade => (new Vector4(0.2f, 2f, 2f, 2f), new Vector4(0.25f, 2f, 2f, 2f), 0.35f, 1f),
            KDV_Settings.BehaviorType.Drift => (new Vector4(0.25f, 1f, 0.8f, 0.5f), new Vector4(0.4f, 1f, 0.5f, 0.75f), 0.1f, 1f),
            KDV_Settings.BehaviorType.Fun => (new Vector4(0.2f, 2f, 2f, 2f), new Vector4(0.25f, 2f, 2f, 2f), 0.75f, 2f),
            _ => (Vector4.Zero, Vector4.Zero, 0f, 0f),
        };
        if (preset == KDV_Settings.BehaviorType.Custom)
        {
            return;
        }

        forwardFrictionCurve = SetFrictionCurves(forwardFrictionCurve, forward.X, forward.Y, forward.Z, forward.W);
        sidewaysFrictionCurve = SetFrictionCurves(sidewaysFrictionCurve, sideways.X, sideways.Y, sideways.Z, sideways.W);
        wheelCollider.ForceHeight = Scalar.Clamp(wheelCollider.ForceHeight, least, most);
        if (preset == KDV_Settings.BehaviorType.Drift && carController._wheelTypeChoise == KDV_CarController.WheelType.FWD)
        {
            Log.Error("Current behavior mode is ''Drift'', but your vehicle named " + carController.Owner.Name
                + " was FWD. You have to use RWD, AWD, or BIASED to rear wheels. Setting it to *RWD* now. ");
            carController._wheelTypeChoise = KDV_CarController.WheelType.RWD;
        }
    }

    private void MakeSkidSound(KDV_Settings? settings)
    {
        SceneObject car = carController.Owner;
        if (settings is { useSharedAudioSources: true })
        {
            audioSource = car.Transform.Child(KDV_CreateAudioSource.Holder)?.Child(SkidSoundName)?.Owner.Get<SoundSource>();
            if (audioSource is not null)
            {
                return;
            }
        }

        audioSource = KDV_CreateAudioSource.NewAudioSource(car, SkidSoundName, 5f, 50f, 0f, audioClip, loop: true, playNow: true, destroyAfterFinished: false);
        audioSource.Transform.Position = Transform.Position;
    }

    private void Drive()
    {
        KDV_CarController core = carController;
        float torque = core.engineTorque;
        float share = core._wheelTypeChoise switch
        {
            KDV_CarController.WheelType.FWD => IsFront ? 1f : 0f,
            KDV_CarController.WheelType.RWD => IsMainRear ? 1f : 0f,
            KDV_CarController.WheelType.AWD => 0.5f,
            _ => IsFront ? (100f - core.biasedWheelTorque) / 100f : IsMainRear ? core.biasedWheelTorque / 100f : 0f,
        };
        if (share > 0f)
        {
            ApplyMotorTorque(torque * share);
        }

        if (IsExtraRear && core.applyEngineTorqueToExtraRearWheelColliders)
        {
            ApplyMotorTorque(torque);
        }
    }

    /// <summary>The hand brake holds the rear wheels alone; the others keep what they were last told.</summary>
    private void Brake()
    {
        KDV_CarController core = carController;
        if (core.handbrakeInput <= HandbrakeOn)
        {
            float brake = core.brakeTorque * Scalar.Clamp01(core.HeldBrakeInput);
            ApplyBrakeTorque(IsFront ? brake : brake / 2f);
        }
        else if (IsMainRear)
        {
            ApplyBrakeTorque(core.brakeTorque * HandbrakeGrip * core.handbrakeInput);
        }
    }

    /// <summary>Brakes one wheel to turn the car back into line when its front or its rear slides out.</summary>
    private void StabilityBrake()
    {
        KDV_CarController core = carController;
        float strength = core.brakeTorque * core.ESPStrength;
        if (core.underSteering)
        {
            if (this == core.RearLeftWheelCollider)
            {
                ApplyBrakeTorque(strength * MathF.Max(-core.frontSlip, 0f));
            }
            else if (this == core.RearRightWheelCollider)
            {
                ApplyBrakeTorque(strength * MathF.Max(core.frontSlip, 0f));
            }
        }

        if (core.overSteering)
        {
            if (this == core.FrontLeftWheelCollider)
            {
                ApplyBrakeTorque(strength * MathF.Max(-core.rearSlip, 0f));
            }
            else if (this == core.FrontRightWheelCollider)
            {
                ApplyBrakeTorque(strength * MathF.Max(core.rearSlip, 0f));
            }
        }
    }

    private void Frictions()
    {
        KDV_GroundMaterials.GroundMaterialFrictions ground = Ground;
        bool boosting = carController._boostInput > BoostBurning;
        float forwardStiffness = boosting ? BoostGrip : ground.forwardStiffness;
        float sidewaysStiffness = boosting ? BoostGrip : ground.sidewaysStiffness * tractionHelpedSidewaysStiffness;
        if (KDVSettings is { behaviorType: KDV_Settings.BehaviorType.Drift })
        {
            Drift();
        }

        wheelCollider.ForwardGrip = forwardFrictionCurve with { Stiffness = forwardStiffness };
        wheelCollider.SidewaysGrip = sidewaysFrictionCurve with { Stiffness = sidewaysStiffness };
        wheelCollider.DampingRate = ground.damp;
        audioClip = ground.groundSound;
        if (allWheelParticles.Count == 0)
        {
            return;
        }

        Emitter smoke = allWheelParticles[0];

        // It rises from the tyre's patch on the road, not from inside the wheel's arch.
        if (wheelCollider.IsGrounded)
        {
            smoke.Transform.Position = GroundHit.Point;
        }

        bool slides = wheelSlipAmountSideways > ground.slip || wheelSlipAmountForward > ground.slip;
        bool grips = wheelSlipAmountSideways <= startSlipValue && wheelSlipAmountForward <= startSlipValue;
        bool smokes = slides && !grips && Config.Quality >= Config.qualityMedium;
        if (smoke.Emits != smokes)
        {
            smoke.EnableEmission(smokes);
        }
    }

    /// <summary>The faster the car slides sideways, the less its tyres hold, the front more than the rear.</summary>
    private void Drift()
    {
        float aside = Transform.DirectionToLocal(rigid.Velocity).X;
        float k = aside * aside / 100f;
        (float m, float n) = IsFront ? (0.1f, 0.5f) : (0.75f, 0.45f);
        forwardFrictionCurve = forwardFrictionCurve with
        {
            ExtremumValue = Scalar.Clamp(1f - k, m, maxForwardStiffness),
            AsymptoteValue = Scalar.Clamp(0.75f - 0.5f * k, m, minForwardStiffness),
        };
        sidewaysFrictionCurve = sidewaysFrictionCurve with
        {
            ExtremumValue = Scalar.Clamp(1f - k, n, maxSidewaysStiffness),
            AsymptoteValue = Scalar.Clamp(0.75f - 0.5f * k, n, minSidewaysStiffness),
        };
    }

    /// <summary>Each sliding tyre lays a strip, a little ahead of its patch so that it is not drawn behind.</summary>
    private void MarkTheRoad()
    {
        bool isDown = wheelCollider.TryGetGround(out GroundHit);
        wheelSlipAmountSideways = MathF.Abs(GroundHit.SidewaysSlip);
        wheelSlipAmountForward = MathF.Abs(GroundHit.ForwardSlip);
        totalSlip = wheelSlipAmountSideways + 0.5f * wheelSlipAmountForward;
        bool slides = isDown && (wheelSlipAmountSideways > startSlipValue || wheelSlipAmountForward > 2f * startSlipValue);
        if (skidmarks is null || !slides || rigid.Velocity.Length() <= RollingSpeed)
        {
            lastSkidmark = -1;
            return;
        }

        Vector3 at = GroundHit.Point + rigid.Velocity * Clock.Step * MarkLeadSteps;
        float intensity = 0.5f * wheelSlipAmountSideways + 0.5f * wheelSlipAmountForward;
        lastSkidmark = skidmarks.AddSkidMark(at, GroundHit.Normal, intensity, lastSkidmark);
    }

    /// <summary>With one shared source, only the wheel that slides hardest sounds it.</summary>
    private void PlaySkid()
    {
        if (audioSource is null || (KDVSettings is { useSharedAudioSources: true } && isSkidding())
            || Config.Step == Config.stepFinFailed)
        {
            return;
        }

        if (totalSlip <= startSlipValue || rigid.Velocity.Length() <= RollingSpeed)
        {
            FadeSkid(totalSlip > startSlipValue);
            return;
        }

        if (audioSource.Clip != audioClip)
        {
            audioSource.Clip = audioClip;
        }

        if (!audioSource.IsPlaying)
        {
            audioSource.Play();
        }

        float loud = Scalar.Lerp(0f, 1f, totalSlip - startSlipValue);
        audioSource.Volume = Scalar.Lerp(audioSource.Volume, loud, Clock.Step * SoundFollowRate);
        audioSource.Pitch = Scalar.Lerp(1f, 0.8f, audioSource.Volume);
    }

    /// <param name="keepsPlaying">A slide too slow to be heard keeps its source going, silent.</param>
    private void FadeSkid(bool keepsPlaying)
    {
        audioSource!.Volume = Scalar.Lerp(audioSource.Volume, 0f, Clock.Step * SoundFollowRate);
        if (!keepsPlaying && audioSource.Volume <= SilentVolume && audioSource.IsPlaying)
        {
            audioSource.Stop();
        }
    }

    /// <summary>Sets the visible wheel on the sprung hub, steered and rolled.</summary>
    private void AlignWheel()
    {
        if (wheelModel is null)
        {
            Log.Error(Owner.Name + " wheel of the " + carController.Owner.Name + " is missing wheel model. This wheel is disabled");
            Enabled = false;
            return;
        }

        wheelRotation = Scalar.Wrap(wheelRotation + wheelCollider.Rpm * 6f * Clock.FrameTime, 360f);
        (Vector3 hub, _) = wheelCollider.WorldPose;
        wheelModel.SetPose(hub, Transform.Rotation * Rotations.Euler(wheelRotation, wheelCollider.SteerAngle, 0f));
    }

    /// <summary>The right wheels lean one way and the left the other.</summary>
    private void Camber()
    {
        Vector3 euler = Transform.LocalRotation.EulerAngles;
        float z = Transform.LocalPosition.X >= 0f ? camber : -camber;
        if (euler.Z != z)
        {
            Transform.LocalRotation = Rotations.Euler(euler.X, euler.Y, z);
        }
    }
}
