namespace Skyvantor.Game.Controls;

/// <summary>The artificial horizon of the airplane or helicopter being flown.</summary>
public sealed class ToolHorizontal : Component
{
    public float pitch;
    public float tilt;

    /// <summary>Layout units that the card slides for each degree of pitch.</summary>
    public required float pitchToYRatio;

    public required Widget rectCompass;

    protected override void OnFrame()
    {
        if (Config.MyControl.MyVehicle is FlyingVehicle { IsDestroyed: false } aircraft)
        {
            Vector3 angles = aircraft.Transform.EulerAngles;
            (pitch, tilt) = (Utils.Angle180(angles.X), Utils.Angle180(angles.Z));
            rectCompass.Angle = tilt;
            rectCompass.Transform.LocalPosition = rectCompass.Transform.Up * pitch * pitchToYRatio;
        }
    }
}
