namespace Skyvantor.Game.Controls;

/// <summary>The airplane's artificial horizon.</summary>
public sealed class ToolHorizontal : Component
{
    public float pitch;
    public float tilt;

    /// <summary>Layout units that the card slides for each degree of pitch.</summary>
    public required float pitchToYRatio;

    public required Widget rectCompass;

    protected override void OnFrame()
    {
        if (Config.MyControl.MyAircraft is { IsDestroyed: false } airplane)
        {
            Vector3 angles = airplane.Transform.EulerAngles;
            (pitch, tilt) = (Utils.Angle180(angles.X), Utils.Angle180(angles.Z));
            rectCompass.Angle = tilt;
            rectCompass.Transform.LocalPosition = rectCompass.Transform.Up * pitch * pitchToYRatio;
        }
    }
}
