namespace Skyvantor.Game.InGameUi;

// PENDING
public class MapGui : Component
{
    public bool isBig;
    public void ActiveMission(bool yes) { }
    public void OnClick() { }
}
