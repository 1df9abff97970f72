namespace Skyvantor.Playtest;

// The world's dialogs: the pause on foot and in a mission, the briefing, the lost dialog of each kind, and the win.
internal sealed partial class MenuScenario
{
    private const int FirstMission = 1;
    private const int SecondMission = 2;

    private static bool OnFootAgain() => Config.MissionStep == Config.mstepNone
        && Config.PlayerControl == Config.PlayerControlEnum.Character && Config.MyCharacter.canControl;

    /// <summary>The pause's controls and quality, Resume, and Restart, which ends a free ride.</summary>
    private static void PauseOnFoot(Playthrough game)
    {
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.MyCharacter.canControl);
        Pause(game);
        bool offersLeftHand = game.Control("Left hand").Owner.Get<Toggle>().IsInteractive;
        game.Check(!game.Sees("Tilt") && !offersLeftHand, "on foot the pause offers a vehicle's settings");
        game.Click("Pads");
        int quality = Config.Quality;
        game.Press("Slider", new Vector2(-0.95f, 0f));
        game.LetGo();
        game.Check(Config.Quality == Config.qualityLow, "the slider's low end did not choose the low quality");
        game.Check(game.Reads("质量 : 低"), "the pause does not say that the quality is low");
        game.Press("Slider", new Vector2(0f, 0f));
        game.LetGo();
        game.Check(Config.Quality == quality, $"the slider's middle chose quality {Config.Quality}, not {quality}");
        game.CheckTexts();
        game.Click("Resume");
        game.Until("plays on", () => !game.Sees("Resume") && Clock.Scale == 1f);

        Restart(game, isInMission: false);
        game.Click("Respawn");
        game.Until("is on foot again", OnFootAgain);
    }

    /// <summary>An airplane's pause offers the tilt control besides the pads, and remembers the choice.</summary>
    private static void PauseInAnAirplane(Playthrough game)
    {
        Pause(game);
        game.Click("Tilt");
        game.Check(Config.PadMode == Config.padTilt, "the tilt control was not chosen");
        game.Click("Pads");
        game.Check(Config.PadMode == Config.padButtons && Preferences.GetInt(SaveKeys.Pad) == Config.padButtons,
            "the pads were not chosen again");
        game.Click("Resume");
        game.Until("plays on", () => !game.Sees("Resume"));
    }

    /// <summary>
    /// The briefing's Back; each way out of a mission's lost dialog, reached by the pause's Restart; a win, whose
    /// reward is doubled by a video and whose mission is tried again; and home from the lost dialog.
    /// </summary>
    private static void MissionDialogs(Playthrough game)
    {
        BackFromTheBriefing(game);
        MissionPlay.Start<AircraftPhysics>(game, SecondMission);
        PauseInAnAirplane(game);
        Restart(game);
        game.Click("Next mission");
        game.Until("is on foot again after Next mission", OnFootAgain);
        foreach (string way in (ReadOnlySpan<string>)["Respawn", "Retry"])
        {
            MissionPlay.Start<HelicopterPhysics>(game, FirstMission);
            Restart(game);
            game.Click(way);
            game.Until($"is on foot again after {way}", OnFootAgain);
        }

        new TutorialHeliScenario().Win(game, () => DoubleAndRetry(game));
        MissionPlay.Start<HelicopterPhysics>(game, FirstMission);
        Restart(game);
        game.Click("Home");
        game.Until("is home", () => Scenes.Current == SceneNames.Menu, 30f);
        OnMenu(game);
    }

    /// <summary>
    /// Back from the briefing, and Escape before it opens, which calls the launch off with nothing of it to come.
    /// </summary>
    private static void BackFromTheBriefing(Playthrough game)
    {
        ChooseTheFirstMission(game);
        game.Until("is briefed", () => Config.Step == Config.stepLoadingMission && game.Sees("Back"), 20f);
        game.Click("Back");
        game.Until("is on foot again after the briefing", OnFootAgain, 20f);

        ChooseTheFirstMission(game);
        game.Until("is launching the mission", static () => Config.Step == Config.stepLoadingMission, 20f);
        game.Check(!game.Sees("Back"), "the briefing opened at once");
        game.Tap(KeyBindings.Pause);
        game.Until("is on foot again after Escape", OnFootAgain, 5f);
        game.Pass(2f);
        game.Check(!game.Sees("Back") && Stage.Find<TutorialHeli>() is null, "the briefing or the course came later");
    }

    private static void ChooseTheFirstMission(Playthrough game)
    {
        MissionOne mission = MissionPlay.Mission(FirstMission);
        VehiclePhysics vehicle = VehiclePhysics.Of(mission.mySpawn.CurrentVehicle!);
        Vector3 door = vehicle.Owner.FindInChildren<InteractiveObject>()!.interactionStartCollider.Transform.Position;
        game.WalkTo(door, () => game.Sees("Mission"), "is offered the mission");
        game.Click("Mission");
        game.Until("sees the selection", () => Config.Step == Config.stepSelection && game.Sees("GO"));
        game.Click("GO");
    }

    private static void DoubleAndRetry(Playthrough game)
    {
        int coins = Config.COINS;
        int reward = Config.MyManageDialog.myWinGui.CurrentCashPrice;
        game.Click("Double");
        game.Until("is paid again", () => Config.COINS == coins + reward);
        game.Check(!game.Sees("Double"), "the reward can be doubled twice");
        game.Click("Retry");
        game.Until("is on foot again after winning", OnFootAgain);
    }

    /// <summary>The pause's Restart ends the ride; the lost dialog offers a mission's choices after one.</summary>
    private static void Restart(Playthrough game, bool isInMission = true)
    {
        Pause(game);
        game.Click("Restart");
        game.Until("sees the lost dialog", () => Config.Step == Config.stepFinFailed && game.Sees("Respawn"));
        string otherwise = isInMission ? "a mission's lost dialog offers no Retry" : "a free ride's offers Retry";
        game.Check(game.Sees("Retry") == isInMission, otherwise);
        game.CheckTexts();
    }

    private static void Pause(Playthrough game)
    {
        game.Tap(KeyBindings.Pause);
        game.Until("sees the pause", () => game.Sees("Resume"));
    }
}
