namespace Skyvantor.Engine.Ui;

/// <summary>A switch that a click flips.</summary>
public sealed class Toggle : Highlight, IClickHandler
{
    /// <summary>Shown while it is on.</summary>
    public required SceneObject Mark { get; init; }

    /// <summary>Raised when the player flips it, not when <see cref="IsOn"/> is set.</summary>
    public Action<bool>? Changed { get; set; }

    public bool IsOn
    {
        get => Mark.IsActiveSelf;
        set => Mark.SetActive(value);
    }

    public void OnClick()
    {
        if (IsInteractive)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }
    }
}
