namespace Skyvantor.Game.Controls;

// PENDING
public class CtrlPadCarX : Component
{
    public float position;
}
