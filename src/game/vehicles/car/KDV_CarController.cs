namespace Skyvantor.Game.Vehicles;

// PENDING
public class KDV_CarController : Component
{
    public bool canControl;
    public void StartEngine() { }
}
