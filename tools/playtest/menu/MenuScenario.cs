namespace Skyvantor.Playtest;

/// <summary>
/// A first launch: consent, every button of every menu screen and the way back, the quit and a second launch; then
/// into the world, where every button of the pause, the briefing, the lost and the win dialogs is pressed.
/// </summary>
internal sealed partial class MenuScenario : Scenario
{
    public override string Name => "menu";

    public override void Play(Playthrough game)
    {
        game.Uninstall();
        game.Launch(SceneNames.Menu);
        game.Check(SceneNames.Home == SceneNames.Menu, $"the game would open on {SceneNames.Home}");
        Consent(game);
        Options(game);
        Screen(game, "About", "Back");
        Screen(game, "Quit", "No");
        game.Tap(KeyBindings.Pause);
        game.Until("sees the quit question", () => game.Sees("Yes"));
        game.Tap(KeyBindings.Pause);
        game.Until("is back on the menu", () => game.Sees("Play"));
        Links(game);
        Garage(game);
        RateAndQuit(game);
        GoIntoTheWorld(game);
        PauseOnFoot(game);
        MissionDialogs(game);
        game.Click("Play");
        game.Until("is offered GO", () => game.Sees("GO"));
        game.Click("GO");
        game.Until("is in the world", () => Scenes.Current == SceneNames.FreeFlight && Config.IsInWorld, 60f);
        ComeHome(game);
    }

    /// <summary>From an empty data folder to the menu, agreeing to the adverts as they are.</summary>
    public static void FirstLaunch(Playthrough game)
    {
        game.Uninstall();
        game.Launch(SceneNames.Menu);
        game.Until("is asked for consent", () => game.Sees("OK"));
        game.Click("OK");
        OnMenu(game);
    }

    /// <summary>Waits for the menu's main screen, and checks its texts.</summary>
    public static void OnMenu(Playthrough game)
    {
        game.Until("sees the menu", () => game.Sees("Play"));
        game.CheckTexts();
    }

    /// <summary>From the menu, as a player in a hurry: agree if asked, Play, then GO as soon as it shows.</summary>
    public static void IntoTheWorld(Playthrough game)
    {
        game.Until("sees the menu or the consent", () => game.Sees("Play") || game.Sees("OK"));
        if (game.Sees("OK"))
        {
            game.Click("OK");
        }

        OnMenu(game);
        game.Click("Play");
        game.Until("is offered GO", () => game.Sees("GO"));
        game.Click("GO");
        game.Until("is in the world", () => Scenes.Current == SceneNames.FreeFlight && Config.IsInWorld, 60f);
    }

    private static void Consent(Playthrough game)
    {
        game.Until("is asked for consent", () => game.Sees("OK"));
        game.Tap(KeyBindings.Pause);
        game.Check(game.Sees("OK"), "the back key left the consent screen");
        game.Click("Manage");
        game.Click("Personalised");
        game.Check(game.Reads("Only adverts that are not personalised"), "refusing does not say so");
        game.Click("OK");
        OnMenu(game);
        game.Check(!Config.AdPersonalised && Preferences.GetInt(SaveKeys.AdPersonalised) == 0, "consent was kept");
    }

    private static void Options(Playthrough game)
    {
        game.Click("Options");
        foreach (string option in (ReadOnlySpan<string>)["Mute all", "Left hand", "Green blood"])
        {
            game.Click(option);
        }

        game.Check(Config.muteAll && Mixer.IsPaused, "mute all did not pause all sound");
        game.Check(!Config.leftHand && Config.greenBlood, "left hand or green blood did not change");
        game.Click("Mute all");
        game.Check(!Mixer.IsPaused && Preferences.GetInt(SaveKeys.MuteAll) == 0, "sound did not come back");
        game.CheckTexts();
        game.Click("Back");
        OnMenu(game);
    }

    private static void Screen(Playthrough game, string open, string back)
    {
        game.Click(open);
        game.Until($"sees {open}", () => game.Sees(back));
        game.CheckTexts();
        game.Click(back);
        OnMenu(game);
        game.Click(open);
        game.Until($"sees {open} again", () => game.Sees(back));
        game.Tap(KeyBindings.Pause);
        OnMenu(game);
    }

    /// <summary>No link is set, so each social button says so and opens nothing.</summary>
    private static void Links(Playthrough game)
    {
        foreach (string network in (ReadOnlySpan<string>)["Facebook", "Youtube", "Instagram"])
        {
            game.Click(network);
            game.Check(game.Reads("No link is set"), $"{network} did not say that its link is not set");
        }

        game.Check(game.OpenedLinks.Count == 0, $"opened {string.Join(", ", game.OpenedLinks)}");
    }

    private static void Garage(Playthrough game)
    {
        game.Click("Garage");
        game.Until("is in the garage", () => Scenes.Current == SceneNames.Garage && game.Sees("Back"));
        game.Click("Back");
        game.Until("is home", () => Scenes.Current == SceneNames.Menu, 30f);
        OnMenu(game);
    }

    /// <summary>
    /// With no store link the rate button says so. Yes quits; having refused personal adverts, the player is asked
    /// again at the next launch.
    /// </summary>
    private static void RateAndQuit(Playthrough game)
    {
        game.Click("Quit");
        game.Click("Rate");
        bool isTold = game.Reads("No link is set");
        game.Check(isTold && game.OpenedLinks.Count == 0, "rating opened a link, or said nothing");
        game.Check(Preferences.GetInt(SaveKeys.AlreadyRated) == 1, "the rating was not remembered");
        game.Click("Yes");
        game.Until("quits", static () => Application.IsQuitting);
        game.Launch(SceneNames.Menu);
        game.Until("is asked for consent again", () => game.Sees("OK"));
        game.Click("OK");
        OnMenu(game);
    }

    private static void GoIntoTheWorld(Playthrough game)
    {
        game.Tap(KeyBindings.Confirm);
        game.Until("sees the loading screen", () => game.Sees("Home") && game.Reads("加载中"));
        game.Click("Home");
        OnMenu(game);
        game.Click("Play");
        float shown = Clock.RealNow;
        game.Until("is offered GO", () => game.Sees("GO"));
        game.Note($"GO after {Clock.RealNow - shown:0.0} s");
        game.Check(Scenes.Current == SceneNames.Menu, "the world showed before GO");
        game.Click("GO");
        game.Until("is in the world", () => Scenes.Current == SceneNames.FreeFlight && Config.IsInWorld, 60f);
    }

    /// <summary>From on foot in the world, by the pause, home to the menu, with no second consent.</summary>
    public static void ComeHome(Playthrough game)
    {
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.MyCharacter.canControl);
        game.Tap(KeyBindings.Pause);
        game.Until("sees the pause", () => game.Sees("Resume"));
        game.Click("Home");
        game.Until("is home", () => Scenes.Current == SceneNames.Menu, 30f);
        OnMenu(game);
        game.Check(!game.Sees("OK"), "the consent screen came again in the same run");
    }
}
