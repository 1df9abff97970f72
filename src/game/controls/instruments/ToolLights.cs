namespace Skyvantor.Game.Controls;

// PENDING
public class ToolLights : Component
{
    public void SetCurrentState() { }
}
