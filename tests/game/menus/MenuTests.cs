/*
 * Drives the menu scene and its shop through their click handlers and checks the screens, the
 * coins and the saved preferences. Every test enters through Launch, which installs the content,
 * stores the consent answer, runs the test's own preparation and only then loads the scene.
 * Adverts follow one of two paths: with no provider set the menu opens and videos pay at once,
 * while ScriptedAdverts hands the test the very objects the game shows, so that the test decides
 * when they close or pay. Config, Preferences, ServiceHost and Application are static, so order
 * matters when setting them.
 */
namespace Skyvantor.Tests;

/// <summary>The menu scene and its shop, off a device and with a scripted advert provider.</summary>
public sealed class MenuTests : EngineTest
{
    /// <summary>
    /// Looked up anew on each use, and Single throws unless exactly one menu is on the stage.
    /// </summary>
    private static Menu46 Menu => Stage.FindAll<Menu46>().Single();

    private static ShopUI Shop => Menu.uiBuy;

    private static bool HasOverlay => Stage.FindNamed(AdmobController.LoadingTemplate) is not null;

    [Fact]
    public void OffADeviceTheInterstitialShowsNothingAndLeavesNoOverlay()
    {
        Launch(agreed: true);
        Assert.Equal(Menu46.ScreenMenu, Menu.StepDraw);
        Assert.False(Config.MyAdmob.showInterstitial());
        RunFrames(5);
        Assert.False(HasOverlay);
    }

    [Fact]
    public void OnADeviceTheFirstMenuWaitsForAnInterstitialAndItsOverlayGoesWithIt()
    {
        var adverts = new ScriptedAdverts();
        Launch(agreed: true, () => ServiceHost.Adverts = adverts);
        // The three frames of Launch are too few for the advert to appear, so the splash is still
        // up; twenty more bring the menu and the overlay together.
        Assert.Equal(Menu46.ScreenSplash, Menu.StepDraw);
        Assert.False(HasOverlay);
        RunFrames(20);
        Assert.Equal(Menu46.ScreenMenu, Menu.StepDraw);
        Assert.True(HasOverlay);
        // Game time stands still while the advert is open, and its closing must set the scale back
        // to 1.
        Assert.Equal(0f, Clock.Scale);
        adverts.Interstitial!.Close();
        RunFrames(3);
        Assert.False(HasOverlay);
        Assert.Equal(1f, Clock.Scale);
    }

    [Theory]
    [InlineData(true, 1000)]
    [InlineData(false, 0)]
    public void AScriptedVideoPaysOnlyWhenItsRewardWasEarned(bool earned, int paid)
    {
        var adverts = new ScriptedAdverts();
        Launch(agreed: true, () => ServiceHost.Adverts = adverts);
        RunFrames(20);
        // The opening interstitial holds the clock at zero, so it is closed before the shop is
        // used.
        adverts.Interstitial!.Close();
        RunFrames(3);
        Menu.onClickBuy();
        Shop.OnClick_WatchVideo();
        adverts.Video.Finish(earned);
        RunFrames(3);
        Assert.Equal(paid, Config.COINS);
        // The saved count must match the one in memory, so the reward is stored as soon as it is
        // paid.
        Assert.Equal(paid, Preferences.GetInt(SaveKeys.Coins));
    }

    [Fact]
    public void OffADeviceAVideoPaysAtOnceAndTheDisplayCountsUp()
    {
        Launch(agreed: true);
        Menu.onClickBuy();
        Shop.OnClick_WatchVideo();
        Assert.Equal(1000, Config.COINS);
        RunFrames(2);
        // The balance is already 1000 here, but the label trails behind it and needs up to two
        // seconds to catch up.
        Assert.NotEqual("1 000", Shop.txtCashMenu.Text);
        RunSeconds(2f);
        Assert.Equal("1 000", Shop.txtCashMenu.Text);
    }

    [Theory]
    [InlineData("", 10f, 0)]
    [InlineData("https://example.org/us", 3f, 0)]
    [InlineData("https://example.org/us", 10f, 1000)]
    public void AFollowPaysOnceAfterAStayOfMoreThanFourSecondsAndOnlyWithALink(string link, float away, int paid)
    {
        var opened = new List<string>();
        Application.SettingSource = name => name == Menu46.FacebookSetting ? link : "";
        Application.LinkOpener = each =>
        {
            opened.Add(each);
            return true;
        };
        Launch(agreed: true);
        Menu.onClickBuy();
        // The second visit opens the link again, hence two openings, but adds no coins: after two
        // stays of 10 seconds the balance is 1000, not 2000.
        for (int visit = 0; visit < 2; visit++)
        {
            Shop.OnClick_SocialSuscribe(ShopUI.Facebook);
            // Losing and regaining focus stands for the player leaving for the link and coming
            // back; the stay is the game time run in between, so 3 seconds is too short and 10 is
            // enough.
            Application.ReportFocus(false);
            RunSeconds(away);
            Application.ReportFocus(true);
            RunFrames();
        }

        Assert.Equal(paid, Config.COINS);
        Assert.Equal(link.Length == 0 ? 0 : 2, opened.Count);
        // The button's text changes only with the payment, so a stay that was too short leaves the
        // follow open.
        Assert.Equal(paid > 0, Shop.txtSocialFacebook.Text == ShopUI.SubscribedText);
    }

    /// <summary>A social button with no link set says so in a toast, which stands clear of the logo and the buttons.</summary>
    [Fact]
    public void TheToastOfAMissingLinkLiesOverNeitherTheLogoNorTheButtons()
    {
        Application.SettingSource = static _ => "";
        Launch(agreed: true);
        Display.Resize(1280, 720);
        Menu.onClickYT();
        RunFrames(2);

        Toast toast = Assert.Single(Stage.FindAll<Toast>());
        Assert.Equal(Menu46.LinkNotSetToast, toast.toastText.Text);
        Rect plate = toast.toastText.Parent!.ScreenArea;
        Widget screen = Stage.FindAll<Widget>().Single(static widget => widget.Owner.Name == "Main menu");
        // Collects what the toast must not hide: the logo, the purse and whatever on the main menu
        // handles a pointer.
        Widget[] covered = [.. screen.Owner.FindAllInChildren<Widget>().Where(static widget =>
            widget.Owner.Name is "Logo" or "Purse" || widget.Owner.Find<IPointerHandler>() is not null)];
        // Without this, an empty list would let the overlap check below pass unnoticed.
        Assert.Contains(covered, static widget => widget.Owner.Name == "Logo");
        Assert.All(covered, widget => Assert.False(
            widget.ScreenArea.Overlaps(plate), $"the toast lies over {widget.Owner.Name}"));

        // Played at once, the loading screen would have the toast over its title.
        Menu.OnClickLoading();
        RunFrames(2);
        Assert.Empty(Stage.FindAll<Toast>());
    }

    [Fact]
    public void TheTogglesShowTheSaveAtWakeWithoutSavingOrClicking()
    {
        Launch(agreed: true, static () =>
        {
            Preferences.SetInt(SaveKeys.MuteAll, 1);
            Preferences.SetInt(SaveKeys.LeftHand, 0);
            Preferences.SetInt(SaveKeys.GreenBlood, 1);
        });
        // The sound toggle is on when the save says muted, which is why the mixer is expected to
        // be paused below.
        Assert.True(Menu.optSound.IsOn);
        Assert.False(Menu.optLefthand.IsOn);
        Assert.True(Menu.optGreenBlood.IsOn);
        // Setting a toggle from the save must not go through its click path, which would play a
        // sound.
        Assert.False(Config.MyAudioClic.IsPlaying);
        Assert.True(Mixer.IsPaused);
    }

    [Fact]
    public void WithoutConsentTheSplashLeadsToTheConsentScreenAndRefusingIsKept()
    {
        Launch(agreed: false);
        Assert.Equal(Menu46.ScreenConsent, Menu.StepDraw);
        Menu.onClickPersonalisationManage();
        Menu.personalisationToggle.OnClick();
        Menu.onClickPersonalisationCheckbox();
        Menu.onClickAdUnpersonalised();
        Assert.Equal(Menu46.ScreenMenu, Menu.StepDraw);
        Assert.False(Config.AdPersonalised);
        Assert.Equal(0, Preferences.GetInt(SaveKeys.AdPersonalised));
        Assert.True(Preferences.Has(SaveKeys.AdPersonalised));
    }

    [Fact]
    public void TheLoadingLabelGrowsAndShrinksAndGoComesAtThreeSecondsEightWithTheWorldHeldBack()
    {
        Launch(agreed: true);
        Menu.OnClickLoading();
        var labels = new List<string>();
        // Has no frame limit: it ends only when the GO button becomes active. A text is recorded
        // only when it differs from the last, so the list holds changes, not frames.
        while (!Menu.BtGo.IsActiveSelf)
        {
            RunFrames();
            if (labels.Count == 0 || labels[^1] != Menu.Loading.Text)
            {
                labels.Add(Menu.Loading.Text);
            }
        }

        // One full cycle, from no dots up to three and back to none, makes seven entries.
        Assert.Equal(["加载中", "加载中.", "加载中..", "加载中...", "加载中..", "加载中.", "加载中"], labels[..7]);
        Assert.InRange(Clock.Now, 3.8f, 3.9f + 0.2f);
        // The scene must not change by itself once GO is there; only the click on play leaves the
        // menu.
        RunSeconds(1f);
        Assert.Equal(SceneNames.Menu, Scenes.Current);
        Menu.OnClickPlay();
        RunFrames(2);
        Assert.Equal(SceneNames.FreeFlight, Scenes.Current);
    }

    /// <summary>A count of stars that no play could leave, above three or below none, holds none.</summary>
    [Fact]
    public void TheMissionLinesCountTheMissionsThatHoldStars()
    {
        Launch(agreed: true, static () =>
        {
            // Missions 1, 3 and 7 hold valid counts, while 7, -2 and 99 stars are out of range and
            // read as none, so three of the twenty missions count.
            foreach ((int id, int stars) in (ReadOnlySpan<(int, int)>)[(1, 2), (3, 3), (7, 1), (4, 7), (5, -2), (6, 99)])
            {
                Preferences.SetInt(SaveKeys.Mission(id), stars);
            }
        });
        Assert.Contains("3 / 20", Menu.txtMissionMenu.Text);
        Assert.Contains("3 / 20", Menu.txtMission.Text);
        Assert.Equal([2, 3, 1, 0, 0, 0], [.. ((int[])[1, 3, 7, 4, 5, 6]).Select(MissionOne.BestStars)]);
    }

    /// <summary>
    /// The preparation runs after the consent answer is stored and before the scene loads, so it
    /// can override that answer and the menu wakes with its settings in place. The three frames at
    /// the end let the menu get past its first steps.
    /// </summary>
    private static void Launch(bool agreed, Action? prepare = null)
    {
        GameContent.Install();
        Preferences.SetInt(SaveKeys.AdPersonalised, Utils.BoolToInt(agreed));
        prepare?.Invoke();
        Scenes.Load(SceneNames.Menu);
        RunFrames(3);
    }

    /// <summary>Ads that load at once, and open and close when the test says.</summary>
    private sealed class ScriptedAdverts : IAdvertProvider
    {
        public event Action? TestSuiteDismissed;

        public bool HasConsent { get; set; }

        public Advert? Interstitial { get; private set; }

        public Advert Video { get; } = new();

        public IRewardVideo RewardVideo => Video;

        public void Initialise(string appId)
        {
        }

        public IBanner CreateBanner(string unitId) => new Banner();

        /// <summary>
        /// Keeps the advert it returns, so the test can close the same object the game is showing;
        /// the property is null until the game asks for one.
        /// </summary>
        public IFullScreenAdvert CreateInterstitial() => Interstitial = new Advert();

        public void ShowTestSuite(AdvertRequest request) => TestSuiteDismissed?.Invoke();
    }

    private sealed class Advert : IRewardVideo
    {
        public event Action? Opening;

        public event Action? Closed;

        public event Action? Rewarded;

        /// <summary>
        /// Loading never fails here, so handlers are accepted and dropped.
        /// </summary>
        public event Action<string>? FailedToLoad
        {
            add { }
            remove { }
        }

        public bool IsLoaded { get; private set; }

        public void Load(string unitId, AdvertRequest request) => IsLoaded = true;

        /// <summary>
        /// Showing uses up the loaded advert, and Closed is left to the test, which keeps the
        /// advert open for as many frames as it likes.
        /// </summary>
        public void Show()
        {
            IsLoaded = false;
            Opening?.Invoke();
        }

        public void Close() => Closed?.Invoke();

        /// <summary>
        /// The reward is raised before the closing, and an unearned video raises the closing alone,
        /// which is how the unpaid case arises.
        /// </summary>
        public void Finish(bool earned)
        {
            if (earned)
            {
                Rewarded?.Invoke();
            }

            Closed?.Invoke();
        }

        public void Dispose()
        {
        }
    }

    private sealed class Banner : IBanner
    {
        public event Action<string>? FailedToLoad
        {
            add { }
            remove { }
        }

        public Vector2 SizeInPixels => new(300f, 250f);

        public float WidthInUnits => 300f;

        public bool IsShown { get; set; }

        public void Load(AdvertRequest request)
        {
        }

        public void MoveTo(int fromLeft, int fromTop)
        {
        }

        public void Dispose()
        {
        }
    }
}
