/*
 * Seeds the save with coins and stars, enters the garage from the menu, and photographs the
 * characters and then the painter. Each picture shows what the clicks before it left on the
 * screen, so the number of Next clicks decides which character appears.
 */
namespace Skyvantor.Playtest;

/// <summary>The garage's character and painter screens, reached from the menu, in three shapes of window.</summary>
internal sealed class GaragePage : GalleryPage
{
    public override string Name => "garage";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.Menu, static () =>
        {
            Preferences.SetInt(SaveKeys.Coins, 2400);
            Preferences.SetInt(SaveKeys.Stars, 7);
            Preferences.SetInt(SaveKeys.AdPersonalised, 1);
        });
        Garage.Enter(game);
        Shoot(game, "garage-characters");
        game.Click("Next");
        game.Click("Next");
        game.Pass(1.5f);
        Shoot(game, "garage-character-locked");
        game.Click("Next");
        Shoot(game, "garage-character-videos");
        game.Click("Next");
        game.Click("Next");
        Shoot(game, "garage-character-waiting");
        game.Click("Painter");
        game.Pass(1f);
        Shoot(game, "garage-painter");
        // Points are in half lengths of the car from its middle, so -0.3 to 0.3 spans 1.2 m of its
        // 4 m.
        Garage.PaintStroke(game, from: new Vector2(-0.3f, 0.05f), to: new Vector2(0.3f, 0.1f));
        game.Click("Bolt");
        Garage.Tap(game, new Vector2(0.05f, -0.02f));
        Garage.Tap(game, new Vector2(-0.45f, -0.25f));
        game.Click("Flame");
        Widget area = game.Control("Paint area");
        // The pointer moves with nothing pressed, so the flame is not tapped onto the car before
        // the picture.
        game.DragTo(area, new Vector2(0.1f, -0.1f));
        game.Pass(0.5f);
        Shoot(game, "garage-painted");
    }

    private static void Shoot(Playthrough game, string picture) => MenuPage.Shoot(game, picture);
}
