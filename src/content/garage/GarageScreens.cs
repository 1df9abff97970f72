/*
 * Puts the garage's two screens and the bar on one canvas and joins them to GarageUI, which gets
 * both screens and their cameras. Build makes the bar before the character screen, because that
 * screen needs the bar's coin text. GarageUI is added last, when all that it refers to exists, so
 * the bar's buttons look it up on the "Garage" object when clicked.
 */
namespace Skyvantor.Content.Garage;

/// <summary>The garage's screens: a bar with the way out, the purse and two tabs, over one corner's screen.</summary>
internal static partial class GarageScreens
{
    private const int SortOrder = 10;
    private const float TabWidth = 180f;
    private const float BarHeight = 60f;

    public static GarageUI Build(SceneObject root, Stage stage)
    {
        Canvas canvas = Canvas.Create(root, "Screens", SortOrder);
        // One object carries the garage's components, among them the painter, its GUIManager and
        // GarageUI, so they can be found from it.
        SceneObject rules = root.AddChild("Garage");
        Widget characters = canvas.Add("Character screen", Place.Fill());
        Widget painter = canvas.Add("Painter screen", Place.Fill());
        (TextWidget stars, TextWidget coins) = Bar(canvas, rules);
        // CharacterUI gets the coin text to write to, as well as the figures' transform under
        // which it puts its model.
        CharacterUI cast = CharacterScreen(characters, rules, stage.Figures, coins);
        PainterScreen(painter, rules, stage);
        rules.Add(new PurseFiller { Stars = stars, Coins = coins });
        return rules.Add(new GarageUI
        {
            uiCharacters = cast.Owner,
            uiPainter = painter.Owner,
            characterCamera = stage.CharacterCamera,
            painterCamera = stage.PainterEye.Owner,
        });
    }

    private static (TextWidget Stars, TextWidget Coins) Bar(Canvas canvas, SceneObject rules)
    {
        Widget bar = canvas.Add("Bar", Place.Fill());
        // Must not be called while the bar is being built, since GarageUI does not exist yet.
        GarageUI Garage() => rules.Get<GarageUI>();
        bar.IconButton("Back", Place.TopLeft(16f, 16f, 52f, 52f), Icons.Left, () => Garage().OnClickBack())
            .WithKey(KeyBindings.Pause);
        bar.Button(Place.TopLeft(84f, 14f, TabWidth, BarHeight), "人物", "Characters",
            () => Garage().OnClickTab(GarageUI.ScreenCharacters), Theme.Sky, Icons.Info);
        // Starts 10 past the end of the first tab, at 274, and follows if TabWidth changes.
        bar.Button(Place.TopLeft(84f + TabWidth + 10f, 14f, TabWidth, BarHeight), "喷漆", "Painter",
            () => Garage().OnClickTab(GarageUI.ScreenPainter), Theme.Orange, Icons.Garage);
        ImageWidget title = bar.Plate("Title", Place.Top(60f, 16f, 200f, 56f));
        title.Bold("Text", Place.Row(4f, 30f), "车库", 24f);
        title.Label("English", Place.Row(34f, 18f), "Garage", Theme.SmallSize, Theme.Muted);
        return ShopScreen.Purse(bar.Plate("Purse", Place.TopRight(24f, 22f, 250f, 44f)));
    }

    /// <summary>The stage that the screens show and work.</summary>
    public sealed record Stage(
        Transform Figures, SceneObject CharacterCamera, Camera PainterEye, PaintedCar Car, ModelViewControls View);

    /// <summary>Keeps the bar's totals up to date, whichever screen spends the coins.</summary>
    private sealed class PurseFiller : Component
    {
        public required TextWidget Stars;
        public required TextWidget Coins;

        /// <summary>
        /// Reads the total anew each frame, so nothing has to announce a change.
        /// </summary>
        protected override void OnFrame() => Stars.Text = Purse.StarsText;
    }
}
