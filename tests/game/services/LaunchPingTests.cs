/*
 * Launches the game repeatedly against a local server and reads which pings it sent and which
 * toasts stand on the stage. The constructor points the host setting at that server before any
 * launch. Pings arrive in their own time, so the tests wait with Until on the request count.
 */
namespace Skyvantor.Tests;

/// <summary>The launch ping against a web server on loopback, and the notifications of the first launch.</summary>
public sealed class LaunchPingTests : ServiceTest
{
    private const string PingPath = "/heli/version.php";

    public LaunchPingTests()
    {
        Settings[STATQZ_Manager.HostSetting] = Server.Address;
        Server.Answer(PingPath, "ok");
    }

    private static string[] Toasts => [.. Stage.FindAll<Toast>().Select(static toast => toast.toastText.Text)];

    [Fact]
    public void TheFirstLaunchPingsNewAndLaterOnesVisitAndEachDueNotificationIsToastedOnce()
    {
        Launch();
        Until("the first ping", () => Server.Requests.Count == 1);
        Assert.Equal($"{PingPath}?do=new&type=orvanta", Server.Requests.Single());
        // The first launch must already be written to the stored preferences, since that record
        // makes the next ping a visit.
        Assert.Contains(STATQZ_Manager.FirstLaunchKey, System.Text.Encoding.UTF8.GetString(
            DataFolder.Read("preferences.json")!));
        Assert.Empty(Toasts);

        (TimeSpan After, int Toasted)[] launches =
            [(TimeSpan.FromDays(2), 1), (TimeSpan.Zero, 0), (TimeSpan.FromDays(11), 2), (TimeSpan.FromDays(30), 0)];
        foreach ((TimeSpan after, int toasted) in launches)
        {
            // Counted before the launch, so that the wait is for this launch's ping and not an
            // earlier one.
            int pings = Server.Requests.Count;
            Launch(after);
            Until("a later ping", () => Server.Requests.Count == pings + 1);
            Assert.Equal($"{PingPath}?do=visit&type=orvanta", Server.Requests.Last());
            RunFrames(2);
            // Two toasts are due at the return after 11 days; the launch with no gap and the last
            // one show none.
            Assert.Equal(toasted, Toasts.Length);
            Assert.All(Toasts, static text => Assert.Contains(STATQZ_Manager.Text, text));
        }
    }

    [Fact]
    public void APingThatFailsIsNotRepeatedAsNew()
    {
        // The server refuses the ping, yet the second launch still reports a visit: being launched
        // is what counts, not being answered.
        Server.Answer(PingPath, "", status: 404);
        Launch();
        Until("the first ping", () => Server.Requests.Count == 1);
        Launch();
        Until("the second ping", () => Server.Requests.Count == 2);
        Assert.EndsWith("do=visit&type=orvanta", Server.Requests.Last());
    }
}
