namespace Skyvantor.Game.Controls;

/// <summary>A button that is on while it is held.</summary>
public sealed class CtrlButtonPush : TwoStateButton, IReleaseHandler
{
    public SoundClip? audioOn;
    public SoundClip? audioOff;
    public ParameterEvent? OnClick;

    public override void OnPointerDown(Vector2 pointer) => SetState(true, fromCPU: false);

    public void OnPointerUp(Vector2 pointer) => SetState(false, fromCPU: false);

    /// <param name="fromCPU">The program sets it: no sound, but the event is raised all the same.</param>
    public void SetState(bool on, bool fromCPU)
    {
        Show(on);
        if (!fromCPU && audioOn is not null && audioOff is not null)
        {
            Play(thisAudio, on ? audioOn : audioOff);
        }

        OnClick?.Invoke(on);
    }

    public void Reset() => SetState(false, fromCPU: true);
}
