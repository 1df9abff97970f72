namespace Skyvantor.Content.World;

/// <summary>The sky over the island: its clock and weather, the clouds, and the sounds of rain and wind.</summary>
public static class Sky
{
    /// <summary>A quiet morning, until the weather starts to change.</summary>
    private const float MorningDayShare = 0.38f;

    private const float DaySeconds = 1800f;

    private const string SkyLightName = "Sky light";
    private const string PlumeName = "Plume";
    private const float PlumeNightShade = 0.7f;

    /// <summary>The weather driver; its object also holds the sky light that lightning flashes.</summary>
    public static WeatherChange Build(SceneObject root, TextWidget clock)
    {
        SceneObject weather = root.AddChild("Weather");
        Skyweave sky = weather.Add(new Skyweave
        {
            StartTime = MorningDayShare,
            DaySeconds = DaySeconds,
            RainSound = weather.Speaker(WeatherClips.Rain, loops: true),
            WindSound = weather.Speaker(Clips.Wind, loops: true),
        });
        SceneObject follower = weather.AddChild("Follower");
        follower.Add(new SkyweaveFollowCamera());
        SceneObject dome = follower.AddChild("Dome");
        dome.Add(new SphereSkySize());
        dome.Add(new SkyDome());
        weather.AddChild(SkyLightName).Add(Storm.SkyFlash());
        SceneObject clouds = weather.AddChild("Clouds");
        WeatherChange driver = weather.Add(new WeatherChange
        {
            ClockTime = clock,
            CloudsContainer = clouds,
            myskyweave = sky,
            initWeather = Config.WeatherEnum.Sunny,
            currentWeather = Config.WeatherEnum.Sunny,
        });
        Clouds.Build(clouds, sky, driver);
        return driver;
    }

    /// <summary>Has the cooling towers' steam, and any other plume, turn grey at night and in dull weather.</summary>
    public static void ShadePlumes(SceneObject world, WeatherChange weather)
    {
        Emitter[] plumes = [.. world.Tree(includeInactive: true)
            .Where(static node => node.Name == PlumeName)
            .Select(static node => node.Find<Emitter>())
            .OfType<Emitter>()];
        foreach (Emitter plume in plumes)
        {
            (Colour light, Colour dark) = plume.Colours;
            plume.Owner.Add(new CloudNuclearPlant
            {
                baseColorMin = dark,
                baseColorMax = light,
                baseColorMinNight = dark.Shaded(PlumeNightShade),
                baseColorMaxNight = light.Shaded(PlumeNightShade),
                myskyweave = weather.myskyweave,
                myWeather = weather,
            });
        }
    }

    /// <summary>The object whose motion flashes the sky when lightning strikes.</summary>
    public static SceneObject SkyLightOf(WeatherChange weather) => weather.Transform.Child(SkyLightName)!.Owner;
}
