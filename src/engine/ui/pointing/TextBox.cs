/*
 * Turns keystrokes into one line of text for as long as its owner is what Pointing has selected.
 * OnFrame takes the typing first and then rewrites the label, but only when the text or the focus
 * has changed.
 */
namespace Skyvantor.Engine.Ui;

/// <summary>One line that takes typing from a press on it until a press elsewhere; Enter submits it.</summary>
public sealed class TextBox : Component, IPointerHandler
{
    private const char Mask = '•';
    private const string Caret = "|";

    private (string Text, bool HasCaret) shown;

    public required TextWidget Label { get; init; }

    public string Text { get; set; } = "";

    public bool IsMasked { get; init; }

    public int MaxLength { get; init; } = 64;

    public Action<string>? Submitted { get; set; }

    internal static bool IsTyping => Pointing.Selected?.Find<TextBox>() is { IsLive: true };

    protected override void OnFrame()
    {
        bool hasFocus = Pointing.Selected == Owner;
        if (hasFocus)
        {
            TakeTyping();
        }

        if (shown != (Text, hasFocus))
        {
            shown = (Text, hasFocus);
            Label.Text = (IsMasked ? new string(Mask, Text.Length) : Text) + (hasFocus ? Caret : "");
        }
    }

    private void TakeTyping()
    {
        Text += Keyboard.Typed;
        int length = Text.Length - (Keyboard.WentDown(Key.Backspace) ? 1 : 0);
        // Backspace on empty text gives a length of -1, which the clamp lifts to 0. Text beyond
        // MaxLength loses its end, and Enter then submits what is left.
        Text = Text[..Math.Clamp(length, 0, MaxLength)];
        if (Keyboard.WentDown(Key.Enter))
        {
            Submitted?.Invoke(Text);
        }
    }
}
