namespace Skyvantor.Game.Controls;

/// <summary>A two-axis pad whose output and knob ease after the pointer.</summary>
public sealed class CtrlPadXY : TouchControl
{
    private const float SettledDistance = 0.0001f;
    private const float KnobPitchDegrees = 30f;
    private const float KnobRollDegrees = -25f;

    public Vector2 position;

    /// <summary>Square.</summary>
    public required Widget SliderArea;

    /// <summary>The knob, anchored to the middle of the area.</summary>
    public required Widget Pad;

    public float SpeedPadTarget = 15f;
    public bool RotatePad;

    /// <summary>The x output drops to 0 at once, without easing.</summary>
    public bool XAxisNoGravity;

    /// <summary>Keeps the output in the unit circle; otherwise a corner reads (1, 1).</summary>
    public bool AlwaysNormalize;

    public Vector2 targetPosition;

    public override void Reset() => (status, targetPosition) = (Released, default);

    protected override void Follow(Vector2 pointer)
    {
        Rect area = Utils.GetScreenCoordinates(SliderArea);
        Vector2 square = Vector2.Clamp((pointer - area.Centre) / (area.Width / 2f), -Vector2.One, Vector2.One);
        targetPosition = AlwaysNormalize ? InUnitCircle(square) : square;
    }

    protected override void OnFrame()
    {
        if (Utils.DistanceFastXY(position, targetPosition) <= SettledDistance)
        {
            // Exactly, since any input other than 0 counts as the player's first move.
            position = targetPosition;
            return;
        }

        float easing = Clock.FrameTime * SpeedPadTarget;
        position = Vectors.Lerp(position, targetPosition, easing);
        if (XAxisNoGravity && targetPosition.X == 0f)
        {
            position.X = 0f;
        }

        Pad.Offset = InUnitCircle(position) * SliderArea.Size.X / 2f;
        if (RotatePad)
        {
            Pad.Transform.Rotation = Rotations.Euler(position.Y * KnobPitchDegrees, 0f, position.X * KnobRollDegrees);
        }
    }

    private static Vector2 InUnitCircle(Vector2 point) => point.LengthSquared() > 1f ? point.Normalized : point;
}
