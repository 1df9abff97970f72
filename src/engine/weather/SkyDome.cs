namespace Skyvantor.Engine.Weather;

/// <summary>
/// The sky's dome, which goes with the eye: its object's scale is the dome's radius across and its height, in metres,
/// and sets how much air lies between the eye and the sky.
/// </summary>
public sealed class SkyDome : Component
{
    protected override void OnLateFrame()
    {
        Vector3 size = Transform.Scale;
        Atmosphere.Current.Dome = new Vector2(size.X, size.Y);
    }

    protected override void OnDisabled() => Atmosphere.Current.Dome = Atmosphere.OpenDome;
}
