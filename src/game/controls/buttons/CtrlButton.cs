namespace Skyvantor.Game.Controls;

// PENDING
public class CtrlButton : Component
{
    public void SetState(bool on, bool fromPC) { }
    public void SetDesactivateState() { }
}
