namespace Skyvantor.Game.Actors;

// Choosing what to offer, and the walk to its door.
public sealed partial class CharacterInteraction
{
    private const float TurnAtOnce = 0f;
    private const float TurnToDoorPerSecond = 2f;
    private const float TurnToCornerPerSecond = 4f;
    private const float SightHeight = 0.5f;
    // A walker's body, as the way to a door is looked along.
    private const float KneeHeight = 0.6f;
    private const float HeadHeight = 1.5f;
    private const float BodyRadius = 0.3f;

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
        Collider door = currentInteractiveObject.interactionStartCollider;
        if (WaysRound(currentInteractiveObject) is [Collider first, ..] ways)
        {
            ChooseWayRound(door, ways, first, isCar: currentInteractiveObject is InteractionCar);
        }
        else
        {
            WalkTo(door, TurnToDoorPerSecond);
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
            && WaysRound(currentInteractiveObject).Contains(reached))
        {
            WalkTo(corner.nextCheck, TurnToCornerPerSecond);
        }
    }

    private static Collider[] WaysRound(InteractiveObject target) =>
        target is InteractionCar car ? car.Corners : target.waysRound;

    /// <summary>
    /// Straight to the door if it is in sight, else by the first way round that is. Past a car it is looked low; under
    /// a wing the whole body must pass, for a strut slants across at any height.
    /// </summary>
    private void ChooseWayRound(Collider door, Collider[] ways, Collider fallback, bool isCar)
    {
        Vector3 eye = Transform.Position.WithY(door.Transform.Position.Y);
        if (IsInSight(door))
        {
            WalkTo(door, isCar ? TurnAtOnce : TurnToDoorPerSecond);
        }
        else if (Array.Find(ways, IsInSight) is { } way)
        {
            WalkTo(way, TurnToCornerPerSecond);
        }
        else
        {
            WalkTo(fallback, TurnAtOnce);
        }

        bool IsInSight(Collider point) => isCar
            ? !Cast.Line(eye + Vector3.Up * SightHeight, point.Transform.Position + Vector3.Up * SightHeight, out _, layerMask)
            : IsWayClear(eye, point.Transform.Position.WithY(eye.Y));
    }

    /// <summary>Whether the walker's whole body, from its knees to its head, would pass from one point to the other.</summary>
    private bool IsWayClear(Vector3 from, Vector3 to)
    {
        Vector3 way = to - from;
        return !Cast.Capsule(
            from + Vector3.Up * KneeHeight, from + Vector3.Up * HeadHeight, BodyRadius, way.Normalized, out _,
            way.Length(), layerMask, triggers: false);
    }

    private void WalkTo(Collider waypoint, float turnRate) =>
        (character.moveTarget, haveToSmoothRotate) = (waypoint.Transform.Position, turnRate);
}
