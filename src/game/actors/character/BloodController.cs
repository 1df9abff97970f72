namespace Skyvantor.Game.Actors;

// PENDING
public class BloodController : Component
{
}
