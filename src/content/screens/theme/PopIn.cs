namespace Skyvantor.Content.Screens;

/// <summary>
/// Fades its widget in and lets it grow to full size each time it is shown, also while paused. Where the frames last
/// longer than half the pop, as on a loaded machine, it shows whole at once: the pop would be seen in a frame or two,
/// a faint widget held as long as each of them lasts.
/// </summary>
public sealed class PopIn : Component
{
    private const float FirstScale = 0.94f;

    private float shownAt;
    private bool isWhole;

    public required float Seconds { get; init; }

    protected override void OnEnabled() => (shownAt, isWhole) = (Clock.RealNow, false);

    protected override void OnLateFrame()
    {
        isWhole |= Clock.RealFrameTime > Seconds / 2f;
        float progress = isWhole ? 1f : Scalar.Ease(-Seconds, Seconds, Clock.RealNow - shownAt);
        Owner.Get<Widget>().Opacity = progress;
        Transform.LocalScale = new Vector3(Scalar.Lerp(FirstScale, 1f, 2f * progress - 1f));
    }
}
