namespace Skyvantor.Game.Controls;

// PENDING
public class CtrlCenterPad : Component
{
    public int status;
    public Vector2 position;
    public void Reset() { }
}
