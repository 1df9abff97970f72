/*
 * Eases a digital readout and a needle toward the current vehicle's speed, from separate averages
 * that restart at zero whenever the component is enabled or disabled.
 */
namespace Skyvantor.Game.Controls;

/// <summary>The speedometer.</summary>
public sealed class ToolSpeed : Component
{
    public const float FullSpeedDegrees = 280f;

    private const float StopPinDegrees = 300f;
    private const float ReadoutEasingPerSecond = 2f;

    /// <summary>The needle.</summary>
    public required Widget rectAiguille;

    public required TextWidget textSpeed;
    public float avgSpeed;
    public float avgSpeed01;

    protected override void OnEnabled() => (avgSpeed, avgSpeed01) = (0f, 0f);

    protected override void OnDisabled() => (avgSpeed, avgSpeed01) = (0f, 0f);

    protected override void OnFrame()
    {
        if (Config.MyControl.MyVehicle is { IsDestroyed: false } vehicle)
        {
            float speed = vehicle.Speed * vehicle.coefRealVitesse;
            avgSpeed = Scalar.Lerp(avgSpeed, speed, ReadoutEasingPerSecond * Clock.FrameTime);
            // Without the factor of 2 the needle closes its gap at half the readout's rate.
            avgSpeed01 = Scalar.Lerp(avgSpeed01, vehicle.Speed01, Clock.FrameTime);
            textSpeed.Text = Readout.Of(avgSpeed);
            // A Speed01 of 1 turns the needle 280 degrees; above about 1.07 it stays at the 300
            // degree pin.
            rectAiguille.Angle = -Scalar.Clamp(avgSpeed01 * FullSpeedDegrees, 0f, StopPinDegrees);
        }
    }
}
