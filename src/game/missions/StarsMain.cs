/*
 * Gives Kestrune's HiddenStars its type; its one method has no effect.
 */
namespace Skyvantor.Game.Missions;

// PENDING
public class StarsMain : Component
{
    public void ActiveAllStars(bool yes) { }
}
