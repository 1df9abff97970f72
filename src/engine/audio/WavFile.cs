/*
 * Builds the whole file in memory: a 44-byte header, then the samples in the order given. Both
 * sizes come from the span's length, so the header can be written first.
 */
namespace Skyvantor.Engine.Audio;

public static class WavFile
{
    private const short BytesPerSample = 2;
    private const short PlainSamples = 1;
    private const int FormatBytes = 16;
    private const int HeaderBytesAfterSize = 36;

    /// <summary>The contents of a 16-bit WAV file of what <see cref="Mixer.Render"/> gave.</summary>
    public static byte[] Encode(ReadOnlySpan<float> stereo)
    {
        using var contents = new MemoryStream();
        using var writer = new BinaryWriter(contents);
        writer.Write("RIFF"u8);
        // Counts only what follows this field: 36 more header bytes and the samples.
        writer.Write(HeaderBytesAfterSize + stereo.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(PlainSamples);
        writer.Write((short)Mixer.Channels);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * Mixer.Channels * BytesPerSample);
        writer.Write((short)(Mixer.Channels * BytesPerSample));
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(stereo.Length * BytesPerSample);
        foreach (float sample in stereo)
        {
            // Clamping comes first, as a louder sample would not fit a short; 1 becomes 32767 and
            // -1 becomes -32767.
            writer.Write((short)(Scalar.Clamp(sample, -1f, 1f) * short.MaxValue));
        }

        return contents.ToArray();
    }
}
