/*
 * Reads the height of a vehicle that is not destroyed at each frame, above seaLevel or above the
 * ground, then writes it as digits and eases the needle towards it.
 */
namespace Skyvantor.Game.Controls;

/// <summary>The altimeter: its needle turns once for every hundred metres.</summary>
public sealed class ToolAltitude : Component
{
    private const float DegreesPerMetre = 3.6f;
    private const float HighestNeedleMetres = 9999f;
    private const float HighestReadoutMetres = 999f;
    private const float GroundRayLiftMetres = 1f;

    /// <summary>Otherwise it shows the height above the ground below.</summary>
    public bool isSeaLevel = true;

    public float seaLevel;

    /// <summary>The needle.</summary>
    public required Widget rectAiguille;

    public required TextWidget textAltitude;
    public float currentAngle;

    protected override void OnFrame()
    {
        if (Config.MyControl.MyVehicle is { IsDestroyed: false } vehicle)
        {
            // The lift is taken off the ray's length, so a hit at 1 m reads as 0.
            float height = isSeaLevel
                ? vehicle.Transform.Position.Y - seaLevel
                : vehicle.GroundHit.Distance - GroundRayLiftMetres;
            height = Scalar.Clamp(height, 0f, HighestNeedleMetres);
            // The digits stop at 999, within the strings Readout keeps ready, while the needle
            // goes on turning up to 9999 m.
            textAltitude.Text = Readout.Of(MathF.Min(height, HighestReadoutMetres));
            // The angle is not wrapped, so 250 m aims at 900 degrees, two and a half turns, and
            // the needle winds through them. A frame of 0.02 s closes 2 percent of the gap.
            currentAngle = Scalar.Lerp(currentAngle, height * DegreesPerMetre, Clock.FrameTime);
            rectAiguille.Angle = -currentAngle;
        }
    }
}
