namespace Skyvantor.Playtest;

/// <summary>
/// The pause dialog for each kind of control, the lost dialog with each text that ends a ride, and the offer of a
/// lower quality.
/// </summary>
internal sealed class DialogsPage : GalleryPage
{
    private static readonly string[] FreeRideEndings =
    [
        HelicopterPhysics.CrashText,
        HelicopterPhysics.DitchText,
        AircraftPhysics.CrashText,
        "You have drowned",
        "You have fallen...",
        "Sorry, you have gone too far...",
        "You have decided to respawn",
    ];

    public override string Name => "dialogs";

    public override void Shoot(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Pass(3f);
        ShootPause(game, "pause-on-foot");
        Config.PlayerControl = Config.PlayerControlEnum.Airplane;
        ShootPause(game, "pause-in-an-airplane", () =>
        {
            game.Click("Tilt");
            WindowSizes.Shoot(game, "pause-in-an-airplane-tilting");
            game.Click("Pads");
        });
        Config.PlayerControl = Config.PlayerControlEnum.Character;
        Config.MissionStep = Config.mstepInGame;
        ShootPause(game, "pause-in-a-mission");
        Config.MissionStep = Config.mstepNone;

        foreach ((int index, string ending) in FreeRideEndings.Index())
        {
            Config.myMissionManager.GiveUp(ending);
            game.Until("reads why", () => game.Reads(ending));
            game.Pass(0.5f);
            WindowSizes.Shoot(game, $"lost-{index + 1}");
            game.Tap(KeyBindings.Confirm);
            game.Until("is on foot again", static () => Config.IsInWorld && Config.MyCharacter.canControl);
            game.Pass(1f);
        }

        Config.MissionStep = Config.mstepInGame;
        Config.myMissionManager.GiveUp("You have been outrun...");
        game.Until("reads why", () => game.Sees("Next mission"));
        game.Pass(0.5f);
        WindowSizes.Shoot(game, "lost-mission");

        Stage.FindNamed(Fps.ObjectName)!.Get<Fps>().ShowCheckFpsDialog();
        game.Until("is offered a lower quality", () => game.Sees("Lower quality"));
        game.Pass(0.3f);
        WindowSizes.Shoot(game, "low-frame-rate");
    }

    private static void ShootPause(Playthrough game, string picture, Action? more = null)
    {
        game.Tap(KeyBindings.Pause);
        game.Until("sees the pause", () => game.Sees("Resume"));
        game.Pass(0.3f);
        WindowSizes.Shoot(game, picture);
        more?.Invoke();
        game.Tap(KeyBindings.Pause);
        game.Until("plays on", () => !game.Sees("Resume"));
    }
}
