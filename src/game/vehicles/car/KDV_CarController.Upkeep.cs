namespace Skyvantor.Game.Vehicles;

// Each frame: a car left on its side or its roof rights itself, and the steering wheel turns with the front wheels.
public sealed partial class KDV_CarController
{
    private const float ResetBelowKmh = 5f;
    private const float ResetAfterSeconds = 3f;
    private const float ResetLift = 3f;

    /// <summary>The steering wheel's turning axis, in its own space.</summary>
    public enum SteeringWheelRotateAround
    {
        XAxis,
        YAxis,
        ZAxis,
    }

    /// <summary>A steering wheel that the drive turns; the game's cars turn their own.</summary>
    public Transform? SteeringWheel;

    public Quaternion orgSteeringWheelRot;
    public SteeringWheelRotateAround steeringWheelRotateAround;
    public float steeringWheelAngleMultiplier = 3f;

    /// <summary>Seconds that the car has lain overturned.</summary>
    public float resetTime;

    private bool steeringWheelAtRest;

    /// <summary>Raised with each car that a player drives, or that the computer drives, as it comes into play.</summary>
    public static event Action<KDV_CarController>? OnKDVPlayerSpawned;

    public static event Action<KDV_CarController>? OnKDVAISpawned;

    private void Spawned() => (AIController ? OnKDVAISpawned : OnKDVPlayerSpawned)?.Invoke(this);

    /// <summary>Where the tuning allows it, a car that has lain on its side or its roof for a while is set on its wheels.</summary>
    private void AutoReset()
    {
        if (speed >= ResetBelowKmh || rigid.IsKinematic || KDVSettings is not { autoReset: true })
        {
            return;
        }

        float roll = Scalar.Wrap(Transform.EulerAngles.Z, 360f);
        if (roll <= 60f || roll >= 300f)
        {
            return;
        }

        resetTime += Clock.FrameTime;
        if (resetTime > ResetAfterSeconds)
        {
            Transform.SetPose(Transform.Position + Vector3.Up * ResetLift, Rotations.Yaw(Transform.EulerAngles.Y));
            resetTime = 0f;
        }
    }

    private void TurnSteeringWheel()
    {
        if (SteeringWheel is null)
        {
            return;
        }

        if (!steeringWheelAtRest)
        {
            (orgSteeringWheelRot, steeringWheelAtRest) = (SteeringWheel.LocalRotation, true);
        }

        float turn = FrontLeftWheelCollider.wheelCollider.SteerAngle * steeringWheelAngleMultiplier;
        Quaternion about = steeringWheelRotateAround switch
        {
            SteeringWheelRotateAround.XAxis => Rotations.Euler(turn, 0f, 0f),
            SteeringWheelRotateAround.YAxis => Rotations.Euler(0f, turn, 0f),
            _ => Rotations.Euler(0f, 0f, turn),
        };
        SteeringWheel.LocalRotation = orgSteeringWheelRot * about;
    }
}
