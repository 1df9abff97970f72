namespace Skyvantor.Game.Missions;

/// <summary>A popup that removes itself.</summary>
public sealed class NoFuel : Component
{
    private const float LifetimeSeconds = 1.8f;

    protected override void OnStart() => Owner.Destroy(LifetimeSeconds);
}
