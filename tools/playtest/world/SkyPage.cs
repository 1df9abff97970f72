/*
 * Builds the island with sky, clock and storm in a scene of its own and pictures it from fixed
 * viewpoints: at four times of day under a sunny sky, then under each weather preset at one
 * morning hour, and last in a storm. The recipe in Shoot fills the weather and the storm, which
 * the steps after the launch use. Automatic time is stopped and the clouds get time to gather
 * before the first picture, and the storm comes last because it is not switched off again.
 */
namespace Skyvantor.Playtest;

/// <summary>The island at dawn, noon, dusk and night, and under each weather.</summary>
internal sealed class SkyPage : GalleryPage
{
    /// <summary>
    /// These are shares of a day from midnight, as noon at 0.5 shows: 0.19 is about 04:34 and 0.98
    /// about 23:31.
    /// </summary>
    private const float Dawn = 0.19f;
    private const float Noon = 0.5f;
    private const float Dusk = 0.84f;
    private const float Night = 0.98f;
    private const float Morning = 0.42f;
    private const float CloudsReadySeconds = 95f;
    private const float StrikeWaitSeconds = 10f;
    private const int StormPictures = 3;

    private static readonly (string Name, float DayShare)[] times =
        [("dawn", Dawn), ("noon", Noon), ("dusk", Dusk), ("night", Night)];

    /// <summary>
    /// WarmUp takes the last entry as the place where the clouds gather, so "clouds" has to stay at
    /// the end.
    /// </summary>
    private static readonly Viewpoint[] viewpoints =
    [
        new("city", new(-1750, 150, -2380), new(-2200, 45, -1780)),
        new(
            "runway",
            Airports.City.Threshold.At(-12f, 120f).Position + Vector3.Up * 3f,
            Airports.City.Threshold.At(0f, 1200f).Position),
        new("mountain", new(420, 200, 3200), new(20, 215, 3720)),
        new("nuclear", new(2850, 170, 3250), new(2320, 50, 3760)),

        // Among the heaps of cloud, which gather around where the camera waits first.
        new("clouds", new(-1200, 380, -2600), new(-2600, 420, -1300)),
    ];

    public override string Name => "sky";

    public override void Shoot(Playthrough game)
    {
        var camera = new Camera();
        WeatherChange? weather = null;
        SceneObject? storm = null;
        game.Launch(new SceneRecipe("Sky", root =>
        {
            Island island = Island.Build(root);
            root.AddChild("Camera").Add(camera);
            Canvas screen = Canvas.Create(root, "Clock", 0);
            TextWidget clock = screen.Add("Time", Place.TopLeft(16f, 16f, 120f, 40f), new TextWidget());
            weather = Sky.Build(root, clock);
            Sky.ShadePlumes(island.Root, weather);
            storm = Storm.Build(root, Sky.SkyLightOf(weather));
        }));
        // Otherwise the hour would move on from the one that was set while the pictures are taken.
        weather!.StartStopTimeAuto(false);
        WarmUp(game, camera, weather);
        foreach ((string name, float dayShare) in times)
        {
            Show(weather, Config.WeatherEnum.Sunny, dayShare);
            TakeAll(name);
        }

        // A preset added to the enum gets its pictures without a change here; PartlyCloudy gives
        // sky-partlycloudy-city and so on.
        foreach (Config.WeatherEnum preset in Enum.GetValues<Config.WeatherEnum>())
        {
            Show(weather, preset, Morning);
            TakeAll(preset.ToString().ToLowerInvariant());
        }

        ShootStorm(game, camera, weather, storm!);

        void Show(WeatherChange weather, Config.WeatherEnum preset, float dayShare)
        {
            weather.SetSpecificWeather(preset);
            weather.SetSpecificTime(dayShare);
        }

        void TakeAll(string name)
        {
            foreach (Viewpoint view in viewpoints)
            {
                camera.Transform.SetPose(view.From, Rotations.Facing(view.Toward - view.From));
                game.Frame();
                game.Picture($"sky-{name}-{view.Name}");
            }
        }
    }

    /// <summary>The heaps of cloud are renewed one by one, so it takes a cloud lifetime until all are out.</summary>
    private static void WarmUp(Playthrough game, Camera camera, WeatherChange weather)
    {
        Viewpoint clouds = viewpoints[^1];
        camera.Transform.SetPose(clouds.From, Rotations.Facing(clouds.Toward - clouds.From));
        weather.SetSpecificWeather(Config.WeatherEnum.PartlyCloudy);
        weather.SetSpecificTime(Morning);
        // Long frames get through the 95 s in fewer steps; the normal step is put back before any
        // picture is taken.
        game.FrameSeconds = Clock.LongestFrame;
        game.Pass(CloudsReadySeconds);
        game.FrameSeconds = Clock.Step;
    }

    private static void ShootStorm(Playthrough game, Camera camera, WeatherChange weather, SceneObject storm)
    {
        Viewpoint low = new("storm", new(-1750, 120, -2380), new(-2200, 60, -1780));
        camera.Transform.SetPose(low.From, Rotations.Facing(low.Toward - low.From));
        weather.SetSpecificWeather(Config.WeatherEnum.LightRain);
        weather.SetSpecificTime(Dusk);
        storm.SetActive(true);
        game.Frame();
        game.Picture("sky-storm-0");
        for (int strike = 1; strike <= StormPictures; strike++)
        {
            // Waits up to 10 s for a flash over 0.5, so that the picture is taken while the
            // lightning is lit.
            game.Check(game.Within(StrikeWaitSeconds, () => Atmosphere.Current.Flash > 0.5f), "no lightning struck");
            game.Picture($"sky-storm-{strike}");
            // Lets time pass so that the next wait does not begin in the very frame of this flash.
            game.Pass(0.7f);
        }
    }

    private sealed record Viewpoint(string Name, Vector3 From, Vector3 Toward);
}
