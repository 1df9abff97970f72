namespace Skyvantor.Game.Missions;

/// <summary>
/// Keeps a label in the world turned to the camera, upright, and large enough to be read from afar.
/// </summary>
public sealed class FacingLabel : Component
{
    /// <summary>Of its size, when hidden: too small to see, and never a degenerate transform.</summary>
    private const float LeastShare = 0.001f;

    /// <summary>How long it takes to shrink away when covered, and to come back.</summary>
    private const float CoverSeconds = 0.25f;

    /// <summary>Up to this distance the label keeps its own size.</summary>
    public float NearMetres = 30f;

    /// <summary>The largest that distance makes it, against its own size.</summary>
    public float MostScale = 6f;

    /// <summary>
    /// Nearer than this it shrinks away, over the last fifth of the distance, so that a tall label does not loom
    /// over the screen's top row; 0 keeps it always.
    /// </summary>
    public float HideWithinMetres;

    /// <summary>
    /// What it covers around its middle, in its own units, beside its texts, which are measured: for a crowd of
    /// labels to tell when one lies over another.
    /// </summary>
    public Rect Extent;

    /// <summary>Set while a nearer label of its crowd lies over it on the screen: it then shrinks away.</summary>
    public bool IsCovered;

    /// <summary>The scale that the distance gives it, before it shrinks away.</summary>
    public float FullScale { get; private set; } = 1f;

    /// <summary>Whether it is so near that it has mostly shrunk away, and covers no other.</summary>
    public bool IsNear { get; private set; }

    /// <summary>How much of it is left while it is covered or uncovered, from 0 to 1.</summary>
    private float uncovered = 1f;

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
        float shown = HideWithinMetres > 0f ? Scalar.Ease(HideWithinMetres * 0.8f, HideWithinMetres, distance) : 1f;
        IsNear = shown < 0.5f;
        uncovered = Scalar.StepToward(uncovered, IsCovered ? 0f : 1f, Clock.FrameTime / CoverSeconds);
        shown = MathF.Max(MathF.Min(shown, Scalar.Ease(0f, 1f, uncovered)), LeastShare);
        FullScale = Scalar.Clamp(distance / NearMetres, 1f, MostScale);
        Transform.LocalScale = new Vector3(FullScale * shown);
    }
}
