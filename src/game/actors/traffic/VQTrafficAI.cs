namespace Skyvantor.Game.Actors;

/// <summary>A point ahead with a lower limit than the car's, and its squared distance from the car's front.</summary>
public sealed class VQBrakeSpeeds(float distance, VQPoints point)
{
    public float distance = distance;
    public VQPoints point = point;
}

/// <summary>
/// The driver of one traffic car. Five times a second it holds the lane points ahead of the car, so that no two
/// cars hold the same point, works out how hard to brake for bends, limits, cars, lights, junctions and the player,
/// and gives the body its steering, brake and throttle.
/// </summary>
public sealed partial class VQTrafficAI : Component
{
    public delegate void AIUpdate(float steering, float brake, float throttle, bool isUpSideDown);

    public delegate void SpeedQuery(out float carSpeed);

    private const float KmhPerSpeedUnit = 3.6f;
    private const float SensorYawDegrees = 45f;
    private const float LeastAimAhead = 2f;
    private const float UpsideDownFrom = 60f;
    private const float UpsideDownTo = 310f;

    /// <summary>The radius of the sweep that looks for the player ahead, in metres.</summary>
    private const float SweepRadius = 0.4f;

    /// <summary>Metres round the sensor within which a player counts as still inside it.</summary>
    private const float SensorSlackMetres = 0.5f;

    private static readonly LayerSet PlayerLayers = LayerSet.Of(Layers.Vehicle, Layers.Character);

    public VQNavigation _navigateToWaypoints = null!;
    public VQSimpleCar mySimpleCar = null!;
    public float throttleTime = 0.6f;
    public float throttleReleasetime = 0.1f;
    public float brakeTime = 0.6f;
    public float brakeReleaseTime = 0.1f;
    public float maxLockaheadDistance;
    public float maxLockaheadDistanceFullStop;
    public float LOOKAHEAD_FACTOR = 0.33f;
    public Transform[] frontWheels = [];
    public float LOOKAHEAD_CONST = 2f;
    public Body[] bodies = [];
    public float carDepth;
    public float carWidth;
    public float carHeight;
    public VQLaneInfo.VehicleType myVehicleType = VQLaneInfo.VehicleType.Light;
    public List<VQBrakeSpeeds> brakeSpeeds = new(100);
    public VQPoints currenPoint = new();
    public VQLaneConnector? currentConnector;
    public VQLaneConnector? nextConnectorInstance;
    public int previousWaypointCurve;
    public float segDistance;
    public int nextPathIndex;
    public int lane;
    public float changeLaneTime;
    public BoxSolid? playerSensor;
    public float playerSensorWidthMultiplier = 1.05f;
    public float minPlayerSensorLenght = 5f;
    public float playerSensorLengthMultiplier = 1f;
    public bool staticPlayerSensorLenght;
    public float reservePointDistanceMultiplier = 2.5f;
    public float minConnectorRequestDistance = 50f;
    public float lengthMargin = 2f;
    public float lengthMarginMin = 1.5f;
    public float lengthMarginMax = 3f;
    public float lengthMarginJunctions = 5f;
    public float myLaneOffsetMin;
    public float myLaneOffsetMax;
    public SoundSource? playerDetectedSoundAudioSource;
    public List<SoundClip> playerDetectedSoundClips = [];
    public float minplayerDetectedSoundTime = 0.2f;
    public float maxplayerDetectedSoundTime = 0.5f;
    public bool reservedForEventTrigger;
    public bool ignoreTrafficLight;
    public float minDistanceToOvertake = 15f;
    public float minBrakingDistRoadblock = 10f;
    public bool crashed;
    public int ID;
    public float _lookAheadDistance;

    /// <summary>The player's colliders inside the sensor.</summary>
    public List<Collider> players = [];

    public float _carSpeed;
    public float MAXSPEED = float.MaxValue;
    public Vector2 kFriction = new(1f, 0.4f);
    public float c;
    public float brake;
    public float throttle;
    public float steering;
    public bool fullStop;
    public float timerForChangeLane = 5f;
    public bool isUpSideDown;
    public bool forcedRespawn;
    public float upSideDownTimer;
    public float halfCarWidth;
    public float halfCarDepth;
    public float myLaneOffset;
    public int currentLaneIndex;
    public int currentConnectorIndex = -1;
    public Transform frontPoint = null!;
    public Transform rearPoint = null!;
    public bool otherCarPresentInJunction;
    public Action? OnFarRange;
    public Action? OnCloserRange;
    public Action<bool>? OnTurnRight;
    public Action<bool>? OnTurnLeft;
    public SpeedQuery? UpdateCarSpeed;
    public AIUpdate? OnUpdateAI;
    public float RefreshTime = 0.2f;
    public float countRefreshTime;
    public float nextCarSpeedSqr;
    public bool reservedConnector;
    public SoundSource? audioSource;

    private bool isInitialised;
    private bool playerBlocks;
    private float nextHornTime;
    private Transform wheelsCenter = null!;

    public VQNavigation NavigateToWaypoints => _navigateToWaypoints;

    public float LookAheadDistance => _lookAheadDistance;

    public Transform WheelsCenter => wheelsCenter;

    public float carSpeed => _carSpeed;

    public Transform FrontPoint => frontPoint;

    public Transform RearPoint => rearPoint;

    public bool IsUpSideDown => isUpSideDown;

    public float currentSpeedSqr { get; private set; }

    public bool earlyBrakePoint { get; private set; }

    public bool ForcedRespawn => forcedRespawn;

    public override int Order => RunOrder.Normal;

    public int GetCurrentWaypoint() => _navigateToWaypoints.currentWaypoint;

    public string GetCarName() => Owner.Name;

    /// <summary>Placed on the road, or parked and held still.</summary>
    public void Enable(bool flag)
    {
        crashed = false;
        if (flag)
        {
            Owner.SetActive(true);
            countRefreshTime = RefreshTime * ID / 10f;
            foreach (Body body in bodies)
            {
                body.Frozen = Freeze.None;
                body.Velocity = body.AngularVelocity = Vector3.Zero;
            }

            return;
        }

        brake = throttle = steering = 0f;
        OnUpdateAI?.Invoke(0f, 0f, 0f, isUpSideDown);
        foreach (Body body in bodies)
        {
            body.Frozen = Freeze.All;
        }

        _navigateToWaypoints.TurnOffTurningLights();
        players.Clear();
        fullStop = false;

        // Parked, it comes back as ordinary traffic, even from a scripted moment that let it drive through the reds.
        ignoreTrafficLight = false;
        Owner.SetActive(false);
    }

    public void DistInf50() => audioSource?.Enabled = true;

    public void DistSup50() => audioSource?.Enabled = false;

    /// <summary>Forgets where the reservation walk stood, for a car placed afresh.</summary>
    public void ResetRouteState(int cursor, float reserved)
    {
        (previousWaypointCurve, segDistance, nextPathIndex) = (cursor, reserved, 0);
        ClearConnectors();
        brakeSpeeds.Clear();
        currenPoint = new VQPoints();
    }

    public void ClearConnectors()
    {
        (currentConnector, nextConnectorInstance, reservedConnector) = (null, null, false);
        currentConnectorIndex = -1;
    }

    /// <summary>Measures the car and sets up its markers and sensor; once, before anything else reads them.</summary>
    public void Initialise()
    {
        if (isInitialised)
        {
            return;
        }

        isInitialised = true;
        mySimpleCar = Owner.Get<VQSimpleCar>();
        _navigateToWaypoints = Owner.Get<VQNavigation>();
        _navigateToWaypoints.carControllerAI = this;
        audioSource = Owner.Find<SoundSource>();
        bodies = [.. Owner.FindAllInChildren<Body>()];
        myLaneOffset = VQTrafficSpawner.Draws.Range(myLaneOffsetMin, myLaneOffsetMax);
        lengthMargin = VQTrafficSpawner.Draws.Range(lengthMarginMin, lengthMarginMax);
        Measure();
        halfCarWidth = carWidth / 2f;
        halfCarDepth = carDepth / 2f;
        c = -kFriction.Y * Simulation.Gravity.Y;
    }

    protected override void OnWake() => Initialise();

    protected override void OnFrame()
    {
        countRefreshTime += Clock.FrameTime;
        if (countRefreshTime < RefreshTime || _navigateToWaypoints.lanes is null)
        {
            return;
        }

        UpdateCarSpeed?.Invoke(out _carSpeed);
        currentSpeedSqr = _carSpeed * _carSpeed;
        DriveStep(countRefreshTime);
        countRefreshTime -= RefreshTime;
    }

    /// <summary>The player's vehicle or the walking character came into the sensor.</summary>
    public void SensorEnter(Collider other)
    {
        if (IsPlayer(other) && !players.Contains(other))
        {
            players.Add(other);
        }

        fullStop = players.Count > 0;
    }

    /// <summary>One left the sensor: the car waits on while any other is still in it.</summary>
    public void SensorExit(Collider other)
    {
        players.Remove(other);
        fullStop = players.Count > 0;
    }

    protected override void OnTriggerBegin(Collider other) => SensorEnter(other);

    protected override void OnTriggerEnd(Collider other) => SensorExit(other);

    private static bool IsPlayer(Collider other) =>
        !other.IsTrigger && other.Owner.Layer is Layers.Vehicle or Layers.Character;

    private void Measure()
    {
        (Vector3 position, Quaternion rotation) = (Transform.Position, Transform.Rotation);
        Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        var bounds = new Bounds(Vector3.Zero, Vector3.Zero);
        foreach (Collider collider in Owner.FindAllInChildren<Collider>().Where(static c => !c.IsTrigger))
        {
            bounds = bounds.Including(collider.Bounds);
        }

        (carWidth, carHeight, carDepth) = (bounds.Size.X, bounds.Size.Y, bounds.Size.Z);
        frontPoint = Marker("frontPoint", bounds.Centre + Vector3.Forward * (carDepth / 2f));
        rearPoint = Marker("rearPoint", bounds.Centre - Vector3.Forward * (carDepth / 2f));
        Vector3 wheels = frontWheels.Length == 0
            ? frontPoint.LocalPosition
            : frontWheels.Aggregate(Vector3.Zero, static (sum, wheel) => sum + wheel.Position) / frontWheels.Length;
        wheelsCenter = Marker("wheelsCenter", wheels.WithY(0f));
        SetUpSensor();
        Transform.SetPose(position, rotation);
    }

    private Transform Marker(string name, Vector3 local) => Owner.AddChild(name, local).Transform;

    private void SetUpSensor()
    {
        playerSensor ??= Owner.AddChild("Player Sensor").Add(new BoxSolid());
        playerSensor.IsTrigger = true;
        playerSensor.Size = new Vector3(carWidth * playerSensorWidthMultiplier, carHeight, minPlayerSensorLenght);
        playerSensor.Centre = new Vector3(0f, carHeight / 2f, minPlayerSensorLenght / 2f);
        playerSensor.Transform.LocalPosition = frontPoint.LocalPosition.WithY(0f);
        playerSensor.Transform.LocalRotation = Quaternion.Identity;
    }

    private void DriveStep(float dt)
    {
        steering = Steer();
        playerSensor?.Transform.LocalRotation = Rotations.Yaw(steering * SensorYawDegrees);
        float demand = GetBrake();
        float accel = _carSpeed < MAXSPEED - 2f ? 1f : 2f - _carSpeed / MAXSPEED;
        accel = brake != 0f ? 0f : Scalar.Clamp01(accel);
        accel = accel == 1f ? 2f : accel;
        throttle = Scalar.Clamp01(throttle < accel ? throttle + dt / throttleTime : throttle - dt / throttleReleasetime);
        float wanted = demand == 1f ? 2f : demand;
        brake = Scalar.Clamp01(brake < wanted ? brake + dt / brakeTime : brake - dt / brakeReleaseTime);
        CheckUpsideDown(dt);
        OnUpdateAI?.Invoke(steering, brake, throttle, isUpSideDown);
    }

    /// <summary>Aims about one look-ahead beyond the car's place on the segment that it follows.</summary>
    private float Steer()
    {
        VQNavigation nav = _navigateToWaypoints;
        _lookAheadDistance = LOOKAHEAD_CONST + _carSpeed * LOOKAHEAD_FACTOR * Scalar.Clamp(_carSpeed / 150f, 0.1f, 1f);
        if (nav.waypoints.Length == 0)
        {
            return 0f;
        }

        Vector3 current = nav.waypoints[nav.currentWaypoint].point + nav.pointOffset;
        Vector3 previous = nav.PreviousSteerPoint + nav.pointOffset;
        float r = Vector3.Distance(Transform.Position, current);
        float d = Vector3.Distance(previous, current);
        float share = d < 1e-3f ? 1f : Scalar.Clamp01(MathF.Abs((_lookAheadDistance - (r - d)) / d));
        Vector3 aim = wheelsCenter.PointToLocal(Vectors.Lerp(previous, current, share));
        aim = aim with { X = aim.X - myLaneOffset, Y = 0f, Z = MathF.Max(aim.Z, LeastAimAhead) };
        return aim.X / aim.Length();
    }

    private void CheckUpsideDown(float dt)
    {
        float roll = Scalar.Wrap(Transform.EulerAngles.Z, 360f);
        if (crashed || (roll > UpsideDownFrom && roll < UpsideDownTo))
        {
            isUpSideDown = true;
            upSideDownTimer += dt;
            forcedRespawn |= upSideDownTimer > VQTrafficSpawner.RespawnUpSideDownTime;
            return;
        }

        (isUpSideDown, upSideDownTimer, forcedRespawn) = (false, 0f, false);
    }

    /// <summary>
    /// Sweeps the sensor's length for the player as well: a sensor that is reshaped as the car speeds up is not
    /// told again of a player who was already inside it.
    /// </summary>
    /// <returns>The player's collider that lies in the car's way, if the sweep met one.</returns>
    private Collider? LookForPlayers()
    {
        if (playerSensor is not { Enabled: true } sensor)
        {
            return null;
        }

        // From the car's middle, so that a player already against its nose is not started in and missed.
        Vector3 ahead = sensor.Transform.Forward;
        Vector3 middle = Transform.Position + Transform.Up * (carHeight / 2f);
        Vector3 side = sensor.Transform.Right * MathF.Max(0f, halfCarWidth - SweepRadius);
        bool isHit = Cast.Capsule(middle - side, middle + side, SweepRadius, ahead, out Hit hit,
            halfCarDepth + sensor.Size.Z, PlayerLayers, triggers: false);
        if (!isHit || !IsPlayer(hit.Collider))
        {
            return null;
        }

        if (!players.Contains(hit.Collider))
        {
            players.Add(hit.Collider);
        }

        return hit.Collider;
    }

    /// <summary>
    /// Whether the player's collider still stands about where the sensor reaches: a reshaped sensor is not always
    /// told when they leave it. Measured from the point of the sensor's middle line level with the collider: from
    /// the sensor's own middle, far ahead of a player close in front, the nearest corner of the box round a car
    /// that stands askew across the world's axes lies off to the side of the sensor, though the car is in the way.
    /// </summary>
    private bool IsBefore(Collider collider)
    {
        if (playerSensor is not { } sensor)
        {
            return true;
        }

        Transform frame = sensor.Transform;
        Bounds bounds = collider.Bounds;
        float level = Scalar.Clamp(Vector3.Dot(bounds.Centre - frame.Position, frame.Forward), 0f, sensor.Size.Z);
        Vector3 local = frame.PointToLocal(bounds.ClosestPoint(frame.Position + frame.Forward * level));
        return MathF.Abs(local.X) < sensor.Size.X / 2f + SensorSlackMetres
            && local.Z > -halfCarDepth - SensorSlackMetres && local.Z < sensor.Size.Z + SensorSlackMetres;
    }

    /// <summary>Drops the colliders that went away without leaving, and hoots at those in the way.</summary>
    private void PrunePlayers()
    {
        Collider? inTheWay = LookForPlayers();
        bool isSensing = playerSensor is not { Enabled: false };
        players.RemoveAll(collider => collider.IsDestroyed || !collider.Enabled || !collider.Owner.IsActive
            || !isSensing || (collider != inTheWay && !IsBefore(collider)));
        fullStop = players.Count > 0;
        if (fullStop && Clock.Now > nextHornTime && playerDetectedSoundAudioSource is { } horn)
        {
            nextHornTime = Clock.Now + VQTrafficSpawner.Draws.Range(minplayerDetectedSoundTime, maxplayerDetectedSoundTime);
            SoundClip? clip = playerDetectedSoundClips.Count > 0
                ? playerDetectedSoundClips[VQTrafficSpawner.Draws.Range(0, playerDetectedSoundClips.Count)]
                : horn.Clip;
            if (clip is not null)
            {
                horn.PlayOnce(clip);
            }
        }
    }

    private float ToSpeedUnits(float kmh) => kmh / KmhPerSpeedUnit;
}
