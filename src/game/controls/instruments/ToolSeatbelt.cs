/*
 * Plays one of two clips through audioSeatBelt, chosen by the value of onOff at the moment of the
 * call.
 */
namespace Skyvantor.Game.Controls;

/// <summary>On while the seatbelts are fastened.</summary>
public sealed class ToolSeatbelt : CabinSwitch
{
    public SoundClip? clipSeatBeltOn;
    public SoundClip? clipSeatBeltOff;
    public required SoundSource audioSeatBelt;

    protected override void PlayCabinSound() => Play(audioSeatBelt, onOff ? clipSeatBeltOn : clipSeatBeltOff);
}
