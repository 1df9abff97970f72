namespace Skyvantor.Content.Screens;

/// <summary>
/// Lets a dialog's star land each time it is shown: it comes in large and faint, shrinks past its size and settles,
/// with a short turn. Real time, so that it plays behind a paused game too.
/// </summary>
internal sealed class StarBurst : Component
{
    private const float Seconds = 0.45f;
    private const float FirstScale = 2.4f;
    private const float Overshoot = 0.12f;
    private const float FirstTurnDegrees = -40f;

    private float shownAt;

    protected override void OnEnabled() => shownAt = Clock.RealNow;

    protected override void OnLateFrame()
    {
        float t = Scalar.Clamp01((Clock.RealNow - shownAt) / Seconds);
        Widget star = Owner.Get<Widget>();
        star.Opacity = Scalar.Clamp01(t * 3f);

        // Down from large to a little under its size by two thirds of the way, then back up to it.
        float scale = t < 2f / 3f
            ? Scalar.Lerp(FirstScale, 1f - Overshoot, Scalar.Ease(0f, 1f, t * 1.5f))
            : Scalar.Lerp(1f - Overshoot, 1f, (t - 2f / 3f) * 3f);
        Transform.LocalScale = new Vector3(scale);
        star.Angle = FirstTurnDegrees * (1f - Scalar.Ease(0f, 1f, t));
    }
}
