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
        new HelicopterPilot(game, helicopter).TakeOff(metres: 30f);
        game.Hold(Key.Up);
        game.Pass(4f);
        game.Picture("helicopter-in-flight");

        game.Tap(KeyBindings.View);
        game.Pass(1f);
        game.Picture("helicopter-cockpit");
    }
}
