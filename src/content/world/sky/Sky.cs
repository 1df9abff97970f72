namespace Skyvantor.Content.World;

/// <summary>The sky over the island: its clock and weather, the clouds, and the sounds of rain and wind.</summary>
public static class Sky
{
    /// <summary>A quiet morning, until the weather starts to change.</summary>
    private const float MorningDayShare = 0.38f;

    private const float DaySeconds = 1800f;

    private const string SkyLightName = "Sky light";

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
        follower.AddChild("Dome").Add(new SphereSkySize());
        weather.AddChild(SkyLightName).Add(Storm.SkyFlash());
        SceneObject clouds = weather.AddChild("Clouds");
        WeatherChange driver = weather.Add(new WeatherChange
        {
            ClockTime = clock,
            CloudsContainer = clouds,
            myskyweave = sky,
            initWeather = Config.WeatherEnum.Sunny,
        });
        Clouds.Build(clouds, sky, driver);
        return driver;
    }

    /// <summary>The object whose motion flashes the sky when lightning strikes.</summary>
    public static SceneObject SkyLightOf(WeatherChange weather) => weather.Transform.Child(SkyLightName)!.Owner;
}
