namespace Skyvantor.Game.Vehicles;

// PENDING
public class HeliEngine : Component
{
    public void OnClickStartEngine(bool on) { }
}
