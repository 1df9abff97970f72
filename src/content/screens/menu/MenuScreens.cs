/*
 * Builds the menu's screens on one canvas and joins them to a single Menu46, which holds the rules
 * for switching between them. Build makes the widgets first, then fills Menu46 with them, and last
 * adds the developer's activator to the same owner. Click handlers reach the rules through a
 * static field at the moment of the click, so they may be written before the rules exist. Forget
 * empties that field once a menu is cleared. The screens are mostly dialogs that start hidden,
 * while the main menu and the mission plate are left shown.
 */
namespace Skyvantor.Content.Screens;

/// <summary>The menu's screens, over its sky and helicopter, and the rules that switch them.</summary>
public static partial class MenuScreens
{
    /// <summary>
    /// Above the decor's clouds at 0 and 1, and below the coin burst at 12 and the advert overlay
    /// at 40.
    /// </summary>
    private const int SortOrder = 10;
    private const float DialogWidth = 640f;
    private const float ButtonHeight = 66f;
    private const float LogoTop = 28f;
    private const float LogoHeight = 170f;

    /// <summary>A toast on the menu stands below the logo, which it would hide at the world's height.</summary>
    public const float ToastTop = LogoTop + LogoHeight + 14f;

    /// <summary>
    /// Usable only between Build's assignment and Forget. The null check is waived here, so a
    /// handler that ran outside that span would fail on a null reference.
    /// </summary>
    private static Menu46 Rules => rules!;

    /// <summary>
    /// There is one field for the whole program, so building another menu makes the handlers of an
    /// earlier one act on the new rules.
    /// </summary>
    private static Menu46? rules;

    /// <summary>Lets go of the rules of a menu that has been cleared, which would otherwise keep its scene alive.</summary>
    public static void Forget() => rules = null;

    public static Menu46 Build(SceneObject root, MenuDecor decor)
    {
        Canvas canvas = Canvas.Create(root, "Screens", SortOrder);
        ImageWidget background = canvas.Image("Background", Place.Fill(), null, Colour.Clear);
        Widget missionInfo = MissionInfo(canvas, out TextWidget missions, out TextWidget flights);
        Widget main = MainMenu(canvas, out TextWidget stars, out TextWidget coins);
        Long longForm = AboutScreen(canvas, out Widget about);
        OptionScreen(canvas, out Widget option, out Toggle sound, out Toggle leftHand, out Toggle green);
        Consent consent = ConsentScreen(canvas);
        LoadingScreen loading = LoadingScreenOf(canvas);
        // Several screens are built inside this initialiser, before the field is assigned. A
        // screen's builder may therefore use Rules in its callbacks but not directly in its own
        // body.
        rules = root.AddChild("Menu").Add(new Menu46
        {
            txtMission = longForm.Missions,
            txtFlighttime = longForm.FlightTime,
            txtDistance = longForm.Distance,
            txtBonusstars = longForm.HiddenStars,
            txtStars = longForm.Stars,
            txtCash = longForm.Cash,
            txtFlightStatsMenu = flights,
            txtStarsMenu = stars,
            txtMissionMenu = missions,
            txtCashMenu = coins,
            uiMenu = main.Owner,
            uiOption = option.Owner,
            uiAbout = about.Owner,
            uiPub = QuitScreen(canvas).Owner,
            uiBuy = ShopScreen.Build(canvas.Add("Shop", Place.Fill())).Hidden(),
            uiAdUnpersonalised = consent.Screen,
            uiLoading = loading.Screen,
            uiMissionInfo = missionInfo.Owner,
            uiSplashLoading = SplashScreen(canvas).Owner,
            uiDebug = DeveloperScreen(canvas).Owner,
            background = background,
            background1 = Colour.Clear,
            background2 = Theme.Night.WithAlpha(0.55f),
            optSound = sound,
            optLefthand = leftHand,
            optGreenBlood = green,
            my3DModel = decor.Helicopter,
            my3DClouds = decor.Clouds,
            music = root.AddChild("Music").Speaker(Clips.MenuMusic, loops: true),
            Loading = loading.Label,
            BtGo = loading.Go,
            BtPleasewait = loading.PleaseWait,
            BtHome = loading.Home,
            personalisationCheckboxGO = consent.Checkbox,
            personalisationAgreeTxt = consent.Agree,
            personalisationDisagreeTxt = consent.Disagree,
            personalisationToggle = consent.Toggle,
        });
        // This has to follow the assignment, since the activator needs the finished rules. It goes
        // on their owner because that is where the Activator property looks for it.
        rules.Owner.Add(new DebugActivator { myMenu = rules, prompt = PasswordPromptOf(canvas) });
        return rules;
    }

    private static Widget MainMenu(Canvas canvas, out TextWidget stars, out TextWidget coins)
    {
        Widget screen = canvas.Add("Main menu", Place.Fill());
        screen.Picture("Logo", Place.TopLeft(40f, LogoTop, 460f, LogoHeight), Logo.Sprite);
        (stars, coins) = ShopScreen.Purse(screen.Plate("Purse", Place.TopRight(24f, 22f, 250f, 44f)));
        // Play stays where it was before the garage's button joined the column.
        Widget column = screen.Add("Buttons", Place.Right(48f, -9f, 300f, 6f * (ButtonHeight + 12f)));
        column.Button(Slot(0), "开始", "Play", () => Rules.OnClickLoading(), Theme.Lime, Icons.Play)
            .WithKey(KeyBindings.Confirm);
        column.Button(Slot(1), "商店", "Shop", () => Rules.onClickBuy(), Theme.Orange, Icons.Cart);
        // The garage is a scene of its own, so this button loads it directly and does not ask the
        // rules to switch screens.
        column.Button(Slot(2), "车库", "Garage", () => Scenes.Load(SceneNames.Garage), Theme.Sky, Icons.Garage);
        column.Button(Slot(3), "设置", "Options", () => Rules.onClickOption(), icon: Icons.Gear);
        column.Button(Slot(4), "统计", "About", () => Rules.onClickAbout(), icon: Icons.Info);
        column.Button(Slot(5), "退出", "Quit", () => Rules.SelectUi(Menu46.ScreenQuit), icon: Icons.Exit)
            .ShowsKey(KeyBindings.Pause);
        // The strip is as wide as the button column and has the same right margin. Its three icons
        // of 52 stand at the left, middle and right, which leaves gaps of 72.
        Widget social = screen.Add("Social", Place.BottomRight(48f, 36f, 300f, 52f));
        social.IconButton("Facebook", Place.Left(0f, 0f, 52f, 52f), Icons.Share, () => Rules.onClickFB());
        social.IconButton("Youtube", Place.Centre(52f, 52f), Icons.Video, () => Rules.onClickYT());
        social.IconButton("Instagram", Place.Right(0f, 0f, 52f, 52f), Icons.Camera, () => Rules.onClickINSTA());
        // The banner's top at 214 lies 16 below the logo, which ends at 28 + 170 = 198. Changing
        // the logo's constants does not move it.
        PromotionBanner.Build(
            screen, Place.TopLeft(40f, 214f, PromotionBanner.Width, PromotionBanner.Height), slot: 1);
        return screen;

        // Slots are 78 apart: slot 1 starts at 78, and slot 5 starts at 390 and ends at 456,
        // inside the column's 468. A seventh button needs the column's factor of 6 raised as well.
        static Place Slot(int index) => Place.TopLeft(0f, index * (ButtonHeight + 12f), 300f, ButtonHeight);
    }

    private static Widget MissionInfo(Canvas canvas, out TextWidget missions, out TextWidget flights)
    {
        // The two texts start empty and are handed out for Menu46 to hold, as its mission and
        // flight statistics.
        ImageWidget plate = canvas.Plate("Mission info", Place.BottomLeft(40f, 28f, 640f, 76f));
        missions = plate.Bold("Missions", Place.Row(8f, 30f, 16f), "", 20f, align: Align.Left);
        flights = plate.Label("Flights", Place.Row(40f, 28f, 16f), "", 17f, align: Align.Left);
        return plate;
    }

    private static Long AboutScreen(Canvas canvas, out Widget screen)
    {
        ImageWidget panel = canvas.Dialog("About", DialogWidth, 520f, "统计", "Statistics");
        screen = panel.Parent!.Hidden();
        BackButton(panel);
        // The order of the lines must match the record's parameters. They all have the same type,
        // so the compiler would not notice two totals that had changed places.
        return new Long(Line(panel, 0), Line(panel, 1), Line(panel, 2), Line(panel, 3),
            Line(panel, 4, Icons.StarWon), Line(panel, 5, Icons.Coin));

        // The totals of stars and coins are bare numbers, so an icon says which is which.
        static TextWidget Line(Widget panel, int index, Icon? icon = null)
        {
            float top = 110f + index * 46f;
            if (icon is not null)
            {
                panel.Picture($"Icon {index}", Place.TopLeft(40f, top + 5f, 26f, 26f), icon.Sprite);
            }

            // An icon takes 26 and a gap of 10 after the margin of 40, which gives 76. The width
            // shrinks by as much, from 560 to 524, so both kinds of line end at 600.
            float indent = icon is null ? 40f : 76f;
            Place at = Place.TopLeft(indent, top, DialogWidth - indent - 40f, 36f);
            return panel.Label($"Line {index}", at, "", 21f, align: Align.Left);
        }
    }

    private static void OptionScreen(
        Canvas canvas, out Widget screen, out Toggle sound, out Toggle leftHand, out Toggle green)
    {
        ImageWidget panel = canvas.Dialog("Options", DialogWidth, 450f, "设置", "Options");
        screen = panel.Parent!.Hidden();
        // The callbacks drop the toggle's new value and only report the change. Menu46 is given
        // the toggles themselves, so their state can be read there.
        sound = panel.Toggle(Place.Row(112f, 68f, 28f), "静音", "Mute all", _ => Rules.onClickOptionSound());
        leftHand = panel.Toggle(
            Place.Row(190f, 68f, 28f), "左手模式", "Left hand", _ => Rules.onClickOptionLefthand());
        green = panel.Toggle(Place.Row(268f, 68f, 28f), "绿色血液", "Green blood", _ => Rules.onClickGreenBlood());
        BackButton(panel);
    }

    private static Widget QuitScreen(Canvas canvas)
    {
        ImageWidget panel = canvas.Dialog("Quit", DialogWidth, 300f, "退出游戏？", "Quit the game?");
        panel.Label(
            "Question", Place.Row(110f, 56f, 28f), "你确定要离开天空之岛吗？\n<size=16>Leave Skyvantor?</size>", 21f);
        // The slots are offset by -200, 0 and 200 from the middle. Buttons of 188 leave gaps of 12
        // and take up 588 of the panel's 640.
        panel.Button(Three(0), "返回", "No", () => Rules.onClickQuitNo(), icon: Icons.Left)
            .ShowsKey(KeyBindings.Pause);
        panel.Button(Three(1), "评分", "Rate", () => Rules.onClickQuitRate(), Theme.Orange, Icons.Heart);
        panel.Button(Three(2), "退出", "Yes", () => Rules.onClickQuitYes(), Theme.Red, Icons.Exit);
        // The banner hangs on the panel's parent, so it stands at the foot of the screen, outside
        // the dialog, and is still hidden along with it.
        PromotionBanner.Build(
            panel.Parent!, Place.Bottom(0f, 40f, PromotionBanner.Width, PromotionBanner.Height), slot: 2);
        return panel.Parent!.Hidden();
    }

    private static Widget SplashScreen(Canvas canvas)
    {
        Widget screen = canvas.Add("Splash", Place.Fill()).Hidden();
        // The menu's logo enlarged about 1.2 times. Width and height have to grow together to keep
        // the lettering's proportions.
        screen.Picture("Logo", Place.Centre(0f, 60f, 560f, 206f), Logo.Sprite);
        ImageWidget spinner = screen.Image("Spinner", Place.Centre(0f, -110f, 56f, 56f), Spinner, Theme.Orange);
        spinner.Owner.Add(new RotateLoading { Speed = -240f });
        return screen;
    }

    /// <summary>
    /// Shared by the statistics, options and developer dialogs. It does not say which one it
    /// closes, so that is left to the rules. It takes the lowest 92 of a panel, which the rows
    /// above must leave free.
    /// </summary>
    private static void BackButton(Widget panel) =>
        panel.Button(Place.Bottom(0f, 26f, 244f, ButtonHeight), "返回", "Back", () => Rules.onClickBack(),
            icon: Icons.Left).ShowsKey(KeyBindings.Pause);

    /// <summary>Three buttons along the bottom of a menu dialog, counted from the left.</summary>
    private static Place Three(int slot) => Place.Bottom((slot - 1) * 200f, 26f, 188f, ButtonHeight);

    /// <summary>Three quarters of a ring, to spin while something waits.</summary>
    internal static readonly Sprite Spinner =
        new(64f, 64f, static pen => pen.Arc(32f, 32f, 26f, 0f, 270f, new Ink(Colour.White, 7f)));

    /// <summary>
    /// Carries the statistics lines from AboutScreen to Build, where they are matched to Menu46's
    /// fields by name.
    /// </summary>
    private sealed record Long(
        TextWidget Missions, TextWidget FlightTime, TextWidget Distance, TextWidget HiddenStars, TextWidget Stars,
        TextWidget Cash);
}
