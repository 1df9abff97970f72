namespace Skyvantor.Content.Screens;

/// <summary>All that the world scene shows but its controls: readouts, prompts and dialogs, under their manager.</summary>
public static partial class WorldScreens
{
    private const int SortOrder = 10;

    // The get-in prompt: its buttons' spacing, and the widths of its plate for one button and for two.
    private const float ChoiceSpacing = 236f;
    private const float OneWidth = 252f;
    private const float PairWidth = OneWidth + ChoiceSpacing;

    /// <summary>Narrow enough to leave the menu's column of buttons clear.</summary>
    private const float ToastWidth = 560f;

    private static ManageDialog Dialogs => Config.MyManageDialog;

    public static ManageDialog Build(SceneObject root)
    {
        // The dialogs' rules stay on an object that is always active, so that their routines outlive the panels.
        SceneObject rules = root.AddChild("Dialogs");
        Canvas canvas = Canvas.Create(root, "Screens", SortOrder);
        Widget ingame = canvas.Add("In game", Place.Fill());
        Widget menu = canvas.Add("Menu", Place.Fill());
        Widget selection = canvas.Add("Selection", Place.Fill()).Hidden();
        Widget getIn = ingame.Add("Get in", Place.Bottom(0f, 24f, PairWidth, 136f)).Hidden();
        getIn.Owner.Add(new ClearOfDeveloperButtons(getIn));
        Widget freeRide = Choice(getIn, "Free ride only", OneWidth);
        TextWidget freeLabel = FreeRideButton(freeRide, x: 0f);
        Widget either = Choice(getIn, "Mission or free ride", PairWidth);
        TextWidget eitherLabel = FreeRideButton(either, x: -ChoiceSpacing / 2f);
        MissionButton(either, x: ChoiceSpacing / 2f);
        Widget missionOnly = Choice(getIn, "Mission only", OneWidth);
        MissionButton(missionOnly, x: 0f).WithKey(KeyBindings.GetInOrOut);
        ingame.IconButton("Pause", Place.TopLeft(16f, 16f, 52f, 52f), Icons.Pause, () => Dialogs.OnCickPauseBT())
            .ShowsKey(KeyBindings.Pause);
        (TextWidget stars, TextWidget coins) = PurseReadout(ingame);
        rules.Add(new EveryMissionWon());

        return rules.Add(new ManageDialog
        {
            CanvasUI = canvas.Owner,
            CanvasMenu = menu.Owner,
            CanvasIngame = ingame.Owner,
            CanvasShop = ShopScreen.Build(canvas.Add("Shop", Place.Fill())).Hidden().Owner,
            CanvasSelection = selection.Owner,
            mySelection = SelectionScreen.Build(selection, rules),
            pauseMenu = PauseDialog(menu, rules, out SceneObject pause),
            PauseUI = pause,
            myLostGui = LostDialog(menu, rules, out SceneObject lost),
            LostUI = lost,
            myWinGui = WinDialog(menu, rules, out SceneObject win),
            WinUI = win,
            myLoadingGui = Briefing(menu, rules, out SceneObject briefing),
            LoadingMission = briefing,
            PauseLowFpsUI = LowFrameRateDialog(menu, ingame, root),
            Nextmission = NextMissionPointer(ingame),
            txtStarsMenu = stars,
            txtCashMenu = coins,
            myMissionGui = MissionHud.Build(ingame),
            GetInCar = getIn.Owner,
            GetInCarName = getIn.Bold("Name", Place.Row(12f, 34f, 16f), "", 24f),
            GetInCarFreeflight = freeRide.Owner,
            GetInCarMission = missionOnly.Owner,
            GetInCarMissionFreeflight = either.Owner,
            FreeFlight = [freeLabel, eitherLabel],
            GetOutCar = LeaveButton(ingame, "离开", "Get out", () => Dialogs.OnClickGetOutCar(), KeyBindings.GetInOrOut),
            GetJumpOutCar = LeaveButton(ingame, "跳伞", "Jump out", () => Dialogs.OnCLickJumpOutCar(), KeyBindings.JumpOut),
            TimeClock = Clock(ingame),
            SpeedText = SpeedReadout(ingame),
            goAddCoins = new Template(CoinPopup),
            goFade = new Template(Fade),

            // Last, so that the enlarged map covers the rest.
            myMap = MapWindow.Build(ingame),
        });
    }

    public static SceneObject Toast() => Toast(top: 110f);

    /// <param name="top">Layout units from the top of the window to the toast's.</param>
    public static SceneObject Toast(float top)
    {
        // Opaque, since it lies over whatever is open, often a dialog's title.
        Canvas canvas = Canvas.Create(null, "Toast", SortOrder * 10);
        ImageWidget plate = canvas.Image("Plate", Place.Top(0f, top, ToastWidth, 56f), Theme.Rounded, Theme.Slate);
        plate.Image("Rim", Place.Fill(), Theme.Frame, Theme.Orange.WithAlpha(0.7f));
        TextWidget text = plate.Label("Text", Place.Fill(8f), "");
        return canvas.Owner.Add(new Toast { toastText = text }).Owner;
    }

    /// <summary>In front of everything; it removes itself once clear again.</summary>
    public static SceneObject Fade()
    {
        const float lastsSeconds = 1.5f;
        Canvas canvas = Canvas.Create(null, "Fade", SortOrder * 20);
        ImageWidget black = canvas.Image("Black", Place.Fill(), null, Colour.Clear);
        canvas.Owner.Add(new FadeIn { img = black });
        canvas.Owner.Destroy(lastsSeconds);
        return canvas.Owner;
    }

    /// <summary>A hidden set of buttons on a plate of its own width, under the vehicle's name.</summary>
    private static Widget Choice(Widget prompt, string name, float width) =>
        prompt.Plate(name, Place.Bottom(0f, 0f, width, prompt.Size.Y)).Hidden();

    /// <summary>Returns the hidden label in which the rules write the kind of ride.</summary>
    private static TextWidget FreeRideButton(Widget choice, float x)
    {
        Action go = () => Dialogs.OnClickGoSelection(false);
        Button button = choice.Button(ChoicePlace(x), "自由驾驶", "Free ride", go, Theme.Lime, Icons.Enter)
            .WithKey(KeyBindings.GetInOrOut);
        List<TextWidget> words = button.Owner.FindAllInChildren<TextWidget>();
        TextWidget label = choice.Add("Kind", Place.Fill(), new TextWidget()).Hidden();
        choice.Owner.Add(new RideWords(label, words[0], words[1]));
        return label;
    }

    private static Button MissionButton(Widget choice, float x) => choice.Button(
        ChoicePlace(x), "任务", "Mission", () => Dialogs.OnClickGoSelection(true), Theme.Orange, Icons.Flag);

    private static Place ChoicePlace(float x) => Place.Bottom(x, 16f, 220f, 68f);

    /// <summary>The time of day, after the speed; the weather writes it.</summary>
    private static SceneObject Clock(Widget screen)
    {
        ImageWidget plate = screen.Plate("Clock", Place.TopLeft(432f, 22f, 96f, 40f));
        plate.Picture("Icon", Place.Left(10f, 0f, 24f, 24f), Icons.Clock);
        plate.Bold("Time", Place.Left(40f, 0f, 52f, 28f), "", 18f, align: Align.Left);
        return plate.Owner;
    }

    private static SceneObject LeaveButton(Widget screen, string text, string english, Action leave, Key key) =>
        screen.Button(Place.TopLeft(16f, 84f, 150f, 54f), text, english, leave, icon: Icons.Exit).WithKey(key).Hidden().Owner;

    /// <summary>The player's stars and coins, beside the pause button.</summary>
    internal static (TextWidget Stars, TextWidget Coins) PurseReadout(Widget screen)
    {
        ImageWidget plate = screen.Plate("Purse", Place.TopLeft(80f, 22f, 240f, 40f));
        plate.Picture("Star", Place.Left(10f, 0f, 24f, 24f), Icons.StarWon);
        plate.Picture("Coin", Place.Left(134f, 0f, 24f, 24f), Icons.Coin);
        return (
            plate.Bold("Stars", Place.Left(40f, 0f, 90f, 28f), "", 18f, align: Align.Left),
            plate.Bold("Coins", Place.Left(164f, 0f, 72f, 28f), "", 18f, align: Align.Left));
    }

    private static TextWidget SpeedReadout(Widget screen)
    {
        ImageWidget plate = screen.Plate("Speed", Place.TopLeft(328f, 22f, 96f, 40f));
        plate.Picture("Icon", Place.Left(10f, 0f, 24f, 24f), Icons.Gauge);
        return plate.Bold("Value", Place.Left(40f, 0f, 52f, 28f), "0", 18f, align: Align.Left);
    }

    private static SceneObject NextMissionPointer(Widget screen)
    {
        ImageWidget plate = screen.Plate("Next mission", Place.Top(0f, 22f, 170f, 40f));
        plate.Owner.Add(new ClearOfDeveloperButtons(plate));
        return plate.Owner.Add(new NextMission
        {
            imgFleche = plate.Picture("Arrow", Place.Centre(-60f, 0f, 26f, 26f), Icons.Arrow, Theme.Orange),
            txtMission = plate.Bold("Text", Place.Fill(44f, 4f, 8f, 4f), "", 20f),
        }).Owner;
    }

    private static SceneObject CoinPopup()
    {
        const float ShownSeconds = 4.5f;
        Canvas canvas = Canvas.Create(null, "Free ride coins", SortOrder + 1);
        ImageWidget plate = canvas.Plate("Plate", Place.Top(0f, 150f, 260f, 92f));
        plate.Picture("Coin", Place.Left(18f, 0f, 56f, 56f), Icons.Coin);
        canvas.Owner.Destroy(ShownSeconds);
        return canvas.Owner.Add(new GiveFreeflightCoins
        {
            textCoinsPrice = plate.Bold("Coins", Place.Fill(84f, 8f, 10f, 36f), "x0", 34f, Theme.Gold),
            textDistance = plate.Label("Distance", Place.Fill(84f, 56f, 10f, 8f), "", 18f, Theme.Muted),
            audioCoins = canvas.Owner.Speaker(Clips.Coin),
            audioPopup = canvas.Owner.Speaker(Clips.Success),
        }).Owner;
    }

    /// <summary>
    /// Puts the kind of ride that the rules write, in English on two lines, on a free-ride button as its Chinese
    /// words and its English line.
    /// </summary>
    private sealed class RideWords(TextWidget kind, TextWidget chinese, TextWidget english) : Component
    {
        private const string Flight = "FLIGHT";

        private string shown = "";

        protected override void OnLateFrame()
        {
            if (kind.Text == shown)
            {
                return;
            }

            shown = kind.Text;
            chinese.Text = shown.Contains(Flight, StringComparison.Ordinal) ? "自由飞行" : "自由驾驶";
            english.Text = shown.Replace('\n', ' ');
        }
    }
}
