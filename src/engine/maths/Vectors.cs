namespace Skyvantor.Engine.Maths;

/// <summary>Vectors in a left-handed space: x right, y up, z forward. Angles are in degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>Of length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length && length > Tiny ? v / length : Vector3.Zero;

        /// <summary>The same vector without its height.</summary>
        public Vector3 Flat => new(v.X, 0f, v.Z);

        /// <summary>The point on the map: (x, z).</summary>
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The compass direction: 0 along +z, 90 along +x.</summary>
        public float Heading => MathF.Atan2(v.X, v.Z) * Scalar.RadiansToDegrees;

        public bool IsSound => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector3 LimitedTo(float length) => v.LengthSquared() > length * length ? v.Normalized * length : v;
    }

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length && length > Tiny ? v / length : Vector2.Zero;

        /// <summary>The point in the world above this point on the map.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }

    /// <summary>The factor is clamped to 0..1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

    /// <summary>Turns one vector toward the other while interpolating the length.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
    {
        if (from.Length() <= Tiny || to.Length() <= Tiny)
        {
            return Lerp(from, to, t);
        }

        Quaternion turn = Rotations.Slerp(Quaternion.Identity, Rotations.FromTo(from, to), t);
        return turn * from.Normalized * Scalar.Lerp(from.Length(), to.Length(), t);
    }

    public static Vector3 StepToward(Vector3 from, Vector3 to, float maxStep) => from + (to - from).LimitedTo(maxStep);

    /// <summary>0..180; 0 when either vector is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        a == Vector3.Zero || b == Vector3.Zero
            ? 0f
            : MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;

    /// <summary>Positive when the turn from a to b about the axis is clockwise, seen from the axis's tip.</summary>
    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 axis) =>
        Angle(a, b) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(a, b)));

    public static Vector3 Project(Vector3 v, Vector3 onto) => onto.Normalized * Vector3.Dot(v, onto.Normalized);

    public static Vector3 ProjectOnPlane(Vector3 v, Vector3 normal) => v - Project(v, normal);

    /// <summary>The level unit vector of a compass direction.</summary>
    public static Vector3 FromHeading(float degrees)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Scalar.DegreesToRadians);
        return new Vector3(sin, 0f, cos);
    }

    /// <summary>One step of a critically damped spring that nears the goal in about the given time.</summary>
    public static Vector3 Damp(Vector3 current, Vector3 goal, ref Vector3 velocity, float seconds, float dt) => new(
        Scalar.Damp(current.X, goal.X, ref velocity.X, seconds, dt),
        Scalar.Damp(current.Y, goal.Y, ref velocity.Y, seconds, dt),
        Scalar.Damp(current.Z, goal.Z, ref velocity.Z, seconds, dt));
}
