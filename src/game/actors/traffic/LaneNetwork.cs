namespace Skyvantor.Game.Actors;

/// <summary>
/// The road traffic's lane graph, made once from the roads. Only <see cref="lanes"/> is read while the game runs;
/// the other fields keep the settings that the lanes were made with.
/// </summary>
public sealed class VQMainManager : Component
{
    public VQLaneInfo[] lanes = [];
    public int menuSelection;
    public int laneMenuSelection;
    public int connectionsMenuSelection;
    public int settingsMenuSelection;
    public float visualLinesWidth = 5f;
    public float resolution = 4f;
    public float resolutionConnectors = 2.3f;
    public float laneCurveSpeedMultiplier = 0.7f;
    public float connectorsCurveSpeedMultiplier = 0.7f;
    public int defaultVehicleType = VQLaneInfo.AllTypes;
    public bool junctionsProcessed;
    public List<(int vehicleType, string name)> vehicleTypePresets = [];
    public float scaleFactor = 1f;

    /// <summary>The first network of the scene, found once by the spawner and by each car that has none.</summary>
    public static VQMainManager? First() => Stage.FindAll<VQMainManager>().FirstOrDefault();
}

/// <summary>A one-way polyline of points with a speed limit, joined at its end to the starts of other lanes.</summary>
public sealed class VQLaneInfo
{
    /// <summary>The bit set that lets every kind of vehicle in.</summary>
    public const int AllTypes = -1;

    public enum VehicleType
    {
        Taxi = 0,
        Bus = 1,
        Light = 2,
        Medium = 3,
        Heavy = 4,
        Train = 5,
        Heavy_Machinery = 6,
        Pedestrians = 7,
    }

    public Vector3 conectorA;
    public Vector3 conectorB;
    public List<Vector3> middlePoints = [];
    public float laneWidth = 2.5f;
    public int vehicleType = AllTypes;

    /// <summary>In km/h.</summary>
    public float maxSpeed = 50f;

    public VQPoints[] points = [];

    /// <summary>The ways out at the lane's end.</summary>
    public VQLaneConnector[] connectors = [];

    public int laneLinkRight = -1;
    public int laneLinkLeft = -1;
    public float trafficDensity = 1f;

    /// <summary>The percentage of the lane's length that the cars on it take up.</summary>
    public float totalOcupation;

    public float totalDistance;
    public VQTrafficLight? trafficLight;
    public float maxTotalOcupation = 75f;

    /// <summary>Whether a bit set lets a vehicle of that kind in.</summary>
    public static bool Allows(int typeSet, VehicleType type) => (typeSet & (1 << (int)type)) != 0;
}

/// <summary>A short polyline across a junction, from the end of one lane to the start of another.</summary>
public sealed class VQLaneConnector
{
    public enum Direction
    {
        Left = 0,
        Right = 1,
        Straight = 2,
    }

    public Vector3 conectorA;
    public Vector3 conectorB;
    public List<Vector3> middlePoints = [];
    public VQPoints[] points = [];
    public int nextLane;
    public int previousLane;
    public bool forcedStop;
    public bool isReserved;
    public bool isRequested;
    public HashSet<int> reservedByID = [];

    /// <summary>Right of way against the connectors that cross this one: the higher goes first.</summary>
    public int priority = 1;

    public Direction direction = Direction.Straight;
    public float totalDistance;
    public float randomWeight;
    public int vehicleType = VQLaneInfo.AllTypes;
    public bool connectorReservedByTrafficLight;

    /// <summary>Seconds of green left; -1 when no light counts down for it.</summary>
    public float remainingGreenLightTime = -1f;

    public HashSet<VQLaneConnector> OtherConnectors = [];
}

/// <summary>One point of a lane or connector, with the reservations by which the cars keep their distances.</summary>
public sealed class VQPoints
{
    /// <summary>The limit of a point that has none of its own, in km/h.</summary>
    public const float NoLimit = 1000f;

    public Vector3 point;

    /// <summary>The id of the car, light or road block that holds the point; 0 when it is free.</summary>
    public volatile int reservationID;

    public VQTrafficAI? carwhoReserved;

    /// <summary>The lane whose cars hold a junction connector that covers this point; -1 for none.</summary>
    public int laneReservationID = -1;

    public int connectorReservationCount;
    public float distanceToNextPoint;
    public int rightParalelLaneIndex = -1;
    public int leftParalelLaneIndex = -1;

    /// <summary>In km/h.</summary>
    public float maxSpeedLimit = NoLimit;

    public VQConnectorOtherPoints[] otherConnectorsPoints = [];
    public VQConnectorOtherPoints[] nearbyPoints = [];
    public bool roadBlockAhead;

    public bool IsFree => reservationID == 0;
}

/// <summary>A point elsewhere in the network: of a lane when <see cref="connector"/> is -1.</summary>
public readonly record struct VQConnectorOtherPoints(int lane = -1, int connector = -1, int pointIndex = -1)
{
    public VQPoints Point(VQLaneInfo[] lanes) =>
        connector < 0 ? lanes[lane].points[pointIndex] : lanes[lane].connectors[connector].points[pointIndex];

    public VQLaneConnector? Connector(VQLaneInfo[] lanes) => connector < 0 ? null : lanes[lane].connectors[connector];
}
