namespace Skyvantor.Game.Controls;

/// <summary>A control that follows the pointer from a press to its release, and rests when it is hidden.</summary>
public abstract class TouchControl : Component, IPressHandler, IReleaseHandler, IDragHandler
{
    protected const int Released = 0;
    protected const int Held = 1;

    public int status;

    /// <summary>A lever keeps its setting while a dialog that interrupts the flight hides it.</summary>
    protected virtual bool OutlastsPause => false;

    public virtual void OnPointerDown(Vector2 pointer)
    {
        status = Held;
        Follow(pointer);
    }

    public virtual void OnDrag(Vector2 pointer) => Follow(pointer);

    public virtual void OnPointerUp(Vector2 pointer) => Reset();

    public virtual void Reset() => status = Released;

    /// <summary>
    /// Takes the pointer's position in pixels. Areas are measured anew, as the window may have changed.
    /// </summary>
    protected abstract void Follow(Vector2 pointer);

    protected override void OnStart() => Reset();

    protected override void OnDisabled()
    {
        if (!OutlastsPause || Config.Step is not (Config.stepPause or Config.stepPauseLowFps))
        {
            Reset();
        }
    }
}
