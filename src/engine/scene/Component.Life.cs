/*
 * Turns changes of the owner's activity, the enabled flag and destruction into callbacks.
 * FollowOwner wakes the component the first time its object is active, Refresh works out whether
 * it is live, and SetLive acts only when that answer changes. Going live enlists it in the phase
 * lists, which call back through RunPhase. An exception in a callback is logged as a fault and the
 * caller carries on.
 */
namespace Skyvantor.Engine.Scene;

// How the engine takes a component through its life.
public abstract partial class Component
{
    private bool hasWoken;
    private bool isWaking;

    internal bool HasStarted { get; private set; }

    /// <summary>Routines of an earlier generation have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>The phases whose lists hold this component now.</summary>
    internal Phase ListedIn { get; set; }

    /// <summary>Runs a callback so that an exception ends only that callback.</summary>
    internal void Guard<T>(T argument, Action<Component, T> callback)
    {
        try
        {
            callback(this, argument);
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }

    internal void ReportFault(Exception exception) => Log.Fault(ToString(), exception);

    /// <summary>Follows a change in the activity of the object.</summary>
    internal void FollowOwner()
    {
        if (!Owner.IsActive)
        {
            StopAllRoutines();
        }
        else if (!hasWoken && !IsDestroyed)
        {
            // Set before the callback, so waking happens once even if OnWake throws. While
            // isWaking holds, Refresh finds the component not live, so setting Enabled inside
            // OnWake raises nothing, and OnEnabled can only follow it.
            hasWoken = isWaking = true;
            Guard(static component => component.OnWake());
            isWaking = false;
        }

        Refresh();
    }

    internal void RunPhase(Phase phase)
    {
        try
        {
            switch (phase)
            {
                case Phase.Start:
                    // Set first, so that an OnStart that throws is not run again.
                    HasStarted = true;
                    OnStart();
                    break;
                case Phase.Step:
                    OnStep();
                    break;
                case Phase.Frame:
                    OnFrame();
                    break;
                case Phase.LateFrame:
                    OnLateFrame();
                    break;
            }
        }
        catch (Exception exception)
        {
            ReportFault(exception);
        }
    }

    internal void NotifyPaused(bool paused) =>
        Guard(paused, static (component, value) => component.OnApplicationPaused(value));

    internal void NotifyQuit() => Guard(static component => component.OnQuit());

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Comes before the flag, so OnDisabled still sees IsDestroyed false; delayed calls and
        // routines that it begins are cleared below.
        SetLive(false);
        IsDestroyed = true;
        if (hasWoken)
        {
            Guard(static component => component.OnDestroyed());
        }

        CancelAllDelayed();
        StopAllRoutines();
    }

    private void Guard(Action<Component> callback) => Guard(callback, static (component, call) => call(component));

    private void Refresh() => SetLive(hasWoken && !isWaking && enabled && !IsDestroyed && Owner.IsActive);

    private void SetLive(bool live)
    {
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            // Needs IsLive already set, since the lists admit live components only. The other
            // branch removes nothing: each list drops the component at the end of its next run.
            PhaseList.Enlist(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            Guard(static component => component.OnDisabled());
        }
    }
}
