/*
 * Holds a widget's optional sprite, colour and fill, without drawing them.
 */
namespace Skyvantor.Engine.Ui;

// PENDING
public class ImageWidget : Widget
{
    public Sprite? Sprite { get; set; }
    public Colour Colour { get; set; }
    public float Fill { get; set; }
}
