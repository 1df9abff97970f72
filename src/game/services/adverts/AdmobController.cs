/*
 * Sets up the adverts at start and keeps a banner at hand. OnStart registers this object in
 * Config, initialises the provider, attaches the video handlers, requests a banner and, some
 * frames later, preloads the full-screen adverts. refreshBanner decides whether reloadAd replaces
 * the banner: showing it or a failed load sets the flag, and the replacement clears it. Each load
 * takes its consent settings from CreateGenericRequest.
 */
namespace Skyvantor.Game.Services;

/// <summary>The banner, interstitials and rewarded videos. With no provider none is shown, and rewards are free.</summary>
public sealed partial class AdmobController : Component
{
    public const string LoadingTemplate = "LoadingAds";

    private const int FramesBeforePreloading = 15;
    private const float WidestBannerShare = 0.626f;

    /// <summary>As shares of the screen.</summary>
    private static readonly Vector2 BannerCentre = new(0.3125f, 0.5f);

    public string appId = "";
    public string adBannerId = "";
    public string adIntId = "";
    public string adRewardVideo = "";
    public bool adChildTarget = true;
    public List<string> testDeviceIds = [];
    public bool loadInterstitialAtStart = true;
    public bool loadRewardVideoAtStart = true;

    /// <summary>Cleared by the menu, whose first opening waits for an interstitial.</summary>
    public bool showFirstInt = true;

    private IBanner? bannerView;
    /// <summary>
    /// Set by PlaceBanner when the banner is too wide for the screen; showAd then leaves it hidden.
    /// </summary>
    private bool isMini;
    /// <summary>
    /// True when the next reloadAd should fetch a new banner. One that loaded but was not shown is
    /// kept, which saves a request.
    /// </summary>
    private bool refreshBanner = true;

    public override int Order => RunOrder.Manager;

    private static IAdvertProvider? Provider => ServiceHost.Adverts;

    public void showAd()
    {
        if (isMini)
        {
            return;
        }

        if (bannerView is not null)
        {
            bannerView.IsShown = true;
            refreshBanner = true;
        }

        Trace("Show Banner");
    }

    public void hideAd()
    {
        if (bannerView is not null)
        {
            bannerView.IsShown = false;
            // showAd has set refreshBanner, so a banner that was on screen is replaced now and the
            // next showing has a new one.
            reloadAd();
        }

        Trace("Destroy and Request Banner");
    }

    public void reloadAd()
    {
        if (Provider is null)
        {
            return;
        }

        if (bannerView is null || refreshBanner)
        {
            // Cleared before the load, so that a failure reported by OnBannerFailed can set it
            // again without being overwritten.
            refreshBanner = false;
            bannerView?.Dispose();
            bannerView = Provider.CreateBanner(adBannerId);
            bannerView.FailedToLoad += OnBannerFailed;
            bannerView.Load(CreateGenericRequest());
            PlaceBanner(bannerView);
            // A new banner stays hidden until showAd asks for it.
            bannerView.IsShown = false;
        }

        Trace("Request Banner");
    }

    public void ShowMediationTestSuite() => MainThread.Post(() => Provider?.ShowTestSuite(CreateGenericRequest()));

    public AdvertRequest CreateGenericRequest()
    {
        Provider?.HasConsent = Config.AdPersonalised;
        Trace($"PA {(Config.AdPersonalised ? "YES" : "NO")} - Child : {adChildTarget}");
        // Consent travels twice, as HasConsent on the provider and as this extra, whose sense is
        // reversed: 1 asks for non-personalised adverts, 0 allows personalised ones.
        var extras = new Dictionary<string, string> { ["npa"] = Config.AdPersonalised ? "0" : "1" };
        // The device list is copied, so later changes to testDeviceIds do not reach a request
        // already made.
        return new AdvertRequest(extras, Keyword: "game", Gender: "male", adChildTarget, [.. testDeviceIds]);
    }

    protected override void OnStart()
    {
        Config.MyAdmob = this;
        showFirstInt = true;
        if (Provider is not null)
        {
            Provider.Initialise(appId);
            ListenTo(Provider.RewardVideo);
            Provider.TestSuiteDismissed += static () => Log.Info("Admob : Mediation test suite closed.");
            reloadAd();
            Run(Preload());
        }

        Trace("Init OK");
    }

    private static void Trace(string message)
    {
        if (Config.DEBUG)
        {
            Log.Info($"Admob : {message}");
        }
    }

    private IEnumerator<Wait> Preload()
    {
        // Lets 15 frames pass, so the full-screen loads do not compete with the start of the game.
        for (int i = 0; i < FramesBeforePreloading; i++)
        {
            yield return Wait.Frame;
        }

        if (loadInterstitialAtStart)
        {
            loadInterstitial();
        }

        if (loadRewardVideoAtStart && Config.REWARDADS_ADMOB)
        {
            loadRewardVideo();
        }
    }

    private void PlaceBanner(IBanner banner)
    {
        Vector2 size = banner.SizeInPixels;
        // On a screen 1920 pixels wide, a banner of 1200 takes 0.625 and may be shown, while one
        // of 1280 takes 0.667 and may not.
        isMini = size.X / Display.Size.X > WidestBannerShare;
        float pixelsPerUnit = size.X / banner.WidthInUnits;
        // Centres the banner on BannerCentre, converts pixels to the banner's units, and keeps the
        // corner from going negative. On 1920 by 1080, a banner of 640 by 100 pixels and 320 units
        // has 2 pixels per unit: (600, 540) less (320, 50) is (280, 490), which gives (140, 245).
        Vector2 corner = Vector2.Max(Vector2.Zero, (Display.Size * BannerCentre - size / 2f) / pixelsPerUnit);
        banner.MoveTo(Scalar.RoundToInt(corner.X), Scalar.RoundToInt(corner.Y));
    }

    private void OnBannerFailed(string message)
    {
        Log.Info($"Admob : {message}");
        // The failed banner is not retried here; the next reloadAd replaces it.
        refreshBanner = true;
    }
}
