namespace Skyvantor.Game.Core;

/// <summary>Stops and restarts time and sound together, for the dialogs that interrupt play.</summary>
public static class Standstill
{
    public static void Begin()
    {
        Clock.Scale = 0f;
        Mixer.IsPaused = true;
    }

    public static void End()
    {
        Clock.Scale = 1f;
        Mixer.IsPaused = Config.muteAll;
    }
}
