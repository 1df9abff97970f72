/*
 * Launches free flight, checks the starting state, then lets a long wait pass in coarse frames and
 * compares the sky and weather afterwards with what was recorded before it. The starting hour and
 * the set of weathers seen carry the "before" across the wait, so both must be taken first.
 */
namespace Skyvantor.Playtest;

/// <summary>A player who waits in the world sees the clock run, the weather change now and then, and clouds.</summary>
internal sealed class WeatherScenario : Scenario
{
    private const float WaitSeconds = 300f;
    private const int CloudsSoonest = 6;
    private const float CloudReachMetres = 2500f;

    public override string Name => "weather";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        WeatherChange weather = Config.MyKestrune.myWeather;
        Skyweave sky = weather.myskyweave;
        game.Until("the clock shows the time", () => weather.ClockTime.Text == Shown(sky));
        game.Check(weather.currentWeather == weather.initWeather, "the world did not start in its first weather");
        bool isPlumeShaded = Stage.Roots.Any(static root => root.FindInChildren<CloudNuclearPlant>() is not null);
        game.Check(isPlumeShaded, "no plume is shaded");
        float startHour = sky.Hour;

        HashSet<Config.WeatherEnum> seen = [weather.currentWeather];
        // Long frames make the wait cost fewer steps; the normal step is restored before the later
        // checks.
        game.FrameSeconds = Clock.LongestFrame;
        game.Pass(WaitSeconds, () => seen.Add(weather.currentWeather));
        game.FrameSeconds = Clock.Step;
        game.Frame();

        // The share of a day that passed, scaled to hours: with a 1200 s day, 300 s gives a
        // quarter of HoursPerDay.
        float hours = WaitSeconds / sky.DaySeconds * Skyweave.HoursPerDay;
        game.Check(MathF.Abs(sky.Hour - startHour - hours) < 0.05f, $"the clock ran {sky.Hour - startHour:0.00} h");
        game.Until("the clock shows the time", () => weather.ClockTime.Text == Shown(sky));
        // The set already holds the starting weather, so two entries mean at least one change.
        game.Check(seen.Count >= 2, $"the weather stayed {weather.currentWeather}");
        Vector3 player = Camera.Main!.Transform.Position;
        // Children without an emitter, or whose emitter has no live particles, do not count.
        int clouds = weather.CloudsContainer.Transform.Children
            .Select(static child => child.Owner.Find<Emitter>())
            .Count(cloud => cloud is { ParticleCount: > 0 }
                && Vector3.Distance(cloud.Transform.Position, player) < CloudReachMetres);
        game.Check(clouds >= CloudsSoonest, $"only {clouds} clouds are near");
        game.Note($"{seen.Count} weathers in {WaitSeconds:0} s: {string.Join(", ", seen)}; {clouds} clouds near");
    }

    /// <summary>
    /// The hour shown is one ahead of the counter and wraps, so counter 23 with minute 5 reads
    /// 00:05.
    /// </summary>
    private static string Shown(Skyweave sky) =>
        $"{((float)((sky.HourCounter + 1) % 24)).ToText("00")}:{((float)sky.MinuteCounter).ToText("00")}";
}
