namespace Skyvantor.Engine.Scene;

/// <summary>A behaviour attached to a scene object. Override the callbacks that it needs.</summary>
public abstract partial class Component : IDestroyable
{
    private bool enabled = true;

    /// <summary>The object that carries this component; set when it is added to one.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>A disabled component gets no start, frame, step or late callbacks.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Awake, enabled, and on an active object.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Lower orders wake, start and run first; see <see cref="RunOrder"/>.</summary>
    public virtual int Order => RunOrder.Normal;

    /// <summary>Removes this component alone, at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this, 0f);

    /// <summary>Calls the method after some scaled seconds, even if disabled or inactive by then; never at once.</summary>
    public void Delay(Action method, float seconds) => DelayedCalls.Add(this, method, seconds, period: 0f);

    public void DelayRepeating(Action method, float firstSeconds, float periodSeconds) =>
        DelayedCalls.Add(this, method, firstSeconds, periodSeconds);

    /// <summary>Whether a call of this method, or with none given of any method, is pending.</summary>
    public bool IsDelayed(Action? method = null) => DelayedCalls.Any(this, method);

    public void CancelDelayed(Action method) => DelayedCalls.Cancel(this, method);

    public void CancelAllDelayed(Action? except = null) => DelayedCalls.Cancel(this, null, except);

    /// <summary>Runs a routine at once up to its first wait. On an inactive object it does not run at all.</summary>
    public Routine Run(IEnumerator<Wait> routine) => Routine.Start(this, routine);

    public void StopAllRoutines() => RoutineGeneration++;

    public override string ToString() => $"{Owner?.Path} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active, with its whole tree wired. Also when disabled.</summary>
    protected virtual void OnWake() { }

    /// <summary>Each time the component becomes live.</summary>
    protected virtual void OnEnabled() { }

    /// <summary>Once, before its first frame or step, when everything around it is awake.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each physics step, before the bodies move.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>Each frame, after all frame callbacks, delayed calls, routines and animation.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>Each time the component stops being live.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Only if it ever woke.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>The window lost (true) or regained (false) the focus.</summary>
    protected virtual void OnApplicationPaused(bool paused) { }

    protected virtual void OnQuit() { }
}
