namespace Skyvantor.Game.Actors;

// PENDING
public class ParagliderManager : Component
{
    public void Reset() { }
}
