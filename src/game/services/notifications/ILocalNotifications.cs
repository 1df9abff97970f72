namespace Skyvantor.Game.Services;

/// <summary>Notifications that wait for their time, kept by the device across launches.</summary>
public interface ILocalNotifications
{
    void Schedule(Notice notice, TimeSpan after);

    /// <summary>Those whose time has come, each given once.</summary>
    IReadOnlyList<Notice> TakeDue(DateTime now);
}
