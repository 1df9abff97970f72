/*
 * Switches between the menu's screens and fills in the player's figures. Every change of screen
 * goes through SelectUi, which hides all the screens, lets Show light the chosen one and run its
 * side effects, and then records its name in StepDraw for OnBackKey. OnStart opens either the
 * splash coroutine, which waits for an advert, or the menu itself. OnFrame watches the Escape key
 * and drives the loading count, and the music's position is carried in Config.
 */
namespace Skyvantor.Game.Menus;

/// <summary>The front door: its screens, the player's figures, the options and the way into the world.</summary>
public sealed partial class Menu46 : Component
{
    public const string ScreenMenu = "Menu";
    public const string ScreenAbout = "About";
    public const string ScreenOption = "Option";
    public const string ScreenBuy = "Buy";
    public const string ScreenSplash = "SplashLoading";
    public const string ScreenLoading = "Loading";
    public const string ScreenConsent = "AdUnpersonalised";
    public const string ScreenQuit = "Quit";
    public const string ScreenNone = "None";
    public const string ScreenDebug = "Debug";

    private const float SplashSeconds = 4.5f;

    /// <summary>The cross-promotion slots of the menu's own screen and of the screens on the way out of it.</summary>
    private const int MenuPromotionSlot = 1;
    private const int BackscreenPromotionSlot = 2;

    public required TextWidget txtMission;
    public required TextWidget txtFlighttime;
    public required TextWidget txtDistance;
    public required TextWidget txtBonusstars;
    public required TextWidget txtStars;
    public required TextWidget txtCash;
    public required TextWidget txtFlightStatsMenu;
    public required TextWidget txtStarsMenu;
    public required TextWidget txtMissionMenu;
    public required TextWidget txtCashMenu;

    public required SceneObject uiMenu;
    public required SceneObject uiOption;
    public required SceneObject uiAbout;
    public required SceneObject uiPub;
    public required ShopUI uiBuy;
    public required SceneObject uiAdUnpersonalised;
    public required SceneObject uiLoading;
    public required SceneObject uiMissionInfo;
    public required SceneObject uiSplashLoading;
    public required SceneObject uiDebug;

    public required ImageWidget background;
    public required Colour background1;
    public required Colour background2;

    public required Toggle optSound;
    public required Toggle optLefthand;
    public required Toggle optGreenBlood;

    public required SceneObject my3DModel;
    public required SceneObject my3DClouds;

    /// <summary>The menu's music.</summary>
    public required SoundSource music;

    /// <summary>
    /// The name last given to SelectUi, empty until the first call; OnBackKey decides by it.
    /// </summary>
    public string StepDraw = "";

    private SoundSource? audioClic;

    public override int Order => RunOrder.Normal;

    public void SelectUi(string ui)
    {
        // A new screen has to be added to this list as well as to Show, or it would stay visible
        // under the next one.
        foreach (SceneObject screen in (ReadOnlySpan<SceneObject>)
            [uiMenu, uiOption, uiAbout, uiPub, uiAdUnpersonalised, uiLoading, uiMissionInfo, uiSplashLoading,
                uiBuy.Owner, my3DModel, my3DClouds, uiDebug])
        {
            screen.SetActive(false);
        }

        Show(ui);
        StepDraw = ui;
    }

    public void SetUIScreen()
    {
        // A mission counts as won once its best result is at least one star; ids run from 1 to
        // NbMission.
        int won = Enumerable.Range(1, Config.NbMission).Count(static id => MissionOne.BestStars(id) > 0);
        string missions = ScoreLines.With($"任务完成 : <color=lime> {won} / {Config.NbMission}</color>");
        string stars = $"{Config.STARS} / {Config.NbStars}";
        string distance = Config.StatDistance.ToText("F1");
        string time = Utils.FormatSecondsHM(Config.StatTimeflight);
        string cash = Utils.FormatSpaceNumber(Config.COINS);
        (txtMission.Text, txtMissionMenu.Text) = (missions, missions);
        (txtStars.Text, txtStarsMenu.Text) = (stars, stars);
        txtDistance.Text = ScoreLines.With($"距离 :  <color=orange>{distance} km</color>");
        txtFlighttime.Text = ScoreLines.With($"飞行时间 :  <color=orange>{time}</color>");
        (txtCash.Text, txtCashMenu.Text) = (cash, cash);
        txtBonusstars.Text =
            ScoreLines.With($"隐藏星星 :  <color=orange>{Preferences.GetInt(SaveKeys.FoundStars)} / 90</color>");
        txtFlightStatsMenu.Text = ScoreLines.With(
            $"飞行时间 : <color=orange>{time}</color>  |  距离 : <color=orange>{distance} km</color>");
    }

    public void onClickOption() => ClickAndSelect(ScreenOption);

    public void onClickAbout() => ClickAndSelect(ScreenAbout);

    public void onClickBack() => ClickAndSelect(ScreenMenu);

    public void onClickQuitNo()
    {
        ClickAndSelect(ScreenMenu);
        // The quit screen refreshed the banners for BackscreenPromotionSlot, so the menu's own
        // slot is asked for again on the way back.
        VXA_Manager.RefreshBanners(0, MenuPromotionSlot, false, null);
    }

    /// <summary>
    /// Plays no click itself, because activating the shop opens its first page, and ShowPage
    /// already plays one.
    /// </summary>
    public void onClickBuy() => SelectUi(ScreenBuy);

    /// <summary>The developer's screen, which the hidden activator opens.</summary>
    public void OnClickDebug() => ClickAndSelect(ScreenDebug);

    public void onClickQuitYes() => Application.Quit();

    protected override void OnWake()
    {
        // Only the toggles' marks: their handlers would save and click, and the click is not there yet.
        optLefthand.IsOn = Config.leftHand;
        optSound.IsOn = Config.muteAll;
        optGreenBlood.IsOn = Config.greenBlood;
        StepLoading = LoadingIdle;
    }

    protected override void OnStart()
    {
        // Only lifts a pause; for a muted player the mixer is left as it stands.
        if (!Config.muteAll)
        {
            Mixer.IsPaused = false;
        }

        audioClic = Config.MyAudioClic;
        if (Config.MyAdmob.Exists() && Config.MyAdmob.showFirstInt)
        {
            // Cleared before the coroutine runs, so the next start of the menu takes the other
            // branch and skips the splash.
            Config.MyAdmob.showFirstInt = false;
            Run(SplashLoadingInt());
        }
        else
        {
            SelectUi(ScreenMenu);
            ShowInterstitial();
        }

        SetUIScreen();
    }

    protected override void OnFrame()
    {
        if (Keyboard.WentDown(Key.Escape))
        {
            OnBackKey();
        }

        if (StepLoading == LoadingCounting)
        {
            CountLoading();
        }
    }

    /// <summary>
    /// Reasserts the mute when the application returns, so sound stays off even if the mixer was
    /// resumed meanwhile.
    /// </summary>
    protected override void OnApplicationPaused(bool isPaused)
    {
        if (!isPaused && Config.muteAll)
        {
            Mixer.IsPaused = true;
        }
    }

    /// <summary>
    /// Steps back according to StepDraw: the menu leads to the quit screen, and screens without a
    /// case of their own, the quit screen included, lead to the menu.
    /// </summary>
    private void OnBackKey()
    {
        switch (StepDraw)
        {
            case ScreenMenu:
                ClickAndSelect(ScreenQuit);
                break;
            case ScreenLoading:
                // Null once play has been pressed and the load released, when there is nothing
                // left to abort.
                if (loadingLevel is not null)
                {
                    OnClickPlayAbort();
                }

                break;
            // Consent has to be answered with its own button, and the splash ends by itself: its
            // coroutine would still pick a screen after an early exit.
            case ScreenConsent or ScreenSplash:
                break;
            default:
                ClickAndSelect(ScreenMenu);
                break;
        }
    }

    private void Show(string ui)
    {
        switch (ui)
        {
            case ScreenMenu:
                ShowAll(background1, my3DModel, my3DClouds, uiMenu, uiMissionInfo);
                FirebaseAnalyticsManager.LogScreen("Main Menu");
                PlayMusic();
                // Coins may have been earned in the shop, so the cash is written again on each
                // return; the other figures keep what SetUIScreen gave them.
                txtCashMenu.Text = Utils.FormatSpaceNumber(Config.COINS);
                break;
            case ScreenAbout:
                ShowAll(background2, uiAbout);
                FirebaseAnalyticsManager.LogScreen("About");
                break;
            case ScreenOption:
                ShowAll(background2, uiOption);
                FirebaseAnalyticsManager.LogScreen("Option");
                break;
            case ScreenBuy:
                ShowAll(background2, uiBuy.Owner);
                // Must come after ShowAll: activating the shop runs its OnEnabled, which sets the
                // callback to null. Subscribing earlier would lose the handler, and that same
                // reset keeps handlers from piling up over repeated visits.
                uiBuy.OnCloseCallback += onClickBack;
                break;
            case ScreenSplash:
                ShowAll(background2, uiSplashLoading);
                break;
            case ScreenLoading:
                ShowAll(background2, uiLoading);
                VXA_Manager.RefreshBanners(0, BackscreenPromotionSlot, false, null);
                // Runs after the shared screen is active, and starts the background load and the
                // count that OnFrame continues.
                StartLoading();
                break;
            case ScreenConsent:
                ShowAll(background2, uiAdUnpersonalised);
                break;
            case ScreenDebug:
                ShowAll(background2, uiDebug);
                FirebaseAnalyticsManager.LogScreen("Debug");
                break;
            case ScreenQuit:
                ShowAll(background2, uiPub);
                VXA_Manager.RefreshBanners(0, BackscreenPromotionSlot, false, null);
                FirebaseAnalyticsManager.LogScreen("Backscreen");
                break;
            case ScreenNone:
                // Only the ground is coloured; SelectUi has already hidden everything else.
                background.Colour = background1;
                break;
        }
    }

    private void ShowAll(Colour ground, params ReadOnlySpan<SceneObject> shown)
    {
        background.Colour = ground;
        foreach (SceneObject each in shown)
        {
            each.SetActive(true);
        }
    }

    private void PlayMusic()
    {
        // Music that is already playing is left alone, so moving between screens does not restart
        // it.
        if (!music.IsPlaying && !Config.muteMusic)
        {
            music.Play();
            // Wraps the saved position into the clip: 130 seconds in a 60-second clip resumes at
            // 10. A missing clip or one shorter than a second counts as 1, which avoids a
            // remainder by zero.
            music.Time = Config.AudioTime % MathF.Max(music.Clip?.Length ?? 1f, 1f);
        }
    }

    private void ClickAndSelect(string ui)
    {
        Click();
        SelectUi(ui);
    }

    private void Click() => audioClic?.Play();

    /// <summary>
    /// Holds the splash until the advert controller's check turns true or 4.5 seconds have passed,
    /// then goes on to the menu or to the consent screen.
    /// </summary>
    private IEnumerator<Wait> SplashLoadingInt()
    {
        SelectUi(ScreenSplash);
        float wait = SplashSeconds;
        while (wait > 0f && !Config.MyAdmob.isloadingInterstitial())
        {
            wait -= Clock.FrameTime;
            yield return Wait.Frame;
        }

        // Without a yes no advert is shown here; onClickAdUnpersonalised asks for it after the
        // player has chosen.
        if (Config.AdPersonalised)
        {
            Config.MyAdmob.showInterstitial();
            SelectUi(ScreenMenu);
        }
        else
        {
            SelectUi(ScreenConsent);
        }
    }

    /// <summary>At every few menus; returns whether one was shown.</summary>
    public bool ShowInterstitial()
    {
        if (!Config.MyAdmob.Exists())
        {
            return false;
        }

        // The advert is tried only when the counter is a multiple of PubHz, which must not be 0.
        bool isShown = Config.nbMissionMenu % Config.PubHz == 0 && Config.MyAdmob.showInterstitial();
        // A due advert that was not shown leaves the counter alone, so the next call tries again.
        // With PubHz at 3, a failure at 3 stays at 3, while a success moves to 4, and two further
        // calls bring it to 6, the next due turn.
        if (isShown || Config.nbMissionMenu % Config.PubHz != 0)
        {
            Config.nbMissionMenu++;
        }

        return isShown;
    }
}
