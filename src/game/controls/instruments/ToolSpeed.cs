namespace Skyvantor.Game.Controls;

// PENDING
public class ToolSpeed : Component
{
    public float avgSpeed;
}
