/*
 * Holds the response curves and publishes them through Config on waking, for PlayerMove to read.
 * Its Shape method looks up the input's size and puts the sign back, so one curve serves both
 * directions.
 */
namespace Skyvantor.Game.Controls;

/// <summary>The response curves, each from an input's size, 0..1, to a factor.</summary>
public sealed class ControlSettings : Component
{
    public required Curve TURN_CURVE_STICK;
    public required Curve TURN_CURVE_WHEEL;
    public required Curve TURN_CURVE_TILT;
    public required Curve SPEED_ATTENUATION_TURN;
    public required Curve TURN_ATTENUATION;
    public required Curve AIRPLANE_PITCH_INPUT;
    public required Curve AIRPLANE_ROLL_INPUT;
    /// <summary>
    /// Shapes forward throttle only, as PlayerMove passes negative throttle on unchanged.
    /// </summary>
    public required Curve AIRPLANE_THRUST_INPUT;
    public required Curve HELICOPTER_FORWARD;
    public required Curve HELICOPTER_TURN;
    public required Curve HELICOPTER_TURNATMAXSPEED;
    public required Curve HELICOPTER_THRUST;
    public required Curve HELICOPTER_STRAFE;
    public required Curve HELICOPTER_FORWARDSPEED;

    public override int Order => RunOrder.Manager;

    protected override void OnWake() => Config.MyControlSetting = this;
}
