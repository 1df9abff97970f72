namespace Skyvantor.Game.Vehicles;

/// <summary>Spins its object steadily about one of its own axes.</summary>
public sealed class RotationWheel : Component
{
    public Vector3 direction = Vector3.Right;

    /// <summary>Degrees a second.</summary>
    public float speed = 60f;

    protected override void OnFrame() => Transform.LocalRotation =
        Quaternion.Normalize(Transform.LocalRotation * Rotations.About(direction, speed * Clock.FrameTime));
}
