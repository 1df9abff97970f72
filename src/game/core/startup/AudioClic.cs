namespace Skyvantor.Game.Core;

/// <summary>The click that all buttons share. It is heard in a pause too, unless the game is muted.</summary>
public sealed class AudioClic : Component
{
    public static void Play() => Config.MyAudioClic?.Play();

    protected override void OnWake()
    {
        Config.MyAudioClic = Owner.Get<SoundSource>();
        Config.MyAudioClic.IgnoresPause = !Config.muteAll;
    }
}
