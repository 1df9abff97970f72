namespace Skyvantor.Game.Controls;

/// <summary>The airplane's throttle: forward it stays where it is left, from reverse it springs back.</summary>
public sealed class CtrlThrottle : Lever
{
    public float positionY;

    /// <summary>Takes hold of the lever and puts it at a setting, -1..1.</summary>
    public void HoldAt(float setting) => (status, positionY) = (Held, Scalar.Clamp(setting, -1f, 1f));

    public void LetGo() => status = Released;

    public override void OnPointerUp(Vector2 pointer) => LetGo();

    public override void Reset() => (status, positionY) = (Released, 0f);

    protected override void Follow(Vector2 pointer) => positionY = SettingAt(pointer).Y;

    protected override void OnFrame()
    {
        if (status == Released && positionY < 0f)
        {
            positionY = 0f;
        }

        EaseKnobTo(new Vector2(0f, positionY));
    }
}
