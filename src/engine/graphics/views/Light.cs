namespace Skyvantor.Engine.Graphics;

/// <summary>
/// A lamp that lights what is near, along its object's forward direction. Only the two nearest to the camera
/// shine, and only in the dark. The sun and the moon belong to the <see cref="Atmosphere"/>.
/// </summary>
public sealed class Light : View
{
    public const float AllRound = 360f;

    public Colour Colour { get; set; } = Colour.White;

    public float Intensity { get; set; } = 1f;

    /// <summary>Metres.</summary>
    public float Range { get; set; } = 40f;

    /// <summary>Degrees across the cone.</summary>
    public float Spread { get; set; } = AllRound;

    public override void Show(DrawList list)
    {
        Matrix4x4 pose = Transform.DrawnMatrix;
        if (Intensity > 0f && list.Sees(Bounds.Around(pose.Translation, new Vector3(Range))))
        {
            Vector3 forward = Vector3.TransformNormal(Vector3.Forward, pose).Normalized;
            list.Beams.Add(new Beam(pose.Translation - list.Eye, forward, Colour.Rgb * Intensity, Range, Spread));
        }
    }
}
