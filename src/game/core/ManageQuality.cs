namespace Skyvantor.Game.Core;

/// <summary>
/// The graphics tier at work: each distance and detail that depends on it is a (low, medium, high) triple, and
/// <see cref="SetQuality"/> hands the picked values to the cameras, the terrain and the distance culling.
/// </summary>
public sealed class ManageQuality : Component
{
    // The traffic's band around its spawner, in metres, by what the player controls.
    private const int GroundTrafficCount = 10;
    private const float GroundTrafficMetres = 150f;
    private const float GroundTrafficSlackMetres = 20f;
    private const int AirTrafficCount = 20;
    private const float AirTrafficMetres = 350f;
    private const float AirTrafficSlackMetres = 40f;

    /// <summary>The argument of <see cref="SetQuality"/> that asks for the reduced rendering.</summary>
    private const float Reduced = 0f;

    public required TerrainView mainTerrain;
    public required ForestView mainForest;
    public required GrassView mainGrass;

    public Vector3 CameraDistance_C;
    public Vector3 PixelError_C;
    public Vector3 CameraCullingSmall_C;
    public Vector3 CameraCullingMedium_C;
    public Vector3 CameraCullingLarge_C;
    public Vector3 GrassDistance_C;
    public Vector3 FVQnbCarCity_C;
    public Vector3 FVQdistImposter_C;

    public required Camera[] allCamera;

    /// <summary>Shown only by the normal rendering.</summary>
    public SceneObject[] HideObjects = [];

    /// <summary>The sky and weather dome, scaled by tier; the scene may have none.</summary>
    public Transform? WeatherDome;

    public SceneObject? TrafficCars;

    public Vector3 ObjectDistance_C;
    public Vector3 WeatherDome_C;

    public float CameraDistance;
    public float CameraCullingSmall;
    public float CameraCullingMedium;
    public float CameraCullingLarge;
    public float GrassDistance;

    public override int Order => RunOrder.Manager;

    /// <summary>The band in which the road traffic keeps its cars, as the last control change set it.</summary>
    public TrafficBand Traffic { get; private set; } =
        new(GroundTrafficCount, GroundTrafficMetres, GroundTrafficSlackMetres, 0f);

    /// <summary>Applies the tier in <see cref="Config.Quality"/>; 0 asks for the reduced rendering.</summary>
    public void SetQuality(float i)
    {
        if (Config.DEBUG)
        {
            Log.Info($"QUALITY : {i.ToText()}");
        }

        CameraDistance = Pick(CameraDistance_C);
        Config.RunwayDistance = Pick(CameraCullingLarge_C);
        GrassDistance = Pick(GrassDistance_C);
        WeatherDome?.LocalScale = new Vector3(Pick(WeatherDome_C));
        Config.ObjectDistance = Pick(ObjectDistance_C);
        mainTerrain.PixelError = Pick(PixelError_C);
        mainForest.DrawDistance = Pick(CameraCullingLarge_C);
        SetGrass(false);
        bool isNormal = i != Reduced;
        SetRendering(isNormal);
        mainForest.Enabled = true;
        SetIVQ(isNormal);
        SetCullDistances();
    }

    /// <summary>Grass grows only where it is drawn at all, and never in a mission.</summary>
    public void SetGrass(bool isMission)
    {
        mainGrass.Density = GrassDistance > 0f && !isMission ? 1f : 0f;
        mainGrass.DrawDistance = GrassDistance;
    }

    /// <summary>The road traffic runs when asked for, and never at the low tier.</summary>
    public void SetIVQ(bool yes) => TrafficCars?.SetActive(yes && Config.Quality >= Config.qualityMedium);

    /// <summary>Traffic is sparse and close round a walker or a car, and thicker and wider under an aircraft.</summary>
    public void SetFVQParameters(Config.PlayerControlEnum control)
    {
        Traffic = control switch
        {
            Config.PlayerControlEnum.Car or Config.PlayerControlEnum.Character =>
                new TrafficBand(GroundTrafficCount, GroundTrafficMetres, GroundTrafficSlackMetres, 0f),
            Config.PlayerControlEnum.Airplane or Config.PlayerControlEnum.Helicopter =>
                new TrafficBand(AirTrafficCount, AirTrafficMetres, AirTrafficSlackMetres, 0f),
            _ => Traffic,
        } with
        { CloserRange = Pick(FVQdistImposter_C) };
    }

    protected override void OnWake()
    {
        Config.MyQuality = this;
        CameraDistance_C = new Vector3(5200f, 6000f, 6000f);
        PixelError_C = new Vector3(150f, 50f, 50f);
        CameraCullingSmall_C = new Vector3(90f, 140f, 180f);
        CameraCullingMedium_C = new Vector3(350f, 500f, 800f);
        CameraCullingLarge_C = new Vector3(2200f, 2700f, 4000f);
        GrassDistance_C = new Vector3(0f, 100f, 170f);
        FVQnbCarCity_C = new Vector3(8f);
        FVQdistImposter_C = new Vector3(20f, 20f, 30f);
        ObjectDistance_C = new Vector3(1000f, 1000f, 1800f);
        WeatherDome_C = new Vector3(0.47f, 0.54f, 0.54f);
    }

    protected override void OnStart()
    {
        TrafficCars = Stage.FindNamed("TrafficCarsContainer");
        SetQuality(Config.Quality switch
        {
            Config.qualityLow => 0f,
            Config.qualityMedium => 0.5f,
            _ => 1f,
        });
    }

    private static float Pick(Vector3 triple) => Utils.QualityToV3(triple);

    /// <summary>
    /// The reduced rendering leaves out the costlier shading and the objects kept for the normal one; sun shadows
    /// and smoothed edges belong to the high tier alone.
    /// </summary>
    private void SetRendering(bool isNormal)
    {
        foreach (Camera camera in allCamera)
        {
            camera.FarClip = CameraDistance;
            camera.HasSimpleShading = !isNormal;
            camera.ShowsFlares = true;
        }

        foreach (SceneObject shown in HideObjects)
        {
            shown.SetActive(isNormal);
        }

        bool isHigh = Config.Quality > Config.qualityMedium;
        (Drawing.HasShadows, Drawing.HasMultisampling) = (isHigh, isHigh);
    }

    private void SetCullDistances()
    {
        CameraCullingSmall = Pick(CameraCullingSmall_C);
        CameraCullingMedium = Pick(CameraCullingMedium_C);
        CameraCullingLarge = Pick(CameraCullingLarge_C);
        foreach (Camera camera in allCamera)
        {
            Array.Clear(camera.CullDistances);
            camera.CullDistances[Layers.SmallScenery] = CameraCullingSmall;
            camera.CullDistances[Layers.MediumScenery] = CameraCullingMedium;
            camera.CullDistances[Layers.LargeScenery] = CameraCullingLarge;
        }
    }
}

/// <summary>How many traffic cars keep to a ring round their spawner, and how near they drive for real.</summary>
/// <param name="Metres">The ring's radius; cars stay within <paramref name="Slack"/> of it.</param>
public readonly record struct TrafficBand(int Amount, float Metres, float Slack, float CloserRange);
