namespace Skyvantor.Game.Vehicles;

/// <summary>
/// Stretches its object, a unit length of rope along its forward axis, from one point to another each frame, so
/// that the rope that is seen follows the load however it swings.
/// </summary>
public sealed class RopeView : Component
{
    private const float ShortestMetres = 0.01f;

    public required Transform From;
    public required Transform To;

    /// <summary>Where on the load the rope is tied, in the load's own space.</summary>
    public Vector3 ToAnchor;

    public float Thickness = 0.05f;

    protected override void OnLateFrame()
    {
        Vector3 top = From.Position;
        Vector3 bottom = To.PointToWorld(ToAnchor);
        Vector3 span = bottom - top;
        float length = MathF.Max(span.Length(), ShortestMetres);
        // Straight down, the usual way, is a poor axis to turn about.
        Vector3 up = MathF.Abs(span.Y) < length * 0.99f ? Vector3.Up : Vector3.Forward;
        Transform.SetPose(top, Rotations.Facing(span, up));
        Transform.LocalScale = new Vector3(Thickness, Thickness, length);
    }
}
