namespace Skyvantor.Game.Controls;

/// <summary>On while the cabin's doors are closed.</summary>
public sealed class ToolDoors : CabinSwitch
{
    public SoundClip? clipDoorsOn;
    public SoundClip? clipDoorsOff;
    public required SoundSource audioDoors;

    protected override void PlayCabinSound() => Play(audioDoors, onOff ? clipDoorsOn : clipDoorsOff);
}
