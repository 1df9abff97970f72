namespace Skyvantor.Game.Actors;

// Choosing what to offer, and the walk to its door.
public sealed partial class CharacterInteraction
{
    private const float TurnAtOnce = 0f;
    private const float TurnToDoorPerSecond = 2f;
    private const float TurnToCornerPerSecond = 4f;
    private const float SightHeight = 0.5f;

    /// <summary>Those whose zone the body stands in, in the order that it entered them.</summary>
    public readonly List<InteractiveObject> availableInteractiveObjects = [];

    public InteractiveObject? currentInteractiveObject;
    public bool isSmallTriggerReached;
    public LayerSet layerMask = LayerSet.Of(Layers.Vehicle);

    /// <summary>How fast the heading follows while walking by itself; 0 turns at once.</summary>
    public float haveToSmoothRotate;

    public void ResetInterraction() => availableInteractiveObjects.Clear();

    /// <summary>The start of a mission comes before whatever is nearer.</summary>
    public InteractiveObject? FindClosestInteractiveObject()
    {
        availableInteractiveObjects.RemoveAll(static candidate => candidate.IsDestroyed);
        return availableInteractiveObjects.Find(StartsMission) ?? availableInteractiveObjects.MinBy(
            candidate => Vector3.Distance(candidate.Transform.Position, Transform.Position));
    }

    public void StartGoToInteraction()
    {
        if (!currentInteractiveObject.Exists() || state != State.Move)
        {
            return;
        }

        character.canControl = false;
        if (isSmallTriggerReached)
        {
            ArriveAtDoor();
            return;
        }

        state = State.WalkToInteraction;
        if (currentInteractiveObject is InteractionCar car)
        {
            ChooseWayRound(car);
        }
        else
        {
            WalkTo(currentInteractiveObject.interactionStartCollider, TurnToDoorPerSecond);
        }

        MeetVehicles(false);
    }

    public void InterruptGoToInteraction()
    {
        character.StopCharacter();
        FreeBody();
        Transform.Position = Model.Position;
        Transform.Forward = Model.Forward;
        character.goalHorizontalForward = Model.Forward.Flat;
        state = State.Move;
        MeetVehicles(true);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Interractiv)
        {
            return;
        }

        if (other.Owner.Find<InteractiveObject>() is { } found && !availableInteractiveObjects.Contains(found))
        {
            availableInteractiveObjects.Add(found);
            ChooseAgain();
        }

        PassWaypoint(other);
        isSmallTriggerReached |= other.Owner.Find<InterractiveStart>() is not null;
    }

    // A trigger that the body already stands in when the walk begins is never entered.
    protected override void OnTriggerStay(Collider other) => PassWaypoint(other);

    protected override void OnTriggerEnd(Collider other)
    {
        if (other.Owner.Tag != Tags.Interractiv)
        {
            return;
        }

        if (other.Owner.Find<InteractiveObject>() is { } left && availableInteractiveObjects.Remove(left)
            && availableInteractiveObjects.Count > 0)
        {
            ChooseAgain();
        }

        isSmallTriggerReached &= other.Owner.Find<InterractiveStart>() is null;
    }

    private static bool StartsMission(InteractiveObject candidate) => candidate is InteractionBasejump
        or { thisVehicle: { IsDestroyed: false, CurrentMission: not null, isDetached: false } };

    /// <summary>The choice stands from the start of boarding to the end of leaving.</summary>
    private void ChooseAgain()
    {
        if (state == State.Move)
        {
            currentInteractiveObject = FindClosestInteractiveObject();
            Config.MyManageDialog.GetInCarRefreshUI();
        }
    }

    private void PassWaypoint(Collider reached)
    {
        if (state != State.WalkToInteraction || !currentInteractiveObject.Exists())
        {
            return;
        }

        if (reached == currentInteractiveObject.interactionStartCollider)
        {
            ArriveAtDoor();
        }
        else if (reached.Owner.Find<InterractiveCheck>() is { } corner
            && currentInteractiveObject is InteractionCar car && car.Corners.Contains(reached))
        {
            WalkTo(corner.nextCheck, TurnToCornerPerSecond);
        }
    }

    private void ChooseWayRound(InteractionCar car)
    {
        Collider door = car.interactionStartCollider;
        Vector3 eye = Transform.Position.WithY(door.Transform.Position.Y + SightHeight);
        if (IsInSight(door))
        {
            WalkTo(door, TurnAtOnce);
        }
        else if (Array.Find(car.Corners, IsInSight) is { } corner)
        {
            WalkTo(corner, TurnToCornerPerSecond);
        }
        else
        {
            WalkTo(car.checkColliderFL, TurnAtOnce);
        }

        bool IsInSight(Collider point) =>
            !Cast.Line(eye, point.Transform.Position + Vector3.Up * SightHeight, out _, layerMask);
    }

    private void WalkTo(Collider waypoint, float turnRate) =>
        (character.moveTarget, haveToSmoothRotate) = (waypoint.Transform.Position, turnRate);
}
