namespace Skyvantor.Game.Actors;

// Braking for what holds the first point that the car could not take, and trying to get round it.
public sealed partial class VQTrafficAI
{
    private const float LeastSensorRadius = 0.7f;
    private const float FarAway = float.MaxValue;

    /// <summary>The speed below which a car counts as standing, in the driver's units.</summary>
    private const float StandingSpeed = 1f;

    private float CheckIfNeedsToBrake(float demand)
    {
        VQNavigation nav = _navigateToWaypoints;
        VQPoints? point = blocking;
        playerBlocks = fullStop && players.Count > 0;
        if (point is null && !playerBlocks)
        {
            earlyBrakePoint = false;
            return demand;
        }

        point ??= currenPoint;
        float d = DistanceAhead(point);
        if (otherCarPresentInJunction)
        {
            d -= lengthMarginJunctions;
        }

        bool blocked;
        if (point.carwhoReserved is { } ahead && ahead != this && !playerBlocks)
        {
            nextCarSpeedSqr = ahead.currentSpeedSqr;
            float facing = Vector3.Dot(Transform.Forward, ahead.Transform.Forward);
            if (facing <= 0f && ahead.NavigateToWaypoints.lastLane != nav.currentLane)
            {
                nextCarSpeedSqr = 0f;
                maxLockaheadDistance = maxLockaheadDistanceFullStop + lengthMargin;
            }

            if (ahead.earlyBrakePoint)
            {
                nextCarSpeedSqr = 0f;
                maxLockaheadDistance = maxLockaheadDistanceFullStop + minDistanceToOvertake * 0.5f;
            }

            if (nav.overTaking && Clock.Now - changeLaneTime > ManoeuvreSettleSeconds)
            {
                changeLaneTime = Clock.Now;
                nav.LaneChange(false);
                return 1f;
            }

            if (ahead.NavigateToWaypoints.overTaking)
            {
                return 1f;
            }

            d = MathF.Min(d, Vector3.Distance(frontPoint.Position, ahead.RearPoint.Position));
            blocked = nextCarSpeedSqr < currentSpeedSqr && d < maxLockaheadDistance + lengthMargin;
        }
        else
        {
            nextCarSpeedSqr = 0f;
            blocked = true;
        }

        // Never round the player: a car that pulls out beside them loses them from its sensor and clips them.
        bool mayGoRound = !playerBlocks && d > minDistanceToOvertake
            && Clock.Now - changeLaneTime > timerForChangeLane;
        if (point.reservationID != 0 && blocked && !nav.travelingOnConector && mayGoRound)
        {
            TryToGetRound(point);
        }

        if (!nav.changingLane)
        {
            earlyBrakePoint = point.reservationID != 0 && point.carwhoReserved is null
                && currentConnector is not { connectorReservedByTrafficLight: true };
        }

        float limit = maxLockaheadDistance + (earlyBrakePoint ? minBrakingDistRoadblock : 0f);

        // A car that has come to a stand within a gap of where it brakes for a red waits there on its brake. Creeping
        // on up to the line, with the throttle pressed between its brakings, a car that had just turned from a
        // stand-in into a real one went on over the line before its brake took hold.
        bool isAtRed = point.reservationID != 0 && point.carwhoReserved is null && !playerBlocks
            && currentConnector is { connectorReservedByTrafficLight: true };
        if (isAtRed && _carSpeed < StandingSpeed && d < limit + lengthMargin)
        {
            return 1f;
        }

        if (d >= limit && !playerBlocks)
        {
            return demand;
        }

        demand += MathF.Max(lengthMargin, maxLockaheadDistance) / MathF.Max(d, 0.0001f);
        return d <= lengthMargin ? 1f : demand;
    }

    /// <summary>Along the car from its front marker to a point; behind the marker counts negative.</summary>
    private float DistanceAhead(VQPoints point)
    {
        Vector3 local = frontPoint.PointToLocal(point.point + _navigateToWaypoints.pointOffset);
        float d = local.Length();
        return local.Z < 0f && MathF.Abs(local.X) <= carDepth ? -d : d;
    }

    private void TryToGetRound(VQPoints point)
    {
        VQNavigation nav = _navigateToWaypoints;
        changeLaneTime = Clock.Now;
        VQLaneInfo here = Lanes[nav.currentLane];
        int onCar = Math.Clamp(nav.currentWaypoint, 0, here.points.Length - 1);
        VQPoints level = nav.travelingOnConector ? currenPoint : here.points[onCar];
        bool holderOvertakes = point.carwhoReserved?.NavigateToWaypoints.overTaking ?? false;
        bool mayOvertake = !nav.overTaking && _carSpeed < MAXSPEED && !holderOvertakes;
        if (level.leftParalelLaneIndex >= 0 && here.laneLinkLeft >= 0)
        {
            VQLaneInfo beside = Lanes[here.laneLinkLeft];
            if (beside.laneLinkRight == nav.currentLane)
            {
                nav.LaneChange(true);
            }
            else if (mayOvertake && beside.laneLinkLeft == nav.currentLane)
            {
                nav.OverTaking(true);
            }
        }

        if (level.rightParalelLaneIndex >= 0 && here.laneLinkRight >= 0)
        {
            VQLaneInfo beside = Lanes[here.laneLinkRight];
            if (beside.laneLinkLeft == nav.currentLane)
            {
                nav.LaneChange(false);
            }
            else if (mayOvertake && beside.laneLinkRight == nav.currentLane)
            {
                nav.OverTaking(false);
            }
        }
    }

    /// <summary>Metres from the car's front to the nearest part of the nearest player in the sensor.</summary>
    private float PlayerReach() => players.Count == 0 ? FarAway : players.Min(player =>
        Vector3.Distance(frontPoint.Position, player.Bounds.ClosestPoint(frontPoint.Position)));

    /// <summary>How far ahead the nearest player in the sensor stands, weighed by whether they face the same way.</summary>
    private float GetNearestPlayerDistance()
    {
        Collider? nearest = players.MinBy(p => Vector3.DistanceSquared(p.Transform.Position, wheelsCenter.Position));
        if (nearest is null)
        {
            return FarAway;
        }

        Vector3 from = wheelsCenter.Position + Transform.Forward;
        Vector3 to = currenPoint.point + _navigateToWaypoints.pointOffset;
        float radius = MathF.Max(LeastSensorRadius, halfCarWidth);
        var layers = LayerSet.Of(nearest.Owner.Layer);
        Vector3 toward = to - from;
        if (Cast.Sphere(from, radius, toward, out Hit hit, toward.Length(), layers, triggers: false)
            && hit.Collider.Transform.Root == nearest.Transform.Root)
        {
            float facing = Scalar.Clamp01(Vector3.Dot(Transform.Forward, nearest.Transform.Root.Forward));
            return facing * hit.Distance;
        }

        return Vector3.Distance(nearest.Transform.Position, wheelsCenter.Position) < carDepth / 2f + lengthMargin
            ? 0f
            : FarAway;
    }
}
