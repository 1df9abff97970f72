namespace Skyvantor.Playtest;

/// <summary>
/// A player who does anything at all: holds random keys, clicks whatever control is in sight, drags over the scene,
/// turns the wheel, pauses, looks away from the window, resizes it, and starts the game again after quitting it; on
/// a machine whose frame rate is its own, and that stalls now and then.
/// </summary>
internal sealed class Monkey(Playthrough game, Random luck, string startScene)
{
    private const int MostKeysHeld = 3;
    private const float LongestBeatSeconds = 1.5f;
    private const float LongestAwaySeconds = 3f;

    /// <summary>A stall, as when the system is busy or the window is dragged, lasts up to this long.</summary>
    private const float LongestStallSeconds = 2f;

    /// <summary>The frame rates of a fast screen, of the physics' own step, and of slower machines.</summary>
    private static readonly int[] framesEachSecond = [60, 50, 30, 20];

    private static readonly Key[] keys = [.. Enum.GetValues<Key>().Where(static key => key != Key.None)];

    private static readonly (int Width, int Height)[] sizes =
        [(1280, 720), (800, 600), (1920, 1080), (640, 360), (2560, 1080), (1024, 1280), (320, 240)];

    /// <summary>
    /// The controls that lead back into play. A player who clicks anything still means to play, so these are
    /// chosen three times in four where there are any; otherwise the menu's many screens, and the quit that its
    /// Escape offers, would take most of the time.
    /// </summary>
    private static readonly HashSet<string> onwards =
        ["Play", "GO", "OK", "Resume", "Continue", "Free ride", "Mission", "Respawn", "Retry", "Close", "Back", "No"];

    private readonly List<Key> held = [];

    private readonly float frameSeconds = 1f / framesEachSecond[luck.Next(framesEachSecond.Length)];

    public int FramesEachSecond => Scalar.RoundToInt(1f / frameSeconds);

    public int Actions { get; private set; }

    public int Clicks { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>Does one thing, and lets it take effect for a moment.</summary>
    public void Act()
    {
        Actions++;
        game.FrameSeconds = frameSeconds;
        if (Application.IsQuitting)
        {
            StartAgain();
            return;
        }

        int roll = luck.Next(100);
        switch (roll)
        {
            case < 35:
                ToggleKey();
                break;
            case < 65:
                ClickSomething();
                break;
            case < 72:
                DragOverScene();
                break;
            case < 78:
                game.Strike(Key.Escape);
                break;
            case < 81:
                LookAway();
                break;
            case < 84:
                Resize();
                break;
            case < 86:
                game.Type(new string((char)('a' + luck.Next(26)), luck.Next(1, 4)));
                break;
            case < 88:
                Pointer.ReportMove(AnyPixel());
                Pointer.ReportWheel(luck.Next(-3, 4));
                break;
            case < 90:
                Stall();
                break;
        }

        game.Pass(luck.NextSingle() * LongestBeatSeconds);
    }

    /// <summary>Lets go of every key and the pointer, and gives the window its usual size.</summary>
    public void Rest()
    {
        held.ForEach(game.Release);
        held.Clear();
        Pointer.ReportButton(isDown: false);
        Display.Resize(sizes[0].Width, sizes[0].Height);
        Application.ReportFocus(true);
        game.Frame();
    }

    private void ToggleKey()
    {
        if (held.Count > 0 && (held.Count >= MostKeysHeld || luck.Next(2) == 0))
        {
            Key key = held[luck.Next(held.Count)];
            held.Remove(key);
            game.Release(key);
            return;
        }

        Key pressed = keys[luck.Next(keys.Length)];
        if (pressed is Key.Escape || luck.Next(3) == 0)
        {
            game.Strike(pressed);
        }
        else if (!held.Contains(pressed))
        {
            held.Add(pressed);
            game.Hold(pressed);
        }
    }

    /// <summary>Presses a control that a player can see and reach, perhaps holds it and moves, and lets go.</summary>
    private void ClickSomething()
    {
        Widget[] controls = [.. Canvases.Shown.Where(SoakWatch.IsControl).Where(Pointing.CanReach)];
        if (controls.Length == 0)
        {
            return;
        }

        Clicks++;
        Widget[] leading = [.. controls.Where(static control => onwards.Contains(control.Owner.Name))];
        Widget[] among = leading.Length > 0 && luck.Next(4) > 0 ? leading : controls;
        Widget control = among[luck.Next(among.Length)];
        Rect area = control.ScreenArea;
        Pointer.ReportMove(area.Centre);
        Pointer.ReportButton(isDown: true);
        game.Frame();
        if (luck.Next(3) == 0)
        {
            Vector2 towards = new(luck.NextSingle() * 2f - 1f, luck.NextSingle() * 2f - 1f);
            game.Pass(luck.NextSingle() * LongestBeatSeconds, () => Pointer.ReportMove(area.Centre + area.Size * towards / 2f));
        }

        Pointer.ReportButton(isDown: false);
        game.Frame();
    }

    private void DragOverScene()
    {
        Vector2 from = AnyPixel();
        Vector2 to = AnyPixel();
        Pointer.ReportMove(from);
        Pointer.ReportButton(isDown: true);
        game.Frame();
        int steps = luck.Next(1, 20);
        for (int step = 1; step <= steps; step++)
        {
            Pointer.ReportMove(Vector2.Lerp(from, to, step / (float)steps));
            game.Frame();
        }

        Pointer.ReportButton(isDown: false);
        game.Frame();
    }

    /// <summary>As the system does when another window takes the focus: the game hears that every key is up.</summary>
    private void LookAway()
    {
        Application.ReportFocus(false);
        held.Clear();
        game.Pass(luck.NextSingle() * LongestAwaySeconds);
        Application.ReportFocus(true);
    }

    /// <summary>One frame that lasts longer than the game lets its clock jump in one go.</summary>
    private void Stall()
    {
        game.FrameSeconds = Clock.LongestFrame + luck.NextSingle() * (LongestStallSeconds - Clock.LongestFrame);
        game.Frame();
        game.FrameSeconds = frameSeconds;
    }

    private void Resize()
    {
        (int width, int height) = sizes[luck.Next(sizes.Length)];
        Display.Resize(width, height);
    }

    private void StartAgain()
    {
        Restarts++;
        held.Clear();
        game.Launch(luck.Next(2) == 0 ? SceneNames.Home : startScene);
    }

    private Vector2 AnyPixel() => new(luck.NextSingle() * Display.Size.X, luck.NextSingle() * Display.Size.Y);
}
