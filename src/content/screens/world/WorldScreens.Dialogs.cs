/*
 * Builds the pause, lost, low frame rate, briefing and win dialogs as hidden panels under the menu
 * widget. Build calls these methods while it fills in ManageDialog; Modal makes the frame of a
 * dialog and gives out the object to switch on and off. Four of the dialogs then add their rules
 * to the shared rules object, wired to the widgets just made, while the frame rate offer keeps its
 * counter on a child of root. Buttons of those four reach their rules through Dialogs only when
 * pressed, so Config.MyManageDialog must be set by then. Goals draws what the briefing and the win
 * dialog have in common.
 */
namespace Skyvantor.Content.Screens;

// The dialogs. Each returns its rules and gives out the object that the manager shows and hides.
public static partial class WorldScreens
{
    private const string LowFrameRateText = "游戏运行得比较慢。降低画质会让画面更流畅。\n"
        + "<size=16>The game runs slowly: a lower quality makes it smoother.</size>";

    /// <summary>
    /// The buttons are made before the PauseGui that answers them, which is added last because it
    /// needs the finished widgets. Their lambdas therefore look up Dialogs.pauseMenu at the press;
    /// reading it while building would come too early.
    /// </summary>
    private static PauseGui PauseDialog(Widget menu, SceneObject rules, out SceneObject shown)
    {
        ImageWidget panel = Modal(menu, "Pause dialog", WideDialog, 450f, "暂停", "Paused", out shown);
        // Rows are placed by hand from the top of the panel: controls at 108 to 176, left hand at
        // 186 to 254, quality at 264 to 332. The buttons start at 450 − 26 − 66 = 358, so another
        // row needs a taller panel.
        ImageWidget control = panel.Card("Control", Place.Row(108f, 68f, 28f));
        ImageWidget quality = panel.Card("Quality", Place.Row(264f, 68f, 28f));
        ImageWidget pads = control.Picture("Pads", Place.Right(16f, 0f, 44f, 44f), Icons.Pad);
        ImageWidget tilt = control.Picture("Tilt", Place.Right(76f, 0f, 44f, 44f), Icons.Tilt);
        pads.Clickable(() => Dialogs.pauseMenu.onClick_ControlButton(true));
        tilt.Clickable(() => Dialogs.pauseMenu.onClick_ControlGyro(true));
        panel.Button(ButtonInRow(0, 4), "主页", "Home", () => Dialogs.pauseMenu.onClick_Home(), icon: Icons.Home);
        panel.Button(
            ButtonInRow(1, 4), "车库", "Garage", () => Dialogs.pauseMenu.onClick_Garage(), icon: Icons.Garage);
        // Kept in a variable because PauseGui also receives the first text widget found inside
        // this button.
        Button retry = panel.Button(
            ButtonInRow(2, 4), "重启", "Restart", () => Dialogs.pauseMenu.onClick_Retry(), Theme.Orange, Icons.Retry);
        panel.Button(
            ButtonInRow(3, 4), "继续", "Resume", () => Dialogs.pauseMenu.onClick_Resume(), Theme.Lime, Icons.Play)
            .WithKey(KeyBindings.Confirm);
        // One factor scales both sides, so the banner keeps its proportions. It hangs on the
        // panel's parent, the object given out as shown, so it stands outside the panel yet hides
        // with the dialog.
        Place below = Place.Bottom(0f, 6f, PromotionBanner.Width * 0.94f, PromotionBanner.Height * 0.94f);
        PromotionBanner.Build(panel.Parent!, below, slot: 1, offset: 1);
        return rules.Add(new PauseGui
        {
            textControl = SettingWords(control, "Controls"),
            textQuality = SettingWords(quality, "Graphics quality"),
            txtRetry = retry.Owner.FindInChildren<TextWidget>()!,
            imgCtrlButton = pads,
            imgCtrlGyro = tilt,
            ctrlButton1 = Icons.Pad.In(Theme.Lime),
            ctrlButton2 = Icons.Pad.In(Theme.Muted),
            ctrlGyro1 = Icons.Tilt.In(Theme.Lime),
            ctrlGyro2 = Icons.Tilt.In(Theme.Muted),
            optLefthand = panel.Toggle(
                Place.Row(186f, 68f, 28f), "左手模式", "Left hand", _ => Dialogs.pauseMenu.onClickOptionLefthand()),
            sliderQuality = quality.Slider(
                "Slider", Place.Right(12f, 0f, 260f, 40f), _ => Dialogs.pauseMenu.onClick_Quality()),
        });
    }

    /// <summary>The rules write the setting's words; the English line beneath says what the row is about.</summary>
    private static TextWidget SettingWords(ImageWidget row, string english)
    {
        // Offsets count upwards from the middle of the row: the English spans −22 to −4 and the
        // words −4 to 22, so the two lines meet without overlapping. A taller font in one needs
        // both moved.
        row.Label("English", Place.Left(16f, -13f, 220f, 18f), english, 13f, Theme.Muted, Align.Left);
        return row.Bold("Text", Place.Left(16f, 9f, 260f, 26f), "", 20f, align: Align.Left);
    }

    /// <summary>
    /// One panel serves two cases: the heading, warning and explanation are shared, while the
    /// buttons come in two sets that LostGui receives as goLostSimple and goLostMission.
    /// </summary>
    private static LostGui LostDialog(Widget menu, SceneObject rules, out SceneObject shown)
    {
        ImageWidget panel = Modal(menu, "Lost dialog", WideDialog, 330f, "失败", "Failed", out shown);
        panel.Picture("Warning", Place.Top(0f, 112f, 44f, 44f), Icons.Warning, Theme.Orange);
        // Both sets fill the same panel and both bind the confirm key, to Respawn here and to
        // Retry in the mission set, so only one of them may be showing at a time. Neither is
        // hidden here; that is left to the rules.
        Widget simple = panel.Add("Free ride", Place.Fill());
        HomeButton(simple, ButtonInPair(0));
        simple.Button(ButtonInPair(1), "重生", "Respawn", Respawn, Theme.Orange, Icons.Person)
            .WithKey(KeyBindings.Confirm);
        Widget mission = panel.Add("Mission", Place.Fill());
        HomeButton(mission, ButtonInRow(0, 4));
        mission.Button(ButtonInRow(1, 4), "重生", "Respawn", Respawn, icon: Icons.Person);
        mission.Button(
            ButtonInRow(2, 4), "下一个", "Next mission", () => Dialogs.myLostGui.OnClickNextMission(), icon: Icons.Right);
        mission.Button(
            ButtonInRow(3, 4), "重试", "Retry", () => Dialogs.myLostGui.OnClickRetryMission(), Theme.Orange, Icons.Retry)
            .WithKey(KeyBindings.Confirm);
        return rules.Add(new LostGui
        {
            goLostMission = mission.Owner,
            goLostSimple = simple.Owner,
            audioLost = rules.Speaker(Clips.Refusal),
            txtExplication = panel.Label("Explanation", Place.Row(164f, 56f, 28f), ""),
        });

        static void Respawn() => Dialogs.myLostGui.OnClickRespawn();

        static void HomeButton(Widget set, Place at) =>
            set.Button(at, "主页", "Home", () => Dialogs.myLostGui.OnClickMenu(), icon: Icons.Home);
    }

    /// <summary>The offer to lower the quality, with the frame counter that makes it.</summary>
    private static SceneObject LowFrameRateDialog(Widget menu, Widget ingame, SceneObject root)
    {
        ImageWidget panel = Modal(
            menu, "Low frame rate dialog", 560f, 330f, "画面不够流畅", "Low frame rate", out SceneObject shown);
        // A developer's count, under the row of round buttons at the top right rather than over its last.
        Fps guard = root.AddChild(Fps.ObjectName).Add(new Fps
        {
            txtFPS = ingame.Caption("Frame rate", Place.TopRight(16f, 80f, 80f, 28f), "", 18f, Align.Right),
        });
        panel.Label("Explanation", Place.Row(108f, 96f, 28f), LowFrameRateText, 20f);
        // The counter already exists at this point, so its methods are handed over directly,
        // without the lookup through Dialogs that the other dialogs need. Moving the buttons above
        // its creation would not compile.
        panel.Button(LeftButton, "不用了", "No thanks", guard.onClick_FpsNo, icon: Icons.Close)
            .ShowsKey(KeyBindings.Pause);
        panel.Button(RightButton, "降低画质", "Lower quality", guard.onClick_FpsIncreasePerf, Theme.Lime, Icons.Tick)
            .WithKey(KeyBindings.Confirm);
        return shown;
    }

    private static LoadingMissionGui Briefing(Widget menu, SceneObject rules, out SceneObject shown)
    {
        // The title starts empty because the rules write the mission's name in it. It is fetched
        // below as the panel's child called "Title", so that name must match the one that Dialog
        // gives its heading.
        ImageWidget panel = Modal(menu, "Briefing", 560f, 520f, "", "Mission", out shown);
        var goals = new Goals(panel);
        panel.Button(LeftButton, "返回", "Back", () => Dialogs.myLoadingGui.onClickAbort(), icon: Icons.Left);
        Action go = () => Dialogs.myLoadingGui.onClickLaunchMission();
        // The loading words and GO take the same place, RightButton, so the rules are given both
        // in order to show one instead of the other. PopIn sits on the button's own object, apart
        // from the dialog's.
        return rules.Add(new LoadingMissionGui
        {
            txtMissionName = panel.Transform.Child("Title")!.Owner.Get<TextWidget>(),
            txtMissionDesc = panel.Label("Description", Place.Row(104f, 90f, 28f), "", 20f),
            Loading = LoadingWords(panel.Bold("Loading", RightButton, "")),
            BtGo = panel.Button(RightButton, "出发", "GO", go, Theme.Lime, Icons.Play).WithKey(KeyBindings.Confirm).Owner
                .Add(new PopIn { Seconds = GoPopSeconds }).Owner,
            audioLoading = rules.Speaker(Clips.Switch),
            txtPalier3Stars = goals.Third,
            txtPalier2Stars = goals.Second,
            textCoinsPrice = goals.Coins,
            Star1 = goals.Stars[0],
            Star2 = goals.Stars[1],
            Star3 = goals.Stars[2],
            StarOn = Icons.StarWon,
            StarOff = Icons.StarMissed,
        });
    }

    private static WinGui WinDialog(Widget menu, SceneObject rules, out SceneObject shown)
    {
        ImageWidget panel = Modal(menu, "Win dialog", 560f, WinHeight, "任务完成", "Mission complete", out shown);
        // Constructing Goals draws its widgets on the panel at once. The purse goes on the panel's
        // parent instead, so it stands at the top left of the screen, where the game's own readout
        // is, and still hides with the dialog.
        var goals = new Goals(panel);
        (TextWidget stars, TextWidget coins) = PurseReadout(panel.Parent!);
        panel.Button(LeftButton, "重试", "Retry", () => Dialogs.myWinGui.OnClickRetryMission(), icon: Icons.Retry);
        panel.Button(RightButton, "继续", "Continue", () => Dialogs.myWinGui.OnClickContinue(), Theme.Lime, Icons.Play)
            .WithKey(KeyBindings.Confirm);
        return rules.Add(new WinGui
        {
            txtScore = panel.Label("Score", Place.Row(104f, 90f, 28f), "", 20f),
            txtStarsMenu = stars,
            txtCashMenu = coins,
            audioWin = rules.Speaker(Clips.Success),
            audioStar = rules.Speaker(Clips.Star),
            audioCoins = rules.Speaker(Clips.Coin),
            goAddCoins = new Template(FlyingCoins.Build),
            DoubleRewardGO = DoubleRewardButton(panel),
            txtPalier3Stars = goals.Third,
            txtPalier2Stars = goals.Second,
            textCoinsPrice = goals.Coins,
            Star1 = goals.Stars[0],
            Star2 = goals.Stars[1],
            Star3 = goals.Stars[2],
            StarOn = Icons.StarWon,
            StarOff = Icons.StarMissed,
        });
    }

    /// <summary>
    /// Width of the pause and lost dialogs. ButtonInRow divides this value, so it fits only panels
    /// that are built with it.
    /// </summary>
    private const float WideDialog = 780f;

    /// <summary>Taller than the briefing, for the offer of a double reward between the pay and the buttons.</summary>
    private const float WinHeight = 556f;

    /// <summary>How long GO takes to come in, once the briefing has been read.</summary>
    private const float GoPopSeconds = 0.3f;
    /// <summary>
    /// Used by ButtonInRow and ButtonInPair. LeftButton and RightButton write their own 66, so a
    /// new height must be set there too.
    /// </summary>
    private const float ButtonHeight = 66f;
    private const float ButtonGap = 12f;
    private const float DialogMargin = 28f;

    /// <summary>
    /// A video for twice the reward, with its words beneath: level with the pay, below the goals, whose longer lines
    /// reach as far as the right edge, and above the buttons' keys.
    /// </summary>
    private static SceneObject DoubleRewardButton(Widget panel)
    {
        // Spans 350 to 426 from the top of the panel: the third goal's line ends at 312 + 34 =
        // 346, and the buttons start at 556 − 26 − 66 = 464.
        Widget button = panel.Add("Double reward", Place.TopRight(40f, 350f, 84f, 76f));
        Action watch = () => Dialogs.myWinGui.OnClick_WatchVideo();
        button.IconButton("Double", Place.Top(0f, 0f, 46f, 46f), Icons.Video, watch);
        button.Label("Words", Place.Bottom(0f, 13f, 84f, 18f), "双倍奖励", 13f, Theme.Muted);
        button.Label("English", Place.Bottom(0f, 0f, 84f, 13f), "Double reward", 11f, Theme.Muted);
        // Gives out the whole group, so that hiding it takes the words away with the icon.
        return button.Owner;
    }

    /// <summary>Writes the English line beneath the words that the rules show while the mission loads.</summary>
    internal static TextWidget LoadingWords(TextWidget words)
    {
        // A child of the loading words, so it shows and hides with them; 45 + 18 = 63 keeps it
        // inside the 66 of the button's place.
        words.Label("English", Place.Row(45f, 18f), "Loading", Theme.SmallSize, Theme.Muted);
        return words;
    }

    /// <summary>
    /// With RightButton, sized for dialogs 560 wide: 28 to 272 and 288 to 532, which leaves 16
    /// between them. The achievement panel uses the pair too, so a change here reaches it.
    /// </summary>
    private static Place LeftButton => Place.BottomLeft(28f, 26f, 244f, 66f);

    private static Place RightButton => Place.BottomRight(28f, 26f, 244f, 66f);

    /// <summary>One of a row of buttons that fills the bottom of a wide dialog, counted from the left.</summary>
    private static Place ButtonInRow(int slot, int count)
    {
        // Takes the margins and the gaps off the width and shares out the rest. For four buttons:
        // (780 − 56 − 36) / 4 = 172, with left edges at 28, 212, 396 and 580, the last ending at
        // 752, one margin short of 780. The count must be at least 1, and slots run from 0 to
        // count − 1.
        float width = (WideDialog - 2f * DialogMargin - (count - 1) * ButtonGap) / count;
        return Place.BottomLeft(DialogMargin + slot * (width + ButtonGap), 26f, width, ButtonHeight);
    }

    /// <summary>One of two buttons in the middle of the bottom of a dialog, counted from the left.</summary>
    private static Place ButtonInPair(int slot) =>
        Place.Bottom((slot - 0.5f) * (244f + ButtonGap), 26f, 244f, ButtonHeight);

    /// <summary>A hidden dialog that saves the player's progress whenever it opens.</summary>
    private static ImageWidget Modal(
        Widget menu, string name, float width, float height, string title, string english, out SceneObject shown)
    {
        ImageWidget panel = menu.Dialog(name, width, height, title, english);
        // The object given out is the panel's parent, not the panel, so whatever a dialog adds
        // beside its panel is switched together with it.
        shown = panel.Parent!.Hidden().Owner;
        shown.Add(new UIActive());
        return panel;
    }

    /// <summary>The stars, the two goals and the pay, as the briefing and the win dialog both show them.</summary>
    private sealed class Goals(Widget panel)
    {
        /// <summary>
        /// An initialised array, so the stars are drawn once for each Goals and keep their order
        /// from left to right, which Star1 to Star3 rely on. An expression body would draw new ones
        /// at every read.
        /// </summary>
        public ImageWidget[] Stars { get; } =
            [.. new[] { -76f, 0f, 76f }.Select(x => Star(panel, x))];

        /// <summary>
        /// Where the stars before a goal end and its words begin: stars are counted leftwards from
        /// here, and the text starts 2 to the right.
        /// </summary>
        private const float GoalLeft = 210f;
        private const float GoalStarSize = 20f;

        public TextWidget Second { get; } = GoalLine(panel, "Second goal", 276f, stars: 2);

        public TextWidget Third { get; } = GoalLine(panel, "Third goal", 312f, stars: 3);

        /// <summary>
        /// The amount is a child of the coin's picture and starts 50 from its left edge, 10 past
        /// the 40 wide coin, so moving the coin moves both.
        /// </summary>
        public TextWidget Coins { get; } = panel.Picture("Coin", Place.Top(-50f, 364f, 40f, 40f), Icons.Coin)
            .Bold("Coins", Place.Left(50f, 0f, 130f, 40f), "", 28f, Theme.Gold, Align.Left);

        private static ImageWidget Star(Widget panel, float x)
        {
            ImageWidget star = panel.Picture("Star", Place.Top(x, 200f, 64f, 64f), Icons.StarMissed);
            // StarBurst starts over whenever its object is enabled, so the stars land again at
            // each opening of the dialog.
            star.Owner.Add(new StarBurst());
            return star;
        }

        /// <summary>The rules write the goal after a colon, for the stars that it earns to stand before it.</summary>
        private static TextWidget GoalLine(Widget panel, string name, float top, int stars)
        {
            for (int star = 1; star <= stars; star++)
            {
                // Fills from right to left, so two stars and three both end beside the text: left
                // edges at 188, 166 and 144. The 7 centres a star of 20 in the line's height of
                // 34.
                Place at = Place.TopLeft(GoalLeft - star * (GoalStarSize + 2f), top + 7f, GoalStarSize, GoalStarSize);
                panel.Picture($"{name} star {star}", at, Icons.StarWon);
            }

            // Runs from 212 to 532, which is the usual margin of 28 short of a panel 560 wide; a
            // narrower dialog would need a shorter line.
            return panel.Label(name, Place.TopLeft(GoalLeft + 2f, top, 320f, 34f), "", 19f, align: Align.Left);
        }
    }
}
