/*
 * Photographs one unbroken helicopter ride, from the parked machine to the coins paid for it. Each
 * picture depends on the state the steps before it left: the climb, the forward flight, then the
 * landing on the spot where the helicopter first stood.
 */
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

        // Read before boarding, so that the landing at the end aims at the original place.
        Vector3 pad = parked.Transform.Position;
        HelicopterPhysics helicopter = Rides.Board(game, parked);
        game.Pass(1f);
        game.Picture("helicopter-at-the-controls");
        var pilot = new HelicopterPilot(game, helicopter);
        pilot.TakeOff(metres: 30f);
        ShootWhileHeld(game, KeyBindings.Collective.Positive[0], "helicopter-climbing");
        ShootWhileHeld(game, KeyBindings.Collective.Negative[0], "helicopter-sinking");
        // Up stays held until after the cockpit picture, so the turn and the cockpit are both shot
        // in forward flight.
        game.Hold(Key.Up);
        game.Pass(4f);
        game.Picture("helicopter-in-flight");
        ShootWhileHeld(game, Key.Right, "helicopter-turning");

        game.Tap(KeyBindings.View);
        game.Pass(1f);
        game.Picture("helicopter-cockpit");
        game.Release(Key.Up);

        pilot.LandAt(pad);
        game.Pass(1f);
        game.Picture("helicopter-landed");
        game.Note($"flew {Config.MyKestrune.FreeflightVehicleDistance:0.00} km");
        Rides.GetOut(game);
        game.Until("is paid for the ride", () => Stage.FindNamed("Free ride coins") is not null, 5f);
        game.Pass(1.5f);
        game.Picture("free-ride-coins");
    }

    /// <summary>The instruments and the lamps of the keys while a key is held.</summary>
    private static void ShootWhileHeld(Playthrough game, Key key, string picture)
    {
        game.Hold(key);
        game.Pass(1.5f);
        game.Picture(picture);
        game.Release(key);
        // Time with the key up again, so that one held key does not run into the next picture.
        game.Pass(1.5f);
    }
}
