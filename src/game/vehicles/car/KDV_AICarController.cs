namespace Skyvantor.Game.Vehicles;

// PENDING
public class KDV_AICarController : Component, IRacer
{
    public int NextWaypoint => 0;
    public bool HasFinished => false;
}
