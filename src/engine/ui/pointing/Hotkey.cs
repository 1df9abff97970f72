namespace Skyvantor.Engine.Ui;

/// <summary>A key that presses its widget as the pointer would, as long as the pointer could reach it.</summary>
public sealed class Hotkey(Key key) : Component
{
    public Key Key => key;

    public bool IsHeld { get; private set; }

    public override int Order => RunOrder.Engine;

    /// <summary>A press goes to one widget only, even if that brings up another with the same key.</summary>
    private static readonly HashSet<Key> spent = [];

    internal static void BeginFrame() => spent.Clear();

    protected override void OnFrame()
    {
        if (IsHeld && !Keyboard.IsDown(key))
        {
            Release(isClick: Application.HasFocus);
        }
        else if (Keyboard.WentDown(key) && !TextBox.IsTyping && Pointing.CanReach(Target) && spent.Add(key))
        {
            IsHeld = true;
            Pointing.Press(Target, Target.ScreenArea.Centre);
        }
    }

    // Not at once: the scene may be in the middle of being hidden or torn down.
    protected override void OnDisabled()
    {
        if (IsHeld)
        {
            Delay(Cancel, 0f);
        }
    }

    private Widget Target => Owner.Get<Widget>();

    private void Cancel() => Release(isClick: false);

    private void Release(bool isClick)
    {
        if (IsHeld)
        {
            IsHeld = false;
            Pointing.Release(Target, Target.ScreenArea.Centre, isClick);
        }
    }
}
