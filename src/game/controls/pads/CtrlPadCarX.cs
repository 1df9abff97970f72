/*
 * Turns the pointer's side of ZeroArea into a target, which OnFrame approaches step by step.
 */
namespace Skyvantor.Game.Controls;

/// <summary>Steering: left or right of a dividing line, ramping up while held.</summary>
public sealed class CtrlPadCarX : TouchControl
{
    private const float RisePerSecond = 2.2f;
    private const float ReturnPerSecond = 10f;

    public float position;
    public float targetPosition;
    public required Widget ZeroArea;

    /// <summary>
    /// Leaves position alone, unlike Reset, so that OnFrame can bring it back gradually.
    /// </summary>
    public override void OnPointerUp(Vector2 pointer) => status = Released;

    public override void Reset() => (status, position, targetPosition) = (Released, 0f, 0f);

    protected override void Follow(Vector2 pointer)
    {
        targetPosition = Scalar.Sign(pointer.X - ZeroArea.Transform.Position.X);
        // Changing sides starts again from the centre: at 0.6 with a target of -1, position drops
        // to 0 first.
        if (targetPosition != Scalar.Sign(position))
        {
            position = 0f;
        }
    }

    /// <summary>
    /// Full lock takes about 0.45 s from the centre, and the return 0.1 s.
    /// </summary>
    protected override void OnFrame() => position = status == Held
        ? Scalar.StepToward(position, targetPosition, Clock.FrameTime * RisePerSecond)
        : Scalar.StepToward(position, 0f, Clock.FrameTime * ReturnPerSecond);
}
