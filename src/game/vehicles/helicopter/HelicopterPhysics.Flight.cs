/*
 * Turns the pilot's inputs into forces, yaw torque and a directly written pitch and bank.
 * ManageInput smooths the raw inputs (force...) into filtered ones (h...) and starts the lift-off;
 * Fly then runs engine, lift, movement and tilt in that order, because lift needs the engine's new
 * output. Most limits work by fading or withholding a push near a top speed, not by capping the
 * velocity. The buffeting worked out at the end of a step reaches the attitude in the next.
 */
namespace Skyvantor.Game.Vehicles;

// From the inputs to forces and attitude, once a step.
public sealed partial class HelicopterPhysics
{
    private const float LiftOffCollective = 0.15f;
    private const float HeightHoldBelowSpeed = 4f;
    private const float HeightHoldStiffness = 3f;
    private const float LiftAtFullSpeed = 13f;
    private const float DampedAboveSpeed = 1f;

    private const float CruiseInput = 0.3f;
    private const float CruiseDrag = 2f;
    private const float HoverDrag = 1.2f;

    private const float UsualTurnFactor = 0.95f;
    private const float TurnStepShare = 0.8f;
    private const float YawFadeShare = 0.07f;
    private const float LeastYawPower = 0.35f;

    private const float RampAboveInput = 0.1f;
    private const float RampCurveSpeed = 25f;
    private const float RampRate = 160f;
    private const float SpeedLostClimbing = 5f;
    private const float SpeedGainedDiving = 3f;
    private const float SpeedLimitInputBias = 0.5f;

    private const float BankInputRate = 10f;
    private const float BankRateFactor = 1.2f;

    /// <summary>
    /// Near a hover the stick pushes back and sideways with only a share of its strength, which grows to the whole
    /// by the speed given: a key held a moment nudges the helicopter over the pad rather than throwing it off.
    /// </summary>
    private const float HoverPushShare = 0.25f;

    private const float FullPushSpeed = 15f;

    private static readonly Vector3 buffetRates = new(1.6f, 2.7f, 3.1f);

    /// <summary>The forward acceleration as it ramps up.</summary>
    public float FORWARD_ACC_CURRENT;

    // The filtered inputs, -1..1.
    private float hStrafe;
    private float hAltitude;
    private float hMove;
    private float hTurn;

    /// <summary>The bank (x) and the pitch (y) now applied.</summary>
    private Vector2 hTilt;

    private float goalHeight;
    private float curForceForward;
    private float lastTiltTurn;

    // The buffeting's phases, and what it adds to pitch (Y) and bank (X).
    private float countTurb1;
    private float countTurb2;
    private float countTurb3;
    private float addTurbY;
    private float addTurbX;

    /// <summary>
    /// Zero means that the mission sets no factor. Any other value replaces the usual 0.95 and is
    /// not multiplied by it.
    /// </summary>
    private float TurnFactor => MissionReduceTurn == 0f ? UsualTurnFactor : MissionReduceTurn;

    /// <summary>Rises while inside the input's range, else decays. Released, it flickers about zero by one step.</summary>
    private static float Filter(float value, float input, float riseRate, float decayRate)
    {
        // The rise is in proportion to the input, so at a rate of 1.2 an input of 1 and one of 0.5
        // are both reached from rest in about 0.83 seconds. A value larger than the input decays
        // towards zero, not towards the input.
        float rate = MathF.Abs(value) < MathF.Abs(input) ? input * riseRate : -decayRate * Scalar.Sign(value);
        return Scalar.Clamp(value + rate * Clock.Step, -1f, 1f);
    }

    /// <summary>The flicker is lopsided, and would push a hovering helicopter sideways, or up, for ever.</summary>
    private static float FilterToRest(float value, float input, float riseRate, float decayRate) => input == 0f
        ? Scalar.StepToward(value, 0f, decayRate * Clock.Step)
        : Filter(value, input, riseRate, decayRate);

    private void ManageInput()
    {
        // Comes first so that the step that leaves the ground also sets goalHeight below, which is
        // not updated while standing.
        if (forceAltitude > LiftOffCollective)
        {
            PrepareLiftOff();
        }

        if (!IsOnGround && (MathF.Abs(SpeedAltitude) > HeightHoldBelowSpeed || forceAltitude != 0f))
        {
            // The height to hold follows the helicopter, up to a metre ahead in the direction of
            // the collective, until the collective is released and the vertical speed is 4 m/s or
            // less.
            goalHeight = Transform.Position.Y + hAltitude;
        }

        hMove = FilterToRest(hMove, IsOnGround ? 0f : forceForward, FORWARD_INERTIE_ACC, FORWARD_INERTIE_ATT);
        hStrafe = FilterToRest(hStrafe, IsOnGround ? 0f : forceStrafe, STRAFE_INERTIE_ACC, STRAFE_INERTIE_ATT);
        // Reversing the collective acts twice as fast until the filtered value changes sign: from
        // 0.5 with an input of -1 it moves by 2 a second instead of 1.
        float reversalGain = Scalar.Sign(hAltitude) == Scalar.Sign(forceAltitude) ? 1f : 2f;
        hAltitude = FilterToRest(hAltitude, forceAltitude, ALTITUDE_INERTIE_ACC * reversalGain, ALTITUDE_INERTIE_ATT);
    }

    private void PrepareLiftOff()
    {
        // Lift-off takes two calls: the first wakes the engine from idle, the next leaves the
        // ground. During a spin-up neither branch applies, so a raised collective waits for
        // Engine_READY.
        if (EngineStatus == EngineStatusEnum.Engine_IDLEGROUND)
        {
            EngineStatus = EngineStatusEnum.Engine_READY;
        }
        else if (EngineStatus == EngineStatusEnum.Engine_READY)
        {
            statusGround(false);
        }
    }

    private void Fly()
    {
        OfferJumpWhenHigh();
        RunEngineInAir();
        // While the engine is stopping neither branch runs: there is no lift, and the added fall
        // waits for Engine_OFF.
        if (GetEngineOn())
        {
            LiftProcess();
        }
        else if (EngineStatus == EngineStatusEnum.Engine_OFF)
        {
            Fall();
        }

        MoveProcess();
        StrafeProcess();
        TiltProcess();
        Speed = HelicopterRigid.Velocity.Length();
        Speed01 = Scalar.Clamp01(Speed / FORWARD_MAXSPEED_CURRENT);
        if (Speed < CRASH_MAXSPEED)
        {
            TurbulanceProcess();
        }
    }

    private void Fall() => Accelerate(GrowFreefall(ForceMaxFreefall));

    private void Accelerate(Vector3 acceleration) => HelicopterRigid.AddForce(acceleration, Push.Acceleration);

    private void LiftProcess()
    {
        float lift = ALTITUDE_ACC * hAltitude + SpeedEngine + SpeedForward01 * LiftAtFullSpeed * Scalar.Sign(hAltitude);
        // The last factor fades the whole lift, the hover's share included, over the final metre
        // per second before ALTITUDE_MAXSPEED, climbing or descending.
        Accelerate(Transform.Up * Climbing(lift) * Scalar.Clamp01(ALTITUDE_MAXSPEED - MathF.Abs(SpeedAltitude)));

        Vector3 velocity = HelicopterRigid.Velocity;
        // With the collective released, vertical speed halves in about 1.4 seconds at the default
        // 0.5, and is left alone once it is down to 1 m/s.
        if (forceAltitude == 0f && MathF.Abs(velocity.Y) > DampedAboveSpeed)
        {
            HelicopterRigid.Velocity = velocity.WithY(Scalar.Lerp(velocity.Y, 0f, Clock.Step * SimuleDragY));
        }

        // Lift acts along the helicopter's own up axis, so tilting to move or turn would cost
        // height. A spring makes up for it: 2 m below goalHeight adds 6 m/s².
        if (forceForward != 0f || forceRight != 0f)
        {
            Accelerate(Transform.Up * (goalHeight - Transform.Position.Y) * HeightHoldStiffness);
        }
    }

    /// <summary>What lifts beyond a hover fades out as the climb nears its limit; a descent is never held back.</summary>
    private float Climbing(float lift)
    {
        float beyondHover = lift - SpeedEngine;
        float room = Scalar.Clamp01(ALTITUDE_CLIMB_MAXSPEED - SpeedAltitude);
        // With an output of 14 and a lift of 44, a climb half a metre per second under the limit
        // gets 14 + 30 * 0.5 = 29. A lift of -16 passes unchanged.
        return beyondHover > 0f ? SpeedEngine + beyondHover * room : lift;
    }

    private void MoveProcess()
    {
        HelicopterRigid.Drag = MathF.Abs(forceForward) >= CruiseInput ? CruiseDrag : HoverDrag;
        Yaw();
        RampForwardAcceleration();
        PushForward();
    }

    private void Yaw()
    {
        float largestStep = TURN_INERTIE_ACCMAX * TurnStepShare;
        hTurn = forceRight == 0f
            ? Scalar.Lerp(hTurn, 0f, Clock.Step * TURN_INERTIE_ATT)
            : Utils.LerpFollowMaxStepFastSign(hTurn, forceRight, Clock.Step * TURN_INERTIE_ACC, largestStep);
        curForceForward = Scalar.Lerp(curForceForward, MathF.Abs(forceForward), Clock.Step);

        float agility = Config.MyControlSetting.HELICOPTER_TURNATMAXSPEED.At(curForceForward);
        // At full input, an agility of 1 and the usual factor, torque stops at 0.66 * 0.95, about
        // 0.63 radians a second. With the input released the limit is zero, so nothing pushes and
        // the turn is left to the angular drag.
        if (MathF.Abs(SpeedTurn) < TURN_MAXSPEED * MathF.Abs(forceRight) * agility * TurnFactor)
        {
            float room = Scalar.Clamp01((TURN_MAXSPEED - MathF.Abs(SpeedTurn)) / (TURN_MAXSPEED * YawFadeShare));
            // Turning weakens with forward speed, down to 0.35 of its power from 65% of the top
            // speed upwards.
            float power = Scalar.Clamp(1f - SpeedForward01, LeastYawPower, 1f);
            HelicopterRigid.AddLocalTorque(Vector3.Up * room * hTurn * TURN_ACC * HelicopterRigid.Mass * power);
        }
    }

    private void RampForwardAcceleration()
    {
        if (forceForward > RampAboveInput)
        {
            float pace = Config.MyControlSetting.HELICOPTER_FORWARDSPEED.At(Scalar.Clamp01(SpeedForward / RampCurveSpeed));
            float goal = FORWARD_ACC * forceForward;
            // At a pace of 1 the full 80 m/s² builds up in half a second. Below the input
            // threshold, and in reverse, it dies away gently instead.
            FORWARD_ACC_CURRENT = Scalar.StepToward(FORWARD_ACC_CURRENT, goal, pace * RampRate * Clock.Step);
        }
        else
        {
            FORWARD_ACC_CURRENT = Scalar.Lerp(FORWARD_ACC_CURRENT, 0f, Clock.Step);
        }
    }

    private void PushForward()
    {
        float lostToCollective = forceAltitude * (forceAltitude > 0f ? SpeedLostClimbing : SpeedGainedDiving);
        // With a top speed of 70, half input and no collective allow 70 * 1 = 70 m/s, and full
        // collective at full input allows (70 - 5) * 1.5 = 97.5. This only decides whether to
        // push; drag sets the speed really reached. A lowered collective raises the limit by up to
        // 3.
        float most = (FORWARD_MAXSPEED_CURRENT - lostToCollective) * MathF.Abs(forceForward + SpeedLimitInputBias);
        float least = -BACKWARD_MAXSPEED * MathF.Abs(forceForward);
        if (SpeedForward > least && SpeedForward < most)
        {
            float push = forceForward > 0f ? FORWARD_ACC_CURRENT : STRAFE_ACC * LowSpeedPush;
            Accelerate(Transform.Forward.Flat * hMove * push);
        }
    }

    private void StrafeProcess()
    {
        SpeedStrafe = Vector3.Dot(HelicopterRigid.Velocity, Transform.Right);
        // The push is whole up to a metre per second below the limit and gone at the limit: with
        // 14 m/s, half is left at 13.5.
        float room = Scalar.Clamp01(STRAFE_MAXSPEED - MathF.Abs(SpeedStrafe));
        Accelerate(Transform.Right.Flat * hStrafe * STRAFE_ACC * room * LowSpeedPush);
    }

    private float LowSpeedPush =>
        Scalar.Lerp(HoverPushShare, 1f, Scalar.Clamp01(HelicopterRigid.Velocity.Flat.Length() / FullPushSpeed));

    private void TiltProcess()
    {
        lastTiltTurn = Scalar.Lerp(lastTiltTurn, forceRight, Clock.Step * BankInputRate);
        float bank = (hStrafe * STRAFE_TILT_ACC + lastTiltTurn * TURN_TILT_ACC) * TurnFactor;
        float share = Clock.Step * TURN_TILT_ACCSPEED;
        // Strafe and turn add up, so the sum needs a limit: both at full give (15 + 30) * 0.95 =
        // 42.75°, held to 30°.
        hTilt.X = Scalar.Lerp(hTilt.X, Scalar.Clamp(bank, -TURN_TILT_ACC, TURN_TILT_ACC), share * BankRateFactor);
        hTilt.Y = Scalar.Lerp(hTilt.Y, hMove * FORWARD_TILT_ACC, share);
        // Yaw is read back from the body because the torque in Yaw drives it; pitch and bank are
        // frozen there and come from here. LiftOff undoes the same signs when it fills hTilt.
        Transform.LocalRotation = Rotations.Euler(hTilt.Y + addTurbY, Transform.LocalEulerAngles.Y, addTurbX - hTilt.X);
    }

    private void TurbulanceProcess()
    {
        float first = Wave.Advance(ref countTurb1, buffetRates.X);
        float second = Wave.Advance(ref countTurb2, buffetRates.Y);
        float third = Wave.Advance(ref countTurb3, buffetRates.Z);
        // The heave and the pitch share the same two waves, so the nose moves in time with the
        // rise and fall, while the bank follows another pair.
        Accelerate(Vector3.Up * (first + third) * forceUp_turbulance);
        addTurbX = (first + second) * forceTurn_turbulance;
        addTurbY = (first + third) * forceTurn_turbulance;
    }
}
