namespace Skyvantor.Game.Controls;

/// <summary>The free screen, for dragging a view. Its reader resets it after acting on the end of a gesture.</summary>
public sealed class CtrlCenterPad : TouchControl
{
    /// <summary>In pixels.</summary>
    public Vector2 position;

    public override void OnPointerDown(Vector2 pointer) => (status, position) = (Config.touchDown, pointer);

    public override void OnPointerUp(Vector2 pointer) => status = IsLive ? Config.touchUp : Config.touchNone;

    public override void Reset() => (status, position) = (Config.touchNone, default);

    public void SetPosition(Vector3 point) => position = point.AsVector2();

    protected override void Follow(Vector2 pointer) => (status, position) = (Config.touchMove, pointer);
}
