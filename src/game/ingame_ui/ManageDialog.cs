/*
 * Switches the world's canvases between play, modal panels, vehicle selection and the shop. The
 * show methods for panels go through ShowModal, which swaps the in-game canvas and controls for
 * the menu, while selection and shop have their own paths. OnCickShopBT also stops the world and
 * stores the step to return to, so opening and closing must pair up. OnWake publishes this object
 * in Config, and OnStart sets the first state of the canvases, the prompts and the coin display.
 */
namespace Skyvantor.Game.InGameUi;

/// <summary>Owns the world's canvases, and decides which of them shows.</summary>
public sealed partial class ManageDialog : Component
{
    public const string AchievementTemplate = "Achievement";

    private const float AchievementAfterSeconds = 3f;

    public required SceneObject CanvasUI;

    /// <summary>Carries the modal panels.</summary>
    public required SceneObject CanvasMenu;

    public required SceneObject CanvasIngame;
    public required SceneObject CanvasShop;
    public required SceneObject CanvasSelection;
    public required SceneObject PauseUI;
    public required SceneObject LostUI;
    public required SceneObject WinUI;
    public required SceneObject LoadingMission;
    public required SceneObject PauseLowFpsUI;
    public required LostGui myLostGui;
    public required WinGui myWinGui;
    public required LoadingMissionGui myLoadingGui;
    public required SelectionUI mySelection;
    public required PauseGui pauseMenu;
    public required SceneObject Nextmission;
    public required TextWidget txtStarsMenu;
    public required TextWidget txtCashMenu;
    public required MapGui myMap;
    public required MissionGui myMissionGui;
    public bool activeAchievement;

    /// <summary>A blink to black and back, over the start of a mission.</summary>
    public Template? goFade;

    public override int Order => RunOrder.Manager;

    /// <summary>
    /// Nothing here watches the purse, so code that changes stars or coins has to call this for the
    /// display to follow.
    /// </summary>
    public void RefreshCoinUI()
    {
        txtStarsMenu.Text = Purse.StarsText;
        txtCashMenu.Text = Utils.FormatSpaceNumber(Config.COINS);
    }

    public void showPause(bool yes) => ShowModal(PauseUI, yes);

    public void showLoadingMission(bool yes) => ShowModal(LoadingMission, yes);

    public void showLost(bool yes) => ShowModal(LostUI, yes);

    public void showPauseLowFps(bool yes) => ShowModal(PauseLowFpsUI, yes);

    /// <summary>
    /// Closing the panel also re-reads the totals, which may have changed while the in-game canvas
    /// was hidden.
    /// </summary>
    public void showWin(bool yes)
    {
        ShowModal(WinUI, yes);
        if (!yes)
        {
            RefreshCoinUI();
        }
    }

    /// <summary>
    /// Shares CanvasMenu with the modal panels but, unlike ShowModal, leaves those panels and
    /// CanvasAllControl as they are.
    /// </summary>
    public void showSelectionUI(bool yes)
    {
        if (yes)
        {
            Config.MyCamera.PlaySwitchSound();
        }

        CanvasMenu.SetActive(yes);
        CanvasIngame.SetActive(!yes);
        CanvasSelection.SetActive(yes);
        mySelection.showSelection(yes);
    }

    public void OnCickShopBT(bool yes)
    {
        // Ignores a request for the state already in force. Without this, a second opening would
        // store stepShop as LastStep, and closing would then return to the shop's step;
        // Standstill's Begin and End would also lose their pairing.
        if (yes == (Config.Step == Config.stepShop))
        {
            return;
        }

        if (yes)
        {
            Standstill.Begin();
            (Config.LastStep, Config.Step) = (Config.Step, Config.stepShop);
            showShop(true);
        }
        else
        {
            Standstill.End();
            Config.Step = Config.LastStep;
            showShop(false);
            // Coins and the selection list are both re-read, as a visit to the shop may have
            // altered what they show.
            RefreshCoinUI();
            mySelection.RefreshList();
        }
    }

    public void showShop(bool yes)
    {
        CanvasShop.SetActive(yes);
        // Routes the shop's own close button through OnCickShopBT(false), so that the step and the
        // standstill are restored too.
        CanvasShop.Get<ShopUI>().OnCloseCallback = OnCickShopHideCallback;
    }

    public void OnCickShopHideCallback() => OnCickShopBT(false);

    public void OnCickPauseBT() => pauseMenu.askForPause();

    public void OnCickGarageBT() => Scenes.Load(SceneNames.Garage);

    /// <summary>
    /// Passing true needs Registry.CurrentMission to be set, because MissionGui reads its type to
    /// choose the panels.
    /// </summary>
    public void ActiveMission(bool isMission)
    {
        myMap.ActiveMission(isMission);
        myMissionGui.ActiveMission(isMission);
        Nextmission.SetActive(!isMission);
        if (!isMission)
        {
            Nextmission.Get<NextMission>().RefreshMission();
        }
    }

    public void OnClickMapBT()
    {
        // Must come before isMaxMap is read below, since the click may change the map's size. The
        // next goal shows only if there is one, no mission step runs and the map is not at its
        // largest.
        myMap.OnClick();
        bool hasGoal = Nextmission.Get<NextMission>().currentMission is not null;
        Nextmission.SetActive(hasGoal && Config.MissionStep == Config.mstepNone && !myMap.isMaxMap);
    }

    public void showAchievement() => Delay(ShowAchievmentNow, AchievementAfterSeconds);

    public void ShowAchievmentNow()
    {
        activeAchievement = true;
        Template.Named(AchievementTemplate).Instantiate();
    }

    /// <summary>
    /// Clears only the flag; the popup made by ShowAchievmentNow is not touched here.
    /// </summary>
    public void hideAchievment() => activeAchievement = false;

    protected override void OnWake() => Config.MyManageDialog = this;

    protected override void OnStart()
    {
        CanvasUI.SetActive(true);
        CanvasMenu.SetActive(false);
        CanvasIngame.SetActive(true);
        CanvasShop.SetActive(false);
        CanvasSelection.SetActive(false);
        Registry.FreeflightVehicleDistance = NotCounted;
        // Takes effect because the status starts as UnknownPrompt, so the buttons begin in a known
        // state.
        GetInOutCarUI(NoPrompt);
        RefreshCoinUI();
    }

    private void ShowModal(SceneObject shown, bool yes)
    {
        // Sets all five panels each time, so two can never be left open together by these calls.
        // When yes is false every one closes, whichever was named: showLost(false) also closes an
        // open pause panel.
        foreach (SceneObject panel in (SceneObject[])[PauseUI, LostUI, WinUI, LoadingMission, PauseLowFpsUI])
        {
            panel.SetActive(yes && panel == shown);
        }

        CanvasMenu.SetActive(yes);
        CanvasIngame.SetActive(!yes);
        Controls.CanvasAllControl.SetActive(!yes);
    }
}
