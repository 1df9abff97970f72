namespace Skyvantor.Game.Core;

/// <summary>Its object is there only for a developer.</summary>
public sealed class ActiveInDebug : Component
{
    protected override void OnWake() => Owner.SetActive(Config.DEBUG);
}
