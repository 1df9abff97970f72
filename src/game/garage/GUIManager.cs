namespace Skyvantor.Game.Garage;

/// <summary>The painter's small panel: the switch between brush and decal, and the brush's size.</summary>
public sealed class GUIManager : Component
{
    public required TextWidget guiTextMode;
    public required Slider sizeSlider;
    public required TexturePainter painter;

    /// <param name="newMode">0 for decals, anything else for the brush.</param>
    public void SetBrushMode(int newMode)
    {
        Painter_BrushMode mode = newMode == 0 ? Painter_BrushMode.DECAL : Painter_BrushMode.PAINT;
        string colour = mode == Painter_BrushMode.DECAL ? "purple" : "orange";
        guiTextMode.Text = $"<b>Mode:</b><color={colour}>{mode}</color>";
        painter.SetBrushMode(mode);
    }

    public void UpdateSizeSlider() => painter.SetBrushSize(sizeSlider.Value);
}
