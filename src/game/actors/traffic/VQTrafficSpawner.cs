/*
 * Makes the pool of cars, checks them against the centre and recycles them. InitializeMe finds the
 * road manager and the event triggers, then AddCarsStart builds the pool and places or parks each
 * car. From then on OnFrame moves the centre and, once refreshTime has passed, parks cars that
 * have left and tries to put one parked car back at a drawn candidate point. The arrays
 * trafficCars, trafficCarsTransform, trafficCarsPositions and trafficCarsFarIndexes share one
 * index per car, and _totalFarCars must equal the number of true flags.
 */
namespace Skyvantor.Game.Actors;

/// <summary>A car template of the spawner.</summary>
public sealed record VQSpawnVehicles(Template cars, int frequency = 1);

/// <summary>A candidate spawn point: a lane and a point of it.</summary>
public record struct PointsIndex(int lane, int point);

/// <summary>A zone round a transform in which no car is placed.</summary>
public sealed class TransformsSpawningCheck(Transform transform, float radius)
{
    public Transform transform = transform;
    public float initialNotSpawningRadius = radius;

    /// <summary>
    /// Worked out on each read, so a changed radius counts at once; 10 gives 100, to be compared
    /// with squared distances.
    /// </summary>
    public float SqrRadius => initialNotSpawningRadius * initialNotSpawningRadius;
}

/// <summary>
/// Keeps road traffic alive round a moving centre: a fixed pool of cars, made once, parked far away when out of
/// range and placed again on free lane points in a ring round the centre.
/// </summary>
public sealed partial class VQTrafficSpawner : Component
{
    /// <summary>
    /// Multiplies the squared outer limit, so it adds about 9.5% to the distance: an outer edge of
    /// 290 parks cars beyond about 318. The gap keeps a car placed near the edge from being parked
    /// again at once.
    /// </summary>
    private const float OutOfRangeFactor = 1.2f;
    /// <summary>
    /// A squared distance, equal to about 54.8 units.
    /// </summary>
    private const float SoundRangeSqr = 3000f;
    private const int RingSize = 100;
    private const float StretchPerCarLength = 1.5f;
    private const int SpawnLookAhead = 3;

    /// <summary>
    /// Drawn anew by each spawner from the run's seed, so that the traffic repeats and leaves the game's other draws
    /// alone.
    /// </summary>
    private const long DrawSeed = 6126;

    /// <summary>
    /// The spawner that last got through the first checks of InitializeMe; the static
    /// RespawnUpSideDownTime reads from it.
    /// </summary>
    private static VQTrafficSpawner? mainInstance;

    public bool initializeOnStart = true;
    public VQSpawnVehicles[] cars = [];
    public int totalAmountOfCars = 50;
    public float closerRange = 25f;
    public float refreshTime = 0.02f;
    public VQMainManager? manager;
    public Vector3 unusedCarsPosition = new(50000f);
    public bool respawnIfUpSideDown;
    public float respawnUpSideDownTime = 2f;
    public float respawnAltitude = 0.3f;
    public bool disableMultiThreading;
    public Vector3 globalPointOffset;
    public int carsCheckedPerFrame = 50;
    public float initialNotSpawningRadius = 10f;
    public TransformsSpawningCheck[] transformSpawningCheck = [];
    public VQTrafficVolume[] trafficVolumes = [];
    public VQTrafficAI[] trafficCars = [];
    public Transform[] trafficCarsTransform = [];
    public Vector3[] trafficCarsPositions = [];
    public bool[] trafficCarsFarIndexes = [];
    public PointsIndex[] pointsIndex = new PointsIndex[RingSize];
    public VQEventTrigger[] eventTriggers = [];
    public bool weHaveEventTriggers;
    /// <summary>
    /// Holds the time of the last refresh, not of the next.
    /// </summary>
    public float nextActionTime;
    /// <summary>
    /// The slot that Write fills next.
    /// </summary>
    public int currentPointIndex;
    public int currentFarCar;

    /// <summary>The scene's spawner keeps to the player; a test's stays where it is put.</summary>
    public bool followsPlayer;

    /// <summary>
    /// Guards what the worker shares with the main thread: myPosition, the two squared limits,
    /// pointsIndex and its cursor.
    /// </summary>
    private readonly Lock lock2 = new();
    /// <summary>
    /// The band last taken from the quality settings. A new one is applied only when it differs, so
    /// values set through Amount, MaxDistance or Offset last until then.
    /// </summary>
    private TrafficBand band;
    private readonly Dictionary<VQTrafficAI, VQTrafficVolume> carVolumes = [];
    private int amount = 50;
    private float maxDistance = 150f;
    /// <summary>
    /// Half the width of the ring: with maxDistance 150 and offset 140 it runs from 10 to 290.
    /// </summary>
    private float offset = 140f;
    private float maxDistanceSQRMax;
    private float maxDistanceSQRMin;
    private int _totalFarCars;
    private bool _Initialized;
    private int trafficarLastAdded;
    private Vector3 myPosition;

    /// <summary>The traffic's own random draws.</summary>
    public static Dice Draws { get; private set; } = new(DrawSeed);

    public static float RespawnUpSideDownTime => mainInstance?.respawnUpSideDownTime ?? 2f;

    public int Amount { get => amount; set => amount = value; }

    public float MaxDistance
    {
        get => maxDistance;
        set
        {
            maxDistance = value;
            SetBand();
        }
    }

    public float Offset
    {
        get => offset;
        set
        {
            offset = value;
            SetBand();
        }
    }

    public VQTrafficAI[] TrafficCars => trafficCars;

    public Transform[] TrafficCarsTransform => trafficCarsTransform;

    public Vector3[] TrafficCarsPositions => trafficCarsPositions;

    public int totalFarCars => _totalFarCars;

    public Transform? TrafficCarsParent { get; private set; }

    /// <summary>The number of cars on the roads now.</summary>
    public int ActiveCars => trafficCars.Length - _totalFarCars;

    public bool IsParked(int car) => trafficCarsFarIndexes[car];

    /// <summary>
    /// Does its work once. Without a manager or lanes it returns before _Initialized is set, so a
    /// later call tries again.
    /// </summary>
    public void InitializeMe()
    {
        if (_Initialized || !Enabled)
        {
            return;
        }

        myPosition = Transform.Position;
        eventTriggers = [.. Stage.FindAll<VQEventTrigger>()];
        weHaveEventTriggers = eventTriggers.Length > 0;
        foreach (VQEventTrigger trigger in eventTriggers)
        {
            trigger.InitializeMe();
        }

        mainInstance = this;
        // Has to precede AddCarsStart, which would otherwise draw from the earlier Dice.
        Draws = new Dice(DrawSeed + Chance.Seed);
        manager ??= VQMainManager.First();
        if (manager is null || manager.lanes.Length == 0)
        {
            return;
        }

        // A root of its own, so that the cars stay put while the centre follows the player.
        TrafficCarsParent = Stage.Add(new SceneObject("TrafficCarsContainer")).Transform;
        // Gives AddCar real lanes to draw before the search has written any: with 7 lanes, slot 9
        // gets lane 2.
        for (int i = 0; i < pointsIndex.Length; i++)
        {
            int lane = i % manager.lanes.Length;
            pointsIndex[i] = new PointsIndex(lane, 0);
        }

        AddCarsStart();
        // Set only when the pool stands, since OnFrame, OnEnabled and Initialize take it as leave
        // to go ahead.
        _Initialized = true;
    }

    protected override void OnWake()
    {
        if (initializeOnStart)
        {
            InitializeMe();
        }

        // Starts no thread unless InitializeMe has succeeded, hence the order.
        Initialize();
    }

    /// <summary>
    /// Runs the search as a coroutine when there is no worker. Close leaves worker null, so after a
    /// disable and enable the search goes on here, even where a thread did it before.
    /// </summary>
    protected override void OnEnabled()
    {
        if (worker is null && _Initialized)
        {
            Run(CheckNearLanesSingleThread());
        }
    }

    protected override void OnDisabled() => Close();

    protected override void OnDestroyed()
    {
        Close();
        // Another spawner may have taken the place since, and must keep it.
        if (mainInstance == this)
        {
            mainInstance = null;
        }
    }

    protected override void OnFrame()
    {
        // On low quality the pool is neither checked nor refilled.
        if (Config.Quality == Config.qualityLow || !_Initialized)
        {
            return;
        }

        // The centre moves first, so that the worker's copy and the checks below use this frame's
        // place.
        FollowPlayer();
        lock (lock2)
        {
            myPosition = Transform.Position;
        }

        if (Clock.Now - nextActionTime <= refreshTime)
        {
            return;
        }

        // CheckCar measures from these copies, so they are read afresh before it runs; a car
        // placed in the last refresh still has its old entry.
        for (int i = 0; i < trafficCars.Length; i++)
        {
            trafficCarsPositions[i] = trafficCarsTransform[i].Position;
        }

        nextActionTime = Clock.Now;
        // Parking precedes adding, so a car parked now can be placed again in the same refresh.
        CheckFarCarsSingleThread();
        AddCar();
    }

    /// <summary>Keeps the centre on the player, and the ring as the last change of control asked.</summary>
    private void FollowPlayer()
    {
        if (!followsPlayer)
        {
            return;
        }

        bool isOnFoot = Config.PlayerControl is Config.PlayerControlEnum.Character or Config.PlayerControlEnum.None;
        Transform? player = isOnFoot ? Config.MyCharacter?.Transform : Config.MyControl?.MyVehicle?.Transform;
        // Without a living player the centre stays where it was.
        if (player is not null && !player.IsDestroyed)
        {
            Transform.Position = player.Position;
        }

        if (Config.MyQuality is { } quality && quality.Traffic != band)
        {
            band = quality.Traffic;
            (amount, closerRange) = (band.Amount, band.CloserRange);
            (maxDistance, offset) = (band.Metres, band.Slack);
            SetBand();
        }
    }

    /// <summary>
    /// Squares the edges, 290 and 10 giving 84100 and 100, and swaps both under one lock, so that
    /// the worker does not pair a new limit with an old one. Needed after each change of
    /// maxDistance or offset.
    /// </summary>
    private void SetBand()
    {
        float far = maxDistance + offset;
        float near = maxDistance - offset;
        lock (lock2)
        {
            (maxDistanceSQRMax, maxDistanceSQRMin) = (far * far, near * near);
        }
    }

    private void AddCarsStart()
    {
        // The pool is sized here once; a larger amount set later cannot add cars beyond it.
        totalAmountOfCars = Math.Max(totalAmountOfCars, amount);
        SetBand();
        trafficVolumes = [.. Stage.FindAll<VQTrafficVolume>()];
        trafficCars = new VQTrafficAI[totalAmountOfCars];
        trafficCarsTransform = new Transform[totalAmountOfCars];
        trafficCarsPositions = new Vector3[totalAmountOfCars];
        trafficCarsFarIndexes = new bool[totalAmountOfCars];
        // Indexes of the triggers that want a car: if only 1 and 3 of four do, this is [1, 3], and
        // cars 0 and 1 are made for them.
        int[] events = [.. Enumerable.Range(0, eventTriggers.Length).Where(t => eventTriggers[t].spawnCarOnStartingPoint)];
        for (int n = 0; n < totalAmountOfCars; n++)
        {
            // The first cars take the templates in order, one each, and the rest draw theirs.
            // There must be at least one template.
            int template = n < cars.Length ? n : VQTrafficSpawner.Draws.Range(0, cars.Length);
            SceneObject car = cars[Math.Clamp(template, 0, cars.Length - 1)].cars.Instantiate(TrafficCarsParent!);
            VQTrafficAI ai = car.Get<VQTrafficAI>();
            ai.ID = n;
            ai.Initialise();
            trafficCars[n] = ai;
            trafficCarsTransform[n] = car.Transform;
            trafficarLastAdded = n + 1;
            ai.NavigateToWaypoints.lanes = manager!.lanes;
            ai.NavigateToWaypoints.SetCarOccupationLength();
            VQLaneInfo[] lanes = manager.lanes;
            // Lane and point are drawn for event cars too, though replaced below, so events do not
            // change how many draws are made.
            int laneIndex = VQTrafficSpawner.Draws.Range(0, Math.Max(lanes.Length - 1, 1));
            int point = VQTrafficSpawner.Draws.Range(0, Math.Max(lanes[laneIndex].points.Length - 1, 1));
            bool isForEvent = n < events.Length;
            if (isForEvent)
            {
                (laneIndex, point) = (eventTriggers[events[n]].startingPoint.lane, eventTriggers[events[n]].startingPoint.point);
            }

            // Cars from amount on are parked untried, as are those whose place is refused. An
            // event is handed its car in either case.
            bool placed = n < amount && TryPlace(n, laneIndex, point, checkBand: false);
            if (!placed)
            {
                Park(n);
            }

            if (isForEvent)
            {
                AssignCarToEvenTrigger(ai, events[n]);
            }
        }
    }

    /// <summary>Hands the car made for an event to it; an index past the last event does nothing.</summary>
    private void AssignCarToEvenTrigger(VQTrafficAI car, int trigger)
    {
        if (trigger < eventTriggers.Length)
        {
            eventTriggers[trigger].SetCar(car);
        }
    }

    /// <summary>Parks the car: it gives back all it holds, leaves its volume and waits far away.</summary>
    private void Park(int n)
    {
        VQTrafficAI ai = trafficCars[n];
        // Keeps a car from being counted twice, as CheckCar also parks one that is flagged but
        // still active.
        if (!trafficCarsFarIndexes[n])
        {
            trafficCarsFarIndexes[n] = true;
            _totalFarCars++;
        }

        ai.NavigateToWaypoints.UnreserveAll(true, false);
        if (carVolumes.Remove(ai, out VQTrafficVolume? volume))
        {
            volume.carsOnThisSection.Remove(ai);
        }

        ai.Enable(false);
        ai.forcedRespawn = false;
        trafficCarsTransform[n].Position = unusedCarsPosition;
    }

    private void CheckFarCarsSingleThread()
    {
        // Goes on from the last pass and stops at the end of the pool. With carsCheckedPerFrame 50
        // and 120 cars, three passes check 51, 51 and 18.
        for (int checkedCars = 0; checkedCars <= carsCheckedPerFrame && trafficCars.Length > 0; checkedCars++)
        {
            if (currentFarCar >= trafficCars.Length)
            {
                currentFarCar = 0;
                break;
            }

            CheckCar(currentFarCar++);
        }
    }

    private void CheckCar(int n)
    {
        VQTrafficAI ai = trafficCars[n];
        ai.NavigateToWaypoints.pointOffset = globalPointOffset;
        float d2 = Vector3.DistanceSquared(trafficCarsPositions[n], myPosition);
        // A car reserved for an event is not out at any distance. An inactive car is, so one
        // switched off elsewhere also gives back its points and is counted as parked.
        bool isOut = !ai.reservedForEventTrigger
            && (d2 > OutOfRangeFactor * maxDistanceSQRMax || (respawnIfUpSideDown && ai.ForcedRespawn)
                || !ai.Owner.IsActiveSelf);
        if (isOut)
        {
            if (!trafficCarsFarIndexes[n] || ai.Owner.IsActiveSelf)
            {
                Park(n);
            }

            return;
        }

        // Reached only by an inactive car that is reserved for an event.
        if (!ai.Owner.IsActiveSelf)
        {
            return;
        }

        if (d2 <= closerRange * closerRange)
        {
            ai.OnCloserRange?.Invoke();
        }
        else
        {
            ai.OnFarRange?.Invoke();
        }

        if (d2 <= SoundRangeSqr)
        {
            ai.DistInf50();
        }
        else
        {
            ai.DistSup50();
        }
    }

    /// <summary>
    /// Tries one car per refresh and ignores a refusal: the car stays parked, and a later refresh
    /// draws again.
    /// </summary>
    private void AddCar()
    {
        if (amount == 0 || _totalFarCars < 1 || ActiveCars > amount)
        {
            return;
        }

        int start = VQTrafficSpawner.Draws.Range(0, trafficCars.Length);
        // Walks the pool once from the drawn start and wraps: from 48 of 50 it goes 48, 49, 0, 1.
        // The default of -1 tells an empty search from car 0.
        int n = Enumerable.Range(0, trafficCars.Length)
            .Select(k => (start + k) % trafficCars.Length)
            .FirstOrDefault(k => trafficCarsFarIndexes[k], -1);
        if (n < 0)
        {
            return;
        }

        PointsIndex slot;
        // The worker may be writing this slot, so it is copied under the lock; TryPlace then runs
        // without holding the worker up.
        lock (lock2)
        {
            slot = pointsIndex[VQTrafficSpawner.Draws.Range(0, pointsIndex.Length - 1)];
        }

        TryPlace(n, slot.lane, slot.point, checkBand: true);
    }
}
