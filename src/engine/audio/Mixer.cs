namespace Skyvantor.Engine.Audio;

// PENDING
public static class Mixer
{
    public static bool IsPaused { get; set; }
}
