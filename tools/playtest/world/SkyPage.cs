namespace Skyvantor.Playtest;

/// <summary>The island at dawn, noon, dusk and night, and under each weather.</summary>
internal sealed class SkyPage : GalleryPage
{
    private const float Dawn = 0.19f;
    private const float Noon = 0.5f;
    private const float Dusk = 0.84f;
    private const float Night = 0.98f;
    private const float Morning = 0.42f;

    private static readonly (string Name, float DayShare)[] times =
        [("dawn", Dawn), ("noon", Noon), ("dusk", Dusk), ("night", Night)];

    private static readonly Viewpoint[] viewpoints =
    [
        new("city", new(-1750, 150, -2380), new(-2200, 45, -1780)),
        new("runway", Airports.City.Threshold.At(0f, -70f).Position + Vector3.Up * 4f, Airports.City.Threshold.At(0f, 1200f).Position),
        new("mountain", new(420, 200, 3200), new(20, 215, 3720)),
    ];

    public override string Name => "sky";

    public override void Shoot(Playthrough game)
    {
        var camera = new Camera();
        WeatherChange? weather = null;
        game.Launch(new SceneRecipe("Sky", root =>
        {
            Island.Build(root);
            root.AddChild("Camera").Add(camera);
            TextWidget clock = Canvas.Create(root, "Clock", 0).Add("Time", Place.TopLeft(16f, 16f, 120f, 40f), new TextWidget());
            weather = Sky.Build(root, clock);
        }));
        weather!.StartStopTimeAuto(false);
        foreach ((string name, float dayShare) in times)
        {
            Show(weather, Config.WeatherEnum.Sunny, dayShare);
            TakeAll(name);
        }

        foreach (Config.WeatherEnum preset in Enum.GetValues<Config.WeatherEnum>())
        {
            Show(weather, preset, Morning);
            TakeAll(preset.ToString().ToLowerInvariant());
        }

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

    private sealed record Viewpoint(string Name, Vector3 From, Vector3 Toward);
}
