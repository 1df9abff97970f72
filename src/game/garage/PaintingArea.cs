namespace Skyvantor.Game.Garage;

/// <summary>The part of the screen where the model is seen, behind the panels: presses there paint.</summary>
public sealed class PaintingArea : Component, IPressHandler, IReleaseHandler
{
    public required TexturePainter painter;

    public void OnPointerDown(Vector2 position) => painter.PointerDown(position);

    public void OnPointerUp(Vector2 position) => painter.PointerUp();

    protected override void OnFrame()
    {
        bool isOver = Pointing.Hovered == Owner.Get<Widget>() || painter.isPainting;
        painter.PointerMoved(Pointer.Position, isOver);
    }
}
