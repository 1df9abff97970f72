/*
 * Loads the free-flight scene behind a timed loading screen and handles the options, the advert
 * consent and the outside links. StartLoading begins the load but holds it back; CountLoading,
 * called from OnFrame while StepLoading is LoadingCounting, moves the label until the go button
 * appears. OnClickPlay or OnClickPlayAbort then releases the load and forgets it. The option
 * handlers copy a toggle into Config and save it to the preferences.
 */
namespace Skyvantor.Game.Menus;

// The loading screen, the consent screen, the options and the links out.
public sealed partial class Menu46
{
    public const int LoadingIdle = 0;
    public const int LoadingCounting = 1;
    public const int LoadingGoShown = 2;

    /// <summary>The settings that hold the links out; the README lists them. Empty, a link says it is not set.</summary>
    public const string FacebookSetting = "SKYVANTOR_FACEBOOK_LINK";
    public const string YoutubeSetting = "SKYVANTOR_YOUTUBE_LINK";
    public const string InstagramSetting = "SKYVANTOR_INSTAGRAM_LINK";
    public const string StoreSetting = "SKYVANTOR_STORE_LINK";

    public const string LinkNotSetToast = "链接未设置 <size=16>No link is set</size>";

    /// <summary>
    /// The go button waits for this time only and does not look at the load's progress, so after a
    /// press BtPleasewait may stay up until the world is ready.
    /// </summary>
    private const float GoAfterSeconds = 3.8f;
    private const float DotSeconds = 0.2f;

    private static readonly string[] loadingTexts = ["加载中", "加载中.", "加载中..", "加载中...", "加载中..", "加载中."];

    /// <summary>Static, so that the world's load outlives the menu.</summary>
    private static SceneLoad? loadingLevel;

    public required TextWidget Loading;
    public required SceneObject BtGo;
    public required SceneObject BtPleasewait;
    public required SceneObject BtHome;

    public required SceneObject personalisationCheckboxGO;
    public required SceneObject personalisationAgreeTxt;
    public required SceneObject personalisationDisagreeTxt;
    public required Toggle personalisationToggle;

    public bool personalisationAgree = true;

    public int StepLoading;
    public int StepLoadingLabel;

    private float countLoading;
    private float countLoading2;
    private bool showAdmobNow;

    /// <summary>
    /// Turns a failed Exists() into a plain null, so that callers can use the ?. operator.
    /// </summary>
    private static AdmobController? Adverts => Config.MyAdmob.Exists() ? Config.MyAdmob : null;

    /// <summary>Turns to the loading screen, clearing any toast, which would lie over its title.</summary>
    public void OnClickLoading()
    {
        Stage.FindAll<Toast>().ForEach(static toast => toast.Owner.Destroy());
        SelectUi(ScreenLoading);
    }

    public void OnClickPlay()
    {
        Adverts?.hideAd();
        loadingLevel?.MayShow = true;
        // With the field cleared, OnBackKey no longer aborts: once play is pressed, the back key
        // does nothing on this screen.
        loadingLevel = null;
        BtGo.SetActive(false);
        BtHome.SetActive(false);
        BtPleasewait.SetActive(true);
    }

    public void OnClickPlayAbort()
    {
        Adverts?.hideAd();
        // The field is static, so the held load must be released and forgotten here, or it would
        // outlive this menu.
        loadingLevel?.MayShow = true;
        loadingLevel = null;
        Scenes.Load(SceneNames.Menu);
    }

    public void onClickOptionSound()
    {
        // A ticked optSound means muted, which is also how OnWake sets it.
        Config.muteAll = optSound.IsOn;
        Click();
        Preferences.SetInt(SaveKeys.MuteAll, Utils.BoolToInt(Config.muteAll));
        Mixer.IsPaused = Config.muteAll;
        // With sound on, the click is heard even while the mixer is paused; muting withdraws that
        // exemption, so the pause silences it too.
        Config.MyAudioClic?.IgnoresPause = !Config.muteAll;
        Preferences.Save();
    }

    public void onClickOptionLefthand()
    {
        Config.leftHand = optLefthand.IsOn;
        Click();
        Preferences.SetInt(SaveKeys.LeftHand, Utils.BoolToInt(Config.leftHand));
        Preferences.Save();
    }

    public void onClickGreenBlood()
    {
        Config.greenBlood = optGreenBlood.IsOn;
        Click();
        Preferences.SetInt(SaveKeys.GreenBlood, Utils.BoolToInt(Config.greenBlood));
        Preferences.Save();
    }

    public void onClickPersonalisationManage() =>
        personalisationCheckboxGO.SetActive(!personalisationCheckboxGO.IsActiveSelf);

    /// <summary>
    /// Keeps the choice in the field and swaps the two texts; nothing reaches Config or the
    /// preferences until onClickAdUnpersonalised.
    /// </summary>
    public void onClickPersonalisationCheckbox()
    {
        personalisationAgree = personalisationToggle.IsOn;
        personalisationAgreeTxt.SetActive(personalisationAgree);
        personalisationDisagreeTxt.SetActive(!personalisationAgree);
    }

    public void onClickAdUnpersonalised()
    {
        // A yes lets SplashLoadingInt go straight on to the menu, while a no makes it stop at the
        // consent screen.
        Config.AdPersonalised = personalisationAgree;
        FirebaseAnalyticsManager.LogEvent("Consent", personalisationAgree ? "Consent YES" : "Consent NO");
        Preferences.SetInt(SaveKeys.AdPersonalised, Utils.BoolToInt(personalisationAgree));
        Preferences.Save();
        if (Config.DEBUG)
        {
            Log.Info($"PA : {(personalisationAgree ? "yes" : "no")}");
        }

        Adverts?.showInterstitial();
        SelectUi(ScreenMenu);
    }

    public void onClickQuitRate()
    {
        if (Preferences.GetInt(SaveKeys.AlreadyRated) == 0)
        {
            Preferences.SetInt(SaveKeys.AlreadyRated, 1);
            Preferences.Save();
        }

        Click();
        FirebaseAnalyticsManager.LogEvent("Rate", "Rate the game");
        OpenLink(StoreSetting);
    }

    public void onClickFB() => OpenSocial("Facebook", FacebookSetting);

    public void onClickYT() => OpenSocial("Youtube", YoutubeSetting);

    public void onClickINSTA() => OpenSocial("Instagram", InstagramSetting);

    /// <summary>Opens the link that the setting names, or says that none is set. Returns whether it opened.</summary>
    public static bool OpenLink(string setting)
    {
        string link = Application.Setting(setting);
        if (link.Length == 0)
        {
            ToastManager.Show(LinkNotSetToast);
            return false;
        }

        // ShopUI relies on this result: it starts timing a follow only when the link opened.
        return Application.OpenLink(link);
    }

    private static void OpenSocial(string network, string setting)
    {
        FirebaseAnalyticsManager.LogEvent(network, $"{network} button");
        OpenLink(setting);
    }

    private void StartLoading()
    {
        // Leaves the advert to the first CountLoading call, which clears the flag, so it is asked
        // for once per loading.
        showAdmobNow = true;
        (countLoading, countLoading2, StepLoading, StepLoadingLabel) = (0f, 0f, LoadingCounting, 0);
        if (music.IsPlaying)
        {
            // PlayMusic takes the tune up again from this position, so it must be read before the
            // music stops.
            Config.AudioTime = music.Time;
        }

        music.Stop();
        BtGo.SetActive(false);
        BtPleasewait.SetActive(false);
        BtHome.SetActive(true);
        Loading.Owner.SetActive(true);
        Loading.Text = loadingTexts[0];
        loadingLevel = Scenes.LoadInBackground(SceneNames.FreeFlight);
        // Held back before any frame can pass, so the world cannot replace the menu until a button
        // releases it.
        loadingLevel.MayShow = false;
    }

    private void CountLoading()
    {
        if (showAdmobNow)
        {
            Adverts?.showAd();
            showAdmobNow = false;
        }

        countLoading += Clock.FrameTime;
        countLoading2 += Clock.FrameTime;
        if (countLoading2 > DotSeconds)
        {
            // Reset to zero rather than reduced by DotSeconds, so a step lasts slightly more than
            // 0.2 seconds.
            countLoading2 = 0f;
            Loading.Text = loadingTexts[StepLoadingLabel];
            // Wraps after the last label: 5 becomes 6 % 6 = 0. The first step writes label 0
            // again, so the dots start moving on the second.
            StepLoadingLabel = (StepLoadingLabel + 1) % loadingTexts.Length;
        }

        if (countLoading >= GoAfterSeconds)
        {
            BtGo.SetActive(true);
            Loading.Owner.SetActive(false);
            // Leaving LoadingCounting stops OnFrame from calling this method again.
            StepLoading = LoadingGoShown;
        }
    }
}
