namespace Skyvantor.Game.Actors;

/// <summary>
/// A scripted moment of the road traffic round one car: the spawner hands it the car that it asked for, or it takes
/// whichever car holds its starting point when the player drives in.
/// </summary>
public abstract class VQEventTrigger : Component
{
    public VQPointReference startingPoint;
    public VQPointReference eventEndingPoint;
    public bool spawnCarOnStartingPoint;
    public List<VQNextLaneSelection> carPredefinedPath = [];
    public VQTrafficAI? tAI;
    public VQNavigation? nav;
    public float range = 25f;
    public bool isTriggered;
    public VQMainManager? manager;

    /// <summary>Called by the spawner as it gathers the scene's events, before it makes its cars.</summary>
    public virtual void InitializeMe()
    {
    }

    /// <summary>Takes the car that the spawner made for this event.</summary>
    public virtual void SetCar(VQTrafficAI car)
    {
        tAI = car;
        nav = car.NavigateToWaypoints;
        car.Initialise();
        nav.lanes ??= (manager ??= VQMainManager.First())?.lanes;
        if (spawnCarOnStartingPoint)
        {
            car.reservedForEventTrigger = true;
        }

        if (carPredefinedPath.Count > 0)
        {
            nav.AddNextTrackToPath(carPredefinedPath);
        }
    }

    public void DisableCarAI() => tAI?.Enabled = false;

    public void EnableCarAI() => tAI?.Enabled = true;

    public VQPoints Point(VQPointReference reference) => reference.Point(manager!.lanes);

    protected override void OnWake() => manager ??= VQMainManager.First();

    /// <summary>Only the player sets an event off: the traffic drives through the same places.</summary>
    protected static bool IsPlayer(Collider other) => !other.IsTrigger && other.IsPlayer();
}

/// <summary>
/// A car that waits at its starting point, its driver off and its points held, until the player drives in; then it
/// sets off along its fixed route, heedless of the lights, and afterwards goes on as ordinary traffic. While it waits
/// its lane counts as full, so that no car is sent in behind it to wait there too; with
/// <see cref="endEventWithEndingPoint"/> it heeds the lights again once it holds the ending point.
/// </summary>
public sealed class VQEventTriggerFollowPath : VQEventTrigger
{
    /// <summary>The share of its lane that a waiting car stands for, in percent: all of it.</summary>
    public const float WholeLane = 100f;

    public bool disableCarUntilTriggeredByPlayer;
    public bool disableCarPlayerSensor;
    public bool endEventWithEndingPoint;
    public float playerSensorTempDisableTime;

    /// <summary>The lane that the waiting car keeps the traffic out of; -1 when none.</summary>
    private int closedLane = -1;

    public override void InitializeMe() => spawnCarOnStartingPoint = true;

    public override void SetCar(VQTrafficAI car)
    {
        base.SetCar(car);
        car.ignoreTrafficLight = true;
        if (disableCarUntilTriggeredByPlayer)
        {
            DisableCarAI();

            // Held on its brakes where it was put, not sent on at the speed at which a car comes into the traffic.
            car.mySimpleCar.OnAIUpdate(0f, 1f, 0f, false);
            car.mySimpleCar.vitesseXZ_imposter = 0f;
            closedLane = car.NavigateToWaypoints.currentLane;
            manager!.lanes[closedLane].totalOcupation += WholeLane;
        }
    }

    /// <summary>Waits for the car to hold the ending point, then lets it see the player again.</summary>
    public IEnumerator<Wait> EnableCarSensorAtEndPoint()
    {
        VQPoints end = Point(eventEndingPoint);
        while (tAI is null || end.carwhoReserved != tAI)
        {
            yield return Wait.Frame;
        }

        tAI.playerSensor?.Enabled = true;
    }

    /// <summary>Sets the car off, once: a car that drives in again later finds it gone on as ordinary traffic.</summary>
    protected override void OnTriggerBegin(Collider other)
    {
        if (isTriggered || !disableCarUntilTriggeredByPlayer || tAI is null || !IsPlayer(other))
        {
            return;
        }

        isTriggered = true;
        EnableCarAI();
        tAI.reservedForEventTrigger = false;
        OpenLane();
        if (disableCarPlayerSensor)
        {
            Run(TemporaryDisablePlayerSensor());
        }

        if (endEventWithEndingPoint)
        {
            Run(EndAtEndingPoint(tAI));
        }
    }

    private void OpenLane()
    {
        if (closedLane >= 0)
        {
            VQLaneInfo lane = manager!.lanes[closedLane];
            lane.totalOcupation = MathF.Max(0f, lane.totalOcupation - WholeLane);
            closedLane = -1;
        }
    }

    private IEnumerator<Wait> TemporaryDisablePlayerSensor()
    {
        yield return Wait.Frame;
        tAI?.playerSensor?.Enabled = false;
        yield return Wait.Seconds(playerSensorTempDisableTime);
        tAI?.playerSensor?.Enabled = true;
    }

    /// <summary>Once the car holds the ending point it heeds the lights again, as ordinary traffic does.</summary>
    private IEnumerator<Wait> EndAtEndingPoint(VQTrafficAI car)
    {
        VQPoints end = Point(eventEndingPoint);
        while (car.Owner.IsActiveSelf && end.carwhoReserved != car)
        {
            yield return Wait.Frame;
        }

        car.ignoreTrafficLight = false;
    }
}

/// <summary>A car ahead of the player that stands on its brakes for a moment, once.</summary>
public sealed class VQEventTriggerSuddenBrake : VQEventTrigger
{
    public float stopTime;

    public override void InitializeMe() => spawnCarOnStartingPoint = false;

    protected override void OnTriggerBegin(Collider other)
    {
        if (!isTriggered && IsPlayer(other))
        {
            Run(CheckForPointsCarReference());
        }
    }

    private IEnumerator<Wait> CheckForPointsCarReference()
    {
        isTriggered = true;
        VQPoints start = Point(startingPoint);
        while (start.carwhoReserved is null)
        {
            yield return Wait.Frame;
        }

        tAI = start.carwhoReserved;
        DisableCarAI();
        tAI.mySimpleCar.OnAIUpdate(0f, 1f, 0f, false);
        yield return Wait.Seconds(stopTime);
        EnableCarAI();
        tAI = null;
    }
}
