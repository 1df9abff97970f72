namespace Skyvantor.Game.Actors;

/// <summary>
/// Something that the character can use. The collider on its own object is the zone in which it is offered.
/// </summary>
public class InteractiveObject : Component
{
    /// <summary>The trigger at the door, which the character walks to.</summary>
    public required Collider interactionStartCollider;

    public required Transform FinalSitPos;
    public required Transform FinalOutPos;
    public string animatorTriggerStart = "";
    public string animatorTriggerInterrupt = "";

    /// <summary>
    /// Points clear of the body, each leading on to the door, to walk by when the door is out of sight; a car walks
    /// by its corners instead.
    /// </summary>
    public Collider[] waysRound = [];

    /// <summary>None at the start of a base jump.</summary>
    public VehiclePhysics? thisVehicle;

    public virtual void PlayInteractionAudio(Character character) { }

    /// <summary>The character is at the door: seat it.</summary>
    public virtual void ReachInteraction(Character character) { }

    /// <summary>Hand control to the vehicle.</summary>
    public virtual void StartInteraction(Character character) { }

    /// <summary>Give control back to the character.</summary>
    public virtual void InterruptInteraction(Character character) { }
}
