namespace Skyvantor.Game.Core;

/// <summary>A short message that removes itself, even while the game is paused.</summary>
public sealed class Toast : Component
{
    public const float LifetimeSeconds = 3.5f;

    public required TextWidget toastText;

    protected override void OnWake() => Run(DestroyIt());

    private IEnumerator<Wait> DestroyIt()
    {
        yield return Wait.RealSeconds(LifetimeSeconds);
        Owner.Destroy();
    }
}
