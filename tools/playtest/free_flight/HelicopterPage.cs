namespace Skyvantor.Playtest;

internal sealed class HelicopterPage : GalleryPage
{
    public override string Name => "helicopter";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        HelicopterPhysics parked = Rides.Nearest<HelicopterPhysics>(game);
        game.Pass(2f);
        game.Picture("helicopter-on-the-ground");

        HelicopterPhysics helicopter = Rides.Board(game, parked);
        game.Pass(1f);
        game.Picture("helicopter-at-the-controls");
        new HelicopterPilot(game, helicopter).TakeOff(metres: 30f);
        ShootWhileHeld(game, KeyBindings.Collective.Positive[0], "helicopter-climbing");
        ShootWhileHeld(game, KeyBindings.Collective.Negative[0], "helicopter-sinking");
        game.Hold(Key.Up);
        game.Pass(4f);
        game.Picture("helicopter-in-flight");
        ShootWhileHeld(game, Key.Right, "helicopter-turning");

        game.Tap(KeyBindings.View);
        game.Pass(1f);
        game.Picture("helicopter-cockpit");
    }

    /// <summary>The instruments and the lamps of the keys while a key is held.</summary>
    private static void ShootWhileHeld(Playthrough game, Key key, string picture)
    {
        game.Hold(key);
        game.Pass(1.5f);
        game.Picture(picture);
        game.Release(key);
        game.Pass(1.5f);
    }
}
