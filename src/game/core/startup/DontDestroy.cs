namespace Skyvantor.Game.Core;

/// <summary>Keeps its object, with all under it, when another scene is loaded.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnWake() => Owner.SurvivesSceneLoads = true;
}
