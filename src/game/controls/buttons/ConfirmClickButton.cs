namespace Skyvantor.Game.Controls;

/// <summary>Asks yes or no before it fires. A press anywhere else counts as no.</summary>
public sealed class ConfirmClickButton : Component
{
    public SceneEvent? onLongClick;
    public required SceneObject goBox;
    public required SceneObject btYes;
    public required SceneObject btNo;

    /// <summary>The box is open.</summary>
    public bool isClicking;

    public void OnClick() => SetOpen(true);

    /// <summary>The box stays open: the receiver decides what follows.</summary>
    public void OnYes() => onLongClick?.Invoke();

    public void OnNo() => SetOpen(false);

    protected override void OnWake() => SetOpen(false);

    protected override void OnDisabled() => SetOpen(false);

    protected override void OnFrame()
    {
        SceneObject? pressed = Pointing.Selected;
        if (isClicking && Pointer.WentDown && pressed != Owner && pressed != btYes && pressed != btNo)
        {
            SetOpen(false);
        }
    }

    private void SetOpen(bool open)
    {
        isClicking = open;
        goBox.SetActive(open);
    }
}
