namespace Skyvantor.Game.Services;

/// <summary>A mark that a screen may carry; it does nothing.</summary>
public sealed class VXAPerso : Component
{
}
