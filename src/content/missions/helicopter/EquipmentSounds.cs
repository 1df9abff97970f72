using static Skyvantor.Content.Sounds.Synth;

namespace Skyvantor.Content.Missions;

/// <summary>The sounds of the equipment that hangs under a helicopter.</summary>
internal static class EquipmentSounds
{
    /// <summary>Water gurgling into a dipped bucket.</summary>
    public static readonly SoundClip Filling = Loop(2f, 0.3f, synth => synth
        .Hiss(150f, 900f, Beat(0.5f, 3f, 2f))
        .Hiss(900f, 2600f, _ => 0.2f));

    /// <summary>Steel meeting the magnet's face, or let go of it.</summary>
    public static readonly SoundClip Clank = Shot(0.6f, 0.55f, synth => synth
        .Tone(320f, Strike(1f, 0.12f), harmonics: 5)
        .Hiss(800f, 4000f, Strike(0.5f, 0.05f)));

    /// <summary>A container that lands on something hard.</summary>
    public static readonly SoundClip Boom = Shot(0.9f, 0.6f, synth => synth
        .Tone(70f, Strike(1f, 0.3f), harmonics: 4)
        .Hiss(100f, 900f, Strike(0.6f, 0.15f)));

    /// <summary>A column of water pouring out and breaking up in the air.</summary>
    public static readonly SoundClip Pouring = Loop(3f, 0.4f, synth => synth
        .Hiss(200f, 1500f, _ => 0.6f)
        .Hiss(1500f, 5000f, Beat(0.3f, 2f / 3f, 1f)));

    /// <summary>A rocket's motor as it leaves the tube and roars away.</summary>
    public static readonly SoundClip Rocket = Shot(1.6f, 0.5f, synth => synth
        .Hiss(300f, 3500f, Strike(1f, 0.9f))
        .Tone(90f, Strike(0.5f, 0.3f), harmonics: 3));

    /// <summary>The ladder's winch drum turning, with the rope running off it.</summary>
    public static readonly SoundClip WinchRunning = Loop(1f, 0.3f, synth => synth
        .Tone(140f, Beat(0.6f, 8f, 2f), harmonics: 4)
        .Hiss(600f, 2400f, _ => 0.15f));

    /// <summary>The winch's brake taking hold.</summary>
    public static readonly SoundClip WinchStopping = Shot(0.5f, 0.45f, synth => synth
        .Tone(110f, Strike(1f, 0.15f), harmonics: 5)
        .Hiss(300f, 1800f, Strike(0.4f, 0.08f)));
}
