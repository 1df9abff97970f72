namespace Skyvantor.Game.Actors;

/// <summary>
/// A light at a junction. It plays its phases in turn for ever and, on red (and on yellow when so set), holds the
/// points that it governs under its own id, so that the cars brake before them as before any held point.
/// </summary>
public sealed class VQTrafficLight : Component
{
    public List<VQLight> lights = [];
    public VQMainManager? manager;
    public int lastLane;
    public int lastPoint;
    public int lastConnector;
    public int trafficLightID;
    public List<VQPointReference> pointsNormalLight = [];
    public bool enableLight = true;
    public bool weHaveManager;
    public bool yellowLightsStopTraffic = true;
    public float lightRange = 500f;
    public int lightToPlay;

    private float greenEnds;

    /// <summary>The phase being shown, for a look from outside.</summary>
    public VQLight.LightType Showing { get; private set; } = VQLight.LightType.NoLights;

    /// <summary>Holds a point under an id, or frees it with 0 and -1.</summary>
    public void ChangeReservation(VQPointReference point, int ID, int lID)
    {
        VQLaneInfo lane = manager!.lanes[point.lane];
        if (point.connector < 0)
        {
            lane.points[point.point].reservationID = ID;
            return;
        }

        VQLaneConnector connector = lane.connectors[point.connector];
        VQPoints held = connector.points[point.point];
        held.reservationID = ID;
        bool isFreed = ID == 0 && lID == -1;
        connector.connectorReservedByTrafficLight = !isFreed;
        if (!isFreed)
        {
            held.carwhoReserved = null;
        }

        connector.remainingGreenLightTime = -1f;
    }

    protected override void OnStart()
    {
        trafficLightID = Owner.Id;
        manager ??= VQMainManager.First();
        weHaveManager = manager is not null;
        foreach (VQLight light in lights)
        {
            light.Show(false);
        }

        if (lights.Count > 0 && weHaveManager)
        {
            Run(PlayLights());
        }
    }

    /// <summary>
    /// Counts the green down on the connectors that the light governs, so that a car takes a junction only when it
    /// can clear it before the light changes.
    /// </summary>
    public void UpdateRemaningGreenLightTime(List<VQPointReference> points, float time)
    {
        foreach (VQPointReference point in points)
        {
            if (point.connector >= 0)
            {
                manager!.lanes[point.lane].connectors[point.connector].remainingGreenLightTime = time;
            }
        }
    }

    protected override void OnFrame()
    {
        if (Showing == VQLight.LightType.Green && weHaveManager)
        {
            UpdateRemaningGreenLightTime(pointsNormalLight, MathF.Max(0f, greenEnds - Clock.Now));
        }
    }

    private IEnumerator<Wait> PlayLights()
    {
        while (true)
        {
            lightToPlay %= lights.Count;
            VQLight light = lights[lightToPlay];
            light.Show(true);
            Showing = light.lightType;
            greenEnds = Clock.Now + light.lightTime;
            Govern(light.lightType);
            yield return Wait.Seconds(light.lightTime);
            light.Show(false);
            lightToPlay++;
        }
    }

    private void Govern(VQLight.LightType type)
    {
        bool closes = type == VQLight.LightType.Red || (type == VQLight.LightType.Yellow && yellowLightsStopTraffic);
        if (type == VQLight.LightType.Green)
        {
            pointsNormalLight.ForEach(point => ChangeReservation(point, 0, -1));
        }
        else if (closes)
        {
            pointsNormalLight.ForEach(point => ChangeReservation(point, trafficLightID, trafficLightID));
        }
    }
}

/// <summary>One phase of a light: what it shows, for how long.</summary>
public sealed class VQLight
{
    public enum LightType
    {
        Green = 0,
        Red = 1,
        Yellow = 2,
        NoLights = 3,
    }

    public float lightTimer;
    public LightType lightType;
    public float lightTime = 20f;

    /// <summary>The lamps lit during the phase.</summary>
    public SceneObject? lightObject;

    public void Show(bool yes) => lightObject?.SetActive(yes);
}

/// <summary>A point of the network: of a lane when <see cref="connector"/> is -1.</summary>
public readonly record struct VQPointReference(int lane, int connector, int point)
{
    public VQPoints Point(VQLaneInfo[] lanes) =>
        connector < 0 ? lanes[lane].points[point] : lanes[lane].connectors[connector].points[point];
}
