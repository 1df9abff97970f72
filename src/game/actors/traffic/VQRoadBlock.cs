namespace Skyvantor.Game.Actors;

/// <summary>
/// Closes lane points while it is switched on: it holds them under its own id, held by no car, so that the cars
/// brake for them early, and marks the stretch before them so that no car pulls out into it to overtake.
/// </summary>
public sealed class VQRoadBlock : Component
{
    public VQPointReference[] blockingPoints = [];
    public VQMainManager? manager;
    public float roadBlockAheadDistance = 40f;
    public float range = 10f;
    public int myID;

    public void BlockPoints()
    {
        foreach (VQPointReference point in blockingPoints)
        {
            SetPointReservationID(point, myID);
        }
    }

    public void UnBlockPoints()
    {
        foreach (VQPointReference point in blockingPoints)
        {
            SetPointReservationID(point, 0);
        }
    }

    /// <summary>Holds a point under the id, or frees it with 0, and marks the stretch before it.</summary>
    public void SetPointReservationID(VQPointReference point, int id)
    {
        Hold(point.Point(manager!.lanes), id);
        VQPointReference start = point;
        if (point.connector >= 0)
        {
            VQPoints[] owner = manager.lanes[point.lane].points;
            Hold(owner[^1], id);
            start = new VQPointReference(point.lane, -1, owner.Length - 1);
        }

        SetRoadBlockAhead(start, id != 0);
    }

    /// <summary>Marks, or clears, the points before this one along its lane, as far as the block reaches.</summary>
    public void SetRoadBlockAhead(VQPointReference point, bool ahead)
    {
        VQLaneInfo lane = manager!.lanes[point.lane];
        VQPoints[] points = point.connector < 0 ? lane.points : lane.connectors[point.connector].points;
        float covered = 0f;
        for (int i = point.point; i >= 0 && roadBlockAheadDistance > 0f && covered < roadBlockAheadDistance; i--)
        {
            points[i].roadBlockAhead = ahead;
            covered += points[i].distanceToNextPoint;
        }
    }

    protected override void OnWake()
    {
        myID = Owner.Id;
        manager ??= VQMainManager.First();
    }

    protected override void OnEnabled()
    {
        if (manager is not null)
        {
            BlockPoints();
        }
    }

    protected override void OnDisabled()
    {
        if (manager is not null)
        {
            UnBlockPoints();
        }
    }

    private static void Hold(VQPoints point, int id)
    {
        point.reservationID = id;
        point.carwhoReserved = null;
    }
}
