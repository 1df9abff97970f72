/*
 * Moves the aircraft one step at a time toward CurrentGoal, and on to that checkpoint's NextGoal
 * once it is near enough. SetGoalAndGo places it and starts the flight; OnStep then calls moveGo,
 * which steers, sets the throttle and shifts the transform. The fields ending in 01 are shares of
 * full speed, turn and bank, eased toward their aim from step to step. Arrival at the last
 * checkpoint ends in SetStop, which also disables the component.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Flies an aircraft model along a chain of waypoints, moving it directly, without physics.</summary>
public sealed class AircraftAI : Component
{
    private const float FullTurnDegrees = 35f;
    private const float FullBankDegrees = 30f;
    private const float ArrivedMetres = 0.5f;

    public CheckPoint? CurrentGoal;
    public float speedForward01;
    public float speedTurn01;
    public float speedRoll01;
    public float CURRENTMAXSPEED;
    public float MAXSPEED = 10f;
    public float MAXTURN = 50f;
    public float ACCTURN = 0.5f;
    public float ACCROLL = 0.5f;
    public float TAKEOFFSPEED = 0.5f;
    public float LANDSPEED = 0.5f;
    public float LANDDISTANCE = 10f;
    public bool GearON = true;
    public MotionPlayer? AnimGear;
    public SceneEvent? SetStopFollowEvent;
    public SoundSource? audioEngine;

    /// <summary>Shot down: it neither turns nor climbs any more.</summary>
    public bool isDead;

    private readonly Param2Point myParam2Point = new();

    public void StartMission() => audioEngine?.Play();

    public void SetPosition(Transform start) => Transform.SetPose(start.Position, start.Rotation);

    /// <summary>
    /// The given checkpoint is only the place to begin; the flight aims for the one after it. A
    /// ratio set through SetMaxSpeed stays in force.
    /// </summary>
    public void SetGoalAndGo(CheckPoint startGoal)
    {
        SetPosition(startGoal.Transform);
        CurrentGoal = startGoal.NextGoal;
        Enabled = true;
        speedForward01 = speedTurn01 = speedRoll01 = 0f;
    }

    public void SetStop() => (CurrentGoal, Enabled) = (null, false);

    public void SetMaxSpeed(float ratio) => CURRENTMAXSPEED = MAXSPEED * ratio;

    public void GearOnOff(bool status)
    {
        if (status != GearON)
        {
            GearON = status;
            AnimGear?.SetNumber("SpeedGear", status ? 1f : -1f);
            // Starts from the motion's present progress, so that a change midway turns back from
            // there; the clamp covers progress beyond either end.
            AnimGear?.Play("GearOn", Scalar.Clamp01(AnimGear.Progress));
        }
    }

    /// <summary>One step toward the goal. Returns the level distance to it before the step.</summary>
    public float moveGo(Vector3 goal, float deltaTime)
    {
        myParam2Point.calculParam(Transform.Position, goal, Transform.EulerAngles.Y);
        Steer(Rotations.Facing(goal - Transform.Position), deltaTime);

        bool isLanding = myParam2Point.distanceXZ < LANDDISTANCE && CurrentGoal?.NextGoal is null;
        // From full speed the slowing aircraft covers about MAXSPEED / LANDSPEED, 10 / 0.5 = 20
        // metres, so it is still moving at the goal. Keep that above LANDDISTANCE, or it comes to
        // rest short of the goal.
        speedForward01 = isLanding
            ? Scalar.Lerp(speedForward01, 0f, LANDSPEED * deltaTime)
            : Scalar.Lerp(speedForward01, 1f, TAKEOFFSPEED * deltaTime);
        Vector3 way = Transform.Forward * (speedForward01 * deltaTime * CURRENTMAXSPEED);
        Transform.Position += isDead ? way.Flat : way;
        return myParam2Point.distanceXZ;
    }

    protected override void OnWake() => CURRENTMAXSPEED = MAXSPEED;

    protected override void OnStep()
    {
        if (Config.MissionStep != Config.mstepInGame)
        {
            // Only the sound stops outside a mission; the flight goes on.
            audioEngine?.Stop();
        }

        if (CurrentGoal is not { } goal)
        {
            return;
        }

        float distance = moveGo(goal.Transform.Position, Clock.Step);
        if (distance < goal.DistanceOK && goal.NextGoal is not null)
        {
            Pass(goal);
        }
        else if (distance < ArrivedMetres)
        {
            SetStop();
        }
    }

    private void Steer(Quaternion facing, float dt)
    {
        float turnLeft = Rotations.Angle(Transform.Rotation, facing) / FullTurnDegrees;
        // The cap by turnLeft eases the end of a turn: with 7 degrees left it is 0.2, which allows
        // at most 0.2 * 50 = 10 degrees a second.
        speedTurn01 = MathF.Min(Scalar.Lerp(speedTurn01, Scalar.Clamp01(turnLeft), ACCTURN * dt), turnLeft);
        float bank = Scalar.Clamp(myParam2Point.angleXZ / FullTurnDegrees, -1f, 1f);
        speedRoll01 = Scalar.Lerp(speedRoll01, bank, ACCROLL * dt);
        if (!isDead)
        {
            Quaternion turned = Rotations.StepToward(Transform.Rotation, facing, speedTurn01 * dt * MAXTURN);
            // Z is replaced, not added to, so the bank follows speedRoll01 alone.
            Transform.EulerAngles = turned.EulerAngles.WithZ(-speedRoll01 * FullBankDegrees);
        }
    }

    private void Pass(CheckPoint goal)
    {
        if (goal.LandingGear != CheckPoint.LeaveGear)
        {
            GearOnOff(goal.LandingGear == CheckPoint.LowerGear);
        }

        if (goal.FollowStop)
        {
            // Runs while CurrentGoal is still the checkpoint being passed.
            SetStopFollowEvent?.Invoke();
        }

        CurrentGoal = goal.NextGoal;
    }
}
