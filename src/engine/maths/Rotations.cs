namespace Skyvantor.Engine.Maths;

/// <summary>
/// Rotations in degrees. Euler angles apply z (roll), then x (pitch, positive lowers the nose), then y (yaw).
/// The product <c>a * b</c> applies b first.
/// </summary>
public static class Rotations
{
    private const float PoleSine = 0.999999f;

    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 v) => Vector3.Transform(v, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>Each angle in [0, 360), the pitch in 0..90 or 270..360.</summary>
        public Vector3 EulerAngles => ToEuler(q);
    }

    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Scalar.DegreesToRadians, x * Scalar.DegreesToRadians, z * Scalar.DegreesToRadians);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion Yaw(float degrees) => Euler(0f, degrees, 0f);

    public static Quaternion About(Vector3 axis, float degrees) => axis.Normalized == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Scalar.DegreesToRadians);

    public static Quaternion Facing(Vector3 forward) => Facing(forward, Vector3.Up);

    /// <summary>The rotation whose z axis is the direction given; none for a zero direction.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3 up)
    {
        Vector3 z = forward.Normalized;
        Vector3 x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
        {
            return FromTo(Vector3.Forward, z);
        }

        Vector3 y = Vector3.Cross(z, x);
        var axes = new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
    }

    /// <summary>The shortest rotation that turns one direction into the other.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float angle = Vectors.Angle(from, to);
        Vector3 axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis == Vector3.Zero && angle > 90f)
        {
            Vector3 across = MathF.Abs(from.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            axis = Vectors.ProjectOnPlane(across, from);
        }

        return About(axis, angle);
    }

    /// <summary>The normalised straight blend, the short way round; the factor is clamped.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Scalar.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    /// <summary>The size of the turn between two rotations, 0..180.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Scalar.RadiansToDegrees;

    public static Quaternion StepToward(Quaternion from, Quaternion to, float maxDegrees) =>
        Angle(from, to) is var angle && angle > maxDegrees ? Slerp(from, to, maxDegrees / angle) : to;

    private static Vector3 ToEuler(Quaternion q)
    {
        Vector3 forward = q * Vector3.Forward;
        Vector3 right = q * Vector3.Right;
        float pitch = MathF.Atan2(-forward.Y, forward.XZ.Length());

        // Straight up or down, yaw and roll turn about the same axis: call all of it yaw.
        bool atPole = MathF.Abs(forward.Y) > PoleSine;
        float yaw = atPole ? MathF.Atan2(-right.Z, right.X) : MathF.Atan2(forward.X, forward.Z);
        float roll = atPole ? 0f : MathF.Atan2(right.Y, (q * Vector3.Up).Y);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        static float Degrees(float radians) => Scalar.Wrap(radians * Scalar.RadiansToDegrees, 360f);
    }
}
