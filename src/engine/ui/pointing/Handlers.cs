namespace Skyvantor.Engine.Ui;

/// <summary>
/// A component that hears of the pointer on its widget or on those under it. Positions are in pixels.
/// </summary>
public interface IPointerHandler;

public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(Vector2 position);
}

/// <summary>Hears the end of every press on it, wherever the pointer is by then, and also if it was hidden.</summary>
public interface IReleaseHandler : IPointerHandler
{
    void OnPointerUp(Vector2 position);
}

public interface IDragHandler : IPointerHandler
{
    void OnDrag(Vector2 position);
}

/// <summary>Hears of a press that ended on it.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnClick();
}
