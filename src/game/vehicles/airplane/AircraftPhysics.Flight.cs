/*
 * Flies the airplane for one physics step, entered through StepInAir. The throttle, corrected for
 * climb or dive, first sets a speed cap; then gravity is replaced by a stall force, and either
 * FlyEasy or Fly turns the body, as EasyPitch selects. FlyEasy steers towards a goal attitude
 * given by the stick, whereas Fly adds small rotations to the present one. COEF_ASCENSION is
 * renewed after the turning, so a step's cap uses the value from the step before. CheckLanding
 * comes last and may end the flight.
 */
namespace Skyvantor.Game.Vehicles;

// In the air: gravity is cancelled, the push is constant, and the stick turns the body directly.
public sealed partial class AircraftPhysics
{
    private const float StickPushGain = 1.5f;
    private const float UnpoweredStickLimit = -0.65f;
    private const float StallNoseDrop = 160f;
    private const float LevelGoal = 0.01f;

    private const float CommandShare = 0.05f;
    private const float LevellingSteps = 50f;
    private const float DirectStallPitch = 8f;
    private const float DirectSteepestClimb = 80f;
    /// <summary>
    /// The bank that divides upright from inverted flight, where the stall, levelling and turning
    /// rules change over.
    /// </summary>
    private const float KnifeEdge = 90f;
    private const float Inverted = 180f;
    private const float BestTurnBank = 40f;
    private const float KnifeEdgeReach = 55f;
    private const float KnifeEdgeDrop = -0.25f;
    private const float InvertedFrom = 150f;
    private const float InvertedReach = 45f;
    private const float InvertedPull = -0.15f;

    /// <summary>The unit of the vertical pushes.</summary>
    private static readonly Vector3 gravityDown = new(0f, -5f, 0f);

    // How much a bank turns the airplane, with the stick nearly centred and fully over.
    private static readonly (float Centred, float Over) uprightTurn = (1.1f, 0.3f);
    private static readonly (float Centred, float Over) invertedTurn = (0.65f, 0.25f);

    /// <summary>Positive in a dive, negative in a climb.</summary>
    public float COEF_ASCENSION;

    private float currentPitchCmd;
    private float currentRollCmd;

    private float Authority => ALLCONTROL_SPEED_CURVE.At(Speed01);

    private float Stall => THRUST_DECROCHE_CURVE.At(Speed01);

    private bool IsRollCentred => Scalar.NearlyEqual(Roll, 0f);

    /// <summary>
    /// Near a level goal the step is limited to half: with most at 2, a released stick brings the
    /// airplane back by at most 1 degree a step.
    /// </summary>
    private static float AssistedStep(float angle, float goal, float steps, float most)
    {
        float limit = MathF.Abs(goal) < LevelGoal ? most / 2f : most;
        return Scalar.Clamp(Utils.DividedFollowAngleStep(angle, goal, steps), -limit, limit);
    }

    private void StepInAir()
    {
        EngineThrustAIR();
        SoundWind();
        // Subtracting gravity cancels the engine's own, so with Stall at 0 nothing pulls the
        // airplane down. Stall 0.5 with a factor of 2 leaves 5 metres a second squared downwards.
        thisRigidbody.AddForce(gravityDown * Stall * TRHUST_FORCE_DECROCHE - Simulation.Gravity, Push.Acceleration);
        if (EasyPitch)
        {
            FlyEasy();
        }
        else
        {
            Fly();
        }

        // Euler angles wrap, so the signed difference is needed to read 350 degrees as 10 from
        // level. In direct flight, 40 degrees is a steepness of 40 / 80 = 0.5.
        float climb = Scalar.AngleDiff(Transform.EulerAngles.X, 0f);
        float steepness = MathF.Abs(climb / (EasyPitch ? PITCH_EZ_MAX : DirectSteepestClimb));
        COEF_ASCENSION = Scalar.Sign(-climb) * COEF_ASCENSION_CURVE.At(steepness);
        CheckLanding();
    }

    /// <summary>The throttle sets only the speed cap: even with its engine off the airplane holds the lowest.</summary>
    private void EngineThrustAIR()
    {
        if (DisableThrust || !MyEngine.EngineOn || Thrust < 0f)
        {
            Thrust = 0f;
        }

        FollowThrottle(Thrust);
        // The command can be negative on the ground; in the air it must not be, since it scales
        // the speed cap.
        currentThrustCmd = Scalar.Clamp01(currentThrustCmd);
        // With a top speed of 100, half throttle, a delta of 20 and a least ratio of 0.4, a full
        // dive allows 70; a full climb would give 30 but is held at 40.
        THRUST_MAXSPEED_CURRENT = MathF.Max(
            currentThrustCmd * THRUST_MAXSPEED_REALMAX + DELTASPEED_ASCENSION * COEF_ASCENSION,
            THRUST_MAXSPEED_REALMAX * THRUST_MINAIR_RATIOSPEED);
        ReadSpeed();
        thisRigidbody.AddLocalForce(Vector3.Forward * THRUST_FORCE, Push.Acceleration);
        thisRigidbody.Velocity = thisRigidbody.Velocity.LimitedTo(THRUST_MAXSPEED_CURRENT);
    }

    private void FlyEasy()
    {
        thisRigidbody.AddForce(gravityDown * Pitch * PITCH_EZ_FORCE_SUP * Authority * StickPushGain, Push.Acceleration);
        if (!MyEngine.EngineOn)
        {
            // Written back to Pitch, so the elevators and the wind sound follow the limited stick
            // too.
            Pitch = MathF.Max(Pitch, UnpoweredStickLimit);
        }

        Vector3 attitude = Transform.EulerAngles;
        float riseInTurn = TURN_DECROCHE * MathF.Abs(Scalar.AngleDiff(attitude.Z, 0f)) / ROLL_EZ_MAX;
        // Positive is nose down: a Stall of 0.25 alone asks for 40 degrees. The turn's share is
        // subtracted, raising the nose as the bank grows.
        float goalPitch = Stall * StallNoseDrop + Pitch * PITCH_EZ_MAX * Authority - riseInTurn;
        float goalRoll = -Roll * ROLL_EZ_MAX * Authority;
        thisRigidbody.AddLocalTorque(Vector3.Up * Roll * TURN_EZ_FORCE, Push.Acceleration);
        // The heading is passed through unchanged; in this mode it turns only through the torque
        // above.
        thisRigidbody.Rotation = Rotations.Euler(
            attitude.X + AssistedStep(attitude.X, goalPitch, PITCH_EZ_SPEED, PITCH_EZ_ATT),
            attitude.Y,
            attitude.Z + AssistedStep(attitude.Z, goalRoll, ROLL_EZ_SPEED, ROLL_EZ_ATT));
    }

    private void Fly()
    {
        float bank = Utils.Angle180(Transform.EulerAngles.Z);
        float side = Scalar.Sign(bank);
        currentPitchCmd = Utils.LerpFollowMaxStep(currentPitchCmd, Pitch, CommandShare, PITCH_HD_GOAL_ACC);
        currentRollCmd = Utils.LerpFollowMaxStep(currentRollCmd, Roll, CommandShare, ROLL_HD_GOAL_ACC);

        float noseDrop = Utils.AngleTarget01(bank, side * KnifeEdge, KnifeEdgeReach) * side * KnifeEdgeDrop;
        // The new turns stand to the left of the current rotation, so they act about world-space
        // axes; moving them to the right would change their meaning.
        thisRigidbody.Rotation = Rotations.About(Transform.Right, DirectPitchStep(bank))
            * Rotations.About(Transform.Forward, (Levelling(bank) - currentRollCmd * ROLL_HD_SPEED) * Authority)
            * Rotations.About(Transform.Up, noseDrop * TURN_HD_FORCE_DECROCHE)
            * Rotations.Yaw(TurnFromBank(bank) * TURN_HD_SPEED)
            * thisRigidbody.Rotation;
    }

    private float DirectPitchStep(float bank)
    {
        float stick = currentPitchCmd * PITCH_HD_SPEED * PITCH_HD_BYSPEED_CURVE.At(Speed01) * Authority;
        // Past 90 degrees of bank the same turn about the wings would lift the nose, so the sign
        // flips to keep a stall dropping it.
        float stall = Stall * (MathF.Abs(bank) > KnifeEdge ? -DirectStallPitch : DirectStallPitch);
        float pull = MathF.Abs(bank) > InvertedFrom ? Utils.AngleTarget01(bank, Inverted, InvertedReach) : 0f;
        return stick + (stall + pull * InvertedPull) * TURN_HD_FORCE_DECROCHE;
    }

    /// <summary>
    /// Levels to whichever is nearer, upright or inverted: a bank of 70 goes to 0, one of 120 to
    /// 180. With the stick off centre it adds nothing.
    /// </summary>
    private float Levelling(float bank) => EasyRoll && IsRollCentred
        ? Utils.DividedFollowAngleStep(bank, MathF.Abs(bank) <= KnifeEdge ? 0f : Inverted, LevellingSteps)
        : 0f;

    private float TurnFromBank(float bank)
    {
        float side = Scalar.Sign(bank);
        bool isUpright = MathF.Abs(bank) <= KnifeEdge;
        (float centred, float over) = isUpright ? uprightTurn : invertedTurn;
        // Upright, Roll 0.1 gives 1.02, clamped to 1; 0.5 gives 0.7 and full stick 0.3. An exactly
        // centred stick also gets 0.3.
        float gain = IsRollCentred ? over : Scalar.Clamp01(Scalar.Lerp(centred, over, MathF.Abs(Roll)));
        // Inverted banks are mirrored to be judged like upright ones: 140 becomes 40, which is
        // right on the best turning bank.
        float nearness = Utils.AngleTarget01(isUpright ? bank : Inverted - bank, side * BestTurnBank, BestTurnBank);
        return (isUpright ? -side : side) * nearness * gain;
    }
}
