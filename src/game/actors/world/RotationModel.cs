namespace Skyvantor.Game.Actors;

/// <summary>Turns its object steadily about one of its own axes.</summary>
public sealed class RotationModel : Component
{
    public Vector3 direction = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float speed = 1f;

    public float initSpeed = 800f;

    public void setSpeed(float s) => speed = initSpeed + s;

    public void setSpeedAbs(float s) => speed = s;

    protected override void OnFrame() => Transform.LocalRotation =
        Quaternion.Normalize(Transform.LocalRotation * Rotations.About(direction, speed * Clock.FrameTime));
}
