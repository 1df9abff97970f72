namespace Skyvantor.Game.Vehicles;

/// <summary>
/// The game's side of a car: it turns the player's commands into the drive's inputs, owns the speed limit in km/h
/// and the boost gauge, breaks parts off in hard knocks, and fails the ride in water or a dead zone.
/// </summary>
public sealed partial class CarPhysics : VehiclePhysics
{
    /// <summary>The factor on the speed limit while the boost burns.</summary>
    public const float COEF_BOOST_SPEED = 1.35f;

    public const string CrashText = "Your car has crashed";

    /// <summary>The share of the remaining difference by which the limiter moves in a second.</summary>
    private const float SPEED_REACH_BOOSTSPEED = 0.5f;

    /// <summary>Water shallower than this, in metres, does not drown the car.</summary>
    private const float DrownDepthMetres = 0.6f;

    private const float SurfaceSkinMetres = 0.01f;

    private static readonly LayerSet SeaBed = LayerSet.Of(Layers.Terrain, Layers.LargeScenery, Layers.MediumScenery);

    private const float KmhForEachMetreASecond = 3.6f;
    private const float GearLayoutTop = 210f;
    private const float BoostInput = 2.5f;
    private const float SteerFollowRate = 6f;
    private const float SteeringWheelDegrees = -110f;
    private const float ParkedSeconds = 1.5f;
    private const float CoastingDrag = 0.2f;
    private const float RollingDrag = 0.05f;
    private const float ParkedAngularDrag = 0.5f;
    private const float ShowGetOutBelow = 27f;
    private const float HideGetOutAbove = 33f;
    private const float FullSpeed = 30f;
    private const float SpeedTrailShare = 0.85f;

    public required KDV_CarController KDVController;

    /// <summary>Carries the left front door, which is gone when it has no child.</summary>
    public required Transform DoorLeft;

    public Transform? SteerModel;
    public Emitter? SpeedTrail;
    public bool isSpeedTrailActive;

    /// <summary>Km/h: the limit that the drive's limiter moves toward.</summary>
    public float goalMaxSpeed;

    /// <summary>Km/h: the limit without the boost.</summary>
    public float maximumBrideSpeed;

    /// <summary>The boost gauge, 0..1.</summary>
    public float Nos = 1f;

    public float SpeedUseNos = 0.3f;
    public float SpeedRecoveryNos = 0.3f;
    public bool wantToUseNos;
    public float goalSteer;

    /// <summary>Smoothed steering, -1..1, which the driver's arms follow.</summary>
    public float currentSteer;

    public bool isGrounded = true;
    public Body thisRigidbody = null!;

    private Vector3 rotationSteer;
    private Ombre? thisOmbre;
    private FlipHelper? thisFlipHelper;

    public float InputGetSteer() => currentSteer;

    public void InputMotor(float force)
    {
        KDVController.gasInput = force;
        KDVController.brakeInput = Scalar.Clamp01(-force);
        AddInertie(isGrounded ? Scalar.NearlyEqual(force, 0f) : force < -0.1f);
    }

    /// <summary>A car left to roll slows as if in gear.</summary>
    public void AddInertie(bool yes)
    {
        if (Config.Step != Config.stepFinFailed)
        {
            thisRigidbody.Drag = yes ? CoastingDrag : RollingDrag;
        }
    }

    public void InputSteer(float force)
    {
        goalSteer = Scalar.Clamp(force, -1f, 1f);
        KDVController.steerInput = goalSteer;
        currentSteer = Scalar.Lerp(currentSteer, goalSteer, Clock.FrameTime * SteerFollowRate);
        SteerModel?.LocalRotation = Rotations.Euler(rotationSteer.X, rotationSteer.Y, currentSteer * SteeringWheelDegrees);
    }

    public void InputBreak(float force) => KDVController.handbrakeInput = force;

    public void InputNos(bool nos)
    {
        wantToUseNos = nos;
        SetNosSpeed(nos);
    }

    public void SetNosSpeed(bool yes)
    {
        bool burns = yes && Nos > 0f;
        KDVController.boostInput = burns ? BoostInput : 1f;
        goalMaxSpeed = burns ? maximumBrideSpeed * COEF_BOOST_SPEED : maximumBrideSpeed;
    }

    public void InputStartEngine(bool start)
    {
        if (start)
        {
            KDVController.StartEngine();
        }
        else
        {
            KDVController.KillEngine();
        }
    }

    public void InputReset()
    {
        InputMotor(0f);
        InputSteer(0.05f * Utils.nbRandomSens());
        KDVController.handbrakeInput = 1f;
    }

    public void StartAfterLoadingMission() => KDVController.StartEngine();

    public void SetDefaultMaxspeed()
    {
        maximumBrideSpeed = goalMaxSpeed = KDVController.maximumBrideSpeedDefaultInit;
        KDVController.maxspeed = GearLayoutTop;
        KDVController.boostInput = 1f;
    }

    public void SetCustomMaxspeed(float maxs)
    {
        goalMaxSpeed = maximumBrideSpeed = maxs;
        KDVController.maxspeed = MathF.Max(KDVController.maxspeed, maxs);
        KDVController.boostInput = 1f;
    }

    public override void SetMaxSpeedInit() => SetDefaultMaxspeed();

    public override void SetMaxSpeed(float speed) => SetCustomMaxspeed(speed);

    public override void StopAll()
    {
        InputReset();
        KDVController.KillEngine();
    }

    public void DisableAllDelayed()
    {
        Enabled = false;
        KDVController.Enabled = false;
        thisFlipHelper?.Enabled = false;
        thisRigidbody.IsKinematic = true;
        thisOmbre?.Enabled = false;
    }

    public void ResetPhysics()
    {
        (thisRigidbody.Drag, thisRigidbody.AngularDrag, thisRigidbody.UsesGravity) = (RollingDrag, ParkedAngularDrag, true);
        isGrounded = true;
    }

    protected override void OnWake()
    {
        thisRigidbody = Owner.Get<Body>();
        KDVController.useExhaustFlame = false;
        goalMaxSpeed = KDVController.maximumBrideSpeedDefaultInit;
        rotationSteer = SteerModel?.LocalRotation.EulerAngles ?? Vector3.Zero;
        thisOmbre = Owner.Get<Ombre>();
        thisFlipHelper = Owner.Find<FlipHelper>();
        FindGetInColliders();
        SpeedTrail?.EnableEmission(false);
        ParkAtWake();
    }

    protected override void OnStart() => SetDefaultMaxspeed();

    protected override void OnFrame()
    {
        if (!IsDriven || IsCrashed)
        {
            return;
        }

        Speed = Vector3.Dot(thisRigidbody.Velocity, Transform.Forward);
        Speed01 = Scalar.Clamp01(MathF.Abs(Speed / FullSpeed));
        ShowSpeedTrail();
        KDVController.maximumBrideSpeedCurrent = Scalar.Lerp(
            KDVController.maximumBrideSpeedCurrent, goalMaxSpeed, Clock.FrameTime * SPEED_REACH_BOOSTSPEED);
        WaitUntilNextDestruct = Utils.ZeroSup(WaitUntilNextDestruct - Clock.FrameTime);
        OfferGetOut();
        BurnBoost();
    }

    protected override void OnStep()
    {
        (currentVel, currentVelAngle) = (thisRigidbody.Velocity, thisRigidbody.AngularVelocity);
        if (!IsCrashed && GroundType == Config.GroundEnum.Water && GroundHit.Collider is { } water && IsDeep())
        {
            FailedWater(water);
        }
    }

    /// <summary>Whether the water under the car is deep enough to drown it: in the shallows it drives on.</summary>
    private bool IsDeep() =>
        !Cast.Ray(GroundHit.Point + Vector3.Up * SurfaceSkinMetres, Vector3.Down, out _, DrownDepthMetres, SeaBed,
            triggers: false);

    protected override void GetIn()
    {
        CancelAllDelayed();
        KDVController.handbrakeInput = 0f;
        ActiveGetInCarCollider(false);
        (Enabled, KDVController.Enabled, thisRigidbody.IsKinematic) = (true, true, false);
        thisFlipHelper?.Enabled = true;
        thisOmbre?.Enabled = true;
        Nos = 1f;
        Config.MyControl?.imgNosCar.Fill = Nos;
        if (!Config.MyKestrune.isChooseMission)
        {
            KDVController.StartEngine();
        }

        LeaveSpawnOnce();
    }

    /// <summary>As getting out, but leaving chance alone: the world's other draws stay as they were.</summary>
    private void ParkAtWake()
    {
        InputMotor(0f);
        KDVController.handbrakeInput = 1f;
        KDVController.KillEngine();
        ActiveGetInCarCollider(true);
        Delay(DisableAllDelayed, ParkedSeconds);
    }

    protected override void GetOut()
    {
        TellSpawnOfGettingOut();
        StopAll();
        ActiveGetInCarCollider(true);
        Delay(DisableAllDelayed, ParkedSeconds);
    }

    private void ShowSpeedTrail()
    {
        float threshold = KDVController.maximumBrideSpeedDefaultInit * COEF_BOOST_SPEED * SpeedTrailShare;
        bool wanted = Config.Quality >= 0 && Speed * KmhForEachMetreASecond > threshold;
        if (SpeedTrail is not null && wanted != isSpeedTrailActive)
        {
            SpeedTrail.EnableEmission(wanted);
            isSpeedTrailActive = wanted;
        }
    }

    private void OfferGetOut()
    {
        if (Config.PlayerControl != Config.PlayerControlEnum.Car)
        {
            return;
        }

        float kmh = MathF.Abs(Speed) * KmhForEachMetreASecond;
        if (kmh < ShowGetOutBelow && isGrounded)
        {
            ShowPrompt(ManageDialog.GetOutPrompt);
        }
        else if (kmh > HideGetOutAbove)
        {
            ShowPrompt(ManageDialog.NoPrompt);
        }
    }

    /// <summary>A full gauge lasts 3.3 s and refills in as long, but not while the button is still held.</summary>
    private void BurnBoost()
    {
        if (wantToUseNos)
        {
            Nos -= Clock.FrameTime * SpeedUseNos;
            if (Nos <= 0f)
            {
                Nos = 0f;
                KDVController.boostInput = 1f;
                goalMaxSpeed = maximumBrideSpeed;
            }
        }
        else if (Nos >= 1f)
        {
            return;
        }
        else
        {
            Nos = MathF.Min(Nos + Clock.FrameTime * SpeedRecoveryNos, 1f);
        }

        Config.MyControl.imgNosCar.Fill = Nos;
    }
}
