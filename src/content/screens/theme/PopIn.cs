namespace Skyvantor.Content.Screens;

/// <summary>Fades its widget in and lets it grow to full size each time it is shown, also while paused.</summary>
public sealed class PopIn : Component
{
    private const float FirstScale = 0.94f;

    private float shownAt;

    public required float Seconds { get; init; }

    protected override void OnEnabled() => shownAt = Clock.RealNow;

    protected override void OnLateFrame()
    {
        float progress = Scalar.Ease(-Seconds, Seconds, Clock.RealNow - shownAt);
        Owner.Get<Widget>().Opacity = progress;
        Transform.LocalScale = new Vector3(Scalar.Lerp(FirstScale, 1f, 2f * progress - 1f));
    }
}
