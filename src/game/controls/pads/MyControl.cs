namespace Skyvantor.Game.Controls;

/// <summary>A bare joystick: a square in the window's bottom left corner maps to -1..1, without bounds.</summary>
public sealed class MyControl : Component, IDragHandler, IReleaseHandler, IPressHandler
{
    public float axeX;
    public float axeY;

    /// <summary>In layout units until the start, then in pixels.</summary>
    public float size = 300f;

    public void OnPointerDown(Vector2 pointer) => OnDrag(pointer);

    public void OnDrag(Vector2 pointer) => (axeX, axeY) = (pointer.X / size * 2f - 1f, pointer.Y / size * 2f - 1f);

    public void OnPointerUp(Vector2 pointer) => (axeX, axeY) = (0f, 0f);

    protected override void OnStart() => size *= Canvas.Scale;
}
