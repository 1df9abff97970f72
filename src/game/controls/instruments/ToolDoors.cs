namespace Skyvantor.Game.Controls;

// PENDING
public class ToolDoors : Component
{
}
