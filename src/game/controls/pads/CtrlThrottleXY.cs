/*
 * Keeps the lever's setting in position, and lets a large value on one axis suppress the other.
 */
namespace Skyvantor.Game.Controls;

/// <summary>The helicopter's sprung lever: collective along y, strafe along x. The collective wins.</summary>
public sealed class CtrlThrottleXY : Lever
{
    private const float LockThreshold = 0.3f;

    public Vector2 position;

    public override void OnDrag(Vector2 pointer)
    {
        if (status == Held)
        {
            Follow(pointer);
        }
    }

    public override void Reset() => (status, position) = (Released, default);

    protected override void Follow(Vector2 pointer)
    {
        position = SettingAt(pointer);
        // A pointer at (0.5, 0.4) gives (0, 0.4).
        if (MathF.Abs(position.Y) > LockThreshold)
        {
            position.X = 0f;
        }
    }

    /// <summary>
    /// Flattens only the drawn knob: at (0.5, 0.2) the output keeps its y of 0.2.
    /// </summary>
    protected override void OnFrame() =>
        EaseKnobTo(MathF.Abs(position.X) > LockThreshold ? position with { Y = 0f } : position);
}
