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
        game.Pass(3f);
        game.Tap(KeyBindings.Engine);
        game.Until("the engine runs", helicopter.GetEngineOn, 20f);
        game.Hold(Key.W);
        game.Until("is in the air", () => helicopter.GroundHit.Distance > 30f, 20f);
        game.Release(Key.W);
        game.Hold(Key.Up);
        game.Pass(4f);
        game.Picture("helicopter-in-flight");

        game.Tap(KeyBindings.View);
        game.Pass(1f);
        game.Picture("helicopter-cockpit");
    }
}
