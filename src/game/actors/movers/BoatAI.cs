namespace Skyvantor.Game.Actors;

/// <summary>
/// Drives a boat round a course of gates, through the same throttle and rudder that the player uses. A gate counts
/// as passed once the boat is near it or beyond the line across its forward direction.
/// </summary>
public class BoatAI : Component, IRacer
{
    /// <summary>Degrees off course from which the rudder is hard over.</summary>
    private const float FullRudderDegrees = 35f;

    private const float FinishedCoastSeconds = 1f;

    public bool canControl;
    public bool isFinnished;
    public int lap;
    public int currentWaypoint;
    public float speedForward01;
    public float speedTurn01;
    public float DistanceToCheck = 35f;

    /// <summary>The throttle with the rudder hard over.</summary>
    public float MinSpeedAtTurn1 = 0.5f;

    public int TotalLap = 1;
    public List<Transform> AllWaypoints = [];

    /// <summary>Its active children, depth first, are the gates, each facing along the course.</summary>
    public required SceneObject waypointsContainer;

    public Param2Point myParam2Point = new();
    public Transform thisTransform = null!;
    public BoatPhysics carController = null!;
    public Vector3 TargetCheckPos;

    public int NextWaypoint => currentWaypoint;

    public bool HasFinished => isFinnished;

    public void SetTargetCheckPos() => TargetCheckPos = AllWaypoints[currentWaypoint].Position;

    /// <summary>Sets the engine going; <see cref="canControl"/> then lets it race.</summary>
    public void StartMision() => carController.StartAIPhysics();

    public void CanControlDelay() => canControl = false;

    /// <summary>Sets the throttle and the rudder for the goal, and gives the distance to it over the water.</summary>
    public float moveGo(Vector3 goal, float deltaTime)
    {
        myParam2Point.calculParam(thisTransform.Position, goal, thisTransform.EulerAngles.Y);
        speedTurn01 = Scalar.Clamp(myParam2Point.angleXZ / FullRudderDegrees, -1f, 1f);
        speedForward01 = Scalar.Lerp(MinSpeedAtTurn1, 1f, 1f - MathF.Abs(speedTurn01));
        carController.InputMotor(speedForward01);
        carController.steer = speedTurn01;
        return myParam2Point.distanceXZ;
    }

    protected override void OnWake()
    {
        isFinnished = false;
        carController = Owner.Get<BoatPhysics>();
        thisTransform = Transform;
        AllWaypoints = [.. Gates(waypointsContainer.Transform)];
        SetTargetCheckPos();
    }

    protected override void OnFrame()
    {
        if (!canControl)
        {
            carController.InputMotor(0f);
            carController.steer = 0f;
            return;
        }

        float distance = moveGo(TargetCheckPos, Clock.FrameTime);
        if (IsPassed(AllWaypoints[currentWaypoint], distance))
        {
            NextGate();
        }
    }

    private static IEnumerable<Transform> Gates(Transform container) =>
        container.Children
            .Where(static child => child.Owner.IsActiveSelf)
            .SelectMany(static child => Gates(child).Prepend(child));

    /// <summary>Within 90 degrees of the gate's forward direction is on or beyond its line.</summary>
    private bool IsPassed(Transform gate, float distance)
    {
        Vector2 along = Utils.V3ToV2(gate.Forward);
        Vector2 beyond = Utils.V3ToV2(thisTransform.Position - gate.Position);
        return Vector2.Dot(along, beyond) >= 0f || distance < DistanceToCheck;
    }

    private void NextGate()
    {
        currentWaypoint++;
        if (currentWaypoint >= AllWaypoints.Count)
        {
            lap++;
            currentWaypoint = 0;
            if (lap >= TotalLap)
            {
                Delay(CanControlDelay, FinishedCoastSeconds);
                isFinnished = true;
            }
        }

        SetTargetCheckPos();
    }
}
