namespace Skyvantor.Playtest;

/// <summary>
/// The developer's tools as a developer finds them: twenty taps on the menu's sky ask for the password, four wrong
/// ones lock the prompt until the next launch, the right one opens the developer screen; in the world, only when
/// started for a developer, the mission jump goes to the last mission there is.
/// </summary>
internal sealed class DeveloperScenario : Scenario
{
    private const string Password = "k7q2m9x4";

    /// <summary>Open sky between the logo and the purse, where no control is.</summary>
    private static readonly Vector2 sky = new(720f, 660f);

    public override string Name => "developer";

    public override void Play(Playthrough game)
    {
        game.Settings[DebugActivator.PasswordSetting] = Password;
        MenuScenario.FirstLaunch(game);
        game.Check(Pointing.WidgetAt(sky) is null, "a control stands where the taps go");
        for (int attempt = 1; attempt <= 4; attempt++)
        {
            TapUntilThePrompt(game);
            Answer(game, $"wrong{attempt}");
            game.Check(game.Sees("Play"), $"wrong password {attempt} left the menu");
        }

        for (int tap = TapsLeft(); tap > 0; tap--)
        {
            game.TapAt(sky);
        }

        game.Check(game.Reads(DebugActivator.LockedToast), "the fifth prompt did not say that it is locked");
        game.Check(!game.Sees("Password line"), "the locked prompt opened");
        game.Picture("locked");

        game.Launch(SceneNames.Menu);
        MenuScenario.OnMenu(game);
        TapUntilThePrompt(game);
        game.Picture("prompt");
        Answer(game, Password);
        game.Until("sees the developer screen", () => game.Sees("Mediation test") && game.Sees("Reset all"));
        game.CheckTexts();
        game.Picture("developer-screen");
        game.Click("Mediation test");
        game.Click("Back");
        MenuScenario.OnMenu(game);

        MissionJump(game);
    }

    /// <summary>The menu's own buttons count as taps too.</summary>
    private static int TapsLeft() => Stage.FindAll<DebugActivator>().Single() is var activator
        ? activator.TapsToPrompt - activator.TotalTaps
        : 0;

    private static void TapUntilThePrompt(Playthrough game)
    {
        int taps = TapsLeft();
        for (int tap = 1; tap < taps; tap++)
        {
            game.TapAt(sky);
            game.Check(!game.Sees("Password line"), $"the prompt opened after {tap} taps");
        }

        game.TapAt(sky);
        game.Until("is asked for the password", () => game.Sees("Password line"), 1f);
    }

    /// <summary>The line has the typing as the prompt opens; OK sends it, and is one more tap.</summary>
    private static void Answer(Playthrough game, string typed)
    {
        game.Type(typed);
        game.Check(game.Reads(new string('•', typed.Length)), "the password is not masked");
        game.Check(!game.Reads(typed), "the password shows as typed");
        game.Click("OK");
        game.Until("the prompt closes", () => !game.Sees("Password line"), 1f);
    }

    private static void MissionJump(Playthrough game)
    {
        game.Launch(SceneNames.FreeFlight);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.MyCharacter.canControl, 60f);
        game.Check(Overlay("SPAWN") is null, "the mission jump shows outside developer mode");

        game.Launch(SceneNames.FreeFlight, static () => Config.DEBUG = true);
        game.Until("stands", static () => Config.MyCharacter.Exists() && Config.MyCharacter.canControl, 60f);
        game.Until("sees the mission jump", () => Overlay("SPAWN") is not null);
        for (int press = 1; press < 26; press++)
        {
            game.Click(Overlay("MISSION +")!);
        }

        game.Check(game.Reads("26"), "the jump does not show mission 26");
        game.Picture("mission-jump");
        MissionOne[] missions = Config.MyKestrune.AllMissions;
        MissionOne last = missions[^1];
        game.Click(Overlay("SPAWN")!);
        game.Until("stands at the last mission", () => Config.MyCharacter.Exists() && Config.MyCharacter.canControl
            && Vector3.Distance(Config.MyCharacter.Transform.Position, last.mySpawn.SpawnCharacter.Position) < 2f);
        game.Note($"the jump to 26 stood at mission {last.Id}, the last of {missions.Length} placed");
    }

    /// <summary>A developer's button, which has no name of its own but its words.</summary>
    private static Widget? Overlay(string words) => Canvases.Shown.OfType<ImageWidget>().FirstOrDefault(plate =>
        plate.Owner.Name == "Plate" && plate.Owner.FindInChildren<TextWidget>()?.Text == words
        && Pointing.CanReach(plate));
}
