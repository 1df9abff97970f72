/*
 * Moves the character's container to the seat on arrival, then hands control to the kind of
 * vehicle given to the constructor, and on leaving returns it to the character.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Boarding, as all four kinds of vehicle share it.</summary>
public abstract class InteractionVehicle(Config.PlayerControlEnum control) : InteractiveObject
{
    public override void ReachInteraction(Character character) => character.MoveContainerTo(FinalSitPos);

    public override void StartInteraction(Character character) =>
        Config.MyControl.ChangeControl(control, Config.isRestarting, thisVehicle);

    public override void InterruptInteraction(Character character)
    {
        character.animator.Fire(animatorTriggerInterrupt);
        Config.MyControl.ChangeControl(Config.PlayerControlEnum.Character, init: false);
        // RetrieveControlToCharacter refuses ContinuouslyInteract, so without this state the
        // character would not be freed.
        character.interaction.SetState(CharacterInteraction.State.InterruptInteraction);
    }
}

public sealed class InteractionAirplane() : InteractionVehicle(Config.PlayerControlEnum.Airplane);

public sealed class InteractionHelicopter() : InteractionVehicle(Config.PlayerControlEnum.Helicopter);

public sealed class InteractionBoat() : InteractionVehicle(Config.PlayerControlEnum.Boat);
