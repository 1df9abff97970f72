/*
 * Gives a widget feedback for the pointer and passes clicks on to an action. Highlight picks a
 * goal tint late in each frame from the state in Pointing and a Hotkey on the same object, and
 * Button adds the click.
 */
namespace Skyvantor.Engine.Ui;

/// <summary>Tints its widget while the pointer is over it, and while the pointer or its key presses it.</summary>
public class Highlight : Component, IPointerHandler
{
    private const float FadePerSecond = 25f;

    public Colour HoverTint { get; init; } = new(1.15f, 1.15f, 1.15f);

    public Colour PressTint { get; init; } = new(0.72f, 0.72f, 0.72f);

    public Colour InertTint { get; init; } = new(0.7f, 0.7f, 0.7f, 0.5f);

    public bool IsInteractive { get; set; } = true;

    /// <summary>
    /// Sets the tint outright, so that a widget shown again does not fade from an old one.
    /// </summary>
    protected override void OnEnabled() => Owner.Get<Widget>().GroupTint = IsInteractive ? Colour.White : InertTint;

    protected override void OnLateFrame()
    {
        Widget widget = Owner.Get<Widget>();
        bool isPressed = Pointing.Pressed == widget || Owner.Find<Hotkey>() is { IsHeld: true };
        Colour goal = !IsInteractive ? InertTint
            : isPressed ? PressTint
            : Pointing.Hovered == widget ? HoverTint
            : Colour.White;
        // A press shows at once; other changes close 25 × frame time of the gap, about 0.4 at 60
        // frames per second.
        widget.GroupTint = Colour.Lerp(widget.GroupTint, goal, isPressed ? 1f : Clock.RealFrameTime * FadePerSecond);
    }
}

public sealed class Button : Highlight, IClickHandler
{
    public Action? Clicked { get; set; }

    public void OnClick()
    {
        if (IsInteractive)
        {
            Clicked?.Invoke();
        }
    }
}
