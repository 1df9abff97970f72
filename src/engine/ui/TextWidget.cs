/*
 * Holds a widget's text, which starts empty rather than null.
 */
namespace Skyvantor.Engine.Ui;

// PENDING
public class TextWidget : Widget
{
    public string Text { get; set; } = "";
}
