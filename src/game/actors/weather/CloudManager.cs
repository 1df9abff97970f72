namespace Skyvantor.Game.Actors;

/// <summary>
/// A fixed pool of clouds, renewed one at a time around the player: each takes a place ahead, a height, a colour
/// for day or night, a size, a turn and a shape, and lives for one cloud lifetime. Clouds already in the sky turn
/// from their day colours to their night ones, and back, as the sky does, at the pace of its change of weather.
/// </summary>
public sealed class CloudManager : Component
{
    private const float FirstCloudSeconds = 2f;

    /// <summary>The whole numbers drawn for each spread lie in -10..9, read as tenths.</summary>
    private const int LeastDraw = -10;

    private const int DrawsAbove = 10;
    private const float Tenths = 10f;

    /// <summary>A colour's share below which it is not divided by.</summary>
    private const float Dimmest = 0.01f;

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

    /// <summary>0 by day, 1 by night and in dull weather, and between while the sky turns.</summary>
    private float darkness;

    /// <summary>Whether each cloud took its colour from the night pair when it was placed.</summary>
    private bool[] placedDark = [];

    /// <summary>Whether clouds are to take their night colours: by night, and in fog, rain or snow.</summary>
    public static bool IsNightOrDull(Skyweave sky, WeatherChange weather) =>
        sky.Hour < 6f || sky.Hour > 22f || weather.currentWeather is Config.WeatherEnum.Foggy
            or Config.WeatherEnum.LightRain or Config.WeatherEnum.LightSnow;

    /// <summary>The middle of the colours that a cloud takes now, between those of the day and the night.</summary>
    public Colour ShadeNow => Colour.Lerp(DayShade, NightShade, darkness);

    private Colour DayShade => Colour.Lerp(baseColorMin, baseColorMax, 0.5f);

    private Colour NightShade => Colour.Lerp(baseColorMinNight, baseColorMaxNight, 0.5f);

    protected override void OnStart()
    {
        dice = new Dice(Owner.Id);
        placedDark = new bool[allCloud.Count];
        darkness = IsNightOrDull(myskyweave, myWeather) ? 1f : 0f;
        foreach (Emitter cloud in allCloud)
        {
            cloud.Stop(clear: true);
        }

        DelayRepeating(InitCloud, FirstCloudSeconds, cloudLifetime / allCloud.Count);
    }

    protected override void OnFrame()
    {
        float goal = IsNightOrDull(myskyweave, myWeather) ? 1f : 0f;
        darkness = Scalar.StepToward(darkness, goal, Clock.FrameTime / MathF.Max(myskyweave.TransitionSeconds, Clock.Step));
        Colour now = ShadeNow;
        for (int i = 0; i < allCloud.Count; i++)
        {
            allCloud[i].Tint = Ratio(now, placedDark[i] ? NightShade : DayShade);
        }
    }

    private static Colour Ratio(Colour now, Colour placed) => new(
        now.R / MathF.Max(placed.R, Dimmest), now.G / MathF.Max(placed.G, Dimmest), now.B / MathF.Max(placed.B, Dimmest));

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
        placedDark[currentCloud] = Tint(cloud);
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

    /// <summary>Returns whether the cloud took the night's colours.</summary>
    private bool Tint(Emitter cloud)
    {
        float spread = 1f + pourcentColor * Tenth();
        bool isDark = IsNightOrDull(myskyweave, myWeather);
        Colour min = isDark ? baseColorMinNight : baseColorMin;
        Colour max = isDark ? baseColorMaxNight : baseColorMax;
        cloud.StartColor(min.Shaded(spread).WithAlpha(1f), max.Shaded(spread).WithAlpha(1f));
        return isDark;
    }

    private void Scale(Emitter cloud)
    {
        float spread = 1f + pourcentSize * Tenth();
        cloud.StartSize(baseSizeMin * spread, 2f * baseSizeMin * spread, baseShapeSize * spread);
    }
}
