namespace Skyvantor.Game.Missions;

/// <summary>
/// Keeps a label in the world turned to the camera, upright, and large enough to be read from afar.
/// </summary>
public sealed class FacingLabel : Component
{
    /// <summary>Of its size, when hidden: too small to see, and never a degenerate transform.</summary>
    private const float LeastShare = 0.001f;

    /// <summary>Up to this distance the label keeps its own size.</summary>
    public float NearMetres = 30f;

    /// <summary>The largest that distance makes it, against its own size.</summary>
    public float MostScale = 6f;

    /// <summary>
    /// Nearer than this it shrinks away, over the last fifth of the distance, so that a tall label does not loom
    /// over the screen's top row; 0 keeps it always.
    /// </summary>
    public float HideWithinMetres;

    protected override void OnLateFrame()
    {
        if (!Config.MyCamera.Exists())
        {
            return;
        }

        Vector3 toCamera = Config.MyCamera.Transform.Position - Transform.Position;
        if (toCamera.Flat.LengthSquared() > 0f)
        {
            Transform.Rotation = Rotations.Facing(-toCamera.Flat);
        }

        float distance = toCamera.Length();
        float shown = HideWithinMetres > 0f
            ? MathF.Max(Scalar.Ease(HideWithinMetres * 0.8f, HideWithinMetres, distance), LeastShare)
            : 1f;
        Transform.LocalScale = new Vector3(Scalar.Clamp(distance / NearMetres, 1f, MostScale) * shown);
    }
}
