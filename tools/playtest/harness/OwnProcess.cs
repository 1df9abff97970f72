using System.Diagnostics;

namespace Skyvantor.Playtest;

internal static class OwnProcess
{
    /// <summary>Starts this tool again, with its standard output to be read by the caller.</summary>
    public static Process Start(IEnumerable<string> arguments)
    {
        string host = Environment.ProcessPath!;
        bool isSharedHost = Path.GetFileNameWithoutExtension(host) == "dotnet";
        IEnumerable<string> line = isSharedHost ? [typeof(OwnProcess).Assembly.Location, .. arguments] : arguments;
        return Process.Start(new ProcessStartInfo(host, line) { RedirectStandardOutput = true })!;
    }
}
