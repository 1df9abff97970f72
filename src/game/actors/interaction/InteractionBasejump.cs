namespace Skyvantor.Game.Actors;

// PENDING
public class InteractionBasejump : InteractiveObject
{
    public required MissionOne thisMission;
}
