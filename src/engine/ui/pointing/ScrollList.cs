namespace Skyvantor.Engine.Ui;

/// <summary>
/// A window on a larger child, which is moved by dragging or with the wheel and glides on when let go.
/// </summary>
public sealed class ScrollList : Component, IPointerHandler
{
    private const float UnitsPerNotch = 120f;
    private const float GlideDecayPerSecond = 6f;

    private Vector2 velocity;

    public required Widget Content { get; init; }

    public bool IsVertical { get; init; }

    private Vector2 Axis => IsVertical ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Scrolls no further than it takes to show the whole of a widget of the content.</summary>
    public void Reveal(Widget widget)
    {
        (Rect window, Rect area) = (Owner.Get<Widget>().ScreenArea, widget.ScreenArea);
        Move(
            (Vector2.Max(window.Min - area.Min, default) + Vector2.Min(window.Max - area.Max, default)) / Canvas.Scale);
    }

    internal void Pull(Vector2 pixels)
    {
        Move(pixels / Canvas.Scale);
        velocity = pixels / Canvas.Scale / MathF.Max(Clock.RealFrameTime, Clock.Step);
    }

    internal void Turn(float notches) => Move(new Vector2(notches, -notches) * UnitsPerNotch);

    protected override void OnWake() => Owner.Get<Widget>().Clips = true;

    protected override void OnDisabled() => velocity = default;

    protected override void OnLateFrame()
    {
        bool isHeldStill = Pointer.IsDown && Pointer.Movement == default;
        velocity *= isHeldStill ? 0.5f : MathF.Exp(-GlideDecayPerSecond * Clock.RealFrameTime);
        Move(Pointer.IsDown ? default : velocity * Clock.RealFrameTime);
    }

    // Content that is smaller than the window keeps to its top left.
    private void Move(Vector2 by)
    {
        Rect window = Owner.Get<Widget>().Area;
        Vector2 corner = Content.Transform.LocalPosition.AsVector2() + Content.Area.Min;
        Vector2 lowest = window.Max - Content.Size;
        var goal = new Vector2(
            MathF.Min(MathF.Max(corner.X + by.X, lowest.X), window.X),
            MathF.Max(MathF.Min(corner.Y + by.Y, window.Y), lowest.Y));
        Content.Offset += (goal - corner) * Axis;
    }
}
