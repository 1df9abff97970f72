namespace Skyvantor.Game.Garage;

/// <summary>Turns the model on view with the arrow keys, and keeps the camera at its distance in front of it.</summary>
public sealed class ModelViewControls : Component
{
    /// <summary>The share of the way that the camera goes each frame.</summary>
    private const float Follow = 0.05f;

    public int yMinLimit;
    public int yMaxLimit = 80;
    public float yDeg = 15f;
    public float xDeg;
    public Quaternion desiredRotation = Quaternion.Identity;
    public Quaternion rotation = Quaternion.Identity;
    public float currentDistance;
    public float desiredDistance = 3f;

    /// <summary>The camera comes no nearer than this, in metres.</summary>
    public float minDistance = 2f;

    public float maxDistance = 6f;
    public Vector3 position;
    public required Transform targetObject;
    public required Transform camObject;
    public float sensitivity = 1.25f;

    /// <summary>Swings the view round the model so many degrees, rightward if positive, as the arrows do.</summary>
    public void Turn(float degrees) => xDeg -= degrees;

    protected override void OnStart() => currentDistance = ClampedDistance();

    protected override void OnFrame()
    {
        yDeg += Axes.Read(Axes.Vertical) * sensitivity;
        xDeg -= Axes.Read(Axes.Horizontal) * sensitivity;
        yDeg = Scalar.Clamp(WrapOnce(yDeg), yMinLimit, yMaxLimit);
        desiredRotation = Rotations.Euler(yDeg, xDeg, 0f);
        rotation = Rotations.Lerp(targetObject.Rotation, desiredRotation, Follow);
        targetObject.Rotation = desiredRotation;
        desiredDistance = ClampedDistance();
        currentDistance = Scalar.Lerp(currentDistance, desiredDistance, Follow);
        position = targetObject.Position - rotation * Vector3.UnitZ * currentDistance;
        camObject.Position = Vectors.Lerp(camObject.Position, position, Follow);
    }

    private static float WrapOnce(float degrees) => degrees < -360f ? degrees + 360f
        : degrees > 360f ? degrees - 360f
        : degrees;

    /// <summary>Whichever way round the limits were set.</summary>
    private float ClampedDistance() =>
        Scalar.Clamp(desiredDistance, MathF.Min(minDistance, maxDistance), MathF.Max(minDistance, maxDistance));
}
