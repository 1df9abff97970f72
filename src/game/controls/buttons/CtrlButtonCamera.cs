namespace Skyvantor.Game.Controls;

// PENDING
public class CtrlButtonCamera : Component
{
    public void SetState(int state, bool init) { }
}
