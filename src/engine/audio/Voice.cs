/*
 * Adds one playing of a clip to the mix. Advance moves Time once a frame and decides when the
 * playing is over; MixInto moves the cursor sample by sample, and takes its place from Time while
 * nothing is heard. Stopping or holding only turns the wanted loudness to zero: the next block
 * glides the gain down to it, and only then does IsGone let the mixer drop the voice.
 */
namespace Skyvantor.Engine.Audio;

/// <summary>One playing of a clip. Its time follows the frames; its cursor follows the mixer, a little ahead.</summary>
internal sealed class Voice(SoundSource source, SoundClip clip)
{
    private const float SpeedOfSound = 340f;
    private const float WidestPan = 0.7f;
    private const float ApproachEasing = 0.1f;

    /// <summary>A jump within the clip glides from the old place to the new over so many samples.</summary>
    private const int SeekFadeSamples = 441;

    private double cursor;
    private double leftCursor;
    private int seekFadeLeft;
    private bool hasJumped;
    private Vector2 gain;
    private bool hasSounded;
    private float? lastDistance;
    private float approachSpeed;
    private float low;
    private float band;

    public SoundClip Clip => clip;

    public float Delay { get; set; }

    public float Volume { get; init; } = 1f;

    public bool IsOneShot { get; init; }

    public bool IsHeld { get; set; }

    public bool IsOver { get; set; }

    public float Time { get; private set; }

    /// <summary>Over, and faded out too.</summary>
    public bool IsGone => IsOver && gain == Vector2.Zero;

    private bool Loops => source.Loops && !IsOneShot;

    private bool IsWaiting => IsOver || IsHeld || (Mixer.IsPaused && !source.IgnoresPause);

    public void Seek(float seconds)
    {
        (leftCursor, seekFadeLeft, hasJumped) = (cursor, hasSounded ? SeekFadeSamples : 0, hasSounded);
        (Time, cursor) = (seconds, seconds * SoundClip.SampleRate);
    }

    public void Advance(float seconds)
    {
        // The source keeps no hold on its one-shots, so its Stop does not reach them; this ends
        // them when it is no longer live.
        IsOver |= !source.IsLive;
        if (IsWaiting)
        {
            return;
        }

        if (Delay > 0f)
        {
            // What a frame has left over after the delay is not carried into Time.
            Delay -= seconds;
            return;
        }

        Time += seconds * MathF.Max(source.Pitch, 0f);
        IsOver = !Loops && Time >= clip.Length;
        Time = Loops ? Time % clip.Length : Time;
        TrackApproach(seconds);
    }

    /// <summary>Adds a block of left and right samples, gliding to the present loudness so that nothing clicks.</summary>
    public void MixInto(Span<float> stereo, bool waitsForClip)
    {
        Vector2 goal = IsWaiting || Delay > 0f || source.Pitch <= 0f ? Vector2.Zero : Loudness();
        // Asking IsReady also starts the making. Time runs on meanwhile, so at pitch 1 a clip that
        // takes 0.2 s to make comes in at sample 8820, not at its start.
        if ((goal == Vector2.Zero && gain == Vector2.Zero) || !(waitsForClip || clip.IsReady))
        {
            cursor = Time * SoundClip.SampleRate;
            return;
        }

        // A sound's own attack is kept; only one that joins midway fades in.
        gain = hasSounded || Loops ? gain : goal;
        hasSounded = true;
        float[] samples = clip.Samples;
        // The buffer holds two values a frame, so the glide has half as many steps as the buffer
        // has values.
        Vector2 glide = (goal - gain) / (stereo.Length / 2);
        // Approaching at 34 metres a second with a Doppler of 1 plays 1.1 times as fast.
        double speed = MathF.Max(source.Pitch, 0f) * Scalar.Clamp(1f + source.Doppler * approachSpeed / SpeedOfSound, 0.5f, 2f);
        if (hasJumped)
        {
            Mixer.Join(clip, 0);
            hasJumped = false;
        }

        // A shot ends one sample early, as Read blends each sample with the one after it.
        for (int i = 0; i < stereo.Length && (Loops || cursor < samples.Length - 1); i += 2)
        {
            if (cursor >= samples.Length)
            {
                // The remainder keeps the part of a step that ran past the end, so the loop holds
                // its pitch.
                cursor %= samples.Length;
                Mixer.Join(clip, i / 2);
            }

            // Right after a jump only the old place is heard; with 147 of the 441 samples left, it
            // still makes up a third.
            float sample = Filter(Read(samples, cursor) * (1f - LeftShare()) + Read(samples, leftCursor) * LeftShare());
            leftCursor += speed;
            seekFadeLeft = Math.Max(seekFadeLeft - 1, 0);
            gain += glide;
            stereo[i] += sample * gain.X;
            stereo[i + 1] += sample * gain.Y;
            cursor += speed;
        }

        // Rounding, or a shot that ends within the block, can leave the gain off its goal, and
        // IsGone waits for exactly zero.
        gain = goal;
    }

    /// <summary>A sample between two, where a shot's end holds and a loop's wraps round.</summary>
    private float Read(float[] samples, double at)
    {
        double within = at < samples.Length - 1 ? at : Loops ? at % samples.Length : samples.Length - 1;
        int index = (int)within;
        return Scalar.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(within - index));
    }

    /// <summary>How much of the place before a jump is still heard.</summary>
    private float LeftShare() => seekFadeLeft / (float)SeekFadeSamples;

    private void TrackApproach(float seconds)
    {
        if (source.Doppler > 0f && seconds > 0f && Camera.Main is { } ears)
        {
            float distance = Vector3.Distance(source.Transform.Position, ears.Transform.Position);
            // Positive while the distance shrinks. The first measurement has none before it and
            // counts as standing still.
            approachSpeed = Scalar.Lerp(approachSpeed, ((lastDistance ?? distance) - distance) / seconds, ApproachEasing);
            lastDistance = distance;
        }
    }

    private Vector2 Loudness()
    {
        float volume = Scalar.Clamp01(source.Volume) * Volume;
        if (source.Spatial <= 0f || Camera.Main is not { } ears)
        {
            return new Vector2(volume);
        }

        Vector3 offset = source.Transform.Position - ears.Transform.Position;
        float distance = offset.Length();
        // The first factor alone never reaches zero: with a MinDistance of 10 it is 0.25 at 40
        // metres. The second takes the sound to nothing at MaxDistance.
        float falloff = source.MinDistance / MathF.Max(distance, source.MinDistance)
            * (1f - Scalar.Ease(source.MinDistance, source.MaxDistance, distance));
        float pan = WidestPan * Vector3.Dot(offset.Normalized, ears.Transform.Right);
        // Only the far ear is turned down: a source straight to the right has a pan of 0.7, which
        // gives 0.3 left and 1 right.
        Vector2 placed = Vector2.Min(new Vector2(1f - pan, 1f + pan), Vector2.One) * falloff;
        return Vectors.Lerp(Vector2.One, placed, source.Spatial) * volume;
    }

    /// <summary>
    /// While it cuts, low and band carry over from one sample to the next, so it must run once for
    /// each sample, in order.
    /// </summary>
    private float Filter(float sample)
    {
        if (source.HighPassHertz <= 0f)
        {
            return sample;
        }

        // A state-variable filter, stable while the tuning stays below 1.
        float tuning = MathF.Min(MathF.Tau * source.HighPassHertz / SoundClip.SampleRate, 0.9f);
        low += tuning * band;
        float high = sample - low - band / MathF.Max(source.HighPassResonance, 1f);
        band += tuning * high;
        return high;
    }
}
