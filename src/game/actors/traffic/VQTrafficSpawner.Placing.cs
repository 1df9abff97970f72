/*
 * Searches the lanes for free points in the ring round the centre and puts pooled cars on them.
 * The search writes candidates into a shared buffer, either from a worker thread or from a
 * coroutine on the main thread. A candidate may be stale by the time it is drawn, so TryPlace
 * repeats the checks before Place changes anything. Initialize has to run after InitializeMe has
 * succeeded, and Close ends the worker and waits for it.
 */
namespace Skyvantor.Game.Actors;

// Placing a car on a free stretch of lane, and the search for such stretches.
public sealed partial class VQTrafficSpawner
{
    /// <summary>
    /// Points examined between two yields of the main-thread search: 1,004 points take four frames.
    /// </summary>
    private const int PointsPerFrame = 251;

    /// <summary>The worker's rest between two sweeps of the network.</summary>
    private const int SweepRestMilliseconds = 50;

    private Thread? worker;
    private volatile bool close;
    /// <summary>
    /// Where the main-thread search stands. Kept in fields, so a coroutine started anew goes on
    /// from here and not from lane 0.
    /// </summary>
    private int laneIndex1;
    private int pointIndex1;

    /// <summary>
    /// Raised by the worker only; the main-thread search leaves it alone.
    /// </summary>
    private int sweeps;

    /// <summary>How many times the worker has searched the whole network.</summary>
    public int Sweeps => Volatile.Read(ref sweeps);

    /// <summary>Whether the worker thread is running.</summary>
    public bool HasWorker => worker is { IsAlive: true };

    public bool WorkerIsBackground => worker?.IsBackground ?? false;

    /// <summary>Tells the worker to end, and waits for it.</summary>
    public void Close()
    {
        // Set before the join, or the loop would not end. The worker looks at it between lanes and
        // after its rest, so the wait is about one lane's scan and one rest at most.
        close = true;
        worker?.Join();
        worker = null;
    }

    /// <summary>Starts the search on its own thread, where there is more than one processor.</summary>
    private void Initialize()
    {
        // Switching threads off counts as 0 processors and takes the same way out. The worker then
        // stays null, which OnEnabled reads as the sign to run the coroutine.
        int processors = disableMultiThreading ? 0 : Environment.ProcessorCount;
        if (processors <= 1 || !_Initialized)
        {
            return;
        }

        // An earlier Close leaves the flag set, and without this reset the new loop would end at
        // once.
        close = false;
        worker = new Thread(CheckNearLanesLoop) { IsBackground = true, Name = "Traffic search" };
        worker.Start();
    }

    private void CheckNearLanesLoop()
    {
        while (!close)
        {
            CheckNearLanes();
            Interlocked.Increment(ref sweeps);
            Thread.Sleep(SweepRestMilliseconds);
        }
    }

    /// <summary>One sweep of every lane point, writing those that could take a car into the ring.</summary>
    private void CheckNearLanes()
    {
        Vector3 centre;
        float near;
        float far;
        // Copies the centre and both limits together, so that a whole sweep measures against one
        // set while the main thread goes on changing them.
        lock (lock2)
        {
            (centre, near, far) = (myPosition, maxDistanceSQRMin, maxDistanceSQRMax);
        }

        VQLaneInfo[] lanes = manager!.lanes;
        for (int l = 0; l < lanes.Length && !close; l++)
        {
            VQPoints[] points = lanes[l].points;
            // Leaves room for the look-ahead: of 10 points, 0 to 6 are tried, and a lane of three
            // or fewer gives none.
            for (int p = 0; p + SpawnLookAhead < points.Length; p++)
            {
                float d2 = Vector3.DistanceSquared(points[p].point + globalPointOffset, centre);
                if (d2 > near && d2 < far && IsFreeAhead(points, p))
                {
                    Write(new PointsIndex(l, p));
                }
            }
        }
    }

    /// <summary>
    /// Tests the point and the three after it, for reservations only; the caller keeps p +
    /// SpawnLookAhead inside the array. The main thread may reserve a point straight afterwards, so
    /// true is a hint and not a hold.
    /// </summary>
    private static bool IsFreeAhead(VQPoints[] points, int p)
    {
        for (int k = 0; k <= SpawnLookAhead; k++)
        {
            if (points[p + k].reservationID != 0)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Overwrites the slot at the cursor; with 100 slots, 99 is followed by 0. Drawing a slot does
    /// not empty it, so the same point can be drawn again.
    /// </summary>
    private void Write(PointsIndex slot)
    {
        lock (lock2)
        {
            pointsIndex[currentPointIndex] = slot;
            currentPointIndex = (currentPointIndex + 1) % pointsIndex.Length;
        }
    }

    /// <summary>The same search on the main thread, a share of the points each frame, so that runs repeat.</summary>
    private IEnumerator<Wait> CheckNearLanesSingleThread()
    {
        int examined = 0;
        while (true)
        {
            VQLaneInfo[] lanes = manager!.lanes;
            if (laneIndex1 >= lanes.Length)
            {
                laneIndex1 = pointIndex1 = 0;
            }

            VQPoints[] points = lanes[laneIndex1].points;
            // A finished or empty lane moves the cursor on without counting as an examined point.
            if (pointIndex1 >= points.Length)
            {
                (laneIndex1, pointIndex1) = (laneIndex1 + 1, 0);
                continue;
            }

            // Looks at the point alone, not at those ahead; TryPlace turns it down later if the
            // room after it is too short.
            float d2 = Vector3.DistanceSquared(points[pointIndex1].point + globalPointOffset, myPosition);
            if (d2 > maxDistanceSQRMin && d2 < maxDistanceSQRMax && points[pointIndex1].reservationID == 0)
            {
                Write(new PointsIndex(laneIndex1, pointIndex1));
            }

            pointIndex1++;
            if (++examined % PointsPerFrame == 0)
            {
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Places the parked car on the point when every check passes; false when one fails.</summary>
    private bool TryPlace(int n, int lane, int point, bool checkBand)
    {
        VQTrafficAI ai = trafficCars[n];
        VQLaneInfo info = manager!.lanes[lane];
        // Place turns the car towards the next point, so the last point of a lane is refused.
        if (point < 0 || point + 1 >= info.points.Length)
        {
            return false;
        }

        Vector3 at = info.points[point].point + globalPointOffset;
        float d2 = Vector3.DistanceSquared(Transform.Position, at);
        // With checkBand the point must lie in the ring, edges included. Without it, as at the
        // start, only the inner circle is kept clear: a radius of 10 refuses squared distances
        // below 100.
        bool isInBand = !checkBand || (d2 >= maxDistanceSQRMin && d2 <= maxDistanceSQRMax);
        bool isClear = checkBand || d2 >= initialNotSpawningRadius * initialNotSpawningRadius;
        VQTrafficVolume? volume = VolumeAt(at, out bool volumeAllows);
        if (!isInBand || !isClear || !volumeAllows || IsInNoSpawnZone(at)
            || !VQLaneInfo.Allows(info.vehicleType, ai.myVehicleType))
        {
            return false;
        }

        int covered = FreeStretch(info, point, StretchPerCarLength * ai.carDepth);
        if (covered < 0)
        {
            return false;
        }

        Place(n, lane, point, covered, volume);
        return true;
    }

    /// <summary>
    /// The first volume that contains the place decides. With maxAllowedCars at 3, a volume that
    /// holds 3 takes no more; a place outside them all is allowed.
    /// </summary>
    private VQTrafficVolume? VolumeAt(Vector3 at, out bool allows)
    {
        VQTrafficVolume? volume = trafficVolumes.FirstOrDefault(v => v.Contains(at));
        allows = volume is null || volume.carsOnThisSection.Count < volume.maxAllowedCars;
        return volume;
    }

    private bool IsInNoSpawnZone(Vector3 at) =>
        transformSpawningCheck.Any(zone => Vector3.DistanceSquared(zone.transform.Position, at) < zone.SqrRadius);

    /// <summary>How many points after this one the car needs, all free; -1 when the lane cannot take the car there.</summary>
    private static int FreeStretch(VQLaneInfo lane, int point, float needed)
    {
        VQPoints[] points = lane.points;
        if (!points[point].IsFree || points[point].carwhoReserved is not null)
        {
            return -1;
        }

        // A trafficDensity of 0.5 becomes 50, the highest totalOcupation at which the stretch may
        // still grow.
        float density = MathF.Round(lane.trafficDensity * 100f, MidpointRounding.ToEven);
        float covered = point == 0 ? 0f : points[point - 1].distanceToNextPoint - points[point].distanceToNextPoint;
        int k = point;
        // With points 2 apart and 6 needed, covered goes 0, 2, 4, 6 and the answer is 3. The
        // lane's last point is not taken, which leaves one past the stretch for ResetRouteState.
        while (covered < needed)
        {
            if (k + 1 >= points.Length - 1 || !points[k + 1].IsFree || lane.totalOcupation > density)
            {
                return -1;
            }

            k++;
            covered += points[k].distanceToNextPoint;
        }

        return k + 1 < points.Length ? k - point : -1;
    }

    /// <summary>
    /// Makes no checks of its own and relies on those of TryPlace.
    /// </summary>
    private void Place(int n, int lane, int point, int covered, VQTrafficVolume? volume)
    {
        VQTrafficAI ai = trafficCars[n];
        VQNavigation nav = ai.NavigateToWaypoints;
        VQPoints[] points = manager!.lanes[lane].points;
        // Remembered by car, so that Park takes it out of the same volume.
        if (volume is not null)
        {
            volume.carsOnThisSection.Add(ai);
            carVolumes[ai] = volume;
        }

        nav.lanes = manager.lanes;
        Vector3 at = points[point].point + globalPointOffset;
        Transform car = trafficCarsTransform[n];
        car.SetPose(at + Vector3.Up * respawnAltitude, Rotations.Facing(points[point + 1].point - points[point].point));

        // The car's own root has just been placed: only the parts below it go back to their places on it.
        foreach (Body body in ai.bodies)
        {
            body.Velocity = body.AngularVelocity = Vector3.Zero;
            if (body.Transform != car)
            {
                body.Transform.LocalPosition = Vector3.Zero;
                body.Transform.LocalRotation = Quaternion.Identity;
            }
        }

        // A car placed at the start was not parked before, so the count must then stay as it is.
        if (trafficCarsFarIndexes[n])
        {
            trafficCarsFarIndexes[n] = false;
            _totalFarCars--;
        }

        nav.reservedPoints.Clear();
        float reserved = 0f;
        // Holds the car's own point and the covered ones after it, in driving order: point 5 with
        // covered 3 holds 5 to 8, and ResetRouteState gets 9.
        for (int k = point; k <= point + covered; k++)
        {
            nav.Take(points[k]);
            nav.reservedPoints.Enqueue(new VQReservedPoints(k, lane, -1));
            reserved += points[k].distanceToNextPoint;
        }

        (nav.currentLane, nav.currentWaypoint, nav.previousWaypointSteer) = (lane, point + 1, point);
        (nav.currentWaypointOnCar, nav.waypoints, nav.lastWaypoints) = (point, points, points);
        (nav.travelingOnConector, nav.wasTravelingOnConnector, nav.lastLane) = (false, false, lane);
        (nav.lastLaneIndex, nav.lastConnectorIndex) = (lane, -1);
        nav.changingLane = nav.overTaking = false;
        nav.currentMaxSpeed = manager.lanes[lane].maxSpeed;
        ai.ResetRouteState(point + covered + 1, reserved);
        nav.starting = true;
        nav.AddNextTrackToPath();
        nav.AddShare(lane);
        nav.GetLaneMaxSpeed();
        // Comes last, when the points are held and the route is set, so that the car does not wake
        // with the state of its former place.
        ai.Enable(true);
    }
}
