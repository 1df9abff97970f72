namespace Skyvantor.Game.Actors;

/// <summary>
/// A fixed pool of clouds, renewed one at a time around the player: each takes a place ahead, a height, a colour
/// for day or night, a size, a turn and a shape, and lives for one cloud lifetime.
/// </summary>
public sealed class CloudManager : Component
{
    private const float FirstCloudSeconds = 2f;

    /// <summary>The whole numbers drawn for each spread lie in -10..9, read as tenths.</summary>
    private const int LeastDraw = -10;

    private const int DrawsAbove = 10;
    private const float Tenths = 10f;

    public float baseDistance = 100f;
    public float pourcentDistance = 0.3f;
    public float cloudAngleXZ = 90f;
    public float cloudHeight = 50f;
    public Vector2 minmaxHeight = new(-1000f, 1000f);
    public Colour baseColorMax = Colour.Grey.Shaded(1.2f);
    public Colour baseColorMin = Colour.Grey;
    public Colour baseColorMaxNight = Colour.Grey.Shaded(0.4f);
    public Colour baseColorMinNight = Colour.Grey.Shaded(0.2f);
    public float pourcentColor = 0.2f;
    public float baseSizeMin = 300f;
    public float baseShapeSize = 50f;
    public float pourcentSize = 0.5f;
    public float cloudRotationX = 180f;
    public float cloudRotationY = 180f;
    public float cloudLifetime = 60f;
    public required List<Emitter> allCloud;
    public required List<Mesh> cloudShape;
    public required Skyweave myskyweave;
    public required WeatherChange myWeather;
    public Emitter? ExtraCloud1;
    public int currentCloud = -1;

    private Dice? dice;

    /// <summary>Whether clouds are to take their night colours: by night, and in fog, rain or snow.</summary>
    public static bool IsNightOrDull(Skyweave sky, WeatherChange weather) =>
        sky.Hour < 6f || sky.Hour > 22f || weather.currentWeather is Config.WeatherEnum.Foggy
            or Config.WeatherEnum.LightRain or Config.WeatherEnum.LightSnow;

    protected override void OnStart()
    {
        dice = new Dice(Owner.Id);
        foreach (Emitter cloud in allCloud)
        {
            cloud.Stop(clear: true);
        }

        DelayRepeating(InitCloud, FirstCloudSeconds, cloudLifetime / allCloud.Count);
    }

    private float Tenth() => dice!.Range(LeastDraw, DrawsAbove) / Tenths;

    private void InitCloud()
    {
        currentCloud = (currentCloud + 1) % allCloud.Count;
        Emitter cloud = allCloud[currentCloud];
        cloud.Stop(clear: true);
        Transform? reference = Config.MyCamera.Exists() ? Config.MyCamera.target : Camera.Main?.Transform;
        if (Config.Quality < Config.qualityMedium || reference is null)
        {
            return;
        }

        Place(cloud, reference);
        Tint(cloud);
        Scale(cloud);
        cloud.Transform.LocalEulerAngles = new Vector3(
            dice!.Range(-cloudRotationX, cloudRotationX), dice.Range(-cloudRotationY, cloudRotationY), 0f);
        cloud.StartShape(dice.Pick(cloudShape));
        cloud.StartLifetime(cloudLifetime);
        cloud.Play();
    }

    private void Place(Emitter cloud, Transform reference)
    {
        float ahead = Tenth();
        float above = Tenth();
        float turn = dice!.Range(-cloudAngleXZ, cloudAngleXZ);
        Vector3 level = reference.Forward with { Y = 0f };
        Vector3 direction = Rotations.Euler(0f, turn, 0f) * level;
        Vector3 at = reference.Position + direction * (baseDistance * (1f + pourcentDistance * ahead));
        float height = Scalar.Clamp(reference.Position.Y + cloudHeight * above, minmaxHeight.X, minmaxHeight.Y);
        cloud.Transform.Position = at with { Y = height };
    }

    private void Tint(Emitter cloud)
    {
        float spread = 1f + pourcentColor * Tenth();
        bool isDark = IsNightOrDull(myskyweave, myWeather);
        Colour min = isDark ? baseColorMinNight : baseColorMin;
        Colour max = isDark ? baseColorMaxNight : baseColorMax;
        cloud.StartColor(min.Shaded(spread).WithAlpha(1f), max.Shaded(spread).WithAlpha(1f));
    }

    private void Scale(Emitter cloud)
    {
        float spread = 1f + pourcentSize * Tenth();
        cloud.StartSize(baseSizeMin * spread, 2f * baseSizeMin * spread, baseShapeSize * spread);
    }
}
