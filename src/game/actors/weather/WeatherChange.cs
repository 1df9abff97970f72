namespace Skyvantor.Game.Actors;

/// <summary>
/// The world's weather driver: it turns the game's weather presets into the sky's forecasts and the fog,
/// changes the weather by chance at an interval, sets and stops the time of day, and writes the clock.
/// </summary>
public sealed class WeatherChange : Component
{
    private const float UsualFogDensity = 0.0003f;
    private const int Warm = 35;
    private const int Cold = 10;
    private const int HoursPerDay = 24;

    /// <summary>The sky's own codes; there are no 5, 6 and 9.</summary>
    public enum WeatherTypeDropDown
    {
        Foggy = 1,
        LightRainOrLightSnowWinterOnly = 2,
        ThunderStormOrSnowStormWinterOnly = 3,
        PartlyCloudy = 4,
        MostlyClear = 7,
        Sunny = 8,
        LightningBugsSummerOnly = 10,
        MostlyCloudy = 11,
        HeavyRainNoThunder = 12,
        FallingLeavesFallOnly = 13,
    }

    public Config.WeatherEnum currentWeather;

    /// <summary>Applied at once by the first automatic change.</summary>
    public Config.WeatherEnum initWeather;

    /// <summary>Seconds between automatic changes.</summary>
    public float WeatherDuration = 60f;

    public required TextWidget ClockTime;

    /// <summary>The clouds around the player; the world registry shows and hides them.</summary>
    public required SceneObject CloudsContainer;

    public required Skyweave myskyweave;

    public bool bInitWeather = true;

    private int shownMinuteOfDay = -1;

    public void StartStopWeatherAuto(bool start)
    {
        CancelAllDelayed();
        if (start)
        {
            ChangeWeatherAuto();
            DelayRepeating(ChangeWeatherAuto, WeatherDuration, WeatherDuration);
        }
    }

    public void SetSpecificWeather(Config.WeatherEnum type)
    {
        CancelAllDelayed();
        ChangeWeather(type, instantChange: true);
    }

    /// <summary>A share of the day: 0.5 is noon.</summary>
    public void SetSpecificTime(float t) => myskyweave.StartTime = t;

    public void StartStopTimeAuto(bool start) => myskyweave.ClockStopped = !start;

    protected override void OnStart() => bInitWeather = true;

    protected override void OnFrame() => ShowClock();

    private static (float FogDensity, WeatherTypeDropDown Code, int Temperature) PresetOf(Config.WeatherEnum type) =>
        type switch
        {
            Config.WeatherEnum.Foggy => (0.0004f, WeatherTypeDropDown.Foggy, Warm),
            Config.WeatherEnum.LightRain => (0.0005f, WeatherTypeDropDown.LightRainOrLightSnowWinterOnly, Warm),
            Config.WeatherEnum.LightSnow => (0.0006f, WeatherTypeDropDown.LightRainOrLightSnowWinterOnly, Cold),
            Config.WeatherEnum.PartlyCloudy or Config.WeatherEnum.PartlyCloudy2 =>
                (UsualFogDensity, WeatherTypeDropDown.PartlyCloudy, Warm),
            Config.WeatherEnum.MostlyCloudy => (UsualFogDensity, WeatherTypeDropDown.MostlyCloudy, Warm),
            Config.WeatherEnum.MostlyClear => (UsualFogDensity, WeatherTypeDropDown.MostlyClear, Warm),
            _ => (UsualFogDensity, WeatherTypeDropDown.Sunny, Warm),
        };

    /// <summary>Fog, rain, snow and heavy cloud are drawn again once, which makes them rarer.</summary>
    private static Config.WeatherEnum DrawPreset()
    {
        int presets = Enum.GetValues<Config.WeatherEnum>().Length;
        var drawn = (Config.WeatherEnum)Chance.Range(0, presets);
        bool isDull = drawn is Config.WeatherEnum.Foggy or Config.WeatherEnum.LightRain
            or Config.WeatherEnum.LightSnow or Config.WeatherEnum.MostlyCloudy;
        return isDull ? (Config.WeatherEnum)Chance.Range(0, presets) : drawn;
    }

    private void ChangeWeatherAuto()
    {
        if (bInitWeather)
        {
            bInitWeather = false;
            ChangeWeather(initWeather, instantChange: true);
        }
        else
        {
            ChangeWeather(DrawPreset(), instantChange: false);
        }
    }

    private void ChangeWeather(Config.WeatherEnum type, bool instantChange)
    {
        currentWeather = type;
        (float fogDensity, WeatherTypeDropDown code, int temperature) = PresetOf(type);
        Atmosphere.Current.HasFog = true;
        Atmosphere.Current.FogDensity = fogDensity;
        myskyweave.Temperature = temperature;
        myskyweave.ForecastCode = (int)code;
        if (instantChange)
        {
            myskyweave.InstantWeather();
        }
    }

    /// <summary>The clock reads an hour ahead of the sky's counter.</summary>
    private void ShowClock()
    {
        int hour = (myskyweave.HourCounter + 1) % HoursPerDay;
        int minuteOfDay = hour * 60 + myskyweave.MinuteCounter;
        if (minuteOfDay != shownMinuteOfDay)
        {
            shownMinuteOfDay = minuteOfDay;
            ClockTime.Text = $"{((float)hour).ToText("00")}:{((float)myskyweave.MinuteCounter).ToText("00")}";
        }
    }
}
