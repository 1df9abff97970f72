namespace Skyvantor.Game.Controls;

/// <summary>The vertical speed indicator: the needle rests at the left, and turns up to climb, down to sink.</summary>
public sealed class ToolVerticalSpeed : Component
{
    /// <summary>The needle's turn at the end of the scale, either way from its rest.</summary>
    public const float FullScaleDegrees = 150f;

    private const float FullScaleMetresPerSecond = 20f;
    private const float EasingPerSecond = 4f;
    private const float TenthsPerMetre = 10f;

    /// <summary>The needle.</summary>
    public required Widget rectAiguille;

    public required TextWidget textVerticalSpeed;

    /// <summary>Eased, in metres per second; a climb is positive.</summary>
    public float avgVerticalSpeed;

    private VehiclePhysics? measured;
    private float lastHeight;
    private int shownTenths = int.MinValue;

    protected override void OnEnabled() => (avgVerticalSpeed, measured) = (0f, null);

    protected override void OnFrame()
    {
        if (Config.MyControl.MyVehicle is not { IsDestroyed: false } vehicle || Clock.FrameTime <= 0f)
        {
            return;
        }

        float height = vehicle.Transform.Position.Y;
        float rate = vehicle == measured ? (height - lastHeight) / Clock.FrameTime : 0f;
        (measured, lastHeight) = (vehicle, height);
        avgVerticalSpeed = Scalar.Lerp(avgVerticalSpeed, rate, EasingPerSecond * Clock.FrameTime);
        rectAiguille.Angle =
            -Scalar.Clamp(avgVerticalSpeed / FullScaleMetresPerSecond, -1f, 1f) * FullScaleDegrees;
        ShowDigits();
    }

    /// <summary>Writes the speed to a tenth, signed, only when that changes.</summary>
    private void ShowDigits()
    {
        int tenths = Scalar.RoundToInt(avgVerticalSpeed * TenthsPerMetre);
        if (tenths != shownTenths)
        {
            shownTenths = tenths;
            textVerticalSpeed.Text = (tenths / TenthsPerMetre).ToText("+0.0;-0.0;0.0");
        }
    }
}
