namespace Skyvantor.Game.Controls;

/// <summary>Touches need no mixer of their own: the on-screen pads take them.</summary>
public sealed class InputTactil : Component
{
    public InputGyro? inGyro;

    public void StartMe() { }

    public void UpdateMe(PlayerMove playerMove) { }
}
