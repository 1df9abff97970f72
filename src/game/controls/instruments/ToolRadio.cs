namespace Skyvantor.Game.Controls;

// PENDING
public class ToolRadio : Component
{
}
