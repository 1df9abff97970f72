namespace Skyvantor.Content.Screens;

/// <summary>The choice of vehicle: the list along the bottom, and the vehicle itself seen by a camera of its own.</summary>
internal static class SelectionScreen
{
    private const float RowHeight = 140f;

    /// <summary>From the bottom of the list to the top of the unlock panel.</summary>
    private const float FurnitureHeight = 688f;

    /// <summary>Of the window's height, that the list, GO and the unlock panel may fill together.</summary>
    private const float MostHeightShare = 0.98f;

    /// <summary>Dark enough that the bright ground under the list does not stain the vehicles' pictures.</summary>
    private static readonly Colour cardColour = Theme.Night.WithAlpha(0.85f);

    private static SelectionUI Selection => Config.MyManageDialog.mySelection;

    private static Place FirstRow => Place.Left(20f, 0f, SelectionUI.RowWidth - 12f, RowHeight);

    public static SelectionUI Build(Widget screen, SceneObject rules)
    {
        screen.Owner.Add(new UIActive());
        screen.Add("Turntable", Place.Fill()).Owner.Add(new Turntable());
        screen.IconButton("Back", Place.TopLeft(16f, 16f, 52f, 52f), Icons.Left, () => Selection.OnClickGo(false))
            .ShowsKey(KeyBindings.Pause);
        (TextWidget stars, TextWidget coins) = WorldScreens.PurseReadout(screen);
        ImageWidget title = screen.Plate("Title", Place.Top(0f, 18f, 280f, 64f));
        title.Bold("Text", Place.Row(6f, 32f), "选择载具", 24f);
        title.Label("English", Place.Row(38f, 20f), "Choose your vehicle", Theme.SmallSize, Theme.Muted);
        ScrollList list = screen.List("Vehicles", Place.Bottom(0f, 12f, 1280f, RowHeight + 12f));
        list.Owner.Add(new CanvasSizeStretch { StretchW = true, myCanvasSize = FitToHeight(screen) });
        screen.IconButton("Previous", Place.Left(20f, 0f, 56f, 56f), Icons.Left, () => Selection.Browse(-1)).WithKey(Key.Left);
        screen.IconButton("Next", Place.Right(20f, 0f, 56f, 56f), Icons.Right, () => Selection.Browse(1)).WithKey(Key.Right);
        Button go = screen
            .Button(Place.BottomRight(24f, 180f, 250f, 72f), "出发", "GO", () => Selection.OnClickGo(true), Theme.Lime, Icons.Play)
            .WithKey(KeyBindings.Confirm);
        List<TextWidget> goWords = go.Owner.FindAllInChildren<TextWidget>();
        TextWidget goLabel = go.Owner.Get<Widget>()!.Label("Label", Place.Fill(), "", Theme.SmallSize).Hidden();
        go.Owner.Add(new GoLabel(goLabel, goWords[0], goWords[1]));
        ImageWidget rule = screen.Panel("Unlock", Place.TopRight(24f, 20f, 280f, 190f)).Hidden();
        Place unlockButton = Place.Bottom(0f, 16f, 240f, 60f);
        SceneObject eye = rules.AddChild("Selection camera");
        eye.SetActive(false);
        // The player stands between the camera and the vehicle, so its own camera leaves the player out.
        eye.Add(new Camera { FieldOfView = 50f, Layers = LayerSet.AllBut(Layers.Character) });

        return rules.Add(new SelectionUI
        {
            myCamera = eye.Transform,
            ScrollContent = list.Content.Transform,
            ScrollContentSize = list.Content,
            SelectSprite = list.Content.Image("Chosen", FirstRow, Theme.Frame, Theme.Orange),
            RowShown = row => list.Reveal(Selection.Rows[row].Owner.Get<Widget>()),
            VehicleSelectionPrefab = new Template(Row),
            txtStarMenu = stars,
            txtCashMenu = coins,
            txtGoMission = goLabel,
            UnlockPannel = rule.Owner,
            UnlockImg = rule.Picture("Icon", Place.TopLeft(20f, 26f, 56f, 56f), Icons.Lock),
            UnlockLineKey = rule.Label("Rule", Place.TopLeft(88f, 18f, 176f, 30f), "", 20f, Theme.Muted),
            UnlockLineValue = rule.Bold("Value", Place.TopLeft(88f, 50f, 176f, 40f), "", 28f),
            UnlockCashBT = rule.Button(unlockButton, "购买", "Buy", () => Selection.OnClickUnlockCash(), Theme.Orange)
                .DrawsTheEye().Owner,
            UnlockAdsBT = rule.Button(unlockButton, "观看", "Watch", () => Selection.OnClickAdsRewxard(), Theme.Orange)
                .DrawsTheEye().Owner,
            imgStar = Icons.StarWon,
            imgCash = Icons.Coin,
            imgAds = Icons.Video,
            imgTime = Icons.Clock,
            audioLink = rules.Speaker(Clips.Star),
        });
    }

    /// <summary>Shrinks the world's screens if ever the list, GO and the unlock panel do not fit the window.</summary>
    private static CanvasManagerSize FitToHeight(Widget screen)
    {
        Place measured = Place.BottomRight(24f, 12f, 280f, FurnitureHeight);
        var acrossTheBottom = new Place(Vector2.Zero, Vector2.UnitX, new Vector2(0.5f), Vector2.Zero, new Vector2(0f, 2f));
        return screen.Owner.Parent!.Add(new CanvasManagerSize
        {
            maxHeightPourcent = MostHeightShare,
            Etalon = screen.Image("Measured", measured, Theme.Frame, Theme.Lime.WithAlpha(0.5f)),
            LimitHeight = screen.Image("Height limit", acrossTheBottom, null, Theme.Lime),
        });
    }

    private static SceneObject Row()
    {
        ImageWidget card = new SceneObject("Vehicle").Add(new ImageWidget { Sprite = Theme.Rounded, Colour = cardColour });
        card.Place = FirstRow;
        ImageWidget picture = card.Picture("Picture", Place.Fill(8f, 6f, 8f, 32f), null);
        ImageWidget padlock = card.Plate("Locked", Place.TopRight(6f, 6f, 104f, 30f));
        VehicleSelectionPrefabUI row = card.Owner.Add(new VehicleSelectionPrefabUI
        {
            ImageVehicle = picture,
            Name = card.Bold("Name", Place.Bottom(0f, 6f, 200f, 26f), "", 18f),
            RecommendedObj = card.Picture("Recommended", Place.TopLeft(8f, 8f, 22f, 22f), Icons.Tick, Theme.Lime).Owner,
            UnlockCanvas = padlock.Owner,
            UnlockImg = padlock.Picture("Icon", Place.Left(6f, 0f, 20f, 20f), Icons.Lock),
            UnlockText = padlock.Bold("Price", Place.Fill(28f, 2f, 4f, 2f), "", 16f),
        });
        card.Clickable(row.OnClickSelect);
        return card.Owner;
    }

    /// <summary>
    /// Writes GO's label, which the rules keep out of sight, in the line that its words belong to: a mission's number,
    /// in Chinese, above its English; a free ride, named in English, under the Chinese word for GO.
    /// </summary>
    private sealed class GoLabel(TextWidget label, TextWidget chinese, TextWidget english) : Component
    {
        private const string Mission = "任务 #";

        private readonly string go = chinese.Text;

        protected override void OnLateFrame()
        {
            (string big, string small) = label.Text.StartsWith(Mission, StringComparison.Ordinal)
                ? (label.Text, $"Start mission {label.Text[Mission.Length..]}")
                : (go, label.Text);
            (chinese.Text, english.Text) = (big, small);
        }
    }

    /// <summary>Dragging over the scene swings the camera round the vehicle.</summary>
    private sealed class Turntable : Component, IPressHandler, IDragHandler
    {
        private Vector2 last;

        public void OnPointerDown(Vector2 position) => last = position;

        public void OnDrag(Vector2 position)
        {
            Selection.Drag(position - last);
            last = position;
        }
    }
}
