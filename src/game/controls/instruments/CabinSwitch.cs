namespace Skyvantor.Game.Controls;

/// <summary>A switch that only the checklists read. It is off each time that it is shown.</summary>
public abstract class CabinSwitch : TwoStateButton
{
    public override void OnPointerDown(Vector2 pointer)
    {
        Show(!onOff);
        PlayCabinSound();
        thisAudio.Play();
    }

    protected abstract void PlayCabinSound();

    protected override void OnDisabled() => Show(false);
}
