/*
 * Pauses and resumes the game and edits the control and quality settings. askForPause is a toggle:
 * it keeps the running step in Config.LastStep, brings the widgets up to date and shows the panel,
 * and the next call puts the step back. The setting handlers change Config, store the value in
 * Preferences and apply it at once, so there is nothing to confirm on resuming. Home and garage
 * both leave through OnClickMenu.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>The pause dialog, with the settings for controls and quality.</summary>
public sealed class PauseGui : Dialog
{
    /// <summary>
    /// Ordered low, medium, high, as ShowQuality finds the text by position.
    /// </summary>
    private static readonly string[] qualityTexts = ["质量 : 低", "质量 : 中", "质量 : 高"];

    public required TextWidget textQuality;
    public required TextWidget textControl;
    public required TextWidget txtRetry;
    public required ImageWidget imgCtrlButton;
    public required ImageWidget imgCtrlGyro;

    // 1 is the selected look, 2 the other.
    public required Sprite ctrlButton1;
    public required Sprite ctrlButton2;
    public required Sprite ctrlGyro1;
    public required Sprite ctrlGyro2;

    public required Toggle optLefthand;
    public required Slider sliderQuality;

    private static bool IsInAirplane => Config.PlayerControl == Config.PlayerControlEnum.Airplane;

    /// <summary>The quality as a place on the slider: 0, a half or 1.</summary>
    private static float QualityShare => Scalar.InverseLerp(Config.qualityLow, Config.qualityHigh, Config.Quality);

    /// <summary>Pauses or resumes, unless another screen holds the game.</summary>
    public void askForPause()
    {
        // These steps have screens of their own; pausing over one would replace LastStep and put
        // the pause panel on top.
        if (Config.Step is Config.stepShop or Config.stepLoadingMission or Config.stepWinMission or Config.stepRefuel
            or Config.stepSelection or Config.stepFinFailed or Config.stepPauseLowFps)
        {
            return;
        }

        AudioClic.Play();
        if (Config.Step == Config.stepPause)
        {
            Standstill.End();
            // A pause taken during the intro camera resumes at stepRotation; any other step
            // resumes as it was.
            Config.Step = Config.LastStep == Config.stepIntroCam ? Config.stepRotation : Config.LastStep;
            Dialogs.showPause(false);
            NextPromotion();
        }
        else
        {
            (Config.LastStep, Config.Step) = (Config.Step, Config.stepPause);
            Standstill.Begin();
            InitPauseDiag();
            Dialogs.showPause(true);
        }
    }

    public void InitPauseDiag()
    {
        imgCtrlGyro.Owner.SetActive(IsInAirplane);
        // Tilt counts only in an airplane. Other vehicles show the button layout, whatever pad
        // mode is stored.
        ShowLayout(tilts: IsInAirplane && Config.PadMode == Config.padTilt);
        optLefthand.IsInteractive =
            Config.PlayerControl is Config.PlayerControlEnum.Car or Config.PlayerControlEnum.Boat;
        optLefthand.IsOn = Config.leftHand;
        sliderQuality.Value = QualityShare;
        ShowQuality();
        txtRetry.Text = Config.MissionStep == Config.mstepInGame ? "重启任务" : "重启";
    }

    public void onClick_ControlGyro(bool save)
    {
        // Without save only the look changes, and the stored mode stays.
        if (save)
        {
            SavePadMode(Config.padTilt);
        }

        ShowLayout(tilts: true);
    }

    public void onClick_ControlButton(bool save)
    {
        // Outside an airplane the press must not overwrite the pad mode chosen for flying.
        if (save && IsInAirplane)
        {
            SavePadMode(Config.padButtons);
        }

        ShowLayout(tilts: false);
    }

    public void onClickOptionLefthand()
    {
        Config.leftHand = optLefthand.IsOn;
        Preferences.SetInt(SaveKeys.LeftHand, Utils.BoolToInt(Config.leftHand));
        Config.MyControl.SetLeftMode();
    }

    public void onClick_Quality()
    {
        // Each third of the slider stands for one quality: 0.2 gives low, 0.5 medium and 0.9 high,
        // and the exact borders count as medium.
        Config.Quality = sliderQuality.Value switch
        {
            < 1f / 3f => Config.qualityLow,
            > 2f / 3f => Config.qualityHigh,
            _ => Config.qualityMedium,
        };
        ShowQuality();
        // Takes the share of 0, a half or 1 worked out from the quality just set, not the slider's
        // raw value.
        Config.MyQuality.SetQuality(QualityShare);
        Preferences.SetInt(SaveKeys.Quality, Config.Quality);
        Preferences.Save();
    }

    public void onClick_Resume() => askForPause();

    public void onClick_Retry()
    {
        // Resumes first, so that GiveUp meets the step from before the pause. As this is a toggle,
        // it relies on the game being paused.
        askForPause();
        Config.myMissionManager.GiveUp("You have decided to respawn");
    }

    public void onClick_Home() => OnClickMenu();

    public void onClick_Garage() => OnClickMenu();

    private static void SavePadMode(int mode)
    {
        Config.PadMode = mode;
        Preferences.SetInt(SaveKeys.Pad, mode);
        Preferences.Save();
    }

    private void ShowLayout(bool tilts)
    {
        imgCtrlButton.Sprite = tilts ? ctrlButton2 : ctrlButton1;
        imgCtrlGyro.Sprite = tilts ? ctrlGyro1 : ctrlGyro2;
        textControl.Text = tilts ? "Control : Gyro" : "控制 : 按钮";
        // Reached from InitPauseDiag too, so the pad is also set each time the dialog opens.
        Config.MyControl.SetPad();
    }

    /// <summary>
    /// The share of 0, a half or 1 doubles to the index 0, 1 or 2.
    /// </summary>
    private void ShowQuality() => textQuality.Text = qualityTexts[Scalar.RoundToInt(QualityShare * 2f)];
}
