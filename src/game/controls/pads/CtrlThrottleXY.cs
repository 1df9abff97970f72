namespace Skyvantor.Game.Controls;

// PENDING
public class CtrlThrottleXY : Component
{
    public Vector2 position;
}
