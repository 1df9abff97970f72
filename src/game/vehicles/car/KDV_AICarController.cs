namespace Skyvantor.Game.Vehicles;

/// <summary>
/// The computer's driver of a car: each step it works out throttle, brake and steering for the next waypoint of its
/// route (or for a car that it chases), turns away from what its four rays ahead meet, slows in brake zones, backs
/// out when it is stuck, and stops at the finish. It writes into the car's own inputs, where the player's keys go.
/// </summary>
public sealed partial class KDV_AICarController : Component, IRacer
{
    public enum AIType
    {
        FollowWaypoints = 0,
        ChasePlayer = 1,
    }

    private const float FullLockDegrees = 35f;
    private const float AgentSteerGain = 1.5f;
    private const float BrakeInTurnsFromKmh = 25f;
    private const float MostBrakeInTurns = 0.85f;
    private const float FullThrottleBelowKmh = 10f;
    private const float LeastThrottle = 0.75f;
    private const float SteerFollowRate = 20f;
    private const float LimitFadeFactor = 10f;

    public KDV_CarController carController = null!;
    public Body rigid = null!;
    public KDV_AIWaypointsContainer? waypointsContainer;
    public int currentWaypoint;
    public bool isFinnished;
    public Transform? targetChase;
    public AIType _AIType = AIType.FollowWaypoints;

    /// <summary>The layers that the obstacle rays see; all by default.</summary>
    public LayerSet obstacleLayers = LayerSet.All;

    public int wideRayLength = 20;
    public int tightRayLength = 20;

    /// <summary>Only drawn in an editor's view; never cast.</summary>
    public int sideRayLength = 3;

    public float rayInput;
    public bool raycasting;
    public float resetTime;
    public float steerInput;
    public float gasInput;
    public float brakeInput;
    public bool limitSpeed;

    /// <summary>Km/h.</summary>
    public float maximumSpeed = 100f;

    public bool smoothedSteer = true;
    public int TotalLap = 1;
    public bool UseNavMesh = true;

    /// <summary>Km/h.</summary>
    public float maximumSpeedInBrakeZone;

    public bool inBrakeZone;
    public int lap;
    public bool ignoreWaypointNow;
    public NavigationAgent? navigator;
    public SceneObject? navigatorObject;
    public Param2Point myParam2Point = new();

    public int NextWaypoint => currentWaypoint;

    public bool HasFinished => isFinnished;

    protected override void OnWake()
    {
        isFinnished = false;
        carController = Owner.Get<KDV_CarController>();
        carController.AIController = true;
        rigid = Owner.Get<Body>();
        waypointsContainer ??= Stage.Find<KDV_AIWaypointsContainer>();
        if (UseNavMesh)
        {
            navigatorObject = Owner.AddChild("Navigator");
            navigator = navigatorObject.Add(new NavigationAgent
            {
                radius = 1f,
                speed = 1f,
                angularSpeed = 1000f,
                height = 1f,
                avoidancePriority = 50,
            });
        }
    }

    protected override void OnFrame()
    {
        if (UseNavMesh && navigatorObject is not null)
        {
            Vector3 wheel = carController.FrontLeftWheelCollider.Transform.LocalPosition;
            navigatorObject.Transform.LocalPosition = new Vector3(0f, wheel.Y, wheel.Z);
        }
    }

    protected override void OnStep()
    {
        if (!carController.canControl)
        {
            return;
        }

        if (!Navigation())
        {
            return;
        }

        FixedRaycasts();
        FeedTheCar();
        CheckStuck();
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.IsTrigger && other.Owner.Find<KDV_AIBrakeZone>() is { } zone)
        {
            (inBrakeZone, maximumSpeedInBrakeZone) = (true, zone.targetSpeed);
        }
    }

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.IsTrigger && other.Owner.Find<KDV_AIBrakeZone>() is not null)
        {
            (inBrakeZone, maximumSpeedInBrakeZone) = (false, 0f);
        }
    }

    /// <summary>Steering, brake and throttle for the route; false when there is none and the driver stops.</summary>
    private bool Navigation()
    {
        if (RouteError() is { } error)
        {
            Log.Error(error);
            Enabled = false;
            return false;
        }

        float s = Bearing();
        float speed = carController.speed;
        steerInput = carController.direction == 1
            ? Scalar.Clamp(ignoreWaypointNow ? rayInput : s + rayInput, -1f, 1f)
            : Scalar.Clamp(-s - rayInput, -1f, 1f);
        float zone = maximumSpeedInBrakeZone;
        brakeInput = !inBrakeZone
            ? speed >= BrakeInTurnsFromKmh ? Scalar.Lerp(0f, MostBrakeInTurns, MathF.Abs(steerInput)) : 0f
            : Scalar.Lerp(0f, 1f, (speed - zone) / zone);
        // Backing out, the gearbox reads the throttle as the brake, and must not see it let go while it shifts.
        gasInput = carController.changingGear && carController.direction == 1 ? 0f
            : inBrakeZone ? Scalar.Lerp(1f, 0f, speed / zone)
            : speed < FullThrottleBelowKmh ? 1f
            : Scalar.Clamp(1f - (MathF.Abs(s / 10f) - MathF.Abs(rayInput / 10f)), LeastThrottle, 1f);
        if (_AIType == AIType.FollowWaypoints && IsPassed(waypointsContainer!.waypoints[currentWaypoint]))
        {
            PassWaypoint();
        }

        return true;
    }

    private string? RouteError() => _AIType switch
    {
        AIType.FollowWaypoints when waypointsContainer is null => "Waypoints Container Couldn't Found!",
        AIType.FollowWaypoints when waypointsContainer.waypoints.Count == 0 =>
            "Waypoints Container Doesn't Have Any Waypoints!",
        AIType.ChasePlayer when targetChase is null => "Target Chase Couldn't Found!",
        _ => null,
    };

    /// <summary>The steering toward the goal, -1..1, from the bearing or from the agent's wish.</summary>
    private float Bearing()
    {
        Vector3 goal = _AIType == AIType.ChasePlayer
            ? targetChase!.Position
            : waypointsContainer!.waypoints[currentWaypoint].Position;
        if (UseNavMesh && navigator is not null)
        {
            if (_AIType == AIType.ChasePlayer || navigator.isOnNavMesh)
            {
                navigator.destination = goal;
            }

            Vector3 wish = Transform.DirectionToLocal(navigator.desiredVelocity);
            return Scalar.Clamp(AgentSteerGain * wish.X, -1f, 1f);
        }

        myParam2Point.calculParam(Transform.Position, goal, Transform.EulerAngles.Y);
        return Scalar.Clamp(myParam2Point.angleXZ / FullLockDegrees, -1f, 1f);
    }

    /// <summary>On or beyond the plane through the waypoint across its forward direction.</summary>
    private bool IsPassed(Transform waypoint)
    {
        Vector2 along = Utils.V3ToV2(waypoint.Forward);
        Vector2 beyond = Utils.V3ToV2(Transform.Position - waypoint.Position);
        return Vector2.Dot(along, beyond) >= 0f;
    }

    private void PassWaypoint()
    {
        currentWaypoint++;
        if (currentWaypoint < waypointsContainer!.waypoints.Count)
        {
            return;
        }

        lap++;
        currentWaypoint = 0;
        if (lap >= TotalLap)
        {
            carController.handbrakeInput = 1f;
            carController.canControl = false;
            isFinnished = true;
        }
    }

    /// <summary>The driver's inputs into the car: the throttle fading toward top speed, the steering smoothed.</summary>
    private void FeedTheCar()
    {
        bool isForward = carController.direction == 1;
        float fade = limitSpeed
            ? Scalar.Clamp01(Scalar.Lerp(LimitFadeFactor, 0f, carController.speed / maximumSpeed))
            : 1f;
        carController.gasInput = isForward ? gasInput * fade : 0f;
        carController.steerInput = smoothedSteer
            ? Scalar.Lerp(carController.steerInput, steerInput, Clock.FrameTime * SteerFollowRate)
            : steerInput;
        carController.brakeInput = isForward ? brakeInput : gasInput;
    }
}
