namespace Skyvantor.Game.Core;

// PENDING
public class Fps : Component
{
    public void onClick_FpsNo() { }
}
