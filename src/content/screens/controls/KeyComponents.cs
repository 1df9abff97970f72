namespace Skyvantor.Content.Screens;

/// <summary>Gives the named axes their keys whenever its mode's controls come up.</summary>
internal sealed class ModeKeys(params (string Axis, AxisKeys Keys)[] bindings) : Component
{
    private static readonly string[] KeyboardAxes = [Axes.Horizontal, Axes.Vertical, Axes.Thrust, Axes.Strafe];

    protected override void OnEnabled()
    {
        Array.ForEach(KeyboardAxes, Axes.Unbind);
        Array.ForEach(bindings, static binding => Axes.Bind(binding.Axis, binding.Keys));
    }
}

/// <summary>Lights a key cap while any of the keys that it stands for is held.</summary>
internal sealed class KeyLamp(Key[] keys) : Component
{
    protected override void OnLateFrame() =>
        Owner.Get<Widget>().Colour = Array.Exists(keys, Keyboard.IsDown) ? Theme.Orange : Colour.White;
}

/// <summary>Slides the throttle lever by keys. It stops at idle: reverse takes a fresh press from there.</summary>
internal sealed class ThrottleKeys(CtrlThrottle lever, AxisKeys keys) : Component
{
    private bool isHolding;
    private float lowest;

    public override int Order => RunOrder.Manager - 1;

    protected override void OnFrame()
    {
        if (keys.Direction != 0f)
        {
            lowest = isHolding ? lowest : lever.positionY > 0f ? 0f : -1f;
            isHolding = true;
            lever.HoldAt(MathF.Max(lowest, lever.positionY + keys.Direction * keys.RisePerSecond * Clock.FrameTime));
        }
        else if (isHolding)
        {
            isHolding = false;
            lever.LetGo();
        }
    }
}

/// <summary>
/// Moves a knob by its axes as far as their keys push them, while the pointer leaves it alone, so that the player
/// sees what the keys do. The knob stays inside the area: in its circle on a round pad.
/// </summary>
internal sealed class KeyKnob(TouchControl control, Widget knob, string across, string along, bool isRound)
    : Component
{
    private bool isDriving;

    protected override void OnLateFrame()
    {
        var push = new Vector2(Axes.Read(across), Axes.Read(along));
        bool wasDriving = isDriving;
        isDriving = control.status == 0 && push != Vector2.Zero;
        if (isDriving || (wasDriving && control.status == 0))
        {
            bool isOutside = isRound && push.LengthSquared() > 1f;
            knob.Offset = (isOutside ? push.Normalized : push) * (knob.Parent!.Size - knob.Size) / 2f;
        }
    }
}
