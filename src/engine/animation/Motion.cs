namespace Skyvantor.Engine.Animation;

/// <summary>
/// A clip made in code, and a state of a <see cref="MotionPlayer"/>. Keys and events are placed by progress: 0 at
/// the start, 1 at the end.
/// </summary>
public sealed class Motion(string name, float seconds)
{
    private readonly List<Action<float>> tracks = [];
    private readonly List<(float At, Action Raise)> events = [];

    public string Name => name;

    public float Seconds => seconds;

    /// <summary>One that does not loop holds its first or last pose outside 0..1.</summary>
    public bool Loops { get; init; }

    public float Speed { get; set; } = 1f;

    /// <summary>A number of the player that multiplies the speed; when negative, the motion runs backward.</summary>
    public string? SpeedNumber { get; init; }

    /// <summary>Where the motion has carried its object by some progress, in the axes that it started with.</summary>
    public Func<float, (Vector3 Position, Quaternion Rotation)>? Travel { get; init; }

    /// <summary>What is blended from its earlier pose when the player fades to this motion.</summary>
    internal List<Transform> Posed { get; } = [];

    /// <summary>Hands the progress to code that poses the given transforms, or sets anything else.</summary>
    public Motion Drives(Action<float> track, params IEnumerable<Transform> posed)
    {
        tracks.Add(track);
        Posed.AddRange([.. posed.Except(Posed)]);
        return this;
    }

    /// <summary>Sets a value, such as an opacity or a number of the player.</summary>
    public Motion Sets(Action<float> set, Curve values) => Drives(progress => set(values.At(progress)));

    public Motion Moves(Transform target, params (float At, Vector3 Position)[] keys) =>
        Follows(target, keys, position => target.LocalPosition = position);

    public Motion Turns(Transform target, params (float At, Vector3 EulerAngles)[] keys) =>
        Follows(target, keys, angles => target.LocalEulerAngles = angles);

    public Motion Scales(Transform target, params (float At, Vector3 Scale)[] keys) =>
        Follows(target, keys, scale => target.LocalScale = scale);

    /// <summary>Calls the action each time that playing passes this progress.</summary>
    public Motion Raises(float at, Action action)
    {
        events.Insert(events.FindLastIndex(other => other.At <= at) + 1, (at, action));
        return this;
    }

    internal void Pose(float progress)
    {
        float within = Loops ? Scalar.Wrap(progress, 1f) : Scalar.Clamp01(progress);
        foreach (Action<float> track in tracks)
        {
            track(within);
        }
    }

    /// <summary>Takes in the start of the span and leaves out its end, so that spans in a row share no event.</summary>
    internal void CollectEvents(float from, float to, List<Action> due)
    {
        int way = to >= from ? 1 : -1;
        int firstLap = Loops ? Scalar.FloorToInt(from) - way : 0;
        int lastLap = Loops ? Scalar.FloorToInt(to) + way : 0;
        for (int lap = firstLap; lap != lastLap + way; lap += way)
        {
            for (int i = 0; i < events.Count; i++)
            {
                (float at, Action raise) = events[way > 0 ? i : events.Count - 1 - i];
                if ((lap + at - from) * way >= 0f && (to - (lap + at)) * way > 0f)
                {
                    due.Add(raise);
                }
            }
        }
    }

    internal (Vector3 Position, Quaternion Rotation) TravelAt(float progress)
    {
        if (Travel is null)
        {
            return (Vector3.Zero, Quaternion.Identity);
        }

        float laps = Loops ? MathF.Floor(progress) : 0f;
        (Vector3 position, Quaternion rotation) = Travel(Scalar.Clamp01(progress - laps));
        return (position + laps * Travel(1f).Position, rotation);
    }

    private Motion Follows(Transform target, (float At, Vector3 Value)[] keys, Action<Vector3> set)
    {
        (Curve x, Curve y, Curve z) = (Axis(0), Axis(1), Axis(2));
        return Drives(progress => set(new Vector3(x.At(progress), y.At(progress), z.At(progress))), target);

        Curve Axis(int axis) => Curve.Smooth([.. keys.Select(key => (key.At, key.Value[axis]))]);
    }
}
