using System.CommandLine;
using System.Globalization;

namespace Skyvantor.Playtest;

/// <summary>
/// "soak": minutes of game time of random play, in legs that each start the game anew from one of the starts. Leg
/// i of a soak with seed N has seed N + i and is the first leg of a soak with that seed, so a failure names the
/// seed that repeats it alone.
/// </summary>
internal static class SoakCommand
{
    private const float LegSeconds = 120f;

    public static Command Create()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "Minutes of game time, all legs together.",
            DefaultValueFactory = _ => 2f,
        };
        var seed = new Option<int>("--seed") { Description = "Seeds the first leg.", DefaultValueFactory = _ => 1 };
        var command = new Command("soak", "Plays at random, and fails on what must never happen.") { minutes, seed };
        command.SetAction(line => Soak(line.GetValue(minutes), line.GetValue(seed)) ? 0 : 1);
        return command;
    }

    private static bool Soak(float minutes, int seed)
    {
        float left = minutes * 60f;
        bool passed = true;
        for (int leg = 0; left > 0f; leg++)
        {
            float seconds = MathF.Min(LegSeconds, left);
            passed &= PlayLeg(seed + leg, seconds);
            left -= seconds;
        }

        return passed;
    }

    private static bool PlayLeg(int seed, float seconds)
    {
        SoakStart start = SoakStart.All[(int)((uint)seed % SoakStart.All.Count)];
        string name = $"soak-{start.Name}-seed-{seed}";
        bool passed = Playthrough.Judge(name, new PlayOptions(seed), game =>
        {
            start.Reach(game);
            var monkey = new Monkey(game, new Random(seed), Scenes.Current);
            using var watch = new SoakWatch(game);
            float end = Clock.RealNow + seconds;
            while (Clock.RealNow < end)
            {
                monkey.Act();
            }

            monkey.Rest();
            game.Note(string.Create(CultureInfo.InvariantCulture,
                $"{Clock.RealNow / 60f:0.0} min of game time, {monkey.Actions} actions, {monkey.Clicks} clicks, " +
                $"{monkey.Restarts} restarts, {watch.SceneShares}, at most {watch.MostObjects} objects and " +
                $"{watch.MostMegabytes} MB"));
        });
        if (!passed)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  to repeat it: ./playtest soak --seed {seed} --minutes {seconds / 60f:0.##}"));
        }

        return passed;
    }
}
