namespace Skyvantor.Game.Services;

/// <summary>
/// Tells the maker's statistics server once a process whether this is the first launch on the device, and on the
/// first one schedules three notifications that invite the player back.
/// </summary>
public sealed class STATQZ_Manager : Component
{
    /// <summary>The statistics server's scheme and host; empty, no ping is sent.</summary>
    public const string HostSetting = "SKYVANTOR_STATS_HOST";

    public const string FirstLaunchKey = "FirstLaunchQZ";
    public const string Title = "ZNTR : New vehicle!";
    public const string Text = "A new fantastic vehicle is available!";

    /// <summary>A ping is a line of text; its answer is not read.</summary>
    private const int MostReplyBytes = 16 * 1024;

    private static readonly int[] daysToNotices = [1, 6, 12];
    private static readonly Colour IconColour = new(0f, 0.6f, 1f, 1f);

    public string GameId = "orvanta";
    public bool isDebug;

    public void SendStat(bool isNewPlayer)
    {
        string query = isNewPlayer ? "?do=new&type=" : "?do=visit&type=";
        if (Application.Setting(HostSetting) is { Length: > 0 } host)
        {
            Run(GetList(host.TrimEnd('/') + "/heli/version.php" + query + GameId, isNewPlayer));
        }
    }

    public IEnumerator<Wait> GetList(string uri, bool isNewPlayer)
    {
        if (ServiceHost.Web is not { } web)
        {
            yield break;
        }

        Task<WebReply> request = web.Get(uri, MostReplyBytes);
        while (!request.IsCompleted)
        {
            yield return Wait.Frame;
        }

        ShowInfo(request.Result.IsError
            ? $"Error : {request.Result.Error}"
            : $"OK - NewPlayer : {(isNewPlayer ? "True" : "False")}");
    }

    public void SendNotif()
    {
        var notice = new Notice(Title, Text, "star", IconColour);
        foreach (int days in daysToNotices)
        {
            ServiceHost.Notifications?.Schedule(notice, TimeSpan.FromDays(days));
        }
    }

    public void ShowInfo(string msg)
    {
        if (isDebug)
        {
            Log.Info($"STATQZ_Manager {msg}");
        }
    }

    protected override void OnWake()
    {
        if (Preferences.GetInt(FirstLaunchKey) != 0)
        {
            SendStat(false);
            return;
        }

        Preferences.SetInt(FirstLaunchKey, 1);
        Preferences.Save();
        SendStat(true);
        SendNotif();
    }
}
