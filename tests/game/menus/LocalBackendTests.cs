/*
 * Runs the local backend against a data folder of its own and reads the written file back as text
 * lines. One test goes through the menu scene and the analytics manager, the other writes straight
 * to the crash log. In both, the scratch folder has to be opened first, because DataFolder is
 * static and the backend and Log both go through it.
 */
using System.Text;

namespace Skyvantor.Tests;

/// <summary>The backend of a machine that is connected to none: a capped file in the data folder.</summary>
public sealed class LocalBackendTests : EngineTest
{
    [Fact]
    public void OnceTheBackendIsReadyTheAnalyticsGoToTheFileFormatted()
    {
        using var folder = new ScratchFolder();
        GameContent.Install();
        ServiceHost.Backend = new LocalBackend();
        Scenes.Load(SceneNames.Menu);

        // The backend answers its check on another thread, so the frames wait a little for it.
        for (int frame = 0; frame < 200 && !FirebaseManager.IsInitialised(); frame++)
        {
            RunFrames();
            Thread.Sleep(5);
        }

        RunFrames(3);
        FirebaseAnalyticsManager.LogEvent("Top Games", "Top Games button");
        string[] lines = Log();
        Assert.Contains(lines, static line => line.EndsWith(" event app_open", StringComparison.Ordinal));
        Assert.EndsWith(" event top_games value=top_games_button", lines[^1]);
    }

    [Fact]
    public void TheFileKeepsItsNewestWholeLinesUnderItsCap()
    {
        using var folder = new ScratchFolder();
        var backend = new LocalBackend();
        // Writes at least 560,000 characters, so old lines have to go.
        for (int i = 0; i < 700; i++)
        {
            backend.CrashLog.Write($"line {i} {new string('x', 800)}");
        }

        byte[] file = DataFolder.Read(LocalBackend.FileName)!;
        Assert.InRange(file.Length, LocalBackend.MostBytes / 4, LocalBackend.MostBytes);
        string[] lines = Log();
        Assert.EndsWith($"error line 699 {new string('x', 800)}", lines[^1]);
        // A line cut in its middle would leave a tail of x without this marker.
        Assert.All(lines, static line => Assert.Contains(" error line ", line));
    }

    private static string[] Log() => Encoding.UTF8.GetString(DataFolder.Read(LocalBackend.FileName) ?? [])
        .Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private sealed class ScratchFolder : IDisposable
    {
        private readonly string path = Directory.CreateTempSubdirectory("skyvantor-").FullName;

        public ScratchFolder() => DataFolder.Open(path);

        public void Dispose() => Directory.Delete(path, recursive: true);
    }
}
