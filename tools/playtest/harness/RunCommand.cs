/*
 * Turns the names given to "run" into a list of scenarios, plays them, and ends with exit code 0
 * only if all passed. Run judges a lone scenario in this process; for several it starts this tool
 * again with one name each, so each child takes the lone path. A child prints its own verdict, and
 * its exit code tells the parent whether to count a failure.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Skyvantor.Playtest;

/// <summary>"list" and "run". The game's state is static, so scenarios that run at once each get a process.</summary>
internal static class RunCommand
{
    private const string All = "all";

    /// <summary>Drawing with no GPU uses every core already.</summary>
    private const int WindowsAtOnce = 2;

    private static readonly TimeSpan longestRun = TimeSpan.FromMinutes(30);

    public static Command CreateList()
    {
        var command = new Command("list", "Prints the names of the scenarios.");
        command.SetAction(_ => Console.WriteLine(string.Join('\n', Names)));
        return command;
    }

    public static Command Create()
    {
        var names = new Argument<string[]>("NAME") { Arity = ArgumentArity.OneOrMore, HelpName = "NAME" };
        names.AcceptOnlyFromAmong([All, .. Groups, .. Names]);
        var seed = new Option<int>("--seed") { Description = "Seeds the game's luck.", DefaultValueFactory = _ => 1 };
        var watch = new Option<bool>("--watch") { Description = "Shows the play in the window." };
        var shots = new Option<string?>("--shots") { Description = "A folder for a picture of each named step." };
        var command = new Command("run", "Plays the scenarios named, or all.") { names, seed, watch, shots };
        command.SetAction(line =>
        {
            string? folder = line.GetValue(shots);
            var options = new PlayOptions(line.GetValue(seed), line.GetValue(watch), folder, folder is not null);
            string[] chosen = line.GetRequiredValue(names);
            // "all" wins over names beside it: a scenario with IsInAll false is left out even if
            // it is named too. Otherwise Distinct keeps a scenario reached by its name and by its
            // group from playing twice.
            string[] playing = chosen.Contains(All)
                ? [.. Catalogue.Scenarios.Where(static scenario => scenario.IsInAll).Select(static scenario => scenario.Name)]
                : [.. chosen.SelectMany(Members).Distinct()];
            // True sorts above false, so the long ones start first; the sort is stable and keeps
            // the order within each half.
            return Run([.. playing.OrderByDescending(IsLong)], options) ? 0 : 1;
        });
        return command;
    }

    private static IEnumerable<string> Names => Catalogue.Scenarios.Select(static scenario => scenario.Name);

    private static bool IsLong(string name) => Catalogue.Scenarios.Single(each => each.Name == name).IsLong;

    /// <summary>
    /// "fleet" runs every "fleet-" scenario, one for each kind of vehicle or a part of the airplanes,
    /// "fleet-airplanes" those parts, and "failures" each family's.
    /// </summary>
    private static IEnumerable<string> Groups => new[] { "fleet", "fleet-airplanes", "failures" }
        .Where(group => Names.Any(name => name.StartsWith($"{group}-", StringComparison.Ordinal))).Except(Names);

    private static IEnumerable<string> Members(string name) =>
        Groups.Contains(name) ? Names.Where(each => each.StartsWith($"{name}-", StringComparison.Ordinal)) : [name];

    private static bool Run(string[] names, PlayOptions options)
    {
        if (names is [string only])
        {
            return Playthrough.Judge(only, options, Catalogue.Scenarios.Single(each => each.Name == only).Play);
        }

        // Watched plays go one at a time, since one that plays through the window needs the
        // keyboard's focus.
        int atOnce = options.Watch ? 1 : options.NeedsWindow ? WindowsAtOnce : Environment.ProcessorCount;
        int failures = 0;
        Parallel.ForEachAsync(names, new ParallelOptions { MaxDegreeOfParallelism = atOnce }, async (name, _) =>
        {
            if (!await RunInOwnProcess(name, options))
            {
                // Several bodies may end at once on different threads, so a plain increment could
                // lose a failure.
                Interlocked.Increment(ref failures);
            }
        }).Wait();
        return failures == 0;
    }

    private static async Task<bool> RunInOwnProcess(string name, PlayOptions options)
    {
        using Process child = OwnProcess.Start(
        [
            "run", name, "--seed", $"{options.Seed}",
            .. options.Watch ? ["--watch"] : Array.Empty<string>(),
            .. options.PictureFolder is { } folder ? ["--shots", folder] : Array.Empty<string>(),
        ]);
        // Past the limit the child is killed, which ends its output and so lets the read below
        // finish.
        using var patience = new CancellationTokenSource(longestRun);
        using CancellationTokenRegistration stop = patience.Token.Register(() => child.Kill());
        // Read before waiting for the exit, or a child that fills the pipe would block for good.
        // Written out whole, the outputs of parallel children do not mix.
        string output = await child.StandardOutput.ReadToEndAsync();
        await child.WaitForExitAsync();

        // A judged failure has printed its own line. A child that crashed or was killed has not,
        // so one is added here: with exit code 137, "NAME: failed: its process ended with 137".
        bool diedSilently = child.ExitCode != 0 && !output.Contains($"{name}: failed");
        Console.Write(diedSilently ? $"{output}{name}: failed: its process ended with {child.ExitCode}\n" : output);
        return child.ExitCode == 0;
    }
}
