/*
 * Builds the shop's dialog with its purse, four tabs and four pages, and hands them to a ShopUI on
 * the same widget. Tabs, pages and opening actions are parallel lists joined by index, so their
 * order has to stay the same. The buttons only call ShopUI, which is created last, once the
 * widgets it refers to exist. The turning coin is drawn by code as a few sprites of different
 * widths, and Purse also serves the main menu.
 */
namespace Skyvantor.Content.Screens;

/// <summary>The shop's panel, the same in the menu and over the world.</summary>
public static class ShopScreen
{
    private const float Width = 760f;
    private const float Height = 540f;
    private const float TabWidth = 164f;

    /// <summary>That each view of the turning coin is shown.</summary>
    private const float CoinTurnSeconds = 0.09f;

    /// <summary>
    /// Used as the tabs' inert tint. Its parts are above 1, so a tint that multiplies lightens the
    /// face where a usual one would grey it.
    /// </summary>
    private static readonly Colour ChosenTab = new(1.5f, 1.5f, 1.5f);

    /// <summary>The coin seen face on, at a slant and nearly edge on: its width as a share of its height.</summary>
    private static readonly Sprite[] CoinTurns = [.. ((float[])[1f, 0.8f, 0.5f, 0.15f]).Select(Coin)];

    /// <summary>
    /// The order sets each tab's place, its page and its action. The English name also names the
    /// widgets.
    /// </summary>
    private static readonly (string Text, string English)[] tabs =
        [("视频", "Video"), ("关注", "Follow"), ("星星", "Stars"), ("金币", "Coins")];

    /// <summary>Fills the widget with a dimmed shop; the caller hides it.</summary>
    public static ShopUI Build(Widget screen)
    {
        // The lambdas below capture the variable and not its present null, so they find the real
        // shop once it is assigned near the end. None of them may run before that.
        ShopUI shop = null!;
        ImageWidget panel = screen.Dialog("Shop panel", Width, Height, "商店", "Shop");
        (TextWidget stars, TextWidget coins) = Purse(panel.Card("Purse", Place.TopRight(24f, 24f, 250f, 44f)));
        Action[] opens = [() => shop.OnClickPage1(), () => shop.OnClickPage2(), () => shop.OnClickPage3(),
            () => shop.OnClickPage4()];
        // The actions are picked by index, so a fifth tab without a fifth action would throw here.
        Button[] buttons = [.. tabs.Select((tab, index) => Tab(panel, index, tab.Text, tab.English, opens[index]))];
        // The margins leave each page 704 by 240, between the tabs, which end at 108 + 56 = 164,
        // and the close button in the lowest 92. The pages all lie in the same place, so only one
        // should be shown at a time.
        Widget[] pages = [.. tabs.Select(tab => panel.Add($"{tab.English} page", Place.Fill(28f, 190f, 28f, 110f)))];
        pages[0].Label("Words", Place.Row(0f, 60f),
            "看一段视频，赢取 1 000 金币。\n<size=16>Watch a video for 1 000 coins.</size>", 20f);
        TurningCoin(pages[0], Place.Centre(0f, 18f, 72f, 72f));
        pages[0].Button(Place.Bottom(0f, 30f, 300f, 66f), "看视频", "Watch a video", () => shop.OnClick_WatchVideo(),
            Theme.Orange, Icons.Video).DrawsTheEye();
        pages[1].Label("Words", Place.Row(0f, 60f),
            "关注我们，每个网络一次 1 000 金币。\n<size=16>Follow us: 1 000 coins once for each network.</size>", 20f);
        // The returned captions go to ShopUI as the networks' texts, so each must stay paired with
        // the constant its click sends.
        TextWidget facebook = Follow(pages[1], 0, "Facebook", () => shop.OnClick_SocialSuscribe(ShopUI.Facebook));
        TextWidget instagram =
            Follow(pages[1], 1, "Instagram", () => shop.OnClick_SocialSuscribe(ShopUI.Instagram));
        TextWidget youtube = Follow(pages[1], 2, "Youtube", () => shop.OnClick_SocialSuscribe(ShopUI.Youtube));
        pages[2].Label("Words", Place.Row(20f, 140f),
            "完成任务、找到隐藏的星星，解锁新的飞机。\n"
            + "<size=16>Win missions and find hidden stars to unlock aircraft.</size>", 20f);
        pages[3].Label("Words", Place.Row(20f, 140f),
            "自由飞行和任务奖励都会给你金币。\n<size=16>Free rides and missions pay coins too.</size>", 20f);
        panel.Button(Place.Bottom(0f, 26f, 244f, 66f), "关闭", "Close", () => shop.OnClickClose(), icon: Icons.Close)
            .ShowsKey(KeyBindings.Pause);
        // This assignment completes the click handlers above. Pages and buttons are passed in the
        // order of the tabs.
        shop = screen.Owner.Add(new ShopUI
        {
            Pages = [.. pages.Select(static page => page.Owner)],
            btPages = buttons,
            txtStarsMenu = stars,
            txtCashMenu = coins,
            txtSocialFacebook = facebook,
            txtSocialInstagram = instagram,
            txtSocialYoutube = youtube,
            audioCoins = screen.Owner.Speaker(Clips.Coin),
            audioReward = screen.Owner.Speaker(Clips.Success),
            goAddCoins = new Template(CoinBurst.Build),
        });
        return shop;
    }

    /// <summary>A coin that seems to spin, from its face to its edge and back.</summary>
    private static void TurningCoin(Widget page, Place at)
    {
        ImageWidget coin = page.Picture("Coin", at, CoinTurns[0]);
        // One pass through the four views takes 4 * 0.09 = 0.36 seconds.
        coin.Owner.Add(new SpriteAnimator { myImage = coin, allSprite = CoinTurns, TimeInterval = CoinTurnSeconds });
    }

    private static Button Tab(Widget panel, int index, string text, string english, Action clicked)
    {
        // Subtracting 1.5 centres four tabs: they stand at -261, -87, 87 and 261. Together they
        // span 686 of the panel's 760. Another number of tabs needs another middle.
        float x = (index - 1.5f) * (TabWidth + 10f);
        ImageWidget face = panel.Image(english, Place.Top(x, 108f, TabWidth, 56f), Theme.ButtonFace, Theme.Slate);
        face.Bold("Text", Place.Row(6f, 26f), text, 20f);
        face.Label("English", Place.Row(30f, 18f), english, 13f, Theme.Light.WithAlpha(0.75f));
        return face.Owner.Add(new Button { Clicked = clicked, InertTint = ChosenTab });
    }

    private static TextWidget Follow(Widget page, int index, string english, Action clicked)
    {
        // Slots 0, 1 and 2 stand at -220, 0 and 220, which leaves gaps of 20 and spans 640 of the
        // page's 704.
        ImageWidget face = page.Image(
            english, Place.Bottom((index - 1) * 220f, 30f, 200f, 80f), Theme.ButtonFace, Theme.Sky);
        face.Clickable(clicked);
        return face.Bold("Text", Place.Fill(6f), english, 22f, Theme.Night);
    }

    /// <summary>The star and coin totals on a plate; the texts are named after what they add up.</summary>
    internal static (TextWidget Stars, TextWidget Coins) Purse(ImageWidget plate)
    {
        // The places are measured for a plate 250 wide: the star total ends at 130, the coin's
        // picture starts at 134 and the coin total ends at 246. Both totals start empty.
        plate.Picture("Star", Place.Left(12f, 0f, 26f, 26f), Icons.StarWon);
        plate.Picture("Coin", Place.Left(134f, 0f, 26f, 26f), Icons.Coin);
        return (plate.Bold("Star total", Place.Left(44f, 0f, 86f, 30f), "", 19f, align: Align.Left),
            plate.Bold("Coin total", Place.Left(166f, 0f, 80f, 30f), "", 19f, Theme.Gold, Align.Left));
    }

    /// <summary>The coin of the icons, turned about its upright axis until it is so wide.</summary>
    private static Sprite Coin(float width) => new(Icon.Grid, Icon.Grid, pen =>
    {
        Colour deep = Colour.Hex(0xD98410);
        // Only the horizontal radius shrinks with the turn. The added 0.8 does not, so a rim
        // remains near the edge: at 0.15 it reaches 2.45 across while the face inside reaches
        // 1.23.
        pen.Path(Ellipse(11f * width + 0.8f, 11f), new Ink(Colour.Hex(0xFFE27A)) { Lower = Theme.Orange });
        pen.Path(Ellipse(8.2f * width, 8.2f), Theme.Gold);
        pen.Path(Ellipse(8.2f * width, 8.2f), new Ink(deep, 1f));
        // A diamond from the top at 12, 6.5 round to the bottom at 12, 17.5. At full width its
        // sides lie at 8.2 and 15.8, at half width at 10.1 and 13.9.
        pen.Path(Invariant($"M12 6.5l{3.8f * width} 5.5-{3.8f * width} 5.5-{3.8f * width}-5.5z"), deep);
    });

    /// <summary>
    /// Starts at the left end and draws two half turns, there and back. A single arc that ended
    /// where it began would draw nothing.
    /// </summary>
    private static string Ellipse(float across, float up) => Invariant(
        $"M{12f - across} 12a{across} {up} 0 1 0 {2f * across} 0a{across} {up} 0 1 0 {-2f * across} 0z");

    /// <summary>
    /// Path data needs a point in its decimals, and a culture that writes a comma would spoil it.
    /// The parameter's type keeps the interpolation unformatted until here, so pass it directly and
    /// not as a finished string.
    /// </summary>
    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);
}
