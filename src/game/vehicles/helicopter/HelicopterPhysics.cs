/*
 * Carries one helicopter from waking to being left by its pilot, and through each physics step
 * between. The Input methods only store what the pilot asks for; OnStep then takes one path:
 * nothing when crashed, Glide when bailing out or without an engine, otherwise standing or flying.
 * On that last path the speeds are read before the helicopter is moved and the velocity is capped
 * at the end. GetIn and GetOut switch the component, its shadow and its body on and off, and the
 * switching off is delayed.
 */
namespace Skyvantor.Game.Vehicles;

/// <summary>
/// The flight model of every helicopter. It has no aerodynamics: four filtered inputs become accelerations, a yaw
/// torque and an attitude that is set directly.
/// </summary>
public sealed partial class HelicopterPhysics : FlyingVehicle
{
    /// <summary>The child that becomes <see cref="LadderPos"/>.</summary>
    public const string LadderName = "PlayerLadder";

    private const string HintCounterKey = "tutostart_heli";
    private const float AccelerationPerTopSpeed = 2.15f;
    private const float ForwardFractionGain = 1.1f;

    /// <summary>Along its own forward axis.</summary>
    public float SpeedForward;

    /// <summary>
    /// From 0 to 1, and the same for flying backwards. The gain makes it full before top speed:
    /// with a top speed of 60, 30 m/s gives 0.55 and about 54.5 m/s already gives 1.
    /// </summary>
    public float SpeedForward01;

    /// <summary>Radians a second.</summary>
    public float SpeedTurn;

    public float SpeedStrafe;
    public float SpeedAltitude;
    public float FORWARD_MAXSPEED_CURRENT;
    public bool IsOnGround = true;

    /// <summary>A mission's factor on turning and banking; 0 leaves the usual one.</summary>
    public float MissionReduceTurn;

    /// <summary>What the pilot faces after bailing out, if a mission says.</summary>
    public Transform? JumpDirection;

    // The pilot's inputs, -1..1, with the storm's offsets already added to forward and right.
    public float forceAltitude;
    public float forceForward;
    public float forceStrafe;
    public float forceRight;
    public float tempestRight;
    public float tempestForward;

    public OnActionBT? onActionBT;

    /// <summary>The anchor under the belly, from which equipment hangs.</summary>
    public Transform LadderPos = null!;

    public Body HelicopterRigid = null!;

    /// <summary>
    /// The square of FORWARD_MAXSPEED_CURRENT, which lets CapSpeed compare without a square root.
    /// Change both through SetMaxSpeed, or the test and the speed it cuts back to no longer agree.
    /// </summary>
    private float FORWARD_MAXSPEED_SQUARE;
    private float initAngularDrag;

    public delegate void OnActionBT(bool on);

    public Transform HelicopterTransform => Transform;

    protected override float SecondsUntilSleep => 2.5f;

    public void InputThrust(float force) => forceAltitude = force;

    /// <summary>
    /// The storm's offset is read at the moment of the call, so a new gust reaches forceForward
    /// only when the input is next set.
    /// </summary>
    public void InputForward(float force) => forceForward = tempestForward + force;

    public void InputTurn(float force) => forceRight = tempestRight + force;

    public void InputStrafe(float force) => forceStrafe = force;

    public void InputAction(bool on) => onActionBT?.Invoke(on);

    public override void SetMaxSpeedInit() => SetMaxSpeed(FORWARD_MAXSPEED);

    public override void SetMaxSpeed(float speed)
    {
        FORWARD_MAXSPEED_CURRENT = speed;
        FORWARD_MAXSPEED_SQUARE = speed * speed;
        // The acceleration follows the top speed, so a mission that halves one halves the other:
        // 60 gives 129, and 30 gives 64.5.
        FORWARD_ACC = speed * AccelerationPerTopSpeed;
    }

    public override void StopAll()
    {
        tempestRight = tempestForward = 0f;
        forceAltitude = forceForward = forceStrafe = forceRight = 0f;
        SoundPale.Stop();
        if (!IsCrashed)
        {
            StartEngine(false);
        }

        // Set without a test of the height, so the next powered step begins in StandOnGround
        // unless something clears it first.
        IsOnGround = true;
        foreach (EngineParticleSystem smoke in ParticleSmoke)
        {
            smoke.CutOff();
        }

        SparksEffects.DesactiveSparks();
        SetProp(false);
    }

    /// <summary>
    /// GetOut schedules this, and GetIn cancels it if the pilot returns in time.
    /// </summary>
    public override void DisableAllDelayed()
    {
        SetAwake(false);
        EnableRotors(false);
    }

    protected override void OnWake()
    {
        base.OnWake();
        HelicopterRigid = Owner.Get<Body>();
        // The body has to be fetched before this line and before InitHeli, which writes to its
        // velocity and centre of mass.
        initAngularDrag = HelicopterRigid.AngularDrag;
        baseGravity = -Simulation.Gravity.Y;
        LadderPos = Transform.Child(LadderName)!;
        InitHeli();
        InputChangeControl(false);
    }

    protected override void OnFrame() => countSoundGround = Utils.ZeroSup(countSoundGround - Clock.FrameTime);

    protected override void OnStep()
    {
        if (IsCrashed)
        {
            return;
        }

        // Returning here passes over ReadSpeeds and CapSpeed, so neither refreshes the speed
        // fields or limits the velocity during a glide.
        if (IsJumpingOut || IsEngineFailure)
        {
            Glide();
            return;
        }

        if (IsPaleContact)
        {
            SparksEffects.Transform.Position = paleContactPos;
        }

        ManageInput();
        // Read after the input but before either branch, so both work from the velocity with which
        // the step began.
        ReadSpeeds();
        if (IsOnGround)
        {
            StandOnGround();
        }
        else
        {
            Fly();
        }

        ModelProcess();
        CapSpeed();
    }

    private void InitHeli()
    {
        SpeedEngine = 0f;
        goalHeight = Transform.Position.Y;
        hStrafe = hMove = hTurn = 0f;
        hTilt = Vector2.Zero;
        HelicopterRigid.Velocity = HelicopterRigid.AngularVelocity = Vector3.Zero;
        HelicopterRigid.CentreOfMass = CenterMass.LocalPosition;
        SetMaxSpeedInit();
        EnableRotors(false);
    }

    protected override void GetIn()
    {
        // Has to come before the pilot takes over: a DisableAllDelayed still waiting from the last
        // GetOut would otherwise make the body kinematic up to 2.5 seconds into the new flight.
        CancelAllDelayed();
        SetAwake(true);
        ActiveGetInCarCollider(false);
        MissionReduceTurn = 0f;
        JumpDirection = null;
        statusGround(true);
        ShowPrompt(ManageDialog.GetOutPrompt);
        LeaveSpawnOnce();
        ShowEngineHint(Config.MyControl.TutoStartHeli, HintCounterKey);
    }

    protected override void GetOut()
    {
        TellSpawnOfGettingOut();
        StopAll();
        // After a jump the helicopter stays awake, so that OnStep can go on gliding it, and its
        // entry collider stays off.
        if (!IsJumpingOut)
        {
            ActiveGetInCarCollider(true);
            Delay(DisableAllDelayed, SecondsUntilSleep);
        }
    }

    private void SetAwake(bool awake)
    {
        Enabled = thisOmbre.Enabled = awake;
        HelicopterRigid.IsKinematic = !awake;
    }

    private void ReadSpeeds()
    {
        // Climb and turn are taken about the world's vertical axis, whatever the attitude; only
        // the forward speed follows the helicopter's own axis.
        SpeedAltitude = HelicopterRigid.Velocity.Y;
        SpeedForward = Vector3.Dot(HelicopterRigid.Velocity, Transform.Forward);
        SpeedForward01 = Scalar.Clamp01(MathF.Abs(SpeedForward / FORWARD_MAXSPEED_CURRENT) * ForwardFractionGain);
        SpeedTurn = HelicopterRigid.AngularVelocity.Y;
    }

    /// <summary>
    /// Limits the whole velocity, climb and fall included, and keeps its direction. With a cap of
    /// 60, flying 64 ahead while sinking at 48 makes 80, so both are cut by a quarter, to 48 and
    /// 36.
    /// </summary>
    private void CapSpeed()
    {
        if (HelicopterRigid.Velocity.LengthSquared() > FORWARD_MAXSPEED_SQUARE)
        {
            HelicopterRigid.Velocity = HelicopterRigid.Velocity.Normalized * FORWARD_MAXSPEED_CURRENT;
        }
    }
}
