/*
 * Moves the airplane while it rolls on ground or water, and carries out the changes between
 * Ground, Water and Fly. OnStep calls StepOnSurface in each step that Status is not Fly: it drives
 * and steers the wheels, runs the surface's effects and then sets the pitch of the body. A roll
 * ends in RotateForTakeOff, which calls SwitchFly. The Switch methods go through ChangeStatus, so
 * Status, drag and turbulence change together, and both surfaces share MeetSurface. That also
 * starts currentGroundWait, which RunPilotedFrame counts down and which holds off the next
 * lift-off.
 */
namespace Skyvantor.Game.Vehicles;

// Rolling on ground or water, the gear, and the changes of status.
public sealed partial class AircraftPhysics
{
    private const float ParkingBrakeFactor = 15f;
    private const float WalkingPace = 4f;

    private const float RotateBelowStick = -0.2f;
    private const float RotationGainPerStep = 0.01f;
    private const float TakeOffAttitude = -10f;
    private const float QuickPitchSteps = 5f;
    private const float GentlePitchSteps = 15f;

    private const float WaterAntiRoll = 800f;
    private const float GroundForwardGrip = 1.3f;
    private const float GroundSidewaysGrip = 3f;
    private const float WaterGrip = 1f;
    private const float GearCollapseSeconds = 1.5f;

    /// <summary>The gear is down.</summary>
    public bool GearON = true;

    private float currentGroundWait;
    private float currentFlyWait;
    /// <summary>
    /// The eased drag, kept from step to step; on a surface it replaces the drag that ChangeStatus
    /// gave the body.
    /// </summary>
    private float currentDrag;

    /// <summary>How far the take-off rotation has come, 0..1.</summary>
    private float takeoffPitch;

    private static float ThrottleShare => Clock.Step * 3f;

    public void SwitchGround(bool start)
    {
        MeetSurface(StatusEnum.Ground, GROUND_ANTIBAR, GroundForwardGrip, GroundSidewaysGrip);
        takeoffPitch = 0f;
        myAudioWater.Pause();
        EnableSpray(false);
        myAudioWheel.Play();
        // TakeInitialStatus passes true, since an airplane that is boarded where it stands has no
        // touchdown to sound.
        if (!start)
        {
            myAudioGrounding.Play();
        }
    }

    public void SwitchWater()
    {
        MeetSurface(StatusEnum.Water, WaterAntiRoll, WaterGrip, WaterGrip);
        EnableSpray(true);
        myAudioWater.Volume = 0f;
        myAudioWater.Play();
    }

    public void SwitchFly()
    {
        ChangeStatus(StatusEnum.Fly, AIR_DRAG);
        currentFlyWait = FLY_WAIT_CRASH;
        myAudioWind.Play();
        TrailerAutonome.Owner.SetActive(true);
        FadeOut(myAudioWheel);
        FadeOut(myAudioWater);
        EnableSpray(false);
    }

    /// <summary>Lowers (true) or raises (false) the gear.</summary>
    public void GearOnOff(bool status)
    {
        // With hasWaterLanding the request is only answered by a sound, and GearON stays as it
        // was.
        if (hasWaterLanding)
        {
            Config.MyKestrune.audioKO.Play();
        }
        else if (hasAnimGear && status != GearON)
        {
            GearON = FrontWheel.Enabled = status;
            ShowGearMoving();
            // Cancelled at each change, so gear that is raised on the ground and lowered again
            // within 1.5 s does not collapse.
            CancelDelayed(CrashGearOffOnGround);
            if (!GearON && AnimGear.Exists() && Status == StatusEnum.Ground)
            {
                Delay(CrashGearOffOnGround, GearCollapseSeconds);
            }
        }
    }

    private void ChangeStatus(StatusEnum status, float drag)
    {
        bool flies = status == StatusEnum.Fly;
        ShowPrompt(ManageDialog.NoPrompt);
        Status = status;
        thisRigidbody.Drag = drag;
        bTrailerAile = turbulence.Enabled = flies;
        Config.MyControl.myRadio.ResetIsAsked(!flies, flies);
    }

    private void MeetSurface(StatusEnum status, float antiRoll, float forwardGrip, float sidewaysGrip)
    {
        ChangeStatus(status, GROUND_DRAG);
        currentGroundWait = GROUND_WAIT_TAKEOFF;
        myAntiRoll.AntiRoll = antiRoll;
        myAudioWind.Pause();
        Pitch = 0f;
        foreach (Wheel wheel in AllWheel)
        {
            // Each wheel takes the front wheel's grip with only the stiffness replaced, so a
            // change to the front wheel's curve reaches them all.
            wheel.ForwardGrip = FrontWheel.ForwardGrip with { Stiffness = forwardGrip };
            wheel.SidewaysGrip = FrontWheel.SidewaysGrip with { Stiffness = sidewaysGrip };
        }
    }

    private void StepOnSurface()
    {
        // Must come first: it refreshes Speed and Speed01, which the steering and the rotation
        // below read.
        EngineThrustGROUND();
        FrontWheel.SteerAngle = Roll * GROUND_TURN_MAX * GROUND_TURN_CURVE.At(Speed01);
        if (Status == StatusEnum.Ground)
        {
            SoundRolling();
        }
        else
        {
            ShowWake();
        }

        RotateForTakeOff();
        // In direct control the commands keep up with the stick, so at lift-off they hold its
        // present position and not one from an earlier flight.
        if (!EasyPitch)
        {
            (currentPitchCmd, currentRollCmd) = (Pitch, Roll);
        }
    }

    private void EngineThrustGROUND()
    {
        if (DisableThrust || !MyEngine.EngineOn)
        {
            Thrust = 0f;
        }

        // With the default values the goal is 1.2 * 15 = 18 when parked, 1.2 when braking and 0.2
        // when rolling. The drag eases towards it: releasing nothing but time, a 0.02 s step from
        // 0.2 towards 18 gives 0.556.
        float drag = AutoHandBrake ? GROUND_BREAK_DRAG * ParkingBrakeFactor : Breaks ? GROUND_BREAK_DRAG : GROUND_DRAG;
        thisRigidbody.Drag = currentDrag = Scalar.Lerp(currentDrag, drag, Clock.Step);
        FollowThrottle(Thrust > 0f ? GROUND_THRUST_CURVE.At(Thrust) : Thrust);
        ReadSpeed();
        PushAlongSurface();
        foreach (Wheel wheel in AllWheel)
        {
            wheel.MotorTorque = Thrust;
        }

        if (IsDriven)
        {
            // Braking at 4 m/s or less sets the parking brake. The |= can only set it, so it stays
            // on when Breaks is released.
            AutoHandBrake |= Breaks && Speed <= WalkingPace;
            ShowPrompt(Speed <= WalkingPace ? ManageDialog.GetOutPrompt : ManageDialog.NoPrompt);
        }
    }

    private void PushAlongSurface()
    {
        bool isReversing = Vector3.Dot(thisRigidbody.Velocity, Transform.Forward) < 0f;
        float limit = isReversing ? THRUST_MAXSPEED_BACK : THRUST_MAXSPEED_REALMAX;
        // Above the limit the velocity is cut and the step gives no push; reversing has its own,
        // lower limit.
        if (Speed > limit)
        {
            thisRigidbody.Velocity = thisRigidbody.Velocity.LimitedTo(limit);
        }
        else
        {
            thisRigidbody.AddLocalForce(Vector3.Forward * currentThrustCmd * GROUND_THRUST_FORCE, Push.Acceleration);
        }
    }

    private void RotateForTakeOff()
    {
        bool hasSettled = currentGroundWait <= 0f;
        // With the default ratio and a top speed of 26, take-off speed is 0.7 * 26 = 18.2 m/s.
        bool mayFly = hasSettled && !DisableFly && Speed >= GROUND_TAKEOFF_SPEED;
        bool isRotating = mayFly && Pitch <= RotateBelowStick;
        // Full rotation takes 100 steps of 0.01; easing the stick or losing speed drops it to 0 at
        // once.
        takeoffPitch = isRotating ? Scalar.Clamp01(takeoffPitch + RotationGainPerStep) : 0f;
        if (mayFly && Speed > GROUND_TAKEOFF_SPEED && !FrontWheel.IsGrounded)
        {
            SwitchFly();
        }

        // The goal is level, or up to 10 degrees nose up: a takeoffPitch of 0.5 aims at -5. A gap
        // of 5 degrees then closes by 1 degree in a step while rotating or just after touchdown,
        // and otherwise by a third of a degree.
        float gap = Scalar.AngleDiff(Transform.EulerAngles.X, takeoffPitch * TakeOffAttitude);
        float step = gap / (isRotating || !hasSettled ? QuickPitchSteps : GentlePitchSteps);
        thisRigidbody.Rotation = Rotations.About(Transform.Right, step) * thisRigidbody.Rotation;
    }
}
