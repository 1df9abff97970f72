namespace Skyvantor.Game.Actors;

// Taking turns at junctions, changing lane, overtaking, and giving everything back.
public sealed partial class VQNavigation
{
    /// <summary>The least index on the oncoming lane from which an overtaking may start.</summary>
    private const int OvertakeFirstPoint = 25;

    private const float ManoeuvreSlackMetres = 3f;

    /// <summary>Holds a junction's connector for the car's lane, when nothing with more right of way is in it.</summary>
    public bool ReserveNearConnectorPoints(ref VQLaneConnector connector, int lane, int currentPoint)
    {
        Request(connector);
        if (!connector.isReserved)
        {
            if (Lanes[connector.nextLane].totalOcupation > Lanes[connector.nextLane].maxTotalOcupation)
            {
                connector.isRequested = false;
                ResetRoute();
                return false;
            }

            if ((connector.forcedStop && AI.carSpeed > StandingSpeed) || !IsJunctionClear(connector, lane, currentPoint))
            {
                return false;
            }

            MarkJunction(connector, lane);
            connector.isReserved = true;
            Hold(connector);
            return true;
        }

        if (connector.reservedByID.Contains(myID))
        {
            return true;
        }

        if (CheckConnectorsPriority(ref connector) || (connector.forcedStop && AI.carSpeed > StandingSpeed)
            || Lanes[connector.nextLane].totalOcupation > Lanes[connector.nextLane].maxTotalOcupation)
        {
            UnReserveNearConnectorPoints(connector);
            return false;
        }

        Hold(connector);
        return connector.isReserved;
    }

    /// <summary>Whether a crossing connector of another lane asks for the junction with more right of way.</summary>
    public bool CheckConnectorsPriority(ref VQLaneConnector connector)
    {
        foreach (VQLaneConnector other in connector.OtherConnectors)
        {
            if (Outranks(other, connector, connector.previousLane))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Takes the crossing points that lie on one connector point, or none of them.</summary>
    public bool ReserveNearConnectorPoints(
        ref VQPoints points, ref VQLaneConnector connector, int lane, out bool isFromSameLane)
    {
        isFromSameLane = true;
        if (!connector.isReserved)
        {
            isFromSameLane = false;
            return false;
        }

        foreach (VQConnectorOtherPoints reference in points.otherConnectorsPoints)
        {
            VQPoints crossing = reference.Point(Lanes);
            if (crossing.laneReservationID == lane)
            {
                if (crossing.reservationID == 0)
                {
                    Take(crossing);
                }
                else if (crossing.carwhoReserved is { } holder && holder.NavigateToWaypoints.lastLane != lane)
                {
                    isFromSameLane = false;
                }
            }
            else
            {
                isFromSameLane = false;
            }

            if (crossing.reservationID != myID && !reference.Connector(Lanes)!.connectorReservedByTrafficLight)
            {
                UnReserveNearConnectorPoints(points);
                return false;
            }
        }

        return true;
    }

    /// <summary>Lets go of a junction's connector; the last of its lane's cars to leave clears its marks.</summary>
    public void UnReserveNearConnectorPoints(VQLaneConnector connector)
    {
        if (connector.reservedByID.Count == 1 && connector.reservedByID.Contains(myID))
        {
            foreach (VQPoints point in connector.points)
            {
                Unmark(point, connector.previousLane);
                foreach (VQConnectorOtherPoints reference in point.otherConnectorsPoints)
                {
                    Unmark(reference.Point(Lanes), connector.previousLane);
                }
            }

            connector.isReserved = false;
            connector.isRequested = false;
        }

        connector.reservedByID.Remove(myID);
    }

    /// <summary>
    /// Gives back the crossing points that lie on one connector point, all but those that lie on another point the
    /// car still holds: close points of one connector share crossings, and a crossing freed too soon is taken by the
    /// car behind, which then waits for the car ahead while the car ahead waits for it.
    /// </summary>
    public void UnReserveNearConnectorPoints(VQPoints points)
    {
        foreach (VQConnectorOtherPoints reference in points.otherConnectorsPoints)
        {
            if (!IsCrossingOfAnotherHeldPoint(reference, points))
            {
                GiveBack(reference.Point(Lanes));
            }
        }
    }

    private bool IsCrossingOfAnotherHeldPoint(VQConnectorOtherPoints reference, VQPoints released)
    {
        foreach (VQReservedPoints held in reservedPoints)
        {
            if (held.connector < 0)
            {
                continue;
            }

            VQPoints point = held.Point(Lanes);
            if (point != released && point.reservationID == myID && point.otherConnectorsPoints.Contains(reference))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves onto the lane beside, keeping the first stretch of the own lane while the car crosses over.</summary>
    public void LaneChange(bool left)
    {
        if (changingLane || !reservedPoints.TryPeek(out VQReservedPoints first) || first.connector >= 0)
        {
            return;
        }

        VQPoints start = first.Point(Lanes);
        bool useLeft = overTaking ? !overtakingFromLeft : left;
        (int index, int lane) = useLeft
            ? (start.leftParalelLaneIndex, Lanes[currentLane].laneLinkLeft)
            : (start.rightParalelLaneIndex, Lanes[currentLane].laneLinkRight);
        if (index < 0 || lane < 0 || !VQLaneInfo.Allows(Lanes[lane].vehicleType, AI.myVehicleType))
        {
            return;
        }

        int step = overTaking ? -1 : 1;
        VQPoints[] own = Lanes[first.lane].points;
        VQPoints[] target = Lanes[lane].points;
        float s = Vector3.Distance(Transform.Position, start.point + pointOffset);
        float needed = MathF.Max(AI.maxLockaheadDistanceFullStop, AI.carDepth);
        totalDistance = 0f;
        reservedChangeLanePoints.Clear();
        int k = 0;
        for (; !(s >= needed && k > 1); k++)
        {
            int t = index + k;
            if (t >= target.Length || !IsMineOrFree(target[t]) || target[t].roadBlockAhead)
            {
                KeepOwnLane();
                return;
            }

            if (s < 2f * AI.carDepth + ManoeuvreSlackMetres || k < 2)
            {
                KeepOwnPoint(own, first.lane, first.point + step * k);
            }

            s += target[t].distanceToNextPoint;
        }

        int n = Math.Max(k - 1, 1);
        UnreserveAll(false, true);
        for (int t = index; t < index + n && t < target.Length; t++)
        {
            Take(target[t]);
            reservedPoints.Enqueue(new VQReservedPoints(t, lane, -1));
        }

        if (overTaking)
        {
            overTaking = false;
            AI.changeLaneTime = Clock.Now;
        }

        int aim = Math.Clamp(index + n - 1, 0, target.Length - 1);
        MoveOnto(lane, aim, aim, index, s);
        currentMaxSpeed = Lanes[lane].maxSpeed;
        AddNextTrackToPath();
    }

    /// <summary>Borrows the oncoming lane to pass the car ahead, when enough of it is free.</summary>
    public void OverTaking(bool left)
    {
        // The car's share of the lane that it left for the last junction went with that junction; withdraw it once.
        if (!wasTravelingOnConnector)
        {
            RemoveShare(lastLane);
        }

        // From the car's own lane only: the oldest point it holds may still lie on the lane before, whose points'
        // indexes on a lane beside it are of no use on the lane beside this one, and may lie beyond its end.
        if (overTaking || !reservedPoints.TryPeek(out VQReservedPoints first) || first.connector >= 0
            || first.lane != currentLane)
        {
            return;
        }

        VQPoints start = first.Point(Lanes);
        (int index, int lane) = left
            ? (start.leftParalelLaneIndex, Lanes[currentLane].laneLinkLeft)
            : (start.rightParalelLaneIndex, Lanes[currentLane].laneLinkRight);
        if (index < OvertakeFirstPoint || lane < 0 || !VQLaneInfo.Allows(Lanes[lane].vehicleType, AI.myVehicleType))
        {
            return;
        }

        VQPoints[] own = Lanes[first.lane].points;
        VQPoints[] borrowed = Lanes[lane].points;
        float s = Vector3.Distance(Transform.Position, start.point + pointOffset);
        float needed = MathF.Max(5f * AI.maxLockaheadDistanceFullStop, 10f * AI.carDepth + ManoeuvreSlackMetres);
        totalDistance = 0f;
        reservedChangeLanePoints.Clear();
        int k = 0;
        int m = 0;
        for (; !(s >= needed && k > 1); k++)
        {
            // Not only its start: none of the stretch it needs may lie in the last points before the borrowed lane
            // begins, where the car brakes to get back in, or it would stop half across before it had pulled out.
            int b = index - k;
            if (b < OvertakeFirstPoint || !IsMineOrFree(borrowed[b]) || first.point + k + 1 >= own.Length
                || borrowed[b].roadBlockAhead)
            {
                KeepOwnLane();
                return;
            }

            if (s < AI.maxLockaheadDistanceFullStop)
            {
                m = k;
            }

            if (s < 2f * AI.carDepth + ManoeuvreSlackMetres)
            {
                KeepOwnPoint(own, first.lane, first.point + k);
            }

            s += borrowed[b].distanceToNextPoint;
        }

        int n = Math.Max(k - 1, 1);
        UnreserveAll(false, true);
        for (int b = index; b > index - n && b >= 0; b--)
        {
            Take(borrowed[b]);
            reservedPoints.Enqueue(new VQReservedPoints(b, lane, -1));
        }

        overtakingFromLeft = !left;
        overTaking = true;
        MoveOnto(lane, index - m, Math.Max(index - n, 0), index, s);
        nextTrackPath.Clear();
        currentMaxSpeed = Lanes[lane].maxSpeed;
    }

    /// <summary>Gives back what the car holds; with <paramref name="checkExistence"/>, not the points a manoeuvre keeps.</summary>
    public void UnreserveAll(bool all, bool checkExistence)
    {
        if (all)
        {
            changingLane = false;
            while (reservedChangeLanePoints.TryDequeue(out VQReservedPoints kept))
            {
                GiveBack(kept.Point(Lanes));
            }

            overTaking = false;
        }

        WithdrawRequest();
        while (reservedConnectors.TryDequeue(out VQLaneConnector? connector))
        {
            UnReserveNearConnectorPoints(connector);
        }

        foreach (int lane in occupiedLanes.ToArray())
        {
            RemoveShare(lane);
        }

        int spared = checkExistence ? reservedChangeLanePoints.Count : 0;
        foreach (VQReservedPoints held in reservedPoints)
        {
            VQPoints point = held.Point(Lanes);
            if (spared-- <= 0)
            {
                GiveBack(point);
            }

            UnReserveNearConnectorPoints(point);
        }

        reservedPoints.Clear();
        AI.nextPathIndex = 0;
        AI.segDistance = 0f;
        nextTrackIndex = 0;
        totalDistance = 0f;
        nextTrackPath.Clear();
    }

    /// <summary>
    /// Gives back the held points from the first that lies beyond the player, with the junctions that only they were
    /// held for, and moves the driver's walk back to that point. A car held up by the player cannot use them, and
    /// another car may need them to clear the player's way: one that turns across in front of the player waits in
    /// the junction for a crossing held by the car that waits behind the player, and none of the three moves again.
    /// </summary>
    public void GiveBackBeyond(Func<VQPoints, bool> isBeyond)
    {
        if (changingLane || overTaking)
        {
            return;
        }

        VQReservedPoints[] held = [.. reservedPoints];
        int first = Array.FindIndex(held, each => isBeyond(each.Point(Lanes)));
        int element = first < 0 ? -1 : ElementOf(held[first]);
        if (element < 0)
        {
            return;
        }

        VQReservedPoints[] kept = held[..first];
        reservedPoints = new Queue<VQReservedPoints>(kept);
        foreach (VQReservedPoints given in held[first..])
        {
            VQPoints point = given.Point(Lanes);
            GiveBack(point);
            AI.segDistance -= point.distanceToNextPoint;
        }

        foreach (VQReservedPoints given in held[first..])
        {
            UnReserveNearConnectorPoints(given.Point(Lanes));
        }

        VQLaneConnector? under = travelingOnConector ? Lanes[currentLane].connectors[selectedConnector] : null;
        var still = new Queue<VQLaneConnector>();
        foreach (VQLaneConnector connector in reservedConnectors)
        {
            if (connector == under || kept.Any(each => each.Connector(Lanes) == connector))
            {
                still.Enqueue(connector);
                continue;
            }

            UnReserveNearConnectorPoints(connector);
            if (connector.nextLane != currentLane)
            {
                RemoveShare(connector.nextLane);
            }
        }

        reservedConnectors = still;
        (AI.nextPathIndex, AI.previousWaypointCurve) = (element, held[first].point);
        AI.reservedConnector = held[first].Connector(Lanes) is { } on && still.Contains(on);
        AI.segDistance = MathF.Max(AI.segDistance, 0f);
    }

    /// <summary>The route element, up to the driver's walk, that a held point lies on; -1 for none.</summary>
    private int ElementOf(VQReservedPoints held)
    {
        for (int i = Math.Min(AI.nextPathIndex, nextTrackPath.Count - 1); i >= 0; i--)
        {
            VQNextLaneSelection element = nextTrackPath[i];
            if (element.nextLane == held.lane && element.isConnector == held.connector >= 0
                && (!element.isConnector || element.nextConnector == held.connector))
            {
                return i;
            }
        }

        return -1;
    }

    private bool IsJunctionClear(VQLaneConnector connector, int lane, int currentPoint)
    {
        for (int i = Math.Max(currentPoint, 0); i < connector.points.Length; i++)
        {
            VQPoints point = connector.points[i];
            if (point.laneReservationID != -1 && point.laneReservationID != lane)
            {
                return false;
            }

            foreach (VQConnectorOtherPoints reference in point.otherConnectorsPoints)
            {
                VQLaneConnector other = reference.Connector(Lanes)!;
                VQPoints crossing = reference.Point(Lanes);
                if (Outranks(other, connector, lane)
                    || (crossing.laneReservationID != -1 && crossing.laneReservationID != lane))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Whether a crossing connector of another lane is asked for with more right of way. Not while a light holds it
    /// closed: its cars wait at the red, and those that have the green need not give way to them.
    /// </summary>
    private static bool Outranks(VQLaneConnector other, VQLaneConnector connector, int lane) =>
        other.isRequested && other.priority > connector.priority && other.previousLane != lane
        && !other.connectorReservedByTrafficLight;

    private void MarkJunction(VQLaneConnector connector, int lane)
    {
        foreach (VQPoints point in connector.points)
        {
            Mark(point, lane);
            foreach (VQConnectorOtherPoints reference in point.otherConnectorsPoints)
            {
                Mark(reference.Point(Lanes), lane);
                connector.OtherConnectors.Add(reference.Connector(Lanes)!);
            }
        }
    }

    private static void Mark(VQPoints point, int lane)
    {
        point.laneReservationID = lane;
        point.connectorReservationCount++;
    }

    private static void Unmark(VQPoints point, int lane)
    {
        if (point.laneReservationID != lane)
        {
            return;
        }

        if (point.connectorReservationCount < 2)
        {
            (point.laneReservationID, point.connectorReservationCount) = (-1, 0);
        }
        else
        {
            point.connectorReservationCount--;
        }
    }

    private void Hold(VQLaneConnector connector)
    {
        requestedConnector = null;
        connector.reservedByID.Add(myID);
        reservedConnectors.Enqueue(connector);
        AddShare(connector.nextLane);
    }

    private void KeepOwnPoint(VQPoints[] own, int lane, int index)
    {
        if (index >= 0 && index < own.Length && IsMineOrFree(own[index]))
        {
            Take(own[index]);
            reservedChangeLanePoints.Enqueue(new VQReservedPoints(index, lane, -1));
        }
    }

    /// <summary>A failed manoeuvre leaves the car with what it holds on its own lane.</summary>
    private void KeepOwnLane()
    {
        if (reservedChangeLanePoints.Count > reservedPoints.Count)
        {
            reservedPoints = new Queue<VQReservedPoints>(reservedChangeLanePoints);
        }

        reservedChangeLanePoints.Clear();
    }

    private void MoveOnto(int lane, int steer, int cursor, int onCar, float s)
    {
        changingLane = true;
        currentLane = lane;
        travelingOnConector = false;
        lastLane = 0;
        waypoints = lastWaypoints = Lanes[lane].points;
        (lastConnectorIndex, lastLaneIndex) = (-1, lane);
        currentWaypoint = previousWaypointSteer = steer;
        currentWaypointOnCar = onCar;
        AI.previousWaypointCurve = cursor;
        AI.segDistance = s - AI.carDepth - ManoeuvreSlackMetres;
        AI.nextPathIndex = 0;
        AI.ClearConnectors();
        AI.brakeSpeeds.Clear();
        starting = true;
    }
}
