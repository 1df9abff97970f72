namespace Skyvantor.Game.Core;

// Angles in degrees, and ways to ease a value toward a goal. A "step" is the amount to add, not the new value.
public static partial class Utils
{
    private const float CloseEnough = 0.001f;
    private const float JustBelowZero = -0.0001f;

    /// <summary>Corrects by one turn at most.</summary>
    public static float Angle180(float angle) => angle > 180f ? angle - 360f : angle < -180f ? angle + 360f : angle;

    /// <summary>Shifts each angle of pos2 by a turn, so that going there from pos takes the short or the long way.</summary>
    public static Vector3 normalizeAngle(Vector3 pos, Vector3 pos2, bool shortAngle) => new(
        Unwind(pos.X, pos2.X, shortAngle),
        Unwind(pos.Y, pos2.Y, shortAngle),
        Unwind(pos.Z, pos2.Z, shortAngle));

    /// <summary>Whether x lies within a half-width, end, of start.</summary>
    public static bool IsInRange(float x, float start, float end) => start - end <= x && x <= start + end;

    /// <summary>1 on target, falling to 0 at offset degrees from it.</summary>
    public static float AngleTarget01(float current, float target, float offset) =>
        1f - Scalar.Clamp01(MathF.Abs(Scalar.AngleDiff(current, target)) / offset);

    public static float DividedFollowStep(float current, float target, float InverseSpeed) =>
        MathF.Abs(target - current) < CloseEnough ? 0f : (target - current) / InverseSpeed;

    public static float DividedFollowAngleStep(float current, float target, float InverseSpeed) =>
        DividedFollowStep(0f, Scalar.AngleDiff(current, target), InverseSpeed);

    /// <summary>The new value: a part of the way, but no more than maxDelta.</summary>
    public static float LerpFollowMaxStep(float current, float target, float Speed, float maxDelta) =>
        Scalar.StepToward(current, Scalar.Lerp(current, target, Speed), maxDelta);

    public static float LerpFollowAngleMaxStep(float current, float target, float Speed, float maxDelta) =>
        Scalar.StepToward(current, Scalar.AngleLerp(current, target, Speed), maxDelta);

    /// <summary>As <see cref="LerpFollowMaxStep"/>, but a reversal crosses zero in one call.</summary>
    public static float LerpFollowMaxStepFastSign(float current, float target, float Speed, float maxDelta) =>
        JumpAcrossZero(current, target) ?? LerpFollowMaxStep(current, target, Speed, maxDelta);

    /// <summary>The new value, at an even rate; a reversal crosses zero in one call.</summary>
    public static float SmoothFollow(float current, float target, float smoothIncrease) =>
        JumpAcrossZero(current, target) ?? Scalar.StepToward(current, target, smoothIncrease);

    public static float LerpFollowStep(
        float current, float target, float InverseSpeed, float maxSpeedFwd, float maxSpeedBack)
    {
        if (Scalar.NearlyEqual(current, target))
        {
            return 0f;
        }

        float pace = MathF.Abs(MathF.Abs(current) - MathF.Abs(target)) / InverseSpeed;
        return Scalar.StepToward(0f, target - current, MathF.Min(current < target ? maxSpeedFwd : maxSpeedBack, pace));
    }

    public static float ZeroSup(float t) => MathF.Max(t, 0f);

    private static float? JumpAcrossZero(float current, float target) =>
        Scalar.Sign(current) == Scalar.Sign(target) ? null : current < 0f ? 0f : JustBelowZero;

    private static float Unwind(float from, float to, bool shortAngle)
    {
        float gap = to - from;
        if (shortAngle)
        {
            return MathF.Abs(gap) > 180f ? to - Scalar.Sign(gap) * 360f : to;
        }

        return MathF.Abs(gap) < 180f && gap != 0f ? to + 360f : to;
    }
}
