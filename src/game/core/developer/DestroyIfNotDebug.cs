namespace Skyvantor.Game.Core;

/// <summary>Removes its object in every build: what it holds was for the developers' own scenes.</summary>
public sealed class DestroyIfNotDebug : Component
{
    protected override void OnStart() => Owner.Destroy();
}
