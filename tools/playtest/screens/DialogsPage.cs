namespace Skyvantor.Playtest;

/// <summary>
/// The pause dialog for each kind of control, the lost dialog with each text that ends a ride, the shop over the
/// world, the briefing and the win dialog, and the offer of a lower quality.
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
            LetTheBodyComeToRest(game);
            WindowSizes.Shoot(game, $"lost-{index + 1}");
            game.Tap(KeyBindings.Confirm);
            game.Until("is on foot again", static () => Config.IsInWorld && Config.MyCharacter.canControl);
            game.Pass(1f);
        }

        Config.MissionStep = Config.mstepInGame;
        Config.myMissionManager.GiveUp("You have been outrun...");
        game.Until("reads why", () => game.Sees("Next mission"));
        LetTheBodyComeToRest(game);
        WindowSizes.Shoot(game, "lost-mission");
        game.Click("Respawn");
        game.Until("is on foot again", static () => Config.IsInWorld && Config.MyCharacter.canControl);
        game.Pass(1f);

        Config.MyManageDialog.OnCickShopBT(true);
        game.Until("sees the shop", () => game.Sees("Close"));
        WindowSizes.Shoot(game, "shop-over-the-world");
        game.Click("Close");
        game.Until("plays on", static () => Config.IsInWorld);

        ShootMissionDialogs(game);
        Stage.FindNamed(Fps.ObjectName)!.Get<Fps>().ShowCheckFpsDialog();
        game.Until("is offered a lower quality", () => game.Sees("Lower quality"));
        game.Pass(0.3f);
        WindowSizes.Shoot(game, "low-frame-rate");
    }

    /// <summary>The briefing and the win dialog of a staged mission, as its launch and its end show them.</summary>
    private static void ShootMissionDialogs(Playthrough game)
    {
        Kestrune registry = Config.MyKestrune;
        registry.CurrentMission = StagedMission.Make(id: 2);
        Config.myMissionManager.LaunchLoadingMission();
        game.Until("is briefed", () => game.Sees("Back"));
        game.Pass(1f);
        WindowSizes.Shoot(game, "briefing");
        game.Until("may go", () => game.Sees("GO"));
        WindowSizes.Shoot(game, "briefing-ready");
        Config.MyManageDialog.myLoadingGui.showLoadingMission(false);

        (registry.winFinalStar, registry.winChecklist, registry.winScore) = (2, true, 42f);
        Config.myMissionManager.WinMission();
        game.Until("has won", () => game.Sees("Continue"));
        game.Pass(2.6f);
        game.Picture("won-coins-flying");
        game.Pass(2f);
        WindowSizes.Shoot(game, "won");
        game.Click("Continue");
        game.Until("plays on", static () => Config.IsInWorld);
        game.Pass(2f);
    }

    /// <summary>
    /// A loss on foot throws the limp body up, as any death does; half a second on it is at the top of its throw, so
    /// the pictures wait for it to lie on the ground, as a player who reads the dialog sees it.
    /// </summary>
    private static void LetTheBodyComeToRest(Playthrough game)
    {
        // Past the top of the throw, where the body also stands still for a moment.
        game.Pass(1f);
        game.Until("sees the body at rest", static () => Stage.FindAll<RagdollController>().All(static body =>
            body.isAlive || body.allR.All(static bone => bone.IsDestroyed || bone.Velocity.Length() < 0.2f)), 6f);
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
