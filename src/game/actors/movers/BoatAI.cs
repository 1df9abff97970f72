namespace Skyvantor.Game.Actors;

// PENDING
public class BoatAI : Component, IRacer
{
    public bool canControl;
    public int NextWaypoint => 0;
    public bool HasFinished => false;
    public void StartMision() { }
}
