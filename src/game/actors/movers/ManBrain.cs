/*
 * Walks a character from one checkpoint to the next by moving its transform directly each frame.
 * SetGoalAndGo puts it on the starting checkpoint and enables the component; OnFrame then steers
 * through moveGo and follows the NextGoal links until SetStop ends the walk. OnWake must have run
 * before either call, since both fade animations on the player it fetches.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Walks a person along a chain of waypoints, without physics.</summary>
public sealed class ManBrain : Component
{
    private const float FadeSeconds = 0.1f;
    private const float ArrivedMetres = 0.1f;
    private const float EasingPerSecond = 4f;
    private const float PacePerMetreLeft = 1.4f;
    private const float FullTurnDegrees = 35f;
    private const float SlowestStride = 0.9f;

    public CheckPoint? CurrentGoal;
    public float speedForward01;
    public float speedTurn01;
    public bool HideAtDestination;
    public float MAXSPEED = 1.5f;
    public float MAXTURN = 150f;
    public required SceneObject CharModel;

    private readonly Param2Point myParam2Point = new();
    private MotionPlayer myAnim = null!;

    public void SetPosition(Transform start) => Transform.SetPose(start.Position, start.Rotation);

    public void SetGoalAndGo(CheckPoint startGoal, bool hideAtDest)
    {
        SetPosition(startGoal.Transform);
        HideAtDestination = hideAtDest;
        ShowCharacter(true);
        myAnim.FadeTo("Walk", FadeSeconds);
        // The walker already stands on the starting checkpoint, so it heads for the one after.
        CurrentGoal = startGoal.NextGoal;
        speedForward01 = speedTurn01 = 0f;
        Enabled = true;
    }

    public void ShowCharacter(bool yes) => CharModel.SetActive(yes);

    public void SetStop()
    {
        (CurrentGoal, Enabled) = (null, false);
        myAnim.FadeTo("Idle", FadeSeconds);
        if (HideAtDestination)
        {
            ShowCharacter(false);
        }
    }

    /// <summary>One step toward the goal. Returns the level distance to it before the step.</summary>
    public float moveGo(Vector3 goal)
    {
        float dt = Clock.FrameTime;
        myParam2Point.calculParam(Transform.Position, goal, Transform.EulerAngles.Y);
        // Full pace until about 0.71 m remain (1 / 1.4), then proportionally less: 0.35 m gives
        // 0.49.
        float pace = Scalar.Clamp01(myParam2Point.distanceXZ * PacePerMetreLeft);
        // A bearing 35 degrees or more off asks for the full turn rate, 17.5 degrees for half.
        float turn = Scalar.Clamp(myParam2Point.angleXZ / FullTurnDegrees, -1f, 1f);
        speedForward01 = Scalar.Lerp(speedForward01, pace, EasingPerSecond * dt);
        speedTurn01 = Scalar.Lerp(speedTurn01, turn, EasingPerSecond * dt);
        Transform.EulerAngles += Vector3.Up * (speedTurn01 * dt * MAXTURN);
        // Moves along the heading just turned, so the path curves toward the goal.
        Transform.Position += Transform.Forward * (speedForward01 * dt * MAXSPEED);
        // Only the animation has this floor; the body itself may move slower.
        myAnim.Speed = Scalar.Clamp(speedForward01, SlowestStride, 1f);
        return myParam2Point.distanceXZ;
    }

    protected override void OnWake()
    {
        myAnim = Owner.Get<MotionPlayer>();
        myAnim.Play("Idle");
    }

    protected override void OnFrame()
    {
        if (CurrentGoal is not { } goal)
        {
            return;
        }

        float distance = moveGo(goal.Transform.Position);
        // DistanceOK counts only where another goal follows; the last one must be reached within
        // ArrivedMetres.
        if (distance < goal.DistanceOK && goal.NextGoal is not null)
        {
            CurrentGoal = goal.NextGoal;
        }
        else if (distance < ArrivedMetres)
        {
            SetStop();
        }
    }
}
