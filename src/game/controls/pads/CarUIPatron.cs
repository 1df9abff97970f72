namespace Skyvantor.Game.Controls;

// PENDING
public class CarUIPatron : Component
{
    public void SetLeftMode(bool left) { }
}
