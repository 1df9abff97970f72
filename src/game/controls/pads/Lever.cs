/*
 * Converts between pointer pixels and settings of -1..1 for the levers derived from it. SettingAt
 * reads a pointer and EaseKnobTo draws a setting, both scaled by TravelToward.
 */
namespace Skyvantor.Game.Controls;

/// <summary>A knob that travels from a zero point to the edges of an area, each way counting 0..1.</summary>
public abstract class Lever : TouchControl
{
    public required Widget SliderArea;
    public required Widget ZeroArea;

    /// <summary>The knob.</summary>
    public required Widget Pad;

    public float SpeedPadTarget = 10f;

    protected override bool OutlastsPause => true;

    private Vector2 Zero => ZeroArea.ToScreen(default);

    protected Vector2 SettingAt(Vector2 pointer)
    {
        Vector2 offset = pointer - Zero;
        return Vector2.Clamp(offset / TravelToward(offset), -Vector2.One, Vector2.One);
    }

    protected void EaseKnobTo(Vector2 setting)
    {
        var goal = new Vector3(Zero + setting * TravelToward(setting), 0f);
        Pad.Transform.Position = Vectors.Lerp(Pad.Transform.Position, goal, Clock.FrameTime * SpeedPadTarget);
    }

    private Vector2 TravelToward(Vector2 direction)
    {
        Rect area = Utils.GetScreenCoordinates(SliderArea);
        // Chosen per axis, as zero need not be central: with 60 pixels below it and 200 above,
        // offsets of -30 and 100 both give a half.
        return Vector2.ConditionalSelect(Vector2.LessThan(direction, default), Zero - area.Min, area.Max - Zero);
    }
}
