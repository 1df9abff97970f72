namespace Skyvantor.Game.Controls;

/// <summary>A control that is on or off, with an image and a sound source on its own object.</summary>
public abstract class TwoStateButton : Component, IPressHandler
{
    public bool onOff;
    public required Sprite textureOn;
    public required Sprite textureOff;

    protected ImageWidget imageButton => Owner.Get<ImageWidget>();

    protected SoundSource thisAudio => Owner.Get<SoundSource>();

    public abstract void OnPointerDown(Vector2 pointer);

    protected static void Play(SoundSource source, SoundClip? sound)
    {
        source.Clip = sound;
        source.Play();
    }

    protected void Show(bool on) => (onOff, imageButton.Sprite) = (on, on ? textureOn : textureOff);
}
