/*
 * Takes the character through boarding and leaving by way of one state field, from Move to
 * ReachInteraction, ContinuouslyInteract, InterruptInteraction and back to Move. Arrival at the
 * door seats the character. For anything but a car, control passes in that same call, while a car
 * waits in ReachInteraction until StartInteraction is called. Leaving begins in
 * InterruptInteraction and ends in RetrieveControlToCharacter, which for a car is again a
 * separate, later call. Two flags ask OnFrame to start a car's seat movements.
 */
namespace Skyvantor.Game.Actors;

/// <summary>Boarding and leaving: walks the character to a door, seats it, and lets it out again.</summary>
public sealed partial class CharacterInteraction : Component
{
    private const float SeatRiseDelaySeconds = 0.8f;

    public State state;
    public Character character = null!;
    public float characterLerpTime = 0.5f;
    public bool startLerpCharacterLocationTrigger;
    public bool startLerpCharacterLocationTriggerOut;

    /// <summary>What the character sits in.</summary>
    public InteractiveObject? currentInterruptable;

    public int layerCharacter = Layers.Character;
    public int layerVoiture = Layers.Vehicle;

    public enum State
    {
        Move,
        WalkToInteraction,
        ReachInteraction,
        Interact,
        ContinuouslyInteract,
        InterruptInteraction,
    }

    private Transform Model => character.animator.Transform;

    public State GetState() => state;

    public void SetState(State st) => state = st;

    public void PlayInteractionAudio() => currentInteractiveObject?.PlayInteractionAudio(character);

    /// <summary>Seats the character with no walk.</summary>
    public void ForceCharPos(InteractiveObject interObject)
    {
        currentInteractiveObject = interObject;
        character.canControl = false;
        if (interObject is InteractionCar)
        {
            Place(Model, interObject.interactionStartCollider.Transform);
        }

        ArriveAtDoor();
    }

    /// <summary>
    /// Needs state to be ReachInteraction already, which ArriveAtDoor sees to: for anything but a
    /// car, Seat goes on to StartInteraction, which does nothing in another state. With no object
    /// to use, the character is only stopped.
    /// </summary>
    public void ReachInteraction()
    {
        if (currentInteractiveObject.Exists())
        {
            Seat(currentInteractiveObject);
        }

        character.StopCharacter();
    }

    public void StartInteraction()
    {
        if (state == State.ReachInteraction)
        {
            state = State.ContinuouslyInteract;
            // Kept apart from currentInteractiveObject, so that getting out addresses what was
            // boarded, whatever the other field holds by then.
            currentInterruptable = currentInteractiveObject;
            currentInterruptable?.StartInteraction(character);
        }
    }

    /// <summary>Gives up the walk to the door, or gets out.</summary>
    public void InterruptInteraction()
    {
        isSmallTriggerReached = false;
        if (state == State.WalkToInteraction)
        {
            InterruptGoToInteraction();
        }
        else if (state == State.ContinuouslyInteract)
        {
            GetOut();
        }
    }

    public void RetrieveControlToCharacter()
    {
        // Ends only a departure under way; a call while walking, seated or already free changes
        // nothing.
        if (state is not (State.InterruptInteraction or State.Interact))
        {
            return;
        }

        state = State.Move;
        Config.MyManageDialog.GetInCarRefreshUI();
        MeetVehicles(true);
        if (currentInteractiveObject.Exists())
        {
            FreeBody();
            // A car has no jump to FinalOutPos, since the movement asked for in GetOut brings the
            // model to the door over several frames.
            if (currentInteractiveObject is not InteractionCar)
            {
                PlaceBoth(currentInteractiveObject.FinalOutPos);
            }

            character.FaceAlong(Model.Forward);
        }
    }

    protected override void OnWake()
    {
        startLerpCharacterLocationTrigger = startLerpCharacterLocationTriggerOut = false;
        ResetInterraction();
        MeetVehicles(true);
    }

    protected override void OnFrame()
    {
        if (currentInteractiveObject is InteractionCar car)
        {
            StartSeatMoves(car);
        }

        Config.MyManageDialog.GetInOutCarUI(state switch
        {
            State.Move when availableInteractiveObjects.Count > 0 => ManageDialog.GetInPrompt,
            State.WalkToInteraction => ManageDialog.GetOutPrompt,
            _ => ManageDialog.NoPrompt,
        });
    }

    private static void Place(Transform moved, Transform anchor) => moved.SetPose(anchor.Position, anchor.Rotation);

    private void PlaceBoth(Transform anchor)
    {
        Place(Model, anchor);
        Place(Transform, anchor);
    }

    private void MeetVehicles(bool meet) => Simulation.SetLayersMeet(layerCharacter, layerVoiture, meet);

    private void ArriveAtDoor()
    {
        state = State.ReachInteraction;
        ReachInteraction();
    }

    private void Seat(InteractiveObject target)
    {
        SetPhysical(false);
        character.animator.Fire(target.animatorTriggerStart);
        if (target is InteractionCar)
        {
            startLerpCharacterLocationTrigger = true;
            Place(Transform, target.interactionStartCollider.Transform);
        }
        else
        {
            PlaceBoth(target.FinalSitPos);
            // Passes control at once, before target.ReachInteraction below moves the container.
            StartInteraction();
        }

        target.ReachInteraction(character);
    }

    /// <summary>
    /// Getting out of a car takes time, so the character is not freed here. Elsewhere it is freed
    /// at once, which relies on the state that the vehicle's InterruptInteraction has just set.
    /// </summary>
    private void GetOut()
    {
        ResetInterraction();
        currentInterruptable?.InterruptInteraction(character);
        if (currentInterruptable is InteractionCar)
        {
            startLerpCharacterLocationTriggerOut = true;
        }
        else
        {
            RetrieveControlToCharacter();
        }
    }

    private void FreeBody()
    {
        character.canControl = true;
        SetPhysical(true);
        character.MoveContainerTo(seat: null);
    }

    /// <summary>
    /// While seated, the body is kinematic and its collider a trigger, so that forces and contacts
    /// do not push it about in the vehicle.
    /// </summary>
    private void SetPhysical(bool isPhysical)
    {
        character.followPhysics = isPhysical;
        character.body.IsKinematic = Owner.Get<Collider>().IsTrigger = !isPhysical;
    }

    /// <summary>
    /// Getting in, the turn starts at once and the shift to the seat 0.8 seconds later, so with
    /// characterLerpTime at 0.5 the whole takes about 1.3 seconds. Getting out, turn and shift run
    /// together, down to the door point itself.
    /// </summary>
    private void StartSeatMoves(InteractionCar car)
    {
        Transform door = car.interactionStartCollider.Transform;
        if (startLerpCharacterLocationTrigger)
        {
            Run(LerpCharacterLocation(Model, door, characterLerpTime, car.SteerAltitude, changePos: false));
            Run(LerpCharacterLocationPosDelay(Model, door, characterLerpTime, car.SteerAltitude));
        }

        if (startLerpCharacterLocationTriggerOut)
        {
            Run(LerpCharacterLocation(Model, door, characterLerpTime, altitude: 0f, changePos: true));
        }

        // Cleared in the frame that starts the routines, or the next frame would start them again.
        startLerpCharacterLocationTrigger = startLerpCharacterLocationTriggerOut = false;
    }

    private static IEnumerator<Wait> LerpCharacterLocation(
        Transform character, Transform target, float time, float altitude, bool changePos)
    {
        for (float share = 0f; share < 1f;)
        {
            share += Clock.FrameTime / time;
            if (changePos)
            {
                Approach(character, target, altitude, share);
            }

            // Blends from the present rotation, not the first one, so the gap closes faster than
            // share suggests: after shares of 0.1 and 0.2, 0.9 * 0.8 = 0.72 of it is left. With a
            // time of 0.5 and frames of 0.02 seconds, share grows by 0.04 and the loop takes about
            // 25 frames.
            character.Rotation = Rotations.Lerp(character.Rotation, target.Rotation, share);
            yield return Wait.Frame;
        }
    }

    private static IEnumerator<Wait> LerpCharacterLocationPosDelay(
        Transform character, Transform target, float time, float altitude)
    {
        yield return Wait.Seconds(SeatRiseDelaySeconds);
        for (float share = 0f; share < 1f;)
        {
            share += Clock.FrameTime / time;
            Approach(character, target, altitude, share);
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Reads the target anew at each call, so the model keeps to a door that moves with its car.
    /// </summary>
    private static void Approach(Transform moved, Transform target, float altitude, float share) =>
        moved.Position = Vectors.Lerp(moved.Position, target.Position + Vector3.Up * altitude, share);
}
