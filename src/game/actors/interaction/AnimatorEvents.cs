namespace Skyvantor.Game.Actors;

/// <summary>Passes the events of the get-in and get-out motions on to the boarding.</summary>
public sealed class AnimatorEvents : Component
{
    public Character character = null!;

    public void StartInteraction() => character.interaction.StartInteraction();

    public void RetrieveControlToCharacter() => character.interaction.RetrieveControlToCharacter();

    public void PlayInteractionAudio() => character.interaction.PlayInteractionAudio();
}
