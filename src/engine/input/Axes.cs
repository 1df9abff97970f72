namespace Skyvantor.Engine.Input;

/// <summary>The keys of an axis, and how fast it follows them, in its full reach per second.</summary>
public sealed record AxisKeys(Key[] Negative, Key[] Positive, float RisePerSecond = 3f, float FallPerSecond = 5f)
{
    /// <summary>How far the keys push the axis either way.</summary>
    public (float Lowest, float Highest) Reach { get; init; } = (-1f, 1f);

    /// <summary>-1, 0 or 1, by the keys that are held.</summary>
    public float Direction => (AnyIsDown(Positive) ? 1f : 0f) - (AnyIsDown(Negative) ? 1f : 0f);

    private static bool AnyIsDown(Key[] keys) => Array.Exists(keys, Keyboard.IsDown);
}

/// <summary>Named values, -1..1, that ramp up and down as their keys are held and released.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Thrust = "Thrust";
    public const string Strafe = "Strafe";

    /// <summary>The pointer's movement in this frame, in tens of pixels; it has no bounds.</summary>
    public const string MouseX = "Mouse X";

    public const string MouseY = "Mouse Y";

    private const float MouseUnitsPerPixel = 0.1f;

    private static readonly Dictionary<string, Axis> bound = [];

    /// <summary>Gives an axis its keys, in place of any it had, and brings it to rest.</summary>
    public static void Bind(string name, AxisKeys keys) => bound[name] = new Axis(keys);

    public static void Unbind(string name) => bound.Remove(name);

    /// <summary>An axis without keys reads 0.</summary>
    public static float Read(string name) => name switch
    {
        MouseX => Pointer.Movement.X * MouseUnitsPerPixel,
        MouseY => Pointer.Movement.Y * MouseUnitsPerPixel,
        _ => bound.TryGetValue(name, out Axis? axis) ? axis.Value : 0f,
    };

    internal static void FollowKeys(float seconds)
    {
        foreach (Axis axis in bound.Values)
        {
            axis.FollowKeys(seconds);
        }
    }

    internal static void Reset() => bound.Clear();

    private sealed class Axis(AxisKeys keys)
    {
        public float Value { get; private set; }

        public void FollowKeys(float seconds)
        {
            float goal = Scalar.Clamp(keys.Direction, keys.Reach.Lowest, keys.Reach.Highest);
            float from = goal * Value < 0f ? 0f : Value;
            Value = Scalar.StepToward(from, goal, seconds * (goal == 0f ? keys.FallPerSecond : keys.RisePerSecond));
        }
    }
}
