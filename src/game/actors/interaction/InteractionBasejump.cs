namespace Skyvantor.Game.Actors;

/// <summary>Is never boarded: it only makes the prompt offer its mission.</summary>
public sealed class InteractionBasejump : InteractiveObject
{
    public required MissionOne thisMission;
}
