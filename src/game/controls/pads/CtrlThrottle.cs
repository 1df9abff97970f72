namespace Skyvantor.Game.Controls;

// PENDING
public class CtrlThrottle : Component
{
    public float positionY;
    public void Reset() { }
}
