/*
 * Checks real input end to end: xdotool sends mouse and key events to the game's window, and the
 * checks read what the game received and drew. Create builds the "window" command, whose exit code
 * is 0 when all chosen checks pass and 1 otherwise. A single name is judged in this process; none
 * or several go to RunEachAlone, which starts the same command once per name. ClickAndType tests
 * bare input with a Listener component, while the other checks play missions.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Skyvantor.Playtest;

/// <summary>Proves the way from the system's mouse and keyboard, through the real window, to the picture.</summary>
internal static class WindowCommand
{
    private const int Clicks = 10;
    private const string Typed = "Fly 42";
    private const float PatienceSeconds = 20f;

    private static readonly Colour Lit = Colour.Hex(0xFF8000);

    /// <summary>
    /// Opens an xdotool chain: it waits for a visible window with exactly this title, which later
    /// actions in the same chain call %1.
    /// </summary>
    private static readonly string[] findWindow = ["search", "--sync", "--onlyvisible", "--name", "^Skyvantor$"];

    private static readonly Dictionary<string, Action<Playthrough>> checks = new()
    {
        ["window-input"] = ClickAndType,
        [FirstFlight.Name] = FirstFlight.Play,
        ["second-mission"] = SecondMission,
    };

    public static Command Create()
    {
        var names = new Argument<string[]>("CHECK") { Arity = ArgumentArity.ZeroOrMore, HelpName = "CHECK" };
        names.AcceptOnlyFromAmong([.. checks.Keys]);
        var shots = new Option<string?>("--shots") { Description = "A folder for a picture of each named step." };
        var command = new Command("window", "Plays into the real window with xdotool, as a player does.")
        {
            names,
            shots,
        };
        command.SetAction(line =>
        {
            string[] chosen = line.GetRequiredValue(names);
            string? folder = line.GetValue(shots);
            var options = new PlayOptions(Watch: true, PictureFolder: folder, PicturesEachStep: folder is not null);
            // One name must run here, not in a child: RunEachAlone starts children with one name
            // each, so this branch is what ends the recursion.
            return chosen is [string only]
                ? Playthrough.Judge(only, options, checks[only]) ? 0 : 1
                : RunEachAlone(chosen.Length > 0 ? chosen : [.. checks.Keys], folder);
        });
        return command;
    }

    /// <summary>The game's state is static, and each check has a window of its own.</summary>
    private static int RunEachAlone(string[] names, string? folder)
    {
        int failures = 0;
        foreach (string name in names)
        {
            string[] pictures = folder is null ? [] : ["--shots", folder];
            using Process child = OwnProcess.Start(["window", name, .. pictures]);
            // Read to the end before waiting, since a child that fills the output pipe would block
            // and never exit.
            string output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            // A child that crashed may not have printed its own failure line, so one is added with
            // its exit code.
            bool diedSilently = child.ExitCode != 0 && !output.Contains($"{name}: failed");
            Console.Write(diedSilently ? $"{output}{name}: failed: its process ended with {child.ExitCode}\n" : output);
            failures += child.ExitCode == 0 ? 0 : 1;
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// The second mission, the first airplane flight, walked to and won with every key through the window, taking the
    /// offer of a lower quality as a new player would.
    /// </summary>
    private static void SecondMission(Playthrough game)
    {
        var mission = new TutorialScenario();
        mission.Launch(game);
        game.PlayThroughWindow();
        // Hooked up before Win, so that the offer is taken whenever it turns up during the
        // mission.
        game.FrameShown += () => FirstFlight.TakeTheOffer(game);
        mission.Win(game);
    }

    private static void ClickAndType(Playthrough game)
    {
        var listener = new Listener();
        game.Launch(new SceneRecipe("Listening", root => root.AddChild("Listener").Add(listener)));
        game.Window.ReportsInput = true;
        // The bar is 10 wide per press, so ten presses reach x = 100: the picture must be lit at
        // 95 and black at 105.
        Overlay.Source = overlay => overlay.Front.Add(
            Quad.Upright(null, new Rect(0f, 0f, listener.Presses * 10f, 50f), default, Lit));

        game.Pass(1f);
        Drive(game, [.. findWindow, "mousemove", "--window", "%1", "100", "20"]);

        // Chained to a search, xdotool would forge events for that window, which the system marks as not real.
        Drive(game, "click", "--repeat", $"{Clicks}", "--delay", "10", "1");
        game.Within(PatienceSeconds, () => listener.Presses == Clicks);
        game.Check(listener.Presses == Clicks, $"{listener.Presses} of {Clicks} instant clicks were seen");
        // The mouse went to 20 below the window's top; pointer heights count from the bottom, so
        // 720 - 20 gives 700.
        game.Check(Pointer.Position == new Vector2(100f, 700f), $"the pointer is at {Pointer.Position}");

        // Typing names no window and goes to whichever has the focus, so focus comes first, with
        // half a second to settle.
        Drive(game, [.. findWindow, "windowfocus", "%1"]);
        game.Pass(0.5f);
        Drive(game, "type", Typed);
        game.Until("the text arrives", () => listener.Text == Typed, PatienceSeconds);
        game.Check(listener.SawSpace, "the space bar was not reported as a key");

        Texture picture = Drawing.Device!.CaptureScreen();
        game.Check(picture[95, 25] == Lit && picture[105, 25] == Colour.Black, "the picture does not show the clicks");
    }

    /// <summary>
    /// Each call is one xdotool process, waited for until it ends, so successive calls cannot
    /// overlap.
    /// </summary>
    private static void Drive(Playthrough game, params string[] actions)
    {
        using Process tool = Process.Start("xdotool", actions);
        game.Until("xdotool ends", () => tool.HasExited, PatienceSeconds);
    }

    private sealed class Listener : Component
    {
        public int Presses { get; private set; }

        public string Text { get; private set; } = "";

        public bool SawSpace { get; private set; }

        protected override void OnFrame()
        {
            // A frame adds at most one press, however many clicks fall in it, so quick clicks
            // count fully only if spread over frames.
            Presses += Pointer.WentDown ? 1 : 0;
            Text += Keyboard.Typed;
            SawSpace |= Keyboard.WentDown(Key.Space);
        }
    }
}
