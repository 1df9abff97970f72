namespace Skyvantor.Game.Controls;

/// <summary>A button that each press switches over.</summary>
public sealed class CtrlButton : TwoStateButton
{
    public Sprite? textureDesactivate;
    public SoundClip? audioOn;
    public SoundClip? audioOff;

    /// <summary>The player may only switch it off.</summary>
    public bool CannotSwitchOn;

    public ParameterEvent? OnClick;

    public override void OnPointerDown(Vector2 pointer) => SetState(!onOff, fromPC: false);

    /// <param name="fromPC">The program sets it, not the player: no sound and no event.</param>
    public void SetState(bool on, bool fromPC)
    {
        if (fromPC)
        {
            Show(on);
        }
        else if (!(on && CannotSwitchOn))
        {
            Show(on);
            Play(thisAudio, on ? audioOn : audioOff);
            OnClick?.Invoke(on);
        }
    }

    public void SetDesactivateState() => imageButton.Sprite = textureDesactivate;
}
