/*
 * Reports a loss at once but shows its panel later, so that the crash can be watched.
 * showLost(true) logs, plays the sound and delays ShowLostDialog, which picks the mission or the
 * free flight panel. The three buttons go through Leave, which respawns and then closes by
 * showLost(false).
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>Says why a ride or a mission failed, and offers the ways back.</summary>
public sealed class LostGui : Dialog
{
    private const float WatchCrashSeconds = 3f;

    public required SceneObject goLostMission;
    public required SceneObject goLostSimple;
    public required SoundSource audioLost;
    public required TextWidget txtExplication;

    private bool wasMission;

    public void showLost(bool yes, bool wasmission)
    {
        if (!yes)
        {
            Dialogs.showLost(false);
            ShowInt();
            return;
        }

        // Kept in a field because the panel is chosen only after the delay.
        wasMission = wasmission;
        string what = wasMission ? $"Mission {Config.MyKestrune.CurrentMission?.Id}" : "Freeflight crash";
        FirebaseAnalyticsManager.LogEvent("Failed", what);
        audioLost.Play();
        // LostDirectShow skips the 3 s wait for one loss; it is cleared below, so the next waits
        // again unless it is set anew.
        Delay(ShowLostDialog, Config.LostDirectShow ? 0f : WatchCrashSeconds);
        Config.LostDirectShow = false;
    }

    /// <summary>Reads the text only now, as a vehicle writes its own after its pilot has reported the loss.</summary>
    public void ShowLostDialog()
    {
        // The game may have left the failed step during the wait, and then the panel must not
        // open.
        if (Config.Step != Config.stepFinFailed)
        {
            return;
        }

        Dialogs.showLost(true);
        goLostMission.SetActive(wasMission);
        goLostSimple.SetActive(!wasMission);
        txtExplication.Text = Config.MyKestrune.LostExplication;
        Preferences.Save();
    }

    public void OnClickRespawn() => Leave();

    public void OnClickRetryMission() => Leave(retryMission: true);

    public void OnClickNextMission() => Leave(nextMission: true);

    private void Leave(bool retryMission = false, bool nextMission = false)
    {
        AudioClic.Play();
        Config.myMissionManager.Respawn(retryMission, init: false, nextMission);
        showLost(false, false);
    }
}
