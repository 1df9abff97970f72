namespace Skyvantor.Game.Actors;

/// <summary>One element of a car's planned route: a lane, or a connector of a lane.</summary>
public readonly record struct VQNextLaneSelection(int nextLane, int nextConnector, bool isConnector);

/// <summary>A point that a car holds: of a lane when <see cref="connector"/> is -1.</summary>
public readonly record struct VQReservedPoints(int point, int lane, int connector)
{
    public VQPoints Point(VQLaneInfo[] lanes) =>
        connector < 0 ? lanes[lane].points[point] : lanes[lane].connectors[connector].points[point];

    public VQLaneConnector? Connector(VQLaneInfo[] lanes) => connector < 0 ? null : lanes[lane].connectors[connector];
}

/// <summary>
/// The route keeper of one traffic car: it plans a little further ahead than the car needs, moves the steering
/// waypoint along, gives back the points that the car's rear has passed, takes turns at the junctions and carries
/// out the lane changes and overtaking that the driver asks for.
/// </summary>
public sealed partial class VQNavigation : Component
{
    private const float RouteSlackMetres = 2f;
    private const float TurnSignalWaypoints = 15f;
    private const float StandingSpeed = 1f;

    public int currentWaypoint;
    public int currentWaypointOnCar;
    public Vector3 RelativeWaypointPosition;
    public Vector3 RelativeWaypointPositionOnCar;
    public int previousWaypointSteer;
    public int currentLane;
    public List<VQNextLaneSelection> nextTrackPath = [];
    public float currentMaxSpeed;
    public VQPoints[] waypoints = [];
    public VQPoints[] lastWaypoints = [];
    public VQLaneInfo[]? lanes;
    public bool travelingOnConector;
    public bool wasTravelingOnConnector;
    public int selectedConnector;
    public VQLaneConnector? lastSelectedConnector;
    public int lastLane;
    public int myID;
    public float relativeWPosMagnitude;
    public bool changingLane;
    public bool overTaking;
    public Queue<VQReservedPoints> reservedPoints = new();
    public int nextTrackIndex;
    public Queue<VQReservedPoints> reservedChangeLanePoints = new();
    public Queue<VQLaneConnector> reservedConnectors = new();
    public bool starting;
    public Vector3 pointOffset;
    public int lastConnectorIndex = -1;
    public int lastLaneIndex;
    public VQTrafficAI carControllerAI = null!;
    public bool isTurning;
    public bool overtakingFromLeft;
    public float carOcupation;
    public List<int> occupiedLanes = [];
    public float totalDistance;
    public float dist;

    /// <summary>The connector that the car has asked for and does not hold yet.</summary>
    public VQLaneConnector? requestedConnector;

    /// <summary>The point from which the car steered before the current steering waypoint.</summary>
    public Vector3 PreviousSteerPoint =>
        previousWaypointSteer >= 0 && previousWaypointSteer < waypoints.Length
            ? waypoints[previousWaypointSteer].point
            : lastWaypoints.Length > 0 ? lastWaypoints[^1].point : waypoints[0].point;

    public float CarOcupationLenght => carOcupation;

    public override int Order => RunOrder.Normal + 1;

    private VQLaneInfo[] Lanes => lanes!;

    private VQTrafficAI AI => carControllerAI;

    public void SetCarOccupationLength() => carOcupation = AI.carDepth + AI.lengthMargin;

    /// <summary>Plans on while the route ahead of the car is shorter than it needs.</summary>
    public void AddNextTrackToPath()
    {
        dist = MathF.Max(AI.maxLockaheadDistanceFullStop, AI.LookAheadDistance) * AI.reservePointDistanceMultiplier
            + AI.carDepth + RouteSlackMetres;
        if (starting)
        {
            StartRoute();
        }

        // Never stop planning on the element that the driver's cursor is reserving: it would have nothing ahead.
        while ((totalDistance < dist || nextTrackPath.Count - AI.nextPathIndex < 2) && nextTrackPath.Count > 0)
        {
            VQNextLaneSelection last = nextTrackPath[^1];
            if (!last.isConnector)
            {
                if (Lanes[last.nextLane].connectors.Length == 0)
                {
                    return;
                }

                int connector = GetNextConnector(last.nextLane);
                nextTrackPath.Add(new VQNextLaneSelection(last.nextLane, connector, true));
                totalDistance += LengthOf(nextTrackPath[^1]);
            }
            else
            {
                int next = Lanes[last.nextLane].connectors[last.nextConnector].nextLane;
                nextTrackPath.Add(new VQNextLaneSelection(next, 0, false));
                totalDistance += LengthOf(nextTrackPath[^1]);
            }
        }
    }

    /// <summary>The route as given, in place of a random one, from the car's current lane.</summary>
    public void AddNextTrackToPath(List<VQNextLaneSelection> route)
    {
        starting = true;
        StartRoute();
        foreach (VQNextLaneSelection element in route)
        {
            nextTrackPath.Add(element);
            totalDistance += LengthOf(element);
        }
    }

    /// <summary>
    /// A way out of the lane, drawn at random with a leaning towards emptier lanes. An empty lane weighs as much as
    /// its draw, not nothing: were every empty lane's weight 0, the first of them would win every time, and on
    /// quiet roads every car would take the same turn at every junction.
    /// </summary>
    public int GetNextConnector(int lane)
    {
        VQLaneConnector[] connectors = Lanes[lane].connectors;
        int chosen = -1;
        float lightest = float.MaxValue;
        foreach ((VQLaneConnector connector, int index) in connectors.Select(static (c, i) => (c, i)))
        {
            VQLaneInfo next = Lanes[connector.nextLane];
            bool isAllowed = VQLaneInfo.Allows(connector.vehicleType, AI.myVehicleType)
                && VQLaneInfo.Allows(next.vehicleType, AI.myVehicleType);
            float r1 = VQTrafficSpawner.Draws.Range(1f, 100f);
            float r2 = VQTrafficSpawner.Draws.Range(1f, r1 * connectors.Length);
            connector.randomWeight = isAllowed
                ? (next.totalOcupation * 100f + 1f) * r2
                : float.MaxValue - VQTrafficSpawner.Draws.Range(1, connectors.Length + 1);
            if (connector.randomWeight < lightest && next.totalOcupation < next.maxTotalOcupation)
            {
                (lightest, chosen) = (connector.randomWeight, index);
            }
        }

        return Math.Max(chosen, 0);
    }

    /// <summary>Moves the waypoints on to the next element of the route.</summary>
    public bool SwitchTrack()
    {
        if (nextTrackIndex >= nextTrackPath.Count)
        {
            return false;
        }

        VQNextLaneSelection element = nextTrackPath[nextTrackIndex];
        (lastWaypoints, lastLaneIndex, lastConnectorIndex) =
            (waypoints, currentLane, travelingOnConector ? selectedConnector : -1);
        if (!element.isConnector)
        {
            currentLane = element.nextLane;
            waypoints = Lanes[currentLane].points;
            currentMaxSpeed = Lanes[currentLane].maxSpeed;
            travelingOnConector = false;
        }
        else
        {
            if (Lanes[element.nextLane].connectors.Length == 0)
            {
                Log.Info("not switching2!");
                return false;
            }

            (currentLane, selectedConnector) = (element.nextLane, element.nextConnector);
            waypoints = Lanes[currentLane].connectors[selectedConnector].points;
            travelingOnConector = true;
        }

        // The previous index belonged to the old points; the car now steers from the last of them.
        previousWaypointSteer = -1;
        nextTrackIndex++;
        return true;
    }

    /// <summary>Draws the car's own limit between half and all of its lane's.</summary>
    public void GetLaneMaxSpeed()
    {
        float limit = Lanes[currentLane].maxSpeed;
        currentMaxSpeed = VQTrafficSpawner.Draws.Range(limit / 2f, limit);
    }

    public void AddOcupiedLane(int lane) => occupiedLanes.Add(lane);

    public void TurnOffTurningLights()
    {
        AI.OnTurnLeft?.Invoke(false);
        AI.OnTurnRight?.Invoke(false);
        isTurning = false;
    }

    /// <summary>
    /// Picks a new way out of the current lane and plans again from the driver's element on; not once the car has
    /// begun to steer along the next element, which it would then follow while it holds the points of another.
    /// </summary>
    public void ResetRoute()
    {
        if (nextTrackIndex > AI.nextPathIndex + 1)
        {
            return;
        }

        WithdrawRequest();

        int keep = Math.Min(AI.nextPathIndex + 1, nextTrackPath.Count);
        nextTrackPath.RemoveRange(keep, nextTrackPath.Count - keep);
        totalDistance = RouteAhead();
        wasTravelingOnConnector = false;
        AddNextTrackToPath();
    }

    /// <summary>Asks for a junction's connector, and withdraws the car's word from any other it had asked for.</summary>
    public void Request(VQLaneConnector connector)
    {
        if (requestedConnector != connector)
        {
            WithdrawRequest();
        }

        connector.isRequested = true;
        requestedConnector = connector;
    }

    /// <summary>
    /// Withdraws the car's request, unless cars hold the connector: one that asked and then went elsewhere or was
    /// parked would leave it asked for for good, and the crossing lanes that give way to it would wait for ever.
    /// A car that still wants it asks again at its next step.
    /// </summary>
    public void WithdrawRequest()
    {
        if (requestedConnector is { isReserved: false } connector)
        {
            connector.isRequested = false;
        }

        requestedConnector = null;
    }

    /// <summary>
    /// Metres of the planned route still ahead of the car's rear: the route's elements less what the rear has
    /// passed of the first. Worked out afresh, so that no error of counting builds up over many junctions.
    /// </summary>
    public float RouteAhead()
    {
        float ahead = nextTrackPath.Sum(LengthOf);
        if (nextTrackPath.Count == 0 || !reservedPoints.TryPeek(out VQReservedPoints oldest))
        {
            return ahead;
        }

        VQNextLaneSelection first = nextTrackPath[0];
        bool isOnFirst = oldest.lane == first.nextLane
            && (first.isConnector ? oldest.connector == first.nextConnector : oldest.connector < 0);
        VQPoints[] points = PointsOf(first);
        for (int i = 0; isOnFirst && i < oldest.point && i < points.Length; i++)
        {
            ahead -= points[i].distanceToNextPoint;
        }

        return ahead;
    }

    /// <summary>The length of a route element, as its points add up, which is what the car gives back as it goes.</summary>
    public float LengthOf(VQNextLaneSelection element) => PointsOf(element).Sum(static point => point.distanceToNextPoint);

    /// <summary>The points of a route element: of its lane, or of the lane's connector.</summary>
    public VQPoints[] PointsOf(VQNextLaneSelection element) => element.isConnector
        ? Lanes[element.nextLane].connectors[element.nextConnector].points
        : Lanes[element.nextLane].points;

    /// <summary>The car's share of a lane, in whole percent.</summary>
    public float ShareOf(int lane) => MathF.Round(carOcupation / Lanes[lane].totalDistance * 100f, MidpointRounding.ToEven);

    public void AddShare(int lane)
    {
        Lanes[lane].totalOcupation += ShareOf(lane);
        AddOcupiedLane(lane);
    }

    /// <summary>Withdraws the car's share from a lane that holds it; never twice, never below nothing.</summary>
    public void RemoveShare(int lane)
    {
        if (occupiedLanes.Remove(lane))
        {
            Lanes[lane].totalOcupation = MathF.Max(0f, Lanes[lane].totalOcupation - ShareOf(lane));
        }
    }

    /// <summary>Takes a point for the car and queues it as held.</summary>
    public void Take(VQPoints point)
    {
        point.reservationID = myID;
        point.carwhoReserved = AI;
    }

    public void GiveBack(VQPoints point)
    {
        if (point.reservationID == myID)
        {
            point.reservationID = 0;
            point.carwhoReserved = null;
        }
    }

    public bool IsMineOrFree(VQPoints point) => point.reservationID == 0 || point.reservationID == myID;

    protected override void OnWake()
    {
        carControllerAI = Owner.Get<VQTrafficAI>();
        myID = Owner.Id;
        Owner.Name = $"{Owner.Name}-({myID})";
    }

    protected override void OnStart()
    {
        lanes ??= VQMainManager.First()?.lanes;
        SetCarOccupationLength();
    }

    protected override void OnStep()
    {
        if (lanes is not null && waypoints.Length > 0)
        {
            NavigateToWaypoints();
        }
    }

    private void StartRoute()
    {
        nextTrackPath.Clear();
        nextTrackPath.Add(new VQNextLaneSelection(currentLane, 0, false));
        VQPoints[] points = Lanes[currentLane].points;
        int upTo = Math.Min(currentWaypointOnCar, points.Length - 1);
        totalDistance = Lanes[currentLane].totalDistance;
        for (int i = 0; i < upTo; i++)
        {
            totalDistance -= points[i].distanceToNextPoint;
        }

        nextTrackIndex = 1;
        starting = false;
    }

    private void NavigateToWaypoints()
    {
        Transform car = Transform;
        currentWaypoint = Math.Clamp(currentWaypoint, 0, waypoints.Length - 1);
        RelativeWaypointPosition = car.PointToLocal(waypoints[currentWaypoint].point + pointOffset);
        if (reservedPoints.TryPeek(out VQReservedPoints oldest))
        {
            RelativeWaypointPositionOnCar =
                AI.RearPoint.PointToLocal(oldest.Point(Lanes).point + pointOffset);
        }

        relativeWPosMagnitude = RelativeWaypointPosition.Length();
        if (!overTaking)
        {
            AddNextTrackToPath();
            if (IsReached())
            {
                SignalTurn();
                previousWaypointSteer = currentWaypoint;
                currentWaypoint++;
                if (currentWaypoint >= waypoints.Length)
                {
                    EndOfWaypoints();
                }
            }
        }
        else if (IsReached())
        {
            previousWaypointSteer = currentWaypoint;
            currentWaypoint = Math.Max(0, currentWaypoint - 1);
        }

        CheckLastPoints();
    }

    private bool IsReached() =>
        RelativeWaypointPosition.Z < AI.LookAheadDistance && MathF.Abs(RelativeWaypointPosition.X) < 5f * AI.carWidth;

    private void EndOfWaypoints()
    {
        if (!travelingOnConector && Lanes[currentLane].connectors.Length == 0)
        {
            Owner.SetActive(false);
        }
        else if (SwitchTrack())
        {
            currentWaypoint = 0;
        }
        else
        {
            currentWaypoint = waypoints.Length - 1;
        }
    }

    private void SignalTurn()
    {
        if (nextTrackPath.Count < 2 || isTurning || !nextTrackPath[1].isConnector
            || waypoints.Length - currentWaypoint >= TurnSignalWaypoints)
        {
            return;
        }

        VQNextLaneSelection next = nextTrackPath[1];
        VQLaneConnector.Direction direction = Lanes[next.nextLane].connectors[next.nextConnector].direction;
        isTurning = true;
        if (direction == VQLaneConnector.Direction.Left)
        {
            AI.OnTurnLeft?.Invoke(true);
        }
        else if (direction == VQLaneConnector.Direction.Right)
        {
            AI.OnTurnRight?.Invoke(true);
        }
    }

    /// <summary>Gives back the oldest held point once the car's rear has passed it.</summary>
    private void CheckLastPoints()
    {
        if (reservedPoints.Count < 2)
        {
            return;
        }

        VQReservedPoints oldest = reservedPoints.Peek();
        VQPoints point = oldest.Point(Lanes);
        Vector3 local = AI.RearPoint.PointToLocal(point.point + pointOffset);
        if (local.Z >= 0f || MathF.Abs(local.X) >= 5f * AI.carWidth)
        {
            return;
        }

        totalDistance -= point.distanceToNextPoint;
        if (changingLane || overTaking)
        {
            if (!reservedChangeLanePoints.TryDequeue(out VQReservedPoints kept))
            {
                changingLane = false;
            }
            else
            {
                GiveBack(kept.Point(Lanes));
            }
        }

        GiveBack(point);
        AI.segDistance -= point.distanceToNextPoint;
        UnReserveNearConnectorPoints(point);
        bool isConnector = oldest.connector >= 0;
        if (isConnector != wasTravelingOnConnector)
        {
            PassBetweenLaneAndConnector(oldest, isConnector);
        }

        reservedPoints.Dequeue();
    }

    private void PassBetweenLaneAndConnector(VQReservedPoints oldest, bool isConnector)
    {
        if (nextTrackPath.Count == 0 && !overTaking)
        {
            starting = true;
            AddNextTrackToPath();
        }

        if (nextTrackPath.Count == 0)
        {
            return;
        }

        if (!isConnector)
        {
            TurnOffTurningLights();
            lastSelectedConnector = null;
            wasTravelingOnConnector = false;
        }
        else
        {
            lastLane = nextTrackPath[0].nextLane;
            lastSelectedConnector = oldest.Connector(Lanes);
            wasTravelingOnConnector = true;
            RemoveShare(lastLane);
        }

        AI.nextPathIndex = Math.Max(0, AI.nextPathIndex - 1);
        nextTrackPath.RemoveAt(0);
        nextTrackIndex = Math.Max(0, nextTrackIndex - 1);
        totalDistance = RouteAhead() - oldest.Point(Lanes).distanceToNextPoint;
    }
}
