/*
 * Trails the first object tagged as the player, which OnStart looks up once, replacing any target
 * set beforehand. OnLateFrame then damps yaw, height and distance separately and rebuilds the
 * position from them, carrying usedDistance and the two velocities from frame to frame.
 */
namespace Skyvantor.Game.Controls;

/// <summary>A plain chase camera for the object tagged as the player, which falls back as that speeds up.</summary>
public sealed class CarSmoothFollow : Component
{
    public Transform? target;
    public float distance = 20f;
    public float height = 5f;
    public float heightDamping = 2f;
    public float lookAtHeight;
    public Body? parentRigidbody;
    public float rotationSnapTime = 0.3f;
    public float distanceSnapTime;

    /// <summary>Extra metres for each metre a second.</summary>
    public float distanceMultiplier;

    private float usedDistance;
    private float yVelocity;
    private float zVelocity;

    protected override void OnStart()
    {
        SceneObject? player = Stage.FindAllTagged(Tags.Player).FirstOrDefault();
        (target, parentRigidbody) = (player?.Transform, player?.Find<Body>());
    }

    protected override void OnLateFrame()
    {
        if (!target.Exists())
        {
            return;
        }

        float dt = Clock.FrameTime;
        float wantedYaw = target.EulerAngles.Y;
        float yaw = Scalar.DampAngle(Transform.EulerAngles.Y, wantedYaw, ref yVelocity, rotationSnapTime, dt);
        // Closes a share of the gap each frame: with a damping of 2 and a frame of 0.02 s, 4
        // percent.
        float level = Scalar.Lerp(Transform.Position.Y, target.Position.Y + height, heightDamping * dt);
        // At 10 m/s and a multiplier of 0.5, a distance of 20 becomes 25. Without a body the speed
        // counts as 0.
        float wantedDistance = distance + (parentRigidbody?.Velocity.Length() ?? 0f) * distanceMultiplier;
        usedDistance = Scalar.DampAngle(usedDistance, wantedDistance, ref zVelocity, distanceSnapTime, dt);
        Transform.Position = target.Position.WithY(level) - Vectors.FromHeading(yaw) * usedDistance;
        Transform.LookAt(target.Position + Vector3.Up * lookAtHeight);
    }
}
