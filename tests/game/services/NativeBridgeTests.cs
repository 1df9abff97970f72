/*
 * Puts a recording bridge in ServiceHost.Native to see which class, method and arguments JarLoader
 * asks for. One test lets the thread attach and follows the installed packages from the bridge to
 * the client on the menu. The other has no bridge, or one that refuses to attach, and checks the
 * value that each call falls back to.
 */
namespace Skyvantor.Tests;

/// <summary>The maker's library through a bridge that records what it is asked.</summary>
public sealed class NativeBridgeTests : EngineTest
{
    [Fact]
    public void CallsGoToTheLibrarysClassesWithTheContextAndTheInstalledGamesReachTheClient()
    {
        var bridge = new RecordingBridge { Packages = "com.vostra.alpha,com.other.game,com.vostra.beta," };
        GameContent.Install();
        ServiceHost.Native = bridge;
        // The bridge drops com.other.game for its prefix and ends each name with a comma, hence
        // the comma at the end.
        Assert.Equal("com.vostra.alpha,com.vostra.beta,", JarLoader.GetPackageList("com.vostra."));
        Assert.Equal(("com.vostra.vostracore.AppInfo", "GetPackageList", "context", "com.vostra."),
            (bridge.Calls[0].Type, bridge.Calls[0].Method, bridge.Calls[0].Arguments[0], bridge.Calls[0].Arguments[1]));

        JarLoader.DoVibration(1.5f, 0f);
        JarLoader.DoVibration(20f, 2f);
        // The duration arrives as a whole number, 1.5 becoming 1. The strength stays within 1 to
        // 255: 0 is raised to 1, and 2 comes out as 255.
        Assert.Equal([(1L, 1), (20L, 255)],
            bridge.Calls.Where(static call => call.Method == "DoVibrate")
                .Select(static call => ((long)call.Arguments[1]!, (int)call.Arguments[2]!)));

        Scenes.Load(SceneNames.Menu);
        RunFrames(2);
        Assert.Equal(["com.vostra.alpha", "com.vostra.beta"], VXA_Manager.Instance!.installedApps);
        // All the calls above, the menu's included, share one attach.
        Assert.Equal(1, bridge.Attaches);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutTheLibraryOrWhenTheThreadCannotJoinItEveryCallTakesItsFallback(bool hasBridge)
    {
        GameContent.Install();
        // A result of -1 is a refused attach, and null is no bridge at all; both must lead to the
        // same fallbacks.
        ServiceHost.Native = hasBridge ? new RecordingBridge { AttachResult = -1 } : null;
        Assert.Equal("", JarLoader.GetPackageList("com.vostra."));
        Assert.Equal(-1L, JarLoader.GetAppInstallTimestamp());
        Assert.Equal("Unknown", JarLoader.GetSelfPackageName());
        Assert.Equal(96f, JarLoader.GetXDPI());
        Assert.Equal("", JarLoader.GetLaunchIntentExtras());
        JarLoader.SendNotification(1, "main", "title", "body", 60, "star", "icon", true);
        // A refused attach must stop a call before it reaches the library. With no bridge there is
        // no list, and an empty one stands in.
        Assert.Empty((ServiceHost.Native as RecordingBridge)?.Calls ?? []);
    }

    private sealed class RecordingBridge : INativeBridge
    {
        /// <summary>
        /// Left at 0 the attach succeeds, which the first test relies on.
        /// </summary>
        public int AttachResult { get; init; }

        public string Packages { get; init; } = "";

        public int Attaches { get; private set; }

        public List<(string Type, string Method, object?[] Arguments)> Calls { get; } = [];

        public int AttachCurrentThread()
        {
            Attaches++;
            return AttachResult;
        }

        public object? CurrentActivity() => "activity";

        public object? ApplicationContext(object activity) => "context";

        /// <summary>
        /// The name itself serves as the class, so both Call methods can record it by casting the
        /// type back to a string.
        /// </summary>
        public object? FindClass(string fullName) => fullName;

        public void Call(object type, string method, params object?[] arguments) =>
            Calls.Add(((string)type, method, arguments));

        public T Call<T>(object type, string method, params object?[] arguments)
        {
            Calls.Add(((string)type, method, arguments));
            // Only the package list gets a real answer. Splitting at the commas leaves an empty
            // last entry, which the length check drops; other methods return the default of T.
            return method == "GetPackageList" ? (T)(object)string.Concat(Packages.Split(',')
                .Where(name => name.Length > 0 && name.StartsWith((string)arguments[1]!, StringComparison.Ordinal))
                .Select(static name => name + ",")) : default!;
        }
    }
}
