/*
 * Builds the command that runs the engine-sound scenario with the given folder and seed; the
 * folder takes precedence over the one a run with pictures would use.
 */
using System.CommandLine;

namespace Skyvantor.Playtest;

/// <summary>"mix": the rides that the engine-sound scenario listens to, as WAV files and sonograms.</summary>
internal static class MixCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "The folder for the WAV files and pictures." };
        var seed = new Option<int>("--seed") { Description = "Seeds the game's luck.", DefaultValueFactory = _ => 1 };
        var command = new Command("mix", "Records a flight, a drive and a crash as the mixer gives them, and pictures each.")
        {
            folder,
            seed,
        };
        command.SetAction(line =>
        {
            var scenario = new EngineSoundScenario { Folder = line.GetRequiredValue(folder) };
            // The scenario's checks run inside Judge, whose verdict becomes the exit code: 0 when
            // it returns true, 1 otherwise.
            return Playthrough.Judge(scenario.Name, new PlayOptions(line.GetValue(seed)), scenario.Play) ? 0 : 1;
        });
        return command;
    }
}
