namespace Skyvantor.Engine.Graphics;

public enum Backdrop
{
    Sky,

    /// <summary>The camera's background colour.</summary>
    Colour,

    /// <summary>Whatever is there already: an earlier camera's picture, or the overlay's back layer.</summary>
    None,
}

/// <summary>Draws the scene from its object, looking along its forward direction.</summary>
public sealed class Camera : Component
{
    public const int LayerCount = 32;

    private static readonly List<Camera> live = [];

    /// <summary>The first live camera that is marked as the main one.</summary>
    public static Camera? Main => live.Find(static camera => camera.IsMain && camera.Target is null);

    /// <summary>The live cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => live;

    public override int Order => RunOrder.Engine;

    public bool IsMain { get; init; } = true;

    /// <summary>A higher order draws later.</summary>
    public int DrawOrder { get; init; }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60f;

    public float NearClip { get; set; } = 0.4f;

    public float FarClip { get; set; } = 6000f;

    /// <summary>Above 0 the camera has no perspective, and sees this many metres up and down from its axis.</summary>
    public float FlatHalfHeight { get; set; }

    public LayerSet Layers { get; set; } = LayerSet.All;

    /// <summary>For each layer, the distance beyond which it is not drawn; 0 sets no limit.</summary>
    public float[] CullDistances { get; } = new float[LayerCount];

    public Backdrop Backdrop { get; set; }

    public Colour Background { get; set; } = Colour.Black;

    /// <summary>Leaves out the costlier details of surfaces, sea and sky.</summary>
    public bool HasSimpleShading { get; set; }

    public bool ShowsFlares { get; set; } = true;

    /// <summary>Light and air of its own, in place of the scene's.</summary>
    public Atmosphere? Atmosphere { get; set; }

    /// <summary>Draws into this texture each frame, and not to the screen.</summary>
    public Texture? Target { get; set; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 PictureSize => Target is null ? Display.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Half the width and height of what is seen: at a depth of one metre, unless the camera is flat.</summary>
    public Vector2 HalfView => new Vector2(PictureSize.X / PictureSize.Y, 1f)
        * (IsFlat ? FlatHalfHeight : MathF.Tan(FieldOfView / 2f * Scalar.DegreesToRadians));

    public bool IsFlat => FlatHalfHeight > 0f;

    /// <summary>Pixels from the bottom left corner, and as z the metres ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        Vector3 local = Transform.DirectionToLocal(point - Transform.Position);
        Vector2 fromCentre = new Vector2(local.X, local.Y) / (HalfView * (IsFlat ? 1f : local.Z));
        return new Vector3((fromCentre + Vector2.One) / 2f * PictureSize, local.Z);
    }

    /// <summary>The point seen at that pixel, that many metres ahead.</summary>
    public Vector3 ScreenToWorld(Vector2 pixel, float depth)
    {
        Vector2 across = (pixel / PictureSize * 2f - Vector2.One) * HalfView * (IsFlat ? 1f : depth);
        return Transform.Position + Transform.DirectionToWorld(new Vector3(across, depth));
    }

    /// <summary>The ray through a pixel, from the near clip plane.</summary>
    public (Vector3 Origin, Vector3 Direction) RayThrough(Vector2 pixel) =>
        (ScreenToWorld(pixel, NearClip), (ScreenToWorld(pixel, FarClip) - ScreenToWorld(pixel, NearClip)).Normalized);

    /// <summary>Draws into the target now, without waiting for the end of the frame.</summary>
    public void RenderNow() => Drawing.Device?.Render(new DrawList().Gather(this));

    internal static void Reset() => live.Clear();

    protected override void OnEnabled() => live.Insert(live.FindLastIndex(other => other.DrawOrder <= DrawOrder) + 1, this);

    protected override void OnDisabled() => live.Remove(this);
}
