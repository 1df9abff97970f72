/*
 * Shows the coming mission's goals while a short count runs, then offers the button that starts
 * it. showLoadingMission(true) hides the flight canvases and delays ShowDialog, which fills the
 * texts and starts the count in OnFrame. Launching begins the mission and leaves a routine to
 * close the dialog, while aborting respawns and closes at once.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>The briefing before a mission.</summary>
public sealed class LoadingMissionGui : StarsDialog
{
    public const float OpensAfterSeconds = 0.8f;

    private const float GoAfterSeconds = 3.8f;
    private const float DotSeconds = 0.2f;
    private const int FramesToClose = 3;

    private static readonly string[] loadingTexts = ["加载中", "加载中.", "加载中..", "加载中...", "加载中..", "加载中."];

    public required TextWidget txtMissionName;
    public required TextWidget txtMissionDesc;
    public required TextWidget Loading;
    public required SceneObject BtGo;
    public required SoundSource audioLoading;

    private float countLoading;

    public void showLoadingMission(bool yes)
    {
        if (yes)
        {
            Delay(ShowDialog, OpensAfterSeconds);
            Dialogs.CanvasIngame.SetActive(false);
            Config.MyControl.CanvasAllControl.SetActive(false);
            return;
        }

        // Closing within the opening delay must drop the pending call, or the briefing would open
        // afterwards.
        CancelDelayed(ShowDialog);
        Enabled = false;
        Dialogs.showLoadingMission(false);
        NextPromotion();
        admobController?.hideAd();
    }

    public void ShowDialog()
    {
        MissionOne mission = Config.MyKestrune.CurrentMission!;
        Dialogs.showLoadingMission(true);
        audioLoading.Play();
        admobController?.showAd();
        txtMissionName.Text = $"任务 #{mission.Id}";
        txtMissionDesc.Text = mission.Desc;
        SetCoins(mission.CashPrice);
        ShowGoals(mission, MissionOne.BestStars(mission.Id));
        // In debug the count starts at its end, so the button comes with the first counted frame.
        countLoading = Config.DEBUG ? GoAfterSeconds : 0f;
        // This also enables the component, without which OnFrame would not count.
        ShowReady(false);
    }

    public void onClickLaunchMission()
    {
        if (Config.MissionStep == Config.mstepLoading)
        {
            Config.myMissionManager.BeginMission();
            Run(CloseOnceRunning());
        }
    }

    public void onClickAbort()
    {
        Config.myMissionManager.Respawn(retryMission: true, init: false, nextMission: false);
        showLoadingMission(false);
    }

    protected override void OnWake() => Enabled = false;

    protected override void OnFrame()
    {
        countLoading += Clock.FrameTime;
        // Each text stays 0.2 s and the six repeat every 1.2 s: at 1.5 s the step is 7, and 7 % 6
        // picks index 1, one dot.
        Loading.Text = loadingTexts[(int)(countLoading / DotSeconds) % loadingTexts.Length];
        if (countLoading >= GoAfterSeconds)
        {
            // Ends the count as well, since ShowReady(true) disables the component.
            ShowReady(true);
        }
    }

    private void ShowReady(bool isReady)
    {
        BtGo.SetActive(isReady);
        Loading.Owner.SetActive(!isReady);
        Enabled = !isReady;
    }

    /// <summary>The dialog hides the first frames, in which the mission sets itself up.</summary>
    private IEnumerator<Wait> CloseOnceRunning()
    {
        for (int i = 0; i < FramesToClose; i++)
        {
            yield return Wait.Frame;
        }

        // The frames alone are not enough: the dialog stays up for as long as the game is still
        // paused.
        yield return Wait.Until(static () => Config.Step != Config.stepPause);
        showLoadingMission(false);
    }
}
