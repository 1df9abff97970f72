using SDL;
using static SDL.SDL3;

namespace Skyvantor.Desktop;

/// <summary>Keeps the sound device fed from the mixer. With no device the game runs silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BlockFrames = 512;

    /// <summary>About 90 ms ahead: enough to bridge a slow frame, too little to notice.</summary>
    private const int BlocksAhead = 8;

    private readonly float[] block = new float[BlockFrames * Mixer.Channels];
    private readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        }

        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Warning("No sound device was found: the game runs silent.");
        }
    }

    /// <summary>Called once a frame.</summary>
    public void Feed()
    {
        int blockBytes = block.Length * sizeof(float);
        for (int i = 0; i < BlocksAhead && stream is not null; i++)
        {
            if (SDL_GetAudioStreamQueued(stream) >= BlocksAhead * blockBytes)
            {
                return;
            }

            Mixer.Render(block);
            fixed (float* samples = block)
            {
                SDL_PutAudioStreamData(stream, (nint)samples, blockBytes);
            }
        }
    }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
        }
    }
}
