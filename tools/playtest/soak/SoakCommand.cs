/*
 * Turns the command line into legs of random play and their verdicts into an exit code. Create
 * hands the parsed options, in seconds, to Soak, which cuts the total into legs for PlayLeg. There
 * a Monkey acts on the game while a SoakWatch checks the frames and keeps the time that ends the
 * leg.
 */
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
    public static Command Create()
    {
        var minutes = new Option<float>("--minutes")
        {
            Description = "Minutes of game time, all legs together.",
            DefaultValueFactory = _ => 2f,
        };
        var seed = new Option<int>("--seed") { Description = "Seeds the first leg.", DefaultValueFactory = _ => 1 };
        var legMinutes = new Option<float>("--leg-minutes")
        {
            Description = "Minutes of each leg: longer legs find slower growth, shorter ones more starts.",
            DefaultValueFactory = _ => 2f,
        };
        var command = new Command("soak", "Plays at random, and fails on what must never happen.")
        {
            minutes, seed, legMinutes,
        };
        command.SetAction(line =>
            Soak(line.GetValue(minutes) * 60f, line.GetValue(seed), line.GetValue(legMinutes) * 60f) ? 0 : 1);
        return command;
    }

    /// <summary>
    /// The last leg takes what is left: 5 minutes in legs of 2 gives 120, 120 and 60 seconds.
    /// </summary>
    private static bool Soak(float allSeconds, int seed, float legSeconds)
    {
        float left = allSeconds;
        bool passed = true;
        for (int leg = 0; left > 0f; leg++)
        {
            float seconds = MathF.Min(legSeconds, left);
            // &= still calls PlayLeg after a failure, so later legs are played too.
            passed &= PlayLeg(seed + leg, seconds);
            left -= seconds;
        }

        return passed;
    }

    private static bool PlayLeg(int seed, float seconds)
    {
        // The cast keeps the index from going negative for a negative seed. Seed 1 gives the
        // helicopter, and seeds past the end wrap round.
        SoakStart start = SoakStart.All[(int)((uint)seed % SoakStart.All.Count)];
        string name = $"soak-{start.Name}-seed-{seed}";
        bool passed = Playthrough.Judge(name, new PlayOptions(seed), game =>
        {
            start.Reach(game);
            // Made only once the start is reached, since the current scene becomes one that the
            // monkey may relaunch after a quit.
            var monkey = new Monkey(game, new Random(seed), Scenes.Current);
            // Counts time from here, so reaching the start is not part of the leg.
            using var watch = new SoakWatch(game);
            while (watch.Seconds < seconds)
            {
                int restarts = monkey.Restarts;
                monkey.Act();
                // Act may have relaunched the game, and samples or left scenes from before must
                // not be judged against the new run.
                if (monkey.Restarts != restarts)
                {
                    watch.StartOver();
                }
            }

            monkey.Rest();
            game.Note(string.Create(CultureInfo.InvariantCulture,
                $"{watch.Seconds / 60f:0.0} min of random play at {monkey.FramesEachSecond} frames a second, " +
                $"{monkey.Actions} actions, {monkey.Clicks} clicks, " +
                $"{monkey.Restarts} restarts, {watch.SceneChanges} scene changes, {watch.SceneShares}, " +
                $"at most {watch.MostObjects} objects and " +
                $"{watch.MostMegabytes} MB"));
        });
        if (!passed)
        {
            // Given as both options, this leg's own length makes the repeat a single leg.
            string minutes = (seconds / 60f).ToString("0.##", CultureInfo.InvariantCulture);
            Console.WriteLine($"  to repeat it: ./playtest soak --seed {seed} --minutes {minutes} --leg-minutes {minutes}");
        }

        return passed;
    }
}
