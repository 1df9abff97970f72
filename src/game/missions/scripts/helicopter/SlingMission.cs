namespace Skyvantor.Game.Missions;

/// <summary>Work with a load on a rope: the camera looks down at it, and slow zones calm the helicopter.</summary>
public abstract class SlingMission : EquippedHeliMission
{
    /// <summary>The share of its usual rate of turn that a helicopter keeps in delicate work.</summary>
    internal const float DelicateTurnShare = 0.63f;

    private const float LeastCameraDistance = 17f;
    private const float CameraSinksFromMetres = 2f;
    private const float CameraSunkAtMetres = 7f;

    public float CurrentCameraAngle;
    public float CurrentSpeed;
    public float Camera_Distance_Coef = 1.2f;
    public float Camera_Angle_Slow = 22f;
    public float Camera_Up = -4f;

    /// <summary>Where the load is fetched.</summary>
    public required Transform DestinationPos1;

    /// <summary>Where it is dropped.</summary>
    public required Transform DestinationPos2;

    /// <summary>The helipad.</summary>
    public required Transform DestinationPos3;

    private float GoalSpeed;

    protected abstract float CruiseCameraAngle { get; }

    public void EventSlowIn(float SlowSpeed) => (GoalSpeed, CurrentCameraAngle) = (SlowSpeed, Camera_Angle_Slow);

    public void EventSlowOut() => (GoalSpeed, CurrentCameraAngle) = (Mission.MaxSpeed, CruiseCameraAngle);

    protected override void StartMission()
    {
        Hide(DestinationPos1, DestinationPos2, DestinationPos3);
        EventSlowOut();
        Heli.MissionReduceTurn = DelicateTurnShare;
    }

    protected override void BeforeEachFrame()
    {
        if (Controls.MyVehicle.Exists())
        {
            FrameTheLoad();
            SpeedCap.Follow(Vehicle, ref CurrentSpeed, GoalSpeed);
        }
    }

    private void FrameTheLoad()
    {
        float distance = MathF.Max(LeastCameraDistance, Vehicle.CAMERA_DistanceDefault * Camera_Distance_Coef);
        float aloft = Scalar.InverseLerp(CameraSinksFromMetres, CameraSunkAtMetres, Vehicle.GroundHit.Distance);
        float up = Scalar.Lerp(Vehicle.CAMERA_VectorUP, Camera_Up, aloft);
        Config.MyCamera.SetAngleAndUp(distance, CurrentCameraAngle, up);
    }
}
