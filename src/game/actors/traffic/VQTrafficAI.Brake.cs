namespace Skyvantor.Game.Actors;

// How hard to brake: for bends and limits, for the player, and for the first point ahead that the car cannot hold.
public sealed partial class VQTrafficAI
{
    private const int LeastReservedPoints = 3;
    private const int OvertakeBoostPoints = 25;
    private const float LeastGreenRunMetres = 10f;
    private const float ManoeuvreSettleSeconds = 1f;

    private VQPoints? blocking;

    private VQLaneInfo[] Lanes => _navigateToWaypoints.lanes!;

    /// <summary>The brake demand of this step, 0..1.</summary>
    public float GetBrake()
    {
        VQNavigation nav = _navigateToWaypoints;
        PrunePlayers();
        float demand = 0f;
        if (nextConnectorInstance is { remainingGreenLightTime: not -1f } lit)
        {
            float toCross = Vector3.Distance(frontPoint.Position, lit.points[0].point + nav.pointOffset)
                + lit.totalDistance;
            if (_carSpeed * lit.remainingGreenLightTime < toCross)
            {
                nextCarSpeedSqr = 0f;
            }
        }

        float s2 = currentSpeedSqr;
        maxLockaheadDistanceFullStop = MathF.Max(0f, s2 / (2f * c) + lengthMargin + halfCarDepth);
        maxLockaheadDistance = MathF.Max(0f, (s2 - nextCarSpeedSqr) / (2f * c) + lengthMargin);
        GetMaxSpeed();
        if (!staticPlayerSensorLenght && playerSensor is not null)
        {
            float length = MathF.Max(minPlayerSensorLenght, maxLockaheadDistanceFullStop * playerSensorLengthMultiplier);
            playerSensor.Size = playerSensor.Size with { Z = length };
            playerSensor.Centre = playerSensor.Centre with { Z = length / 2f };
        }

        demand += CurveBraking();
        if (fullStop)
        {
            float d = GetNearestPlayerDistance();
            float f = maxLockaheadDistanceFullStop * playerSensorLengthMultiplier;
            if (d < f + 2f)
            {
                demand += 1f - 0.5f * (d - f);
            }
        }

        demand += ReservationWalk();
        demand = CheckIfNeedsToBrake(demand);
        // The borrowed lane is walked down to its first point, where the car's own lane reaches its junction: near
        // it, the car stops rather than meet the junction on the wrong side of the road.
        if (nav.overTaking && previousWaypointCurve < OvertakeBoostPoints)
        {
            demand += 1f;
        }

        return Scalar.Clamp01(demand);
    }

    private void GetMaxSpeed()
    {
        VQNavigation nav = _navigateToWaypoints;
        int laneIndex = currentLaneIndex >= 0 && currentLaneIndex < Lanes.Length ? currentLaneIndex : nav.currentLane;
        MAXSPEED = MathF.Min(ToSpeedUnits(Lanes[laneIndex].maxSpeed), ToSpeedUnits(nav.currentMaxSpeed));
    }

    private float CurveBraking()
    {
        float demand = 0f;
        float reach = maxLockaheadDistanceFullStop * maxLockaheadDistanceFullStop;
        brakeSpeeds.RemoveAll(entry => entry.point.reservationID != _navigateToWaypoints.myID);
        foreach (VQBrakeSpeeds entry in brakeSpeeds)
        {
            entry.distance = Vector3.DistanceSquared(frontPoint.Position, entry.point.point);
            float limit = ToSpeedUnits(entry.point.maxSpeedLimit);
            if (entry.distance <= reach && limit < _carSpeed)
            {
                demand += (_carSpeed - limit) / 5f;
            }
        }

        return demand;
    }

    /// <summary>Holds the points ahead as far as the car could need them, stopping at the first it cannot hold.</summary>
    private float ReservationWalk()
    {
        VQNavigation nav = _navigateToWaypoints;
        float demand = 0f;
        blocking = null;
        otherCarPresentInJunction = false;
        float ahead = currenPoint.carwhoReserved is not null ? maxLockaheadDistance : maxLockaheadDistanceFullStop;
        float horizon = minBrakingDistRoadblock + reservePointDistanceMultiplier * MathF.Max(ahead, carDepth);
        segDistance = MathF.Max(segDistance, 0f);
        // Once a step at least, not only while the walk runs: an overtaking car that has stopped short of the end of
        // the borrowed lane holds all it needs there, and would never try to get back.
        ReturnFromOvertaking();
        float reach = fullStop ? PlayerReach() : float.MaxValue;
        bool IsBeyond(VQPoints point) => DistanceAhead(point) > reach;
        if (fullStop)
        {
            nav.GiveBackBeyond(IsBeyond);
        }

        while (segDistance < horizon || nav.reservedPoints.Count < LeastReservedPoints)
        {
            ReturnFromOvertaking();

            // No further than the player while they stand in the way.
            if (!GetCurrentPoint() || (fullStop && !nav.overTaking && IsBeyond(currenPoint)))
            {
                break;
            }

            float limit = nav.overTaking ? 1.2f * MAXSPEED : MAXSPEED;
            if (MAXSPEED == 0f)
            {
                demand += 1f;
            }
            else if (_carSpeed >= limit)
            {
                demand += (_carSpeed - MAXSPEED) / 5f;
            }

            if (!TryToReservePoint(ref demand))
            {
                blocking = currenPoint;
                break;
            }
        }

        return demand;
    }

    private void ReturnFromOvertaking()
    {
        VQNavigation nav = _navigateToWaypoints;
        if (nav.overTaking && Clock.Now - changeLaneTime > ManoeuvreSettleSeconds && !nav.changingLane)
        {
            nav.LaneChange(false);
        }
    }

    /// <summary>Moves the cursor onto the route's next point; false when the route ends there.</summary>
    private bool GetCurrentPoint()
    {
        VQNavigation nav = _navigateToWaypoints;
        List<VQNextLaneSelection> path = nav.nextTrackPath;
        if (path.Count == 0)
        {
            if (previousWaypointCurve < 0 || previousWaypointCurve >= nav.lastWaypoints.Length)
            {
                return false;
            }

            currenPoint = nav.lastWaypoints[previousWaypointCurve];
            (currentLaneIndex, currentConnectorIndex) = (nav.lastLaneIndex, nav.lastConnectorIndex);
            (lane, currentConnector) = (currentLaneIndex, null);
            return true;
        }

        if (nextPathIndex >= path.Count)
        {
            return false;
        }

        if (previousWaypointCurve >= nav.PointsOf(path[nextPathIndex]).Length)
        {
            if (nextPathIndex + 1 >= path.Count)
            {
                return false;
            }

            if (path[nextPathIndex].isConnector && nav.reservedConnectors.TryDequeue(out VQLaneConnector? left))
            {
                nav.UnReserveNearConnectorPoints(left);
            }

            (nextPathIndex, previousWaypointCurve, reservedConnector) = (nextPathIndex + 1, 0, false);
        }

        VQNextLaneSelection element = path[nextPathIndex];
        currenPoint = nav.PointsOf(element)[previousWaypointCurve];
        lane = currentLaneIndex = element.nextLane;
        if (element.isConnector)
        {
            currentConnector = Lanes[element.nextLane].connectors[element.nextConnector];
            currentConnectorIndex = element.nextConnector;
            nextConnectorInstance = null;
            return true;
        }

        (currentConnector, currentConnectorIndex) = (null, -1);
        nextConnectorInstance = nextPathIndex + 1 < path.Count && path[nextPathIndex + 1].isConnector
            ? Lanes[element.nextLane].connectors[path[nextPathIndex + 1].nextConnector]
            : null;
        RequestConnector(Lanes[element.nextLane]);
        return true;
    }

    private void RequestConnector(VQLaneInfo laneInfo)
    {
        if (nextConnectorInstance is not { } next)
        {
            return;
        }

        bool hasRoom = Lanes[next.nextLane].totalOcupation < Lanes[next.nextLane].maxTotalOcupation;
        float rest = laneInfo.totalDistance * (1f - (float)previousWaypointCurve / laneInfo.points.Length);
        if (!hasRoom || rest >= minConnectorRequestDistance)
        {
            return;
        }

        // A car that stands for the player does not keep its word on the junction: the cars on the lanes that cross
        // its way would give way to a car that cannot come, and one of them caught in the junction's mouth can stand
        // in the player's way in turn, so that neither ever moves.
        if (_carSpeed > 0.01f || (currenPoint.carwhoReserved is null && !fullStop))
        {
            _navigateToWaypoints.Request(next);
        }
        else if (!next.isReserved)
        {
            next.isRequested = false;
        }
    }

    /// <summary>Takes the point under the cursor, or says why not by leaving the walk.</summary>
    private bool TryToReservePoint(ref float demand)
    {
        VQNavigation nav = _navigateToWaypoints;
        VQPoints point = currenPoint;
        bool isMine = point.reservationID == nav.myID;
        bool takeable = point.reservationID == 0 || isMine;
        bool passesLight = ignoreTrafficLight && point.reservationID != 0 && point.carwhoReserved is null;
        if (!takeable && !passesLight)
        {
            return false;
        }

        if (currentConnector is { } connector && !MayEnter(connector, point))
        {
            if (point.reservationID == nav.myID)
            {
                nav.GiveBack(point);
            }

            return false;
        }

        if (takeable)
        {
            nav.Take(point);
        }

        nextCarSpeedSqr = 0f;
        if (!isMine)
        {
            nav.reservedPoints.Enqueue(new VQReservedPoints(previousWaypointCurve, currentLaneIndex, currentConnectorIndex));
        }

        if (ToSpeedUnits(point.maxSpeedLimit) < MAXSPEED)
        {
            brakeSpeeds.Add(new VQBrakeSpeeds(Vector3.DistanceSquared(frontPoint.Position, point.point), point));
            if (Vector3.Distance(frontPoint.Position, point.point) < maxLockaheadDistanceFullStop
                && _carSpeed > ToSpeedUnits(point.maxSpeedLimit))
            {
                demand += 1f;
            }
        }

        segDistance += point.distanceToNextPoint;
        previousWaypointCurve += nav.overTaking ? -1 : 1;
        return true;
    }

    /// <summary>Whether the car may go on into a junction's connector at this point.</summary>
    private bool MayEnter(VQLaneConnector connector, VQPoints point)
    {
        VQNavigation nav = _navigateToWaypoints;
        float green = connector.remainingGreenLightTime;
        bool mayPass = green == -1f || ignoreTrafficLight
            || Vector3.Distance(frontPoint.Position, connector.points[0].point) + connector.totalDistance
                < MathF.Max(LeastGreenRunMetres, _carSpeed) * green;
        if (!mayPass)
        {
            return false;
        }

        if (!reservedConnector)
        {
            reservedConnector = nav.ReserveNearConnectorPoints(ref connector, currentLaneIndex, previousWaypointCurve);
            if (!reservedConnector)
            {
                return false;
            }
        }

        if (!nav.ReserveNearConnectorPoints(ref point, ref connector, currentLaneIndex, out bool isFromSameLane))
        {
            otherCarPresentInJunction = !isFromSameLane;
            return false;
        }

        return true;
    }
}
