/*
 * Registers the manager in Config on wake, so that static callers reach it without a reference of
 * their own.
 */
namespace Skyvantor.Game.Core;

public sealed class ToastManager : Component
{
    public required Template ToastPrefab;

    public override int Order => RunOrder.Manager;

    /// <summary>Shows a toast if the scene has a manager.</summary>
    public static void Show(string msg)
    {
        if (Config.myToast.Exists())
        {
            Config.myToast.showToast(msg);
        }
    }

    /// <summary>
    /// The copy isn't tracked here: its Toast destroys it after 3.5 real seconds, so quick calls
    /// can overlap.
    /// </summary>
    public void showToast(string msg) => ToastPrefab.Instantiate().Get<Toast>().toastText.Text = msg;

    protected override void OnWake() => Config.myToast = this;
}
