namespace Skyvantor.Playtest;

// What a player can do: keys, and the pointer on what is in sight. A control is known by its object's name.
internal sealed partial class Playthrough
{
    private const float KeyPatienceSeconds = 2f;

    private SystemKeyboard? systemKeyboard;

    /// <summary>
    /// Given them, the keys are worked as a person works them: whole presses, at a human pace, a reaction late.
    /// </summary>
    public NoviceHands? Novice { get; set; }

    public bool IsNovice => Novice is not null;

    public void Hold(Key key, bool isDown = true)
    {
        if (Novice is { } hands)
        {
            hands.Want(key, isDown);
        }
        else
        {
            Press(key, isDown);
        }
    }

    public void Release(Key key) => Hold(key, isDown: false);

    private void Press(Key key, bool isDown)
    {
        if (systemKeyboard is { } keys)
        {
            keys.Hold(key, isDown);
        }
        else
        {
            Keyboard.Report(key, isDown);
        }
    }

    /// <summary>Presses and lets go at once, without waiting: the game sees the one and then the other.</summary>
    public void Strike(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>Presses and lets go, waiting each time for the game to see it.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        Check(Within(KeyPatienceSeconds, () => Keyboard.IsDown(key)), $"{key} was pressed, but the game saw nothing");
        Release(key);
        Check(Within(KeyPatienceSeconds, () => !Keyboard.IsDown(key)), $"{key} was let go, but the game saw nothing");
    }

    /// <summary>Whether a control of that name is shown, and nothing covers it.</summary>
    public bool Sees(string control) => FindControl(control) is not null;

    /// <summary>Whether any shown text contains these words, tags aside.</summary>
    public bool Reads(string words) =>
        Canvases.Shown.OfType<TextWidget>().Any(text => RichText.Plain(text.Text).Contains(words));

    /// <summary>The first shown text that contains these words, tags aside, or null.</summary>
    public string? ReadLine(string words) => Canvases.Shown.OfType<TextWidget>()
        .Select(static text => RichText.Plain(text.Text)).FirstOrDefault(text => text.Contains(words));

    public void Click(string control) => Click(Control(control));

    /// <summary>A tap at a pixel from the bottom left, where there may be no control at all.</summary>
    public void TapAt(Vector2 pixel)
    {
        Pointer.ReportMove(pixel);
        Pointer.ReportButton(isDown: true);
        Frame();
        LetGo();
    }

    /// <summary>Types into the line that has the typing, as the keyboard's letters do.</summary>
    public void Type(string text)
    {
        Keyboard.ReportText(text);
        Frame();
    }

    public void Click(Widget control)
    {
        Press(control);
        LetGo();
    }

    /// <summary>Presses a control and keeps the button down.</summary>
    /// <param name="at">From its middle; 1 is its right or top edge.</param>
    public void Press(string control, Vector2 at = default) => Press(Control(control), at);

    public void Press(Widget control, Vector2 at = default)
    {
        Check(Pointing.WidgetAt(PointOn(control, at)) == control, $"{control.Owner.Path} is hidden or covered");
        DragTo(control, at);
        Pointer.ReportButton(isDown: true);
        Frame();
    }

    /// <summary>Moves the pointer for the next frame, with its button as it is.</summary>
    public void DragTo(Widget control, Vector2 at) => Pointer.ReportMove(PointOn(control, at));

    public void LetGo()
    {
        Pointer.ReportButton(isDown: false);
        Within(seconds: 1f, static () => !Pointer.IsDown);
        Frame();
    }

    public Widget Control(string control) =>
        FindControl(control) ?? throw new PlayFailure($"no control \"{control}\" is in reach");

    /// <summary>Fails if a shown text is cut off or has a letter that no font has.</summary>
    public void CheckTexts()
    {
        string flaws = string.Join("; ", Canvases.TextFlaws());
        Check(flaws.Length == 0, flaws);
    }

    private static Widget? FindControl(string control) =>
        Canvases.Shown.FirstOrDefault(widget => widget.Owner.Name == control && Pointing.CanReach(widget));

    private static Vector2 PointOn(Widget control, Vector2 at) =>
        control.ScreenArea.Centre + control.ScreenArea.Size * at / 2f;
}
