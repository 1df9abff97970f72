using System.Text;
using Skyvantor.Desktop.Services;
using Skyvantor.Playtest;

namespace Skyvantor.Tests;

/// <summary>Launches the menu as a process would, with a data folder of its own and a web server on loopback.</summary>
public abstract class ServiceTest : EngineTest
{
    private static readonly DateTime firstLaunch = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("skyvantor-");
    private HttpWebClient? web;

    protected ServiceTest() => Folder = Directory.CreateDirectory(Path.Combine(root.FullName, "data")).FullName;

    internal PromotionServer Server { get; } = new();

    protected string Folder { get; }

    protected Dictionary<string, string> Settings { get; } = [];

    protected TimeSpan TimeLimit { get; set; } = TimeSpan.FromSeconds(5);

    protected static string[] CrashLines => ServiceLog().Where(static line => line.Contains(" error ")).ToArray();

    /// <summary>Starts the game on the menu; a second call quits the first one first.</summary>
    protected void Launch(TimeSpan after = default, Action? prepare = null)
    {
        DateTime now = Clock.UtcNow < firstLaunch ? firstLaunch : Clock.UtcNow;
        Application.Shutdown();
        Runtime.Reset(seed: 1, now + after);
        DataFolder.Open(Folder);
        Application.SettingSource = Settings.GetValueOrDefault;
        GameContent.Install();
        web ??= new HttpWebClient(TimeLimit, Server.Certificate);
        (ServiceHost.Backend, ServiceHost.Web) = (new LocalBackend(), web);
        ServiceHost.Notifications = new LocalNotifications();
        Preferences.SetInt(SaveKeys.AdPersonalised, 1);
        prepare?.Invoke();
        Scenes.Load(SceneNames.Menu);
        Until("the backend is ready", FirebaseManager.IsInitialised);
    }

    /// <summary>Runs frames while the answers of other threads come in.</summary>
    protected static void Until(string what, Func<bool> condition, float seconds = 10f)
    {
        DateTime end = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            Assert.True(DateTime.UtcNow < end, $"waited {seconds} s in vain until {what}");
            RunFrames();
            Thread.Sleep(2);
        }
    }

    /// <summary>Everything in the folder that holds the data folder, by path from it.</summary>
    protected string[] FilesAround() => Directory.GetFiles(root.FullName, "*", SearchOption.AllDirectories)
        .Select(path => Path.GetRelativePath(root.FullName, path)).Order().ToArray();

    public override void Dispose()
    {
        Application.Shutdown();
        web?.Dispose();
        Server.Dispose();
        root.Delete(recursive: true);
        base.Dispose();
    }

    protected static string[] ServiceLog() => Encoding.UTF8.GetString(DataFolder.Read(LocalBackend.FileName) ?? [])
        .Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
