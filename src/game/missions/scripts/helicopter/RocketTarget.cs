namespace Skyvantor.Game.Missions;

/// <summary>Something that a rocket mission asks the player to destroy.</summary>
public abstract class RocketTarget : Component
{
    public bool isDead;
    public SceneEvent? SetEventDestroy;
}
