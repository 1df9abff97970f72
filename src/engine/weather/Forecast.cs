namespace Skyvantor.Engine.Weather;

/// <summary>The weathers that the sky knows, by their forecast codes. The temperature tells rain from snow.</summary>
public static class Forecast
{
    public const int Foggy = 1;
    public const int LightRainOrSnow = 2;
    public const int StormOrBlizzard = 3;
    public const int PartlyCloudy = 4;
    public const int MostlyClear = 7;
    public const int Sunny = 8;
    public const int Fireflies = 10;
    public const int MostlyCloudy = 11;
    public const int HeavyRain = 12;
    public const int FallingLeaves = 13;

    /// <summary>Degrees; at this or below, what falls is snow.</summary>
    public const int FreezingTemperature = 15;

    private static readonly WeatherLook sunny =
        new(CloudCover: 0.08f, Overcast: 0f, Haze: 0.85f, Rain: 0f, Snow: 0f, WindSpeed: 2f);
    private static readonly WeatherLook mostlyClear = new(0.22f, 0.02f, 0.95f, 0f, 0f, 3f);
    private static readonly WeatherLook partlyCloudy = new(0.46f, 0.12f, 1.1f, 0f, 0f, 4f);
    private static readonly WeatherLook mostlyCloudy = new(0.76f, 0.42f, 1.5f, 0f, 0f, 6f);
    private static readonly WeatherLook foggy = new(0.7f, 0.5f, 6f, 0f, 0f, 1f);
    private static readonly WeatherLook lightRain = new(0.92f, 0.82f, 3f, Rain: 0.6f, 0f, 6f);
    private static readonly WeatherLook heavyRain = new(1f, 0.85f, 3.8f, Rain: 1f, 0f, 9f);
    private static readonly WeatherLook storm = new(1f, 0.92f, 4.2f, Rain: 1f, 0f, 14f);

    /// <summary>The look of a forecast; an unknown code is sunny.</summary>
    public static WeatherLook LookOf(int code, int temperature)
    {
        bool isCold = temperature <= FreezingTemperature;
        return code switch
        {
            Foggy => foggy,
            LightRainOrSnow => isCold ? AsSnow(lightRain, 0.6f) : lightRain,
            StormOrBlizzard => isCold ? AsSnow(storm, 1f) : storm,
            PartlyCloudy => partlyCloudy,
            MostlyClear or Fireflies => mostlyClear,
            MostlyCloudy => mostlyCloudy,
            HeavyRain => isCold ? AsSnow(heavyRain, 1f) : heavyRain,
            FallingLeaves => partlyCloudy with { WindSpeed = 8f },
            _ => sunny,
        };
    }

    /// <summary>Snow falls in place of rain; the denser fog that comes with it asks for a lighter haze.</summary>
    private static WeatherLook AsSnow(WeatherLook wet, float snow) =>
        wet with { Rain = 0f, Snow = snow, Haze = wet.Haze * 0.75f, Overcast = wet.Overcast * 0.85f };
}
