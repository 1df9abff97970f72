namespace Skyvantor.Engine.Weather;

/// <summary>
/// The sky's clock and weather: it moves the sun and the moon, turns from one weather to the next by degrees,
/// and keeps the scene's <see cref="Atmosphere"/> to match. A weather is asked for by its forecast code and
/// temperature (<see cref="Forecast"/>).
/// </summary>
public sealed class Skyweave : Component
{
    public const float HoursPerDay = 24f;

    private const int MinutesPerHour = 60;

    /// <summary>Under heavy cloud the sun's own light falls to this share.</summary>
    private const float OvercastSunShare = 0.12f;

    private const float SnowCoverPerSecond = 1f / 90f;

    /// <summary>The ground soaks quickly in the rain, and dries slowly after it.</summary>
    private const float WettingPerSecond = 1f / 40f;

    private const float DryingPerSecond = 1f / 150f;

    /// <summary>Even light snow, given the time, whitens most of the ground.</summary>
    private const float LightestSnowCover = 0.9f;

    /// <summary>The high clouds run faster than the wind below them.</summary>
    private const float HighWindFactor = 3f;

    /// <summary>The wind blows from the south-west and veers slowly about it.</summary>
    private const float WindHeadingDegrees = 45f;

    private const float WindVeerDegrees = 25f;
    private const float WindVeerSeconds = 400f;

    /// <summary>Metres a second: a breeze is not heard; a gale is heard in full.</summary>
    private const float QuietWindSpeed = 2.5f;

    private const float LoudWindSpeed = 16f;

    /// <summary>Degrees of the sun below the horizon at which the moon takes over the light.</summary>
    private const float HandOverElevation = -3f;

    /// <summary>Degrees of the sun above which its light is whole, and below which the moon's is.</summary>
    private const float SunFullElevation = 1f;

    private const float MoonFullElevation = -8f;

    /// <summary>Degrees of the moon between which its light grows as it rises.</summary>
    private const float MoonRiseElevation = -2f;

    private const float MoonHighElevation = 8f;

    // How heavy cloud greys and dims the sky and its light, as factors at full overcast.
    private const float OvercastBrightness = 0.92f;
    private const float OvercastDarkening = 0.32f;
    private const float OvercastMoonLoss = 0.8f;
    private const float OvercastSkyLight = 1.08f;
    private const float OvercastSkyLightLoss = 0.4f;
    private const float OvercastGroundLightLoss = 0.3f;
    private const float OvercastZenithShade = 0.82f;
    private const float OvercastCloudShade = 0.9f;
    private const float OvercastCloudShare = 0.85f;

    private static readonly Colour overcastGrey = new(0.64f, 0.67f, 0.71f);

    /// <summary>
    /// At night a cloud deck gives back the glow of the towns under it and of the moon above it: the light that a
    /// full overcast adds to the dark, to the sky and its light, so that a storm by night shows the ground.
    /// </summary>
    private static readonly Colour nightCloudGlow = new(0.1f, 0.1f, 0.12f);
    private static readonly Colour moonlight = new(0.13f, 0.15f, 0.21f);

    private float dayFraction = 0.42f;
    private WeatherLook from = Forecast.LookOf(Forecast.Sunny, 35);
    private WeatherLook target = Forecast.LookOf(Forecast.Sunny, 35);
    private float blend = 1f;
    private float snowCover;
    private float wetness;

    // The fog as it is drawn (density times haze), and as it was when the present change began.
    private float shownFog;
    private float fogBefore = float.NaN;

    /// <summary>Real seconds that one turn of the clock lasts.</summary>
    public float DaySeconds { get; set; } = 1800f;

    /// <summary>Seconds that the sky takes to turn to a new weather.</summary>
    public float TransitionSeconds { get; set; } = 30f;

    /// <summary>The weather to show, or to move towards.</summary>
    public int ForecastCode { get; set; } = Forecast.Sunny;

    /// <summary>Degrees; it tells snow from rain.</summary>
    public int Temperature { get; set; } = 35;

    /// <summary>The time of day as a share of the day: writing it sets the clock, which runs on from there.</summary>
    public float StartTime
    {
        get => dayFraction;
        set => dayFraction = Scalar.Wrap(value, 1f);
    }

    /// <summary>A loop that grows louder as the rain grows heavier.</summary>
    public SoundSource? RainSound { get; set; }

    /// <summary>A loop that grows louder with the wind.</summary>
    public SoundSource? WindSound { get; set; }

    /// <summary>While set, the time of day stands still.</summary>
    public bool ClockStopped { get; set; }

    /// <summary>0 to 24.</summary>
    public float Hour => dayFraction * HoursPerDay;

    public int HourCounter => Scalar.FloorToInt(Hour) % (int)HoursPerDay;

    public int MinuteCounter =>
        Math.Min(Scalar.FloorToInt((Hour - Scalar.FloorToInt(Hour)) * MinutesPerHour), MinutesPerHour - 1);

    /// <summary>The weather as it is shown now, part of the way to the one asked for.</summary>
    public WeatherLook Look => blend >= 1f ? target : WeatherLook.Lerp(from, target, Scalar.Ease(0f, 1f, blend));

    public override int Order => RunOrder.Manager;

    /// <summary>Shows the weather asked for at once, with no transition.</summary>
    public void InstantWeather()
    {
        target = Forecast.LookOf(ForecastCode, Temperature);
        (from, blend, fogBefore) = (target, 1f, float.NaN);
        snowCover = SnowCoverOf(target);
        wetness = target.Rain;
        Paint(Atmosphere.Current);
    }

    protected override void OnStart() => InstantWeather();

    protected override void OnFrame()
    {
        float dt = Clock.FrameTime;
        if (!ClockStopped)
        {
            StartTime = dayFraction + dt / DaySeconds;
        }

        MoveWeather(dt);
        Paint(Atmosphere.Current);
        Sound(RainSound, Look.Rain);
        Sound(WindSound, Scalar.InverseLerp(QuietWindSpeed, LoudWindSpeed, Look.WindSpeed));
    }

    private static void Sound(SoundSource? source, float volume)
    {
        if (source is null)
        {
            return;
        }

        source.Volume = volume;
        if (volume > 0f && !source.IsPlaying)
        {
            source.Play();
        }
        else if (volume <= 0f && source.IsPlaying)
        {
            source.Stop();
        }
    }

    private static float SnowCoverOf(WeatherLook look) =>
        look.Snow > 0f ? LightestSnowCover + (1f - LightestSnowCover) * look.Snow : 0f;

    private void MoveWeather(float dt)
    {
        WeatherLook asked = Forecast.LookOf(ForecastCode, Temperature);
        if (asked != target)
        {
            (from, target, blend, fogBefore) = (Look, asked, 0f, shownFog);
        }

        blend = MathF.Min(blend + dt / MathF.Max(TransitionSeconds, Clock.Step), 1f);
        snowCover = Scalar.StepToward(snowCover, SnowCoverOf(Look), SnowCoverPerSecond * dt);
        float rain = Look.Rain;
        wetness = Scalar.StepToward(wetness, rain, (rain > wetness ? WettingPerSecond : DryingPerSecond) * dt);
        Vector3 wind = Wind(Look.WindSpeed) * (HighWindFactor * dt);
        Atmosphere.Current.CloudDrift += new Vector2(wind.X, wind.Z);
    }

    private void Paint(Atmosphere air)
    {
        WeatherLook look = Look;
        (air.SunDirection, air.MoonDirection) = (SunPath.SunAt(Hour), SunPath.MoonAt(Hour));
        float elevation = SunPath.ElevationOf(air.SunDirection);
        air.Night = Daylight.Night(elevation);
        Colour grey = CloudGrey(elevation, look.Overcast);
        PaintLight(air, elevation, look.Overcast, grey);
        PaintSky(air, elevation, look.Overcast, grey);
        air.CloudCover = look.CloudCover;
        air.Haze = EasedHaze(air.FogDensity);
        air.Rain = look.Rain;
        air.Snow = look.Snow;
        air.SnowCover = snowCover;
        air.Wetness = wetness;
        air.Wind = Wind(look.WindSpeed);
    }

    /// <summary>The grey of a clouded sky: as bright as a clear horizon, and darker as the cloud thickens.</summary>
    private static Colour CloudGrey(float elevation, float dull) =>
        Toward(overcastGrey, Daylight.Horizon(elevation), OvercastBrightness - OvercastDarkening * dull * dull);

    // The light passes from the sun to the moon where neither gives any, so that no shadow jumps.
    private static void PaintLight(Atmosphere air, float elevation, float dull, Colour grey)
    {
        float moonElevation = SunPath.ElevationOf(air.MoonDirection);
        float moonUp = Scalar.Ease(MoonRiseElevation, MoonHighElevation, moonElevation) * air.Night;
        float sunShare = Scalar.InverseLerp(HandOverElevation, SunFullElevation, elevation);
        float moonShare = moonUp * Scalar.InverseLerp(HandOverElevation, MoonFullElevation, elevation);
        air.LightDirection = elevation > HandOverElevation || moonUp <= 0f ? air.SunDirection : air.MoonDirection;
        air.LightColour = Add(
            Daylight.Sunlight(elevation).Shaded(sunShare * Scalar.Lerp(1f, OvercastSunShare, dull)),
            moonlight.Shaded(moonShare * (1f - dull * OvercastMoonLoss)));
        Colour clearSkyLight = Daylight.SkyLight(elevation);
        Colour greySkyLight = Toward(grey, clearSkyLight, OvercastSkyLight - OvercastSkyLightLoss * dull);
        Colour glow = nightCloudGlow.Shaded(dull * air.Night);
        air.SkyLight = Add(Colour.Lerp(clearSkyLight, greySkyLight, dull), glow);
        Colour groundLight = Daylight.GroundLight(elevation).Shaded(1f - dull * OvercastGroundLightLoss);
        air.GroundLight = Add(groundLight, glow.Shaded(0.5f));
    }

    private static void PaintSky(Atmosphere air, float elevation, float dull, Colour grey)
    {
        Colour glow = nightCloudGlow.Shaded(dull * air.Night);
        air.Zenith = Add(Colour.Lerp(Daylight.Zenith(elevation), grey.Shaded(OvercastZenithShade), dull), glow);
        air.Horizon = Add(Colour.Lerp(Daylight.Horizon(elevation), grey, MathF.Sqrt(dull)), glow);
        air.SunGlow = Daylight.Glow(elevation).Shaded((1f - dull) * (1f - dull));
        Colour greyClouds = grey.Shaded(OvercastCloudShade);
        air.CloudColour = Colour.Lerp(Daylight.Clouds(elevation), greyClouds, dull * OvercastCloudShare);
    }

    /// <summary>
    /// The density of the fog is set at once with each weather; the haze is made to take up the difference, so that
    /// the fog thickens or thins as gradually as the rest.
    /// </summary>
    private float EasedHaze(float density)
    {
        float goal = density * target.Haze;
        bool isSettled = blend >= 1f || float.IsNaN(fogBefore);
        shownFog = isSettled ? goal : Scalar.Lerp(fogBefore, goal, Scalar.Ease(0f, 1f, blend));
        return density > 0f ? shownFog / density : target.Haze;
    }

    private static Vector3 Wind(float speed)
    {
        float veer = WindVeerDegrees * MathF.Sin(Clock.Now / WindVeerSeconds * MathF.Tau);
        return Vectors.FromHeading(WindHeadingDegrees + veer) * speed;
    }

    private static float Brightness(Colour colour) => colour.R * 0.3f + colour.G * 0.59f + colour.B * 0.11f;

    private static Colour Add(Colour a, Colour b) => new(a.R + b.R, a.G + b.G, a.B + b.B);

    /// <summary>A grey as bright as the given colour, times a factor.</summary>
    private static Colour Toward(Colour grey, Colour brightAs, float factor) =>
        grey.Shaded(Brightness(brightAs) / Brightness(grey) * factor);
}
