namespace Skyvantor.Game.Missions;

/// <summary>What the rings of one chain share: their events and their two looks.</summary>
public sealed class CheckMat : Component
{
    public SceneEvent? ValideEvent;
    public SceneEvent? MissEvent;
    public required Material matActiveTrans;
    public required Material matInactiveTrans;
    public required Material matActiveOpaque;
    public required Material matInactiveOpaque;
}
