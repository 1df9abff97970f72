namespace Skyvantor.Game.InGameUi;

// PENDING
public class MissionMapUI : Component
{
    public void SetStars(int stars) { }
    public void SetPosAndId(Vector3 position, int id) { }
}
