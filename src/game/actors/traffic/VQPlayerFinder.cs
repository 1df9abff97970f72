namespace Skyvantor.Game.Actors;

/// <summary>
/// Keeps track of the lane point nearest to its object: one search of the whole network at start, then each frame a
/// look at the points round the last one found.
/// </summary>
public sealed class VQPlayerFinder : Component
{
    public VQMainManager? manager;
    public VQPoints? currentPoint;
    public int laneFound = -1;
    public int connectorFound = -1;
    public int pointFound = -1;
    public VQPoints? newPoint;
    public Transform myTransform = null!;

    private float nearest;

    protected override void OnStart()
    {
        myTransform = Transform;
        manager ??= VQMainManager.First();
        if (manager is null)
        {
            return;
        }

        nearest = float.MaxValue;
        VQLaneInfo[] lanes = manager.lanes;
        for (int l = 0; l < lanes.Length; l++)
        {
            for (int p = 0; p < lanes[l].points.Length; p++)
            {
                GetNewDistance(new VQConnectorOtherPoints(l, -1, p));
            }

            for (int c = 0; c < lanes[l].connectors.Length; c++)
            {
                for (int p = 0; p < lanes[l].connectors[c].points.Length; p++)
                {
                    GetNewDistance(new VQConnectorOtherPoints(l, c, p));
                }
            }
        }
    }

    protected override void OnFrame()
    {
        if (currentPoint is not null)
        {
            FindNearestPoint();
        }
    }

    /// <summary>
    /// The point found and its neighbours: the points before and after it on its own polyline, so that the search
    /// follows the object along a lane, and the points of other polylines close to it, by which it crosses over.
    /// </summary>
    public void FindNearestPoint()
    {
        VQLaneInfo[] lanes = manager!.lanes;
        VQPoints current = currentPoint!;
        nearest = Vector3.DistanceSquared(current.point, myTransform.Position);
        (int lane, int connector, int point) = (laneFound, connectorFound, pointFound);
        int count = connector < 0 ? lanes[lane].points.Length : lanes[lane].connectors[connector].points.Length;
        if (point > 0)
        {
            GetNewDistance(new VQConnectorOtherPoints(lane, connector, point - 1));
        }

        if (point + 1 < count)
        {
            GetNewDistance(new VQConnectorOtherPoints(lane, connector, point + 1));
        }

        foreach (VQConnectorOtherPoints nearby in current.nearbyPoints)
        {
            GetNewDistance(nearby);
        }
    }

    /// <summary>Takes the candidate when it lies strictly nearer than the nearest so far.</summary>
    private void GetNewDistance(VQConnectorOtherPoints candidate)
    {
        newPoint = candidate.Point(manager!.lanes);
        float d2 = Vector3.DistanceSquared(newPoint.point, myTransform.Position);
        if (d2 < nearest)
        {
            nearest = d2;
            (laneFound, connectorFound, pointFound, currentPoint) =
                (candidate.lane, candidate.connector, candidate.pointIndex, newPoint);
        }
    }
}
