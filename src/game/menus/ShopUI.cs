/*
 * Pays coins along two paths that meet in CallbackRewardFinish: a rewarded video, and a follow.
 * OnClick_SocialSuscribe opens the link and notes the network and the time; when the application
 * resumes, OnApplicationPaused checks the delay and the saved mark before paying. OnEnabled resets
 * the shop at each opening, including the close callback, so whoever opens it must subscribe after
 * activating it.
 */
namespace Skyvantor.Game.Menus;

/// <summary>Coins for a watched video, and once for following each network. Whoever opens it hears it close.</summary>
public sealed class ShopUI : Component
{
    public const string Facebook = "facebook";
    public const string Instagram = "instagram";
    public const string Youtube = "youtube";

    public const string SubscribedText = "<size=22>ALREADY\nSUBSCRIBE</size>";

    /// <summary>The follow is paid only if the player stayed away longer than this.</summary>
    private const float FollowSeconds = 4f;

    private const float BurstGapSeconds = 0.6f;

    public static readonly Colour SubscribedColour = new(0.8666667f, 0.0627451f, 0.0627451f);

    public int VideoCoins = 1000;

    public required SceneObject[] Pages;
    public required Button[] btPages;
    public required TextWidget txtStarsMenu;
    public required TextWidget txtCashMenu;
    public required TextWidget txtSocialFacebook;
    public required TextWidget txtSocialInstagram;
    public required TextWidget txtSocialYoutube;
    public required SoundSource audioCoins;
    public required SoundSource audioReward;
    public required Template goAddCoins;

    /// <summary>
    /// Empty means that no follow is pending.
    /// </summary>
    public string CurrentSocial = "";
    public float SocialLastTime;
    public SceneEvent? OnCloseCallback;

    private int lastCoin;

    public void OnClickPage1() => ShowPage(0);

    public void OnClickPage2() => ShowPage(1);

    public void OnClickPage3() => ShowPage(2);

    public void OnClickPage4() => ShowPage(3);

    public void OnClick_WatchVideo()
    {
        // The coins are not added here but only when the controller calls back.
        if (Config.REWARDADS_ADMOB && Config.MyAdmob.Exists())
        {
            Config.MyAdmob.showRewardVideo(CallbackRewardFinish);
        }
    }

    /// <summary>
    /// The name must equal one of the three constants; anything else is logged and opens nothing.
    /// </summary>
    public void OnClick_SocialSuscribe(string social)
    {
        string? setting = social switch
        {
            Instagram => Menu46.InstagramSetting,
            Facebook => Menu46.FacebookSetting,
            Youtube => Menu46.YoutubeSetting,
            _ => null,
        };
        if (setting is null)
        {
            Log.Info("Erreur Social configuration");
            return;
        }

        // A link that is not set cannot be followed, so nothing is pending and nothing is paid.
        if (Menu46.OpenLink(setting))
        {
            (CurrentSocial, SocialLastTime) = (social, Clock.RealNow);
        }
    }

    public void CallbackRewardFinish()
    {
        // Taken before the coins are added, as the count's starting point: from 500, a reward of
        // 1000 counts up to 1500.
        lastCoin = Config.COINS;
        Purse.Add(VideoCoins);
        ToastManager.Show($"你已获得 <color=orange>{VideoCoins} 金币 </color>!");
        audioReward.Play();
        if (Config.COINS != lastCoin)
        {
            Run(Purse.Count(lastCoin, Config.COINS, RefreshCoinUI, inRealTime: true));
            AddCoins();
        }

        RefreshFollowMarks();
    }

    public void OnClickClose()
    {
        CancelAllDelayed();
        AudioClic.Play();
        OnCloseCallback?.Invoke();
    }

    public void RefreshCoinUI(float c)
    {
        txtStarsMenu.Text = Purse.StarsText;
        txtCashMenu.Text = Utils.FormatSpaceNumber(Scalar.FloorToInt(c));
    }

    public void AddCoins()
    {
        if (audioCoins.Owner.IsActive && audioCoins.Enabled)
        {
            audioCoins.Play();
        }

        Run(AddAnimCoins());
    }

    protected override void OnEnabled()
    {
        OnCloseCallback = null;
        OnClickPage1();
        RefreshCoinUI(Config.COINS);
        RefreshFollowMarks();
        FirebaseAnalyticsManager.LogScreen("Shop");
        audioCoins.IgnoresPause = !Config.muteAll;
        audioReward.IgnoresPause = !Config.muteAll;
        CurrentSocial = "";
    }

    protected override void OnDisabled() => CurrentSocial = "";

    protected override void OnApplicationPaused(bool paused)
    {
        // Time runs from the opening of the link: a return after 3 seconds pays nothing and leaves
        // the follow pending, while one after 5 goes on. Exactly 4 is still too soon.
        if (paused || CurrentSocial.Length == 0 || Clock.RealNow - SocialLastTime <= FollowSeconds)
        {
            return;
        }

        string key = FollowKey(CurrentSocial);
        // Cleared before paying, so that the next resume finds nothing pending.
        CurrentSocial = "";
        if (Preferences.GetInt(key) == 0)
        {
            // Set before the reward, because CallbackRewardFinish ends by refreshing the marks and
            // reads this key.
            Preferences.SetInt(key, 1);
            CallbackRewardFinish();
        }

        Preferences.Save();
    }

    /// <summary>
    /// Gives "social_facebook" for Facebook. The key is stored with the player's preferences, so
    /// another format would forget follows already paid.
    /// </summary>
    private static string FollowKey(string social) => $"social_{social}";

    private void ShowPage(int page)
    {
        AudioClic.Play();
        // Both arrays are read with the same index, so btPages needs at least as many entries as
        // Pages; the open page's own button is disabled.
        for (int i = 0; i < Pages.Length; i++)
        {
            Pages[i].SetActive(i == page);
            btPages[i].IsInteractive = i != page;
        }
    }

    private void RefreshFollowMarks()
    {
        foreach ((string social, TextWidget text) in (ReadOnlySpan<(string, TextWidget)>)
            [(Facebook, txtSocialFacebook), (Instagram, txtSocialInstagram), (Youtube, txtSocialYoutube)])
        {
            // Only ever sets the mark; an unpaid network keeps the text it has.
            if (Preferences.GetInt(FollowKey(social)) == 1)
            {
                (text.Text, text.Colour) = (SubscribedText, SubscribedColour);
            }
        }
    }

    private IEnumerator<Wait> AddAnimCoins()
    {
        LaunchCoinAnim();
        // Waits in real time, so a stopped game clock does not hold back the second burst.
        yield return Wait.RealSeconds(BurstGapSeconds);
        LaunchCoinAnim();
    }

    private void LaunchCoinAnim() => goAddCoins.Instantiate();
}
