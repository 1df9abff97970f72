namespace Skyvantor.Content.Screens;

/// <summary>
/// Fades its widget in and lets it grow to full size each time it is shown, also while paused. Where the frames last
/// longer than half the pop, as on a loaded machine, it shows whole at once: the pop would be seen in a frame or two,
/// a faint widget held as long as each of them lasts. One inside another that is still popping in goes with it, and
/// pops on from there only as far as it is behind: the two fades would multiply into one that starts nearly unseen.
/// </summary>
public sealed class PopIn : Component
{
    private const float FirstScale = 0.94f;

    private float shownAt;
    private bool isWhole;

    public required float Seconds { get; init; }

    /// <summary>How far it has come, from half seen to whole.</summary>
    private float Progress =>
        isWhole || IsSlow ? 1f : Scalar.Ease(-Seconds, Seconds, Clock.RealNow - shownAt);

    private bool IsSlow => Clock.RealFrameTime > Seconds / 2f;

    protected override void OnEnabled() => (shownAt, isWhole) = (Clock.RealNow, false);

    protected override void OnLateFrame()
    {
        isWhole |= IsSlow;
        float outer = Outer();
        float shown = MathF.Min(Progress, outer);
        Owner.Get<Widget>().Opacity = shown / outer;
        Transform.LocalScale = new Vector3(ScaleAt(shown) / ScaleAt(outer));
    }

    private static float ScaleAt(float progress) => Scalar.Lerp(FirstScale, 1f, 2f * progress - 1f);

    /// <summary>
    /// Where the least advanced of the pop-ins around it has come, whole if there are none. Each is asked its own
    /// progress, which does not hang on whether it has yet set its widget this frame.
    /// </summary>
    private float Outer()
    {
        float least = 1f;
        for (Transform? above = Transform.Parent; above is not null; above = above.Parent)
        {
            if (above.Owner.Find<PopIn>() is { Enabled: true } outer)
            {
                least = MathF.Min(least, outer.Progress);
            }
        }

        return least;
    }
}
