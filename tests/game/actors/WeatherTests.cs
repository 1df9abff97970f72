/*
 * Exercises the weather driver, the sky, the clouds and the lightning on a small stage that the
 * constructor builds afresh for each case. A test sets a weather or an hour through the driver,
 * runs frames or seconds of simulated time, then reads the result from the sky and from the shared
 * `Atmosphere.Current`. The presets' settings can be read straight after the call, while what is
 * drawn needs at least a frame. Cloud and lightning objects are not part of the common stage: the
 * tests that need them add them to it.
 */
using static Skyvantor.Game.Core.Config;

namespace Skyvantor.Tests;

/// <summary>The weather driver, the sky behind it, the clouds and the lightning, on a stage of their own.</summary>
public sealed class WeatherTests : EngineTest
{
    private readonly SceneObject root = new("World");
    private readonly Skyweave sky;
    private readonly WeatherChange weather;
    private readonly TextWidget clock;

    /// <summary>
    /// The tree is put together with its references before it joins the stage, so that the first
    /// frames already find the clock, the cloud container and the sky in place.
    /// </summary>
    public WeatherTests()
    {
        // Config is static and a test here lowers its Quality, so each case begins by putting it
        // back.
        Config.Reset();
        clock = Canvas.Create(root, "Screen", 0).Add("Clock", Place.Fill(), new TextWidget());
        root.AddChild("Eye").Add(new Camera());
        sky = root.Add(new Skyweave());
        weather = root.Add(new WeatherChange
        {
            ClockTime = clock,
            CloudsContainer = root.AddChild("Clouds"),
            myskyweave = sky,
            initWeather = WeatherEnum.Foggy,
        });
        Stage.Add(root);
        RunFrames();
    }

    /// <summary>
    /// Worked out afresh from the sky's code and temperature, so it is the look being aimed at.
    /// `sky.Look` equals it only once a transition is over.
    /// </summary>
    private WeatherLook AskedLook => Forecast.LookOf(sky.ForecastCode, sky.Temperature);

    private static float[] Numbers(Vector3 v) => [v.X, v.Y, v.Z];

    /// <summary>
    /// Density and haze are multiplied because a change of weather can move one at a time; the
    /// product is what has to stay smooth.
    /// </summary>
    private static float DrawnFog => Atmosphere.Current.FogDensity * Atmosphere.Current.Haze;

    /// <summary>
    /// Light rain and light snow share code 2 and differ by temperature, 35 against 10. The value
    /// 42 names no preset and must give the same numbers as Sunny: 0.0003, 8 and 35.
    /// </summary>
    public static TheoryData<WeatherEnum, float, int, int> Presets => new()
    {
        { WeatherEnum.Foggy, 0.0004f, 1, 35 },
        { WeatherEnum.LightRain, 0.0005f, 2, 35 },
        { WeatherEnum.LightSnow, 0.0006f, 2, 10 },
        { WeatherEnum.PartlyCloudy, 0.0003f, 4, 35 },
        { WeatherEnum.MostlyCloudy, 0.0003f, 11, 35 },
        { WeatherEnum.Sunny, 0.0003f, 8, 35 },
        { WeatherEnum.MostlyClear, 0.0003f, 7, 35 },
        { WeatherEnum.PartlyCloudy2, 0.0003f, 4, 35 },
        { (WeatherEnum)42, 0.0003f, 8, 35 },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void A_specific_weather_sets_fog_forecast_and_temperature_at_once(
        WeatherEnum preset, float fogDensity, int code, int temperature)
    {
        // Cleared first, so that the assertion shows the call itself switching the fog on.
        Atmosphere.Current.HasFog = false;
        weather.SetSpecificWeather(preset);
        Assert.Equal((true, fogDensity), (Atmosphere.Current.HasFog, Atmosphere.Current.FogDensity));
        Assert.Equal((code, temperature), (sky.ForecastCode, sky.Temperature));
        // No frame has run since the call, so the look must have been reached without any
        // transition.
        Assert.Equal(AskedLook, sky.Look);
    }

    [Fact]
    public void Snow_and_rain_share_a_code_the_temperature_tells_them_apart_and_rain_is_heard()
    {
        var patter = new SoundClip(1f, static _ => { });
        sky.RainSound = root.AddChild("Rain").Add(new SoundSource { Clip = patter, Loops = true });
        weather.SetSpecificWeather(WeatherEnum.LightSnow);
        RunFrames();
        Assert.True(Atmosphere.Current.Snow > 0f && Atmosphere.Current.Rain == 0f && Atmosphere.Current.SnowCover > 0f);
        Assert.False(sky.RainSound.IsPlaying);

        // Rain comes second on purpose: it shows the snow and its cover going back to zero, and
        // not merely never having been set.
        weather.SetSpecificWeather(WeatherEnum.LightRain);
        RunFrames();
        Atmosphere air = Atmosphere.Current;
        Assert.True(air.Rain > 0f && air.Snow == 0f && air.SnowCover == 0f);
        // The volume is the rain's own strength, compared exactly, so any scaling put between the
        // two fails here.
        Assert.True(sky.RainSound.IsPlaying && sky.RainSound.Volume == Atmosphere.Current.Rain);
    }

    [Fact]
    public void Automatic_weather_starts_with_the_first_preset_at_once_then_changes_gradually_each_interval()
    {
        // Leaves Foggy, the initial preset, so that finding it again after the start can only be
        // the start's doing.
        weather.SetSpecificWeather(WeatherEnum.Sunny);
        weather.StartStopWeatherAuto(true);
        Assert.Equal(WeatherEnum.Foggy, weather.currentWeather);
        Assert.Equal(AskedLook, sky.Look);

        // 59.9 and then 0.2 seconds straddle the sixtieth second: the default interval must end
        // between 59.9 and 60.1.
        RunSeconds(59.9f);
        Assert.Equal(WeatherEnum.Foggy, weather.currentWeather);
        float foggy = DrawnFog;
        RunSeconds(0.2f);
        Assert.NotEqual(WeatherEnum.Foggy, weather.currentWeather);
        // The drawn fog may not jump at the moment of change. If the density has gone from 0.0004
        // to 0.0003, the haze has to stand a third higher for the product to hold.
        Assert.Equal(foggy, DrawnFog, foggy * 0.01f);
        RunSeconds(1f);
        Assert.NotEqual(AskedLook, sky.Look);
        // With the second already run, this is one second more than a whole transition, enough for
        // the look to arrive exactly.
        RunSeconds(sky.TransitionSeconds);
        Assert.Equal(AskedLook, sky.Look);
        Assert.Equal(Atmosphere.Current.FogDensity * AskedLook.Haze, DrawnFog, 1e-7f);

        // A restart no longer begins with the first preset, and stopping keeps what is shown.
        WeatherEnum shown = weather.currentWeather;
        weather.StartStopWeatherAuto(false);
        // More than two intervals of sixty seconds, so a driver that was still running would have
        // changed the weather.
        RunSeconds(130f);
        Assert.Equal(shown, weather.currentWeather);
        Assert.False(weather.bInitWeather);
    }

    [Fact]
    public void Dull_weathers_are_drawn_a_third_as_often_as_the_others()
    {
        const int Changes = 8000;
        // An interval of one clock step brings a change with each pass of the loop, where the
        // default would need a simulated minute for each.
        weather.WeatherDuration = Clock.Step;
        var counts = new int[Enum.GetValues<WeatherEnum>().Length];
        weather.StartStopWeatherAuto(true);
        for (int i = 0; i < Changes; i++)
        {
            RunFrames();
            // The preset's value serves as the index, so the enum's values must run from zero
            // without gaps.
            counts[(int)weather.currentWeather]++;
        }

        foreach (WeatherEnum preset in Enum.GetValues<WeatherEnum>())
        {
            bool isDull = preset is WeatherEnum.Foggy or WeatherEnum.LightRain
                or WeatherEnum.LightSnow or WeatherEnum.MostlyCloudy;
            // Four dull presets of weight 1 and four others of weight 3 make 16 shares: 1/16 is
            // 0.0625 and 3/16 is 0.1875. Over 8000 changes that is about 500 and 1500 draws, and
            // the bounds allow 360 to 640 and 1280 to 1720. A new preset or weight moves both
            // shares.
            Assert.InRange(counts[(int)preset] / (float)Changes, isDull ? 0.045f : 0.16f, isDull ? 0.08f : 0.215f);
        }
    }

    [Theory]
    [InlineData(23, 5, "00:05")]
    [InlineData(9, 30, "10:30")]
    [InlineData(0, 0, "01:00")]
    public void The_clock_reads_an_hour_past_the_skys_counter(int hour, int minute, string shown)
    {
        weather.StartStopTimeAuto(false);
        // The half minute keeps float rounding from falling into the minute before. For 9:30 the
        // fraction is (9 + 30.5 / 60) / 24, about 0.3962, which still counts as minute 30. The
        // clock is stopped first, so the frame does not move the hour on.
        weather.SetSpecificTime((hour + (minute + 0.5f) / 60f) / Skyweave.HoursPerDay);
        RunFrames();
        Assert.Equal((hour, minute), (sky.HourCounter, sky.MinuteCounter));
        Assert.Equal(shown, clock.Text);
    }

    [Fact]
    public void The_time_of_day_runs_only_while_the_clock_runs_and_brings_night_and_day()
    {
        weather.SetSpecificTime(0.5f);
        weather.StartStopTimeAuto(false);
        RunSeconds(10f);
        Assert.Equal(12f, sky.Hour, 3);
        Assert.True(Atmosphere.Current.SunDirection.Y > 0.8f && Atmosphere.Current.Night == 0f);

        weather.StartStopTimeAuto(true);
        RunSeconds(10f);
        // Starts from 12 because the stopped ten seconds must have added nothing; the running ten
        // add their share of `DaySeconds`, turned into hours.
        Assert.Equal(12f + 10f / sky.DaySeconds * Skyweave.HoursPerDay, sky.Hour, 2);

        // The storm's hour is dusk: the sun on the horizon; midnight is dark, with the moon up.
        weather.SetSpecificTime(0.84f);
        RunFrames();
        // 0.84 of a day is 20.16 hours.
        Assert.InRange(SunPath.ElevationOf(Atmosphere.Current.SunDirection), -3f, 3f);
        weather.SetSpecificTime(0f);
        RunFrames();
        Assert.True(Atmosphere.Current.Night == 1f && Atmosphere.Current.MoonDirection.Y > 0.3f);
    }

    [Theory]
    [InlineData(WeatherEnum.Sunny)]
    [InlineData(WeatherEnum.LightRain)]
    public void The_light_and_the_sky_change_by_small_steps_all_day_long(WeatherEnum preset)
    {
        // The largest change allowed to any one of the compared numbers from one minute to the
        // next.
        const float LargestStep = 0.03f;
        weather.SetSpecificWeather(preset);
        weather.StartStopTimeAuto(false);
        float[]? before = null;
        // Runs to 1440 inclusive, which is the fraction 1, so the passage over midnight is checked
        // as well.
        for (int minute = 0; minute <= 24 * 60; minute++)
        {
            weather.SetSpecificTime(minute / (24f * 60f));
            RunFrames();
            Atmosphere air = Atmosphere.Current;
            // Direction is weighted by the light's strength, so a swing from sun to moon counts
            // only as far as there is light to show it. Compared bare, the direction would fail
            // even in the dark.
            Vector3 light = air.LightDirection * air.LightColour.Rgb.Length();
            float[] now = [.. Numbers(air.Zenith.Rgb), .. Numbers(air.Horizon.Rgb), .. Numbers(air.SkyLight.Rgb),
                .. Numbers(air.LightColour.Rgb), .. Numbers(light), air.Night];
            // The numbers stand in the same order on each pass, so `Zip` pairs like with like. The
            // first minute has nothing before it and counts as no step.
            float step = before is null ? 0f : now.Zip(before, static (a, b) => MathF.Abs(a - b)).Max();
            Assert.True(step < LargestStep, $"at minute {minute} the sky jumps by {step:0.000}");
            before = now;
        }
    }

    [Fact]
    public void Clouds_are_renewed_one_at_a_time_and_none_at_low_quality()
    {
        // None of the twelve plays by itself, so `IsPlaying` tells only of what the manager
        // started.
        List<Emitter> pool = [.. Enumerable.Range(0, 12).Select(i => new Emitter { Burst = 3, PlaysByItself = false })];
        SceneObject container = weather.CloudsContainer;
        pool.ForEach(cloud => container.AddChild("Cloud").Add(cloud));
        CloudManager clouds = container.Add(new CloudManager
        {
            allCloud = pool,
            cloudShape = [Mesh.Rectangle(1f, 1f)],
            myskyweave = sky,
            myWeather = weather,
        });
        // -1 stands for no cloud yet. The first must come between 1.9 and 2.1 seconds, and by 7.1
        // seconds the second, but not the third.
        RunSeconds(1.9f);
        Assert.Equal(-1, clouds.currentCloud);
        RunSeconds(0.2f);
        Assert.Equal(0, clouds.currentCloud);
        RunSeconds(5f);
        Assert.Equal(1, clouds.currentCloud);
        Assert.True(pool[0].IsPlaying && pool[1].IsPlaying && !pool[2].IsPlaying);

        Config.Quality = qualityLow;
        // Low quality starts no more clouds, while those already out may live to their end; a full
        // lifetime sees the last of them off.
        RunSeconds(clouds.cloudLifetime);
        Assert.DoesNotContain(pool, cloud => cloud.IsPlaying);
    }

    [Theory]
    [InlineData(23f, WeatherEnum.Sunny, true)]
    [InlineData(5.5f, WeatherEnum.Sunny, true)]
    [InlineData(12f, WeatherEnum.LightRain, true)]
    [InlineData(12f, WeatherEnum.Sunny, false)]
    public void Clouds_take_night_colours_at_night_and_in_dull_weather(float hour, WeatherEnum preset, bool isDark)
    {
        weather.SetSpecificWeather(preset);
        weather.SetSpecificTime(hour / Skyweave.HoursPerDay);
        // Read without a frame in between, so the answer must come from what the two setters write
        // at once.
        Assert.Equal(isDark, CloudManager.IsNightOrDull(sky, weather));
    }

    /// <summary>
    /// By night a cloud deck gives back the towns' glow and the moon's, so that the ground under a storm keeps most of
    /// the light of a clear night: it was left with half of it, almost black.
    /// </summary>
    [Fact]
    public void A_storm_by_night_keeps_most_of_the_light_of_a_clear_night()
    {
        weather.SetSpecificTime(23.1f / Skyweave.HoursPerDay);
        float clear = Light(WeatherEnum.Sunny);
        float storm = Light(WeatherEnum.LightRain);
        Assert.True(storm > 0.75f * clear, $"a storm by night gives {storm}, a clear night {clear}");

        float Light(WeatherEnum preset)
        {
            weather.SetSpecificWeather(preset);
            sky.InstantWeather();
            RunFrames();
            Vector3 light = Atmosphere.Current.SkyLight.Rgb + Atmosphere.Current.LightColour.Rgb;
            // The mean of the three channels of sky light and direct light together, so what a
            // storm takes from the one may be made up by the other.
            return (light.X + light.Y + light.Z) / 3f;
        }
    }

    [Fact]
    public void Clouds_in_the_sky_turn_to_their_night_colours_at_the_pace_of_the_sky()
    {
        weather.SetSpecificWeather(WeatherEnum.Sunny);
        // 21.9 and 22.5 hours lie on either side of the turn to night. The clock stands still, so
        // only the jump between them starts the change.
        weather.SetSpecificTime(21.9f / Skyweave.HoursPerDay);
        weather.StartStopTimeAuto(false);
        var cloud = new Emitter { Burst = 3, PlaysByItself = false };
        weather.CloudsContainer.AddChild("Cloud").Add(cloud);
        CloudManager clouds = weather.CloudsContainer.Add(new CloudManager
        {
            allCloud = [cloud],
            cloudShape = [Mesh.Rectangle(1f, 1f)],
            myskyweave = sky,
            myWeather = weather,
            cloudLifetime = 600f,
        });
        // Past the first cloud's start at about two seconds, and still by day.
        RunSeconds(2.5f);
        Colour day = Colour.Lerp(clouds.baseColorMin, clouds.baseColorMax, 0.5f);
        Colour night = Colour.Lerp(clouds.baseColorMinNight, clouds.baseColorMaxNight, 0.5f);
        Assert.InRange(Drawn() / day.R, 1f - clouds.pourcentColor, 1f + clouds.pourcentColor);

        weather.SetSpecificTime(22.5f / Skyweave.HoursPerDay);
        RunSeconds(sky.TransitionSeconds / 2f);
        // Half-way, the shade must be at least a tenth of the distance from either end. With day
        // at 1 and night at 0.2 that means 0.28 to 0.92, so neither a jump nor a late start
        // passes.
        Assert.InRange(clouds.ShadeNow.R, night.R + 0.1f * (day.R - night.R), day.R - 0.1f * (day.R - night.R));
        RunSeconds(sky.TransitionSeconds / 2f + 0.5f);
        Assert.Equal(night, clouds.ShadeNow);
        Assert.InRange(Drawn() / night.R, 1f - clouds.pourcentColor, 1f + clouds.pourcentColor);

        // A cloud already out can change by its birth colours or by its tint; the product catches
        // both. It may stray from the middle colour by `pourcentColor`.
        float Drawn() => Colour.Lerp(cloud.Colours.From, cloud.Colours.To, 0.5f).R * cloud.Tint.R;
    }

    [Fact]
    public void Lightning_strikes_ahead_of_the_player_and_after_flashes_come_quickly_and_silently()
    {
        SceneObject skyLight = root.AddChild("Sky light");
        skyLight.Add(
            new MotionPlayer { PlaysByItself = false, Motions = [new Motion(LightningTempest.SkyFlash, 0.5f)] });
        SceneObject bolt = root.AddChild("Bolt");
        // Four seconds is far longer than a frame, so a clap begun by a strike is still playing
        // when it is looked for.
        var clap = new SoundClip(4f, static _ => { });
        SoundSource thunder = bolt.Add(new SoundSource { Clip = clap });
        bolt.Add(new MotionPlayer { PlaysByItself = false, Motions = [new Motion(LightningTempest.Bolt, 0.5f)] });
        LightningTempest storm = bolt.Add(
            new LightningTempest { mainLight = skyLight, storm1 = clap, storm2 = clap, storm3 = clap, storm4 = clap });
        Transform player = Camera.Main!.Transform;
        RunFrames();

        (int strikes, int silent, float lastStrike) = (0, 0, float.NegativeInfinity);
        // The timer runs down between strikes and is set again by one, so a rise across a frame
        // marks a strike.
        for (float before = storm.nextStrikeTimer; Clock.Now < 120f; before = storm.nextStrikeTimer)
        {
            // Taken before the frame, because the strike may set the flag anew for the one after
            // it. Its 0 or 1 is also what is added to the silent count.
            int wasSilent = storm.dontPlay;
            RunFrames();
            if (storm.nextStrikeTimer > before)
            {
                strikes++;
                silent += wasSilent;
                // A silent strike must follow the last by at most 0.3 seconds and one step.
                // `lastStrike` begins at negative infinity, so a silent first strike fails.
                Assert.True(wasSilent == 0 || Clock.Now - lastStrike <= 0.3f + Clock.Step);
                Assert.True(wasSilent == 1 || thunder.IsPlaying);
                // The distance along the player's line of sight, whatever the bolt's offset to the
                // side.
                float ahead = Vector3.Dot(bolt.Transform.Position - player.Position, player.Forward);
                Assert.InRange(ahead, 300f, 350f);
                lastStrike = Clock.Now;
            }
        }

        Assert.InRange(strikes, 25, 60);
        // Integer division: of 40 strikes, between 10 and 26 must be silent.
        Assert.InRange(silent, strikes / 4, strikes * 2 / 3);
    }
}
