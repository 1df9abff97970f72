namespace Skyvantor.Game.Controls;

// PENDING
public class CtrlPadCarY : Component
{
    public float position;
}
