/*
 * Leaves the world three times through a dialog's button, goes back in from the menu each time,
 * and finally boards a helicopter to show that the last world still works. GoHome does one round
 * trip: it walks away from the start, opens the dialog through the given action, clicks, and
 * compares the new world with the old.
 */
namespace Skyvantor.Playtest;

/// <summary>The home and garage buttons of the dialogs lead to the menu, from which the world works again.</summary>
internal sealed class HomeScenario : Scenario
{
    public override string Name => "home";

    public override void Play(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        GoHome(game, "Pause dialog", "Home", OpenPause);
        GoHome(game, "Pause dialog", "Garage", OpenPause);
        // The pause dialog's Restart button brings up the lost dialog, so this way in goes through
        // both.
        GoHome(game, "Lost dialog", "Home", () =>
        {
            game.Tap(KeyBindings.Pause);
            game.Until("sees the pause", () => game.Sees("Restart"));
            game.Click("Restart");
            game.Until("sees the loss", () => game.Sees("Respawn"));
        });
        Rides.Board(game, Rides.Nearest<HelicopterPhysics>(game));

        void OpenPause()
        {
            game.Tap(KeyBindings.Pause);
            game.Until("sees the pause", () => game.Sees("Resume"));
        }
    }

    private static void GoHome(Playthrough game, string dialog, string control, Action open)
    {
        Vector3 start = WalkAway(game);
        // Where the player stood before and after the walk. The note at the end gives the distance
        // to both, which tells a return to the start from a return to the place left.
        Vector3 left = OnFoot.Position;
        ManageDialog before = Config.MyManageDialog;
        open();

        Widget button = game.Control(control);
        // Home stands on more than one dialog, so the path proves that the button found belongs to
        // the one meant.
        game.Check(button.Owner.Path.Contains(dialog), $"{button.Owner.Path} is not on the {dialog}");
        game.Click(button);
        game.Until("is home", () => Scenes.Current == SceneNames.Menu, 30f);
        MenuScenario.IntoTheWorld(game);
        // The old world's dialog manager is kept from before the trip; meeting the same one again
        // would mean that the old world was still there.
        game.Check(Config.MyManageDialog != before, "the world was not made afresh");
        // The pause stops time and sound, and leaving through the menu skips Resume, so both must
        // have been restored on the way.
        game.Check(Clock.Scale == 1f && !Mixer.IsPaused, "time or sound is still stopped");
        game.Note($"{control} on the {dialog}: {OnFoot.DistanceTo(start):0.0} m from the start and "
            + $"{OnFoot.DistanceTo(left):0.0} m from where it left");
    }

    /// <summary>Waits to stand, then walks a few steps. Returns where it stood.</summary>
    private static Vector3 WalkAway(Playthrough game)
    {
        // Existence is tested before canControl is read, as the character may not be there yet
        // while the world loads.
        game.Until("stands", static () =>
            Config.IsInWorld && Config.MyCharacter.Exists() && Config.MyCharacter.canControl
            && Config.MyControl.CanvasAllControl.IsActive);
        Vector3 start = OnFoot.Position;
        game.Hold(Key.W);
        game.Pass(2f);
        game.Release(Key.W);
        // More than 3 m in 2 s also keeps the two noted distances apart.
        game.Check(OnFoot.DistanceTo(start) > 3f, "cannot walk");
        return start;
    }
}
