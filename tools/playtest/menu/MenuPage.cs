/*
 * Takes a fresh install through consent, the main menu, its screens, the shop and the loading
 * screen, picturing each stop in every window size. The steps form one path, each starting on the
 * screen the last one left, so their order matters. ShootScreen handles screens that return to the
 * main menu.
 */
namespace Skyvantor.Playtest;

/// <summary>Every screen of the menu, reached as a player reaches it, in each shape of window.</summary>
internal sealed class MenuPage : GalleryPage
{
    public override string Name => "menu";

    public override void Shoot(Playthrough game)
    {
        game.Uninstall();
        // Coins are set as part of the launch, after Uninstall has emptied the saved data.
        game.Launch(SceneNames.Menu, static () => Preferences.SetInt(SaveKeys.Coins, 123456));
        game.Until("is asked for consent", () => game.Sees("OK"));
        Shoot(game, "menu-consent");
        game.Click("Manage");
        Shoot(game, "menu-consent-choices");
        game.Click("Personalised");
        Shoot(game, "menu-consent-refused");
        game.Click("OK");
        MenuScenario.OnMenu(game);
        game.Pass(1f);
        Shoot(game, "menu-main");
        ShootScreen(game, "Options", "Back", "menu-options");
        ShootScreen(game, "About", "Back", "menu-about");
        ShootScreen(game, "Quit", "No", "menu-quit");
        game.Click("Shop");
        foreach (string tab in (ReadOnlySpan<string>)["Video", "Follow", "Stars", "Coins"])
        {
            game.Click(tab);
            Shoot(game, $"menu-shop-{tab.ToLowerInvariant()}");
        }

        game.Click("Close");
        game.Click("Facebook");
        Shoot(game, "menu-link-not-set");
        game.Click("Play");
        // Pictures loading before GO is offered; the last picture waits for it.
        game.Pass(0.5f);
        Shoot(game, "menu-loading");
        game.Until("is offered GO", () => game.Sees("GO"));
        Shoot(game, "menu-loading-go");
    }

    private static void ShootScreen(Playthrough game, string open, string back, string picture)
    {
        game.Click(open);
        // Waiting for the way back keeps the picture from being taken before the screen has
        // opened.
        game.Until($"sees {open}", () => game.Sees(back));
        Shoot(game, picture);
        game.Click(back);
        MenuScenario.OnMenu(game);
    }

    /// <summary>Pictures the screen as it is in each window size.</summary>
    internal static void Shoot(Playthrough game, string picture) => WindowSizes.Shoot(game, picture);
}
