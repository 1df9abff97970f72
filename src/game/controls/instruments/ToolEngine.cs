namespace Skyvantor.Game.Controls;

// PENDING
public class ToolEngine : Component
{
}
