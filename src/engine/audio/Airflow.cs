namespace Skyvantor.Engine.Audio;

/// <summary>
/// The rush of air past something that moves: the loop of the source beside it grows louder and higher with the
/// speed of its object, and stops when the object is still.
/// </summary>
public sealed class Airflow : Component
{
    /// <summary>The speed is eased, so that a bump does not gust.</summary>
    private const float SpeedEasing = 4f;

    /// <summary>Metres a second below which no air is heard.</summary>
    public float StillBelow { get; init; } = 5f;

    /// <summary>Metres a second from which it is at its loudest and highest.</summary>
    public float LoudestAt { get; init; } = 60f;

    public float Loudest { get; init; } = 1f;

    public float LowestPitch { get; init; } = 0.8f;

    public float HighestPitch { get; init; } = 1.4f;

    private SoundSource source = null!;
    private Vector3? last;
    private float speed;

    protected override void OnWake() => source = Owner.Get<SoundSource>();

    protected override void OnDisabled() => (last, speed) = (null, 0f);

    protected override void OnFrame()
    {
        if (Clock.FrameTime <= 0f)
        {
            return;
        }

        Vector3 position = Transform.Position;
        float moved = last is { } before ? Vector3.Distance(before, position) / Clock.FrameTime : 0f;
        last = position;

        // A jump to a far place is no speed at all.
        float now = moved > 2f * LoudestAt ? speed : moved;
        speed = Scalar.Lerp(speed, now, Clock.FrameTime * SpeedEasing);
        float share = Scalar.Ease(StillBelow, LoudestAt, speed);
        source.Volume = Loudest * share;
        source.Pitch = Scalar.Lerp(LowestPitch, HighestPitch, share);
        if (share > 0f && !source.IsPlaying)
        {
            source.Play();
        }
        else if (share <= 0f && source.IsPlaying)
        {
            source.Stop();
        }
    }
}
