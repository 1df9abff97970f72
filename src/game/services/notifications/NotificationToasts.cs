namespace Skyvantor.Game.Services;

/// <summary>A notification that came due while the game was closed is shown once, as a toast, at the next launch.</summary>
public sealed class NotificationToasts : Component
{
    protected override void OnStart()
    {
        foreach (Notice notice in ServiceHost.Notifications?.TakeDue(Clock.UtcNow) ?? [])
        {
            ToastManager.Show($"{notice.Title}\n<size=16>{notice.Text}</size>");
        }
    }
}
