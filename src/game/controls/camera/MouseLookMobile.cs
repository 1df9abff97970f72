/*
 * Adds pointer movement to the object's yaw, its pitch or both, as axes selects, with the pitch
 * kept and clamped in rotationY.
 */
namespace Skyvantor.Game.Controls;

/// <summary>Turns its object as the pointer moves, for a free look or a turret.</summary>
public sealed class MouseLookMobile : Component
{
    public RotationAxes axes;
    public float sensitivityX = 15f;
    public float sensitivityY = 15f;
    public float minimumX = -360f;
    public float maximumX = 360f;
    public float minimumY = -60f;
    public float maximumY = 60f;

    /// <summary>
    /// Starts at 0 and is written whole, so the first frame replaces any pitch the object had,
    /// except in MouseX mode.
    /// </summary>
    private float rotationY;

    public enum RotationAxes
    {
        MouseXAndY,
        MouseX,
        MouseY,
    }

    /// <summary>
    /// Keeps physics from turning the body against the look, and leaves its other freeze flags set.
    /// </summary>
    protected override void OnStart() => Owner.Find<Body>()?.Frozen |= Freeze.Rotation;

    protected override void OnFrame()
    {
        float turn = axes == RotationAxes.MouseY ? 0f : Axes.Read(Axes.MouseX) * sensitivityX;
        if (axes == RotationAxes.MouseX)
        {
            Transform.Turn(0f, turn, 0f);
            return;
        }

        rotationY = Scalar.Clamp(rotationY + Axes.Read(Axes.MouseY) * sensitivityY, minimumY, maximumY);
        Transform.LocalEulerAngles = new Vector3(-rotationY, Transform.LocalEulerAngles.Y + turn, 0f);
    }
}
