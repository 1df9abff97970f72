namespace Skyvantor.Game.Controls;

// PENDING
public class CtrlPadXY : Component
{
    public Vector2 position;
}
