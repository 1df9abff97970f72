namespace Skyvantor.Game.Core;

/// <summary>The on-screen keyboard as the developer tools use it: one masked line, done when it is confirmed.</summary>
public sealed class PasswordPrompt : Component
{
    public required TextBox box;
    public required TextWidget placeholder;

    public enum Status
    {
        Visible,
        Done,
    }

    public Status status { get; private set; }

    public string text => box.Text;

    public void Open(string placeholderText)
    {
        (box.Text, placeholder.Text, status) = ("", placeholderText, Status.Visible);
        Owner.SetActive(true);
        Pointing.Select(box.Owner);
    }

    /// <summary>Bound to the prompt's OK button; Enter in the line does the same.</summary>
    public void Confirm() => status = Status.Done;

    public void Close() => Owner.SetActive(false);

    protected override void OnWake() => box.Submitted = _ => Confirm();

    protected override void OnFrame() => placeholder.Owner.SetActive(box.Text.Length == 0);
}
