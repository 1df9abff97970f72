namespace Skyvantor.Engine.Input;

/// <summary>A handheld device's lean, made from the pointer's offset from the middle of the window.</summary>
public static class Tilt
{
    private const float DeadZone = 0.06f;

    private static readonly Vector2 LeanAtWindowEdge = new(0.55f, 0.3f);

    private static bool isLevelled;

    /// <summary>
    /// Gravity as the device would feel it, in g; lying level it is (0, 0, -1). It lies level while the game is
    /// paused and while the pointer is pressed on something, since the pointer then has other work.
    /// </summary>
    public static Vector3 Acceleration
    {
        get
        {
            bool isSteering = Pointer.IsPresent && !isLevelled && !Pointer.IsDown && Clock.Scale > 0f;
            Vector2 offset = isSteering ? Pointer.Position / Display.Size * 2f - Vector2.One : Vector2.Zero;
            Vector2 lean = new Vector2(PastDeadZone(offset.X), PastDeadZone(offset.Y)) * LeanAtWindowEdge;
            return new Vector3(lean, -MathF.Sqrt(1f - lean.LengthSquared()));
        }
    }

    /// <summary>Reads level until the pointer next moves, so that a zero taken now is the window's middle.</summary>
    public static void Level() => isLevelled = true;

    internal static void FollowPointer() => isLevelled &= Pointer.Movement == default;

    private static float PastDeadZone(float offset) =>
        Scalar.Sign(offset) * Scalar.InverseLerp(DeadZone, 1f, MathF.Abs(offset));
}
