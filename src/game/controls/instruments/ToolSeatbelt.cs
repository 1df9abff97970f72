namespace Skyvantor.Game.Controls;

// PENDING
public class ToolSeatbelt : Component
{
}
