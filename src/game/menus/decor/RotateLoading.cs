namespace Skyvantor.Game.Menus;

/// <summary>Spins a waiting sign.</summary>
public sealed class RotateLoading : Component
{
    /// <summary>Degrees a second; negative turns clockwise.</summary>
    public float Speed;

    protected override void OnFrame()
    {
        Widget widget = Owner.Get<Widget>();
        widget.Angle += Clock.FrameTime * Speed;
    }
}
