namespace Skyvantor.Game.Vehicles;

/// <summary>The flight model of every airplane: it rolls on ground or water, or flies under a speed cap.</summary>
public sealed partial class AircraftPhysics : FlyingVehicle
{
    private const string HintCounterKey = "tutostart";

    // The pilot's inputs, -1..1. A positive pitch lowers the nose; a negative thrust reverses on the ground.
    public float Thrust;
    public float Pitch;
    public float Roll;
    public bool Breaks;

    /// <summary>The parking brake.</summary>
    public bool AutoHandBrake;

    /// <summary>The throttle as the engine follows it.</summary>
    public float currentThrustCmd;

    public StatusEnum Status;
    public OnActionBT? onActionBT;

    /// <summary>Steers, and feels for the touchdown.</summary>
    public required Wheel FrontWheel;

    /// <summary>Marks the centre of mass.</summary>
    public required Transform COM;

    public Engine MyEngine = null!;
    public Body thisRigidbody = null!;

    private List<Wheel> AllWheel = [];
    private AntiRollBar myAntiRoll = null!;
    private Turbulence turbulence = null!;

    public delegate void OnActionBT(bool on);

    public enum StatusEnum
    {
        Ground,
        Fly,
        Water,
    }

    protected override float SecondsUntilSleep => 1.5f;

    public override bool GetEngineOn() => MyEngine.EngineOn;

    public bool BreaksOnOff(bool status) => Breaks = status;

    public void InputAction(bool on) => onActionBT?.Invoke(on);

    /// <summary>
    /// Also centres the stick: once a mission is won or lost the keys no longer reach it, and a stick left pulled
    /// over would carry an airplane that is still in the air up and away for good.
    /// </summary>
    public override void StopAll()
    {
        (Pitch, Roll) = (0f, 0f);
        bTrailerAile = false;
        TrailerAutonome.Owner.SetActive(false);
        Breaks = false;
        AutoHandBrake = true;
        PauseSounds();
        EnableSpray(false);
        MyEngine.SetEngine(on: false, init: false);
    }

    public override void DisableAllDelayed() => SetAwake(false);

    protected override void OnWake()
    {
        base.OnWake();
        myAntiRoll = Owner.Get<AntiRollBar>();
        MyEngine = Owner.Get<Engine>();
        turbulence = Owner.Get<Turbulence>();
        thisRigidbody = Owner.Get<Body>();
        thisRigidbody.CentreOfMass = Transform.PointToLocal(COM.Position);
        AllWheel = Owner.FindAllInChildren<Wheel>();
        currentGroundWait = GROUND_WAIT_TAKEOFF;
        currentFlyWait = FLY_WAIT_CRASH;
        SetMaxSpeedInit();
        PrepareEffects();
        InputChangeControl(false);
    }

    protected override void OnStart()
    {
        // One that was boarded before its first frame must keep its engine.
        if (!IsDriven)
        {
            StopAll();
        }
    }

    protected override void OnStep()
    {
        if (IsCrashed || Config.MyControl.MyAircraft != this)
        {
            return;
        }

        if (Status == StatusEnum.Fly)
        {
            StepInAir();
        }
        else
        {
            StepOnSurface();
        }
    }

    protected override void OnFrame()
    {
        if (bTrailerAile)
        {
            CarryTrail();
        }

        if (IsCrashed)
        {
            ShowPropellers(fast: false);
        }
        else if (IsJumpingOut)
        {
            Glide();
        }
        else
        {
            RunPilotedFrame();
        }
    }

    private void RunPilotedFrame()
    {
        if (Status == StatusEnum.Fly)
        {
            OfferJumpWhenHigh();
        }

        SquealOnce();
        currentGroundWait = Utils.ZeroSup(currentGroundWait - Clock.FrameTime);
        currentFlyWait = Utils.ZeroSup(currentFlyWait - Clock.FrameTime);
        MoveControlSurfaces();
        SpinPropellers();
        SettleStance();
    }

    protected override void GetIn()
    {
        CancelAllDelayed();
        SetAwake(true);
        ActiveGetInCarCollider(false);

        // A wreck that sank after a bail-out has left the water open.
        Config.MyKestrune.ResetWater();
        LeaveSpawnOnce();
        TakeInitialStatus();
        ShowEngineHint(Config.MyControl.TutoStart, HintCounterKey);
    }

    private void TakeInitialStatus()
    {
        MyEngine.SetEngine(InitEngineOn || StatusInit == StatusEnum.Fly, init: true);
        switch (StatusInit)
        {
            case StatusEnum.Ground:
                SwitchGround(start: true);
                break;
            case StatusEnum.Water:
                SwitchWater();
                break;
            default:
                Thrust = currentThrustCmd = 1f;
                SwitchFly();
                break;
        }
    }

    protected override void GetOut()
    {
        TellSpawnOfGettingOut();
        StopAll();
        if (!IsJumpingOut)
        {
            ActiveGetInCarCollider(true);
            Delay(DisableAllDelayed, SecondsUntilSleep);
            thisRigidbody.IsKinematic = true;
        }
    }

    private void SetAwake(bool awake)
    {
        Enabled = myAntiRoll.Enabled = MyEngine.Enabled = thisOmbre.Enabled = awake;
        thisRigidbody.IsKinematic = !awake;
    }

    private void ReadSpeed()
    {
        Speed = thisRigidbody.Velocity.Length();
        Speed01 = Scalar.Clamp01(Speed / THRUST_MAXSPEED_REALMAX);
    }

    private void FollowThrottle(float target) =>
        currentThrustCmd = Utils.LerpFollowMaxStepFastSign(currentThrustCmd, target, ThrottleShare, THRUST_GOAL_ACC);
}
