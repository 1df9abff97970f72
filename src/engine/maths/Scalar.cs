namespace Skyvantor.Engine.Maths;

/// <summary>Arithmetic on single numbers. Angles are in degrees unless a name says otherwise.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Never throws: when min lies above max, min is tested first.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>-1 or +1; zero counts as positive.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    /// <summary>The factor is clamped to 0..1.</summary>
    public static float Lerp(float from, float to, float t) => LerpUnclamped(from, to, Clamp01(t));

    public static float LerpUnclamped(float from, float to, float t) => from + (to - from) * t;

    /// <summary>Where the value lies between the two ends, 0..1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    /// <summary>0 at the first edge, 1 at the second, with a flat start and end.</summary>
    public static float Ease(float edge0, float edge1, float value)
    {
        float t = InverseLerp(edge0, edge1, value);
        return t * t * (3f - 2f * t);
    }

    /// <summary>Interpolates with a flat start and end.</summary>
    public static float SmoothLerp(float from, float to, float t) => LerpUnclamped(from, to, Ease(0f, 1f, t));

    public static float StepToward(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + Sign(to - from) * maxStep;

    /// <summary>Brings the value into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped <= 0f ? 0f : wrapped;
    }

    /// <summary>Runs from 0 up to the length and back again as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, 2f * length) - length);

    /// <summary>The shortest signed turn from one angle to another, in (-180, 180].</summary>
    public static float AngleDiff(float from, float to)
    {
        float turn = Wrap(to - from, 360f);
        return turn > 180f ? turn - 360f : turn;
    }

    public static float AngleLerp(float from, float to, float t) => from + AngleDiff(from, to) * Clamp01(t);

    public static bool NearlyEqual(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);

    /// <summary>Halves go to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>One step of a critically damped spring that nears the goal in about the given time.</summary>
    public static float Damp(float current, float goal, ref float velocity, float seconds, float dt)
    {
        if (dt <= 0f)
        {
            return current;
        }

        float omega = 2f / MathF.Max(seconds, 1e-4f);
        float decay = MathF.Exp(-omega * dt);
        float offset = current - goal;
        float push = (velocity + omega * offset) * dt;
        velocity = (velocity - omega * push) * decay;
        return goal + (offset + push) * decay;
    }

    public static float DampAngle(float current, float goal, ref float velocity, float seconds, float dt) =>
        Damp(current, current + AngleDiff(current, goal), ref velocity, seconds, dt);
}
