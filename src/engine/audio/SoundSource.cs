namespace Skyvantor.Engine.Audio;

// PENDING
public class SoundSource : Component
{
    public Sound? Sound { get; set; }
    public float Pitch { get; set; } = 1f;
    public void PlayOnce(Sound sound) { }
    public float Volume { get; set; } = 1f;
    public bool IgnoresPause { get; set; }
    public bool IsPlaying => false;
    public void Play() { }
    public void PlayDelayed(float seconds) { }
    public void Stop() { }
}
