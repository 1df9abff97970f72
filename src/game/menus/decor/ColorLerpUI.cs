namespace Skyvantor.Game.Menus;

/// <summary>Swings an image's colour to a second one and back, then rests for as long.</summary>
public sealed class ColorLerpUI : Component
{
    public Colour col1;
    public Colour col2;

    /// <summary>Radians a second.</summary>
    public float Hz;

    public float Count;

    private ImageWidget? thisRender;

    protected override void OnStart() => thisRender = Owner.Get<ImageWidget>();

    protected override void OnFrame()
    {
        Count += Clock.FrameTime * Hz;
        if (Count > Config.TwoPi)
        {
            Count = 0f;
        }

        thisRender?.Colour = Colour.Lerp(col1, col2, CosSinFast.Sine(Count));
    }
}
