/*
 * Builds the play-test command line from its subcommands, then runs the chosen one and returns its
 * exit code.
 */
using System.CommandLine;

var tool = new RootCommand("Plays, pictures and measures Skyvantor.")
{
    RunCommand.CreateList(),
    RunCommand.Create(),
    GalleryCommand.Create(),
    WindowCommand.Create(),
    SoundsCommand.Create(),
    MixCommand.Create(),
    BenchCommand.Create(),
    SoakCommand.Create(),
    SaveLoopCommand.Create(),
};

return tool.Parse(args).Invoke();
