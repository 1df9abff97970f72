namespace Skyvantor.Engine.Animation;

/// <summary>
/// Plays one motion at a time, chosen by name or by its cues, after the frame callbacks. Deactivating the object
/// takes it back to the beginning.
/// </summary>
public sealed partial class MotionPlayer : Component
{
    private readonly List<Action> dueEvents = [];
    private readonly Fade fade = new();
    private Playhead current;
    private Playhead leaving;

    /// <summary>The first is the one that it begins with.</summary>
    public List<Motion> Motions { get; init; } = [];

    /// <summary>Tested in order, once a frame.</summary>
    public List<Cue> Cues { get; init; } = [];

    /// <summary>When false, nothing moves until a motion is asked for.</summary>
    public bool PlaysByItself { get; init; } = true;

    /// <summary>For dialogs, which move while the game is paused.</summary>
    public bool UsesRealTime { get; init; }

    public float Speed { get; set; } = 1f;

    /// <summary>
    /// Takes each frame's share of <see cref="Motion.Travel"/>: a move in the world and a local turn.
    /// </summary>
    public Action<Vector3, Quaternion>? Travelled { get; set; }

    /// <summary>Of the present motion. It runs on past 1, and backward below 0, whether or not that loops.</summary>
    public float Progress => current.Progress;

    public override int Order => RunOrder.Engine;

    public Motion this[string name] => Motions[IndexOf(name)];

    public bool IsIn(string name) => current.Motion?.Name == name;

    /// <summary>Plays the first motion from its start.</summary>
    public void Play() => Play(Motions[0].Name);

    public void Play(string name, float progress = 0f) => Begin(name, progress, fadeSeconds: 0f);

    public void FadeTo(string name, float seconds) => Begin(name, progress: 0f, seconds);

    protected override void OnEnabled()
    {
        if (current.Motion is null && PlaysByItself && Motions.Count > 0)
        {
            Play();
        }
    }

    protected override void OnDisabled()
    {
        if (!Owner.IsActive)
        {
            (current, leaving) = (default, default);
            triggers.Clear();
        }
    }

    protected override void OnLateFrame()
    {
        float seconds = (UsesRealTime ? Clock.RealFrameTime : Clock.FrameTime) * Speed;
        TakeCue();
        if (current.Motion is not { } motion)
        {
            return;
        }

        float earlier = current.Progress;
        dueEvents.Clear();
        leaving = fade.IsOver ? default : Advanced(leaving, seconds);
        current = Advanced(current, seconds);
        motion.Pose(current.Progress);
        fade.Blend(MathF.Abs(seconds));
        ReportTravel(motion, earlier);
        foreach (Action raise in dueEvents)
        {
            raise();
        }
    }

    private int IndexOf(string name)
    {
        for (int i = 0; i < Motions.Count; i++)
        {
            if (Motions[i].Name == name)
            {
                return i;
            }
        }

        throw new ArgumentException($"{this} has no motion \"{name}\".");
    }

    private void Begin(string name, float progress, float fadeSeconds)
    {
        leaving = current;
        current = new Playhead(this[name], progress);
        fade.Begin(this[name].Posed, fadeSeconds);
    }

    private void TakeCue()
    {
        foreach (Cue cue in Cues)
        {
            if ((cue.From is null || IsIn(cue.From))
                && (!cue.WaitsForEnd || Progress > 1f)
                && (cue.When?.Invoke(this) ?? true)
                && (cue.Trigger is null || triggers.Remove(cue.Trigger)))
            {
                FadeTo(cue.To, cue.FadeSeconds);
                return;
            }
        }
    }

    private Playhead Advanced(Playhead head, float seconds)
    {
        if (head.Motion is not { } motion)
        {
            return head;
        }

        float speed = motion.Speed * (motion.SpeedNumber is { } name ? Number(name) : 1f);
        float progress = head.Progress + speed * seconds / MathF.Max(motion.Seconds, Clock.Step);
        motion.CollectEvents(head.Progress, progress, dueEvents);
        return head with { Progress = progress };
    }

    private void ReportTravel(Motion motion, float earlier)
    {
        if (motion.Travel is not null)
        {
            (Vector3 from, Quaternion facing) = motion.TravelAt(earlier);
            (Vector3 to, Quaternion newFacing) = motion.TravelAt(current.Progress);
            Travelled?.Invoke(Transform.DirectionToWorld(facing.Inverted * (to - from)), facing.Inverted * newFacing);
        }
    }

    private readonly record struct Playhead(Motion? Motion, float Progress);
}
